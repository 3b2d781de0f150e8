namespace Ostrel;

public static partial class TimeUtility
{
    /// <summary>How far a network clock is ahead of this computer's. The game asks none.</summary>
    public const long local2NetDeltaTicks = 0;

    private const int DaysPerWeek = 7;

    private static TimeProvider Clock => GameEntry.World.Clock;

    private static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    private static DateTime Today => LocalNow.Date;

    public static long GetCurrentTimeStamp() => Clock.GetUtcNow().ToUnixTimeSeconds();

    public static long GetCurrentLocalTimeStamp() => Clock.GetLocalNow().ToUnixTimeSeconds();

    /// <summary>A time that is not marked as UTC is taken as local.</summary>
    public static long ConvertDateTimeToTimestamp(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.LocalTimeZone.GetUtcOffset(dateTime);
        return (dateTime.Ticks - offset.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    /// <summary>The local midnight that began today or, with <paramref name="firstDay"/>, this week's Monday.</summary>
    public static long GetCurrentTimeStampForLocalDate(bool firstDay) =>
        ConvertDateTimeToTimestamp(firstDay ? Latest(DayOfWeek.Monday, Today) : Today);

    public static long GetCurrentTimeStampForLocalFirstDate() => ConvertDateTimeToTimestamp(Today);

    /// <summary>The UTC dates of the timestamps, each once.</summary>
    public static List<DateTime> ConvertTimeStampListToUniqueDateList(IEnumerable<long> timestamps) =>
        [.. timestamps.Select(timestamp => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime.Date).Distinct()];

    /// <summary>The time until the local day (period 1) or week (period 7) is over. A week ends with its Saturday.</summary>
    public static TimeSpan CalRemainTimeForPeriod(int period) => period switch
    {
        1 => Today.AddDays(1) - LocalNow,
        DaysPerWeek => Latest(DayOfWeek.Sunday, Today).AddDays(DaysPerWeek) - LocalNow,
        _ => throw new ArgumentException("不支持的周期参数"),
    };

    /// <summary>The time until today's last second.</summary>
    public static TimeSpan GetToNextDayRemainingTime() => CalRemainTimeForPeriod(1) - TimeSpan.FromSeconds(1);

    public static DateTime GetNetNow() => GetNetDataTime(LocalNow);

    public static DateTime GetNetDataTime(DateTime dateTime) => new(dateTime.Ticks + local2NetDeltaTicks, DateTimeKind.Unspecified);

    public static bool CheckWithinToday(long timeStamp) => LocalDateOf(timeStamp) == Today;

    /// <summary>The local week runs from Sunday to Saturday.</summary>
    public static bool CheckWithinThisWeek(long timeStamp) =>
        Latest(DayOfWeek.Sunday, LocalDateOf(timeStamp)) == Latest(DayOfWeek.Sunday, Today);

    private static DateTime LocalDateOf(long timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(timeStamp), Clock.LocalTimeZone).Date;

    /// <summary>The last such weekday on or before a date.</summary>
    private static DateTime Latest(DayOfWeek day, DateTime date) => date.AddDays(-((date.DayOfWeek - day + DaysPerWeek) % DaysPerWeek));
}
