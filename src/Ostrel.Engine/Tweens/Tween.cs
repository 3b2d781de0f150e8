namespace Ostrel.Engine;

/// <summary>
/// Something that plays out over time, by itself from the moment it is made or as a part of a <see cref="Sequence"/>. It ends without
/// completing when its owner is destroyed or <see cref="TweenSystem.KillAll"/> reaches it.
/// </summary>
public abstract class Tween(GameObject owner, float duration)
{
    /// <summary>Lets half a second end on its thirtieth step, whichever way the sum of the steps was rounded.</summary>
    private protected const double TimeSlack = 1e-4;

    private double _elapsed;
    private bool _hasStarted;
    private bool _isFinished;
    private bool _isKilled;

    public GameObject Owner { get; } = owner;

    /// <summary>The seconds from its start to its end.</summary>
    public float Duration { get; private protected set; } = Math.Max(0, duration);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !_isFinished && !_isKilled && !Owner.IsDestroyed;

    internal bool IsNested { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>
    /// Ends it where it is, without its completion callback; or, with <paramref name="complete"/>, at its end and with it.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        _isKilled = true;
    }

    /// <summary>Jumps to the end, running every callback on the way.</summary>
    public void Complete() => Seek(Duration);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Moves forward to a time since the start. Any callback may kill the tween, so that is checked after each.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        if (IsActive && !_hasStarted)
        {
            _hasStarted = true;
            Begin();
        }

        if (!IsActive)
            return;

        var ends = time + TimeSlack >= Duration;
        Apply(ends ? Duration : (float)time);
        if (ends && IsActive)
        {
            _isFinished = true;
            Completed?.Invoke();
        }
    }

    internal virtual void KillIfWithin(GameObject tree)
    {
        if (Owner.Transform.IsWithin(tree.Transform))
            Kill();
    }

    private protected virtual void Begin()
    {
    }

    private protected virtual void Apply(float time)
    {
    }
}

/// <summary>A tween that changes nothing: only its callback matters.</summary>
internal sealed class Pause(GameObject owner, float duration) : Tween(owner, duration);

/// <summary>Settings that every kind of tween takes, in a chain.</summary>
public static class TweenSettings
{
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
