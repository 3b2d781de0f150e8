namespace Ostrel;

/// <summary>Keeps the forklifts out of each other's way: they drive out along one side of their grid and back along the other.</summary>
public sealed class WalkOnTheRightRule : ITraversalProvider
{
    private const float _penaltyScale = 10000;
    private const float _totalLength = 161;

    /// <summary>On the way to a plant nodes near the grid's lowest corner are cheapest; otherwise those near its highest.</summary>
    public bool isLoadProduct { get; set; } = true;

    public bool filterDiagonalGridConnections => true;

    public bool CanTraverse(GridPath path, in PathNode node) => DefaultTraversal.Instance.CanTraverse(path, node);

    public bool CanTraverse(GridPath path, in PathNode from, in PathNode to) => CanTraverse(path, to);

    public uint GetTraversalCost(GridPath path, in PathNode node)
    {
        var toCorner = Vector3.Abs((isLoadProduct ? path.Grid.Bounds.Min : path.Grid.Bounds.Max) - node.Position);
        return (uint)(_penaltyScale * ((toCorner.X + toCorner.Z) / _totalLength)) + DefaultTraversal.Instance.GetTraversalCost(path, node);
    }
}
