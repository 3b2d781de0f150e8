/*
 * Builds two farm buildings: the skep with its porch, windows and vane, and the plank yard with
 * its drone pads. Geometry is baked once into static meshes in the valley's coordinates, and House
 * and HiveYard pass it to Building, which shifts it back by the building's position. The skep's
 * outline comes from RadiusAt, which both the coils and the fittings on them use, so windows
 * follow a change of shape. Only the vane is a separate moving part, driven by a looping clip that
 * finds it by name.
 */
using static Ostrel.BeeKeepingManager;
using static Ostrel.Content.FarmLayout;
using static Ostrel.Content.FarmParts;

namespace Ostrel.Content;

/// <summary>The bees' home, a straw skep as large as a cottage, and the yard of hives beside it.</summary>
internal static class Apiary
{
    private const string Vane = "Vane";
    private const int Coils = 8;
    /// <summary>
    /// Top is the height of the last coil's upper edge above the foot: 0.5 + 8 * 1.05 = 8.9.
    /// </summary>
    private const float Radius = 4.7f, Plinth = 0.5f, CoilHeight = 1.05f, Top = Plinth + Coils * CoilHeight;

    private static readonly Vector3 s_foot = new(-9.8f, MeadowLevel - 0.2f, -13.6f);

    /// <summary>
    /// Modelled facing +z round the skep's own axis, so a single yaw in s_house swings the whole
    /// porch toward the viewer. It must be declared before s_house, which reads it while static
    /// fields initialise.
    /// </summary>
    private static readonly Model s_porch = new Model()
        .Box(new(0, 0, 4.2f), new(3, 3, 2.4f), Palette.Cream)
        .GableRoof(new(0, 3, 4.1f), new(3, 1.3f, 2.6f), Palette.Roof, Palette.Cream, eaves: 0.4f, courses: 2)
        .Box(new(0, Plinth, 5.4f), new(1.6f, 1.6f, 0.14f), Palette.Teal)
        .Disc(new(0, Plinth + 1.6f, 5.4f), Vector3.UnitZ, 0.84f, 0.13f, Palette.Teal)
        .Ball(new(0.48f, 1.5f, 5.5f), 0.12f, Palette.Honey, sides: 6)
        .Disc(new(0, 3.45f, 5.42f), Vector3.UnitZ, 0.36f, 0.1f, Palette.Honey, sides: 6)
        .Box(new(0, 0, 5.7f), new(2.4f, Plinth, 0.7f), Palette.Stone)
        .Pair(new Model().Add(Trees.Roses[0], new(2.5f, 0.2f, 5.1f), scale: 0.8f));

    /// <summary>
    /// The inner model is laid out round the origin, and the outer Add moves it to s_foot. The yaws
    /// therefore turn the fittings about the skep's axis and not about the valley's origin.
    /// </summary>
    private static readonly Mesh s_house = new Model().Add(new Model()
        .Cylinder(Vector3.Zero, Radius + 0.45f, Plinth, Palette.Stone, sides: 16)
        .Add(Skep())
        .Add(s_porch, yaw: TowardViewer)
        .Add(OnCoil(CellWindow, 2), yaw: TowardViewer - 52).Add(OnCoil(CellWindow, 2), yaw: TowardViewer + 52)
        .Add(OnCoil(CellWindow, 5), yaw: TowardViewer - 24).Add(OnCoil(CellWindow, 5), yaw: TowardViewer + 24)

        // New bees leave by this hole.
        .Add(OnCoil(new Model().Disc(Vector3.Zero, Vector3.UnitZ, 1.2f, 0.7f, Palette.Ink), 3), yaw: 90)
        .Cylinder(new(0, Top, 0), 0.1f, 1.4f, Palette.Slate, sides: 5), s_foot)
        .ToMesh();

    private static readonly Mesh s_vane = new Model().Add(Bee.Figure, scale: 1.25f).ToMesh();
    /// <summary>
    /// A wide swing of 30 degrees carries a quicker one of 8 degrees, which runs four times in the
    /// 9 seconds. Whole cycles bring the loop back to its start without a jump.
    /// </summary>
    private static readonly AnimationClip s_breeze = AnimationClip.Loop("breeze", 9)
        .Swing(Vane, Vector3.UnitY, 30).Swing(Vane, Vector3.UnitY, 8, cycles: 4);
    private static readonly Mesh s_yard = Yard().ToMesh();

    /// <summary>
    /// Two tap shapes approximate the dome: a wide one up to half its height, 4.45, and a narrower
    /// one up to the full 8.9.
    /// </summary>
    public static GameObject House() => Building("BeeHouse", BeeHousePos,
        s_house.Shown("House"),
        s_vane.Shown(Vane).At(s_foot + new Vector3(0, Top + 1.8f, 0)).Turned(-90),
        new ClipPlayer(s_breeze),
        TapShape(Plot.Around(s_foot.FromAbove(), 1.8f * Radius, 1.8f * Radius), MeadowLevel, Top / 2),
        TapShape(Plot.Around(s_foot.FromAbove(), 1.2f * Radius, 1.2f * Radius), MeadowLevel, Top));

    /// <summary>
    /// FarmLayout.HiveYard is qualified because the bare name means this method here.
    /// </summary>
    public static GameObject HiveYard() => Building(nameof(HiveYard), BeeHouse2Pos,
        s_yard.Shown("Yard"),
        TapShape(FarmLayout.HiveYard, MeadowLevel, 0.5f), TapShape(HiveRows[0], MeadowLevel, 3), TapShape(HiveRows[1], MeadowLevel, 3));

    /// <summary>
    /// Coil 0 gets the full 4.7, coil 4 about 4.2 and coil 7 about 1.7. The radius reaches zero at
    /// 7.4, and beyond that the root is of a negative number and gives NaN, so coil must not pass
    /// Coils - 0.6.
    /// </summary>
    private static float RadiusAt(float coil) => Radius * MathF.Sqrt(1 - MathF.Pow(coil / (Coils - 0.6f), 2.6f));

    /// <summary>
    /// Sets a part at the middle of a coil, sunk 0.1 into the straw on the +z side, and leans it 4
    /// degrees for each coil to follow the dome. Coil 5 gives a height of 6.275 and a tilt of 20
    /// degrees.
    /// </summary>
    private static Model OnCoil(Model part, int coil) =>
        new Model().Add(part, new(0, Plinth + (coil + 0.5f) * CoilHeight, RadiusAt(coil) - 0.1f), new Vector3(-4 * coil, 0, 0));

    private static Model Skep()
    {
        var skep = new Model();
        for (var coil = 0; coil < Coils; coil++)
        {
            var (radius, straw) = (RadiusAt(coil), coil % 2 == 0 ? Palette.Honey : Color.Hex(0xFFD35C));
            // The profile draws in at its foot and its top, which leaves a groove between
            // neighbouring coils.
            skep.Lathe(new(0, Plinth + coil * CoilHeight, 0), 16, straw,
                (radius - 0.35f, 0), (radius, 0.3f * CoilHeight), (radius, 0.65f * CoilHeight), (radius - 0.4f, CoilHeight));
        }

        return skep;
    }

    /// <summary>The drones skim over all of it, so only its edges hold anything tall.</summary>
    private static Model Yard()
    {
        var (yard, plot) = (new Model(), FarmLayout.HiveYard);
        foreach (var plank in HiveRows.SelectMany(row => row.Grown(0.2f).Cells(row.Size.X, 0.75f)))
        {
            // The shade is worked out from the plank's centre, so it needs no random state.
            var wood = Palette.Plank.Darker(0.14f * Noise.Hash(plank.Centre));
            yard.Block(plank.Min.AtHeight(MeadowLevel - 0.1f), plank.Max.AtHeight(MeadowLevel + 0.08f), wood);
        }

        foreach (var pad in DronePositions)
        {
            // Three of the points share the height 0.12, which makes a flat top with a slate rim,
            // a honey ring and a cream middle.
            yard.Bands(pad with { Y = MeadowLevel }, 6,
                (1.08f, 0, Palette.Slate), (1.02f, 0.12f, Palette.Slate), (0.8f, 0.12f, Palette.Honey), (0, 0.12f, Palette.Cream));
        }

        return yard
            .Row(3, new(0, 0, 3.2f), new Model().Add(Props.Planter, new(plot.X1 - 0.9f, MeadowLevel, -7), yaw: 90, scale: 0.8f))
            .Add(Props.Barrel, new(plot.X0 + 0.9f, MeadowLevel, plot.Z1 - 0.9f), scale: 0.8f)
            .Add(Props.Crate, new(plot.X1 - 1, MeadowLevel, plot.Z0 + 0.9f), yaw: 15, scale: 0.8f);
    }
}
