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
    private int _loopsDone;
    private bool _hasStarted;
    private bool _isFinished;
    private bool _isKilled;

    public GameObject Owner { get; } = owner;

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; } = Math.Max(0, duration);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !_isFinished && !_isKilled && !Owner.IsDestroyed;

    internal int Loops { get; set; } = 1;

    internal bool LoopsForever => Loops < 0;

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

    /// <summary>Jumps to the end, running every callback on the way. An endless tween ends with its current loop.</summary>
    public void Complete()
    {
        if (LoopsForever)
            Loops = _loopsDone + 1;
        Seek((double)Duration * Loops);
    }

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

        while (IsActive)
        {
            var timeInLoop = time - (double)Duration * _loopsDone;
            var endsLoop = timeInLoop + TimeSlack >= Duration;
            Apply(endsLoop ? Duration : (float)timeInLoop);
            if (!endsLoop || !IsActive)
                return;

            if (++_loopsDone == Loops || Duration == 0)
            {
                _isFinished = true;
                Completed?.Invoke();
                return;
            }

            RewindParts();
        }
    }

    /// <summary>Readies a part for its sequence's next loop. It keeps the start value that it read the first time.</summary>
    internal void Rewind()
    {
        (_loopsDone, _isFinished) = (0, false);
        RewindParts();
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

    private protected virtual void RewindParts()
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

    /// <summary>Plays it this many times in all, each time from its start; a negative count is for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops) where T : Tween
    {
        ArgumentOutOfRangeException.ThrowIfZero(loops);
        tween.Loops = loops;
        return tween;
    }
}
