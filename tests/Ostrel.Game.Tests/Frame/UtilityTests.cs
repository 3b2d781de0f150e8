/*
 * Checks the static helpers for time text, calendar sums, weighted draws, distances, type lookup
 * and line drawing against fixed results. xUnit builds the class anew for each test case, so each
 * gets its own HeadlessGame, which Dispose ends. The time helpers take no clock argument, so the
 * tests read or set _game.Clock.Now before calling them.
 */
using Ostrel.Content;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class UtilityTests : IDisposable
{
    private const int Hour = 3600, Day = 24 * Hour;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A month counts as 30 days and a year as 365, and the rest is cut off, not rounded: 1000 days
    /// are 2 years and 270 days, so 02y:09m. A moment already past reads as zero. The 36500.0 makes
    /// its product a double, since that many seconds overflow an int.
    /// </summary>
    [Theory]
    [InlineData(-5, "00m:00s")]
    [InlineData(0.4, "00m:00s")]
    [InlineData(59, "00m:59s")]
    [InlineData(60, "01m:00s")]
    [InlineData(Hour - 1, "59m:59s")]
    [InlineData(Hour, "01h:00m")]
    [InlineData(Day, "01d:00h")]
    [InlineData(30 * Day - Hour, "29d:23h")]
    [InlineData(30 * Day, "01m:00d")]
    [InlineData(364 * Day, "12m:04d")]
    [InlineData(365 * Day, "01y:00m")]
    [InlineData(1000 * Day, "02y:09m")]
    [InlineData(36500.0 * Day, "100y:00m")]
    public void A_countdown_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, TimeUtility.FormatCountDownTimeOnlyFront2(_game.Clock.Now.AddSeconds(seconds).UtcTicks));

    [Theory]
    [InlineData(7, "0D : 0H : 0M : 7S|7S|7S|00:00:07|00:07|00:00")]
    [InlineData(Hour, "0D : 1H : 0M : 0S|0S|1H:0M|01:00:00|00:00|01:00")]
    [InlineData(Day + Hour + 125, "1D : 1H : 2M : 5S|2M : 5S|1D:1H|01:02:05|02:05|01:02")]
    public void Durations_are_written_by_their_components(long seconds, string texts)
    {
        // The order must match the parts between the bars in texts.
        Func<long, string>[] formats =
        [
            TimeUtility.ChangeSecondsToDHMS, TimeUtility.ChangeSecondsToMS, TimeUtility.ChangeSecondsToShort,
            TimeUtility.FormatDownTime, TimeUtility.FormatDownTime2, TimeUtility.FormatDownTimeHM,
        ];
        Assert.Equal(texts, string.Join('|', formats.Select(format => format(seconds))));
    }

    [Fact]
    public void On_a_sunday_the_last_monday_is_six_days_back_and_the_week_has_just_begun()
    {
        var sunday = new DateTimeOffset(2030, 6, 2, 0, 0, 0, TimeSpan.Zero);
        long midnight = sunday.ToUnixTimeSeconds();
        _game.Clock.Now = sunday.AddHours(6);

        // Two week starts are in play. This call goes back to Monday, while the period of 7 and
        // CheckWithinThisWeek start at Sunday's midnight, so 162 hours remain at six o'clock. The
        // day is reckoned to end at 23:59:59, hence 17:59:59 and not 18 hours.
        Assert.Equal(midnight - 6 * Day, TimeUtility.GetCurrentTimeStampForLocalDate(firstDay: true));
        Assert.Equal(TimeSpan.FromHours(7 * 24 - 6), TimeUtility.CalRemainTimeForPeriod(7));
        Assert.Equal(new TimeSpan(17, 59, 59), TimeUtility.GetToNextDayRemainingTime());
        Assert.Equal((true, false), (TimeUtility.CheckWithinToday(midnight), TimeUtility.CheckWithinThisWeek(midnight - 1)));
        Assert.Throws<ArgumentException>(() => TimeUtility.CalRemainTimeForPeriod(2));
    }

    [Theory]
    [InlineData(new int[0], new[] { -1 })]
    [InlineData(new[] { 0, 0 }, new[] { -1 })]
    [InlineData(new[] { 1, -1 }, new[] { -1 })]
    [InlineData(new[] { 0, 1, 0, 3 }, new[] { 3, 1 })]
    public void Heavier_entries_are_drawn_more_often_and_weightless_ones_never(int[] weights, int[] byFrequency)
    {
        // Weights 1 and 3 should give about 50 and 150 of the 200 draws, too far apart to change
        // places by chance. A sum of zero, as in { 1, -1 }, yields -1.
        var draws = Enumerable.Range(0, 200).CountBy(_ => RandomUtility.GetIndexOnWeightList(weights));

        Assert.Equal(byFrequency, draws.OrderByDescending(draw => draw.Value).Select(draw => draw.Key));
    }

    [Fact]
    public void Distances_are_measured_to_the_nearest_point_of_a_segment_or_a_box()
    {
        Assert.Equal(2, MyHandleUtility.DistancePointLine(new(1, 2, 0), Vector3.Zero, new(4, 0, 0)));
        // Beyond the segment's end the nearest point is (4, 0, 0), which leaves sides of 3 and 4.
        Assert.Equal(5, MyHandleUtility.DistancePointLine(new(7, 4, 0), Vector3.Zero, new(4, 0, 0)));
        Assert.Equal(Vector3.One, MyHandleUtility.ProjectPointLine(new(7, 4, 0), Vector3.One, Vector3.One));
        // The 4 agrees with a box 4 by 2 around the origin: the point lies 3 and 4 past its edges,
        // so 5 away, less the last argument.
        Assert.Equal(4, MyHandleUtility.Collision(5, -5, 4, 2, 1));
    }

    [Theory]
    [InlineData("LevelControl", typeof(LevelControl))]
    [InlineData("Ostrel.LevelControl", typeof(LevelControl))]
    [InlineData("Nothing", null)]
    [InlineData("", null)]
    public void A_class_is_found_by_its_short_or_full_name(string name, Type? type) => Assert.Equal(type, TypeUtility.GetEntityType(name));

    [Fact]
    public void A_line_hangs_from_its_start_toward_its_end()
    {
        var line = Theme.Node("Line").Size(0);

        UIUtility.DrawLine(line, new(10, 10), new(40, 50));

        // The step is (30, 40), so the length is 50 and the direction (0.6, 0.8). The node starts
        // at size 0, so DrawLine must set the width of 4 too.
        Assert.Equal(new Vector2(4, 50), line.Rect.Size);
        Assert.InRange(Vector3.Distance(new(0.6f, 0.8f, 0), -line.Transform.Up), 0, 1e-5f);
    }
}
