namespace Ostrel.Desktop;

/// <summary>Turns the real time that passes between frames into a number of fixed steps.</summary>
internal sealed class StepPacer
{
    /// <summary>A quarter of a second. After a longer stall the game goes on from where it stood, instead of racing to catch up.</summary>
    private const int MostStepsAtOnce = GameTime.StepsPerSecond / 4;

    /// <summary>
    /// A frame that comes a little early still gets its step, on credit. Otherwise the jitter of a 60 Hz display would
    /// give some frames no step and the next ones two.
    /// </summary>
    private const double NearlyDue = 0.75;

    private double _stepsOwed;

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
}
