/*
 * Counts an animation's steps and moves on through a queue. Step advances the count, raises
 * completion, then may begin the next entry, which needs the current one played through once and
 * its own delay waited out. Set empties the queue and begins at once.
 */
namespace Ostrel.Engine;

/// <summary>What one track of a <see cref="Skeleton"/> plays and has queued, counted in whole steps.</summary>
internal sealed class SkeletonTrack
{
    private readonly Queue<TrackEntry> _queue = new();
    private long _length = 1;
    private long _played;
    private long _waited;

    public TrackEntry? Current { get; private set; }

    /// <summary>The share of the current animation that shows.</summary>
    public float Share => (float)(Current is { Loops: true } ? _played % _length : Math.Min(_played, _length)) / _length;

    public TrackEntry Set(TrackEntry entry)
    {
        _queue.Clear();
        Begin(entry);
        return entry;
    }

    public TrackEntry Enqueue(TrackEntry entry)
    {
        _queue.Enqueue(entry);
        return entry;
    }

    public void Step()
    {
        // Counted before the advance, so the finishing step adds nothing: after a length of 3, an
        // entry already queued with a delay of 2 steps begins in step 5.
        if (Current is null || _played >= _length)
            _waited += Math.Min(_queue.Count, 1);

        _played++;
        if (Current is { } entry && (entry.Loops ? _played % _length == 0 : _played == _length))
            entry.RaiseComplete();

        if ((Current is null || _played >= _length) && _queue.TryPeek(out var next) && _waited >= GameTime.StepsIn(next.Delay))
            Begin(_queue.Dequeue());
    }

    /// <summary>
    /// The length is at least 1, because Share and Step divide by it.
    /// </summary>
    private void Begin(TrackEntry entry) =>
        (Current, _length, _played, _waited) = (entry, Math.Max(1, GameTime.StepsIn(entry.Animation.Length)), 0, 0);
}
