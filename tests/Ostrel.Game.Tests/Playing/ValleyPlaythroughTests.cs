/*
 * Plays all six chapters and checks that the game stays usable afterwards, then separately quits
 * at the steps of lessons 41 to 43. The first test reads the robot's journal for chapters, forms
 * and goods, and then taps each menu button on the finished game. The second plays three chapters
 * undisturbed and restarts the game from inside the condition given to PlayUntil. Screens and
 * CloseEverything share one notion of an open screen, which leaves out the main form and the
 * overlays that would otherwise count as something opened.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The robot plays the whole valley by pointer alone, from the agreement to the last task.</summary>
public sealed class ValleyPlaythroughTests
{
    /// <summary>
    /// The lesson ids from this one to LastLessonOfOrders must run without a gap, because the
    /// quitting test looks up each number between them.
    /// </summary>
    private const int FirstLessonOfColdStorage = 41;
    private const int LastLessonOfOrders = 43;

    /// <summary>The forms that the game opens by itself, or only in the tutorial, or never at all.</summary>
    private static readonly EnumUIForm[] s_notOpenedByThePlayer =
    [
        EnumUIForm.None, EnumUIForm.UIAgreementForm, EnumUIForm.UISettingForm, EnumUIForm.UICaptainForm, EnumUIForm.UIArmyForm,
        EnumUIForm.UIMonsterInfoForm, EnumUIForm.UICaptainDetailInfoForm, EnumUIForm.UIArmyDetailInfoForm, EnumUIForm.UILoadingForm,
        EnumUIForm.UIGuidePopupForm,
    ];

    private static readonly string[] s_menu = ["factory_btn", "storehouse_btn", "cold_storage_btn", "order_btn", "truck_btn", "level_map_btn"];

    [Fact]
    public void A_new_game_is_played_to_the_end_and_everything_still_opens()
    {
        using var game = new HeadlessGame();
        var robot = new Robot(game);

        robot.PlayThrough(6);

        Assert.Equal([1, 2, 3, 4, 5, 6], robot.Journal.Chapters.Select(chapter => chapter.Chapter));
        // Starts from the whole enum, so a new form fails here until the robot opens it or it
        // joins s_notOpenedByThePlayer. Goods below have no such list of exceptions.
        Assert.Empty(Enum.GetValues<EnumUIForm>().Except(s_notOpenedByThePlayer).Except(robot.Journal.FormsOpened));
        Assert.Empty(Enum.GetValues<Goods>().Except(robot.Journal.GoodsBought));
        Assert.Empty(game.Errors);

        var main = game.World.FindFirst<UIMainForm>()!;
        Assert.Contains(Texts(main), text => text.Contains("The valley is complete", StringComparison.Ordinal));
        foreach (string button in s_menu)
        {
            // Clears what the previous button opened, which would otherwise satisfy the check for
            // this one.
            CloseEverything(game);
            game.Tap(button);
            game.RunSeconds(1);
            Assert.True(Screens().Any(), $"'{button}' opened nothing.");
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_at_any_step_of_the_lessons_of_cold_storage_and_orders_still_finishes_the_chapter()
    {
        using var game = new HeadlessGame();
        var robot = new Robot(game);
        robot.PlayThrough(3);

        HashSet<(int Lesson, int Step)> quitAt = [];
        robot.PlayUntil(() =>
        {
            var player = GameEntry.Data.GetData<DataPlayer>();
            // The pattern is also false when there is no current group. Add comes last and is true
            // only the first time a step is seen, so each step causes one restart and the replayed
            // lesson can then go on.
            if (player is { IsInGuide: true, CurrentGuideGroup.Id: >= FirstLessonOfColdStorage and <= LastLessonOfOrders }
                && quitAt.Add((player.CurrentGuideGroup.Id, player.userData.CurrentGuideIndex)))
            {
                game.Restart();
                // The player fetched above belongs to the run before the restart, so the next call
                // judges progress from a fresh one.
                return false;
            }
            return robot.HasFinished(4);
        });

        var lessons = Enumerable.Range(FirstLessonOfColdStorage, LastLessonOfOrders - FirstLessonOfColdStorage + 1);
        // Only steps of these lessons enter the set, so equal counts mean that the robot quit at
        // each of them.
        Assert.Equal(lessons.Sum(id => GameEntry.Data.GetData<DataGuide>().GetGuideGroupData(id)!.Steps.Count), quitAt.Count);
        Assert.Empty(game.Errors);
    }

    private static IEnumerable<string> Texts(Behaviour form) =>
        form.Transform.SelfAndDescendants().Select(part => part.GameObject.Get<RichText>()).OfType<RichText>()
            .Where(text => text.GameObject.ActiveInHierarchy).Select(text => text.Text);

    private static IEnumerable<EnumUIForm> Screens() =>
        Enum.GetValues<EnumUIForm>().Except([EnumUIForm.UIMainForm, EnumUIForm.UITopRewardsForm, EnumUIForm.UIItemsFlyForm,
            EnumUIForm.UIGuideForm, EnumUIForm.UIGuideDialogueForm]).Where(form => GameEntry.UI.HasUIForm(form));

    private static void CloseEverything(HeadlessGame game)
    {
        // The list is fixed before the first form closes, because Screens asks lazily which forms
        // are open.
        foreach (var form in Screens().ToList())
            GameEntry.UI.GetUIForm(form)?.Close(ignoreFade: true);
        game.RunSeconds(1);
    }
}
