/*
 * Builds the meshes of a dock once and hands them out in two forms: the working dock with its
 * running belt, and the building site that stands in for it. The first chute of ColdStorageLayout
 * gives the belt's line, and its last point, set to the dock's yard level, gives the foot of the
 * house. The fields depend on one another from top to bottom, so s_chute and s_houseFoot must stay
 * above the meshes.
 */
using static Ostrel.Content.ColdBelts;
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>
/// A belt from the loop over the terrace wall, and the little house at its foot that a truck backs up to. It is drawn where the
/// first dock stands.
/// </summary>
internal static class LoadingDock
{
    private const float HouseDepth = 2.3f;
    private const float HouseWidth = 3.3f;
    private const float HouseHeight = 2.5f;

    private static readonly Polyline s_chute = ClearOfLoop(ColdStorageLayout.Chutes[0]);
    private static readonly Vector3 s_houseFoot = s_chute.Points[^1] with { Y = DockLayout.YardLevel };
    private static readonly Mesh s_strip = Strips(LoopBelt.Band, -EntityDataOrderModelManager.DockConveyorBeltLength, s_chute);
    private static readonly Mesh s_frame = Frame().ToMesh();

    /// <summary>
    /// The barrier stands at the origin. The subtraction measures the site from
    /// ThresholdInitPos[0], so it lines up with the house only on an object placed there.
    /// </summary>
    private static readonly Mesh s_placeholder = new Model()
        .Add(Props.Barrier)
        .Add(Site(), s_houseFoot - EntityDataOrderModelManager.ThresholdInitPos[0])
        .ToMesh();

    public static GameObject Create() => new GameObject("Dock").With(
        new GameObject("offset").With(s_frame.Shown("履带出货口").With(s_strip.Running("lvdai_6_02"))));

    public static GameObject Placeholder() => s_placeholder.Shown("Placeholder");

    /// <summary>
    /// Moves the start by half a belt's width along z, to keep the chute's end off the loop belt,
    /// and leaves the other points alone.
    /// </summary>
    private static Polyline ClearOfLoop(Polyline chute) =>
        new([chute.Points[0] + Vector3.UnitZ * Conveyor.SurfaceWidth / 2, .. chute.Points.Skip(1)]);

    private static Model Frame()
    {
        // Needs a chute of at least three points. Posts before the brink stand on the cold storage
        // yard and those after it on the dock's yard, hence the two levels.
        var (start, brink, foot) = (s_chute.Points[0], s_chute.Points[1], s_chute.Points[2]);
        return new Model()
            .BeltBed(s_chute, LoopBelt.Rails)
            .BeltPost(Vector3.Lerp(start, brink, 0.3f), ColdStorageLayout.YardLevel)
            .BeltPost(Vector3.Lerp(start, brink, 0.8f), ColdStorageLayout.YardLevel)
            .BeltPost(Vector3.Lerp(brink, foot, 0.25f), DockLayout.YardLevel)
            .BeltPost(Vector3.Lerp(brink, foot, 0.6f), DockLayout.YardLevel)
            .Add(House(), s_houseFoot);
    }

    /// <summary>
    /// The slats of the bay start at 1.5 and rise by 0.27, to 1.77 and 2.04; being 0.23 high, they
    /// leave gaps of 0.04.
    /// </summary>
    private static Model House()
    {
        // Half of 2.3, so the front wall is at z 1.15. The hatch goes on the opposite wall, turned
        // by 180 degrees to face away from the bay.
        const float Front = HouseDepth / 2;
        return Plinth()
            .Box(Vector3.Zero, new(HouseWidth, HouseHeight, HouseDepth), Cream)
            .GableRoof(new(0, HouseHeight, 0), new(HouseWidth, 0.9f, HouseDepth), LoopBelt.Rails, Cream, eaves: 0.2f, courses: 2)
            .Box(new(0, 0.5f, Front), new(2.2f, 1.8f, 0.08f), Rubber)
            .Row(3, new(0, 0.27f, 0), new Model().Box(new(0, 1.5f, Front + 0.03f), new(2.2f, 0.23f, 0.08f), Steel))
            .Add(Hatch(), new(0, 0.6f, -Front), yaw: 180)
            .Ball(new(0, HouseHeight + 0.3f, Front), 0.2f, Glow, sides: 6)
            .Pair(new Model()
                .Box(new(1.25f, 0.3f, Front), new(0.3f, 2.1f, 0.24f), Honey)
                .Box(new(1.25f, 0.3f, Front + 0.08f), new(0.36f, 0.7f, 0.26f), Rubber)
                .Disc(new(HouseWidth / 2, 1.5f, 0), Vector3.UnitX, 0.5f, 0.1f, Honey, sides: 6));
    }

    /// <summary>
    /// Shared by the house and its building site, so that both cover the same 3.6 by 2.5 of ground.
    /// </summary>
    private static Model Plinth() => new Model().Bevel(Vector3.Zero, new(HouseWidth + 0.3f, 0.4f, HouseDepth + 0.2f), 0.08f, Brick);

    /// <summary>The house's plinth, with its timber waiting on it, and cones across the bay.</summary>
    private static Model Site() => Plinth()
        .Row(3, new(0, 0, 0.45f), new Model().Box(new(0, 0.4f, -0.45f), new(2.6f, 0.2f, 0.38f), Plank))
        .Add(new Model().Box(Vector3.Zero, new(2.4f, 0.2f, 0.38f), Wood), new(0, 0.6f, 0), yaw: 18)
        .Pair(new Model().Add(Props.TrafficCone, new(1, 0, 3)));
}
