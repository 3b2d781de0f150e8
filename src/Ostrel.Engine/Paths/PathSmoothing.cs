namespace Ostrel.Engine;

/// <summary>Turns the stair steps of a grid route into the lines and curves that someone would really travel.</summary>
internal static class PathSmoothing
{
    private const float HeightTolerance = 0.15f;
    private const float CostTolerance = 1.002f;
    private const int StepsPerCorner = 6;

    /// <summary>
    /// Drops every point that a straight line can skip while it stays on allowed nodes, on the ground, and no dearer than the route: a
    /// shortcut never undoes the cost rule.
    /// </summary>
    public static void Straighten(GridPath path, List<RoutePoint> route)
    {
        var kept = 1;
        for (var from = 0; from < route.Count - 1;)
        {
            from = FarthestShortcut(path, route, from);
            route[kept++] = route[from];
        }

        route.RemoveRange(kept, route.Count - kept);
    }

    /// <summary>Adds the route to the points, with a curve in place of each corner.</summary>
    public static void RoundCorners(List<RoutePoint> route, float rounding, List<Vector3> points)
    {
        for (var i = 0; i < route.Count; i++)
        {
            var corner = route[i].Position;
            if (rounding <= 0 || i == 0 || i == route.Count - 1)
            {
                points.Add(corner);
                continue;
            }

            var (entry, exit) = (Toward(corner, route[i - 1].Position, rounding), Toward(corner, route[i + 1].Position, rounding));
            for (var step = 0; step <= StepsPerCorner; step++)
                points.Add(Bezier.Quadratic(entry, corner, exit, (float)step / StepsPerCorner));
        }
    }

    /// <summary>Goes at most half way, to leave room for the next corner's curve.</summary>
    private static Vector3 Toward(Vector3 from, Vector3 to, float distance) =>
        Vector3.Lerp(from, to, Math.Min(0.5f, distance / Vector3.Distance(from, to)));

    /// <summary>Tries ever shorter strides, which takes a handful of line tests where trying each point would take hundreds.</summary>
    private static int FarthestShortcut(GridPath path, List<RoutePoint> route, int from)
    {
        var reached = from + 1;
        for (var stride = route.Count - 1 - reached; stride > 0; stride = stride == 1 ? 0 : (stride + 1) / 2)
        {
            if (reached + stride < route.Count && IsShortcut(path, route[from], route[reached + stride]))
                reached += stride;
        }

        return reached;
    }

    private static bool IsShortcut(GridPath path, RoutePoint from, RoutePoint to)
    {
        var grid = path.Grid;
        var (previous, cells, tolls) = (-1, 0, 0f);
        foreach (var index in new CellWalk(grid, from.Position, to.Position))
        {
            var ground = grid[index].Position;
            if (previous >= 0 && !path.CanStep(previous, index))
                return false;
            if (Math.Abs(Plan.NearestOnSegment(from.Position, to.Position, ground).Y - ground.Y) > HeightTolerance)
                return false;
            (previous, cells, tolls) = (index, cells + 1, tolls + path.TollOf(index));
        }

        // Priced as the search would: from node to node, with one toll for each straight or diagonal step and none for the first node.
        var (first, last) = (grid.CellAt(from.Position), grid.CellAt(to.Position));
        var steps = Math.Max(Math.Abs(last.X - first.X), Math.Abs(last.Z - first.Z));
        var start = grid.IndexOf(first.X, first.Z);
        var toll = steps * tolls / cells + (path.TollOf(previous) - path.TollOf(start)) / 2;
        return Plan.Distance(grid[start].Position, grid[previous].Position) + toll <= (to.Cost - from.Cost) * CostTolerance;
    }
}
