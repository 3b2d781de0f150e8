namespace Ostrel.Engine;

/// <summary>One cell of a <see cref="PathGrid"/>.</summary>
/// <param name="Position">Where a follower stands in this cell, in the world.</param>
/// <param name="Tag">0 to 31; a seeker may shut out or penalise each tag.</param>
/// <param name="Penalty">What entering the node costs, on the scale of <see cref="GridPath.UnitCost"/>.</param>
public record struct PathNode(Vector3 Position, bool Walkable, byte Tag = 0, uint Penalty = 0);
