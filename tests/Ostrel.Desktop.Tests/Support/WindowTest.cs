namespace Ostrel.Desktop.Tests;

/// <summary>Gives each test a display and a data folder of its own, and ends the programs that it started.</summary>
public abstract class WindowTest : IDisposable
{
    /// <summary>Half the size that forms are designed for.</summary>
    protected const string HalfSize = "540x960";

    private readonly List<RunningProgram> _programs = [];
    private VirtualDisplay? _display;

    private protected TemporaryFolder Folder { get; } = new();

    private protected VirtualDisplay Display => _display ??= new VirtualDisplay(HasWindowManager);

    /// <summary>Whether the display runs a window manager; set before the display is first used.</summary>
    protected bool HasWindowManager { get; set; }

    /// <summary>Set or changed for the programs started from now on; null takes a variable away.</summary>
    protected Dictionary<string, string?> Variables { get; } = new() { ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" };

    protected string DataFolder => Folder.PathOf("data");

    protected string Log => File.ReadAllText(Path.Combine(DataFolder, LogFile.FileName));

    public void Dispose()
    {
        _programs.ForEach(program => program.Dispose());
        _display?.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected RunningProgram StartGame() => Start(RunningProgram.Game, "--data-dir", DataFolder, "--size", HalfSize);

    private protected RunningProgram StartShowroom() => Start(RunningProgram.Showroom, "--data-dir", DataFolder, "--size", HalfSize);

    private protected RunningProgram Start(string name, params string[] arguments)
    {
        _programs.Add(new RunningProgram(name, Display, arguments, Variables));
        return _programs[^1];
    }
}
