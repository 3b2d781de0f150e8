/*
 * Builds the forklift from a chassis mesh, four copies of one wheel mesh, a seated driver, and the
 * parts that move it over ValleyGrids.Forklifts. One Animator switches between the parked and
 * driving clips by EntityForkliftTruck.MoveFlag. The driver is a child of the chassis and bobs
 * with it, while the wheels and the load are its siblings and stay level.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>A forklift with its driver. The cab is an open frame, so that the driver is seen from above.</summary>
internal static class Forklift
{
    private const float WheelRadius = 0.52f;
    /// <summary>
    /// The top of the forks: their boxes start 0.1 lower and are 0.1 thick, so a load placed at
    /// StorageRoot rests on them.
    /// </summary>
    private const float ForkHeight = 0.5f;
    private const float LoadZ = 1.95f;

    private static readonly PersonLook s_driver =
        new() { Hat = HatStyle.HardHat, HatColor = White, Outfit = Outfit.SafetyVest, Trim = Lime };

    private static readonly Mesh s_chassis = new Model()
        .Bevel(new(0, 0.35f, -0.25f), new(1.8f, 0.75f, 3), 0.15f, Amber)
        .Bevel(new(0, 0.5f, -1.4f), new(1.9f, 1.15f, 1), 0.25f, Amber)
        .Box(new(0, 0.35f, -1.9f), new(1.7f, 0.4f, 0.2f), Slate)
        .Box(new(0, 1.1f, -0.75f), new(1, 0.95f, 0.22f), Rubber)
        .Bevel(new(0, 1.1f, 0.85f), new(1.3f, 0.45f, 0.5f), 0.1f, Slate)
        .Disc(new(0, 1.75f, 0.55f), new(0, 1, -0.8f), 0.32f, 0.08f, Rubber, 8)
        .Pair(new Model()
            .Pipe(0.08f, Slate, new(0.8f, 1.1f, 1), new(0.8f, 3.3f, 0.6f), new(0.8f, 3.3f, -1.05f), new(0.8f, 1.6f, -1.15f))
            .Box(new(0.5f, 0.3f, 1.35f), new(0.2f, 3.3f, 0.22f), Slate)
            .Box(new(0.38f, ForkHeight - 0.1f, LoadZ + 0.1f), new(0.24f, 0.1f, 1.3f), Steel)
            .Box(new(0.65f, 1.1f, -1.9f), new(0.3f, 0.2f, 0.06f), Red))
        .Row(3, new(0, 1.45f, 0), new Model().Box(new(0, 0.5f, 1.4f), new(1.3f, 0.2f, 0.16f), Iron))
        .Box(new(0, 3.22f, -1.05f), new(1.7f, 0.16f, 0.3f), Amber)
        .Cylinder(new(0, 3.38f, -1.05f), 0.17f, 0.3f, Red, 6)
        .ToMesh();

    /// <summary>
    /// The bar through the hub is wider than the tyre, 0.5 against 0.42, and breaks the round shape
    /// so that the turning can be seen.
    /// </summary>
    private static readonly Mesh s_wheel = new Model()
        .Disc(Vector3.Zero, Vector3.UnitX, WheelRadius, 0.42f, Rubber).Disc(Vector3.Zero, Vector3.UnitX, 0.3f, 0.46f, Cream, 6)
        .Box(new(0, -0.06f, 0), new(0.5f, 0.12f, 0.62f), Slate)
        .ToMesh();

    private static readonly AnimationClip s_parked = AnimationClip.Loop("parked", PersonClips.Sit.Length).With(PersonClips.Sit);

    /// <summary>
    /// Sit is in both clips, so that the driver keeps the pose when the truck starts or stops. The
    /// wheels share the name Wheel, so one track serves them.
    /// </summary>
    private static readonly AnimationClip s_driving = AnimationClip.Loop("driving", PersonClips.Sit.Length).With(PersonClips.Sit)
        .Spin("Wheel", Vector3.UnitX, turns: 9).Bob("Chassis", 0.03f, cycles: 14);

    public static GameObject Create() => new GameObject("Forklift").With(
        s_chassis.Shown("Chassis").With(Person.Create("Driver", s_driver).At(0, 0.65f, -0.3f).Scaled(0.9f)),
        Wheel(-1, 0.7f), Wheel(1, 0.7f), Wheel(-1, -1.1f), Wheel(1, -1.1f),
        new GameObject("StorageRoot").At(-EntityDataForkliftTruck.BoxPosOffsetX / 2, ForkHeight, LoadZ),
        new Animator(s_parked, s_driving).While(EntityForkliftTruck.MoveFlag, s_driving.Name, otherwise: s_parked.Name),
        new PathSeeker(ValleyGrids.Forklifts) { CornerRounding = 2 },
        new CustomPathFollower(),
        new BoxCollider(new(0, 1.7f, 0.2f), new(2.6f, 3.4f, 4.8f), EntityBuildingBase.Layer));

    /// <summary>
    /// The centre sits one radius up, so the tyre touches the ground at 0.
    /// </summary>
    private static GameObject Wheel(int side, float z) => s_wheel.Shown("Wheel").At(side * 0.92f, WheelRadius, z);
}
