using System.Diagnostics;
using System.Runtime;

namespace Ostrel.Desktop;

/// <summary>Tells what each shown frame of the loop took, and on what.</summary>
internal sealed class FrameMeter
{
    private long _frameStart = Stopwatch.GetTimestamp();
    private long _stepsStart;
    private long _stepTicks;
    private long _drawStart;
    private TimeSpan _pausesAtStart = GC.GetTotalPauseDuration();
    private TimeSpan _compilingAtStart = JitInfo.GetCompilationTime(currentThread: true);
    private readonly int[] _collectionsAtStart = new int[GC.MaxGeneration + 1];

    public FrameMeter() => TakeCollections();

    public void BeginSteps() => _stepsStart = Stopwatch.GetTimestamp();

    public void EndSteps() => _stepTicks += Stopwatch.GetTimestamp() - _stepsStart;

    public void BeginDrawing() => _drawStart = Stopwatch.GetTimestamp();

    /// <summary>Call when the picture has been swapped in.</summary>
    /// <param name="ownDrawing">The milliseconds of the game's own work in drawing it.</param>
    public FrameCost EndFrame(double ownDrawing)
    {
        long now = Stopwatch.GetTimestamp();
        var (pauses, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
        double drawing = Stopwatch.GetElapsedTime(_drawStart, now).TotalMilliseconds;
        var cost = new FrameCost(
            Total: Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds,
            Steps: Stopwatch.GetElapsedTime(0, _stepTicks).TotalMilliseconds,
            Drawing: ownDrawing,
            Driver: Math.Max(0, drawing - ownDrawing),
            Collector: (pauses - _pausesAtStart).TotalMilliseconds,
            Compiler: (compiling - _compilingAtStart).TotalMilliseconds,
            Collected: TakeCollections());
        (_frameStart, _stepTicks, _pausesAtStart, _compilingAtStart) = (now, 0, pauses, compiling);
        return cost;
    }

    /// <summary>Begins the next frame now, as after a time out of sight, which no frame should be charged with.</summary>
    public void Restart() => EndFrame(0);

    /// <summary>The oldest generation collected since the last call, or -1.</summary>
    private int TakeCollections()
    {
        int oldest = -1;
        for (int generation = 0; generation < _collectionsAtStart.Length; generation++)
        {
            int count = GC.CollectionCount(generation);
            if (count != _collectionsAtStart[generation])
                oldest = generation;
            _collectionsAtStart[generation] = count;
        }
        return oldest;
    }
}
