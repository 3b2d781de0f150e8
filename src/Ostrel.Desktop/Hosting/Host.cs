using System.Globalization;
using System.Runtime;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>A run of the desktop program from its command line to its exit code, whatever is booted in it.</summary>
public sealed class Host
{
    public const int Success = 0;
    public const int Crashed = 1;
    public const int CannotStart = 2;

    private const string CompiledMethodsFileName = "compiled-methods";

    private readonly HostOptions _options;
    private readonly GlWindow _window;
    private readonly LogFile _logFile;
    private readonly World _world;

    private Host(HostOptions options, GlWindow window, World world)
    {
        (_options, _window, _world, _logFile) = (options, window, world, new LogFile(options.DataFolder));
        _world.Log.Written += Record;
        _world.AddressOpened += OpenAddress;
    }

    public static int Run(string[] arguments, Func<World, HostOptions, IHostedApp> boot) => Run(arguments, boot, watch: null);

    /// <param name="watch">Told of each shown frame.</param>
    internal static int Run(string[] arguments, Func<World, HostOptions, IHostedApp> boot, Action<ShownFrame>? watch)
    {
        try
        {
            if (HostOptions.Parse(arguments) is not { } options)
                return Success;

            using var interruptions = new Interruptions();
            using var dataFolder = new DataFolder(options.DataFolder);
            CompileAhead(dataFolder.FullPath);
            using var window = new GlWindow(options.WindowSize);
            var world = new World(seed: (int)TimeProvider.System.GetUtcNow().Ticks, TimeProvider.System);
            return new Host(options with { DataFolder = dataFolder.FullPath }, window, world).Run(boot, interruptions, watch);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return CannotStart;
        }
    }

    /// <summary>
    /// Setting out a level calls thousands of methods for the first time, and compiling them on the thread that draws held up the
    /// first picture of the valley for a third of a second. The runtime keeps a list of the methods that a start compiled in the
    /// data folder, and at the next start compiles them on other cores before they are called. A start after an update
    /// finds the list out of date and makes a new one.
    /// </summary>
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledMethodsFileName);
    }

    private int Run(Func<World, HostOptions, IHostedApp> boot, Interruptions interruptions, Action<ShownFrame>? watch)
    {
        IHostedApp? app = null;
        try
        {
            using var loop = new FrameLoop(_window, _world, interruptions, watch);
            using var speakers = new Speakers(_world);
            app = boot(_world, _options);
            loop.Run(app);
            app.Dispose();
            interruptions.ThrowIfAnotherThreadFailed();
            _world.Log.Info("Shut down in order.");
            return Success;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            WriteToFile("Crash", fault.ToString());
            app?.Abandon();

            // The message box may wait for hours, and must not hold up a logout.
            interruptions.Dispose();
            Report(fault);
            return Crashed;
        }
    }

    private void Report(Exception fault)
    {
        string[] lines =
        [
            "Ostrel has stopped because of an error.",
            fault.Message,
            "Your last save is untouched.",
            $"The details are in {_logFile.FullPath}",
        ];
        Console.Error.WriteLine(string.Join(' ', lines).ReplaceLineEndings(" "));
        GlWindow.ShowError(string.Join('\n', lines));
    }

    private void Record(LogLevel level, string message)
    {
        if (level >= LogLevel.Info)
            WriteToFile(level.ToString(), message);
        if (level >= LogLevel.Error)
            Console.Error.WriteLine(message);
    }

    private void WriteToFile(string kind, string message) =>
        _logFile.Write(string.Create(CultureInfo.InvariantCulture, $"{_world.Clock.GetUtcNow():u} {kind}: {message}"));

    private void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            _world.Log.Warning("Can not open '{0}': {1}", address, SDL_GetError());
    }
}
