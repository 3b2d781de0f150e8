namespace Ostrel.Content;

/// <summary>The running surface of a belt, to be shown with a <see cref="Surface.Belt"/> material.</summary>
public static class BeltStrip
{
    /// <summary>
    /// A band along a line. Its UV runs from nothing at the first point to <paramref name="uvAtEnd"/> at the last, and from 0 to 1
    /// across on the other axis.
    /// </summary>
    public static Mesh Along(Polyline line, float width, Color color, Vector2 uvAtEnd)
    {
        var (left, right) = (line.Shifted(-width / 2).Points, line.Shifted(width / 2).Points);
        var across = uvAtEnd.X == 0 ? Vector2.UnitX : Vector2.UnitY;
        var uvPerUnit = uvAtEnd / line.Length;
        var uv = Vector2.Zero;
        List<Vertex> vertices = [];
        for (var i = 1; i < left.Count; i++)
        {
            var normal = new Face(left[i - 1], left[i], right[i], color).Normal;
            var nextUv = uv + uvPerUnit * Vector3.Distance(line.Points[i - 1], line.Points[i]);
            Vertex[] quad =
            [
                new(left[i - 1], normal, color, uv), new(left[i], normal, color, nextUv),
                new(right[i], normal, color, nextUv + across), new(right[i - 1], normal, color, uv + across),
            ];
            vertices.AddRange(quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]);
            uv = nextUv;
        }

        return new Mesh([.. vertices]);
    }
}
