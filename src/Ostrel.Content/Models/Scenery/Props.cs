namespace Ostrel.Content;

/// <summary>What stands about in yards, gardens and streets.</summary>
internal static class Props
{
    public static readonly Model Crate = new Model()
        .Box(Vector3.Zero, new(1.2f, 1.2f, 1.2f), Palette.Plank)
        .Row(2, new(0, 1.04f, 0), new Model().Box(Vector3.Zero, new(1.3f, 0.18f, 1.3f), Palette.Wood))
        .Tile(new(0, 1.23f, 0), 1, 1, Palette.Plank)
        .Around(4, new Model().Beam(new(-0.5f, 0.15f, 0.6f), new(0.5f, 1.05f, 0.6f), 0.08f, 0.18f, Palette.Wood));

    public static readonly Model Crates = new Model()
        .Add(Crate, new(-0.7f, 0, 0)).Add(Crate, new(0.72f, 0, 0.1f), yaw: 8).Add(Crate, new(0, 1.22f, 0), yaw: -14, scale: 0.9f);

    public static readonly Model Barrel = new Model().Bands(Vector3.Zero, 8,
        (0.48f, 0, Palette.Wood), (0.58f, 0.3f, Palette.Wood), (0.6f, 0.42f, Palette.Slate), (0.6f, 0.88f, Palette.Wood),
        (0.58f, 1, Palette.Slate), (0.48f, 1.3f, Palette.Wood), (0.4f, 1.3f, Palette.Bark), (0, 1.31f, Palette.Honey));

    public static readonly Model Barrels = new Model().Around(3, new Model().Add(Barrel, new(0, 0, 0.72f)));

    public static readonly Model Pallet = new Model()
        .Row(2, new(1.7f, 0, 0), new Model().Box(new(-0.85f, 0, 0), new(0.25f, 0.2f, 2), Palette.Wood))
        .Row(4, new(0, 0, 0.54f), new Model().Box(new(0, 0.2f, -0.81f), new(2, 0.08f, 0.38f), Palette.Plank));

    public static readonly Model Pallets = new Model()
        .Add(Pallet).Add(Pallet, new(0, 0.28f, 0), yaw: 9).Add(Pallet, new(0, 0.56f, 0), yaw: -5);

    public static readonly Model Sacks = new Model().Add(Pallet)
        .Around(4, new Model().Ball(new(0.46f, 0.55f, 0.46f), new Vector3(0.55f, 0.34f, 0.55f), Palette.Cream, 6))
        .Ball(new(0, 0.98f, 0), new Vector3(0.7f, 0.32f, 0.5f), Palette.Sand, 6);

    public static readonly Model Bale = new Model()
        .Disc(new(0, 0.85f, 0), Vector3.UnitX, 0.9f, 1.4f, Palette.Straw, 8)
        .Disc(new(0, 0.85f, 0), Vector3.UnitX, 0.5f, 1.46f, Palette.Straw.Darker(0.14f), 6);

    public static readonly Model Haystack = new Model()
        .Lathe(Vector3.Zero, 7, Palette.Straw, (1.5f, 0), (1.6f, 1), (1, 2.2f), (0, 2.9f)).Roughened(0.12f)
        .Cone(new(0, 2.5f, 0), 0.12f, 1.3f, Palette.Bark, 3);

    /// <summary>A straw hive on its stand.</summary>
    public static readonly Model Skep = new Model()
        .Cylinder(Vector3.Zero, 0.7f, 0.4f, Palette.Bark, 6)
        .Bands(new(0, 0.4f, 0), 8, (0.66f, 0, Palette.Straw), (0.7f, 0.3f, Palette.Straw), (0.64f, 0.6f, Palette.Plank),
            (0.44f, 0.92f, Palette.Straw), (0, 1.12f, Palette.Plank))
        .Box(new(0, 0.42f, 0.62f), new(0.28f, 0.26f, 0.12f), Palette.Ink);

    public static readonly Model Logs = new Model()
        .Row(3, new(0.7f, 0, 0), Log(new(-0.7f, 0.34f, 0))).Row(2, new(0.7f, 0, 0), Log(new(-0.35f, 0.92f, 0)));

    public static readonly Model Cart = new Model()
        .Taper(new(0, 0.7f, 0), new(1.6f, 0.7f, 2.6f), new(1.15f, 1.1f), Palette.Wood)
        .Dome(new(0, 1.35f, 0), new(0.9f, 0.8f, 1.4f), Palette.Straw, 6)
        .Pair(new Model()
            .Disc(new(1, 0.7f, -0.2f), Vector3.UnitX, 0.7f, 0.16f, Palette.Bark, 8)
            .Disc(new(1, 0.7f, -0.2f), Vector3.UnitX, 0.45f, 0.22f, Palette.Plank, 8)
            .Beam(new(0.6f, 0.8f, 1.2f), new(0.5f, 0.1f, 3), 0.14f, Palette.Bark));

    public static readonly Model Lamp = new Model()
        .Lathe(Vector3.Zero, 4, Palette.Slate, (0.34f, 0), (0.14f, 0.7f), (0.11f, 3.3f))
        .Bands(new(0, 3.3f, 0), 4, (0.28f, 0, Palette.Slate), (0.48f, 0.7f, Palette.Glow), (0.58f, 0.7f, Palette.Slate),
            (0, 1.1f, Palette.Slate));

    public static readonly Model Floodlight = new Model()
        .Box(Vector3.Zero, new(0.7f, 0.5f, 0.7f), Palette.Stone)
        .Lathe(Vector3.Zero, 4, Palette.Iron, (0.2f, 0), (0.13f, 6))
        .Box(new(0, 5.9f, 0), new(2, 0.14f, 0.14f), Palette.Iron)
        .Pair(new Model()
            .Box(new(0.7f, 5.7f, 0.2f), new(0.8f, 0.55f, 0.5f), Palette.Slate)
            .Box(new(0.7f, 5.77f, 0.44f), new(0.66f, 0.4f, 0.08f), Palette.Glow));

    public static readonly Model Bench = new Model()
        .Box(new(0, 0.5f, 0), new(2.4f, 0.12f, 0.75f), Palette.Plank)
        .Box(new(0, 0.8f, -0.38f), new(2.4f, 0.45f, 0.1f), Palette.Plank)
        .Pair(new Model()
            .Box(new(0.95f, 0, 0), new(0.14f, 0.5f, 0.7f), Palette.Slate)
            .Box(new(0.95f, 0, -0.46f), new(0.14f, 1.2f, 0.1f), Palette.Slate));

    public static readonly Model Signpost = new Model()
        .Box(Vector3.Zero, new(0.22f, 2.8f, 0.22f), Palette.Bark)
        .Add(Pointer(Palette.Honey), new(0, 2.2f, 0), yaw: 20).Add(Pointer(Palette.Cream), new(0, 1.6f, 0), yaw: 250);

    public static readonly Model Scarecrow = new Model()
        .Box(Vector3.Zero, new(0.16f, 2, 0.16f), Palette.Bark)
        .Taper(new(0, 0.9f, 0), new(0.9f, 1, 0.45f), new(0.75f, 1), Palette.Blue)
        .Box(new(0, 1.6f, 0), new(1.8f, 0.3f, 0.3f), Palette.Red).Box(new(0, 1.66f, 0), new(2.3f, 0.18f, 0.18f), Palette.Straw)
        .Ball(new(0, 2.25f, 0), 0.38f, Palette.Sand, 6)
        .Lathe(new(0, 2.45f, 0), 7, Palette.Bark, (0.7f, 0), (0.32f, 0.1f), (0, 0.7f));

    public static readonly Model Well = new Model()
        .Ring(Vector3.Zero, 0.85f, 1.25f, 0.95f, Palette.Stone, 8).Spot(new(0, 0.6f, 0), 0.9f, Palette.Water, 8)
        .Row(2, new(0, 0, 2.1f), new Model().Box(new(0, 0.9f, -1.05f), new(0.2f, 1.7f, 0.2f), Palette.Bark))
        .Rod(new(0, 2, -1), new(0, 2, 1), 0.16f, Palette.Plank, 5)
        .GableRoof(new(0, 2.6f, 0), new(1.5f, 0.7f, 2.3f), Palette.Roof, Palette.Wood, eaves: 0.2f, courses: 2);

    public static readonly Model Fountain = new Model()
        .Ring(Vector3.Zero, 2.1f, 2.6f, 0.7f, Palette.Stone, 8).Spot(new(0, 0.5f, 0), 2.2f, Palette.Water, 8)
        .Bands(Vector3.Zero, 8, (0.6f, 0, Palette.Stone), (0.3f, 1.4f, Palette.Stone), (1.2f, 1.9f, Palette.Paving),
            (1, 1.9f, Palette.Paving),
            (0.2f, 1.91f, Palette.Water), (0.14f, 2.6f, Palette.Ice), (0.5f, 2.75f, Palette.White), (0, 3.05f, Palette.White));

    public static readonly Model Planter = new Model()
        .Taper(Vector3.Zero, new(2.6f, 0.6f, 1), new(1.08f, 1.15f), Palette.Wood).Tile(new(0, 0.61f, 0), 2.5f, 0.9f, Palette.Leaf)
        .Add(Flora.Flowers[1], new(-0.85f, 0.3f, 0)).Add(Flora.Flowers[0], new(0, 0.4f, 0)).Add(Flora.Flowers[3], new(0.85f, 0.3f, 0));

    public static readonly Model PottedTree = new Model()
        .Lathe(Vector3.Zero, 6, Palette.Brick, (0.4f, 0), (0.58f, 0.75f)).Box(Vector3.Zero, new(0.14f, 1.5f, 0.14f), Palette.Bark)
        .Add(Trees.Crown(new(0.8f), Palette.Leaf, 2), new(0, 1.9f, 0));

    public static readonly Model Barrier = new Model()
        .Pair(new Model().Taper(new(0.85f, 0, 0), new(0.16f, 1.3f, 0.7f), new(1, 0.2f), Palette.Iron))
        .Box(new(0, 0.7f, 0), new(2.1f, 0.5f, 0.2f), Palette.Honey)
        .Row(2, new(0.84f, 0, 0), new Model().Box(new(-0.42f, 0.69f, 0), new(0.42f, 0.52f, 0.24f), Palette.Slate));

    public static readonly Model TrafficCone = new Model()
        .Box(Vector3.Zero, new(0.7f, 0.08f, 0.7f), Palette.Amber)
        .Bands(Vector3.Zero, 6, (0.3f, 0, Palette.Amber), (0.2f, 0.4f, Palette.Amber), (0.14f, 0.62f, Palette.White),
            (0.05f, 0.95f, Palette.Amber));

    public static readonly Model Tyres = new Model()
        .Row(3, new(0.05f, 0.38f, 0), new Model().Ring(Vector3.Zero, 0.32f, 0.68f, 0.34f, Palette.Rubber, 8));

    public static readonly Model FuelPump = new Model()
        .Bevel(Vector3.Zero, new(2, 0.25f, 1.4f), 0.08f, Palette.Stone).Bevel(new(0, 0.25f, 0), new(1.1f, 2.1f, 0.8f), 0.12f, Palette.Red)
        .Box(new(0, 1.45f, 0), new(0.8f, 0.6f, 0.86f), Palette.Cream)
        .Pipe(0.07f, Palette.Rubber, new(0.55f, 1.8f, 0), new(0.9f, 1.5f, 0), new(0.8f, 0.7f, 0), new(0.55f, 1, 0));

    public static readonly Model Tank = new Model()
        .Bands(Vector3.Zero, 10, (2, 0, Palette.Stone), (2, 0.4f, Palette.Stone), (1.8f, 0.4f, Palette.Stone), (1.8f, 2.6f, Palette.Steel),
            (1.8f, 3.3f, Palette.Sky), (1.8f, 4.2f, Palette.Steel), (1.1f, 4.9f, Palette.White), (0.4f, 5.1f, Palette.White),
            (0.4f, 5.4f, Palette.Iron))
        .Pipe(0.16f, Palette.Iron, new(-1.6f, 3.8f, 0), new(-2.2f, 3.8f, 0), new(-2.2f, 0, 0));

    public static readonly Model Boat = new Model()
        .Extrude([new(-0.8f, -1.7f), new(0.8f, -1.7f), new(1, 0.4f), new(0, 2.3f), new(-1, 0.4f)], -0.1f, 0.5f, Palette.Red)
        .Polygon([new(-0.62f, -1.5f), new(0.62f, -1.5f), new(0.8f, 0.35f), new(0, 1.9f), new(-0.8f, 0.35f)], 0.51f, Palette.Bark)
        .Row(2, new(0, 0, 1.2f), new Model().Box(new(0, 0.5f, -0.8f), new(1.6f, 0.08f, 0.4f), Palette.Plank));

    public static readonly Model SailingBoat = new Model().Add(Boat, scale: 1.5f)
        .Box(new(0, 0, 0.8f), new(0.16f, 6.6f, 0.16f), Palette.Bark)
        .Sheet(Palette.White, new(0, 1.4f, 0.7f), new(0, 6.4f, 0.7f), new(0.7f, 1.4f, -2.4f))
        .Sheet(Palette.Honey, new(0, 1.2f, 0.95f), new(0, 5.6f, 0.95f), new(0, 1, 3.3f));

    public static Model Container(Color paint) => new Model()
        .Box(Vector3.Zero, new(2.7f, 2.7f, 6.4f), paint)
        .Row(7, new(0, 0, 0.9f), new Model().Box(new(0, 0.1f, -2.7f), new(2.84f, 2.67f, 0.36f), paint.Darker(0.1f)))
        .Pair(new Model().Box(new(0.35f, 0.2f, 0), new(0.1f, 2.3f, 6.52f), Palette.Steel));

    /// <summary>A table under a striped parasol, with two stools.</summary>
    public static Model Parasol(Color stripe) => new Model()
        .Box(Vector3.Zero, new(0.12f, 3, 0.12f), Palette.Cream).Cylinder(new(0, 0.85f, 0), 0.85f, 0.1f, Palette.White, 8)
        .Pair(new Model().Cylinder(new(1.35f, 0, 0), 0.38f, 0.55f, Palette.Wood, 6))
        .Add(new Model().Cone(new(0, 2.6f, 0), 1.8f, 0.8f, stripe, 8).Painted(face => IsOnAxis(face) ? stripe : Palette.Cream));

    public static Model Stall(Color stripe, Color wares)
    {
        var stall = new Model()
            .Box(new(0, 0, 0.4f), new(3.4f, 1, 1.4f), Palette.Wood)
            .Pair(new Model().Row(2, new(0, 0, 1.9f), new Model().Box(new(1.6f, 0, -0.9f), new(0.14f, 2.7f, 0.14f), Palette.Cream)))
            .Row(5, new(0.62f, 0, 0), new Model()
                .Bands(new(-1.24f, 1, 0.75f), 5, (0.24f, 0, wares), (0.24f, 0.4f, wares), (0.18f, 0.52f, Palette.Cream)));
        for (var i = 0; i < 7; i++)
            stall.Beam(new(0.54f * (i - 3), 3.1f, -1.1f), new(0.54f * (i - 3), 2.6f, 1.1f), 0.54f, 0.1f,
                i % 2 == 0 ? stripe : Palette.Cream);
        return stall;
    }

    private static bool IsOnAxis(Face face) => Math.Min(Math.Abs(face.Centre.X), Math.Abs(face.Centre.Z)) < 0.1f;

    private static Model Log(Vector3 centre) =>
        new Model().Disc(centre, Vector3.UnitZ, 0.37f, 2.4f, Palette.Bark, 6).Disc(centre, Vector3.UnitZ, 0.28f, 2.46f, Palette.Plank, 6);

    private static Model Pointer(Color paint) =>
        new Model().Silhouette(new(0.14f, 0, 0), 0.1f, paint, new(-0.5f, 0), new(0.8f, 0), new(1.15f, 0.22f),
            new(0.8f, 0.44f), new(-0.5f, 0.44f));
}
