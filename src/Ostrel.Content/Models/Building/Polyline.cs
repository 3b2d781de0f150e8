namespace Ostrel.Content;

/// <summary>A line through points, as the middle of a belt, road, stream or fence. It is closed if it ends where it begins.</summary>
public sealed class Polyline(params Vector3[] points)
{
    public IReadOnlyList<Vector3> Points => points;

    public bool IsClosed => points[0] == points[^1];

    public float Length => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The line with a curve in place of each corner, beginning <paramref name="reach"/> before it where there is room.</summary>
    public Polyline Rounded(float reach, int steps = 5)
    {
        List<Vector3> rounded = IsClosed ? [] : [points[0]];
        for (var i = IsClosed ? 0 : 1; i < points.Length - 1; i++)
        {
            var (corner, entry, exit) = (points[i], Toward(points[i], Before(i)), Toward(points[i], After(i)));
            for (var step = 0; step <= steps; step++)
            {
                var share = (float)step / steps;
                rounded.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, share), Vector3.Lerp(corner, exit, share), share));
            }
        }

        return new([.. rounded, IsClosed ? rounded[0] : points[^1]]);

        Vector3 Toward(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, Math.Min(0.48f, reach / Vector3.Distance(from, to)));
    }

    /// <summary>The line that runs alongside, so far to the right (or left, if negative) and so much higher.</summary>
    public Polyline Shifted(float right, float up = 0) =>
        new([.. points.Select((point, i) => point + Across(i) * right + new Vector3(0, up, 0))]);

    /// <summary>The left and right edges of a band along the line.</summary>
    public Polyline[] Sides(float width) => [Shifted(-width / 2), Shifted(width / 2)];

    /// <summary>The same line with its points evenly spread, about <paramref name="spacing"/> apart.</summary>
    public Polyline Spaced(float spacing)
    {
        var count = Math.Max(1, (int)MathF.Round(Length / spacing));
        var (stride, ahead) = (Length / count, 0f);
        List<Vector3> spaced = [];
        foreach (var (from, to) in Legs())
        {
            var length = Vector3.Distance(from, to);
            for (; ahead < length && spaced.Count < count; ahead += stride)
                spaced.Add(Vector3.Lerp(from, to, ahead / length));
            ahead -= length;
        }

        return new([.. spaced, points[^1]]);
    }

    public IEnumerable<(Vector3 From, Vector3 To)> Legs() => points.Zip(points.Skip(1));

    /// <summary>The level step to the right at a point, longer in a bend so that a band keeps its width.</summary>
    private Vector3 Across(int i)
    {
        var (arriving, leaving) = (RightOf(points[i] - Before(i)), RightOf(After(i) - points[i]));
        var middle = Vector3.Normalize(arriving + leaving);
        return middle / Math.Max(Vector3.Dot(middle, arriving), Vector3.Dot(middle, leaving));

        static Vector3 RightOf(Vector3 way) => way.X == 0 && way.Z == 0 ? default : Vector3.Normalize(new Vector3(way.Z, 0, -way.X));
    }

    private Vector3 Before(int i) => i > 0 ? points[i - 1] : points[IsClosed ? ^2 : 0];

    private Vector3 After(int i) => i < points.Length - 1 ? points[i + 1] : points[IsClosed ? 1 : ^1];
}
