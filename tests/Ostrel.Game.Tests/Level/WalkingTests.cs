/*
 * Checks two kinds of movement by running the game for set times and looking at positions. The
 * receptionist wanders between her posts in local space, switching between the walk and idle
 * clips. The forklift follows a path over a grid on which its traversal rule picks the side.
 */
namespace Ostrel.Game.Tests;

public sealed class WalkingTests : PreloadedGameTest
{
    [Fact]
    public void The_receptionist_goes_from_post_to_post_in_her_parents_space_and_rests_at_each()
    {
        var clips = new ClipPlayer(AnimationClip.Loop("idle"), AnimationClip.Loop("walk"));
        var figure = new GameObject("Receptionist").With(clips, new EntityReceptionist());
        // The parent is moved and turned, so a walk that mixed up world and local space would miss
        // the posts.
        Game.World.Spawn(new GameObject("Office").At(5, -20, 50).Turned(30).With(figure));

        // Each round starts as a walk begins: she is under way after 1 second, at another post by
        // 2.5, still resting at 9.5, and off again within 8 more.
        for (int walk = 0; walk < 8; walk++)
        {
            var from = figure.Transform.LocalPosition;
            Game.RunSeconds(1);
            Assert.True(clips.IsPlaying("walk"));
            Game.RunSeconds(1.5f);
            var post = Assert.Single(EntityReceptionist.Posts, post => post.Position == figure.Transform.LocalPosition);
            Assert.NotEqual(from, post.Position);
            Assert.Equal(post.Yaw, figure.Transform.LocalEulerAngles.Y, 0.1f);

            Game.RunSeconds(7);
            Assert.True(clips.IsPlaying("idle"));
            Game.RunUntil(() => clips.IsPlaying("walk"), maxSeconds: 8);
        }
    }

    /// <summary>
    /// The yard is 20 wide and the trip starts and ends at x = 10, so being near 1 or 19 at the
    /// halfway mark is the rule's doing.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 19)]
    public void A_forklifts_rule_keeps_it_to_one_side_going_and_to_the_other_coming_back(bool isLoadProduct, float side)
    {
        Game.World.Spawn(new GameObject("Yard").With(new PathGridBuilder("Yard").Area(0, 0, 20, 100, 0).Build()));
        var seeker = new PathSeeker { TraversalProvider = new WalkOnTheRightRule { isLoadProduct = isLoadProduct } };
        var follower = new CustomPathFollower { Speed = 20 };
        var forklift = Game.World.Spawn(new GameObject("Forklift").At(10, 0, 2).With(seeker, follower)).Transform;
        int arrivals = 0;

        follower.SetDestinationPos(new(10, 0, 98), () => arrivals++);
        Game.RunUntil(() => forklift.Position.Z >= 50);
        Assert.Equal(side, forklift.Position.X, 2f);

        // At speed 20 the trip of 96 takes about five seconds plus the detour, so this leaves time
        // for a second, unwanted arrival to show.
        Game.RunSeconds(10);
        Assert.Equal((1, false, new Vector3(10, 0, 98)), (arrivals, follower.CanMove, forklift.Position));
    }
}
