/*
 * Builds the debug console on a canvas of its own: a round button at the left edge and a window
 * with a log page and a page of cheats. The cheat table is turned into buttons once, and `Create`
 * uses that one array both for the page and for `UIDebugConsole`. The script also receives the
 * window, both pages, the log's text and the colours by log level.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The debug console: a small button in a corner, and its window of the log and the cheats.</summary>
internal static class DebugConsole
{
    /// <summary>Above the boot overlays, so that it also shows how a boot goes.</summary>
    private const int SortingOrder = 2_000_000;

    /// <summary>
    /// One button is made for each entry, in this order. The script receives buttons without their
    /// cheats, so the object's name, taken from the enum member, is the only tie between the two
    /// that is set up here. Renaming a member therefore renames its button.
    /// </summary>
    private static readonly (EnumCheat Cheat, string Text, Color Color)[] s_cheats =
    [
        (EnumCheat.PlantRepositroyAddFullProduct, "Fill the warehouse", Tone.Info),
        (EnumCheat.AddOneBillionCash, "+1 billion cash", Tone.Go),
        (EnumCheat.AddOneBillionCoin, "+1 billion honey coins", Tone.Go),
        (EnumCheat.AddOneBillionHoneyPoint, "+1 billion daily points", Tone.Go),
        (EnumCheat.FinishCurrentSceneGuide, "Finish this chapter's lessons", Tone.Gold),
        (EnumCheat.ClearCash, "Clear the cash", Tone.Stop),
    ];

    // By log level: debug, information, warning, error.
    private static readonly string[] s_levelColors = ["#8C6642", "#3D2A1C", "#B86E00", "#D23B26"];

    /// <summary>
    /// Only the log's toggle goes to the script, along with both pages; the cheats' toggle is not
    /// handed over.
    /// </summary>
    public static GameObject Create()
    {
        // `ToArray` is needed because the buttons are walked twice, by the column and by
        // `cheatButtons`. A lazy query would build a second set for the script, and the buttons on
        // the page would not be the ones it holds.
        var cheats = s_cheats.Select(cheat => TextButton(cheat.Cheat.ToString(), cheat.Text, cheat.Color).FillWidth()).ToArray();
        return ScreenCanvas(nameof(DebugConsole), SortingOrder).With(
            Figure("ConsoleButton", Shapes.RoundKey, Tone.Dark).Pressable().Size(96).Pin(Align.Left, 16, 240)
                .With(Label(">_", TextStyle.BrightSmall)).Ref(out Button open),
            Window(Title("Console"), CloseButton("ConsoleClose").Ref(out Button close),
                Tabs(
                    Tab("Tab_Log", "Log").Tappable().Ref(out Toggle logTab),
                    Tab("Tab_Cheats", "Cheats").Tappable()),
                ScrollList("Log",
                    Label("Lines", "", TextStyle.Caption with { Size = TextStyle.SmallestSize, Typeface = Typeface.SemiBold })
                        .Wrapped().Aligned(Align.TopLeft).Ref(out RichText lines))
                    .Ref(out ScrollView scroll).As(out var logPage),
                Column(Gap, cheats).Named("Cheats").Aligned(Align.Top).Pad(0, 12).As(out var cheatPage)).As(out var window),
            new UIDebugConsole
            {
                btnOpen = open,
                btnClose = close,
                window = window,
                tabLog = logTab,
                logPage = logPage,
                cheatPage = cheatPage,
                textLog = lines,
                logScroll = scroll,
                cheatButtons = [.. cheats.Select(cheat => cheat.Require<Button>())],
                levelColors = s_levelColors,
            });
    }
}
