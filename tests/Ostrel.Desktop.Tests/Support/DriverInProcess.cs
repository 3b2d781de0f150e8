namespace Ostrel.Desktop.Tests;

/// <summary>
/// The tests that draw with the driver in this process. A process names one display at a time, so they share one and take turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class DriverInProcess : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "The driver in this process";
}
