/*
 * Drives the level's camera with pointer, wheel, touch and scripted moves, and checks where it
 * ends through its position and orthographic size. A fresh level has the camera at
 * CameraControl.StartPosition with size 40, and a smaller size is a closer view. Moves and zooms
 * take several steps, so the tests send input first, then run the game for a while, and only then
 * compare.
 */
namespace Ostrel.Game.Tests;

public sealed class CameraTests : BareLevelTest
{
    private const float Settle = 2;

    private static readonly Vector3 s_yard = new(60, 50, 20);

    private Vector3 Position => Camera.Transform.Position;

    private float Size => Camera.OrthographicSize;

    [Fact]
    public void The_ground_stays_under_the_pointer_in_every_step_of_a_drag()
    {
        // The yard has to be at the middle of the screen before the press, because the drag then
        // holds that ground point under the pointer.
        Control.MoveCameraToPoint(s_yard);
        Game.RunSeconds(Settle);
        Game.Press(Middle);

        // A slow window reports the pointer once a frame, and then runs several steps.
        for (int frame = 1; frame <= 5; frame++)
        {
            var pointer = Middle + new Vector2(40, -25) * frame;
            Game.World.Input.QueueMouseMove(pointer);
            for (int step = 0; step < 3; step++)
            {
                Game.Step();
                // Checked after each step, not once a frame, so a camera that eases towards the
                // pointer and lags in the first step fails.
                Assert.InRange(Vector2.Distance(pointer, Camera.WorldToScreenPoint(s_yard)), 0, 0.1f);
            }
        }
    }

    [Theory]
    [InlineData(0, -1, 30, 115, -40)]
    [InlineData(0, 1, 30, -50, 150)]
    [InlineData(-1, 0, 30, -50, -40)]
    [InlineData(1, 0, 30, 115, 150)]
    [InlineData(1, 0, -30, 123, 110)]
    public void Dragging_and_zooming_end_at_the_edges(float right, float up, float notches, float x, float z)
    {
        // Thirty notches ask for 40 - 60 = -20 and stop at 25, so the drags start from the closest
        // view.
        Game.Wheel(Middle, 30);
        for (int i = 0; i < 30; i++)
            Game.Drag(Middle, Middle + new Vector2(right, up) * 500);
        Game.Wheel(Middle, notches);
        Game.RunSeconds(Settle);
        // The limits depend on the size: a drag to the right ends at (115, 150) at size 25 but at
        // (123, 110) at size 65. This last drag pushes against the limits of the new size.
        Game.Drag(Middle, Middle + new Vector2(right, up) * 500);

        Assert.Equal(notches > 0 ? 25 : 65, Size, 0.01f);
        Assert.InRange(Vector3.Distance(new(x, 100, z), Position), 0, 0.01f);
    }

    [Fact]
    public void A_notch_of_the_wheel_zooms_by_two_unless_it_scrolls_a_list()
    {
        Game.Wheel(Middle, 1);
        var list = CoverWithUi(Middle);
        list.With(Content.Theme.ScrollList("List"));
        // This notch goes to the list. Had it reached the camera too, the size would be 36 and not
        // 38.
        Game.Wheel(Middle, 1);
        Game.RunSeconds(Settle);

        Assert.Equal(38, Size, 0.01f);
    }

    /// <summary>
    /// The fingers start 300 apart, and 16 more units of vertical spread take one off the size: 160
    /// gives 40 - 10 = 30. A spread of 600 would give 2.5 and stops at 25, and a sideways move
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 160, 30)]
    [InlineData(0, -160, 50)]
    [InlineData(160, 0, 40)]
    [InlineData(0, 600, 25)]
    public void A_pinch_zooms_by_its_vertical_spread_and_the_finger_that_stays_does_not_jolt_the_view(float x, float y, float size)
    {
        var (low, high) = (Middle - new Vector2(0, 150), Middle + new Vector2(0, 150));
        Fingers(new Touch(1, high, TouchPhase.Began), new Touch(2, low, TouchPhase.Began));
        Fingers(new Touch(1, high, TouchPhase.Moved));
        Fingers(new Touch(1, high + new Vector2(x, y), TouchPhase.Moved));
        Fingers(new Touch(1, high + new Vector2(x, y), TouchPhase.Ended));
        // The finger that is left becomes the only pointer. It has not moved, so a drag measured
        // from the lifted finger's place would show up as a changed position.
        Fingers(new Touch(2, low, TouchPhase.Moved));
        Game.RunSeconds(Settle);

        Assert.Equal(size, Size, 0.01f);
        Assert.Equal(CameraControl.StartPosition, Position);
    }

    [Fact]
    public void A_finger_that_began_on_the_ui_does_not_drag_but_the_next_one_does()
    {
        var aside = Middle + new Vector2(300, 0);
        CoverWithUi(Middle);
        // The finger leaves the covered spot while it is down, so what counts is where it began
        // and not what lies under it now.
        Swipe(Middle, aside, Middle);
        Assert.Equal(CameraControl.StartPosition, Position);

        Swipe(aside, aside + new Vector2(100, 0), aside);
        Assert.NotEqual(CameraControl.StartPosition, Position);

        void Swipe(Vector2 from, Vector2 over, Vector2 to)
        {
            Fingers(new Touch(1, from, TouchPhase.Began));
            Fingers(new Touch(1, over, TouchPhase.Moved));
            Fingers(new Touch(1, to, TouchPhase.Ended));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_or_a_half_screen_form_holds_the_camera_still(bool isLesson)
    {
        if (isLesson)
            ShowALesson();
        else
            OpenHalfScreenForm();

        Game.Drag(Middle, Middle + new Vector2(200, 0));
        Game.Wheel(Middle, 3);
        Game.RunSeconds(Settle);

        Assert.Equal((CameraControl.StartPosition, 40), (Position, Size));
    }

    [Fact]
    public void A_press_that_outlasts_a_move_takes_hold_where_the_move_ends()
    {
        // The button stays down during the whole move. The yard must end under the pointer, so the
        // hold may not pull the camera back to the ground that was first pressed.
        Game.Press(Middle);
        Control.MoveCameraToPoint(s_yard);
        Game.RunSeconds(Settle);

        Assert.InRange(Vector2.Distance(Middle, Camera.WorldToScreenPoint(s_yard)), 0, 0.1f);
    }

    [Fact]
    public void A_new_move_completes_the_one_before_and_closing_the_form_zooms_back_where_the_camera_stands()
    {
        List<Vector3> arrivals = [];
        var form = OpenHalfScreenForm();
        Control.MoveCameraToPoint(new(900, 0, 900), () => arrivals.Add(Position));
        Control.MoveCameraToPoint(s_yard, () => arrivals.Add(Position));
        // No step has run yet, so the second call itself finished the first move. The target (900,
        // 900) lies outside the limits, and the callback sees the camera already at the nearest
        // allowed place.
        Assert.Equal([new Vector3(115.6f, 100, 147)], arrivals);

        Game.RunSeconds(0.5f);
        Assert.Equal((2, 28), (arrivals.Count, Size));

        form.Close(ignoreFade: true);
        Game.RunSeconds(0.5f);
        // Only the size returns to 40. The position stays where the second move arrived.
        Assert.Equal((arrivals[1], 40), (Position, Size));
    }
}
