/*
 * Plays the forms that lie over the game while it starts or changes scene: the agreement, the two
 * loading bars and the background picture. Every test begins with the agreement on screen and
 * unanswered, then taps, resizes or lets game time pass and looks at the result. Addresses that
 * the world is asked to open are collected in _opened.
 */
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<Uri> _opened = [];
    private readonly UIAgreementForm _agreement;

    public OverlayTests()
    {
        _game.World.AddressOpened += _opened.Add;
        _game.RunUntil(() => _game.World.FindFirst<UIAgreementForm>() is not null);
        _agreement = _game.World.FindFirst<UIAgreementForm>()!;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Refusing_quits_and_the_next_run_asks_again()
    {
        _game.Tap("Cancel");
        Assert.True(_game.World.QuitRequested);

        _game.Restart();
        // Five seconds leave the new run time to reach the form again.
        _game.RunSeconds(5);
        Assert.NotNull(_game.World.FindFirst<UIAgreementForm>());
    }

    [Fact]
    public void Accepting_fills_the_bar_and_the_level_takes_the_picture_away()
    {
        var progress = _game.World.FindFirst<UIUpdateResourceForm>()!;

        _game.Tap("Accept");
        // Half the bar after 1.25 seconds means about 2.5 for all of it at an even pace, so the
        // limit of 2 seconds below leaves some 0.75 to spare.
        _game.RunSeconds(1.25f);
        Assert.True(_agreement.GameObject.IsDestroyed);
        Assert.Equal(0.5f, progress.m_ProgressSlider.Value, 0.02f);

        _game.RunUntil(() => progress.GameObject.IsDestroyed, maxSeconds: 2);
        Assert.True(_game.IsInLevel);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Both_page_buttons_and_the_shipped_link_open_the_terms_page_and_plain_text_opens_nothing()
    {
        // The link lies near the Min.Y edge of the text and plain words near the Max.Y edge, so
        // the two taps differ only in height.
        var text = _agreement.des.RectTransform.ScreenRect;
        _game.Tap(new Vector2(text.Center.X, text.Max.Y - 20));
        Assert.Empty(_opened);

        _game.Tap(new Vector2(text.Center.X, text.Min.Y + 20));
        _game.Tap("TermsService");
        _game.Tap("PrivacyPolicy");

        Assert.Equal(3, _opened.Count);
        Assert.All(_opened, page => Assert.Contains("stays on this computer", File.ReadAllText(page.LocalPath)));
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///usr/bin/env", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData(@"\\host\share\run.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("../Terms.html", false)]
    public void Any_other_link_opens_only_if_it_is_a_web_address(string link, bool opens)
    {
        // The link becomes the whole text, so a tap on the centre is sure to hit it.
        _agreement.des.Text = $"<link=\"{link}\">Somewhere</link>";

        _game.Tap(_agreement.des.RectTransform.ScreenRect.Center);

        // The Uri is built only for links that should open; for "../Terms.html" the constructor
        // would throw.
        Assert.Equal(opens ? [new Uri(link)] : [], _opened);
    }

    [Theory]
    [InlineData(450, 1050)]
    [InlineData(540, 960)]
    [InlineData(900, 600)]
    [InlineData(2520, 1080)]
    [InlineData(3840, 1080)]
    public void The_picture_covers_a_resized_window_without_being_stretched(int width, int height)
    {
        _game.World.Screen.Resize(width, height);

        var picture = _game.World.Find("Bg")!.Require<Image>();
        var (area, native) = (picture.RectTransform.ScreenRect, picture.Sprite!.Size);
        // A rectangle that holds the points one pixel in from two opposite corners covers
        // everything between them.
        Assert.True(area.Contains(Vector2.One) && area.Contains(_game.World.Screen.Size - Vector2.One));
        Assert.Equal(native.X / native.Y, area.Width / area.Height, 0.001f);
    }

    [Fact]
    public void A_change_of_scene_is_covered_until_the_next_level_has_faded_in()
    {
        _game.EnterLevel();
        GameEntry.Event.Fire(this, ChangeSceneEventArgs.Create((int)EnumScene.LoadingScene));
        _game.RunUntil(() => _game.World.FindFirst<UISceneLoadingForm>() is not null);
        var overlay = _game.World.FindFirst<UISceneLoadingForm>()!;

        _game.RunSeconds(2.5f);
        Assert.Equal(0.5f, overlay.m_ProgressSlider.Value, 0.02f);

        _game.RunUntil(() => _game.IsInLevel);
        // Half a second into the level the overlay is partly faded; after 1.1 seconds in total it
        // must be gone.
        _game.RunSeconds(0.5f);
        Assert.Equal(1, overlay.m_ProgressSlider.Value);
        Assert.InRange(overlay.GameObject.Require<CanvasGroup>().Alpha, 0.1f, 0.9f);

        _game.RunSeconds(0.6f);
        Assert.True(overlay.GameObject.IsDestroyed);
    }
}
