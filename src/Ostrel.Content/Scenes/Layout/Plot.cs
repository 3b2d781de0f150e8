namespace Ostrel.Content;

/// <summary>A rectangle of land, from its least x and z to its greatest.</summary>
public readonly record struct Plot(float X0, float Z0, float X1, float Z1)
{
    public Vector2 Min => new(X0, Z0);

    public Vector2 Max => new(X1, Z1);

    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Plot Around(Vector2 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Y - depth / 2, centre.X + width / 2, centre.Y + depth / 2);

    public Plot Grown(float margin) => new(X0 - margin, Z0 - margin, X1 + margin, Z1 + margin);

    public bool Contains(Vector2 point) => point.X >= X0 && point.X <= X1 && point.Y >= Z0 && point.Y <= Z1;

    public Polyline Outline(float y) => new(new(X0, y, Z0), new(X0, y, Z1), new(X1, y, Z1), new(X1, y, Z0), new(X0, y, Z0));

    /// <summary>The outline without its -z side, with the outside on its right.</summary>
    public Polyline Front(float y) => new(new(X1, y, Z0), new(X1, y, Z1), new(X0, y, Z1), new(X0, y, Z0));

    /// <summary>The plot cut into equal cells of about the given size.</summary>
    public IEnumerable<Plot> Cells(float width, float depth)
    {
        var counts = Vector2.Max(Vector2.One, Vector2.Round(Size / new Vector2(width, depth)));
        var cell = Size / counts;
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = 0; column < counts.X; column++)
                yield return Around(Min + cell * new Vector2(column + 0.5f, row + 0.5f), cell.X, cell.Y);
        }
    }

    /// <summary>Evenly spread points, each up to <paramref name="stray"/> off its place.</summary>
    public IEnumerable<Vector2> Points(float spacing, float stray = 0) =>
        Cells(spacing, spacing).Select(cell => cell.Centre + Noise.Offset(cell.Centre.AtHeight(0)).FromAbove() * stray);
}
