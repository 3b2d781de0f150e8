namespace Ostrel.Desktop.Tests;

/// <summary>
/// The display of the tests that draw in this process. A process can only name one, so they share it, and take turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class InProcessDisplay : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "In-process display";
}
