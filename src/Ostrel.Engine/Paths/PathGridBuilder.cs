namespace Ostrel.Engine;

/// <summary>
/// Draws a <see cref="PathGrid"/> in world coordinates. Nothing is walkable until a stroke opens it, later strokes paint over earlier
/// ones, and the grid is as large as what was opened. Followers hug the inside of a bend, so open only the ground that their
/// <em>middle</em> may cross: the road's width less the vehicle's.
/// </summary>
/// <param name="maxSlope">Rise over run beyond which neighbours are not joined. A grid with steeper ramps or belts must raise it.</param>
/// <example><code>
/// new GameObject("Roads").With(new PathGridBuilder("Roads", cellSize: 1)
///     .Area(-20, -50, 10, -30, height: 67)
///     .Block(-8, -44, -2, -38)
///     .Strip(width: 2, new(10, 67, -40), new(25, 67, -40), new(40, 60, -20))
///     .Build());
/// </code></example>
public sealed class PathGridBuilder(string name, float cellSize = 1, float maxSlope = 0.6f)
{
    private const float Slack = 1e-3f;

    private readonly List<Action<PathGrid>> _strokes = [];
    private Vector3 _min = new(float.PositiveInfinity);
    private Vector3 _max = new(float.NegativeInfinity);

    private delegate void Brush(ref PathNode node);

    /// <summary>Opens a level rectangle between two opposite corners.</summary>
    public PathGridBuilder Area(float x1, float z1, float x2, float z2, float height)
    {
        Cover(0, [new(x1, height, z1), new(x2, height, z2)]);
        return Paint(x1, z1, x2, z2, (ref node) => Open(ref node, node.Position with { Y = height }));
    }

    /// <summary>Opens a band along a line of points, sloping as they do. It should be two cells wide or more.</summary>
    public PathGridBuilder Strip(float width, params Vector3[] points)
    {
        var reach = width / 2 + Slack;
        var margin = new Vector3(reach);
        Cover(width / 2, points);
        return Stroke(grid =>
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                foreach (var index in grid.CellsAround(Vector3.Min(from, to) - margin, Vector3.Max(from, to) + margin))
                {
                    ref var node = ref grid[index];
                    if (Plan.Distance(node.Position, Plan.NearestOnSegment(from, to, node.Position)) <= reach)
                        Open(ref node, node.Position with { Y = NearestOnLine(points, node.Position).Y });
                }
            }
        });
    }

    /// <summary>
    /// Opens a single file of nodes that stand exactly on a line of points: for belts and lanes, whose riders keep to the middle.
    /// </summary>
    public PathGridBuilder Track(params Vector3[] points)
    {
        Cover(0, points);
        return Stroke(grid =>
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                foreach (var index in new CellWalk(grid, from, to))
                    Open(ref grid[index], Plan.NearestOnSegment(from, to, grid[index].Position));
            }

            foreach (var corner in points)
            {
                var (x, z) = grid.CellAt(corner);
                Open(ref grid[grid.IndexOf(x, z)], corner);
            }
        });
    }

    /// <summary>Closes a rectangle: a wall, a machine, a flower bed.</summary>
    public PathGridBuilder Block(float x1, float z1, float x2, float z2) => Paint(x1, z1, x2, z2, (ref node) => node.Walkable = false);

    public PathGridBuilder Tag(float x1, float z1, float x2, float z2, int tag) =>
        Paint(x1, z1, x2, z2, (ref node) => node.Tag = (byte)tag);

    /// <summary>Makes each node of a rectangle dearer to enter, on the scale of <see cref="GridPath.UnitCost"/>.</summary>
    public PathGridBuilder Penalty(float x1, float z1, float x2, float z2, uint penalty) =>
        Paint(x1, z1, x2, z2, (ref node) => node.Penalty = penalty);

    public PathGrid Build()
    {
        if (_min.X > _max.X)
            throw new InvalidOperationException($"Nothing is open on the path grid '{name}'.");

        var grid = new PathGrid(name, cellSize, maxSlope, new Bounds(_min, _max));
        _strokes.ForEach(stroke => stroke(grid));
        return grid;
    }

    private static void Open(ref PathNode node, Vector3 position) => node = node with { Position = position, Walkable = true };

    private static Vector3 NearestOnLine(Vector3[] points, Vector3 point)
    {
        var nearest = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            var candidate = Plan.NearestOnSegment(points[i - 1], points[i], point);
            if (Plan.Distance(candidate, point) < Plan.Distance(nearest, point))
                nearest = candidate;
        }

        return nearest;
    }

    private void Cover(float margin, Vector3[] points)
    {
        foreach (var point in points)
        {
            _min = Vector3.Min(_min, point - new Vector3(margin, 0, margin));
            _max = Vector3.Max(_max, point + new Vector3(margin, 0, margin));
        }
    }

    private PathGridBuilder Paint(float x1, float z1, float x2, float z2, Brush brush) => Stroke(grid =>
    {
        var column = new Bounds(
            new Vector3(Math.Min(x1, x2) - Slack, float.MinValue, Math.Min(z1, z2) - Slack),
            new Vector3(Math.Max(x1, x2) + Slack, float.MaxValue, Math.Max(z1, z2) + Slack));
        foreach (var index in grid.CellsWithin(column))
            brush(ref grid[index]);
    });

    private PathGridBuilder Stroke(Action<PathGrid> stroke)
    {
        _strokes.Add(stroke);
        return this;
    }
}
