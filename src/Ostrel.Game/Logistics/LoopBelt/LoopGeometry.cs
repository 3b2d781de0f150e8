using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

/// <summary>
/// The loop belt's rectangle. Its edges are numbered in the direction of travel, which is called counter-clockwise: 0 runs along
/// +x at the least z, 1 along +z, 2 along -x and 3 along -z. Heights play no part.
/// </summary>
public static class LoopGeometry
{
    private const int EdgeCount = 4;
    private const float QuarterTurn = 90;

    private static readonly Vector3[] s_directions = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];

    private static readonly Vector3[] s_starts =
        [BeltMinPos, BeltMinPos with { X = BeltMaxPos.X }, BeltMaxPos, BeltMaxPos with { X = BeltMinPos.X }];

    private static readonly float[] s_lengths = [.. s_starts.Select((start, edge) => Vector3.Distance(start, s_starts[Next(edge)]))];
    private static readonly Quaternion[] s_rotations = [.. s_starts.Select((_, edge) => Rotations.Yaw(-QuarterTurn * edge))];

    /// <summary>The centres of the four bends, each at the start of the edge of its index.</summary>
    public static IReadOnlyList<Vector3> RotateAnglePos { get; } =
        [.. s_starts.Select((corner, edge) => corner + (s_directions[edge] + s_directions[Next(edge)]) * RotateAngleRadius)];

    /// <summary>The nearest edge; of two, the lower.</summary>
    public static int GetEdgeIndex(Vector3 point)
    {
        var (fromMin, fromMax) = (Vector3.Abs(point - BeltMinPos), Vector3.Abs(point - BeltMaxPos));
        float least = Math.Min(Math.Min(fromMin.Z, fromMax.X), Math.Min(fromMax.Z, fromMin.X));
        return least == fromMin.Z ? 0 : least == fromMax.X ? 1 : least == fromMax.Z ? 2 : 3;
    }

    public static float GetDistanceFromEdgeStart(Vector3 point, int edge) => Vector3.Dot(point - s_starts[edge], s_directions[edge]);

    /// <summary>How far the belt runs from one point to the other.</summary>
    public static float CalculateCounterClockwiseDistance(Vector3 pos1, Vector3 pos2)
    {
        var (from, to) = (GetEdgeIndex(pos1), GetEdgeIndex(pos2));
        float distance = GetDistanceFromEdgeStart(pos2, to) - GetDistanceFromEdgeStart(pos1, from);
        if (from == to)
            return distance >= 0 ? distance : OutColdRepositoryConveyorBeltTotalLength + distance;

        for (int edge = from; edge != to; edge = Next(edge))
            distance += s_lengths[edge];
        return distance;
    }

    /// <summary>The point so many offsets behind another.</summary>
    public static Vector3 CalculatePointByClockwiseOffset(Vector3 startPos, float offset, int multiplier) =>
        Advance(startPos, -offset * multiplier);

    /// <summary>The point that far along the belt, or back if the distance is negative.</summary>
    public static Vector3 Advance(Vector3 point, float distance)
    {
        int edge = GetEdgeIndex(point);
        float along = GetDistanceFromEdgeStart(point, edge) + distance;
        for (; along > s_lengths[edge]; edge = Next(edge))
            along -= s_lengths[edge];
        while (along < 0)
        {
            edge = Next(edge, by: EdgeCount - 1);
            along += s_lengths[edge];
        }
        return (s_starts[edge] + s_directions[edge] * along) with { Y = point.Y };
    }

    /// <summary>Whether a travelling point has just passed a mark on the same edge, by less than <paramref name="window"/>.</summary>
    public static bool HasJustPassed(Vector3 point, Vector3 mark, float window)
    {
        int edge = GetEdgeIndex(point);
        float past = Vector3.Dot(point - mark, s_directions[edge]);
        return past >= 0 && past < window && edge == GetEdgeIndex(mark);
    }

    /// <summary>Turns a box on the rectangle with the belt. Near a corner it also moves the box in, onto the bend's arc.</summary>
    public static void SetQuaternion(Transform box)
    {
        var point = box.Position;
        int edge = GetEdgeIndex(point);
        float along = GetDistanceFromEdgeStart(point, edge);
        if (along >= RotateAngleRadius && along <= s_lengths[edge] - RotateAngleRadius)
        {
            box.Rotation = s_rotations[edge];
            return;
        }

        var centre = RotateAnglePos[along < RotateAngleRadius ? edge : Next(edge)];
        var outward = Vector3.Normalize(point - centre);
        (box.Position, box.Rotation) = (centre + outward * RotateAngleRadius, Rotations.Look(-outward));
    }

    private static int Next(int edge, int by = 1) => (edge + by) % EdgeCount;
}
