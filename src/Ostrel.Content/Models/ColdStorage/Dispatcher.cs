/*
 * Builds the cabin and its scanner as two static meshes, since only the scanner moves, and Create
 * joins them with a clip that turns the child named "Scanner". The origin is at the level of the
 * belt, so the hatch stands at height 0 and the base reaches down by Drop to the yard.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>A cabin astride the ring, which hides the boxes that wait in it, with a scanner turning on its roof.</summary>
internal static class Dispatcher
{
    private const float Side = 1.6f;
    private const float Height = 1.25f;
    private const float Drop = ColdStorageLayout.DispatcherLevel - ColdStorageLayout.YardLevel;

    /// <summary>
    /// The base ends at -0.3 and the cabin begins at -0.35, so they overlap without a gap. The iron
    /// mount tops out at 1.25 + 0.25 + 0.15 = 1.65, which is where Create sets the scanner.
    /// </summary>
    private static readonly Mesh s_cabin = new Model()
        .Box(new(0, -Drop, 0), new(Side - 0.3f, Drop - 0.3f, Side - 0.3f), Slate)
        .Box(new(0, -0.35f, 0), new(Side, Height + 0.35f, Side), Honey)
        .Bevel(new(0, Height, 0), new(Side + 0.2f, 0.25f, Side + 0.2f), 0.12f, White)
        .Add(ColdBelts.Hatch(), new(-Side / 2, 0, 0), yaw: -90)
        .Box(new(0, 0.3f, Side / 2), new(1.1f, 0.65f, 0.08f), Slate)
        .Row(3, new(0.32f, 0, 0), new Model().Box(new(-0.32f, 0.5f, Side / 2), new(0.2f, 0.25f, 0.14f), Mint))
        .Cylinder(new(0, Height + 0.25f, 0), 0.3f, 0.15f, Iron, sides: 8)
        .ToMesh();

    private static readonly Mesh s_scanner = new Model()
        .Bevel(Vector3.Zero, new(0.5f, 0.4f, 0.9f), 0.1f, Blue)
        .Disc(new(0, 0.2f, 0.47f), Vector3.UnitZ, 0.18f, 0.14f, Red, sides: 6)
        .ToMesh();

    private static readonly AnimationClip s_scanning = AnimationClip.Loop("scanning", 3).Spin("Scanner", Vector3.UnitY);

    public static GameObject Create() =>
        s_cabin.Shown("Dispatcher").With(s_scanner.Shown("Scanner").At(0, Height + 0.4f, 0), new ClipPlayer(s_scanning));
}
