namespace Ostrel;

/// <summary>Distances between points, segments, circles and boxes.</summary>
public static class MyHandleUtility
{
    private const float ShortestSegment = 1e-6f;

    /// <summary>The point of the segment that is nearest to <paramref name="point"/>.</summary>
    public static Vector3 ProjectPointLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var along = lineEnd - lineStart;
        float length = along.Length();
        if (length > ShortestSegment)
            along /= length;
        return lineStart + along * Math.Clamp(Vector3.Dot(point - lineStart, along), 0, length);
    }

    public static float DistancePointLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.Distance(point, ProjectPointLine(point, lineStart, lineEnd));

    /// <summary>The gap between a circle at (ox, oy) and a box around the origin; 0 or less when they touch.</summary>
    public static float Collision(float ox, float oy, float w, float h, float r)
    {
        var (center, corner) = (new Vector2(ox, oy), new Vector2(w, h) / 2);
        return Vector2.Distance(center, Vector2.Clamp(center, -corner, corner)) - r;
    }
}
