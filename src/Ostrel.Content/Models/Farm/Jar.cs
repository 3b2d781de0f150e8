namespace Ostrel.Content;

/// <summary>A honey jar, as large as a place on the truck allows. Hundreds are shown, so it is a single plain mesh.</summary>
internal static class Jar
{
    private const float Radius = 0.28f;

    public static readonly Model Full = new Model().Bands(Vector3.Zero, 6,
        (Radius, 0, Palette.Amber), (Radius, 0.58f, Palette.Honey), (0.19f, 0.72f, Palette.Honey), (0.19f, 0.86f, Palette.Red));

    private static readonly Mesh s_full = Full.ToMesh();

    private static readonly Mesh s_empty = new Model().Bands(Vector3.Zero, 6,
        (Radius, 0, Palette.Ice), (Radius, 0.58f, Palette.Ice), (0.2f, 0.72f, Palette.White),
        (0.14f, 0.72f, Palette.White), (0, 0.6f, Palette.Glass)).ToMesh();

    /// <summary>A jar with a label and honey running from under its lid, 1 high, to be blown up into a sign or a tank.</summary>
    public static Model Showpiece => new Model()
        .Bands(Vector3.Zero, 14,
            (0.36f, 0, Palette.Amber), (0.44f, 0.08f, Palette.Amber), (0.46f, 0.22f, Palette.Honey), (0.46f, 0.25f, Palette.Red),
            (0.46f, 0.52f, Palette.Cream), (0.46f, 0.55f, Palette.Red), (0.44f, 0.7f, Palette.Honey), (0.33f, 0.82f, Palette.Honey))
        .Bands(Vector3.Zero, 14,
            (0.37f, 0.82f, Palette.Red), (0.37f, 0.96f, Palette.Red), (0.33f, 1, Palette.Red),
            (0.24f, 1, Palette.Red), (0, 1, Palette.Cream))
        .Cylinder(new(0, 1, 0), 0.16f, 0.01f, Palette.Honey, sides: 6)
        .Around(7, new Model().Ball(new(0, 0.7f, 0.41f), new Vector3(0.06f, 0.11f, 0.05f), Palette.Amber, sides: 6))
        .Add(FarmParts.Drop.Painted(_ => Palette.Amber).Scaled(new(1, 1, 0.4f)), new(0, 0.275f, 0.455f), scale: 0.23f);

    public static GameObject Create() => new GameObject(nameof(Jar)).With(s_empty.Shown("empty").Hidden(), s_full.Shown("full"));
}
