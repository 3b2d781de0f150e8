namespace Ostrel.Engine;

/// <summary>Tweens and callbacks on one time line. A tween that is put into it no longer plays by itself.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastAppendedAt;

    internal Sequence(GameObject owner) : base(owner, 0)
    {
    }

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(new Pause(Owner, seconds));

    public Sequence AppendCallback(Action callback) => Append(new Pause(Owner, 0).OnComplete(callback));

    /// <summary>
    /// Plays the tween from a time after the sequence's start. A sequence must be complete before it is put into another.
    /// </summary>
    public Sequence Insert(float start, Tween tween)
    {
        if (tween.IsNested || tween == this)
            throw new ArgumentException("A part of a sequence belongs to one sequence only.", nameof(tween));

        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.Duration);
        return this;
    }

    internal override void KillIfWithin(GameObject tree)
    {
        base.KillIfWithin(tree);
        foreach (var (_, tween) in _parts)
            tween.KillIfWithin(tree);
    }

    /// <summary>Parts are played in the order of their starts, so each reads its start value after its forerunners have ended.</summary>
    private protected override void Apply(float time)
    {
        for (var i = 0; i < _parts.Count && IsActive && _parts[i].Start <= time + TimeSlack; i++)
            _parts[i].Tween.Seek(time - _parts[i].Start);
    }
}
