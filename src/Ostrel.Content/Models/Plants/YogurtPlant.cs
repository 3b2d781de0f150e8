/*
 * Builds the yogurt plant from a tub whose swirl turns at Rooftop and a cradle whose churn swings
 * at Annex. Create nests each moving part under its still one, and s_cycle finds them by the names
 * "Swirl" and "Churn", which must match. The Models are kept beside the meshes because s_works,
 * and the cradle's small spare churns, reuse them.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>A tub of yogurt that a spoon stirs, and a milk churn that is shaken.</summary>
internal static class YogurtPlant
{
    /// <summary>
    /// Tub, ring and swirl all take their height from this. The swirl begins 0.2 below it, at 4.8,
    /// which is inside the ring that starts at 4.7, so no gap shows round the edge.
    /// </summary>
    private const float Brim = 5;

    private static readonly Model s_tubModel = new Model()
        .Bands(Vector3.Zero, 12, (2.5f, 0, White), (2.7f, 1, White), (3.3f, 3.8f, Sky), (3.5f, Brim - 0.3f, White))
        .Ring(new(0, Brim - 0.3f, 0), 3.3f, 3.85f, 0.4f, Blue, 12)
        .Around(4, new Model().Add(new Model().Disc(new(0, 2.4f, 2.95f), new(0, -0.2f, 1), 0.85f, 0.25f, White)
            .Disc(new(0, 2.4f, 3.05f), new(0, -0.2f, 1), 0.5f, 0.25f, Plum, 8), yaw: 30));

    private static readonly Model s_swirlModel = new Model()
        .Lathe(Vector3.Zero, 9, White, (3.35f, -0.2f), (2.4f, 0.3f), (2.1f, 0.2f), (1.4f, 0.9f), (1.1f, 0.8f), (0, 1.8f))
        .Around(3, new Model().Ball(new(0.9f, 0.55f, 2.1f), 0.55f, Plum, 6).Ball(new(-0.3f, 0.5f, 2.4f), 0.45f, Red, 6))
        .Rod(new(1.4f, 0, -1), new(2.6f, 3.2f, -1.8f), 0.24f, Steel)
        .Ball(new(2.7f, 3.4f, -1.87f), new Vector3(0.6f, 0.9f, 0.6f), Steel);

    private static readonly Model s_churnModel = new Model()
        .Bands(Vector3.Zero, 10,
            (1.3f, 0, Iron), (1.3f, 0.3f, Iron), (1.3f, 1, Steel), (1.3f, 1.7f, Sky), (1.3f, 2.4f, Steel), (0.7f, 3.2f, Steel),
            (0.7f, 3.6f, Steel), (0.95f, 3.8f, Blue), (0.3f, 4.1f, Blue));

    private static readonly Mesh s_tub = s_tubModel.ToMesh();
    private static readonly Mesh s_swirl = s_swirlModel.ToMesh();
    /// <summary>
    /// Lowered by 1.9 so that the origin, about which it swings, lies in the churn's upper half.
    /// Create puts that origin at 2.7, the height of the cradle's rod, and the churn's base hangs
    /// at 0.8.
    /// </summary>
    private static readonly Mesh s_churn = new Model().Add(s_churnModel, new(0, -1.9f, 0)).ToMesh();

    private static readonly Mesh s_cradle = new Model()
        .Pair(new Model().Taper(new(1.7f, 0, 0), new(0.35f, 3, 2.4f), new(1, 0.25f), Blue))
        .Rod(new(-2.1f, 2.7f, 0), new(2.1f, 2.7f, 0), 0.2f, Iron)
        .Add(s_churnModel, new(-1.3f, 0, -2.3f), scale: 0.5f).Add(s_churnModel, new(0.3f, 0, -2.4f), scale: 0.5f)
        .ToMesh();

    private static readonly PlantWorks s_works =
        new(EnumMachine.Yogurt, Blue, new Model().Add(s_tubModel).Add(s_swirlModel, new(0, Brim, 0)));

    /// <summary>
    /// Whole turns bring the swirl back to its starting angle, so the loop has no jump. The spoon
    /// is part of the swirl's mesh and goes round with it.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(8)
        .Spin("Swirl", Vector3.UnitY, turns: 3, Ease.InOutSine)
        .Swing("Churn", Vector3.UnitX, 32, cycles: 6);

    public static GameObject Create() => s_works.Create(s_cycle,
        s_tub.Shown("Tub").At(Rooftop).Scaled(0.92f).With(s_swirl.Shown("Swirl").At(0, Brim, 0)),
        s_cradle.Shown("Cradle").At(Annex).With(s_churn.Shown("Churn").At(0, 2.7f, 0)));
}
