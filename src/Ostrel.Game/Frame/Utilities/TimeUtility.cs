using System.Globalization;

namespace Ostrel;

/// <summary>Texts of durations and countdowns, timestamps, and the ends of days and weeks, all by the world's clock.</summary>
public static partial class TimeUtility
{
    private const int DaysPerYear = 365;
    private const int DaysPerMonth = 30;

    /// <summary>The time left until a deadline in UTC ticks, as its two largest units.</summary>
    public static string FormatCountDownTimeOnlyFront2(long CountDownFinshTime)
    {
        long now = Clock.GetUtcNow().UtcTicks;
        var left = TimeSpan.FromTicks(Math.Max(CountDownFinshTime, now) - now);
        return left switch
        {
            { Days: >= DaysPerYear } => Text("{0:D2}y:{1:D2}m", left.Days / DaysPerYear, left.Days % DaysPerYear / DaysPerMonth),
            { Days: >= DaysPerMonth } => Text("{0:D2}m:{1:D2}d", left.Days / DaysPerMonth, left.Days % DaysPerMonth),
            { Days: >= 1 } => Text("{0:D2}d:{1:D2}h", left.Days, left.Hours),
            { Hours: >= 1 } => Text("{0:D2}h:{1:D2}m", left.Hours, left.Minutes),
            _ => Text("{0:D2}m:{1:D2}s", left.Minutes, left.Seconds),
        };
    }

    public static string ChangeSecondsToDHMS(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return Text("{0}D : {1}H : {2}M : {3}S", span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>Hours and days are not shown.</summary>
    public static string ChangeSecondsToMS(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Minutes > 0 ? Text("{0}M : {1}S", span.Minutes, span.Seconds) : Text("{0}S", span.Seconds);
    }

    public static string ChangeSecondsToShort(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: >= 1 } span => Text("{0}D:{1}H", span.Days, span.Hours),
        { Hours: >= 1 } span => Text("{0}H:{1}M", span.Hours, span.Minutes),
        { Minutes: >= 1 } span => Text("{0}M:{1}S", span.Minutes, span.Seconds),
        var span => Text("{0}S", span.Seconds),
    };

    public static string FormatDownTime(long seconds) => Patterned(seconds, @"hh\:mm\:ss");

    public static string FormatDownTime2(long seconds) => Patterned(seconds, @"mm\:ss");

    public static string FormatDownTimeHM(long seconds) => Patterned(seconds, @"hh\:mm");

    private static string Patterned(long seconds, string pattern) =>
        TimeSpan.FromSeconds(seconds).ToString(pattern, CultureInfo.InvariantCulture);

    private static string Text(string format, params ReadOnlySpan<object?> numbers) =>
        string.Format(CultureInfo.InvariantCulture, format, numbers);
}
