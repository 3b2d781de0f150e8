namespace Ostrel.Engine;

/// <summary>The rule by which a search decides which nodes it may cross, and what each costs.</summary>
public interface ITraversalProvider
{
    /// <summary>Whether a diagonal step needs both nodes beside it to be open, so that it cuts no corner.</summary>
    bool filterDiagonalGridConnections { get; }

    bool CanTraverse(GridPath path, in PathNode node);

    bool CanTraverse(GridPath path, in PathNode from, in PathNode to);

    /// <summary>What entering the node costs on top of the way there, on the scale of <see cref="GridPath.UnitCost"/>.</summary>
    uint GetTraversalCost(GridPath path, in PathNode node);
}

/// <summary>Crosses walkable nodes whose tag is enabled, at the tag's penalty plus the node's.</summary>
public sealed class DefaultTraversal : ITraversalProvider
{
    public static DefaultTraversal Instance { get; } = new();

    public bool filterDiagonalGridConnections => true;

    public bool CanTraverse(GridPath path, in PathNode node) => node.Walkable && path.IsTagEnabled(node.Tag);

    public bool CanTraverse(GridPath path, in PathNode from, in PathNode to) => CanTraverse(path, to);

    public uint GetTraversalCost(GridPath path, in PathNode node) => path.GetTagPenalty(node.Tag) + node.Penalty;
}
