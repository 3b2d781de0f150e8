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
    private static readonly Vector3[] s_starts = [BeltMinPos, BeltMinPos with { X = BeltMaxPos.X }, BeltMaxPos, BeltMaxPos with { X = BeltMinPos.X }];

    /// <summary>The centres of the four bends, each at the start of the edge of its index.</summary>
    public static IReadOnlyList<Vector3> RotateAnglePos { get; } =
        [.. s_starts.Select((corner, edge) => corner + (s_directions[edge] + s_directions[Next(edge)]) * RotateAngleRadius)];

    /// <summary>The nearest edge; of two, the lower.</summary>
    public static int GetEdgeIndex(Vector3 point)
    {
        int nearest = 0;
        for (int edge = 1; edge < EdgeCount; edge++)
        {
            if (DistanceToEdge(point, edge) < DistanceToEdge(point, nearest))
                nearest = edge;
        }
        return nearest;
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
            distance += Length(edge);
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
        for (; along > Length(edge); edge = Next(edge))
            along -= Length(edge);
        while (along < 0)
        {
            edge = Next(edge, by: EdgeCount - 1);
            along += Length(edge);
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

    /// <summary>Puts a box on a point of the rectangle and turns it with the belt. Near a corner it swings round on an arc.</summary>
    public static void Place(Transform box, Vector3 point)
    {
        int edge = GetEdgeIndex(point);
        float along = GetDistanceFromEdgeStart(point, edge);
        float yaw = -QuarterTurn * edge;
        if (along < RotateAngleRadius || along > Length(edge) - RotateAngleRadius)
        {
            var centre = RotateAnglePos[along < RotateAngleRadius ? edge : Next(edge)];
            var outward = Vector3.Normalize(point - centre);
            point = centre + outward * RotateAngleRadius;
            yaw = float.RadiansToDegrees(MathF.Atan2(-outward.X, -outward.Z));
        }

        (box.Position, box.Rotation) = (point, Rotations.Yaw(yaw));
    }

    private static int Next(int edge, int by = 1) => (edge + by) % EdgeCount;

    private static float Length(int edge) => GetDistanceFromEdgeStart(s_starts[Next(edge)], edge);

    private static float DistanceToEdge(Vector3 point, int edge) => Math.Abs(Vector3.Dot(point - s_starts[edge], s_directions[Next(edge)]));
}
