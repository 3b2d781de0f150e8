using SDL;

namespace Ostrel.Desktop.Tests;

/// <summary>What the test display can't produce: fingers, and a high-density screen.</summary>
public sealed class PointerFeedTests : IDisposable
{
    private readonly World _world = new(seed: 1, TimeProvider.System);

    public PointerFeedTests() => _world.Screen.Resize(800, 1200);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_mouse_arrives_in_pixels_from_the_bottom_left_and_only_its_left_button_counts()
    {
        Feed(new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3, x = 100, y = 50 } });
        Assert.False(_world.Input.MouseHeld);

        Feed(new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 100, y = 50 } });
        Assert.Equal((true, new Vector2(200, 1100)), (_world.Input.MouseHeld, _world.Input.MousePosition));
    }

    [Fact]
    public void A_finger_is_a_touch_and_no_mouse_and_ends_when_it_is_cancelled()
    {
        var finger = new SDL_TouchFingerEvent { fingerID = (SDL_FingerID)7, x = 0.25f, y = 0.25f };

        Feed(new SDL_Event { tfinger = finger with { type = SDL_EventType.SDL_EVENT_FINGER_DOWN } });
        Assert.Equal([new Touch(7, new(200, 900), TouchPhase.Began)], _world.Input.Touches);
        Assert.False(_world.Input.MouseHeld);

        Feed(new SDL_Event { tfinger = finger with { type = SDL_EventType.SDL_EVENT_FINGER_CANCELED } });
        Assert.Equal(TouchPhase.Ended, Assert.Single(_world.Input.Touches).Phase);
    }

    private void Feed(SDL_Event happening)
    {
        new PointerFeed(_world.Input, _world.Screen).Take(happening, pixelDensity: 2);
        _world.Step();
    }
}
