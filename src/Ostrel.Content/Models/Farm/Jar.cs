namespace Ostrel.Content;

/// <summary>A honey jar, as large as a place on the truck allows. Hundreds are shown, so it is a single plain mesh.</summary>
internal static class Jar
{
    private const float Radius = 0.28f;

    public static readonly Model Full = new Model().Bands(Vector3.Zero, 6,
        (Radius, 0, Palette.Amber), (Radius, 0.58f, Palette.Honey), (0.19f, 0.72f, Palette.Honey), (0.19f, 0.86f, Palette.Red));

    private static readonly Mesh s_full = Full.ToMesh();

    private static readonly Mesh s_empty = new Model().Bands(Vector3.Zero, 6,
        (Radius, 0, Palette.Ice), (Radius, 0.58f, Palette.Ice), (0.2f, 0.72f, Palette.White), (0.14f, 0.72f, Palette.White), (0, 0.6f, Palette.Glass)).ToMesh();

    /// <summary>A jar with a label and a cloth cap, 1 high, to be blown up into a sign or a tank.</summary>
    public static Model Showpiece => new Model()
        .Bands(Vector3.Zero, 14,
            (0.36f, 0, Palette.Amber), (0.44f, 0.08f, Palette.Amber), (0.46f, 0.22f, Palette.Honey), (0.46f, 0.25f, Palette.Red),
            (0.46f, 0.52f, Palette.Cream), (0.46f, 0.55f, Palette.Red), (0.44f, 0.7f, Palette.Honey), (0.33f, 0.82f, Palette.Honey))
        .Bands(Vector3.Zero, 14,
            (0.41f, 0.8f, Palette.Red), (0.34f, 0.88f, Palette.Red), (0.34f, 0.91f, Palette.Straw), (0.36f, 0.97f, Palette.Red), (0.3f, 1, Palette.Red))
        .Spot(new(0, 1.002f, 0), 0.05f, Palette.White, 8)
        .Around(6, new Model().Spot(new(0.2f, 1.002f, 0), 0.05f, Palette.White, 8))
        .Add(FarmParts.Drop.Painted(_ => Palette.Amber).Scaled(new(1, 1, 0.4f)), new(0, 0.275f, 0.455f), scale: 0.23f);

    public static GameObject Create() => new GameObject(nameof(Jar)).With(s_empty.Shown("empty").Hidden(), s_full.Shown("full"));
}
