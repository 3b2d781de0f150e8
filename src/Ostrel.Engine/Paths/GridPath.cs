namespace Ostrel.Engine;

/// <summary>One search and its result. A follower keeps one and has it filled again for each journey.</summary>
public sealed class GridPath
{
    /// <summary>The cost of one unit of way: a search walks a unit further to avoid a penalty of this size.</summary>
    public const float UnitCost = 1000;

    private PathGrid? _grid;

    /// <summary>The terms of the search.</summary>
    public required PathSeeker Seeker { get; init; }

    /// <summary>The grid that is being searched.</summary>
    public PathGrid Grid
    {
        get => _grid ?? throw new InvalidOperationException("The path has not been searched on a grid.");
        set => _grid = value;
    }

    /// <summary>The corners of the way, from exactly the start to exactly the destination.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>False when the grid has no way to the destination, so that the last leg runs straight across country.</summary>
    public bool IsComplete { get; internal set; }

    public bool IsTagEnabled(int tag) => (Seeker.TraversableTags >> tag & 1) != 0;

    public uint GetTagPenalty(int tag) => Seeker.TagPenalties[tag % PathSeeker.TagCount];

    /// <summary>Whether the way may go from a node to its neighbour.</summary>
    internal bool CanStep(int from, int to)
    {
        var grid = Grid;
        return Seeker.TraversalProvider.CanTraverse(this, grid[from], grid[to])
            && Math.Abs(grid[to].Position.Y - grid[from].Position.Y) <= grid.MaxSlope * grid.CellSize;
    }

    /// <summary>What entering a node costs, in units of way.</summary>
    internal float TollOf(int index) => Seeker.TraversalProvider.GetTraversalCost(this, Grid[index]) / UnitCost;
}
