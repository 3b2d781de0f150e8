using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>How long each of many runs took, in milliseconds. Its room is taken at the start, so measuring allocates nothing.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> _milliseconds = new(capacity);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    public void Measure(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public double Percentile(int percent)
    {
        _milliseconds.Sort();
        return _milliseconds[(_milliseconds.Count - 1) * percent / 100];
    }
}
