/*
 * Builds the quadcopter from three static meshes, a hull, a rotor and a pail, and moves it with
 * two loops. The path components sit on the root while the clips move the hull below it, so
 * bobbing and swaying don't disturb the path. Rotors and pail are children of the hull and follow
 * its motion. Clips reach them by the name constants.
 */
namespace Ostrel.Content;

/// <summary>A quadcopter. It hovers above its origin, with room below for a pail of honey.</summary>
internal static class Drone
{
    private const string Hull = "Hull", Rotor = "Rotor", Pail = "Pail";
    /// <summary>
    /// Arm places both the rings baked into the hull and the separate rotors, which keeps the
    /// blades centred in their rings.
    /// </summary>
    private const float Arm = 0.58f, HoverHeight = 0.95f;

    private static readonly Mesh s_hull = new Model()
        .Bands(Vector3.Zero, 8,
            (0.3f, -0.26f, Palette.Slate), (0.52f, -0.08f, Palette.Slate), (0.55f, 0.1f, Palette.Blue), (0.42f, 0.36f, Palette.White),
            (0.2f, 0.48f, Palette.White), (0, 0.6f, Palette.Red))
        .Bevel(new(0, 0.04f, 0.42f), new(0.56f, 0.27f, 0.24f), 0.06f, Palette.Rubber)
        .Pair(new Model().Box(new(0.13f, 0.11f, 0.54f), new(0.12f, 0.13f, 0.04f), Palette.Mint))
        .Around(4, new Model()
            .Beam(Vector3.Zero, new(Arm, 0.12f, Arm), 0.14f, Palette.Slate)
            .Cylinder(new(Arm, 0, Arm), 0.1f, 0.26f, Palette.Slate, sides: 6)
            .Ring(new(Arm, 0.16f, Arm), 0.33f, 0.43f, 0.12f, Palette.Blue, sides: 8))
        .ToMesh();

    private static readonly Mesh s_rotor = new Model().Box(Vector3.Zero, new(0.66f, 0.04f, 0.17f), Palette.White).ToMesh();

    /// <summary>
    /// The origin is where the two cords meet, so the pail swings from that point.
    /// </summary>
    private static readonly Mesh s_pail = new Model()
        .Pair(new Model().Rod(Vector3.Zero, new(0.44f, -0.45f, 0), 0.04f, Palette.Slate, sides: 4))
        .Bands(Vector3.Zero, 8,
            (0.38f, -1.15f, Palette.Amber), (0.56f, -0.8f, Palette.Honey), (0.56f, -0.52f, Palette.Honey), (0.6f, -0.42f, Palette.Cream),
            (0.48f, -0.42f, Palette.Cream), (0, -0.3f, Palette.Amber))
        .ToMesh();

    /// <summary>
    /// Both flying clips take this in. Its 13 turns are spread over the clip's length, so the
    /// rotors turn 6.5 times a second when empty and about 8.7 when laden.
    /// </summary>
    private static readonly AnimationClip s_hover = AnimationClip.Loop("hover").Spin(Rotor, Vector3.UnitY, turns: 13).Bob(Hull, 0.1f);

    /// <summary>
    /// Scaling the pail to zero hides it while there is nothing to carry.
    /// </summary>
    private static readonly AnimationClip s_empty = AnimationClip.Loop("idle", 2).With(s_hover)
        .Scale(Pail, (0, 0)).Swing(Hull, Vector3.UnitZ, 3);

    private static readonly AnimationClip s_laden = AnimationClip.Loop("laden", 1.5f).With(s_hover)
        .Move(Hull, (0, 0, 0.25f, 0)).Swing(Pail, Vector3.UnitX, 12, phase: 0.3f);

    /// <summary>
    /// The "Fly" trigger means the laden loop, pail and all, and "Idle" the empty one.
    /// </summary>
    public static GameObject Create() => new GameObject(nameof(Drone)).With(
        new CustomPathFollower(),
        new PathSeeker(ValleyGrids.Drones),
        new GameObject("robot").With(
            FarmParts.Offbeat(s_empty, s_laden).On("Fly", s_laden.Name).On("Idle", s_empty.Name),
            s_hull.Shown(Hull).At(0, HoverHeight, 0).With(
                RotorAt(1, 1), RotorAt(1, -1), RotorAt(-1, 1), RotorAt(-1, -1),
                s_pail.Shown(Pail).At(0, -0.2f, 0))));

    /// <summary>
    /// Takes 1 or -1 for x and z. The product of the signs turns the blades 45 degrees at (1, 1)
    /// and (-1, -1), and -45 at the other two corners.
    /// </summary>
    private static GameObject RotorAt(int x, int z) =>
        s_rotor.Shown(Rotor, castsShadow: false).At(x * Arm, 0.27f, z * Arm).Turned(x * z * 45);
}
