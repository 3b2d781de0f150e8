/*
 * Builds the lemonade plant: a giant glass with ice and a slice on the hall, and a screw press
 * with a lemon on the annex, which one clip moves together. Glass and slice are also merged into
 * the line's small sample, without the ice. The lemon model is used both for the lemon under the
 * press and for the three small ones beside it. Models come first because static initializers run
 * in order.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>A glass of lemonade with bobbing ice and a slice that turns like a mill wheel, and a press that squeezes a lemon.</summary>
internal static class LemonadePlant
{
    /// <summary>
    /// The surface of the drink. Rim, straw and ice are placed from it, but s_sliceHub has a height
    /// of its own and must be moved by hand.
    /// </summary>
    private const float Level = 5.7f;

    private static readonly Color s_peel = Color.Hex(0xFFD92E);
    private static readonly Color s_drink = Color.Hex(0xFFF04A);
    private static readonly Vector3 s_sliceHub = new(1.9f, 6.2f, 1.9f);
    /// <summary>
    /// Horizontal, and at right angles to the line from the glass's centre to the hub. The turn
    /// (90, -45, 0) in s_sliceModel points the slice's axle the same way; change one alone and the
    /// slice wobbles instead of rolling.
    /// </summary>
    private static readonly Vector3 s_sliceAxis = Vector3.Normalize(new(-1, 0, 1));

    private static readonly Model s_glassModel = new Model()
        .Bands(Vector3.Zero, 12, (2.3f, 0, Glass), (2.35f, 0.6f, Glass), (2.55f, 2.4f, s_drink), (2.85f, Level, s_drink.Lighter(0.25f)))
        .Ring(new(0, Level - 0.1f, 0), 2.65f, 2.92f, 0.7f, Ice, 12)
        .Around(7, new Model()
            .Ball(new(0, 1.7f, 2.4f), 0.24f, White, 5).Ball(new(0.9f, 3, 2.35f), 0.3f, White, 5).Ball(new(0, 4.4f, 2.62f), 0.22f, White, 5))
        .Pipe(0.3f, Red, new(-0.7f, Level - 0.2f, -1), new(-1.1f, 8.2f, -1.4f), new(-2.3f, 8.7f, -2.6f))
        .Row(3, new(-0.11f, 0.75f, -0.11f), new Model().Rod(new(-0.75f, 6.1f, -1.05f), new(-0.8f, 6.45f, -1.1f), 0.33f, White));

    /// <summary>
    /// Peel, cream and segments are 0.4, 0.44 and 0.5 thick, so that each layer shows on both
    /// faces.
    /// </summary>
    private static readonly Model s_sliceModel = new Model().Add(
        new Model()
            .Cylinder(new(0, -0.2f, 0), 1.8f, 0.4f, s_peel, 12).Cylinder(new(0, -0.22f, 0), 1.55f, 0.44f, Cream, 12)
            .Around(6, new Model().Extrude([new(0, 0.2f), new(0.58f, 1.22f), new(-0.58f, 1.22f)], -0.25f, 0.25f, s_peel)),
        Vector3.Zero, new Vector3(90, -45, 0));

    private static readonly Model s_lemonModel = new Model()
        .Ball(new(0, 0.9f, 0), new Vector3(1.2f, 0.9f, 0.9f), s_peel)
        .Pair(new Model().Rod(new(1, 0.9f, 0), new(1.5f, 0.9f, 0), 0.35f, s_peel, 6, tipRadius: 0.1f));

    private static readonly Mesh s_glass = s_glassModel.ToMesh();
    private static readonly Mesh s_slice = s_sliceModel.ToMesh();
    private static readonly Mesh s_lemon = s_lemonModel.ToMesh();
    private static readonly Mesh s_ice = new Model()
        .Around(3, new Model().Add(new Model().Bevel(Vector3.Zero, new(1.1f), 0.15f, Ice), new(0, -0.4f, 1.4f), new Vector3(15, 30, 10)))
        .ToMesh();

    private static readonly Mesh s_press = new Model()
        .Bevel(Vector3.Zero, new(4, 1, 3.2f), 0.2f, Green).Cylinder(new(0, 1, 0), 1.45f, 0.25f, Steel)
        .Pair(new Model().Box(new(1.75f, 1, 0), new(0.35f, 3.6f, 0.6f), Wood))
        .Box(new(0, 4.4f, 0), new(4.1f, 0.5f, 0.8f), Wood)
        .Row(3, new(1.2f, 0, 0), new Model().Add(s_lemonModel, new(-1.2f, 0, -2.3f), yaw: 60, scale: 0.5f))
        .ToMesh();

    private static readonly Mesh s_screw = new Model()
        .Cylinder(Vector3.Zero, 1.3f, 0.3f, Steel).Cylinder(Vector3.Zero, 0.22f, 2.9f, Iron, 6)
        .Around(4, new Model().Rod(new(0, 2.8f, 0), new(0, 2.8f, 1.2f), 0.14f, Iron, 5).Ball(new(0, 2.8f, 1.2f), 0.28f, Red, 5))
        .ToMesh();

    private static readonly PlantWorks s_works =
        new(EnumMachine.Lemonade, Green, new Model().Add(s_glassModel).Add(s_sliceModel, s_sliceHub));

    /// <summary>
    /// The screw's plate rests at 3.05, just where the lemon ends: 1.25 + 1.8. Halfway through a
    /// round the plate is 0.8 lower, at 2.25, and the lemon, scaled to 0.55, is 0.99 high and
    /// reaches 2.24, so the two still meet. Change these numbers together. The lemon's origin is at
    /// its base, which keeps it on the press while it flattens.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(20)
        .Spin("Slice", s_sliceAxis, turns: 5)
        .Spin("Ice", Vector3.UnitY, turns: 4).Bob("Ice", 0.2f, cycles: 14)
        .Move("Screw", Repeated(6, (0.5f, 0, -0.8f, 0), (1, 0))).Turn("Screw", Repeated(6, (0.5f, 0, 170, 0), (1, 0)))
        .Scale("Lemon", Repeated(6, (0.5f, 1.1f, 0.55f, 1.3f), (1, 1)));

    public static GameObject Create() => s_works.Create(s_cycle,
        s_glass.Shown("Glass").At(Rooftop).Scaled(0.86f).With(
            s_ice.Shown("Ice").At(0, Level, 0), s_slice.Shown("Slice").At(s_sliceHub)),
        s_press.Shown("LemonPress").At(Annex).With(s_lemon.Shown("Lemon").At(0, 1.25f, 0), s_screw.Shown("Screw").At(0, 3.05f, 0)));
}
