/*
 * Turns durations into display text. The methods split a TimeSpan, or the one made from a number
 * of seconds, into its parts, pick the units to show and drop the smaller ones without rounding.
 * The text is then built by Text or Patterned, which both use the invariant culture, so it doesn't
 * change with the device's language.
 */
using System.Globalization;

namespace Ostrel;

/// <summary>Texts of durations and countdowns, timestamps, and the ends of days and weeks, all by the world's clock.</summary>
public static partial class TimeUtility
{
    /// <summary>
    /// Fixed lengths, not the calendar's: 400 days give "01y:01m", and 364 days are still
    /// "12m:04d".
    /// </summary>
    private const int DaysPerYear = 365;
    private const int DaysPerMonth = 30;

    /// <summary>The time left until a deadline in UTC ticks, as its two largest units.</summary>
    public static string FormatCountDownTimeOnlyFront2(long CountDownFinshTime)
    {
        // The clock is read once, so that both uses below agree; a deadline already past leaves
        // zero and shows "00m:00s".
        long now = Clock.GetUtcNow().UtcTicks;
        return FormatFront2(TimeSpan.FromTicks(Math.Max(CountDownFinshTime, now) - now));
    }

    /// <summary>A length of time as its two largest units.</summary>
    public static string FormatFront2(TimeSpan span) => span switch
    {
        { Days: >= DaysPerYear } => Text("{0:D2}y:{1:D2}m", span.Days / DaysPerYear, span.Days % DaysPerYear / DaysPerMonth),
        { Days: >= DaysPerMonth } => Text("{0:D2}m:{1:D2}d", span.Days / DaysPerMonth, span.Days % DaysPerMonth),
        { Days: >= 1 } => Text("{0:D2}d:{1:D2}h", span.Days, span.Hours),
        { Hours: >= 1 } => Text("{0:D2}h:{1:D2}m", span.Hours, span.Minutes),
        _ => Text("{0:D2}m:{1:D2}s", span.Minutes, span.Seconds),
    };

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

    /// <summary>
    /// The first arm that fits wins, so 90061 seconds give "1D:1H" and lose the minute and the
    /// second.
    /// </summary>
    public static string ChangeSecondsToShort(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: >= 1 } span => Text("{0}D:{1}H", span.Days, span.Hours),
        { Hours: >= 1 } span => Text("{0}H:{1}M", span.Hours, span.Minutes),
        { Minutes: >= 1 } span => Text("{0}M:{1}S", span.Minutes, span.Seconds),
        var span => Text("{0}S", span.Seconds),
    };

    /// <summary>
    /// The pattern takes the hours within the day, so 90000 seconds, which are 25 hours, give
    /// "01:00:00".
    /// </summary>
    public static string FormatDownTime(long seconds) => Patterned(seconds, @"hh\:mm\:ss");

    /// <summary>
    /// Whole hours drop out: 3725 seconds give "02:05".
    /// </summary>
    public static string FormatDownTime2(long seconds) => Patterned(seconds, @"mm\:ss");

    public static string FormatDownTimeHM(long seconds) => Patterned(seconds, @"hh\:mm");

    private static string Patterned(long seconds, string pattern) =>
        TimeSpan.FromSeconds(seconds).ToString(pattern, CultureInfo.InvariantCulture);

    private static string Text(string format, params ReadOnlySpan<object?> numbers) =>
        string.Format(CultureInfo.InvariantCulture, format, numbers);
}
