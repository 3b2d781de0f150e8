namespace Ostrel.Content;

/// <summary>The cold-storage yard, and the lines along which boxes ride through it. A belt's running surface lies on its line.</summary>
public static class ColdStorageLayout
{
    public const float YardLevel = 60.2f;
    public const float EntranceLevel = 68.86f;
    public const float DispatcherLevel = 61.374f;
    public const float LoopLevel = 60.745f;

    /// <summary>The most that a belt may measure across, rails included, where three run side by side.</summary>
    public const float BeltWidth = 1.35f;

    private const float EntranceZ = 28.02f;
    private const float DispatcherZ = 67.706f;
    private const float ReturnZ = 70;
    private const float DoorLevel = 60.607f;

    // High enough for the boxes on the loop to pass underneath.
    private const float HumpLevel = 61.7f;
    private const float FlyoverLevel = 62.3f;

    public static readonly Plot Yard = new(47, 31, 109, 91);
    public static readonly Plot Loop = new(49.369f, 64.647f, 103.873f, 85.535f);

    /// <summary>The middle of the loop belt, with the bends that its boxes swing round.</summary>
    public static readonly Polyline LoopLine = Loop.Outline(LoopLevel).Rounded(1.7f, steps: 6);

    public static readonly Plot[] Rooms =
        [.. from z in new[] { 56, 77.1f } from x in new[] { 95, 76.4f, 58.1f } select Plot.Around(new(x, z), 12, 11)];

    /// <summary>Both entrance belts, end to end, behind the repository's shelves.</summary>
    public static readonly Polyline Entrance = new(new(90.27f, EntranceLevel, EntranceZ), new(62.107f, EntranceLevel, EntranceZ));

    /// <summary>From the entrance belts, over the wall and down to the dispatchers, by transfer belt.</summary>
    public static readonly Polyline[] Transfers =
    [
        .. new[] { 84.08f, 68.725f, 86.919f, 65.886f }.Select(x => new Polyline(
            new(x, EntranceLevel, EntranceZ), new(x, EntranceLevel, 32), new(x, FlyoverLevel, 47), new(x, FlyoverLevel, 65.3f),
            new(x, DispatcherLevel, 67), new(x, DispatcherLevel, DispatcherZ))),
    ];

    /// <summary>The stretch of the ring on which the dispatchers stand, from the first to the last as the boxes travel.</summary>
    public static readonly Polyline DispatcherLine = new(OnRing(65.886f, DispatcherZ), OnRing(86.919f, DispatcherZ));

    /// <summary>Past the dispatchers, and back along the second row of rooms.</summary>
    public static readonly Polyline Ring = new Polyline(
        DispatcherLine.Points[0], OnRing(89, DispatcherZ), OnRing(89, ReturnZ), OnRing(63.8f, ReturnZ), OnRing(63.8f, DispatcherZ),
        DispatcherLine.Points[0]).Rounded(1.1f);

    /// <summary>From the ring to the rooms' doors, by transport destination.</summary>
    public static readonly Polyline[] Spurs =
        [SpurOverLoop(85.53f), SpurOverLoop(67.336f), Spur(85.377f), Spur(67.197f)];

    /// <summary>From each room's outport onto the loop, by room.</summary>
    public static readonly Polyline[] Outports =
    [
        .. new[] { 95.55f, 76.73f, 56.653f }.Select(x => Outport(x, Loop.Z0)),
        .. new[] { 95.5f, 76.47f, 57.251f }.Select(x => Outport(x, Loop.Z1)),
    ];

    /// <summary>From the loop, over the wall and down to the trucks' tails, by dock.</summary>
    public static readonly Polyline[] Chutes =
    [
        .. new[] { 86.48f, 81.35f, 76.47f, 71.45f, 66.44f }.Select(x =>
            new Polyline(new(x, LoopLevel, Loop.Z1), new(x, LoopLevel, 91.5f), new(x, 55.13f, 99.5f), new(x, 55.13f, 100.48f))),
    ];

    private static Vector3 OnRing(float x, float z) => new(x, DispatcherLevel, z);

    private static Polyline Spur(float x) => new(OnRing(x, ReturnZ), OnRing(x, 72), new(x, DoorLevel, 75.4f), new(x, DoorLevel, 76.978f));

    private static Polyline SpurOverLoop(float x) => new(
        OnRing(x, DispatcherZ), OnRing(x, 67), new(x, HumpLevel, 65.7f), new(x, HumpLevel, 63.7f), new(x, DoorLevel, 61.4f),
        new(x, DoorLevel, 60.964f));

    private static Polyline Outport(float x, float loopZ) => new(new(x, LoopLevel, loopZ - 2.5f), new(x, LoopLevel, loopZ));
}
