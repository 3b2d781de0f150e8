using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Hands the window's mouse and touch events to a world, in pixels from the bottom left.</summary>
/// <param name="isButtonDown">Whether the system holds the left button down; by default, asked of SDL.</param>
internal sealed class PointerFeed(PointerInput input, Screen screen, Func<bool>? isButtonDown = null)
{
    private readonly Func<bool> _isButtonDown = isButtonDown ?? IsLeftButtonDownAnywhere;
    private bool _isHeld;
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
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                TakeButton(Point(e.button.x, e.button.y), down: e.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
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
    /// Ends a press whose release never came, once the system says that the button is up: after the events of a frame, so that
    /// a release on its way is not taken for a lost one.
    /// </summary>
    public void Reconcile()
    {
        if (_isHeld && !_isButtonDown())
            TakeButton(_lastPoint, down: false);
    }

    private static unsafe bool IsLeftButtonDownAnywhere() =>
        (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    /// <summary>A press while the button is down is a copy of the one before, and a release while it is up has nothing to end.</summary>
    private void TakeButton(Vector2 point, bool down)
    {
        _lastPoint = point;
        if (down == _isHeld)
            return;

        _isHeld = down;
        input.QueueMouseButton(point, down);
    }

    private void TakeFinger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        int id = (int)((ulong)finger.fingerID & int.MaxValue);
        input.QueueTouch(new Touch(id, new Vector2(finger.x, 1 - finger.y) * screen.Size, phase));
    }
}
