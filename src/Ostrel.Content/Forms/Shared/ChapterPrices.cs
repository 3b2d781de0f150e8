/*
 * Builds a chapter's price as a cash pill and a daily points pill, either in a row or inside the
 * button that buys the chapter. Both forms use the same Pill method, so the pills look alike and
 * carry the same node names.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The two parts of a chapter's price.</summary>
internal static class ChapterPrices
{
    private const float PillHeight = 62;

    /// <summary>Side by side.</summary>
    public static GameObject Pills() => Row(Gap, Cash(), DailyPoints()).Height(PillHeight);

    /// <summary>The button that buys the chapter, with one part above the other.</summary>
    public static GameObject BuildButton() => Figure("build_btn", Shapes.Key, Tone.Go).Pressable().Size(380, 226)
        .Down(6, Label("MOVE IN", TextStyle.Bright with { Size = 40 }), Cash(), DailyPoints()).Pad(22, 8, 22, 24);

    private static GameObject Cash() => Pill("cash_cost_bg", "cash_cost_text", EnumRewardItem.Cash);

    private static GameObject DailyPoints() => Pill("honey_point_cost_bg", "honey_point_cost_text", EnumRewardItem.DailyPoint);

    /// <summary>
    /// The icon of 70 starts 6 outside the left edge and ends at 64, so the label's inset of 66
    /// just clears it.
    /// </summary>
    private static GameObject Pill(string name, string labelName, EnumRewardItem currency) => Node(name,
        new Image { Sprite = Art(EAtlasName.UIMainForm, "next_chapter_item_bg_inactive") },
        Label(labelName, "", TextStyle.BrightSmall with { Size = 34 }).Inset(66, 0, 18, 0),
        Icon(Art(currency), 70).Pin(Align.Left, -6)).Height(PillHeight);
}
