using static Ostrel.Content.ColdBelts;
using static Ostrel.Content.ColdStorageLayout;
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>The belt that runs round the second row of cold rooms, and each room's hatch and short belt onto it.</summary>
internal static class LoopBelt
{
    public static readonly Color Rails = Roof;
    public static readonly Color Band = Slate;

    private static readonly Vector3 s_pivot = Loop.Centre.AtHeight(YardLevel);

    /// <summary>
    /// The yard's outlines run the other way round than the boxes do. The pattern scrolls by one unit while a node goes round the
    /// belt's sharp-cornered rectangle, which is a little longer than this round-cornered strip; the seam is a hair out of step.
    /// </summary>
    private static readonly Mesh s_strip = BeltStrip.Along(
        new([.. LoopLine.Points.Reverse()]), Conveyor.SurfaceWidth, Band,
        Vector2.UnitX * LoopLine.Length / EntityDataOrderModelManager.OutColdRepositoryConveyorBeltTotalLength);

    private static readonly Polyline[] s_shortBelts =
        [.. Outports.Select(belt => new Polyline(belt.Points[0], belt.Points[1] - Vector3.UnitZ * Conveyor.SurfaceWidth / 2))];

    private static readonly Mesh[] s_shortStrips =
        [.. s_shortBelts.Select(belt => Strips(Band, -EntityDataOrderModelManager.SmallConveyorBeltLength, belt))];

    private static readonly Mesh s_frame = Frame().ToMesh();

    public static GameObject Head() =>
        new GameObject(EntityOutColdRepositoryConveyorBelt.HeadPoint).At(EntityDataOrderModelManager.BeltMinPos);

    public static GameObject Create() => new GameObject("LoopBelt").With(
        Head(),
        new GameObject("offset").At(s_pivot)
            .With(s_frame.Shown("大圈履带").At(-s_pivot).With(s_strip.Running("lvdai_1_02")))
            .With(s_shortStrips.Select((strip, room) => new GameObject($"lvdai_{room}").At(-s_pivot).With(strip.Running("lvdai_2_01")))));

    private static Model Frame()
    {
        var frame = new Model().BeltBed(LoopLine, Rails);
        foreach (var top in LoopLine.Spaced(3.7f).Points.Skip(1))
            frame.BeltPost(top, YardLevel);
        foreach (var belt in s_shortBelts)
            frame.BeltBed(belt, Rails).Add(Outlet(), belt.Points[0]);
        return frame;
    }

    /// <summary>A hood against the room's wall, deep enough to hide a box that appears at its origin.</summary>
    private static Model Outlet() => new Model()
        .Bevel(new(0, YardLevel - LoopLevel, -0.15f), new(1.5f, 1.6f, 1.3f), 0.12f, Rails)
        .Add(Hatch(), new(0, 0, 0.5f));
}
