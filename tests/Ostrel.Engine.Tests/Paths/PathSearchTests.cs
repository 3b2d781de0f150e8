/*
 * Checks the search for paths on grids: that they are shortest, avoid walls, follow the ground and
 * respect tags, penalties and custom costs. Each test builds a small scene, sets up the shared
 * seeker and calls Find, which returns the finished path without any world step. Paths consist of
 * corner points only, so Along samples the legs between them where a test cares about the ground
 * covered.
 */
using CsCheck;

namespace Ostrel.Engine.Tests;

public class PathSearchTests : WorldTest
{
    private readonly PathSeeker _seeker = new();

    [Fact]
    public void Over_open_ground_the_way_is_one_straight_line()
    {
        Spawn(Yard().Build());
        var (start, destination) = (new Vector3(1.3f, 0, 2.2f), new Vector3(37.6f, 0.3f, 15.1f));

        // Both ends come back exactly as given, though they lie off the ground or between round
        // coordinates, and with no corner in between.
        Assert.Equal([start, destination], Find(start, destination).Points);
    }

    [Fact]
    public void No_way_among_walls_crosses_one()
    {
        // Walls stay within x 3 to 36 and z 2 to 18, so a margin is open all around the yard and a
        // way always exists. The rectangle's Y stands for the world's Z.
        var anyWall = Gen.Select(Gen.Int[3, 30], Gen.Int[2, 14], Gen.Int[1, 6], Gen.Int[1, 4], (x, z, w, d) => new Rect(x, z, w, d));
        Gen.Select(anyWall.Array[1, 8], Gen.Float[0, 20], Gen.Float[0, 20]).Sample((walls, startZ, destinationZ) =>
        {
            var scene = Spawn(walls.Aggregate(Yard(), (yard, wall) => yard.Block(wall.X, wall.Y, wall.Max.X, wall.Max.Y)).Build());
            var path = Find(new Vector3(0.2f, 0, startZ), new Vector3(39.7f, 0, destinationZ));
            // Removed before the assertions, so that a failing sample leaves no walls behind for
            // the next one.
            scene.DestroyImmediate();

            Assert.True(path.IsComplete);
            // One thread only, because the samples share one world and one seeker.
            Assert.All(Along(path), point => Assert.DoesNotContain(walls, wall => wall.Contains(new Vector2(point.X, point.Z))));
        }, iter: 50, threads: 1);
    }

    [Fact]
    public void The_way_down_a_cliff_is_by_the_ramp_and_on_its_surface()
    {
        Spawn(new PathGridBuilder("Hill")
            .Area(0, 0, 30, 10, height: 6)
            .Area(0, 11, 30, 40, height: 0)
            .Strip(width: 2, new(28, 6, 10), new(28, 0, 30))
            .Build());

        var points = Along(Find(new Vector3(2, 6, 8), new Vector3(2, 0, 13))).ToList();

        Assert.All(points.Where(point => point.Y is > 0.7f and < 5.7f), point =>
        {
            Assert.InRange(point.X, 26.4f, 29.6f);
            // The ramp falls 6 over a length of 20, or 0.3 per unit: at z = 20 its height is 3.
            Assert.Equal(6 - (point.Z - 10) * 0.3f, point.Y, 0.3f);
        });
        // The check above passes if no point lies between the two heights; this one makes sure
        // that the way really went over to the ramp.
        Assert.Contains(points, point => point.X > 26);
    }

    [Fact]
    public void A_box_keeps_to_the_middle_of_a_belt_whose_tag_it_may_cross()
    {
        var (start, end) = (new Vector3(0.3f, 5, 0.2f), new Vector3(0.3f, 2, 20.2f));
        Spawn(new PathGridBuilder("Belts").Track(start, end).Track(start, new(6.4f, 5, 0.2f), new(6.4f, 2, 20.2f), end).Build());
        Assert.Equal([start, end], Find(start, end).Points);

        // The box covers only the middle of the direct belt, which is about 3.5 high there; the
        // detour at x = 6.4 stays clear of it.
        World.Paths.TagArea(Bounds.Around(new Vector3(0, 0, 10), new Vector3(2, 20, 2)), tag: 3);
        // Each tag is one bit of the mask, and clearing bit 3 closes tag 3 to this seeker.
        _seeker.TraversableTags &= ~(1 << 3);

        Assert.Equal([start, new(6.4f, 5, 0.2f), new(6.4f, 2, 20.2f), end], Find(start, end).Points);
    }

    [Theory]
    [InlineData(0u, 0u, false)]
    [InlineData(5000u, 0u, true)]
    [InlineData(0u, 5000u, true)]
    public void A_penalty_on_a_tag_or_a_node_is_walked_around(uint onTag, uint onNode, bool goesAround)
    {
        Spawn(Yard().Tag(15, 5, 25, 15, tag: 2).Penalty(15, 5, 25, 15, onNode).Build());
        _seeker.TagPenalties[2] = onTag;

        var path = Find(new Vector3(0, 0, 10), new Vector3(40, 0, 10));

        // The penalised square reaches 5 from its centre, so a way around keeps more than 4.5
        // away, while the straight line runs through the centre.
        Assert.Equal(goesAround, Along(path).All(point => Vector3.Distance(point, new Vector3(20, 0, 10)) > 4.5f));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 6)]
    public void Smoothing_keeps_to_the_side_that_the_cost_rule_prefers(float end, float side)
    {
        Spawn(new PathGridBuilder("Road").Area(0, 0, 60, 6, height: 0).Build());
        _seeker.TraversalProvider = new KeepNear(end, side);

        var path = Find(new Vector3(0, 0, 3), new Vector3(60, 0, 3));

        Assert.All(Along(path).Where(point => point.X is > 20 and < 40), point => Assert.Equal(side, point.Z, 1f));
        // At least one bend, because the straight line along z = 3 would ignore the cost, but not
        // one point per node.
        Assert.InRange(path.Points.Count, 3, 6);
    }

    [Fact]
    public void A_seeker_takes_its_named_grid_or_else_the_nearest()
    {
        Spawn(Yard().Block(10, 0, 12, 15).Build(), new PathGridBuilder("Air").Area(0, 0, 40, 20, height: 5).Build());
        var (start, destination) = (new Vector3(0, 4, 0), new Vector3(20, 4, 0));
        // At height 4 the air grid is 1 away and the yard 4.
        Assert.Equal("Air", Find(start, destination).Grid.GridName);

        _seeker.GridName = "Yard";
        // The yard's wall reaches from z = 0 to 15, so a way in that grid has to go round its far
        // end.
        Assert.Contains(Find(start, destination).Points, point => point.Z >= 15);
    }

    [Fact]
    public void A_rounded_corner_turns_by_degrees()
    {
        Spawn(new PathGridBuilder("Lane").Track(Vector3.Zero, new(20, 0, 0), new(20, 0, 20)).Build());
        _seeker.CornerRounding = 4;

        var points = Find(Vector3.Zero, new Vector3(20, 0, 20)).Points;

        var legs = points.Zip(points.Skip(1), (from, to) => Vector3.Normalize(to - from)).ToList();
        // A sharp right angle would give a cosine of 0; 0.9 allows turns of about 26 degrees. The
        // bound just above 1 leaves room for rounding.
        Assert.All(legs.Zip(legs.Skip(1), Vector3.Dot), cosine => Assert.InRange(cosine, 0.9f, 1.001f));
    }

    [Fact]
    public void A_cubic_curve_weighs_its_inner_points_threefold_half_way() =>
        AssertNear(new Vector3(3, 3, 1), Bezier.Cubic(Vector3.Zero, 8 * Vector3.UnitX, 8 * Vector3.UnitY, 8 * Vector3.UnitZ, 0.5f));

    private static PathGridBuilder Yard() => new PathGridBuilder("Yard").Area(0, 0, 40, 20, height: 0);

    /// <summary>
    /// Takes 41 points from each leg, both ends included. A path of fewer than two points gives
    /// none, and Assert.All passes on that.
    /// </summary>
    private static IEnumerable<Vector3> Along(GridPath path) => path.Points.Zip(path.Points.Skip(1))
        .SelectMany(leg => Enumerable.Range(0, 41).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 40f)));

    private GridPath Find(Vector3 start, Vector3 destination)
    {
        var path = new GridPath { Seeker = _seeker };
        World.Paths.Find(path, start, destination);
        return path;
    }

    /// <summary>
    /// Opens every walkable node and steers by cost alone, which grows with the distance from (x,
    /// z) along both axes. For (0, 0), a node at x = 30, z = 3 costs 62 * 33 = 2046.
    /// </summary>
    private sealed class KeepNear(float x, float z) : ITraversalProvider
    {
        public bool filterDiagonalGridConnections => true;

        public bool CanTraverse(GridPath path, in PathNode node) => node.Walkable;

        public bool CanTraverse(GridPath path, in PathNode from, in PathNode to) => to.Walkable;

        public uint GetTraversalCost(GridPath path, in PathNode node) =>
            (uint)(62 * (Math.Abs(node.Position.X - x) + Math.Abs(node.Position.Z - z)));
    }
}
