using static Ostrel.Content.FarmLayout;
using static Ostrel.Content.FarmParts;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>A warehouse with a jar for a tank, and its gate toward the honey truck. Its label tells how much it holds.</summary>
internal static class HoneyStorage
{
    private const float WallHeight = 4, RoofHeight = 1.1f, TankHeight = 6.2f;

    private static readonly Plot s_hall = new(30.9f, -46.6f, 40.3f, -36.3f);
    private static readonly Vector3 s_foot = s_hall.Centre.AtHeight(DeckLevel - 0.1f);

    /// <summary>A wall's fittings, for a wall that faces +z.</summary>
    private static readonly Model s_gate = new Model()
        .Box(Vector3.Zero, new(3.7f, 3.2f, 0.3f), Palette.Teal)
        .Box(Vector3.Zero, new(3, 2.9f, 0.36f), Palette.Ink)
        .Add(Awning(stripes: 7, stripeWidth: 0.62f, depth: 1.1f, Palette.Amber), new(0, 3.7f, 0.1f))
        .Pair(new Model().Add(CellWindow, new(3.4f, 2.4f, 0), scale: 0.9f).Add(Props.Barrel, new(4.3f, 0.1f, 0.9f)));

    private static readonly Mesh s_warehouse = new Model().Add(new Model()
        .Box(Vector3.Zero, s_hall.Size.AtHeight(WallHeight), Palette.Cream)
        .Box(Vector3.Zero, (s_hall.Size + new Vector2(0.16f)).AtHeight(1.1f), Palette.Brick)
        .Row(2, new(0, 0, s_hall.Size.Y), new Model().Pair(new Model()
            .Box((s_hall.Size / -2).AtHeight(0), new(0.55f, WallHeight, 0.55f), Palette.Wood)))
        .Box(new(0, WallHeight, 0), (s_hall.Size + Vector2.One).AtHeight(0.2f), Palette.Teal.Darker(0.2f))
        .Add(Course(0, Palette.Teal)).Add(Course(1, Palette.Teal.Lighter(0.12f))).Add(Course(2, Palette.Teal))
        .Cylinder(new(0, WallHeight, 0), 3.1f, RoofHeight + 0.25f, Palette.Cream, sides: 14)
        .Add(s_gate, new(s_hall.Size.X / -2, 0, 0), yaw: -90)
        .Row(3, new(2.8f, 0, 0), new Model().Add(CellWindow, new(-2.8f, 2.4f, s_hall.Size.Y / 2), scale: 0.9f))
        .Add(Jar.Showpiece, new(0, WallHeight + RoofHeight, 0), TowardViewer, TankHeight), s_foot)
        .ToMesh();

    public static GameObject Create() => Building(nameof(HoneyStorage), BeeKeepingManager.BuildingHoneyStoragePos,
            s_warehouse.Shown("Warehouse"),
            TapShape(s_hall, DeckLevel, WallHeight + RoofHeight),
            TapShape(Plot.Around(s_hall.Centre, 0.8f * TankHeight, 0.8f * TankHeight), DeckLevel, WallHeight + RoofHeight + TankHeight))
        .With(Amount());

    /// <summary>
    /// A bubble beside the tank, rather than a counter high over it: the start view puts the storage just under the currency
    /// bar, where a dark pill passed for a cut-off part of the bar. Off to the viewer's left, it clears the forms' column.
    /// </summary>
    private static GameObject Amount() => WorldCanvas("UICanvas", 240, 104).At(4.6f, 13.2f, 4.6f).With(
        Bubble("bg").Across(6, Icon(Art("HoneyDrop"), 64), Label("honey_num_text", "0", TextStyle.Heading).FitWidth()).Pad(22, 0));

    /// <summary>One of the roof's three steps, counted from the eaves.</summary>
    private static Model Course(int step, Color color)
    {
        const float Rise = RoofHeight / 3, Setback = 1.5f;
        var size = s_hall.Size + new Vector2(1 - step * Setback);
        var top = (size - new Vector2(Setback + 0.2f)) / size;
        return new Model().Taper(new(0, WallHeight + 0.2f + step * Rise, 0), size.AtHeight(Rise * 0.7f), top, color);
    }
}
