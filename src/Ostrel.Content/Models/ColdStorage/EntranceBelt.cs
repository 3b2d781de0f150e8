/*
 * Lays out the belt along falling x at one z: the lift at 90.6, a short run to the table at 87.65,
 * the rollers to 83.35, then the crossing to the far table. The static fields are points, then
 * lines, then meshes, each built from those above it, so their order matters. Create hands the
 * meshes to ColdBelts.Belt, which keeps them in the valley's coordinates.
 */
using static Ostrel.Content.ColdBelts;
using static Ostrel.Content.ColdStorageLayout;
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>
/// The first entrance belt, which the second is a half turn of: a lift that brings the boxes up, a short belt, and a table of rollers
/// that passes them either way to the heads of two transfer belts.
/// </summary>
internal static class EntranceBelt
{
    private const float Z = 28.05f;
    private const float GroundLevel = PlantYardLayout.YardLevel - 0.05f;
    private const float TableStart = 87.65f;
    private const float TableEnd = 83.35f;
    private const float FarTableEnd = 69.17f;
    /// <summary>
    /// Both strips use it, so their surfaces scroll at one speed whatever their lengths.
    /// </summary>
    private const float ScrollLength = -EntityDataColdRepositoryModelManager.ImportBeltLength;

    private static readonly Color s_surface = Bark;
    private static readonly Vector3 s_lift = On(90.6f);
    private static readonly Polyline s_run = new(s_lift, On(TableStart));
    private static readonly Polyline s_crossing = new(On(TableEnd), On(FarTableEnd));

    private static readonly Mesh s_strip = Strips(s_surface, ScrollLength, s_run);
    private static readonly Mesh s_crossingStrip = Strips(s_surface, ScrollLength, s_crossing);
    private static readonly Mesh s_frame = new Model().BeltBed(s_run, Amber).Add(Lift(), s_lift).Add(Table()).ToMesh();

    /// <summary>
    /// The crossing is 14.18 long, which Spaced(3.5) cuts into 4 legs. Without the two ends, 3
    /// posts are left; the table stands on its own.
    /// </summary>
    private static readonly Mesh s_crossingFrame = s_crossing.Spaced(3.5f).Points.Skip(1).SkipLast(1)
        .Aggregate(new Model().BeltBed(s_crossing, Amber), (frame, top) => frame.BeltPost(top, GroundLevel))
        .ToMesh();

    /// <summary>
    /// The belt grows from the table's start. One tap shape covers both the run and the table, and
    /// a taller box covers the lift.
    /// </summary>
    public static GameObject Create() => Belt(EntityImportConveyorBelt.MeshPath, On(TableStart), s_strip,
        s_frame.Shown("Frame").With(TapShape(new Polyline(s_lift, On(TableEnd))))
            .With(new BoxCollider(s_lift + new Vector3(0, 0.3f, 0), new(2.4f, 3, 2.4f), EntityBuildingBase.Layer)),
        s_crossingStrip.Running(EntityImportConveyorBelt.CrossOverPath.Split('/')[^1])
            .With(s_crossingFrame.Shown("Frame")).With(TapShape(s_crossing)));

    private static Vector3 On(float x) => new(x, EntranceLevel, Z);

    private static Model Lift() => new Model()
        .Box(new(0, GroundLevel - EntranceLevel, 0), new(2.1f, 0.9f, 2.2f), Slate)
        .Bevel(new(0, -0.2f, 0), new(2, 1.4f, 2.1f), 0.15f, Cream)
        .HipRoof(new(0, 1.15f, 0), new(2.4f, 0.6f, 2.5f), Amber)
        .Add(Hatch(), new(-1, 0, 0), yaw: -90)
        .Around(2, new Model().Disc(new(0, 0.5f, 1.05f), Vector3.UnitZ, 0.42f, 0.1f, Honey, sides: 6));

    private static Model Table()
    {
        // Rollers start half a pitch in from one end and so finish half a pitch from the other:
        // 4.3 / 9 is about 0.48 apart. Sunk by 0.14 with a radius of 0.16, they come up about
        // level with the belt.
        const int Rollers = 9;
        const float Pitch = (TableStart - TableEnd) / Rollers;
        var roller = new Model().Disc(On(TableEnd + Pitch / 2) - new Vector3(0, 0.14f, 0), Vector3.UnitZ, 0.16f, 1.15f, Steel, sides: 6);
        var line = new Polyline(On(TableStart), On(TableEnd));
        return new Model().BeltBed(line, Amber).Row(Rollers, new(Pitch, 0, 0), roller)
            .BeltPost(On(TableStart - 0.4f), GroundLevel).BeltPost(On(TableEnd + 0.4f), GroundLevel);
    }
}
