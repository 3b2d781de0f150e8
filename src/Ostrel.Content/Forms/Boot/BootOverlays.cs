/*
 * Builds the screen-filling canvases for the boot and for scene changes: two progress overlays
 * that share one layout, and an agreement sheet sorted one step above them. Each public call
 * builds a new tree and attaches the form script that drives it. Controls reach the script through
 * `out` variables, so the tree must be built before the script's initializer reads them.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The overlays that the boot and a change of chapter put over everything else.</summary>
internal static class BootOverlays
{
    /// <summary>Above the forms of every group.</summary>
    private const int SortingOrder = 1_000_000;

    /// <summary>
    /// `Progress` is the receiver of `With`, so it runs first and `bar` is set by the time the form
    /// is created.
    /// </summary>
    public static GameObject UpdateResource() =>
        Progress(nameof(UIUpdateResourceForm), "Waking the bees…", out var bar).With(new UIUpdateResourceForm { m_ProgressSlider = bar });

    public static GameObject SceneLoading() =>
        Progress(nameof(UISceneLoadingForm), "Moving the hives…", out var bar)
            .With(new CanvasGroup(), new UISceneLoadingForm { m_ProgressSlider = bar });

    /// <summary>It stands on the preload's picture, over the bar and clear of the logo.</summary>
    public static GameObject Agreement() => ScreenCanvas(nameof(UIAgreementForm), SortingOrder + 1).With(
        new UIBehavior(),
        Sheet(
            Title("", "title"),
            close: null,
            Label("des", "", TextStyle.Body).Wrapped().Ref(out RichText des),
            Row(Gap, PageButton("TermsService"), PageButton("PrivacyPolicy")).Height(96),
            Row(Gap,
                TextButton("Cancel", "Quit", Tone.Stop).FillWidth(1).Height(132).Ref(out Button cancel),
                TextButton("Accept", "", Tone.Go).FillWidth(2).Height(132).Ref(out Button accept)).Height(132)),
        new UIAgreementForm { des = des, btnYes = accept, btnCancel = cancel });

    /// <summary>
    /// The label starts without text; the fill calls let the two page buttons divide their row
    /// evenly.
    /// </summary>
    private static GameObject PageButton(string name) =>
        KeyButton(name, Tone.Info, Label("", TextStyle.Bright with { Size = 34 })).FillWidth().FillHeight();

    /// <summary>
    /// On the board, 190 high, the bar takes the band from 42 to 102 above the bottom, which leaves
    /// 88 for the caption.
    /// </summary>
    private static GameObject Progress(string name, string caption, out Slider bar) => ScreenCanvas(name, SortingOrder).With(
        TitlePicture.Background(),
        TitlePicture.Logo().Pin(Align.Center, y: 470),
        Figure("Board", Shapes.Panel, Tone.Panel).Size(820, 190).Pin(Align.Bottom, y: 110).With(
            Label(caption, TextStyle.Value).Pin(Align.Top, 40, 26),
            Bar("Progress", Tone.Gold).Height(60).Pin(Align.Bottom, 40, 42).Ref(out bar)));
}
