/*
 * Holds small ground plants and rocks as shared Models, built once and scattered by other code.
 * Private helpers make the families that differ in colour or size, and Tuft, Reeds and the clumps
 * all grow from Blades. Petals must stay above Flowers and Clumps, which read it while the class
 * initialises.
 */
namespace Ostrel.Content;

/// <summary>Flowers, crops, and what else lies low on the ground.</summary>
internal static class Flora
{
    /// <summary>
    /// The order matters: Flowers[i] and Clumps[i] both take Petals[i], and Clumps has Honey as an
    /// extra sixth entry.
    /// </summary>
    public static readonly Color[] Petals = [Palette.White, Palette.Pink, Palette.Lavender, Palette.Red, Palette.Sky];
    public static readonly Model[] Flowers = [.. Petals.Select(Flower)];
    public static readonly Model[] Clumps = [.. Petals.Append(Palette.Honey).Select(Clump)];

    public static readonly Model Tuft = Blades(Palette.Moss, 0.75f);
    public static readonly Model Reeds = Blades(Palette.Pine, 1.5f)
        .Around(2, new Model().Lathe(new(0.25f, 0, 0), 3, Palette.Bark, (0.04f, 0), (0.04f, 1.4f), (0.14f, 1.5f), (0.1f, 2)));

    /// <summary>It turns its face to the viewer when it is put down unturned.</summary>
    public static readonly Model Sunflower = new Model()
        .Cone(Vector3.Zero, 0.12f, 2, Palette.Pine, sides: 3)
        .Sheet(Palette.Leaf, new(-0.55f, 1.05f, -0.5f), new(-0.2f, 0.8f, 0.2f), new(0.55f, 1.05f, 0.5f), new(0.2f, 0.9f, -0.2f))
        .Add(new Model()
            .Spot(Vector3.Zero, 0.58f, Palette.Honey, 7)
            .Spot(new(0, 0.04f, 0), 0.28f, Palette.Bark, 5), new(0, 1.9f, 0), new Vector3(35, -30, 0));

    /// <summary>
    /// Each band gives a radius, a height and a colour, from the ground up. Ending on radius zero
    /// closes the top.
    /// </summary>
    public static readonly Model Lavender = new Model()
        .Bands(Vector3.Zero, 5, (0.45f, 0, Palette.Pine), (0.75f, 0.4f, Palette.Plum.Lighter(0.15f)), (0.5f, 0.85f, Palette.Lavender),
            (0, 1, Palette.Lavender.Lighter(0.2f)))
        .Roughened(0.1f);

    public static readonly Model Cabbage = new Model()
        .Bands(Vector3.Zero, 5, (0.6f, 0.1f, Palette.Leaf), (0.36f, 0.42f, Palette.Leaf), (0, 0.6f, Palette.Meadow));

    public static readonly Model Pumpkin = new Model()
        .Bands(Vector3.Zero, 6, (0.4f, 0, Palette.Amber), (0.62f, 0.35f, Palette.Amber), (0.12f, 0.66f, Palette.Amber),
            (0, 0.95f, Palette.Pine));

    /// <summary>
    /// The cap's rim is at 0.38, a little below the stem's end at 0.4, so the profile turns back
    /// down and forms the underside of the cap.
    /// </summary>
    public static readonly Model Toadstool = new Model()
        .Bands(Vector3.Zero, 5, (0.14f, 0, Palette.Cream), (0.12f, 0.4f, Palette.Cream), (0.42f, 0.38f, Palette.Cream),
            (0, 0.72f, Palette.Red));

    /// <summary>
    /// Raised 0.04 so that the pads do not share a plane with the surface they are laid on.
    /// </summary>
    public static readonly Model LilyPad = new Model()
        .Spot(new(0, 0.04f, 0), 0.62f, Palette.Leaf, 6).Spot(new(0.95f, 0.04f, 0.4f), 0.4f, Palette.Lime, 5)
        .Cone(new(0.1f, 0.05f, 0), 0.3f, 0.3f, Palette.Pink, sides: 4);

    public static readonly Model[] Rocks = [Rock(Palette.Rock, 1), Rock(Palette.Stone, 2), Rock(Palette.Rock.Darker(0.1f), 3)];

    /// <summary>
    /// White petals get a honey centre, because the cream one used for the other colours would
    /// hardly show against them.
    /// </summary>
    private static Model Flower(Color petal) => new Model()
        .Cone(Vector3.Zero, 0.14f, 0.8f, Palette.Pine, sides: 3)
        .Spot(new(0, 0.78f, 0), 0.46f, petal, sides: 6)
        .Spot(new(0, 0.82f, 0), 0.18f, petal == Palette.White ? Palette.Honey : Palette.Cream, sides: 4);

    private static Model Clump(Color petal) => Blades(Palette.Leaf, 0.5f)
        .Spot(new(0.42f, 0.42f, 0), 0.24f, petal, 5).Spot(new(-0.25f, 0.55f, 0.35f), 0.27f, petal, 5)
        .Spot(new(-0.2f, 0.36f, -0.42f), 0.22f, petal, 5);

    /// <summary>
    /// Three triangles set round the origin, each 0.4 wide at the foot. The tip lies at 0.42
    /// against 0.08 for the foot, so the blades lean outward.
    /// </summary>
    private static Model Blades(Color color, float height) =>
        new Model().Around(3, new Model().Sheet(color, new(-0.2f, 0, 0.08f), new(0.2f, 0, 0.08f), new(0, height, 0.42f)));

    /// <summary>
    /// The profile starts 0.8 below the origin, which keeps the lower edge buried on uneven ground.
    /// The seed varies the roughening, so rocks with the same profile differ in shape.
    /// </summary>
    private static Model Rock(Color color, int seed) =>
        new Model().Lathe(Vector3.Zero, 5, color, (1, -0.8f), (1.05f, 0.35f), (0.55f, 0.95f)).Roughened(0.22f, seed);
}
