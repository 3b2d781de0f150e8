using Ostrel.Content;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The game, as the host runs it.</summary>
internal sealed class HostedGame : IHostedApp
{
    private readonly Launcher _launcher;

    public HostedGame(World world, HostOptions options)
    {
        _launcher = new Launcher(world, new LaunchOptions(options.DataFolder)
        {
            ResourceMode = options.ResourceMode,
            BuildInfoFile = options.BuildInfoFile,
            DebugConsole = options.DebugConsole,
        });

        // Nobody waits for this: a picture that comes too early takes over the rest, and meets any failure again.
        _ = Task.Run(Scenery.Prepare);
    }

    public SKImage? Icon => Launcher.Icon?.Image;

    public void Step() => _launcher.Step();

    public void Dispose() => _launcher.Dispose();

    public void Abandon() => _launcher.Abandon();
}
