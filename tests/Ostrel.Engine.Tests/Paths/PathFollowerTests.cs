/*
 * Checks how a path follower travels and when it reports its arrival. Every test sends the same
 * walker, at 6 units a second, over a yard of two areas with a gap of 10 between them, and reads
 * the positions that it noted on arriving. GoTo sets the destination before it asks for a path,
 * and the world's steps do the rest.
 */
namespace Ostrel.Engine.Tests;

public class PathFollowerTests : WorldTest
{
    private readonly Walker _walker = new() { Speed = 6 };

    public PathFollowerTests()
    {
        Spawn(new PathGridBuilder("Yard").Area(0, 0, 20, 20, height: 0).Area(30, 0, 40, 20, height: 0).Build());
        Spawn(_walker);
        World.Step();
    }

    [Fact]
    public void It_faces_its_travel_ends_exactly_on_the_destination_and_arrives_once()
    {
        var destination = new Vector3(12.34f, 0.2f, 0);
        _walker.GoTo(destination);

        Run(1);
        Assert.Equal(6, _walker.Transform.Position.Length(), 1e-2f);
        AssertNear(Vector3.UnitX, _walker.Transform.Forward);

        Run(5);
        // Exact equality is meant: the end has to be the destination itself, even its height of
        // 0.2 above the ground. A single entry shows that the remaining seconds bring no second
        // arrival.
        Assert.Equal([destination], _walker.Arrivals);
    }

    [Fact]
    public void Sent_to_where_it_stands_it_arrives_on_a_later_step()
    {
        // The request comes from within a behaviour's Start and not from the test, and even a
        // journey of no length must not end at once.
        Spawn(new Sender(_walker));

        World.Step();
        Assert.Empty(_walker.Arrivals);

        Run(1);
        Assert.Equal([Vector3.Zero], _walker.Arrivals);
    }

    [Fact]
    public void An_arrival_may_send_it_on()
    {
        _walker.Onward = new Vector3(3, 0, 9);
        _walker.GoTo(new Vector3(3, 0, 0));

        Run(5);

        Assert.Equal([new Vector3(3, 0, 0), new Vector3(3, 0, 9)], _walker.Arrivals);
    }

    [Fact]
    public void It_waits_while_it_may_not_move_and_keeps_its_rotation_when_told_to()
    {
        (_walker.CanMove, _walker.EnableRotation) = (false, false);
        _walker.GoTo(new Vector3(6, 0, 0));
        Run(2);
        // The journey is held and not dropped: it goes on below without another GoTo.
        Assert.Equal(Vector3.Zero, _walker.Transform.Position);

        _walker.CanMove = true;
        Run(2);
        Assert.Single(_walker.Arrivals);
        // The walk along X would otherwise have turned it, as the first test shows.
        Assert.Equal(Quaternion.Identity, _walker.Transform.Rotation);
    }

    /// <summary>
    /// With 0 the path has been asked for but no step has run; with 0.5 the walker has covered 3
    /// units and has to stay there when shown again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void Hiding_it_ends_a_pending_or_begun_journey(float after)
    {
        _walker.GoTo(new Vector3(12, 0, 0));
        Run(after);

        _walker.GameObject.SetActive(false);
        _walker.GameObject.SetActive(true);
        Run(5);

        Assert.Empty(_walker.Arrivals);
        Assert.Equal(6 * after, _walker.Transform.Position.X, 1e-2f);
    }

    [Fact]
    public void Without_a_way_it_warns_and_still_arrives()
    {
        var levels = new List<LogLevel>();
        World.Log.Written += (level, _) => levels.Add(level);
        // The destination lies on the second area, which no path reaches across the gap.
        _walker.GoTo(new Vector3(35, 0, 5));

        Run(10);

        Assert.Equal([new Vector3(35, 0, 5)], _walker.Arrivals);
        // One warning for the whole journey, not one for each step.
        Assert.Equal([LogLevel.Warning], levels);
    }

    private sealed class Walker : PathFollower
    {
        public List<Vector3> Arrivals { get; } = [];

        public Vector3? Onward { get; set; }

        public void GoTo(Vector3 destination)
        {
            Destination = destination;
            SearchPath();
        }

        protected override void OnTargetReached()
        {
            Arrivals.Add(Transform.Position);
            // The comparison ends the chain: on the second arrival Destination already equals
            // Onward, and without it the walker would be sent to the same place for ever.
            if (Onward is { } next && next != Destination)
                GoTo(next);
        }
    }

    private sealed class Sender(Walker walker) : Behaviour
    {
        protected internal override void Start() => walker.GoTo(walker.Transform.Position);
    }
}
