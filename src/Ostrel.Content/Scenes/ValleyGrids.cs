/*
 * Builds a separate path grid for each of eight kinds of mover, out of the layout constants, so a
 * moved plot or road takes its paths along. Create calls one private method per grid, which opens
 * areas, strips and tracks on a builder and may shut blocks or make a stretch dearer. BeltTags
 * adds colliders that bar a box from single belts, and its numbers must agree with the tags that
 * boxes go by.
 */
namespace Ostrel.Content;

/// <summary>The valley's path grids. Whatever follows paths names its own on its <see cref="PathSeeker"/>.</summary>
public static class ValleyGrids
{
    /// <summary>The spinner workers and the honey truck's driver.</summary>
    public const string FarmHands = "FarmHands";

    public const string HoneyTruck = "HoneyTruck";
    public const string Drones = "Drones";
    public const string Forklifts = "Forklifts";
    public const string Boxes = "Boxes";
    public const string Customers = "Customers";
    public const string Cars = "Cars";
    public const string CargoTrucks = "CargoTrucks";

    /// <summary>
    /// Room tags count up from here and transfer tags from FirstTransferTag; the two runs must not
    /// overlap, or one number would mean both a room and a belt.
    /// </summary>
    private const int FirstRoomTag = 5;

    public static GameObject Create() => new GameObject("PathGrids").With(
        FarmYard().Build(), RingRoad().Build(), Air().Build(), PlantLanes().Build(), Belts().Build(), Footpath().Build(),
        CarRoad().Build(), DockYard().Build(),
        new GameObject("BeltTags").With(BeltTags()));

    private static PathGridBuilder FarmYard()
    {
        // Yard and spinner floor meet at z -42, where two blocks close the seam except from x
        // -33.5 to -21.5, half a unit inside either side of the door. The area from x 26 to 30.5
        // touches no other, so no path here joins it to the yard.
        var grid = new PathGridBuilder(FarmHands, cellSize: 0.5f, maxSlope: 1)
            .Area(-35, -56, -15.5f, -42, FarmLayout.YardLevel)
            .Area(FarmLayout.SpinnerFloor.Grown(-0.5f), FarmLayout.SpinnerFloorLevel)
            .Block(FarmLayout.SpinnerDoor with { X0 = FarmLayout.Yard.X0, X1 = FarmLayout.SpinnerDoor.X0 + 0.5f })
            .Block(FarmLayout.SpinnerDoor with { X0 = FarmLayout.SpinnerDoor.X1 - 0.5f, X1 = FarmLayout.Yard.X1 })
            .Area(FarmLayout.JarDeck, FarmLayout.DeckLevel)
            .Block(FarmLayout.JarDeck.Grown(0.3f) with { Z0 = -58, Z1 = -45.6f })
            .Block(FarmLayout.Weighbridge.Grown(0.3f) with { Z0 = -58 })
            .Area(26, -44, 30.5f, -40, FarmLayout.DeckLevel);
        return FarmLayout.Spinners.Aggregate(grid, (open, spinner) => open.Block(spinner.Grown(0.3f)));
    }

    /// <summary>
    /// The road crosses the weighbridge at yard level, 66.85, so a second track adds the stretch
    /// from z -49 to -54 at the deck's 67.16.
    /// </summary>
    private static PathGridBuilder RingRoad() => new PathGridBuilder(HoneyTruck, cellSize: 0.5f, maxSlope: 1)
        .Track(FarmLayout.Road)
        .Track(new(-18.85f, FarmLayout.DeckLevel, FarmLayout.Weighbridge.Z1),
            new(-18.85f, FarmLayout.DeckLevel, FarmLayout.Weighbridge.Z0));

    /// <summary>Drones skim between the hives, climb along their waiting line, and come home high to drop onto their pads.</summary>
    private static PathGridBuilder Air()
    {
        // The waiting line first climbs 4.917 over 2.98 of ground, and the homeward strip ends
        // 8.88 above the hives, so no slope limit would do. The penalty lies on the low area's
        // edge beside that end, which favours the waiting line over a sheer climb there.
        const float Low = 60.6f, High = 70.5f, Homeward = 69.48f;
        return new PathGridBuilder(Drones, cellSize: 0.5f, maxSlope: float.PositiveInfinity)
            .Area(-29, -17.5f, -18, -1, Low)
            .Block(FarmLayout.HiveRows[0].Grown(0.2f))
            .Block(FarmLayout.HiveRows[1].Grown(0.2f))
            .Area(-32, -39.5f, -12, -25.5f, High)
            .Strip(width: 2.6f, new(-22.76f, Low, -17.5f), new(-22.76f, 65.517f, -20.48f), new(-22.76f, High, -25.217f))
            .Strip(width: 1, new(-17, High, -25.5f), new(-17, Homeward, -17))
            .Block(-21, -19, -18, -17.5f)
            .Penalty(-18, -17.5f, -18, -15, 8 * (uint)GridPath.UnitCost);
    }

    private static PathGridBuilder PlantLanes()
    {
        // The forecourt is cut off at z 16, and from there a single track rises 0.22 to the
        // unloading point.
        var unload = PlantYardLayout.UnloadPoint;
        var grid = new PathGridBuilder(Forklifts)
            .Area(PlantYardLayout.Forecourt.Grown(-1) with { Z1 = 16 }, PlantYardLayout.LaneLevel)
            .Track(unload with { Y = PlantYardLayout.LaneLevel, Z = 16 }, unload);
        return PlantYardLayout.Lanes.Aggregate(grid, (open, lane) => open.Strip(width: 2.5f, [.. lane.Points]));
    }

    private static PathGridBuilder Belts()
    {
        // Outline goes up z first, so points 1 and 2 are the ends of the loop's side at greatest
        // z.
        var (loop, crossing) = (ColdStorageLayout.Loop.Outline(ColdStorageLayout.LoopLevel).Points,
            ColdStorageLayout.DispatcherLine.Points);
        Polyline[] belts =
        [
            new(loop[1], loop[2]), ColdStorageLayout.Entrance, ColdStorageLayout.Ring, .. ColdStorageLayout.Transfers,
            .. ColdStorageLayout.Spurs, .. ColdStorageLayout.Outports, .. ColdStorageLayout.Chutes,
        ];

        // The dispatchers' stretch is dear, so a box comes down the belt that it was sent on, and goes on round the ring, not back.
        return belts.Aggregate(new PathGridBuilder(Boxes, cellSize: 0.5f, maxSlope: 2), Track)
            .Penalty(crossing[0].X, crossing[0].Z - 0.1f, crossing[1].X, crossing[1].Z + 0.1f, (uint)GridPath.UnitCost);
    }

    /// <summary>A box may not cross its own tag: the transfer belt beside its own, or the way back into the room that it left.</summary>
    private static IEnumerable<GameObject> BeltTags()
    {
        // Belt 0's tag lies on belt 2, and so on round; with fewer than three belts a tag would
        // land on its own. Each transfer needs at least three points.
        var (transfers, outports) = (ColdStorageLayout.Transfers, ColdStorageLayout.Outports);
        for (var belt = 0; belt < transfers.Length; belt++)
            yield return Tagged(transfers[(belt + 2) % transfers.Length].Points[2],
                EntityColdRepositoryModelManager.FirstTransferTag + belt);
        for (var room = 0; room < outports.Length; room++)
            yield return Tagged(outports[room].Points[0], FirstRoomTag + room);

        static GameObject Tagged(Vector3 point, int tag) =>
            new GameObject($"Tag{tag}").At(point).With(new BoxCollider(Vector3.Zero, new(1, 2, 2)), new SetObstacleTag { tag = tag });
    }

    private static PathGridBuilder Footpath()
    {
        const float CarSide = 1.6f;
        var aisle = new Vector3(ReceptionLayout.Office.X0, ReceptionLayout.FloorLevel, ReceptionLayout.AisleZ);
        var grid = new PathGridBuilder(Customers, cellSize: 0.25f).Strip(width: 1.2f, [.. ReceptionLayout.Footpath.Points]);
        // Both loops drop Track's result, so they count on the builder changing itself. The bay at
        // x 17.97 gets its door at 16.37.
        foreach (var bay in ReceptionLayout.Bays)
        {
            var door = (bay with { X = bay.X - CarSide }).AtHeight(ReceptionLayout.CarParkLevel);
            grid.Track(door, door with { Z = ReceptionLayout.Footpath.Points[0].Z });
        }

        foreach (var seat in ReceptionLayout.Seats)
            grid.Track(aisle, aisle with { X = seat.X }, seat.AtHeight(aisle.Y));
        return grid;
    }

    /// <summary>The two lanes meet only where the road begins, which keeps the cars to the right.</summary>
    private static PathGridBuilder CarRoad()
    {
        var road = ReceptionLayout.Road;
        return new PathGridBuilder(Cars, cellSize: 0.75f).Track(Lane(ReceptionLayout.LaneOffset)).Track(Lane(-ReceptionLayout.LaneOffset));

        // The shifted start is skipped for the road's own, so both lanes share it; elsewhere they
        // run 2.71 apart.
        Polyline Lane(float side) => new([road.Points[0], .. road.Shifted(side).Points.Skip(1)]);
    }

    /// <summary>
    /// The two open plots overlap, and each of the three lines has one end inside them. Move a plot
    /// or an end without the other and trucks lose that way.
    /// </summary>
    private static PathGridBuilder DockYard() => DockLayout.Open
        .Aggregate(new PathGridBuilder(CargoTrucks), (grid, plot) => grid.Area(plot, DockLayout.YardLevel))
        .Track(DockLayout.TurningLane)
        .Track(DockLayout.ReturnLane)
        .Track(DockLayout.LakeRoad);

    /// <summary>
    /// The inner call passes plain numbers, so it binds to the builder's own method and not to this
    /// one again.
    /// </summary>
    private static PathGridBuilder Area(this PathGridBuilder grid, Plot plot, float level) =>
        grid.Area(plot.X0, plot.Z0, plot.X1, plot.Z1, level);

    private static PathGridBuilder Block(this PathGridBuilder grid, Plot plot) => grid.Block(plot.X0, plot.Z0, plot.X1, plot.Z1);

    private static PathGridBuilder Track(this PathGridBuilder grid, Polyline line) => grid.Track([.. line.Points]);
}
