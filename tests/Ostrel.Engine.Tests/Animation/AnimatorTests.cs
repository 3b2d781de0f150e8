/*
 * Checks clip playback and the rules by which an animator changes state, in simulated time at 60
 * steps a second. The tests of the state rules share one animator and one arm: they set triggers,
 * flags or speeds, run the world and read the state. The state answers at once after a setter, but
 * a part moves only when PrepareFrame poses it.
 */
namespace Ostrel.Engine.Tests;

public class AnimatorTests : WorldTest
{
    private readonly GameObject _arm = new GameObject("Arm").At(1, 0, 0);

    /// <summary>
    /// A key starts with its time as a fraction of the clip, so "product" raises the arm by 8 over
    /// its whole 2 seconds and by 4 after one. "talk" can be entered only from "sit", and "sit"
    /// only while IsSeat is set.
    /// </summary>
    private readonly Animator _animator = new Animator(
            AnimationClip.Loop("idle"),
            AnimationClip.Once("product", 2).Move("Arm", (1, 0, 8, 0, Ease.Linear)),
            AnimationClip.Loop("sit").Move("Arm", (0, 0, -1, 0)),
            AnimationClip.Once("talk", 1))
        .On("Product", "product")
        .On("Idle", "idle")
        .On("Talk", "talk", from: "sit")
        .After("talk", "sit")
        .While("IsSeat", "sit", otherwise: "idle")
        .SpeedFrom("Multiple", "product");

    public AnimatorTests() => Spawn(_animator, _arm);

    /// <summary>
    /// Steps are 2 seconds / speed * 60: at 0.4 the clip lasts 5 seconds, or 300 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(0.4f, 300)]
    [InlineData(3, 40)]
    public void Without_a_display_a_spin_lasts_the_length_of_its_clip_over_its_speed(float speed, int expectedSteps)
    {
        Run(7);
        _animator.SetFloat("Multiple", speed);
        _animator.SetTrigger("Product");

        var steps = 0;
        for (; _animator.IsPlaying("product") && _animator.NormalizedTime < 1; steps++)
            World.Step();

        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void A_change_of_speed_goes_on_from_where_the_clip_is()
    {
        _animator.SetTrigger("Product");
        Run(1);
        _animator.SetFloat("Multiple", 0.5f);
        Run(1);

        // One second at full speed covers 0.5 of the clip, and one at half speed another 0.25.
        Assert.Equal(0.75f, _animator.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void Of_two_triggers_in_a_step_the_later_wins_and_plays_from_the_start()
    {
        _animator.SetTrigger("Product");
        Run(3);

        _animator.SetTrigger("Idle");
        // No step runs between the two triggers. "product" had already played out, so a time of 0
        // shows that it was entered anew and not merely kept.
        _animator.SetTrigger(Animator.StringToHash("Product"));

        Assert.True(_animator.IsPlaying("product"));
        Assert.Equal(0, _animator.NormalizedTime, 1e-3f);
    }

    [Fact]
    public void A_trigger_stays_latched_until_its_state_is_reached_and_fires_once()
    {
        _animator.SetTrigger("Talk");
        Run(5);
        Assert.True(_animator.IsPlaying("idle"));

        // Sitting opens the way to "talk", and the waiting trigger takes it without a step in
        // between.
        _animator.SetBool("IsSeat", true);
        Assert.True(_animator.IsPlaying("talk"));

        Run(1.25f);
        Assert.True(_animator.IsPlaying("sit"));
        // "talk" uses up 1 of the 1.25 seconds; the rest carries over into the one-second "sit"
        // loop.
        Assert.Equal(0.25f, _animator.NormalizedTime, 1e-3f);

        _animator.SetBool("IsSeat", false);
        Assert.True(_animator.IsPlaying("idle"));
    }

    [Fact]
    public void An_object_that_is_shown_again_begins_afresh()
    {
        _animator.SetBool("IsSeat", true);
        _animator.SetTrigger("Talk");
        // The first trigger leads from "sit" to "talk"; this one finds no "sit" to leave and stays
        // latched. If hiding didn't drop it, the last assertion would find "talk" playing.
        _animator.SetTrigger("Talk");

        _animator.GameObject.SetActive(false);
        _animator.GameObject.SetActive(true);
        Assert.True(_animator.IsPlaying("idle"));

        _animator.SetBool("IsSeat", true);
        Assert.True(_animator.IsPlaying("sit"));
    }

    [Fact]
    public void Parts_are_posed_from_their_resting_place_and_only_for_a_frame()
    {
        _animator.Play("product");
        Run(1);
        Assert.Equal(new Vector3(1, 0, 0), _arm.Transform.LocalPosition);

        World.PrepareFrame();
        // A second pose without a step must not add to the first, or the arm would end at 8.
        World.PrepareFrame();
        AssertNear(new Vector3(1, 4, 0), _arm.Transform.LocalPosition);
    }

    [Fact]
    public void A_part_fades_back_to_rest_when_the_next_clip_leaves_it_alone()
    {
        _animator.Play("product");
        Run(3);
        _animator.Play("idle");

        Run(0.05f);
        World.PrepareFrame();
        // The finished clip left the arm raised by 8; three steps into the fade it is between
        // there and its rest.
        Assert.InRange(_arm.Transform.LocalPosition.Y, 1, 7);

        Run(0.5f);
        World.PrepareFrame();
        AssertNear(new Vector3(1, 0, 0), _arm.Transform.LocalPosition);
    }

    [Fact]
    public void A_loop_moves_every_part_of_a_name_and_is_not_restarted_by_playing_it_again()
    {
        GameObject[] wheels = [new("Wheel"), new GameObject("Wheel").Turned(yaw: 180)];
        var drive = AnimationClip.Loop("drive").Spin("Wheel", Vector3.UnitX).Bob("Wheel", 2);
        Spawn(new ClipPlayer(drive).As(out var player), new GameObject("Axle").With(wheels));

        Run(1.25f);
        // The loop has made one and a quarter turns. Had this call restarted it, both wheels would
        // still point up at height 0. The second wheel is turned by 180 degrees, so the same spin
        // tips it the other way.
        player.Play("drive");
        World.PrepareFrame();

        AssertNear(Vector3.UnitZ, wheels[0].Transform.Up);
        AssertNear(-Vector3.UnitZ, wheels[1].Transform.Up);
        AssertNear(new Vector3(0, 2, 0), wheels[1].Transform.Position);
    }

    [Fact]
    public void A_clip_that_names_a_missing_part_fails_when_its_object_wakes()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Spawn(new ClipPlayer(AnimationClip.Loop("fly").Bob("Wign", 1))));

        Assert.Contains("Wign", error.Message);
    }
}
