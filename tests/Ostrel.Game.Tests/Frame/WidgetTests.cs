/*
 * Drives interface widgets in a running headless game and checks what a player would see, hear or
 * trigger. A test builds a small node tree, Show spawns it under the UI root, and Game then sends
 * presses and taps or lets time pass. Animations and repeats move on only as the game is stepped,
 * so the RunSeconds calls between input and assertion are part of what is tested. References into
 * a tree are taken with As, Ref or Require.
 */
using Ostrel.Content;
using Ostrel.Data;
using Ostrel.Playtest;
using static Ostrel.Content.Theme;

namespace Ostrel.Game.Tests;

public sealed class WidgetTests : PreloadedGameTest
{
    /// <summary>
    /// Asks whether the click sound is playing at this moment, so read it right after the release,
    /// before more game time runs.
    /// </summary>
    private static bool ClickIsHeard =>
        GameEntry.Sound.IsPlaying(GameEntry.Data.GetData<DataSound>().GetSoundDataBySoundId((int)EnumSound.Sound_Click)!.AssetPath);

    /// <summary>
    /// The first twin sits under a hidden node and still wins, so inactive branches are searched
    /// too. The search includes the root itself, and a name that exists without the wanted
    /// component gives null, as FindButton does for a label.
    /// </summary>
    [Fact]
    public void The_index_gives_the_first_of_a_name_depth_first_and_nothing_for_what_is_not_there()
    {
        Show(Form("Form", Node("Hidden", Label("twin", "first", TextStyle.Body)).Hidden(), Label("twin", "second", TextStyle.Body)))
            .Ref(out UIBehavior index);

        Assert.Equal("first", index.FindRichText("twin")?.Text);
        Assert.Same(index.Transform, index.FindTransform("Form"));
        Assert.Null(index.FindButton("twin"));
        Assert.Null(index.FindGameObject("nobody"));
    }

    /// <summary>
    /// With 0 seconds no time passes between press and release, so the scale is still 1, yet the
    /// click must sound and the key must end at full size. A button that isn't interactable neither
    /// shrinks nor sounds.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0.5f)]
    public void A_usable_button_shrinks_and_springs_back_with_a_click_however_short_the_press(bool usable, float seconds)
    {
        var key = Show(Node("Key").Size(200).Tappable().With(new UIBtnScaleEffect()));
        key.Require<Button>().Interactable = usable;
        var point = Aim.At(key);

        Game.Press(point);
        Game.RunSeconds(seconds);
        Assert.Equal(usable && seconds > 0 ? 0.85f : 1, key.Transform.LocalScale.X);

        Game.Release(point);
        Assert.Equal(usable, ClickIsHeard);
        Game.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, key.Transform.LocalScale);
    }

    /// <summary>
    /// The release adds one click, so the three holds contain 0, 1 and 5 repeats. The first repeat
    /// comes between 0.5 and 0.65 seconds, and later ones follow faster.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.65f, 2)]
    [InlineData(1.03f, 6)]
    public void A_held_button_repeats_after_a_pause_and_clicks_once_more_on_release(float seconds, int expected)
    {
        var key = Show(Node("Key").Size(200).Tappable().With(new UIBtnHold()));
        int clicks = 0;
        key.Require<Button>().Clicked += () => clicks++;

        Game.Hold(key, seconds);
        // Time runs on after the release to show that the repeats have stopped.
        Game.RunSeconds(1);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_pressed_button_swaps_its_image_and_takes_its_label_along()
    {
        var key = Node("Key", Node("Up", new Image().As(out var up)), Node("Down", new Image().As(out var down)).At(0, -8, 0));
        Show(key.With(Node("Label").As(out var label), new UIBtnBgEffect { btnBaseImg = up, btnBg = down, goInBtn = label }).Tappable());

        Game.Press(Aim.At(key));
        Assert.Equal((false, true, -8), Look());
        // The release lands away from the point that was pressed, and the button must still return
        // to its first look. The label's -8 is the offset of the Down image.
        Game.Release(Vector2.Zero);
        Assert.Equal((true, false, 0), Look());

        (bool, bool, float) Look() => (up.GameObject.ActiveSelf, down.GameObject.ActiveSelf, label.Transform.LocalPosition.Y);
    }

    [Fact]
    public void A_switch_ignores_a_click_during_its_slide_and_reports_when_the_slide_ends()
    {
        var widget = Show(Switch("Auto")).Ref(out ToggleSwitch toggle);
        List<bool> reports = [];
        toggle.OnToggledChanged += reports.Add;

        Game.Tap(widget);
        // The second tap arrives before any time has run, so the slide is still under way. Were it
        // accepted, the switch would turn back or report twice.
        Game.Tap(widget);
        Assert.Empty(reports);
        Game.RunSeconds(1);

        Assert.Equal([true], reports);
        Assert.Equal(1, widget.Require<Slider>().Value);
    }

    [Fact]
    public void A_switch_that_is_set_during_a_slide_shows_the_state_it_was_set_to()
    {
        var widget = Show(Switch("Auto")).Ref(out ToggleSwitch toggle);
        Game.Tap(widget);

        // The tap has started a slide toward on. Setting false must end it, or the slide would
        // later carry the slider to 1.
        toggle.SetToggleValue(false);
        Game.RunSeconds(1);

        Assert.Equal((0, false), (widget.Require<Slider>().Value, toggle.IsPlayAnimation));
    }

    [Fact]
    public void A_switch_that_is_set_while_hidden_shows_that_state_and_reports_nothing()
    {
        var widget = Show(Switch("Auto")).Hidden().Ref(out ToggleSwitch toggle).Ref("Off", out RichText off);
        toggle.OnToggledChanged += _ => Assert.Fail("Setting a switch is not toggling it.");

        // The widget is inactive here, so the state can't depend on an animation running now. It
        // must show in full once active: slider at 1, Go colour, and the Off label transparent.
        toggle.SetToggleValue(true);
        widget.SetActive(true);
        Game.RunSeconds(1);

        Assert.Equal((1, Tone.Go, 0), (widget.Require<Slider>().Value, widget.Require<Image>().Color, off.Color.A));
    }

    /// <summary>
    /// Unless all may be off, the group switches on its first member, and a tap on the one that is
    /// on leaves it on. With allCanBeOff nothing starts on, and two taps on B bring it back to off.
    /// </summary>
    [Theory]
    [InlineData(false, new int[0], "100")]
    [InlineData(false, new[] { 0 }, "100")]
    [InlineData(false, new[] { 2 }, "001")]
    [InlineData(true, new int[0], "000")]
    [InlineData(true, new[] { 1, 1 }, "000")]
    public void Switches_of_a_group_exclude_each_other(bool allCanBeOff, int[] taps, string expected)
    {
        GameObject[] switches = [Switch("A"), Switch("B"), Switch("C")];
        Show(Row(Gap, switches).With(new ToggleSwitchGroupManager { allCanBeToggledOff = allCanBeOff }));
        Game.RunSeconds(1);
        foreach (int index in taps)
        {
            Game.Tap(switches[index]);
            // A switch ignores taps during its slide, so let it finish before the next one.
            Game.RunSeconds(1);
        }

        Assert.Equal(expected, string.Concat(switches.Select(widget => widget.Require<ToggleSwitch>().CurrentValue ? 1 : 0)));
    }

    [Fact]
    public void A_flying_coin_takes_its_currencys_sprite_at_native_size()
    {
        Show(Icon(null, 10).With(new UIFlyCoin())).Ref(out UIFlyCoin coin).Ref(out Image image);
        // The icon starts without a sprite and at size 10, so both the name and the size must come
        // from this call.
        coin.SetCoin(EnumRewardItem.HoneyCoin);
        Assert.Equal(("HoneyCoin", image.Sprite?.Size), (image.Sprite?.Name, image.RectTransform.Size));
    }

    [Fact]
    public void A_form_keeps_below_a_notch_and_shrinks_its_adapting_part_on_a_wide_screen()
    {
        var form = Show(Form("Form", Node("adapt").As(out var adapt), new UISefaAreaAdapt()));
        Game.World.Screen.Resize(540, 960, safeArea: new Rect(0, 0, 540, 900));
        // The new screen takes effect on a step. The 60 pixels above the safe area become 120
        // layout units, two to a pixel at this width.
        Game.Step();
        Assert.Equal(new Vector2(0, -120), form.Rect.OffsetMax);

        Game.World.Screen.Resize(1080, 960);
        Game.Step();
        // Without a safe area argument the offset goes back to zero. The screen is twice as wide
        // at the same height, which halves the scale.
        Assert.Equal((Vector2.Zero, 0.5f), (form.Rect.OffsetMax, adapt.Transform.LocalScale.X));
    }

    [Fact]
    public void A_click_is_passed_down_through_any_number_of_passers()
    {
        int clicks = 0;
        Show(Node("Key").Tappable()).Require<Button>().Clicked += () => clicks++;
        // Later trees lie on top, so two veils cover the key. The tap meets the upper one and must
        // pass both, and arrive once.
        Show(Node("Veil").Blocking().With(new UIPassEvent()));
        Game.Tap(Show(Node("Veil").Blocking().With(new UIPassEvent())));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_popup_closes_on_a_press_outside_the_shape_that_it_is_tapped_by()
    {
        // The image is 400 wide but the collider only 100, so the second tap, 100 pixels to the
        // right, misses the shape.
        var image = new UICustomImage { RaycastTarget = true };
        var popup = Show(Node("Popup", image, new Body2D(), new BoxCollider2D(new Rect(-50, -50, 100, 100)), new UIPopupClose()).Size(400));
        var middle = popup.Rect.ScreenRect.Center;

        Game.Tap(middle);
        Assert.True(popup.ActiveSelf);
        Game.Tap(middle + new Vector2(100, 0));
        Assert.False(popup.ActiveSelf);
    }

    [Theory]
    [InlineData(540, 1260)]
    [InlineData(2100, 900)]
    public void A_window_fits_the_screen_while_its_dimmer_fills_it(int width, int height)
    {
        Game.World.Screen.Resize(width, height);
        var form = Show(Window(Title("Plants"), CloseButton().As(out var close), ScrollList("List").Ref(out ScrollView list)));
        var screen = new Rect(0, 0, width, height);

        Assert.True(screen.Contains(close.Rect.ScreenRect.Max) && screen.Contains(list.Viewport.ScreenRect.Min));
        // The size in layout units is the same on the tall and the wide screen, so the window is
        // scaled as a whole and not laid out again.
        Assert.Equal(new Vector2(928, 1426), list.RectTransform.Size);
        Assert.Same(form.Transform.Require("Dimmer").GameObject, Game.World.Ui.Raycast(Vector2.One));
    }

    private GameObject Show(GameObject tree) => Game.World.Spawn(tree, GameEntry.UI.Root.Transform);
}
