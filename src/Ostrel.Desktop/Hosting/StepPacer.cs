namespace Ostrel.Desktop;

/// <summary>Turns the real time that passes between frames into a number of fixed steps.</summary>
/// <param name="clock">What times the steps as they run.</param>
internal sealed class StepPacer(TimeProvider clock)
{
    /// <summary>
    /// How long a frame may spend on steps that are due before it gives the rest back: a quarter of a step, a few milliseconds.
    /// Steps take a twentieth of a millisecond as the game runs, so that only holds back the few that set out a level.
    /// </summary>
    public static readonly TimeSpan MostTimeOnSteps = TimeSpan.FromSeconds(GameTime.StepSeconds / 4);

    /// <summary>A quarter of a second. After a longer stall the game goes on from where it stood, instead of racing to catch up.</summary>
    private const int MostStepsAtOnce = GameTime.StepsPerSecond / 4;

    /// <summary>
    /// A frame that comes a little early still gets its step, on credit. Otherwise the jitter of a 60 Hz display would
    /// give some frames no step and the next ones two.
    /// </summary>
    private const double NearlyDue = 0.75;

    private double _stepsOwed;

    public StepPacer()
        : this(TimeProvider.System)
    {
    }

    /// <summary>How long the caller may sleep before another step is due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - _stepsOwed) / GameTime.StepsPerSecond);

    /// <summary>Steps that were due but not run. They are due again at the next call, within the same limit.</summary>
    public void GiveBack(int steps) => _stepsOwed = Math.Min(_stepsOwed + steps, MostStepsAtOnce);

    /// <summary>Takes the time since the last call and returns how many steps to run now.</summary>
    public int Advance(TimeSpan elapsed)
    {
        _stepsOwed = Math.Min(_stepsOwed + elapsed.TotalSeconds * GameTime.StepsPerSecond, MostStepsAtOnce);
        int steps = _stepsOwed < NearlyDue ? 0 : Math.Max(1, (int)_stepsOwed);
        _stepsOwed -= steps;
        return steps;
    }

    /// <summary>
    /// Runs steps that are due until they have taken <see cref="MostTimeOnSteps"/>, the first whatever it takes, gives the rest
    /// back and returns how many it ran. Steps are cheap, but a few, such as those that set out a level, are not; run together
    /// after a long frame they would make the next one long too, so they are spread over frames instead.
    /// </summary>
    /// <param name="step">Runs a step, unless the game is over; returns whether it ran one.</param>
    public int Run(int due, Func<bool> step)
    {
        long start = clock.GetTimestamp();
        int run = 0;
        while (run < due && (run == 0 || clock.GetElapsedTime(start) < MostTimeOnSteps) && step())
            run++;
        GiveBack(due - run);
        return run;
    }
}
