namespace Ostrel.Engine;

/// <summary>The terms on which the <see cref="PathFollower"/> of the same object searches: grid, tags and cost rule.</summary>
public sealed class PathSeeker(string? gridName = null) : Behaviour
{
    public const int TagCount = 32;

    /// <summary>The grid to keep to; without a name, each search takes the grid nearest to its start.</summary>
    public string? GridName { get; set; } = gridName;

    /// <summary>One bit for each tag that a path may cross.</summary>
    public int TraversableTags { get; set; } = ~0;

    public uint[] TagPenalties { get; } = new uint[TagCount];

    public ITraversalProvider TraversalProvider { get; set; } = DefaultTraversal.Instance;

    /// <summary>How far before a corner a vehicle begins its curve. A right angle is cut by about a third of this.</summary>
    public float CornerRounding { get; set; }
}
