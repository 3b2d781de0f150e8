/*
 * Models a bee from a body and one wing mesh used twice, and animates it with a flying loop and a
 * working dive. Create wires the parts to the clips: the "Work" trigger plays s_work, and when
 * that ends the animator goes back to s_fly. Clips find their targets by object name, so the name
 * constants must be the ones given to the shown meshes. Figure assembles the same models without
 * objects or clips, for use inside other models.
 */
namespace Ostrel.Content;

/// <summary>A plump bee, about 2 long, that hovers round its origin.</summary>
internal static class Bee
{
    private const string Body = "Body", LeftWing = "LeftWing", RightWing = "RightWing";
    /// <summary>
    /// Cycles are counted over a clip, so the wings need 4 * 9 = 36 swings in it. Both clips that
    /// take in the wingbeat last ClipSeconds, and one of another length would beat at another rate.
    /// </summary>
    private const int ClipSeconds = 4, BeatsPerSecond = 9;

    /// <summary>From the height at which bees fly down to the heads of the flowers.</summary>
    private const float Dip = 2.6f;

    /// <summary>Each bee keeps a little off its course, which loosens a line of them into a swarm.</summary>
    private const float MostStray = 0.4f;

    private static readonly Color s_fur = Color.Hex(0xFFD21F), s_stripe = Color.Hex(0x3A2617);

    /// <summary>
    /// The bands are stacked along y from the tail at -1.3 to the nose at 0.92, then turned 90
    /// degrees to lie along z. The face is added afterwards and is already placed at +z.
    /// </summary>
    private static readonly Model s_body = new Model()
        .Add(new Model().Bands(Vector3.Zero, 8,
            (0, -1.3f, s_stripe), (0.16f, -0.98f, s_stripe), (0.47f, -0.76f, s_fur), (0.62f, -0.48f, s_stripe), (0.68f, -0.16f, s_fur),
            (0.67f, 0.12f, s_stripe), (0.6f, 0.5f, s_fur), (0.42f, 0.78f, s_fur), (0, 0.92f, s_fur)), Vector3.Zero, new Vector3(90, 0, 0))
        .Pair(new Model()
            .Ball(new(0.26f, 0.22f, 0.7f), new Vector3(0.13f, 0.17f, 0.13f), s_stripe, sides: 6)
            .Ball(new(0.44f, -0.06f, 0.6f), 0.11f, Palette.Pink, sides: 5)
            .Rod(new(0.15f, 0.45f, 0.5f), new(0.3f, 0.95f, 0.78f), 0.04f, s_stripe, sides: 4)
            .Ball(new(0.3f, 0.97f, 0.79f), 0.1f, s_stripe, sides: 5));

    /// <summary>
    /// The wing reaches from about x = 0 out to 1.18, so its origin is the root and a swing turns
    /// it there.
    /// </summary>
    private static readonly Model s_wing = new Model()
        .Ball(new(0.58f, 0, 0.05f), new Vector3(0.6f, 0.04f, 0.34f), Palette.White)
        .Ball(new(0.38f, -0.03f, -0.32f), new Vector3(0.38f, 0.04f, 0.22f), Palette.Ice, sides: 6);

    private static readonly Mesh s_bodyMesh = s_body.ToMesh();
    private static readonly Mesh s_wingMesh = s_wing.ToMesh();
    private static readonly Material s_gleam = new(Surface.Unlit);

    private static readonly AnimationClip s_wingbeat = AnimationClip.Loop("wingbeat")
        .Swing(RightWing, Vector3.UnitZ, 28, ClipSeconds * BeatsPerSecond)
        .Swing(LeftWing, Vector3.UnitZ, 28, ClipSeconds * BeatsPerSecond);

    // The two sways trace a figure of eight.
    private static readonly AnimationClip s_fly = AnimationClip.Loop("fly", ClipSeconds).With(s_wingbeat)
        .Sway(Body, new(0.5f, 0, 0)).Sway(Body, new(0, 0, 0.25f), cycles: 2).Bob(Body, 0.16f, cycles: 3)
        .Swing(Body, Vector3.UnitY, 16, phase: 0.25f).Swing(Body, Vector3.UnitZ, 9);

    /// <summary>
    /// Reaches the flower at 0.22 of the clip, 0.88 seconds in, and stays down until 0.78. The body
    /// begins to level out at 0.7, before it climbs. Offset and turn end at zero, ready for the
    /// flying loop.
    /// </summary>
    private static readonly AnimationClip s_work = AnimationClip.Once("work", ClipSeconds).With(s_wingbeat)
        .Move(Body, (0.22f, 0, -Dip, 0), (0.78f, 0, -Dip, 0), (1, 0, 0, 0))
        .Turn(Body, (0.22f, 35, 0, 0), (0.7f, 35, 0, 0), (0.85f, -20, 0, 0), (1, 0, 0, 0))
        .Swing(Body, Vector3.UnitY, 16, cycles: 10).Bob(Body, 0.1f, cycles: 6);

    /// <summary>A bee that holds still, for a sign.</summary>
    public static Model Figure => new Model().Add(s_body).Pair(new Model().Add(s_wing, new(0.14f, 0.58f, 0), new Vector3(0, 0, 38)));

    /// <summary>
    /// The height offset is a stray plus MostStray, so it lies between 0 and 0.8 and doesn't take
    /// the bee below its course. Sideways it strays up to 0.4 either way.
    /// </summary>
    public static GameObject Create() => new GameObject(nameof(Bee)).With(
        new GameObject("bee_animed").At(Stray(), Stray() + MostStray, Stray()).With(
            FarmParts.Offbeat(s_fly, s_work).On("Work", s_work.Name).After(s_work.Name, s_fly.Name),
            s_bodyMesh.Shown(Body).With(Wing(RightWing, side: 1), Wing(LeftWing, side: -1))));

    private static float Stray() => GameEntry.World.Random.Range(-MostStray, MostStray);

    /// <summary>
    /// The shoulder holds the fixed pose and the named mesh inside it takes the swing, which keeps
    /// the two rotations apart. The left wing is turned by 180 - 12 = 168 degrees, so the same mesh
    /// points the other way.
    /// </summary>
    private static GameObject Wing(string name, int side) => new GameObject("Shoulder")
        .At(side * 0.14f, 0.58f, 0).Turned(yaw: side > 0 ? 12 : 168, roll: 34)
        .With(s_wingMesh.Shown(name, s_gleam, castsShadow: false));
}
