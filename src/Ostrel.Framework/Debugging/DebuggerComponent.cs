namespace Ostrel.Framework;

/// <summary>A line of the log as the debug console keeps it.</summary>
public readonly record struct DebugLogLine(LogLevel Level, DateTimeOffset Time, string Message);

/// <summary>
/// The debug console: the newest lines of the log, and a cheat window whose buttons raise <see cref="CheatEventArgs"/>. It keeps
/// nothing and raises nothing until it is switched on, which the game only does when it is asked to on its command line.
/// </summary>
public sealed class DebuggerComponent
{
    /// <summary>Enough for the boot and a few minutes of play.</summary>
    public const int KeptLines = 200;

    private readonly AppFramework _framework;
    private readonly Queue<DebugLogLine> _lines = new();

    internal DebuggerComponent(AppFramework framework) => _framework = framework;

    public bool ActiveWindow { get; private set; }

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<DebugLogLine> Lines => _lines;

    /// <summary>Grows with every line, so that a view can tell when it is out of date.</summary>
    public long LineCount { get; private set; }

    /// <summary>Switches the console on for the rest of the run.</summary>
    public void Activate()
    {
        if (ActiveWindow)
            return;

        ActiveWindow = true;
        _framework.World.Log.Written += Keep;
    }

    /// <summary>Raises the cheat of that kind, queued like any event.</summary>
    /// <exception cref="InvalidOperationException">The console is off.</exception>
    public void FireCheat(int cheatType)
    {
        if (!ActiveWindow)
            throw new InvalidOperationException("The debug console is off, and so are its cheats.");
        _framework.Event.Fire(this, CheatEventArgs.Create(_framework.Pool, cheatType));
    }

    private void Keep(LogLevel level, string message)
    {
        if (_lines.Count == KeptLines)
            _lines.Dequeue();
        _lines.Enqueue(new DebugLogLine(level, _framework.World.Clock.GetUtcNow(), message));
        LineCount++;
    }
}

/// <summary>A cheat chosen in the debug console's cheat window.</summary>
public sealed class CheatEventArgs : GameEventArgs<CheatEventArgs>
{
    public int CheatType { get; private set; }

    public override void Clear() => CheatType = 0;

    internal static CheatEventArgs Create(RecordPool pool, int cheatType)
    {
        var e = pool.Acquire<CheatEventArgs>();
        e.CheatType = cheatType;
        return e;
    }
}
