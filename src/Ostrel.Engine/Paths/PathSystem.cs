namespace Ostrel.Engine;

/// <summary>The path grids of a world, and the search over them.</summary>
public sealed class PathSystem
{
    private readonly List<PathGrid> _grids = [];
    private readonly GridSearch _search = new();
    private readonly List<RoutePoint> _route = [];

    public IReadOnlyList<PathGrid> Grids => _grids;

    /// <summary>Tags the nodes inside a box, on every grid that has woken so far.</summary>
    public void TagArea(Bounds area, int tag)
    {
        foreach (var grid in _grids)
            grid.TagArea(area, tag);
    }

    /// <summary>
    /// Fills the path with a way that begins and ends exactly on the given points. There always is one, so that nobody is stranded:
    /// what the grid can't provide is a straight line, and <see cref="GridPath.IsComplete"/> tells.
    /// </summary>
    public void Find(GridPath path, Vector3 start, Vector3 destination)
    {
        _route.Clear();
        path.IsComplete = GridFor(path.Seeker, start) is { } grid && Search(path, grid, start, destination);
        if (_route.Count == 0)
        {
            _route.Add(new RoutePoint(start, 0));
            _route.Add(new RoutePoint(destination, 0));
        }

        path.Points.Clear();
        PathSmoothing.RoundCorners(_route, path.Seeker.CornerRounding, path.Points);
    }

    internal void Add(PathGrid grid) => _grids.Add(grid);

    internal void Remove(PathGrid grid) => _grids.Remove(grid);

    private PathGrid? GridFor(PathSeeker seeker, Vector3 start)
    {
        PathGrid? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var grid in _grids)
        {
            if (grid.GridName == seeker.GridName)
                return grid;
            if (seeker.GridName is null && grid.GetNearest(start) is { } node && Vector3.Distance(node.Position, start) < nearestDistance)
                (nearest, nearestDistance) = (grid, Vector3.Distance(node.Position, start));
        }

        return nearest;
    }

    private bool Search(GridPath path, PathGrid grid, Vector3 start, Vector3 destination)
    {
        path.Grid = grid;
        var (first, last) = (grid.NearestIndex(start, path), grid.NearestIndex(destination, path));
        if (first < 0)
            return false;

        var isComplete = _search.Find(path, first, last, _route);
        if (_route.Count == 1)
            _route.Add(_route[0]);

        // An end that is on the grid takes the place of its node, lest every journey begin and end with a sidestep.
        var startsOnGrid = MoveWithinCell(grid, 0, start);
        var endsOnGrid = MoveWithinCell(grid, _route.Count - 1, destination);
        PathSmoothing.Straighten(path, _route);

        if (startsOnGrid)
            _route.RemoveAt(0);
        if (endsOnGrid)
            _route.RemoveAt(_route.Count - 1);
        _route.Insert(0, new RoutePoint(start, 0));
        _route.Add(new RoutePoint(destination, 0));
        return isComplete;
    }

    private bool MoveWithinCell(PathGrid grid, int routeIndex, Vector3 point)
    {
        var node = _route[routeIndex];
        if (grid.CellAt(point) == grid.CellAt(node.Position))
            _route[routeIndex] = node with { Position = point with { Y = node.Position.Y } };
        return Plan.Distance(node.Position, point) <= grid.CellSize;
    }
}
