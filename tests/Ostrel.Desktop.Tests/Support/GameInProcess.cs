namespace Ostrel.Desktop.Tests;

/// <summary>The tests that arrange a save through the game without a display, of which a process runs one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class GameInProcess
{
    public const string Name = "The game in the test's own process";
}
