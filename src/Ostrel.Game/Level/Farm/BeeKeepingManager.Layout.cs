/*
 * Fixes the coordinates of the honey farm, and works out those that depend on an index, on chance
 * or on the waiting order. Init creates drones and hives from the two position lists and passes
 * counting indices to the Calculate methods for spinners and workers. Bee states draw random
 * points for their flights, and each waiting drone asks for its place in line.
 * CalculateDroneWaitPos alone reads running state, the flag CurrentDroneWaitOrderLeft.
 */
namespace Ostrel;

// Where things stand and stop.
public sealed partial class BeeKeepingManager
{
    /// <summary>
    /// EntityBee.DistributeHive swaps the hive's own y for this one, so a bee hovers 4 above a hive
    /// that stands at y 60.
    /// </summary>
    public const float BeeHeight = 64;
    public const float BeeAreaEdgeSize = 33;
    public const float BeeWaitAreaEdgeSizeX = 12.2f;
    public const float BeeWaitAreaEdgeSizeZ = 7.8f;

    /// <summary>From one layer of stacked jars to the next.</summary>
    public const float JarHeight = 0.9f;

    private const float DronePadHeight = 60.529f;

    /// <summary>
    /// This is the corner with the smallest x and z, not the centre: an edge of 33 spans x -44.1 to
    /// -11.1 and z 10.5 to 43.5.
    /// </summary>
    public static readonly Vector3 BeeFreeAndWorkAreaStartPos = new(-44.1f, BeeHeight, 10.5f);
    public static readonly Vector3 BeeWaitAreaStartPos = new(-28.6f, BeeHeight, 2.1f);

    public static readonly Vector3 BeeHousePos = new(-10.74f, 65.38f, -14.16f);
    public static readonly Vector3 BeeHouse2Pos = new(-22.73f, 61.51f, -6.26f);
    public static readonly Vector3 SpinnerHousePos = new(-22.21f, 68.11f, -34.91f);
    public static readonly Vector3 SpinnerHouse2Pos = new(-31.39f, 67.96f, -51.66f);
    public static readonly Vector3 JarHousePos = new(-23.81f, 67.96f, -51.66f);
    public static readonly Vector3 BuildingHoneyStoragePos = new(35.09f, 65.54f, -41.39f);

    /// <summary>The foot of the drones' waiting line.</summary>
    public static readonly Vector3 WaitingHDV3 = new(-22.76f, DronePadHeight, -16.88f);

    /// <summary>An empty drone comes home by this point, clear of the waiting line.</summary>
    public static readonly Vector3 DroneReturnPos = new(-17.16f, 69.48f, -17.04f);

    public static readonly Vector3 WorkerDropJarPos = new(-23.64f, 67.16f, -45.05f);

    public static readonly Vector3 TruckSpawnPos = new(-2.78f, 66.85f, -31.96f);
    public static readonly Vector3 TruckLoadingJarPos = new(-18.85f, 67.16f, -51.46f);
    public static readonly Vector3 TruckDischargeJarPos = new(24.89f, 67.16f, -43.49f);
    public static readonly Vector3 TruckLeaveStoragePos = new(24.91f, 67.16f, -38.62f);

    public static readonly Vector3 TruckDriverGetOff4LoadPos = new(-16.67f, 66.85f, -53.83f);
    public static readonly Vector3 TruckDriverStartLoadJarPos = new(-21.07f, 66.85f, -48);
    public static readonly Vector3 TruckDriverLoadJarPos = new(-21.07f, 66.85f, -51.516f);
    public static readonly Vector3 TruckDriverGetOff4DischargePos = new(28.24f, 67.16f, -42.47f);
    public static readonly Vector3 TruckDriverStartDischargeJarPos = new(26.23f, 67.16f, -41.47f);
    public static readonly Vector3 TruckDriverDischargeJarPos = new(30, 67.16f, -41.47f);

    /// <summary>
    /// The first "from" is the outer loop, so the four pads at z -16.88 come first. Init creates a
    /// drone for each entry, so a longer list also means more drones.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> DronePositions =
    [
        .. from z in new[] { -16.88f, -14.8f }
           from x in new[] { -18.58f, -20.93f, -25.08f, -27.43f }
           select new Vector3(x, DronePadHeight, z),
    ];

    public static readonly IReadOnlyList<Vector3> BeeHivePositions =
        [.. from x in new[] { -19.75f, -26.25f } from z in new[] { -10.55f, -7.55f, -4.55f, -1.55f } select new Vector3(x, 60, z)];

    /// <summary>
    /// Integer division comes before the multiplication, so two spinners share each x. Index 3
    /// gives x 6.12 - 31.08 = -24.96 and z -7.66 - 31.1 = -38.76.
    /// </summary>
    public static Vector3 CalculateHoneyDistributionPos(int index) => new(index / 2 * 6.12f - 31.08f, 66.98f, index % 2 * -7.66f - 31.1f);

    /// <summary>
    /// Four slots share an x. Index 5 is the second slot of the second group: x -30, z -50.68.
    /// </summary>
    public static Vector3 CalculateWorkerFreeAreaPos(int index) => new(index / 4 * 2.77f - 32.77f, 66.85f, index % 4 * -2.2f - 48.48f);

    /// <summary>Jars count from 1, and stand in two blocks of two layers. Any beyond those are stacked on the second block.</summary>
    public static Vector3 CalculateHoneyJarStoragePos(int index)
    {
        const int Row = 9, Layer = 5 * Row, Block = 2 * Layer;
        const float Spacing = 0.6f;
        // Jar 90 is the last of the first block, and jar 91 becomes place 0 of the second.
        var (place, frontZ) = index > Block ? (index - Block - 1, -52.55f) : (index - 1, -46.05f);
        // Jar 100 has place 9, which starts the second row: x -24.42, y 67.18, z -52.55. Jar 181
        // has place 90, so it opens a third layer at y 68.98.
        return new(place % Layer / Row * Spacing - 25.02f, place / Layer * JarHeight + 67.18f, frontZ - place % Row * Spacing);
    }

    /// <summary>Two lanes that slope up to the spinners. Their order flips at each departure, so each drone keeps its lane.</summary>
    public Vector3 CalculateDroneWaitPos(int index)
    {
        var (row, column) = Math.DivRem(index, 2);
        float x = CurrentDroneWaitOrderLeft ? -22.06f - 1.4f * column : -23.46f + 1.4f * column;
        return new(x, 70.5f - 1.661f * row, -25.217f + 1.579f * row);
    }

    public static Vector3 GetRandomBeeAreaPos() => RandomPoint(BeeFreeAndWorkAreaStartPos, BeeAreaEdgeSize, BeeAreaEdgeSize);

    public static Vector3 GetRandomBeeWaitAreaPos() => RandomPoint(BeeWaitAreaStartPos, BeeWaitAreaEdgeSizeX, BeeWaitAreaEdgeSizeZ);

    /// <summary>
    /// Offsets are added to x and z only, so the point keeps the corner's height.
    /// </summary>
    private static Vector3 RandomPoint(Vector3 corner, float sizeX, float sizeZ) =>
        corner + new Vector3(GameEntry.World.Random.Range(0, sizeX), 0, GameEntry.World.Random.Range(0, sizeZ));
}
