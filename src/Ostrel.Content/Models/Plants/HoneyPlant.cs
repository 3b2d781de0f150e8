/*
 * Builds the honey plant: a giant jar on the hall and a vat with a dipper on the annex, passed to
 * PlantWorks.Create with one clip that moves them. Jar and lid are kept as models too, because
 * s_works merges them into the small sample. Static initializers run in order, so the models must
 * come before the meshes and s_works.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>A honey jar whose lid screws on and off, and a dipper that twirls in a vat.</summary>
internal static class HoneyPlant
{
    private const float JarHeight = 5.3f;

    /// <summary>
    /// Two entries at one height make a flat step: at 1.6 and 3 the radius jumps between 3.3 and
    /// 3.36, so the cream band stands a little proud of the jar.
    /// </summary>
    private static readonly Model s_jarModel = new Model()
        .Bands(Vector3.Zero, 12,
            (2.6f, 0, Amber), (3.3f, 0.7f, Honey), (3.3f, 1.6f, Honey), (3.36f, 1.6f, Cream), (3.36f, 3, Cream), (3.3f, 3, Honey),
            (3.3f, 4, Honey), (2.5f, 4.9f, Honey.Lighter(0.15f)), (2.4f, JarHeight, Amber))
        .Around(4, new Model().Add(new Model().Disc(new(0, 2.3f, 3.3f), Vector3.UnitZ, 1.15f, 0.3f, Amber, 6), yaw: 45));

    /// <summary>
    /// The spots lie 0.02 and 0.04 above the lid's top at 0.9, since faces in one plane would
    /// flicker.
    /// </summary>
    private static readonly Model s_lidModel = new Model()
        .Bands(Vector3.Zero, 12, (2.75f, 0, Red), (2.75f, 0.7f, Red), (2.5f, 0.9f, Red.Lighter(0.1f)))
        .Around(12, new Model().Box(new(0, 0, 2.72f), new(0.35f, 0.7f, 0.3f), Red.Darker(0.12f)))
        .Spot(new(0, 0.92f, 0), 1.9f, Cream, 12).Spot(new(0, 0.94f, 0), 1.15f, Honey, 6);

    private static readonly Mesh s_jar = s_jarModel.ToMesh();
    private static readonly Mesh s_lid = s_lidModel.ToMesh();

    private static readonly Mesh s_vat = new Model()
        .Ring(Vector3.Zero, 1.8f, 2.1f, 2, Wood).Ring(new(0, 0.3f, 0), 2, 2.16f, 0.25f, Iron).Ring(new(0, 1.4f, 0), 2, 2.16f, 0.25f, Iron)
        .Spot(new(0, 1.7f, 0), 1.85f, Honey)
        .Box(new(0, 0, -2.5f), new(0.4f, 6, 0.4f), Bark).Beam(new(0, 5.8f, -2.7f), new(0, 5.8f, 0.5f), 0.7f, 0.4f, Bark)
        .ToMesh();

    private static readonly Mesh s_dipper = new Model()
        .Cylinder(Vector3.Zero, 0.2f, 5, Plank, 6).Ball(new(0, 5, 0), 0.38f, Plank, 6)
        .Lathe(Vector3.Zero, 6, Amber, (0, -0.5f), (0.65f, 0.2f), (0.65f, 1.5f))
        .Cylinder(new(0, 0.2f, 0), 0.9f, 0.28f, Honey, 6).Cylinder(new(0, 0.75f, 0), 1.1f, 0.28f, Plank, 6)
        .Cylinder(new(0, 1.3f, 0), 0.9f, 0.28f, Plank, 6)
        .ToMesh();

    private static readonly PlantWorks s_works =
        new(EnumMachine.Honey, Roof, new Model().Add(s_jarModel).Add(s_lidModel, new(0, JarHeight, 0)));

    /// <summary>
    /// Whole turns bring lid and dipper back to where they began. The dipper's tip rests at 2.7 -
    /// 0.5 = 2.2, clear of the vat's rim at 2; lowered by 1.5 it is at 0.7, a full unit below the
    /// honey at 1.7.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(5)
        .Spin("Lid", Vector3.UnitY, turns: 1, Ease.InOutSine).Move("Lid", (0.3f, 0, 0.9f, 0), (0.6f, 0, 0.9f, 0), (0.9f, 0))
        .Spin("Dipper", Vector3.UnitY, turns: 4).Move("Dipper", Repeated(2, (0.35f, 0, -1.5f, 0), (0.55f, 0, -1.5f, 0), (1, 0)));

    public static GameObject Create() => s_works.Create(s_cycle,
        s_jar.Shown("Jar").At(Rooftop).With(s_lid.Shown("Lid").At(0, JarHeight, 0)),
        s_vat.Shown("Vat").At(Annex).With(s_dipper.Shown("Dipper").At(0, 2.7f, 0)));
}
