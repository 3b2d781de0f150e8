/*
 * Works on flat outlines in (x, z), where a positive cross product means a turn from +x towards
 * +z. Wound settles the order by the sign of the area, and Triangulate starts from its result,
 * since the tests for a convex corner and for a point inside a triangle hold only in that order.
 */
namespace Ostrel.Content;

/// <summary>Shapes as seen from above, in (x, z) points.</summary>
public static class Outlines
{
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    public static float SquaredDistanceToLeg(Vector2 point, Vector2 from, Vector2 to)
    {
        var (leg, offset) = (to - from, point - from);
        return (offset - leg * float.ClampNative(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1)).LengthSquared();
    }

    /// <summary>The outline in the order that leads from +x round to +z.</summary>
    public static Vector2[] Wound(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);

        var wound = outline.ToArray();
        if (area < 0)
            Array.Reverse(wound);
        return wound;
    }

    /// <summary>Cuts an outline that doesn't cross itself into wound triangles, by clipping ears.</summary>
    public static List<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> rest = [.. Wound(outline)];
        List<(Vector2, Vector2, Vector2)> triangles = [];
        // A full round of corners without an ear ends the loop, so it stops even when nothing more
        // can be cut.
        for (int i = 0, misses = 0; rest.Count > 2 && misses < rest.Count; i = (i + 1) % rest.Count)
        {
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            misses++;
            // IsInside counts the edges as inside, so points equal to a, b or c are left out, or
            // they would block their own ear. A straight corner has a cross of 0 and can still be
            // clipped, as a triangle of no area.
            if (Vector2.Cross(b - a, c - b) < 0 || rest.Exists(point => point != a && point != b && point != c && IsInside(point, a, b, c)))
                continue;

            triangles.Add((a, b, c));
            rest.RemoveAt(i);
            misses = 0;
        }

        return triangles;
    }

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0 && Vector2.Cross(a - c, point - c) >= 0;
}
