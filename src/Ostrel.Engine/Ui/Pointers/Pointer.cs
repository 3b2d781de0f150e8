namespace Ostrel.Engine;

/// <summary>The mouse or one finger, as the UI's handlers see it. Positions are screen points.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    private readonly List<GameObject> _hovered = [];
    private GameObject? _pressed, _clicked, _dragged;
    private Vector2 _pressPosition;
    private bool _hasStrayed;

    internal Pointer(int id) => Id = id;

    /// <summary><see cref="MouseId"/> or the finger's id.</summary>
    public int Id { get; }

    public Vector2 Position { get; private set; }

    public Vector2 PreviousPosition { get; private set; }

    /// <summary>How far the wheel turned, as <see cref="PointerInput.Wheel"/> gives it.</summary>
    public float Wheel { get; private set; }

    /// <summary>The topmost object under the pointer.</summary>
    public GameObject? Hit { get; private set; }

    /// <summary>Whether the press has become a drag, and so will be no click.</summary>
    public bool IsDragging { get; private set; }

    internal bool RoutedInStep { get; set; }

    internal void MoveTo(Vector2 position, GameObject? hit)
    {
        (PreviousPosition, Position, Hit, RoutedInStep) = (Position, position, hit, true);
        Hover(hit);
    }

    internal void Hover(GameObject? hit)
    {
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            if (hit?.Transform.IsWithin(_hovered[i].Transform) == true)
                continue;

            UiSystem.Dispatch<IHoverHandler>(_hovered[i], this, static (handler, pointer) => handler.OnPointerExit(pointer));
            _hovered.RemoveAt(i);
        }

        while (UiSystem.FindHandler<IHoverHandler>(hit) is { } entered)
        {
            if (!_hovered.Contains(entered))
            {
                _hovered.Add(entered);
                UiSystem.Dispatch<IHoverHandler>(entered, this, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
            hit = entered.Transform.Parent?.GameObject;
        }
    }

    internal void Press()
    {
        (_pressPosition, _hasStrayed) = (Position, false);
        _clicked = UiSystem.FindHandler<IClickHandler>(Hit);
        _dragged = UiSystem.FindHandler<IDragHandler>(Hit);
        _pressed = UiSystem.FindHandler<IPressHandler>(Hit);

        // A press on a button is not also a press on the button around it.
        if (_pressed is not null && _clicked is not null && _pressed != _clicked && _clicked.Transform.IsWithin(_pressed.Transform))
            _pressed = null;
        UiSystem.Dispatch<IPressHandler>(_pressed, this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Hold()
    {
        const float DragThreshold = 10;
        _hasStrayed |= Vector2.Distance(Position, _pressPosition) > DragThreshold;
        if (_hasStrayed && !IsDragging && _dragged is not null)
        {
            (IsDragging, _clicked, PreviousPosition) = (true, null, _pressPosition);
            EndPress();
        }

        if (IsDragging)
            UiSystem.Dispatch<IDragHandler>(_dragged, this, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Release()
    {
        if (Position != PreviousPosition)
            Hold();
        EndPress();

        // A button that shrinks under a steady pointer is clicked all the same.
        if (!_hasStrayed || UiSystem.FindHandler<IClickHandler>(Hit) == _clicked)
            UiSystem.Dispatch<IClickHandler>(_clicked, this, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (IsDragging)
            UiSystem.Dispatch<IDragHandler>(_dragged, this, static (handler, pointer) => handler.OnDragEnd(pointer));
        (_clicked, _dragged, IsDragging) = (null, null, false);
    }

    internal void TurnWheel(float wheel)
    {
        Wheel = wheel;
        UiSystem.Dispatch<IWheelHandler>(
            UiSystem.FindHandler<IWheelHandler>(Hit), this, static (handler, pointer) => handler.OnWheel(pointer));
    }

    private void EndPress()
    {
        UiSystem.Dispatch<IPressHandler>(_pressed, this, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }
}
