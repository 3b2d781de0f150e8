namespace Ostrel.Engine;

/// <summary>
/// A named grid of nodes in world space, made by a <see cref="PathGridBuilder"/>. It can be searched from the moment its object
/// wakes until it is destroyed.
/// </summary>
public sealed class PathGrid : Behaviour
{
    private readonly PathNode[] _nodes;
    private readonly Vector2 _origin;

    internal PathGrid(string gridName, float cellSize, float maxSlope, Bounds bounds)
    {
        (GridName, CellSize, MaxSlope, Bounds) = (gridName, cellSize, maxSlope, bounds);
        _origin = new Vector2(MathF.Floor(bounds.Min.X / cellSize), MathF.Floor(bounds.Min.Z / cellSize)) * cellSize;
        Width = (int)MathF.Ceiling((bounds.Max.X - _origin.X) / cellSize) + 1;
        Depth = (int)MathF.Ceiling((bounds.Max.Z - _origin.Y) / cellSize) + 1;
        _nodes = new PathNode[Width * Depth];
        for (var i = 0; i < _nodes.Length; i++)
            _nodes[i].Position = new Vector3(_origin.X + i % Width * cellSize, bounds.Min.Y, _origin.Y + i / Width * cellSize);
    }

    public string GridName { get; }

    public float CellSize { get; }

    /// <summary>The steepest rise over run between two neighbours that are still joined; beyond it lies a cliff.</summary>
    public float MaxSlope { get; }

    public Bounds Bounds { get; }

    public ReadOnlySpan<PathNode> Nodes => _nodes;

    internal int Width { get; }

    internal int Depth { get; }

    internal ref PathNode this[int index] => ref _nodes[index];

    /// <summary>The walkable node nearest to a point as seen from above; none on a grid without any.</summary>
    public PathNode? GetNearest(Vector3 point) => NearestIndex(point, null) is var index and >= 0 ? _nodes[index] : null;

    /// <summary>Tags every node inside the box.</summary>
    public void TagArea(Bounds area, int tag)
    {
        foreach (var index in CellsWithin(area))
            _nodes[index].Tag = (byte)tag;
    }

    protected override void Awake() => World.Paths.Add(this);

    protected override void OnDestroy() => World.Paths.Remove(this);

    /// <summary>A point in cells, such that the whole parts are the column and the row that it lies in.</summary>
    internal Vector2 ToCells(Vector3 point) => (new Vector2(point.X, point.Z) - _origin) / CellSize + new Vector2(0.5f);

    /// <summary>The cell of a point; for a point outside, the nearest cell of the rim.</summary>
    internal (int X, int Z) CellAt(Vector3 point)
    {
        var cells = ToCells(point);
        return (Math.Clamp((int)cells.X, 0, Width - 1), Math.Clamp((int)cells.Y, 0, Depth - 1));
    }

    internal bool HasCell(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    internal int IndexOf(int x, int z) => z * Width + x;

    internal IEnumerable<int> CellsWithin(Bounds area) => CellsAround(area.Min, area.Max).Where(i => area.Contains(_nodes[i].Position));

    internal IEnumerable<int> CellsAround(Vector3 min, Vector3 max)
    {
        var (first, last) = (CellAt(min), CellAt(max));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
                yield return IndexOf(x, z);
        }
    }

    /// <summary>
    /// Looks in widening rings for the nearest node that the path may cross (without a path, any walkable one); -1 for none.
    /// </summary>
    internal int NearestIndex(Vector3 point, GridPath? path)
    {
        var (centreX, centreZ) = CellAt(point);
        var (best, bestDistance) = (-1, float.PositiveInfinity);
        for (var ring = 0; ring < Math.Max(Width, Depth) && (ring - 1) * CellSize < bestDistance; ring++)
        {
            for (var z = centreZ - ring; z <= centreZ + ring; z++)
            {
                var stride = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += stride)
                {
                    if (!HasCell(x, z))
                        continue;
                    ref var node = ref _nodes[IndexOf(x, z)];
                    var isOpen = path?.Seeker.TraversalProvider.CanTraverse(path, node) ?? node.Walkable;
                    if (isOpen && Plan.Distance(node.Position, point) is var distance && distance < bestDistance)
                        (best, bestDistance) = (IndexOf(x, z), distance);
                }
            }
        }

        return best;
    }
}
