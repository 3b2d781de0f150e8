namespace Ostrel;

public sealed partial class EntityDataOrderModelManager
{
    public const int BeltTotalCapacity = 100;

    /// <summary>The spacing of the loop belt's nodes.</summary>
    public const float productOffsetPos = 1.5077f;
    public const float RotateAngleRadius = 1.5f;

    // The lengths over which the belts' patterns repeat.
    public const float OutColdRepositoryConveyorBeltTotalLength = 150.77f;
    public const float SmallConveyorBeltLength = 3.53583f;
    public const float DockConveyorBeltLength = 31.900782f;

    // A truck drives this far past its dock, along this line, before it reverses in.
    public const float DockParkingStartPosOffsetX = 4.43f;
    public const float DockParkingStartPosZ = 113.8f;

    private const float CarParkY = 58.282f;
    private const float OfficeY = 60.041f;
    private const float TruckYardY = 54.7f;
    private const float BeltY = 60.744873f;

    /// <summary>Where cars come from and go back to.</summary>
    public static Vector3 CustomerCarInitPos { get; } = new(-125.4f, 59.2f, 100.16f);

    public static IReadOnlyList<Vector3> NegotiationRoomParkingPos { get; } = Row(CarParkY, 68.23f, [17.97f, 14.5f, 11.09f, 7.73f]);

    public static IReadOnlyList<Vector3> NegotiationRoomSeatPos { get; } =
        [new(42.47f, OfficeY, 56.63f), new(42.47f, OfficeY, 59.67f), new(39.67f, OfficeY, 59.67f), new(39.67f, OfficeY, 56.63f)];

    /// <summary>Each dock's shift from the first.</summary>
    public static IReadOnlyList<Vector3> DockInitPos { get; } = Row(0, 0, [0, -5, -10, -15, -20]);

    /// <summary>The placeholders of the docks.</summary>
    public static IReadOnlyList<Vector3> ThresholdInitPos { get; } = Row(60.2f, 89.55f, [86.54f, 81.54f, 76.54f, 71.54f, 66.54f]);

    /// <summary>Where a loaded truck drives off to.</summary>
    public static Vector3 TruckTargetPos { get; } = new(-59.971f, 54.57f, 172.777f);

    /// <summary>Where a truck reappears after its transport.</summary>
    public static Vector3 ToParkingPosInitPos { get; } = new(146.92f, 55.2f, 133.7f);

    /// <summary>Where a truck that is back from its transport begins to reverse into its slot.</summary>
    public static Vector3 ParkingPosRightEnterPos { get; } = new(104.63f, TruckYardY, 113.77f);

    /// <summary>Where a truck whose order was called off begins to reverse into its slot.</summary>
    public static Vector3 ParkingPosUpEnterPos { get; } = new(118.9f, TruckYardY, 104.524f);

    public static Vector3 BeltMinPos { get; } = new(49.369198f, BeltY, 64.647385f);

    public static Vector3 BeltMaxPos { get; } = new(103.8732f, BeltY, 85.535385f);

    /// <summary>Where each room's boxes set out for the loop belt.</summary>
    public static IReadOnlyList<Vector3> ColdRepositoryOutportPos { get; } =
        [.. Row(BeltY, 62.14738f, [95.55f, 76.73f, 56.653f]), .. Row(BeltY, 83.03539f, [95.5f, 76.47f, 57.251f])];

    /// <summary>Where boxes leave the loop belt, by dock.</summary>
    public static IReadOnlyList<Vector3> CancelOccupySlotPos { get; } = Row(BeltY, BeltMaxPos.Z, [86.48f, 81.48f, 76.46f, 71.47f, 66.39f]);

    /// <summary>Where boxes reach the truck, by dock.</summary>
    public static IReadOnlyList<Vector3> DockUnloadPos { get; } = Row(55.13f, 100.48f, [86.48f, 81.35f, 76.47f, 71.45f, 66.44f]);

    /// <summary>A fresh set of the truck park's slots, all free.</summary>
    public static List<ParkingSlot> ParkingSlotList() =>
    [
        Slot(131.05f, 108.7f, -90), Slot(131.05f, 112.6f, -90), Slot(131.05f, 116.74f, -90), Slot(131.05f, 120.78f, -90),
        Slot(131.05f, 124.97f, -90),
        Slot(127.57f, 130.84f, -150, ParkingSlotType.Special), Slot(124.54f, 132.57f, -150, ParkingSlotType.Special),
        Slot(116.06f, 134.7f, -180), Slot(112.08f, 134.7f, -180), Slot(108.19f, 134.7f, -180),
    ];

    private static Vector3[] Row(float y, float z, float[] xs) => Array.ConvertAll(xs, x => new Vector3(x, y, z));

    private static ParkingSlot Slot(float x, float z, float yaw, ParkingSlotType type = ParkingSlotType.Normal) =>
        new(new(x, TruckYardY, z), Rotations.Yaw(yaw), type);
}
