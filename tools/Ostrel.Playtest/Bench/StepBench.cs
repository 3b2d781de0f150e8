/*
 * Tends and times one game step after another, then puts the same valley through chapter changes.
 * FullValley supplies the load and its fill shares, Timings keeps the step durations, and the live
 * heap is read before play, after play and after the changes. Those three readings give two
 * growths, and the larger one goes into StepFigures.
 */
using static System.FormattableString;

namespace Ostrel.Playtest;

internal sealed record StepFigures(double MedianMs, double P99Ms, double BytesPerStep, double HeapGrowthPercent);

/// <summary>Measures the full valley without drawing it: steady play first, then a row of chapter changes.</summary>
internal static class StepBench
{
    private const int ChapterChanges = 5;
    private const float LeastShelvesFilled = 0.99f;
    private const float LeastDocksTaken = 0.95f;

    /// <exception cref="PlaytestException">The valley did not stay full, so the figures would flatter.</exception>
    public static StepFigures Run(FullValley valley, int minutes, TextWriter report)
    {
        int seconds = minutes * 60, steps = seconds * GameTime.StepsPerSecond;
        var timings = new Timings(steps);
        // One delegate serves the whole loop, so timing a step adds no allocation of its own to
        // bytesPerStep.
        var step = () => valley.Game.Step();
        double shelves = 0, docks = 0, boxesOnBelts = 0, jars = 0, saves = 0;
        GameEntry.Storage.Saving += _ => saves++;

        long heapAtStart = LiveHeap(), allocatedAtStart = GC.GetTotalAllocatedBytes(precise: true);
        for (int second = 0; second < seconds; second++)
        {
            for (int i = 0; i < GameTime.StepsPerSecond; i++)
            {
                // Tending stays outside the timing, yet what it allocates still counts in
                // bytesPerStep.
                FullValley.Tend();
                timings.Measure(step);
            }
            // Each second adds its part of a mean: over 60 minutes, a second with full shelves
            // adds 1/3600.
            shelves += FullValley.ShelvesFilled / seconds;
            docks += FullValley.DocksTaken / seconds;
            boxesOnBelts += (double)FullValley.BoxesOnBelts / seconds;
            jars += (double)FullValley.JarsStored / seconds;
        }
        double bytesPerStep = (double)(GC.GetTotalAllocatedBytes(precise: true) - allocatedAtStart) / steps;
        long heapAfterPlay = LiveHeap();

        report.WriteLine(Invariant($"{minutes} min: shelves {shelves:P1} full, docks {docks:P1} taken, {boxesOnBelts:F0} boxes on belts"));
        report.WriteLine(Invariant($"{GameEntry.Entity.EntityCount} entities, {jars:F0} jars stored, {saves / seconds:F1} saves a second"));
        if (shelves < LeastShelvesFilled || docks < LeastDocksTaken)
            throw new PlaytestException("The valley did not stay full.");

        for (int change = 0; change < ChapterChanges; change++)
            valley.ChangeChapter();
        long heapAfterChanges = LiveHeap();

        // The changes are measured against the heap after play, so growth during play doesn't
        // count twice: readings of 100, 102 and 103 MB give 2 % and about 0.98 %, and 2 is
        // returned.
        double inPlay = Growth(heapAtStart, heapAfterPlay), inChanges = Growth(heapAfterPlay, heapAfterChanges);
        report.WriteLine(Invariant($"longest step {timings.Longest:F1} ms"));
        report.WriteLine(Invariant($"live heap {heapAtStart >> 10} KB: {inPlay:F2} % more after play, {inChanges:F2} % after chapter changes"));
        return new StepFigures(timings.Median, timings.Percentile(99), bytesPerStep, Math.Max(inPlay, inChanges));
    }

    private static long LiveHeap() => GC.GetTotalMemory(forceFullCollection: true);

    private static double Growth(long before, long after) => 100.0 * (after - before) / before;
}
