/*
 * Builds the honey truck from a bed, a cab and one wheel mesh shown four times, with a stream of
 * puffs for exhaust. The root follows the path and holds the tap collider. Below it the bed
 * carries the animator, and the clips move only its children, the cab and the wheels, so the bed
 * stays level under the jars. "Drive" and "Idle" switch between the two loops.
 */
namespace Ostrel.Content;

/// <summary>A little flatbed with a bee on its cab. The bed lies under the places where the game stacks the jars.</summary>
internal static class HoneyTruck
{
    private const string Cab = "Cab", Wheel = "Wheel";
    /// <summary>
    /// BedLevel is the top of the deck, on which the jars rest. Track is half the distance between
    /// the left and right wheels, as WheelAt gets it with both signs.
    /// </summary>
    private const float WheelRadius = 0.58f, Track = 1.05f, FrontAxle = 2.05f, RearAxle = -1.05f, BedLevel = 1.44f;

    private static readonly Color s_paint = Palette.Red;

    private static readonly Mesh s_bed = new Model()
        .Block(new(-0.8f, 0.5f, -1.9f), new(0.8f, 1.25f, 2.6f), Palette.Slate)
        .Block(new(-1.22f, BedLevel - 0.22f, -2.05f), new(1.22f, BedLevel, 1.2f), Palette.Wood)
        .Box(new(0, BedLevel, 1.17f), new(2.44f, 0.9f, 0.1f), Palette.Plank)
        .Box(new(0, BedLevel, -2), new(2.44f, 0.36f, 0.1f), Palette.Cream)
        .Pair(new Model()
            .Box(new(1.17f, BedLevel, -0.4f), new(0.1f, 0.36f, 3.2f), Palette.Cream)
            .Row(3, new(0, 0, 1.5f), new Model().Box(new(1.2f, BedLevel - 0.22f, -1.95f), new(0.14f, 0.68f, 0.18f), s_paint))
            .Box(new(0.85f, 0.92f, -2), new(0.36f, 0.24f, 0.14f), Palette.Amber))
        .ToMesh();

    /// <summary>
    /// The silhouette is the cab's side view, in pairs of z and y, drawn out to a width of 2. It
    /// begins at z = 1.25, just clear of the bed's front board, which ends at 1.22, so the cab can
    /// hop without cutting into it.
    /// </summary>
    private static readonly Mesh s_cab = new Model()
        .Silhouette(Vector3.Zero, 2, s_paint, new(1.25f, 0.7f), new(3.15f, 0.7f), new(3.15f, 1.5f), new(2.95f, 1.75f), new(1.25f, 1.85f))
        .Taper(new(0, 1.78f, 1.95f), new(1.86f, 0.85f, 1.3f), new(0.92f, 0.8f), Palette.Glass, lean: new(0, -0.12f))
        .Bevel(new(0, 2.6f, 1.83f), new(1.95f, 0.26f, 1.3f), 0.12f, Palette.Cream)
        .Box(new(0, 0.62f, 3.2f), new(2.2f, 0.26f, 0.22f), Palette.Steel)
        .Box(new(0, 0.98f, 3.15f), new(0.8f, 0.45f, 0.08f), Palette.Cream)
        .Pair(new Model()
            .Beam(new(0.92f, 1.78f, 2.58f), new(0.85f, 2.62f, 2.34f), 0.13f, s_paint)
            .Box(new(0.88f, 1.78f, 1.38f), new(0.16f, 0.85f, 0.26f), s_paint)
            .Disc(new(0.7f, 1.25f, 3.16f), Vector3.UnitZ, 0.22f, 0.12f, Palette.Glow, sides: 8)
            .Bevel(new(1.05f, 1.1f, FrontAxle), new(0.46f, 0.26f, 1.45f), 0.12f, s_paint.Darker(0.15f)))
        .Add(Bee.Figure, new(0, 3.15f, 1.9f), scale: 0.5f)
        .ToMesh();

    /// <summary>
    /// The red bar across the hub makes the turning visible, as plain discs would look still. At
    /// 0.48 it is wider than the tyre and the hub cap, so it shows on both faces.
    /// </summary>
    private static readonly Mesh s_wheel = new Model()
        .Disc(Vector3.Zero, Vector3.UnitX, WheelRadius, 0.4f, Palette.Rubber)
        .Disc(Vector3.Zero, Vector3.UnitX, 0.34f, 0.44f, Palette.Cream, sides: 8)
        .Box(new(0, -0.3f, 0), new(0.48f, 0.6f, 0.14f), s_paint)
        .ToMesh();

    private static readonly Mesh s_puff = new Model().Ball(Vector3.Zero, 0.22f, Palette.White, sides: 5).ToMesh();

    private static readonly AnimationClip s_idle = AnimationClip.Loop("idle").Bob(Cab, 0.012f, cycles: 7);

    /// <summary>
    /// Two turns in 0.8 seconds make 2.5 a second, a rate that belongs to the clip and isn't worked
    /// out from the path. Whole turns and hops let the loop close without a jerk.
    /// </summary>
    private static readonly AnimationClip s_drive = AnimationClip.Loop("drive", 0.8f)
        .Spin(Wheel, Vector3.UnitX, turns: 2).Hop(Cab, 0.07f, hops: 3).Swing(Cab, Vector3.UnitZ, 1.5f);

    /// <summary>
    /// The collider stands on the ground and covers z from -2.2 to 3.4, from behind the tailboard
    /// to past the bumper. The exhaust is a child of the bed and not of the cab, so it doesn't hop.
    /// </summary>
    public static GameObject Create() => new GameObject(nameof(HoneyTruck)).With(
        new CustomPathFollower { LeansWithSlope = true },
        new PathSeeker(ValleyGrids.HoneyTruck) { CornerRounding = 1.5f },
        new BoxCollider(new(0, 1.6f, 0.6f), new(2.8f, 3.2f, 5.6f), EntityBuildingBase.Layer),
        s_bed.Shown("truck").With(
            new Animator(s_idle, s_drive).On("Drive", s_drive.Name).On("Idle", s_idle.Name),
            s_cab.Shown(Cab),
            WheelAt(Track, FrontAxle), WheelAt(-Track, FrontAxle), WheelAt(Track, RearAxle), WheelAt(-Track, RearAxle),
            new GameObject("Exhaust").At(-0.6f, 0.6f, -2).Turned(pitch: -80).With(
                new ParticleSystem(s_puff) { IsStream = true, Count = 3, Speed = 1.5f, Growth = 1.8f, Acceleration = Vector3.UnitY })));

    /// <summary>
    /// The hub sits one radius up, so the tyre touches the root's ground level. The four wheels
    /// share one name, which is the target of the single Spin in s_drive.
    /// </summary>
    private static GameObject WheelAt(float x, float z) => s_wheel.Shown(Wheel).At(x, WheelRadius, z);
}
