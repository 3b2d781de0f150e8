namespace Ostrel.Playtest;

/// <summary>Something that the robot has set out to do, which may take several turns.</summary>
/// <param name="IsWanted">Whether it still makes sense.</param>
/// <param name="Advance">Takes the next step from wherever the screen stands. True when that was the last.</param>
internal sealed record Errand(string Name, Func<bool> IsWanted, Func<Navigator, bool> Advance);
