namespace Ostrel.Engine;

/// <summary>A* over the eight neighbours of each node. It keeps its working memory, so a search allocates nothing once warm.</summary>
internal sealed class GridSearch
{
    private static readonly (int X, int Z)[] s_neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly PriorityQueue<int, float> _open = new();
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Fills the route with the cheapest way between two nodes. Where there is none, it leads as near to the goal as it can and the
    /// answer is false.
    /// </summary>
    public bool Find(GridPath path, int start, int goal, List<RoutePoint> route)
    {
        var grid = path.Grid;
        if (_visits.Length < grid.Nodes.Length)
            _visits = new Visit[grid.Nodes.Length];
        _search++;
        _open.Clear();

        var target = grid[goal].Position;
        var (nearest, nearestDistance) = (start, float.PositiveInfinity);
        Touch(path, start).Cost = 0;
        _open.Enqueue(start, 0);
        while (_open.TryDequeue(out var index, out _))
        {
            if (_visits[index].IsClosed)
                continue;
            _visits[index].IsClosed = true;

            var distance = Plan.Distance(grid[index].Position, target);
            if (distance < nearestDistance || index == goal)
                (nearest, nearestDistance) = (index, distance);
            if (index == goal)
                break;
            OpenNeighbours(path, index, target);
        }

        route.Clear();
        for (var index = nearest; index >= 0; index = _visits[index].Parent)
            route.Add(new RoutePoint(grid[index].Position, _visits[index].Cost));
        route.Reverse();
        return nearest == goal;
    }

    /// <summary>The length of the best way over open level ground, by straight and diagonal steps.</summary>
    private static float Estimate(Vector3 from, Vector3 to)
    {
        var span = Vector2.Abs(Plan.Of(to - from));
        return Math.Max(span.X, span.Y) + (MathF.Sqrt(2) - 1) * Math.Min(span.X, span.Y);
    }

    private void OpenNeighbours(GridPath path, int index, Vector3 target)
    {
        var grid = path.Grid;
        var (z, x) = Math.DivRem(index, grid.Width);
        var keepsOffCorners = path.Seeker.TraversalProvider.filterDiagonalGridConnections;
        foreach (var (dx, dz) in s_neighbours)
        {
            var next = grid.IndexOf(x + dx, z + dz);
            if (!grid.HasCell(x + dx, z + dz) || (_visits[next].Search == _search && _visits[next].IsClosed) || !path.CanStep(index, next))
                continue;
            if (dx != 0 && dz != 0 && keepsOffCorners && !(path.CanStep(index, index + dx) && path.CanStep(index, next - dx)))
                continue;

            ref var visit = ref Touch(path, next);
            var position = grid[next].Position;
            var cost = _visits[index].Cost + Plan.Distance(grid[index].Position, position) + visit.Toll;
            if (cost < visit.Cost)
            {
                (visit.Cost, visit.Parent) = (cost, index);
                _open.Enqueue(next, cost + Estimate(position, target));
            }
        }
    }

    private ref Visit Touch(GridPath path, int index)
    {
        ref var visit = ref _visits[index];
        if (visit.Search != _search)
            visit = new Visit { Search = _search, Parent = -1, Cost = float.PositiveInfinity, Toll = path.TollOf(index) };
        return ref visit;
    }

    /// <summary>What is known of a node; stale unless <c>Search</c> is the running one, which saves clearing the array.</summary>
    private struct Visit
    {
        public int Search;
        public int Parent;
        public float Cost;
        public float Toll;
        public bool IsClosed;
    }
}

/// <summary>A point of a found way, with the cost of getting there in units of way.</summary>
internal readonly record struct RoutePoint(Vector3 Position, float Cost);
