/*
 * Checks tweens, sequences and delayed calls: their values, the step on which callbacks run, and
 * how they end. Callbacks write into _calls, often with the step count, and Run advances the world
 * by seconds at 60 steps each. Every tween has an owning object, and several tests end tweens
 * through that owner instead of through the tween itself.
 */
namespace Ostrel.Engine.Tests;

public class TweenTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tween_eases_out_quad_and_completes_on_the_step_that_its_duration_names()
    {
        var thing = Spawn().Transform;
        var tween = thing.TweenMove(new Vector3(8, 0, 0), 0.5f).OnComplete(() => _calls.Add($"at {World.Time.StepCount}"));

        Run(0.25f);
        // Half way, the default ease gives 1 - 0.5 * 0.5 = 0.75, and 0.75 * 8 = 6.
        AssertNear(new Vector3(6, 0, 0), thing.Position);

        Run(1);
        Assert.Equal(new Vector3(8, 0, 0), thing.Position);
        Assert.Equal(["at 30"], _calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, World.Tweens.Count);
    }

    /// <summary>
    /// The values are the curves at 0.5, such as 0.5^4 = 0.0625 for InQuart and 1 - 0.5^5 = 0.96875
    /// for OutQuint. The Back eases overshoot, so their values leave the range from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InBack, -0.0877f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void Half_way_through_each_ease_has_come_its_own_distance(Ease ease, float expected)
    {
        var value = 0f;
        World.Tweens.To(Spawn(), () => value, next => value = next, 1, duration: 1).SetEase(ease);

        Run(0.5f);

        Assert.Equal(expected, value, 1e-3f);
    }

    [Fact]
    public void Each_part_of_a_sequence_starts_at_its_time_from_where_the_last_left_off()
    {
        var thing = Spawn();
        var inner = World.Tweens.Sequence(thing)
            .Append(thing.Transform.TweenLocalMoveX(10, 1))
            .AppendCallback(() => _calls.Add($"out {World.Time.StepCount}"))
            .AppendInterval(1)
            .Append(thing.Transform.TweenLocalMoveX(20, 1).SetEase(Ease.Linear))
            .Join(thing.Transform.TweenLocalMoveY(4, 1).SetEase(Ease.Linear))
            .OnComplete(() => _calls.Add($"inner {World.Time.StepCount}"));
        // Nesting at 0.5 shifts all inner times: the first move ends at 1.5 seconds, step 90, and
        // the whole at 3.5 seconds, step 210.
        World.Tweens.Sequence(thing).Insert(0.5f, inner).OnComplete(() => _calls.Add("outer"));

        Run(0.5f);
        AssertNear(Vector3.Zero, thing.Transform.Position);
        Run(2.5f);
        // At 3 seconds the inner sequence is at 2.5, half way through the joined moves. X runs
        // from the 10 where the first move left it, not from its value when the sequence was
        // built.
        AssertNear(new Vector3(15, 2, 0), thing.Transform.Position);
        Run(1);
        Assert.Equal(["out 90", "inner 210", "outer"], _calls);
    }

    [Theory]
    [InlineData(true, 10, 2)]
    [InlineData(false, 0, 0)]
    public void Killing_runs_the_rest_only_when_asked_to_complete(bool complete, float x, int calls)
    {
        var thing = Spawn();
        var sequence = World.Tweens.Sequence(thing)
            .Append(thing.Transform.TweenMove(new Vector3(10, 0, 0), 1).OnComplete(() => _calls.Add("moved")))
            .OnComplete(() => _calls.Add("done"));

        sequence.Kill(complete);
        Assert.Equal(calls, _calls.Count);

        // Completing a sequence that was already killed must change nothing, whichever way it was
        // killed.
        sequence.Complete();
        Run(2);
        Assert.Equal((x, calls), (thing.Transform.Position.X, _calls.Count));
    }

    [Fact]
    public void One_call_ends_the_tweens_and_delayed_calls_of_a_tree_and_no_others()
    {
        var child = new GameObject("Child");
        var (tree, other) = (Spawn(child), Spawn());
        World.Tweens.DelayedCall(tree, 1, () => _calls.Add("tree"));
        World.Tweens.DelayedCall(other, 1, () => _calls.Add("other"));
        // The scale tween belongs to the child but sits in a sequence of the other object. Killing
        // the tree must reach into that sequence, so neither the scale nor its callback happens.
        World.Tweens.Sequence(other).Append(child.Transform.TweenScale(5, 1).OnComplete(() => _calls.Add("nested")));

        World.Tweens.KillAll(tree);
        Run(2);

        Assert.Equal(["other"], _calls);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);
    }

    [Fact]
    public void A_callback_that_destroys_the_owner_ends_the_rest_of_its_tweens()
    {
        var thing = Spawn();
        // The owner goes in the middle of the sequence's own update, so both the next part and a
        // separate tween of the same owner must be dropped there.
        World.Tweens.Sequence(thing).AppendCallback(thing.DestroyImmediate).AppendCallback(() => _calls.Add("later part"));
        World.Tweens.DelayedCall(thing, 0, () => _calls.Add("other tween"));

        Run(1);

        Assert.Empty(_calls);
    }

    [Fact]
    public void A_delayed_call_made_by_a_callback_waits_for_a_later_step()
    {
        var thing = Spawn();
        // The outer call runs in step 1. If new calls joined the step in progress, a zero delay
        // that renews itself would never let the step end.
        World.Tweens.DelayedCall(thing, 0, () => World.Tweens.DelayedCall(thing, 0, () => _calls.Add($"at {World.Time.StepCount}")));

        Run(1);

        Assert.Equal(["at 2"], _calls);
    }

    [Fact]
    public void Looking_at_a_point_turns_the_short_way_and_stays_upright()
    {
        var thing = Spawn().Turned(yaw: 135).Transform;
        // From the origin the target lies at yaw 225, so the short way from 135 passes 180, which
        // faces negative Z. The target's height of 7 must not tilt the object.
        thing.TweenLookAt(new Vector3(-1, 7, -1), 1).SetEase(Ease.Linear);

        Run(0.5f);

        AssertNear(-Vector3.UnitZ, thing.Forward);
    }
}
