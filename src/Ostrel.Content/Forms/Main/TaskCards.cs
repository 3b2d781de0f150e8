/*
 * Builds what fills the goals area of the main form: a row of task cells, and a hidden card that
 * leads to the next chapter. Each cell holds two faces, one for a running task and one for a
 * finished task, and the second starts hidden. The scripts attached here get no references to the
 * texts and icons, so the names of those nodes matter.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The goals on the main form: a row of tasks, and the way on to the next chapter that takes their place.</summary>
internal static class TaskCards
{
    /// <summary>
    /// Also sets the height of the node that holds both the tasks and the next chapter's card.
    /// </summary>
    public const float Height = 204;

    /// <summary>
    /// The cells are all built up front, so this is the number of tasks that the row can show at
    /// once.
    /// </summary>
    private const int MostTasks = 3;

    public static GameObject Tasks() => Row(12, Enumerable.Range(0, MostTasks).Select(_ => Cell())).Named("task");

    public static GameObject NextChapter() => Node("next_chapter_task",
        Node("next_chapter_btn", new Image { Sprite = Art(EAtlasName.UIMainForm, "task_unfinished") }).Pressable().Across(Gap,
            Icon("onward", Art("Map"), 140),
            Showcase(Icon(Art(EAtlasName.UIMainForm, "Trophy"), 124), 156).Named("valley_complete"),
            Column(10,
                Label("task_desc", "", TextStyle.Value).Wrapped().Height(76),
                ChapterPrices.Pills().Named("price"))).Pad(28, 8, 32, 32),
        new UIBehavior(),
        new UINextChapterTask(),
        new Entrance { FromScale = 0.8f }).Hidden();

    /// <summary>
    /// The coin is passed as a method, so the cell can make as many as it needs.
    /// </summary>
    private static GameObject Cell() => Node("task_cell",
        Running(),
        Done().Hidden(),
        new UIBehavior(),
        new UITaskCell { flyCoinPrefab = CurrencyBar.FlyingCoin });

    /// <summary>
    /// The bar stops 26 short of the right edge and the reward icon is 62 wide, so the icon covers
    /// the bar's last 36; the text's larger right inset allows for that.
    /// </summary>
    private static GameObject Running() => Panel("unfinished_btn").Pressable().Down(2,
        Row(6,
            Icon("target_icon", null, 76),
            Label("task_desc", "", TextStyle.Value with { Size = 32, Typeface = Typeface.Bold }).Wrapped().FillHeight())
            .Pad(0, 8, 0, 0),
        Node("Progress",
            Bar("task_progress", Tone.Go, Label("progress_text", "", TextStyle.BrightSmall).Inset(10, 0, 30, 0)).Inset(4, 0, 26, 0),
            Icon("unfinished_reward_icon", null, 62).Pin(Align.Right)).Height(50)).Pad(14, 10, 14, 28)
        .With(new Entrance { FromScale = 0.8f });

    /// <summary>
    /// The picture's 116, the text's 52 and the padding of 30 add up to 198, which fits the cards'
    /// 204.
    /// </summary>
    private static GameObject Done() => Figure("finished_btn", Shapes.Key, Tone.Go).Pressable().Down(0,
        Showcase(Icon("reward_icon", null, 92), 116),
        Label("reward_text", "CLAIM", TextStyle.Bright with { Size = 48 }).Height(52)).Pad(14, 8, 14, 22)
        .With(new Throb(0.02f));
}
