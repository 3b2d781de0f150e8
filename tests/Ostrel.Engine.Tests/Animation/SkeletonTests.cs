/*
 * Checks the tracks of a skeleton: queueing with delays, completion callbacks, and tracks that
 * play at once. Both tests use one finger that a one-second clip moves and a two-second clip
 * scales, so each track's effect can be read separately.
 */
namespace Ostrel.Engine.Tests;

public class SkeletonTests : WorldTest
{
    private readonly GameObject _finger = new("Finger");

    private readonly Skeleton _skeleton = new(new SkeletonData(
        AnimationClip.Once("tap", 1).Move("Finger", (1, 10, 0, 0, Ease.Linear)),
        AnimationClip.Once("grow", 2).Scale("Finger", (1, 3, Ease.Linear))));

    public SkeletonTests() => Spawn(_skeleton, _finger);

    [Fact]
    public void Queued_animations_wait_their_delay_and_report_each_completion()
    {
        var completions = new List<string>();
        _skeleton.AddAnimation(0, "grow", loop: false, delay: 0.5f).Complete += () => completions.Add($"grow {World.Time.StepCount}");
        _skeleton.AddAnimation(0, "tap", loop: true, delay: 1).Complete += () => completions.Add($"tap {World.Time.StepCount}");

        Run(6);

        // "grow" runs from 0.5 to 2.5 seconds, which is step 150. "tap" waits 1 second from there
        // and ends at 4.5 and, looping, at 5.5; its next end at 6.5 is past the run.
        Assert.Equal(["grow 150", "tap 270", "tap 330"], completions);
    }

    [Fact]
    public void Tracks_play_together_and_setting_one_drops_its_queue()
    {
        _skeleton.AddAnimation(0, "grow", loop: false);
        _skeleton.SetAnimation(0, "tap", loop: true);
        _skeleton.SetAnimation(1, "grow", loop: false);

        Run(1.5f);
        World.PrepareFrame();

        AssertNear(new Vector3(5, 0, 0), _finger.Transform.LocalPosition);
        // At 1.5 seconds "tap" is halfway through its second round, and "grow" is at 0.75: 1 +
        // 0.75 * 2 = 2.5.
        AssertNear(new Vector3(2.5f), _finger.Transform.LocalScale);
    }
}
