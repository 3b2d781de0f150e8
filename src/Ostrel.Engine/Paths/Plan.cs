namespace Ostrel.Engine;

/// <summary>Geometry as seen from above, with heights left out.</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static float Distance(Vector3 a, Vector3 b) => Vector2.Distance(Of(a), Of(b));

    /// <summary>The point of a segment that lies nearest to another, at the segment's height there.</summary>
    public static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = Of(to - from);
        var share = along == Vector2.Zero ? 0 : Vector2.Dot(Of(point - from), along) / along.LengthSquared();
        return Vector3.Lerp(from, to, Math.Clamp(share, 0, 1));
    }
}
