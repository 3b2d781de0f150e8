/*
 * Builds a hive that shows its state by animation alone: empty, filling, then full with honey
 * spilling over. "Work" starts the filling clip, which passes to the full loop when it ends, and
 * "Idle" sets the hive back to empty. Honey, spill and roof are children of the box and share its
 * pulsing, while the drip hangs outside it. Clips hide a part by scaling it to zero, and find
 * parts by the name constants.
 */
namespace Ostrel.Content;

/// <summary>A box hive with its door toward -x, where the drone stops. The honey rises behind its windows.</summary>
internal static class Hive
{
    private const string Box = "Box", Roof = "Roof", Honey = "Honey", Drip = "Drip", Spill = "Spill";
    private const float Side = 1.7f, Floor = 0.5f, Height = 1.75f, FillSeconds = 3;

    private static readonly Mesh s_box = new Model()
        .Around(4, new Model().Box(new(0.62f, 0, 0.62f), new(0.24f, Floor, 0.24f), Palette.Bark))
        .Box(new(-0.1f, Floor - 0.14f, 0), new(Side + 0.4f, 0.16f, Side + 0.2f), Palette.Wood)
        .Box(new(0, Floor, 0), new(Side, Height, Side), Palette.White)
        .Row(2, new(0, 1.42f, 0), new Model().Box(new(0, Floor, 0), new(Side + 0.08f, 0.3f, Side + 0.08f), Palette.Honey))
        .Box(new(-Side / 2, Floor + 0.02f, 0), new(0.14f, 0.2f, 0.7f), Palette.Ink)
        .Add(Panes(Side + 0.03f, Palette.Glass), new(0, Floor + 0.45f, 0))
        .ToMesh();

    /// <summary>
    /// The slabs are 0.04 longer than the glass ones, so the honey stands 0.02 proud on each side
    /// and covers the pane as it rises.
    /// </summary>
    private static readonly Mesh s_honey = Panes(Side + 0.07f, Palette.Honey.Lighter(0.1f)).ToMesh();

    /// <summary>
    /// Modelled from its own underside, so the clips can hop, lift and tilt the roof on top of the
    /// box.
    /// </summary>
    private static readonly Mesh s_roof = new Model()
        .Box(Vector3.Zero, new(Side + 0.3f, 0.14f, Side + 0.3f), Palette.Roof.Darker(0.15f))
        .HipRoof(new(0, 0.14f, 0), new(Side + 0.3f, 0.75f, Side + 0.3f), Palette.Roof)
        .Ball(new(0, 0.92f, 0), 0.17f, Palette.Cream, sides: 6)
        .ToMesh();

    private static readonly Mesh s_drip = FarmParts.Drop.ToMesh();

    private static readonly Mesh s_spill = new Model()
        .Bevel(Vector3.Zero, new(Side + 0.22f, 0.4f, Side + 0.22f), 0.14f, Palette.Amber)
        .Around(4, new Model()
            .Ball(new(0.62f, -0.1f, 0.92f), new Vector3(0.17f, 0.45f, 0.13f), Palette.Amber, sides: 6)
            .Ball(new(-0.3f, 0, 0.92f), new Vector3(0.15f, 0.28f, 0.13f), Palette.Amber, sides: 6))
        .ToMesh();

    private static readonly Material s_glow = new(Surface.Unlit);

    /// <summary>
    /// Hides honey, drip and spill together, which clears whatever the other two clips have shown.
    /// </summary>
    private static readonly AnimationClip s_idle = AnimationClip.Loop("Idle").Scale(Honey, (0, 0)).Scale(Drip, (0, 0)).Scale(Spill, (0, 0));

    /// <summary>
    /// The honey keeps its width and grows from zero height at an even rate over the 3 seconds. The
    /// drip falls three times, one second each: keys for i = 0 run from 0 to 1/3, and those for i =
    /// 1 start again at 1/3 with no offset, so the drop jumps back up.
    /// </summary>
    private static readonly AnimationClip s_filling = AnimationClip.Once("filling", FillSeconds)
        .Scale(Honey, (0, 1, 0, 1), (1, 1, Ease.Linear)).Scale(Spill, (0, 0))
        .Pulse(Box, new(0.04f, -0.05f, 0.04f), cycles: 6).Hop(Roof, 0.25f, hops: 6).Swing(Roof, Vector3.UnitZ, 6, cycles: 3)
        .Move(Drip, [.. Enumerable.Range(0, 3).SelectMany(i => (Key[])[(i / 3f, 0), ((i + 1) / 3f, 0, -1.5f, 0, Ease.InQuad)])]);

    /// <summary>
    /// The roof is held 0.36 above its place for the whole loop, which uncovers the spill.
    /// </summary>
    private static readonly AnimationClip s_full = AnimationClip.Loop("full", 1.4f)
        .Scale(Drip, (0, 0)).Move(Roof, (0, 0, 0.36f, 0)).Swing(Roof, Vector3.UnitX, 4).Pulse(Spill, new(0.03f, 0.1f, 0.03f));

    /// <summary>
    /// The drip starts at 3.4, above the roof, and falls 1.5 to 1.9, which is below the box's top
    /// at 2.25, so it vanishes into the hive. Honey sits at the same height as the panes, Floor +
    /// 0.45, and must move with them.
    /// </summary>
    public static GameObject Create() => new GameObject(nameof(Hive)).With(
        new GameObject("beehive").With(
            new Animator(s_idle, s_filling, s_full).On("Work", s_filling.Name).After(s_filling.Name, s_full.Name).On("Idle", s_idle.Name),
            s_drip.Shown(Drip, castsShadow: false).At(0, 3.4f, 0).Scaled(0.7f),
            s_box.Shown(Box).With(
                s_honey.Shown(Honey, s_glow, castsShadow: false).At(0, Floor + 0.45f, 0),
                s_spill.Shown(Spill, castsShadow: false).At(0, Floor + Height - 0.04f, 0),
                s_roof.Shown(Roof).At(0, Floor + Height, 0))));

    /// <summary>Two slabs that cross inside the box, and show as a window on each side.</summary>
    private static Model Panes(float length, Color color) =>
        new Model().Box(Vector3.Zero, new(length, 0.8f, 1.1f), color).Box(Vector3.Zero, new(1.1f, 0.8f, length), color);
}
