/*
 * Checks how queued pointer events are dealt out to world steps. Each test queues a whole burst
 * before any step runs, then Watch steps the world until the queue is drained and notes what a
 * game would see in each step. Presses, releases and wheel turns last a single step, so they have
 * to be read right after it.
 */
namespace Ostrel.Engine.Tests;

public sealed class PointerInputTests : IDisposable
{
    private readonly World _world = new(1, TimeProvider.System);

    private PointerInput Input => _world.Input;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Clicks_and_flicks_quicker_than_a_step_are_spread_over_steps_each_at_its_own_position()
    {
        Input.QueueMouseButton(new(1, 0), down: true);
        Input.QueueMouseButton(new(2, 0), down: false);
        Input.QueueMouseButton(new(3, 0), down: true);
        Input.QueueMouseMove(new(40, 0));
        Input.QueueMouseMove(new(50, 0));
        Input.QueueMouseButton(new(50, 0), down: false);

        var seen = Watch(() => (Input.MousePressed ? "press" : Input.MouseReleased ? "release" : "hold", Input.MousePosition.X));

        // The two moves share one step, and only the last position, 50, is seen. They still get a
        // step before the release, so a quick flick shows up as a drag.
        Assert.Equal([("press", 1), ("release", 2), ("press", 3), ("hold", 50), ("release", 50)], seen);
    }

    [Fact]
    public void A_press_while_the_button_is_down_or_a_release_while_it_is_up_is_a_copy_and_costs_no_step()
    {
        Input.QueueMouseButton(new(1, 0), down: true);
        Input.QueueMouseButton(new(1, 0), down: true);
        Input.QueueMouseButton(new(2, 0), down: false);
        Input.QueueMouseButton(new(2, 0), down: false);
        Input.QueueMouseButton(new(3, 0), down: true);

        var seen = Watch(() => (Input.MousePressed ? "press" : Input.MouseReleased ? "release" : "hold", Input.MousePosition.X));

        // Five events take only three steps; the copies vanish without showing as "hold".
        Assert.Equal([("press", 1), ("release", 2), ("press", 3)], seen);
    }

    [Fact]
    public void A_wheel_notch_is_a_tenth_and_lasts_one_step()
    {
        Input.QueueWheel(default, 1);
        Input.QueueWheel(default, 1);
        // Both notches fall into one step and add up to 2 * 0.1.
        Assert.Equal([0.2f], Watch(() => Input.Wheel));

        _world.Step();
        Assert.Equal(0, Input.Wheel);
    }

    [Fact]
    public void A_finger_goes_through_every_phase_and_is_not_a_mouse()
    {
        Input.QueueTouch(new(7, new(1, 1), TouchPhase.Began));
        Input.QueueTouch(new(8, new(9, 9), TouchPhase.Began));
        Input.QueueTouch(new(7, new(2, 2), TouchPhase.Moved));
        Input.QueueTouch(new(7, new(2, 2), TouchPhase.Ended));

        var seen = Watch(() => string.Join(' ', Input.Touches.Select(touch => touch.Phase)) + (Input.MouseHeld ? " mouse" : ""));
        _world.Step();

        // Events of different fingers can share a step, but those of one finger are spread out. A
        // finger without an event is Stationary, and an ended one is gone a step later. No entry
        // ends in "mouse", so touches don't hold the mouse button.
        Assert.Equal(["Began Began", "Moved Stationary", "Ended Stationary"], seen);
        Assert.Equal(8, Assert.Single(Input.Touches).FingerId);
    }

    private List<T> Watch<T>(Func<T> look)
    {
        List<T> seen = [];
        // Gives an empty list, without a step, if nothing was queued.
        while (!Input.IsDrained)
        {
            _world.Step();
            seen.Add(look());
        }
        return seen;
    }
}
