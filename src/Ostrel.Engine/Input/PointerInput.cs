namespace Ostrel.Engine;

/// <summary>
/// The mouse and the fingers as the current step sees them, in pixels from the bottom left. The host queues what happens;
/// a step takes at most one change of the button or of a finger, so a click quicker than a step is still a press and a release.
/// </summary>
public sealed class PointerInput
{
    private const float WheelAxisPerNotch = 0.1f;

    private readonly Queue<Happening> _queue = new();
    private readonly List<Touch> _touches = [];
    private bool _draggedThisStep;

    private enum Kind
    {
        MouseMove,
        MouseButton,
        Wheel,
        Touch,
    }

    public Vector2 MousePosition { get; private set; }

    /// <summary>Whether the primary button is down.</summary>
    public bool MouseHeld { get; private set; }

    /// <summary>Whether the primary button went down in this step.</summary>
    public bool MousePressed { get; private set; }

    /// <summary>Whether the primary button came up in this step.</summary>
    public bool MouseReleased { get; private set; }

    /// <summary>How far the wheel turned in this step: 0.1 a notch, positive away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>The fingers, oldest first. One that is lifted stays for the step in which it ends.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>The oldest finger; without one, the mouse as a finger that moves for as long as its button is held.</summary>
    public Touch? PrimaryPress =>
        _touches.Count > 0 ? _touches[0]
        : MousePressed ? MouseIn(TouchPhase.Began)
        : MouseHeld ? MouseIn(TouchPhase.Moved)
        : MouseReleased ? MouseIn(TouchPhase.Ended)
        : null;

    /// <summary>Whether the game has seen everything that was queued.</summary>
    public bool IsDrained => _queue.Count == 0;

    public void QueueMouseMove(Vector2 position) => _queue.Enqueue(new(Kind.MouseMove, position));

    public void QueueMouseButton(Vector2 position, bool down) => _queue.Enqueue(new(Kind.MouseButton, position, Down: down));

    public void QueueWheel(Vector2 position, float notches) => _queue.Enqueue(new(Kind.Wheel, position, Notches: notches));

    public void QueueTouch(Touch touch) => _queue.Enqueue(new(Kind.Touch, touch.Position, Touch: touch));

    internal void Advance()
    {
        (MousePressed, MouseReleased, _draggedThisStep, Wheel) = (false, false, false, 0);
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };

        while (_queue.TryPeek(out var next) && (next.Kind == Kind.Touch ? TryTake(next.Touch) : TryTakeMouse(next)))
            _queue.Dequeue();
    }

    private Touch MouseIn(TouchPhase phase) => new(Pointer.MouseId, MousePosition, phase);

    private bool TryTakeMouse(Happening next)
    {
        // A drag is shown while the button is still held, or a flick would pass for a click.
        if (MousePressed || MouseReleased || (next.Kind == Kind.MouseButton && (_draggedThisStep || Wheel != 0)))
            return false;

        _draggedThisStep |= MouseHeld && next.Position != MousePosition;
        MousePosition = next.Position;
        Wheel += next.Notches * WheelAxisPerNotch;
        if (next.Kind == Kind.MouseButton && next.Down != MouseHeld)
            (MouseHeld, MousePressed, MouseReleased) = (next.Down, next.Down, !next.Down);
        return true;
    }

    private bool TryTake(Touch next)
    {
        int index = _touches.Count - 1;
        while (index >= 0 && _touches[index].FingerId != next.FingerId)
            index--;

        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                _touches.Add(next);
            return true;
        }

        var shown = _touches[index].Phase;
        if (shown != TouchPhase.Stationary && (shown, next.Phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        _touches[index] = next;
        return true;
    }

    private readonly record struct Happening(Kind Kind, Vector2 Position, bool Down = false, float Notches = 0, Touch Touch = default);
}
