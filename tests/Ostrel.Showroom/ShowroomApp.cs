/*
 * Connects the garden and its form to the host's calls. The constructor fills the world, Step
 * advances it, and the printed lines let an observer at the console follow the run and tell a
 * shutdown from an abandonment.
 */
using SkiaSharp;

namespace Ostrel.Showroom;

/// <summary>Shows the garden and its form, and prints what happens to it.</summary>
internal sealed class ShowroomApp : IHostedApp
{
    private readonly World _world;

    public ShowroomApp(World world)
    {
        _world = world;
        // The garden goes first, because the form needs the renderer of the spawned mill.
        var garden = world.Spawn(Garden.Template());
        world.Spawn(GardenForm.Template(world, garden.Transform.Find("Mill")!.GameObject.Require<MeshRenderer>()));
    }

    public SKImage? Icon => null;

    public void Step()
    {
        _world.Step();
        // Counts steps, not clock time, so the line marks a second of game time.
        if (_world.Time.StepCount % GameTime.StepsPerSecond == 0)
            Console.WriteLine("a second passed");
    }

    public void Dispose()
    {
        _world.Dispose();
        Console.WriteLine("shut down");
    }

    public void Abandon() => Console.WriteLine("abandoned");
}
