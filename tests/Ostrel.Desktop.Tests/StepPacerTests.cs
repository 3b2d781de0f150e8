/*
 * Checks how StepPacer turns frame times into steps at 60 a second, how it caps a stall, and how
 * it carries over steps that weren't run. Advance says how many steps are due, Run takes them
 * until time runs out, and GiveBack returns some for the next Advance. Each case starts with a new
 * pacer on a clock that stands still.
 */
namespace Ostrel.Desktop.Tests;

public class StepPacerTests
{
    private readonly SteppedClock _clock = new();
    private readonly StepPacer _pacer;

    public StepPacerTests() => _pacer = new StepPacer(_clock);

    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(1000)]
    public void A_minute_is_3600_steps_at_any_frame_rate(double framesPerSecond)
    {
        // Frames are a whole number that fills the minute exactly: 59.94 a second makes 3596.
        // Rounding each frame to clock ticks may leave the last step just short, hence 3599.
        int frames = (int)Math.Round(60 * framesPerSecond);

        int steps = Enumerable.Range(0, frames).Sum(_ => _pacer.Advance(TimeSpan.FromSeconds(60.0 / frames)));

        Assert.InRange(steps, 3599, 3600);
    }

    [Fact]
    public void A_stall_gives_a_quarter_second_of_steps_and_the_rest_is_dropped()
    {
        Assert.Equal(15, _pacer.Advance(TimeSpan.FromHours(8)));
        Assert.Equal(0, _pacer.Advance(TimeSpan.FromMilliseconds(1)));
    }

    [Fact]
    public void Steps_given_back_are_due_at_the_next_frame_and_a_stall_still_gives_no_more_than_a_quarter_second()
    {
        int due = _pacer.Advance(TimeSpan.FromMilliseconds(100));
        _pacer.GiveBack(due - 1);

        Assert.Equal(6, due);
        Assert.Equal(5, _pacer.Advance(TimeSpan.FromMilliseconds(1)));
        _pacer.GiveBack(5);
        // The cap covers the steps given back too, so this is 15 and not 20.
        Assert.Equal(15, _pacer.Advance(TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public void Every_frame_of_a_jittery_60_Hz_display_gets_one_step()
    {
        // Frames alternate between 14.67 and 18.67 ms. Simply adding them up would give no step,
        // then two, so the pacer has to let a step come slightly early.
        for (int frame = 0; frame < 600; frame++)
            Assert.Equal(1, _pacer.Advance(TimeSpan.FromMilliseconds(1000.0 / 60 + (frame % 2 == 0 ? -2 : 2))));
    }

    [Fact]
    public void Sleeping_as_long_as_it_allows_ends_on_the_next_step()
    {
        Assert.Equal(0, _pacer.Advance(TimeSpan.FromMilliseconds(5)));

        Assert.Equal(1000.0 / 60 - 5, _pacer.UntilNextStep.TotalMilliseconds, precision: 2);
        Assert.Equal(1, _pacer.Advance(_pacer.UntilNextStep));
    }

    [Theory]
    [InlineData(0.05, 10, 10)]
    [InlineData(1, 10, 5)]
    [InlineData(100, 10, 1)]
    [InlineData(1, 3, 3)]
    public void A_frame_runs_due_steps_until_they_have_taken_a_quarter_step_and_the_rest_are_due_at_the_next(
        double millisecondsPerStep, int due, int run)
    {
        int taken = 0;

        // A quarter step is 4.17 ms. At 1 ms each, four steps are still within it and the fifth
        // goes past, so five run. At 100 ms the first still runs.
        int ran = _pacer.Run(due, () =>
        {
            _clock.Now += TimeSpan.FromMilliseconds(millisecondsPerStep);
            taken++;
            return true;
        });

        Assert.Equal((run, run), (ran, taken));
        Assert.Equal(due - run, _pacer.Advance(TimeSpan.Zero));
    }

    [Fact]
    public void Steps_stop_when_the_game_is_over_and_those_left_are_given_back()
    {
        int taken = 0;

        // The third call returns false and isn't counted, so 2 ran and 3 of the 5 remain.
        Assert.Equal(2, _pacer.Run(5, () => ++taken <= 2));
        Assert.Equal(3, _pacer.Advance(TimeSpan.Zero));
    }

    /// <summary>A clock that moves only when it is told to.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// With one tick per timestamp unit, elapsed time comes out as exactly the change in Now.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
