using System.Runtime.CompilerServices;
using Ostrel.Content;

namespace Ostrel.Playtest;

/// <summary>
/// The real game without a display, stepped by hand, with a wall clock that follows the steps. A process runs one at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private const float UsualWaitSeconds = 30;

    private readonly HeadlessOptions _options;
    private readonly float[] _heard = new float[(AudioOutput.SampleRate / GameTime.StepsPerSecond + 1) * AudioOutput.Channels];
    private Launcher _launcher;

    /// <summary>Launches the game, and takes no step yet.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("ostrel-").FullName;
        _launcher = Launch();
    }

    public string DataFolder { get; }

    /// <summary>The world of the current run. A restart makes a new one.</summary>
    public World World => _launcher.World;

    public ManualClock Clock { get; } = new();

    /// <summary>The steps of all runs.</summary>
    public long StepCount { get; private set; }

    /// <summary>The errors that all runs have logged.</summary>
    public List<string> Errors { get; } = [];

    public bool IsInLevel => GameEntry.Procedure.CurrentProcedure is ProcedureLevel;

    /// <summary>Runs after every step, so that a watcher sees each state the game passes through.</summary>
    public event Action? Stepped;

    /// <summary>With <see cref="HeadlessOptions.Listens"/>, the sound of each step: left and right in turn.</summary>
    public event SoundHandler? Heard;

    public delegate void SoundHandler(ReadOnlySpan<float> samples);

    /// <summary>Launches the game and plays up to the valley.</summary>
    public static HeadlessGame InLevel(HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        try
        {
            game.EnterLevel();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits through the boot, accepting the agreement if it is shown, until the level has opened its forms.</summary>
    public void EnterLevel()
    {
        RunUntil(() => IsInLevel || World.FindFirst<UIAgreementForm>() is not null);
        if (!IsInLevel)
            Tap("Accept");
        RunUntil(() => IsInLevel);
        Step(2);
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromTicks(TicksOf(StepCount + 1) - TicksOf(StepCount));
            StepCount++;
            _launcher.Step();
            if (_options.Listens)
                Listen();
            Stepped?.Invoke();
        }

        // A step is not a whole number of ticks; going by the total keeps the clock from drifting.
        static long TicksOf(long steps) => steps * TimeSpan.TicksPerSecond / GameTime.StepsPerSecond;
    }

    /// <summary>Pulls the step's share of sound from the mixer, as a device would, and hands it to <see cref="Heard"/>.</summary>
    private void Listen()
    {
        int frames = (int)(StepCount * AudioOutput.SampleRate / GameTime.StepsPerSecond)
            - (int)((StepCount - 1) * AudioOutput.SampleRate / GameTime.StepsPerSecond);
        var samples = _heard.AsSpan(0, frames * AudioOutput.Channels);
        World.Audio.OpenOutput().Mix(samples);
        Heard?.Invoke(samples);
    }

    public void RunSeconds(float seconds) => Step((int)GameTime.StepsIn(seconds));

    /// <exception cref="PlaytestException">The condition has not come to hold within that much game time.</exception>
    public void RunUntil(
        Func<bool> condition, float maxSeconds = UsualWaitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (long left = GameTime.StepsIn(maxSeconds); !condition(); left--)
        {
            if (left <= 0)
                throw new PlaytestException(string.Join('\n', [$"Waited {maxSeconds} s in vain for {what}.", .. Errors]));
            Step();
        }
    }

    /// <summary>Quits in order and launches again from the same data folder, in a window of the same size. Takes no step.</summary>
    /// <param name="whileClosed">Runs between the two, when the save is on disk.</param>
    /// <param name="killed">Ends the run as a kill would instead: with no save on the way out, and none of the writes still waiting.</param>
    public void Restart(Action? whileClosed = null, bool killed = false)
    {
        var screen = World.Screen;
        if (killed)
            _launcher.Abandon();
        else
            _launcher.Dispose();
        whileClosed?.Invoke();
        _launcher = Launch();
        World.Screen.Resize(screen.Width, screen.Height);
    }

    public void Dispose()
    {
        _launcher.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private Launcher Launch()
    {
        // Each run draws other numbers, as a player's would; the first goes by the seed alone.
        var world = new World(unchecked(_options.Seed + (int)StepCount), Clock);
        if (_options.Listens)
            world.Audio.OpenOutput();
        world.Log.Written += _options.OnLog;
        world.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
        };
        var options = new LaunchOptions(DataFolder)
        {
            ResourceMode = _options.ResourceMode,
            AssetFolder = _options.AssetFolder,
            BuildInfoFile = _options.BuildInfoFile,
            DebugConsole = _options.DebugConsole,
        };
        return new Launcher(world, options);
    }
}
