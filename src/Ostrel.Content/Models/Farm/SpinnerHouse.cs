using static Ostrel.Content.FarmLayout;
using static Ostrel.Content.FarmParts;

namespace Ostrel.Content;

/// <summary>The hall of the spinners. Its roof is off and its near walls are cut down, so that the work inside is seen.</summary>
internal static class SpinnerHouse
{
    private const float Thickness = 0.5f, TallHeight = 3.7f, CutHeight = 0.7f;

    /// <summary>The middle line of the walls.</summary>
    private static readonly Plot s_walls = SpinnerFloor.Grown(-Thickness / 2);

    private static readonly Model s_shelf = new Model()
        .Row(2, new(0, 1.05f, 0), new Model()
            .Box(new(0, 1.2f, 0.5f), new(2.7f, 0.12f, 0.6f), Palette.Wood)
            .Row(4, new(0.64f, 0, 0), new Model().Add(Jar.Full, new(-0.96f, 1.32f, 0.5f), scale: 0.9f)));

    private static readonly Model s_window = new Model().Add(CellWindow, new(0, 2.15f, 0.12f));
    private static readonly Mesh s_floor = Floor().ToMesh();

    private static readonly Mesh s_hall = new Model()
        .Add(Tall(s_walls.Size.Y, s_window, s_shelf, new Model().Add(Furniture.Emblem, new(0, 2.2f, 0.3f)), s_shelf, s_window),
            new Vector3(s_walls.X1, SpinnerFloorLevel, s_walls.Centre.Y), yaw: -90)
        .Add(Tall(s_walls.X1 - SpinnerDoor.X1, s_window, s_shelf, s_window, s_shelf),
            new Vector3((s_walls.X1 + SpinnerDoor.X1) / 2, SpinnerFloorLevel, s_walls.Z0))
        .Add(Cut(new(s_walls.X1, s_walls.Z1), new(s_walls.X0, s_walls.Z1)))
        .Add(Cut(new(s_walls.X0, s_walls.Z1), s_walls.Min))
        .Add(Cut(s_walls.Min, new(SpinnerDoor.X0, s_walls.Z0)))
        .ToMesh();

    public static GameObject Create() => Building(nameof(SpinnerHouse), BeeKeepingManager.SpinnerHousePos,
        s_floor.Shown("Floor", castsShadow: false),
        s_hall.Shown("Walls"),
        TapShape(SpinnerFloor, SpinnerFloorLevel, CutHeight),
        TapShape(SpinnerFloor with { X0 = Spinners[0].X0, Z0 = Spinners[1].Z0 }, SpinnerFloorLevel, 2.4f),
        TapShape(SpinnerFloor with { X0 = SpinnerDoor.X1 }, SpinnerFloorLevel, TallHeight));

    /// <summary>Chequered tiles, with a cell marked out for each spinner, bought or not.</summary>
    private static Model Floor()
    {
        const float Tile = 1.5f;
        var (floor, columns) = (new Model(), (int)MathF.Round(s_walls.Size.X / Tile));
        foreach (var (i, tile) in s_walls.Cells(Tile, Tile).Index())
        {
            var glaze = (i / columns + i % columns) % 2 == 0 ? Palette.Cream : Color.Hex(0xF7DFAE);
            floor.Tile(tile.Centre.AtHeight(SpinnerFloorLevel - 0.02f), tile.Size.X, tile.Size.Y, glaze);
        }

        foreach (var place in Spinners)
        {
            floor.Bands(place.Centre.AtHeight(SpinnerFloorLevel), 6,
                (2.3f, 0.01f, Palette.Honey), (2.05f, 0.01f, Palette.Honey), (0, 0.01f, Color.Hex(0xFFE08A)));
        }

        return floor;
    }

    /// <summary>A timbered wall along x with one fitting to each bay, under the last course of the roof.</summary>
    private static Model Tall(float length, params Model[] fittings)
    {
        var bay = length / fittings.Length;
        var wall = new Model()
            .Box(new(0, -0.2f, 0), new(length, CutHeight + 0.3f, Thickness + 0.1f), Palette.Brick)
            .Box(Vector3.Zero, new(length, TallHeight, Thickness), Palette.Cream)
            .Row(fittings.Length + 1, new(bay, 0, 0), new Model()
                .Box(new(-length / 2, 0, 0), new(0.36f, TallHeight, Thickness + 0.2f), Palette.Wood))
            .Add(new Model().GableRoof(Vector3.Zero, new(0.6f, 0.25f, length + 0.4f), Palette.Roof, Palette.Wood, eaves: 0.12f, courses: 1),
                new(0, TallHeight, 0), yaw: 90);
        foreach (var (i, fitting) in fittings.Index())
            wall.Add(fitting, new((i + 0.5f) * bay - length / 2, 0, 0));
        return wall;
    }

    private static Model Cut(Vector2 from, Vector2 to)
    {
        const float Footing = SpinnerFloorLevel - 0.2f, PostSpacing = 4.4f;
        var bays = (int)MathF.Ceiling(Vector2.Distance(from, to) / PostSpacing);
        var line = new Polyline(from.AtHeight(Footing), to.AtHeight(Footing));
        return new Model()
            .Sweep(line, Thickness, CutHeight + 0.1f, Palette.Brick)
            .Sweep(line.Shifted(0, CutHeight + 0.1f), Thickness + 0.12f, 0.12f, Palette.Cream)
            .Row(bays + 1, (to - from).AtHeight(0) / bays, new Model()
                .Bevel(from.AtHeight(Footing), new(0.7f, CutHeight + 0.6f, 0.7f), 0.1f, Palette.Wood));
    }
}
