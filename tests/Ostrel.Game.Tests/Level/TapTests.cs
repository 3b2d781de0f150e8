/*
 * Checks which presses count as a tap on a hut in the middle of the view, with the mouse and with
 * touches. The constructor shows the hut and steps once before fetching its logic, and the tests
 * then compare its running tap count. Strayed presses, UI in the way, a second finger and an open
 * form must leave that count alone.
 */
namespace Ostrel.Game.Tests;

public sealed class TapTests : BareLevelTest
{
    private readonly Hut _hut;

    public TapTests()
    {
        // Nearly as far from the camera as a tap reaches.
        int id = Level.Show<Hut>(Hut.Row, HutData.Create(Level, Camera.Transform.Position + Camera.Transform.Forward * 290));
        Game.Step();
        _hut = Level.GetLogic<Hut>(id)!;
    }

    /// <summary>
    /// The offset (3, 3) is about 4.2 long and still a tap, while (4, 3) is 5 long and is not, so
    /// the limit lies between them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 3, 0)]
    public void A_press_is_a_tap_unless_it_has_strayed_even_for_a_moment(float x, float y, int taps)
    {
        Game.Press(Middle);
        Game.MoveTo(Middle + new Vector2(x, y));
        // Returning to the start before the release makes the final distance zero, so the stray
        // must have been remembered.
        Game.MoveTo(Middle);
        Game.Release(Middle);
        Assert.Equal(taps, _hut.Taps);

        Fingers(new Touch(1, Middle, TouchPhase.Began));
        Fingers(new Touch(1, Middle + new Vector2(x, y), TouchPhase.Moved));
        Fingers(new Touch(1, Middle, TouchPhase.Ended));
        Assert.Equal(2 * taps, _hut.Taps);
    }

    [Fact]
    public void A_press_on_the_ui_and_a_flick_onto_it_are_no_taps()
    {
        var cover = CoverWithUi(Middle);
        Game.Drag(Middle + new Vector2(150, 0), Middle, seconds: 0);
        Game.Press(Middle);
        // With the cover gone by the release, only the place where the press began can rule the
        // tap out.
        cover.SetActive(false);
        Game.Release(Middle);
        Assert.Equal(0, _hut.Taps);

        // An ordinary tap proves that the hut could be hit all along.
        Game.Tap(Middle);
        Assert.Equal(1, _hut.Taps);
    }

    [Fact]
    public void Lifting_one_of_two_fingers_is_no_tap()
    {
        Fingers(new Touch(1, Middle, TouchPhase.Began), new Touch(2, Middle + new Vector2(0, 90), TouchPhase.Began));
        Fingers(new Touch(1, Middle, TouchPhase.Ended));

        Assert.Equal(0, _hut.Taps);
    }

    [Fact]
    public void A_tap_beside_a_half_screen_form_only_closes_it_and_the_tutorial_hears_of_the_next_tap_once()
    {
        int heard = 0;
        _hut.SetRayHitCallback(() => heard++);
        var form = OpenHalfScreenForm();

        Game.Tap(Middle);
        Game.Step();
        Assert.Equal((false, 0), (form.UIForm.IsOpen, _hut.Taps));

        // Both taps reach the hut, but the callback is used up by the first.
        Game.Tap(Middle);
        Game.Tap(Middle);
        Assert.Equal((2, 1), (_hut.Taps, heard));
    }
}
