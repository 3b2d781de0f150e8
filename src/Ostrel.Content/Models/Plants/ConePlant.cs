/*
 * Builds the ice-cream plant by handing its own meshes and clip to a PlantWorks. The cone and
 * scoop models serve twice: as separate meshes that can move in the giant, and merged into the
 * small sample on the line. Static initializers run from top to bottom, so the models must stay
 * above the meshes and s_works that read them.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>An ice-cream cone that juggles its scoops, and a waffle iron that opens and shuts.</summary>
internal static class ConePlant
{
    private const float ConeHeight = 6;
    private const float TopScoopSeat = 1.7f;

    private static readonly Model s_coneModel = new Model()
        .Lathe(Vector3.Zero, 10, Plank, (0.6f, 0), (0.95f, 1.1f), (1.3f, 2.2f), (1.6f, 3.3f), (1.9f, 4.4f), (2.15f, 5.5f))
        .Painted(face => IsDarkWaffle(face.Centre) ? Plank : Straw)
        .Cylinder(new(0, ConeHeight - 0.5f, 0), 2.2f, 0.5f, Straw, 10);

    private static readonly Model s_scoopModel = Scoop(1.95f, Mint, Ink);
    private static readonly Model s_topScoopModel = Scoop(1.45f, Pink, White)
        .Rod(new(0.3f, 1, 0.3f), new(1.3f, 2.3f, 1.3f), 0.25f, Bark, 6);

    private static readonly Mesh s_cone = new Model().Add(s_coneModel).Lathe(Vector3.Zero, 10, White, (1.7f, 0), (1.1f, 0.5f)).ToMesh();

    private static readonly Mesh s_scoop = s_scoopModel.ToMesh();
    private static readonly Mesh s_topScoop = s_topScoopModel.ToMesh();

    private static readonly Mesh s_iron = new Model()
        .Bevel(Vector3.Zero, new(3.8f, 1.6f, 3.8f), 0.25f, Teal)
        .Cylinder(new(0, 1.6f, 0), 1.8f, 0.3f, Slate).Cylinder(new(0, 1.9f, 0), 1.5f, 0.12f, Straw)
        .Around(2, new Model().Tile(new(0.5f, 2.04f, 0), 0.14f, 2.7f, Caramel).Tile(new(0, 2.04f, 0.5f), 2.7f, 0.14f, Caramel))
        .Row(3, new(0.9f, 0, 0), new Model().Disc(new(-0.9f, 0.8f, 1.9f), Vector3.UnitZ, 0.28f, 0.2f, Cream, 6))
        .ToMesh();

    /// <summary>Hinged at its origin, and open at rest.</summary>
    private static readonly Mesh s_ironLid = new Model()
        .Bands(new(0, 0, 1.8f), 10, (1.8f, 0, Slate), (1.8f, 0.3f, Iron), (1.2f, 0.7f, Steel))
        .Rod(new(0, 0.25f, 3.5f), new(0, 0.25f, 4.4f), 0.22f, Red)
        .ToMesh();

    private static readonly PlantWorks s_works = new(EnumMachine.Cone, Teal, new Model()
        .Add(s_coneModel).Add(s_scoopModel, new(0, ConeHeight, 0)).Add(s_topScoopModel, new(0, ConeHeight + TopScoopSeat, 0)));

    /// <summary>
    /// The hinge holds the lid 70 degrees open, so a turn of 70 shuts it. Four rounds in 12 seconds
    /// take 3 seconds each: shut from 0.6 to 1.65, open again by 2.4.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(12)
        .Spin("Scoop", Vector3.UnitY, turns: 3).Pulse("Scoop", new(0.04f, -0.05f, 0.04f), cycles: 12)
        .Hop("TopScoop", 1, hops: 12)
        .Turn("IronLid", Repeated(4, (0.2f, 70, 0, 0), (0.55f, 70, 0, 0), (0.8f, 0, Ease.OutBack), (1, 0)));

    public static GameObject Create() => s_works.Create(s_cycle,
        s_cone.Shown("Cone").At(Rooftop).Scaled(0.86f).With(
            s_scoop.Shown("Scoop").At(0, ConeHeight, 0).With(s_topScoop.Shown("TopScoop").At(0, TopScoopSeat, 0))),
        s_iron.Shown("Iron").At(Annex).With(
            new GameObject("Hinge").At(0, 2.05f, -1.8f).Turned(pitch: -70).With(s_ironLid.Shown("IronLid"))));

    /// <summary>
    /// Rows 1.1 high and ten columns round the cone make a chequerboard. The 10 keeps the column
    /// positive, and the 0.01 keeps an exact half from being rounded to even. At Y 1.65 straight
    /// along Z, row 1 plus column 10 is 11, so dark. Where the angle wraps, columns 5 and 15 are
    /// both odd and the pattern meets.
    /// </summary>
    private static bool IsDarkWaffle(Vector3 point) =>
        int.IsOddInteger((int)(point.Y / 1.1f) + (int)MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * 10 + 10.01f));

    /// <summary>
    /// The sprinkles' centres lie at about 0.97 of the radius, just inside the dome, so they look
    /// pressed in: at radius 1.95 they stand out by 0.11.
    /// </summary>
    private static Model Scoop(float radius, Color flavour, Color sprinkles) => new Model()
        .Dome(new(0, 0.3f, 0), new(radius), flavour, 10)
        .Around(9, new Model().Ball(new(0, 0.25f, radius * 0.9f), radius * 0.3f, flavour, 6))
        .Around(7, new Model().Ball(new(0, 0.3f + radius * 0.6f, radius * 0.76f), 0.17f, sprinkles, 4));
}
