/*
 * Plays chapters 1 to LastChapter in a headless game, once without a break and once quitting at
 * each lesson step. Both tests hand PlayUntil a condition that ends the run when it returns true.
 * In the first, that condition also notes the lesson in progress, and the robot's journal is then
 * held against s_pace. In the second, it stops at each step not yet in quitAt, the game is
 * restarted there, and the steps collected are compared with the guide table.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The robot plays the first three farms of a new game, as a newcomer would, with the mouse alone.</summary>
public sealed class PlaythroughTests
{
    private const int LastChapter = 3;

    /// <summary>Minutes that a chapter may take, and the longest wait between two claimed tasks.</summary>
    private static readonly Dictionary<int, (double Least, double Most, double Gap)> s_pace = new()
    {
        [1] = (8, 15, 2),
        [2] = (15, 30, 5),
        [3] = (20, 35, 5),
    };

    /// <summary>
    /// Looked up again at each use, so nothing here holds on to a player fetched before a restart.
    /// </summary>
    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    [Fact]
    public void The_first_three_farms_keep_their_pace_and_teach_every_lesson()
    {
        using var game = new HeadlessGame();
        var robot = new Robot(game);
        HashSet<int> taught = [];
        robot.PlayUntil(() =>
        {
            // The next farm's first lesson begins as it is entered.
            if (Player.IsInGuide && Player.CurrentChapter.Id <= LastChapter)
                taught.Add(Player.userData.CurrentGuideGroupId);
            return robot.HasFinished(LastChapter);
        });
        taught.Remove(UserData.NoGuide);

        Assert.All(robot.Journal.Chapters.Take(LastChapter), report =>
        {
            var (least, most, gap) = s_pace[report.Chapter];
            Assert.InRange(report.Minutes, least, most);
            Assert.InRange(report.LongestTaskGapMinutes, 0, gap);
            Assert.InRange(report.Tasks, 12, 25);
        });
        // A run without a purchase gives null, which becomes double.MaxValue and fails the range
        // instead of passing as zero seconds.
        Assert.InRange(robot.Journal.Chapters[0].FirstPurchaseSeconds ?? double.MaxValue, 0, 30);
        // The taught ids are sorted but the expected ones keep the order of the table, so this
        // also needs ids that ascend through the chapters.
        Assert.Equal(LessonsUpTo(LastChapter).Where(lesson => !WaitsForShortage(lesson)).Select(lesson => lesson.Id), taught.Order());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Quitting_at_any_step_of_a_lesson_leaves_the_farm_playable()
    {
        using var game = new HeadlessGame();
        var robot = new Robot(game);
        HashSet<(int Lesson, int Step)> quitAt = [];

        game.EnterLevel();
        robot.PlayUntil(() => robot.HasFinished(LastChapter) || IsAtNewStep());
        while (!robot.HasFinished(LastChapter))
        {
            // Noted before the restart, since a lesson comes back at its first step. After
            // quitting at step 1, the robot passes steps 0 and 1, both noted, and stops next at
            // step 2. Without the note it would stop at the same step forever.
            quitAt.Add(CurrentStep());
            game.Restart();
            robot.PlayUntil(() => robot.HasFinished(LastChapter) || IsAtNewStep());
        }

        // A lesson that waits for a shortage counts only if the robot met it, but then all its
        // steps are required.
        var steps = LessonsUpTo(LastChapter)
            .Where(lesson => !WaitsForShortage(lesson) || quitAt.Any(step => step.Lesson == lesson.Id))
            .SelectMany(lesson => Enumerable.Range(0, lesson.Steps.Count).Select(step => (lesson.Id, step)));
        Assert.Equal([], steps.Except(quitAt));
        // Keeps the comparison above from passing on an empty or shrunken guide table.
        Assert.True(quitAt.Count > 40, $"Quit at only {quitAt.Count} steps.");
        Assert.Empty(game.Errors);

        bool IsAtNewStep() => Player.IsInGuide && !quitAt.Contains(CurrentStep());
    }

    /// <summary>A robot that keeps its plants in honey may never see such a lesson.</summary>
    private static bool WaitsForShortage(GuideGroupData lesson) =>
        lesson.Preconditions.Any(precondition => precondition.Type == EnumPreconditionType.OutOfHoney);

    private static (int, int) CurrentStep() => (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex);

    private static IEnumerable<GuideGroupData> LessonsUpTo(int chapter)
    {
        var guides = GameEntry.Data.GetData<DataGuide>();
        return Enumerable.Range(1, chapter).SelectMany(number => guides.GetGuideGroupsByChapter(number).ToArray());
    }
}
