namespace Ostrel.Engine;

/// <summary>Game time, which passes only in fixed steps.</summary>
public sealed class GameTime
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The number of the step under way, counted from 1.</summary>
    public long StepCount { get; private set; }

    /// <summary>Seconds since the world began. A double, because a float stops telling steps apart after a few days of play.</summary>
    public double Now => (double)StepCount / StepsPerSecond;

    /// <summary>The fewest steps that last <paramref name="seconds"/>.</summary>
    public static long StepsIn(float seconds)
    {
        const double RoundingSlack = 1e-3;
        return (long)Math.Ceiling((double)seconds * StepsPerSecond - RoundingSlack);
    }

    internal void Advance() => StepCount++;
}
