/*
 * Checks how mouse, touch and wheel input becomes events on handlers and changes in controls. A
 * test shows a few boxes, feeds input through Mouse, MoveMouse, Click or the world's input queue,
 * and then reads what was heard. Witness records pointer events in the order they arrive, which
 * matters as much as their kinds. Controls such as Button, Toggle, Slider and ScrollView are
 * judged by their own events and values.
 */
namespace Ostrel.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 s_outside = new(10, 10);

    private readonly Witness _witness = new();

    [Fact]
    public void Events_rise_from_the_graphic_to_its_handler_and_a_release_elsewhere_is_no_click()
    {
        // The witness sits on the parent and the graphic on a child that fills it, so events have
        // to climb the tree to be heard.
        Show(Box(100, 100, _witness, Filling(Solid())));
        Click(Middle);
        Mouse(Middle, down: true);
        Mouse(s_outside, down: false);
        // The release outside still reaches the handler that took the press, after the exit and
        // without a click.
        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], _witness.Heard);
    }

    [Fact]
    public void A_finger_taps_as_the_mouse_does_and_is_asked_after_by_its_id()
    {
        Show(Box(100, 100, _witness, Solid()));
        World.Input.QueueTouch(new Touch(7, Middle, TouchPhase.Began));
        World.Input.QueueTouch(new Touch(8, s_outside, TouchPhase.Began));
        // The finger lands and lifts within one step, so the whole tap must come out of a single
        // queue reading, in order.
        World.Input.QueueTouch(new Touch(7, Middle, TouchPhase.Ended));
        World.Step();
        // Finger 7 still counts as over the UI at the end of the step in which it lifted. Without
        // an id the question is about the mouse, which has not been there.
        Assert.Equal((true, false, false), (World.Ui.IsPointerOverUi(7), World.Ui.IsPointerOverUi(8), World.Ui.IsPointerOverUi()));

        World.Step();
        Assert.Equal(["enter", "down", "up", "click", "exit"], _witness.Heard);
    }

    [Fact]
    public void A_click_runs_the_listeners_that_the_button_had_when_it_began()
    {
        var button = Show(Box(100, 100, Solid())).Add(new Button());
        List<int> ran = [];
        // The first listener clears the list and adds another while the click is running. That
        // click still runs 1 and 2, the next one runs only 3, and the disabled button runs none.
        button.Clicked += () =>
        {
            ran.Add(1);
            button.RemoveAllListeners();
            button.Clicked += () => ran.Add(3);
        };
        button.Clicked += () => ran.Add(2);

        Click(Middle);
        Click(Middle);
        button.Interactable = false;
        Click(Middle);

        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void A_button_that_shrinks_away_from_the_pointer_is_clicked_but_one_that_is_hidden_is_not()
    {
        var button = Show(Box(100, 100, _witness, Solid()));
        var edge = Middle + new Vector2(48, 0);
        Mouse(edge, down: true);
        // The half width falls from 50 to 42.5, which leaves the pointer at 48 outside the box. It
        // has not moved since the press, so the release still counts as a click.
        button.Scaled(0.85f);
        Mouse(edge, down: false);

        Mouse(Middle, down: true);
        // Hiding the button between press and release must lose the click, which leaves the
        // earlier one as the only one.
        button.SetActive(false);
        Mouse(Middle, down: false);

        Assert.Single(_witness.Heard, "click");
    }

    [Fact]
    public void The_click_that_closes_a_form_is_still_over_the_ui()
    {
        var form = Show(Filling(Solid()));
        form.Add(new Button()).Clicked += () => form.SetActive(false);
        Click(Middle);
        // The form is already gone, but the answer holds until the next step, so code that asks
        // after the click does not take it for one on the world behind.
        Assert.True(World.Ui.IsPointerOverUi());

        World.Step();
        Assert.False(World.Ui.IsPointerOverUi());
    }

    [Fact]
    public void One_toggle_of_a_group_is_always_on()
    {
        var group = new ToggleGroup();
        // First is on before any listener is attached, so that setting leaves no entry in the
        // changes.
        var (first, second) = (new Toggle { Group = group, IsOn = true }, new Toggle { Group = group });
        Show(Box(100, 100, Solid(), second));
        List<string> changes = [];
        first.ValueChanged += on => changes.Add($"first {on}");
        second.ValueChanged += on => changes.Add($"second {on}");

        Click(Middle);
        // Clicking the toggle that is already on must change nothing, for the group would have
        // none left.
        Click(Middle);
        second.IsOn = false;

        // The old toggle goes off before the new one reports on. When code switches second off,
        // the group turns first back on.
        Assert.Equal(["first False", "second True", "second False", "first True"], changes);
    }

    [Fact]
    public void A_slider_follows_the_pointer_with_its_fill_and_handle()
    {
        var (fill, handle) = (Solid(), Box(10, 10));
        var slider = Show(Box(200, 20, Filling(fill), handle)).Add(new Slider { Fill = fill, Handle = RectOf(handle) });
        Mouse(Middle, down: true);
        MoveMouse(Middle + new Vector2(50, 300));
        // The slider spans 440 to 640, so 590 gives 150 / 200 = 0.75. The pointer is 300 above it
        // by then: once pressed, only x counts.
        Assert.Equal((0.75f, 0.75f, 590), (slider.Value, fill.FillAmount, handle.Transform.Position.X));
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_and_the_list_glides_on_to_its_end()
    {
        var list = ShowList(contentHeight: 1000);
        Mouse(Middle, down: true);
        for (int step = 1; step <= 5; step++)
            MoveMouse(Middle + new Vector2(step * 9, step * 40));
        // Five moves of 40 add up to 200. The sideways 9 a move is dropped, since the list scrolls
        // only vertically here.
        Assert.Equal(new Vector2(0, 200), list.Content.AnchoredPosition);

        Mouse(Middle + new Vector2(45, 200), down: false);
        Run(3);

        // Content of 1000 in a view of 400 can scroll by 600, and a vertical position of 0 means
        // that end.
        Assert.Equal((new Vector2(0, 600), 0), (list.Content.AnchoredPosition, list.VerticalPosition));
        // Moving past the children gives enter and exit events that are of no interest here. A
        // click that survived the drag would show up in the list.
        Assert.Equal(["down", "up"], _witness.Heard.Except(["enter", "exit"]));
    }

    [Fact]
    public void The_wheel_scrolls_and_a_list_never_shows_past_its_content()
    {
        var list = ShowList(contentHeight: 1000);
        World.Input.QueueWheel(Middle, notches: -2);
        Run(1);
        // Two notches down move the list by 360, or 180 a notch.
        Assert.Equal(360, list.Content.AnchoredPosition.Y, 0.01f);

        list.VerticalPosition = 0.25f;
        // Position 1 is the top and 0 the end, so 0.25 gives (1 - 0.25) * 600 = 450.
        Assert.Equal(450, list.Content.AnchoredPosition.Y, 0.01f);

        list.Content.SizeDelta = new(400, 300);
        // Content of 300 is shorter than the view, so nothing is left to scroll and the offset of
        // 450 must fall back to zero at once.
        Assert.Equal((Vector2.Zero, 1), (list.Content.AnchoredPosition, list.VerticalPosition));
    }

    private ScrollView ShowList(float contentHeight)
    {
        // Anchors and pivot all sit at the top, so an anchored y of 0 is the start of the list and
        // grows as it scrolls toward the end.
        var top = Align.Top.ToAnchor();
        var content = new RectTransform { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new(400, contentHeight) };
        return Show(Box(400, 400, new RectMask(), new GameObject("Content", content).With(Solid(), _witness))).Add(new ScrollView(content));
    }

    /// <summary>
    /// Handles presses, clicks and hovering on one object, so a single list shows how the three
    /// kinds of event follow one another.
    /// </summary>
    private sealed class Witness : Behaviour, IPressHandler, IClickHandler, IHoverHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(Pointer pointer) => Heard.Add("down");

        public void OnPointerUp(Pointer pointer) => Heard.Add("up");

        public void OnPointerClick(Pointer pointer) => Heard.Add("click");

        public void OnPointerEnter(Pointer pointer) => Heard.Add("enter");

        public void OnPointerExit(Pointer pointer) => Heard.Add("exit");
    }
}
