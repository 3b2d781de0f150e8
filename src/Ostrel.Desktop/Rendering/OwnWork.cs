using System.Diagnostics;

namespace Ostrel.Desktop;

/// <summary>Adds up the stretches of a picture that are the game's own work on the processor, as against the graphics driver's.</summary>
internal sealed class OwnWork
{
    private long _ticks;
    private long _start;

    public void Begin() => _start = Stopwatch.GetTimestamp();

    public void End() => _ticks += Stopwatch.GetTimestamp() - _start;

    /// <summary>The time added up since the last call, in milliseconds.</summary>
    public double Take()
    {
        double milliseconds = Stopwatch.GetElapsedTime(0, _ticks).TotalMilliseconds;
        _ticks = 0;
        return milliseconds;
    }
}
