/*
 * Holds the world that a test spawns into and steps by hand. The test runner makes a new instance
 * for each test, so no state carries over, and the fixed seed is the same each time.
 */
namespace Ostrel.Engine.Tests;

/// <summary>Gives each test a fresh world, and the means to run it.</summary>
public abstract class WorldTest : IDisposable
{
    protected World World { get; } = new(seed: 1, TimeProvider.System);

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected GameObject Spawn(params IObjectPart[] parts) => World.Spawn(new GameObject("Thing").With(parts));

    protected void Run(float seconds)
    {
        // Seconds are turned into whole steps once, before the first step runs.
        for (var steps = GameTime.StepsIn(seconds); steps > 0; steps--)
            World.Step();
    }
}
