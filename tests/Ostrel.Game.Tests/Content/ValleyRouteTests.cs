/*
 * Finds ways over the valley's grids and compares them with the layout from which the valley is
 * built. Tour joins the legs between stops into one list of closely spaced points, AssertAlong
 * holds those to roads or belts, and AssertClearOf keeps them out of obstacles. The constructor
 * spawns the grids into a world before a test searches them. The coordinates must match the
 * layout, so moving a building or a road can mean changing them here.
 */
using Ostrel.Content;

namespace Ostrel.Game.Tests;

/// <summary>Walks the journeys that the game asks for, between its own points, over the valley's grids.</summary>
public sealed class ValleyRouteTests : IDisposable
{
    private readonly World _world = new(seed: 1, TimeProvider.System);

    public ValleyRouteTests() => _world.Spawn(ValleyGrids.Create());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_honey_truck_goes_one_way_round_its_ring_road()
    {
        Vector3[] stops =
            [new(-2.78f, 66.85f, -31.96f), new(-18.85f, 67.16f, -51.46f), new(24.89f, 67.16f, -43.49f), new(24.91f, 67.16f, -38.62f)];

        // The first stop is repeated at the end to close the round.
        var round = Tour(ValleyGrids.HoneyTruck, [.. stops, stops[0]]);

        AssertAlong(round, 0.6f, FarmLayout.Road);
        // Lying near the road does not rule out turning back on it. A total length within 4 of the
        // road's own does.
        Assert.Equal(FarmLayout.Road.Length, new Polyline([.. round]).Length, tolerance: 4f);
    }

    [Fact]
    public void Workers_and_the_driver_walk_round_the_spinners_the_jars_and_the_truck()
    {
        var (jarDrop, cab) = (new Vector3(-23.64f, 67.16f, -45.05f), new Vector3(-16.67f, 66.85f, -53.83f));
        var (jars, truck) = (new Plot(-25.4f, -57.7f, -22.3f, -45.7f), new Plot(-20.1f, -54, -17.6f, -49));
        var walks = Tour(ValleyGrids.FarmHands, cab, new(-21.07f, 66.85f, -48), new(-21.07f, 66.85f, -51.516f), cab);
        walks.AddRange(Tour(ValleyGrids.FarmHands, new(28.24f, 67.16f, -42.47f), new(26.23f, 67.16f, -41.47f), new(30, 67.16f, -41.47f)));
        for (var i = 0; i < 8; i++)
        {
            // Eight resting places in two columns of four: i = 5 gives x = -30 and z = -50.68.
            var rest = new Vector3(i / 4 * 2.77f - 32.77f, 66.85f, i % 4 * -2.2f - 48.48f);
            foreach (var spinner in FarmLayout.Spinners)
                walks.AddRange(Tour(ValleyGrids.FarmHands, rest, spinner.Centre.AtHeight(66.98f) - new Vector3(3.22f, 0, 0),
                    jarDrop, rest));
        }

        AssertClearOf(walks, [jars, truck, .. FarmLayout.Spinners]);
        // Heights stay near the farm's floor, so a way that climbs over something fails even if it
        // misses the plots.
        Assert.All(walks, point => Assert.InRange(point.Y, 66.8f, 67.2f));
    }

    [Fact]
    public void Drones_fly_round_the_hives_over_the_cliff_and_stay_high_on_the_way_home()
    {
        var (gathering, homeward) = (new Vector3(-22.76f, 60.529f, -16.88f), new Vector3(-17.16f, 69.48f, -17.04f));
        for (var i = 0; i < 8; i++)
        {
            // Four pads in each of two rows: i = 5 takes x = -20.93 in the row at z = -14.8.
            var pad = new Vector3(new[] { -18.58f, -20.93f, -25.08f, -27.43f }[i % 4], 60.529f, i < 4 ? -16.88f : -14.8f);
            var hive = new Vector3(i < 4 ? -21.34f : -27.84f, 60.667f, -10.55f + i % 4 * 3);
            // Places go two to a level, each pair 1.661 lower and 1.579 further along z than the
            // last: i = 5 gives about (-23.46, 67.18, -22.06).
            var place = new Vector3(-22.06f - 1.4f * (i % 2), 70.5f - 1.661f * (i / 2), -25.217f + 1.579f * (i / 2));
            var spinner = FarmLayout.Spinners[i].Centre.AtHeight(70.5f);

            var flight = Tour(ValleyGrids.Drones, homeward, pad, hive, gathering, place, spinner);

            AssertClearOf(flight, FarmLayout.HiveRows);
            // From z = -22 downwards the cliff fills the space up to 66.9, so a drone may only be
            // there above that height.
            Assert.All(flight, point => Assert.True(point.Z > -22 || point.Y > 66.9f, $"{point} is in the cliff."));
            Assert.All(Tour(ValleyGrids.Drones, spinner, homeward), point => Assert.InRange(point.Y, 69.4f, 70.6f));
            // The nearest pad is about 9.06 away in a straight line, hence the lower bound. The
            // upper one rules out a long detour.
            Assert.InRange(new Polyline([.. Tour(ValleyGrids.Drones, homeward, pad)]).Length, 9, 22);
        }
    }

    [Fact]
    public void Forklifts_keep_to_their_lanes_between_every_plant_and_the_repository()
    {
        Vector2[] loadingPoints =
        [
            new(61.28f, -49.2f), new(85.43f, -49.2f), new(59.14f, -19.51f), new(81.44f, -19.51f),
            new(111.86f, -33.24f), new(111.86f, -11.702f),
            new(111.86f, 10.605f), new(81.55f, 3.43f), new(59.08f, 3.43f),
        ];
        // The seeker keeps this same object, so changing isLoadProduct between searches changes
        // how the next one is judged. It must be set before each Tour.
        var rule = new WalkOnTheRightRule();
        var seeker = new PathSeeker(ValleyGrids.Forklifts) { TraversalProvider = rule };
        foreach (var home in PlantYardLayout.ForkliftHomes.Select(point => point.AtHeight(68.12f)))
        {
            foreach (var plant in loadingPoints.Select(point => point.AtHeight(68.12f)))
            {
                rule.isLoadProduct = true;
                var drive = Tour(seeker, home, plant);
                rule.isLoadProduct = false;
                drive.AddRange(Tour(seeker, plant, new(77.1f, 68.34f, 19.36f), home));

                // Points on the forecourt and 1.2 around it are left out, since the lanes are not
                // binding there.
                AssertAlong(drive.Where(point => !PlantYardLayout.Forecourt.Grown(1.2f).Contains(point.FromAbove())), 1.8f,
                    PlantYardLayout.Lanes);
            }
        }
    }

    [Fact]
    public void A_box_comes_down_the_transfer_belt_that_it_was_sent_on_and_reaches_every_room()
    {
        Vector3[] imports = [new(90.27f, 68.839f, 28.02f), new(62.107f, 68.881f, 28.02f)];
        // The order matters: the index here is also the index into Transfers, and one more than it
        // is the tag that the box is shut out of.
        Vector3[] dispatchers =
            [.. new[] { 84.08036f, 68.72536f, 86.91936f, 65.88635f }.Select(x => new Vector3(x, 61.373573f, 67.70596f))];
        (int Dispatcher, Vector3 Door)[] deliveries =
            [(0, new(85.53f, 60.607f, 60.964f)), (3, new(67.336f, 60.607f, 60.964f)), (2, new(85.377f, 60.607f, 76.978f)),
                (2, new(67.197f, 60.607f, 76.978f))];
        for (var belt = 0; belt < dispatchers.Length; belt++)
        {
            // A box is steered by what it may not enter. Shut out of tag 1 + belt, it must find
            // its way down the belt of that index from both imports.
            var seeker = BoxShutOutOf(tag: 1 + belt);
            foreach (var import in imports)
                AssertAlong(Tour(seeker, import, dispatchers[belt]), 0.4f, ColdStorageLayout.Entrance, ColdStorageLayout.Transfers[belt]);
            // Passes all four dispatchers and comes back, so the whole circuit has to stay on the
            // ring.
            AssertAlong(Tour(seeker, dispatchers[0], dispatchers[2], dispatchers[3], dispatchers[1], dispatchers[0]), 0.4f,
                ColdStorageLayout.Ring);
            foreach (var (dispatcher, door) in deliveries)
                AssertAlong(Tour(seeker, dispatchers[dispatcher], door), 0.4f,
                    [ColdStorageLayout.Ring, .. ColdStorageLayout.Spurs]);
        }
    }

    [Fact]
    public void A_box_from_any_room_leaves_the_loop_down_the_chute_of_its_dock()
    {
        var loop = ColdStorageLayout.Loop.Outline(ColdStorageLayout.LoopLevel);
        // Index pairs each dock's x with its position in the list, which also picks the chute to
        // compare with.
        foreach (var (dock, x) in new[] { 86.48f, 81.35f, 76.47f, 71.45f, 66.44f }.Index())
        {
            for (var room = 0; room < 6; room++)
            {
                // The start shifts by 0.15 per room, up to 0.75 for the last, while the goal stays
                // the same. Rooms use tags 5 to 10, after the belts' 1 to 4.
                var slide = Tour(BoxShutOutOf(tag: 5 + room), new(x - 0.15f * room, 60.745f, 85.535f), new(x, 55.13f, 100.48f));
                AssertAlong(slide, 0.4f, loop, ColdStorageLayout.Chutes[dock]);
            }
        }

        var tags = _world.Paths.Grids.Single(grid => grid.GridName == ValleyGrids.Boxes).Nodes.ToArray().Select(node => (int)node.Tag);
        // The grid must carry exactly the tags 0 to 10. If one were missing, shutting a box out of
        // it would block nothing.
        Assert.Equal(Enumerable.Range(0, 11), tags.Distinct().Order());
    }

    [Fact]
    public void Cars_keep_to_the_right_and_customers_take_the_ramp_to_every_seat()
    {
        var entry = new Vector3(-125.4f, 59.2f, 100.16f);
        foreach (var bay in ReceptionLayout.Bays.Select(point => point.AtHeight(58.282f)))
        {
            var arrival = Tour(ValleyGrids.Cars, entry, bay + new Vector3(-2.67f, 0, 4.53f));
            var departure = Tour(ValleyGrids.Cars, bay + new Vector3(0, 0, 7.24f), entry);
            // Arriving and leaving cars are held to lines shifted to opposite sides of the road's
            // middle. Only points beyond x = -100 count, which leaves out the stretch by the entry
            // at -125.4.
            AssertAlong(arrival.Where(point => point.X > -100), 0.8f, ReceptionLayout.Road.Shifted(ReceptionLayout.LaneOffset));
            AssertAlong(departure.Where(point => point.X > -100), 0.8f, ReceptionLayout.Road.Shifted(-ReceptionLayout.LaneOffset));

            var door = bay - new Vector3(0.92f, 0, 0);
            foreach (var seat in ReceptionLayout.Seats)
            {
                var walk = Tour(ValleyGrids.Customers, door, seat.AtHeight(60.041f), door);
                // Inside the office, and from z = 64.5 on, customers may leave the footpath, so
                // only the rest of the walk is held to it.
                AssertAlong(walk.Where(point => point.Z < 64.5f && !ReceptionLayout.Office.Contains(point.FromAbove())), 1,
                    ReceptionLayout.Footpath);
                // The customer's own seat is left out, because the walk ends there and turns back.
                AssertClearOf(walk, [.. ReceptionLayout.Seats.Except([seat]).Select(other => Plot.Around(other, 1.6f, 1.6f))]);
            }
        }
    }

    [Fact]
    public void Trucks_pass_clear_of_those_that_are_parked_and_docked_and_keep_to_the_roads()
    {
        var returning = Tour(ValleyGrids.CargoTrucks, new(146.92f, 55.2f, 133.7f), new(104.63f, 54.7f, 113.77f));
        // Drops the points that have both z of 108 or more and x of 126 or less, where the truck
        // is off the return lane.
        AssertAlong(returning.Where(point => point.Z < 108 || point.X > 126), 1, DockLayout.ReturnLane);

        // Docks and bays together, so that a truck leaving one is checked against the trucks
        // standing in the others.
        Vector2[] stands = [.. DockLayout.Docks, .. DockLayout.Bays.Select(bay => bay.Centre)];
        foreach (var dock in DockLayout.Docks)
        {
            var leaving = Drive(dock, new(-59.971f, 54.57f, 172.777f));
            AssertAlong(leaving.Where(point => point.X < DockLayout.Yard.X0), 1, DockLayout.LakeRoad);
            // The result isn't needed: Drive itself asserts that a way exists and that it is
            // clear.
            Drive(dock, EntityDataOrderModelManager.ParkingPosUpEnterPos);
            foreach (var (bay, _) in DockLayout.Bays)
                Drive(bay, new(dock.X - 4.43f, 54.7f, 113.8f));
        }

        List<Vector3> Drive(Vector2 stand, Vector3 goal)
        {
            var drive = Tour(ValleyGrids.CargoTrucks, stand.AtHeight(54.7f), goal);
            // The truck's own stand is excepted by value, so the caller must pass one of the
            // stands exactly as listed, or the drive would fail at its own start.
            AssertClearOf(drive, [.. stands.Except([stand]).Select(other => Plot.Around(other, 4, 4))]);
            return drive;
        }
    }

    /// <summary>
    /// Sets all bits but one: tag 2 gives ~4, which lets the box cross nodes of the other tags and
    /// none of tag 2.
    /// </summary>
    private static PathSeeker BoxShutOutOf(int tag) => new(ValleyGrids.Boxes) { TraversableTags = ~(1 << tag) };

    private static void AssertClearOf(IEnumerable<Vector3> way, Plot[] obstacles) =>
        Assert.DoesNotContain(way, point => obstacles.Any(obstacle => obstacle.Contains(point.FromAbove())));

    /// <summary>
    /// A point passes if a single mark on the lines is near enough both from above and in height,
    /// so a belt that crosses over another is not mistaken for it. The lines are cut into marks 0.2
    /// apart, which keeps the distance to a mark close to the distance to the line.
    /// </summary>
    private static void AssertAlong(IEnumerable<Vector3> way, float leeway, params Polyline[] lines)
    {
        const float HeightLeeway = 0.45f;
        Vector3[] marks = [.. lines.SelectMany(line => line.Spaced(0.2f).Points)];
        // An empty way would pass the check below, for instance if a caller's filter dropped all
        // its points.
        Assert.NotEmpty(way);
        Assert.DoesNotContain(way, point =>
            !marks.Any(mark => Vector2.Distance(mark.FromAbove(), point.FromAbove()) <= leeway
                && Math.Abs(mark.Y - point.Y) <= HeightLeeway));
    }

    private List<Vector3> Tour(string grid, params Vector3[] stops) => Tour(new PathSeeker(grid), stops);

    /// <summary>Points close together all along the way from stop to stop, which must exist.</summary>
    private List<Vector3> Tour(PathSeeker seeker, params Vector3[] stops)
    {
        var path = new GridPath { Seeker = seeker };
        List<Vector3> way = [];
        // Pairs each stop with the next: a, b, c gives the legs a to b and b to c. A single stop
        // would give no legs and an empty list.
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            _world.Paths.Find(path, from, to);
            Assert.True(path.IsComplete, $"No way leads from {from} to {to}.");
            // The one GridPath serves all legs, so its points are copied out before the next
            // search. Spacing them 0.4 apart lets the checks see the stretches between corners as
            // well.
            way.AddRange(new Polyline([.. path.Points]).Spaced(0.4f).Points);
        }

        return way;
    }
}
