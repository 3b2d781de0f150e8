namespace Ostrel;

/// <summary>Keeps the label of its object counting down to a moment, for as long as it is shown.</summary>
public sealed class Countdown : Behaviour
{
    private long? _finishTime;
    private long _shownSeconds;
    private string _prefix = "";
    private Action? _onEnd;

    private RichText Label => field ??= GameObject.Require<RichText>();

    /// <param name="finishTime">In UTC ticks.</param>
    /// <param name="onEnd">Runs once, when the label has reached zero.</param>
    public void Run(long finishTime, string prefix = "", Action? onEnd = null)
    {
        (_finishTime, _prefix, _onEnd) = (finishTime, prefix, onEnd);
        Write(finishTime);
    }

    /// <summary>Stops counting, and shows a text instead.</summary>
    public void Show(string text) => (_finishTime, _onEnd, Label.Text) = (null, null, text);

    protected override void Update()
    {
        if (_finishTime is not { } finishTime)
            return;

        long left = TicksUntil(finishTime);
        if (left / TimeSpan.TicksPerSecond != _shownSeconds)
            Write(finishTime);
        if (left > 0)
            return;

        _finishTime = null;
        _onEnd?.Invoke();
    }

    private long TicksUntil(long time) => Math.Max(0, time - World.Clock.GetUtcNow().UtcTicks);

    private void Write(long finishTime)
    {
        _shownSeconds = TicksUntil(finishTime) / TimeSpan.TicksPerSecond;
        Label.Text = _prefix + TimeUtility.FormatCountDownTimeOnlyFront2(finishTime);
    }
}
