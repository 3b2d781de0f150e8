using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Hands the window's mouse and touch events to a world, in pixels from the bottom left.</summary>
/// <param name="isMouseButtonDown">Whether the system holds a mouse's left button down; by default, asked of SDL.</param>
internal sealed class PointerFeed(PointerInput input, Screen screen, Func<bool>? isMouseButtonDown = null)
{
    private readonly Func<bool> _isMouseButtonDown = isMouseButtonDown ?? IsLeftButtonDownAnywhere;
    private bool _isHeld;

    /// <summary>Whether the held press came from a mouse, whose buttons the system can tell, and not from a pen or a finger.</summary>
    private bool _isHeldByMouse;

    private Vector2 _lastPoint;

    /// <param name="pixelDensity">Pixels to one of the units in which the mouse is reported.</param>
    public void Take(in SDL_Event e, float pixelDensity)
    {
        Vector2 Point(float x, float y) => new(x * pixelDensity, screen.Height - y * pixelDensity);

        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.QueueMouseMove(_lastPoint = Point(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(Point(e.button.x, e.button.y), e.button.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Release(Point(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                EndPenPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.QueueWheel(Point(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                TakeFinger(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                TakeFinger(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TakeFinger(e.tfinger, TouchPhase.Ended);
                break;
        }
    }

    /// <summary>
    /// Ends a mouse's press whose release never came, once the system says that the button is up: after the events of a frame,
    /// so that a release on its way is not taken for a lost one. A pen's press is left to its release, as the system may not
    /// count a pen's tip among its buttons.
    /// </summary>
    public void Reconcile()
    {
        if (_isHeld && _isHeldByMouse && !_isMouseButtonDown())
            Release(_lastPoint);
    }

    /// <summary>
    /// Ends a pen's press when the window loses sight of it, which is where a release goes missing: nothing can be asked about a
    /// pen's tip, and a press held on for ever would go on repeating a level-up button.
    /// </summary>
    private void EndPenPress()
    {
        if (_isHeld && !_isHeldByMouse)
            Release(_lastPoint);
    }

    private static unsafe bool IsLeftButtonDownAnywhere() =>
        (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    // The input takes a press while the button is down, or a release while it is up, for nothing.
    private void Press(Vector2 point, SDL_MouseID mouse)
    {
        if (!_isHeld)
            _isHeldByMouse = mouse != SDL_PEN_MOUSEID && mouse != SDL_TOUCH_MOUSEID;
        (_isHeld, _lastPoint) = (true, point);
        input.QueueMouseButton(point, down: true);
    }

    private void Release(Vector2 point)
    {
        (_isHeld, _lastPoint) = (false, point);
        input.QueueMouseButton(point, down: false);
    }

    private void TakeFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        int id = (int)((ulong)finger.fingerID & int.MaxValue);
        input.QueueTouch(new Touch(id, new Vector2(finger.x, 1 - finger.y) * screen.Size, phase));
    }
}
