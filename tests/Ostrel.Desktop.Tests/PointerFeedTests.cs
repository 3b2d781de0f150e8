/*
 * Feeds hand-made SDL events to a PointerFeed and checks what the world's input makes of them.
 * Take queues an event, Reconcile compares a held button with what the system reports at the end
 * of a frame, and stepping the world lets the game see the result. Feed does one event and one
 * step for the simple tests; the table of presses drives Take and Reconcile itself and collects
 * the changes through Watch.
 */
using SDL;

namespace Ostrel.Desktop.Tests;

/// <summary>What the test display can't produce: fingers, a pen, a high-density screen, and a system that loses a press's ends.</summary>
public sealed class PointerFeedTests : IDisposable
{
    private readonly World _world = new(seed: 1, TimeProvider.System);
    private readonly PointerFeed _feed;
    /// <summary>
    /// Read through the lambda each time the feed asks, so a test can change the system's answer
    /// after the feed is built.
    /// </summary>
    private bool _systemHolds;

    public PointerFeedTests()
    {
        _world.Screen.Resize(800, 1200);
        _feed = new PointerFeed(_world.Input, _world.Screen, () => _systemHolds);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_mouse_arrives_in_pixels_from_the_bottom_left_and_only_its_left_button_counts()
    {
        Feed(new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3, x = 100, y = 50 } });
        Assert.False(_world.Input.MouseHeld);

        Feed(new SDL_Event { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 100, y = 50 } });
        // At a density of 2, (100, 50) is pixel (200, 100) from the top, and 1200 - 100 = 1100
        // from the bottom.
        Assert.Equal((true, new Vector2(200, 1100)), (_world.Input.MouseHeld, _world.Input.MousePosition));
    }

    [Fact]
    public void A_finger_is_a_touch_and_no_mouse_and_ends_when_it_is_cancelled()
    {
        // A finger's place is a fraction of the window, so density plays no part: 0.25 * 800 =
        // 200, and 1200 - 0.25 * 1200 = 900.
        var finger = new SDL_TouchFingerEvent { fingerID = (SDL_FingerID)7, x = 0.25f, y = 0.25f };

        Feed(new SDL_Event { tfinger = finger with { type = SDL_EventType.SDL_EVENT_FINGER_DOWN } });
        Assert.Equal([new Touch(7, new(200, 900), TouchPhase.Began)], _world.Input.Touches);
        Assert.False(_world.Input.MouseHeld);

        Feed(new SDL_Event { tfinger = finger with { type = SDL_EventType.SDL_EVENT_FINGER_CANCELED } });
        Assert.Equal(TouchPhase.Ended, Assert.Single(_world.Input.Touches).Phase);
    }

    [Theory]
    [InlineData("down down up", "down up")]
    [InlineData("up down up up", "down up")]
    [InlineData("down | up", "down | up")]
    [InlineData("down |", "down |")]
    [InlineData("down |released", "down up |")]
    [InlineData("down |released up down up", "down up | down up")]
    [InlineData("down up down up", "down up down up")]
    [InlineData("pen |released |released up", "down | | up")]
    [InlineData("pen up down |released", "down up down up |")]
    [InlineData("pen |released hidden |released", "down | up |")]
    [InlineData("down | hidden |", "down | |")]
    public void A_press_is_taken_once_and_ends_once_even_when_its_release_never_comes(string events, string taken)
    {
        // "|" ends a frame's events, after which the system says whether a mouse's button is still down. "pen" is a pen's press,
        // and "hidden" the window's going out of sight.
        List<string> seen = [];
        // In "down |released up down up" the frame's end supplies the release, the late "up" is
        // ignored, and the next press counts anew. A pen's press isn't ended by the system's
        // answer, but by its own release or by hiding the window. Hiding leaves a mouse's press
        // alone while the system still reports it held.
        foreach (string happening in events.Split(' '))
        {
            if (happening.StartsWith('|'))
            {
                _systemHolds = happening != "|released";
                // Comes before Watch, so that a release it supplies is noted ahead of the frame's
                // "|".
                _feed.Reconcile();
                Watch(seen);
                seen.Add("|");
            }
            else if (happening == "hidden")
                _feed.Take(new SDL_Event { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_HIDDEN } }, pixelDensity: 1);
            else
                _feed.Take(Button(happening != "up", happening == "pen" ? SDL3.SDL_PEN_MOUSEID : default), pixelDensity: 1);
        }
        // Collects what came after the last "|"; with nothing queued it takes no step.
        Watch(seen);

        Assert.Equal(taken, string.Join(' ', seen));
    }

    private static SDL_Event Button(bool down, SDL_MouseID mouse) => new()
    {
        button = new()
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            which = mouse,
            button = 1,
            x = 100,
            y = 50,
        },
    };

    /// <summary>Steps until the game has taken all that was queued, and tells each change of the button that it saw.</summary>
    private void Watch(List<string> seen)
    {
        while (!_world.Input.IsDrained)
        {
            _world.Step();
            // A step with both changes would be told as "down" alone. The expected "down up" for
            // events queued together thus also demands that they arrive in separate steps.
            if (_world.Input.MousePressed || _world.Input.MouseReleased)
                seen.Add(_world.Input.MousePressed ? "down" : "up");
        }
    }

    private void Feed(SDL_Event happening)
    {
        _feed.Take(happening, pixelDensity: 2);
        _world.Step();
    }
}
