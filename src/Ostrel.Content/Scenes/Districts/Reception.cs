/*
 * Sets out the office, its furniture, the car park and the garden on one Site. AddShell comes
 * first, because it lays and registers the floor on which AddFurniture stands things. AddCarPark
 * then lays the road and its bays and looks for free places for the lamps, so it depends on what
 * has been claimed before. ReceptionLayout supplies the office plot, the seats, the road, the
 * footpath and the bays.
 */
using static Ostrel.Content.ReceptionLayout;

namespace Ostrel.Content;

/// <summary>The office, with its roof and near walls cut away, and the car park below it.</summary>
internal static class Reception
{
    private const float WallHeight = 3.7f;
    private const float CutHeight = 0.6f;
    private const float WallThickness = 0.4f;
    private const float DoorWidth = 2.6f;

    public static void SetOut(Site site)
    {
        AddShell(site);
        AddFurniture(site);
        AddCarPark(site);
        AddGarden(site);
    }

    private static void AddShell(Site site)
    {
        var floor = new Model();
        foreach (var board in Office.Cells(3.6f, 0.65f))
            floor.Paint(board, FloorLevel, Palette.Plank.Lighter(0.1f + 0.2f * Noise.Hash(board.Centre)));
        var rug = new Plot(37.8f, 55.1f, 44.4f, 61.4f);
        // The stripe is given at floor level but is lifted two coats, which puts it one coat above
        // the rug.
        site.Lay(floor.Paint(rug, FloorLevel + Paving.Coat, Palette.Cream).Stripe(rug.Grown(-0.35f).Outline(FloorLevel),
            0.25f, Palette.Honey)
            .Honeycomb(new(34.6f, FloorLevel, AisleZ), 0.55f, Palette.Honey));
        site.AddFloor(Office, FloorLevel);
        site.Claim(Office.Grown(1), onShow: true);

        // The walls rely on the order of these corners: 0 to 1 is the side with the door, 2 to 3
        // the side at X1, and 3 to 0 the back at Z0.
        var corners = Office.Outline(FloorLevel - 0.2f).Points;
        var (far, doorPost) = (new Polyline(corners[2], corners[3], corners[0]), corners[0] with { Z = AisleZ });
        // The far walls stand at full height in two bands, mint up to 1.2 and cream above, with a
        // capping on top. The band below is 0.1 thicker and so juts out as a panel.
        var walls = new Model()
            .Sweep(far.Shifted(0, 1.2f), WallThickness, WallHeight - 1.2f, Palette.Cream)
            .Sweep(far, WallThickness + 0.1f, 1.2f, Palette.Mint.Darker(0.08f))
            .Sweep(far.Shifted(0, WallHeight), WallThickness + 0.4f, 0.3f, Palette.Roof);
        var opening = new Vector3(0, 0, DoorWidth / 2);
        // Two pieces leave an opening of DoorWidth round the aisle. The first ends 1.3 before
        // AisleZ, and the second begins 1.3 after it and runs on round the corner.
        foreach (var near in (Polyline[])[new(corners[0], doorPost - opening), new(doorPost + opening, corners[1], corners[2])])
            walls.Sweep(near, WallThickness, CutHeight, Palette.Brick)
                .Sweep(near.Shifted(0, CutHeight), WallThickness + 0.1f, 0.14f, Palette.Cream);

        var wideWindow = Houses.Window.Scaled(new(1.7f, 1.15f, 1));
        // Walls are centred on the outline, so half a thickness inward is the inner face, where
        // the windows and the emblem hang.
        var (back, side) = (Office.Z0 + WallThickness / 2, Office.X1 - WallThickness / 2);
        site.Build(walls
            .Add(wideWindow, new(34, FloorLevel + 1.5f, back))
            .Add(Furniture.Emblem, new(41.8f, FloorLevel + 2.2f, back))
            .Row(2, new(0, 0, 3.6f), new Model().Add(wideWindow, new(side, FloorLevel + 1.5f, 56.3f), yaw: -90)));
    }

    private static void AddFurniture(Site site)
    {
        // The mean x lies midway between two equal rows of facing chairs, say 34 for rows at 32
        // and 36. Seats may not be empty, since Average throws on an empty sequence.
        var tablesX = Seats.Average(seat => seat.X);
        foreach (var seat in Seats)
        {
            site.Put(Furniture.Armchair, seat, yaw: seat.X > tablesX ? -90 : 90);
            // Only the row with the greater x brings a table, so a facing pair shares one.
            if (seat.X > tablesX)
                site.Put(Furniture.TeaTable, seat with { X = tablesX });
        }

        site.Put(Furniture.Counter(4.8f), new(39.7f, 51.6f), yaw: 90);
        site.Put(Furniture.Counter(2), new(41.2f, 53.6f));
        // Place takes a full position, so what stands on the counter has its height spelt out, 1.1
        // above the floor. It does not follow if the counter is moved.
        site.Place(Furniture.Computer, new(39.6f, FloorLevel + 1.1f, 50.4f), yaw: 90);
        site.Place(Props.Skep, new(39.7f, FloorLevel + 1.1f, 53.4f), scale: 0.45f);
        site.Put(Furniture.Cabinet, new(45.05f, 48.6f), yaw: -90);
        site.Put(Furniture.Cabinet, new(45.05f, 49.9f), yaw: -90);
        site.Put(Furniture.WaterCooler, new(45.05f, 52.2f), yaw: -90);
        site.Put(Furniture.Showcase(), new(37.2f, 48.05f));
        site.Put(Furniture.Sofa, new(33.7f, 48.6f));
        site.Put(Furniture.TeaTable, new(33.7f, 50.8f), scale: 0.85f);
        foreach (var corner in (Vector2[])[new(44.8f, 62), new(44.8f, 54), new(32.5f, 55.4f)])
            site.Put(Props.PottedTree, corner, scale: 0.85f);
    }

    private static void AddCarPark(Site site)
    {
        // Two points are put before the layout's own, to carry the road on into the distance.
        site.Road(new Polyline([new(-260, 59.2f, 118), new(-150, 59.2f, 106), .. Road.Points]), RoadWidth);
        // With a contrast of 0 the flags come out in one shade, so the asphalt shows no pattern.
        site.Pave(CarPark, CarParkLevel + Paving.Coat, Palette.Asphalt, flagSize: 30, contrast: 0);

        // Starts 2 below the line and is 2 high, so the top of the path lies just on it.
        var paint = new Model().Sweep(Footpath.Shifted(0, -2), FootpathWidth, 2, Palette.Paving);
        foreach (var bay in Bays)
            paint.Bay(bay.AtHeight(CarParkLevel + Paving.Coat), yaw: 0, 3.42f, 5.2f, Palette.White);
        site.Lay(paint.Arrow(new(7, CarParkLevel + Paving.Coat, 72.8f), 90).Arrow(new(7, CarParkLevel + Paving.Coat, 75.5f), -90));
        site.Claim(Footpath, FootpathWidth + 1, onShow: true);

        // The ramp is the leg between the fourth and fifth points of the footpath. A change to its
        // points in the layout moves these railings.
        var ramp = new Polyline([.. Footpath.Points.Skip(3).Take(2)]);
        foreach (var side in ramp.Sides(FootpathWidth))
            site.Fence(side, Palette.White);
        var verge = Road.Shifted(RoadWidth / 2 + 1.4f).Spaced(19).Points.Select(Outlines.FromAbove);
        // A lamp is dropped if the spot 1 behind it, toward -z, is taken. Road and CarPark must be
        // laid before this.
        site.PutAll(Props.Lamp, [.. verge.Where(point => site.HasRoom(point - Vector2.UnitY, 0))]);
    }

    private static void AddGarden(Site site)
    {
        site.FlowerBed(new(4.6f, 59.6f, 13.6f, 61.8f));
        site.FlowerBed(new(32, 64.2f, 45, 66));
        site.Hedge(site.Line(new(2, 80.6f), new(23.4f, 80.6f), new(23.4f, 66)), height: 0.9f);
        site.Put(Props.Lamp, new(18.4f, 63));
        site.Put(Props.Signpost, new(29.6f, 60.8f));
        site.Pave(new(31, 68, 44.6f, 79), FloorLevel - 0.02f, Palette.Sand, flagSize: 1.4f, contrast: 0.05f);
        site.Put(Props.Fountain, new(40.4f, 72.4f));
        site.Put(Props.Parasol(Palette.Red), new(34, 71.4f));
        site.Put(Props.Parasol(Palette.Honey), new(35.4f, 76.4f), yaw: 70);
        site.Put(Props.Bench, new(41, 77.6f), yaw: 180);
        // Leads from the end of the office by the door to the edge of the paved terrace at x = 31.
        site.Footpath(new(29.2f, 59.4f), new(29.2f, 66), new(31, 70));
    }
}
