using Ostrel.Content;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>The game, as the host runs it.</summary>
internal sealed class HostedGame(World world, HostOptions options) : IHostedApp
{
    private readonly Launcher _launcher = new(world, new LaunchOptions(options.DataFolder));

    public SKImage? Icon => Launcher.Icon?.Image;

    public void Step() => _launcher.Step();

    public void Dispose() => _launcher.Dispose();

    public void Abandon() => _launcher.Abandon();
}
