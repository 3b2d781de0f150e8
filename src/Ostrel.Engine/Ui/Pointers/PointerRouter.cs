/*
 * Feeds a step's mouse and touches through one path, which moves the pointer onto whatever the
 * raycast finds and then presses, holds or releases it. The mouse has a single lasting pointer. A
 * finger gets its own when its id first appears and keeps it, even after lifting, until a step
 * without touches clears them all.
 */
namespace Ostrel.Engine;

/// <summary>Turns a step's input into the events of the pointers. A mouse that rests is not looked at.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private readonly Pointer _mouse = new(Pointer.MouseId);
    private readonly Dictionary<int, Pointer> _fingers = [];

    public Pointer? Find(int id) => id == Pointer.MouseId ? _mouse : _fingers.GetValueOrDefault(id);

    public void Route(PointerInput input)
    {
        _mouse.RoutedInStep = false;
        if (input.MouseHeld || input.MouseReleased || input.Wheel != 0 || input.MousePosition != _mouse.Position)
            Route(_mouse, input.MousePosition, input.MousePressed, input.MouseHeld, input.MouseReleased);
        if (input.Wheel != 0)
            _mouse.TurnWheel(input.Wheel);

        if (input.Touches.Count == 0)
            _fingers.Clear();
        for (int i = 0; i < input.Touches.Count; i++)
        {
            var (id, position, phase) = input.Touches[i];
            if (!_fingers.TryGetValue(id, out var finger))
                _fingers[id] = finger = new Pointer(id);

            Route(finger, position, phase == TouchPhase.Began, phase != TouchPhase.Ended, phase == TouchPhase.Ended);
            if (phase == TouchPhase.Ended)
                finger.Hover(null);
        }
    }

    private void Route(Pointer pointer, Vector2 position, bool pressed, bool held, bool released)
    {
        pointer.MoveTo(position, ui.Raycast(position));
        // A touch that has just begun counts as both pressed and held, so the press must be tested
        // first.
        if (pressed)
            pointer.Press();
        else if (held)
            pointer.Hold();
        else if (released)
            pointer.Release();
    }
}
