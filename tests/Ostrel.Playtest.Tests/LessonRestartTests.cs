/*
 * Plays a headless game up to the lessons numbered 401 to 403, restarts it once at each of their
 * steps, and expects the robot to finish all the same. The condition given to PlayUntil does the
 * restarting, and the set quitAt remembers where.
 */
namespace Ostrel.Playtest.Tests;

public sealed class LessonRestartTests
{
    private const int FirstLessonOfColdStorage = 401;
    private const int LastLessonOfOrders = 403;

    [Fact]
    public void Quitting_at_any_step_of_the_lessons_of_cold_storage_and_orders_still_finishes_the_chapter()
    {
        using var game = new HeadlessGame();
        var robot = new Robot(game);
        robot.PlayThrough(3);

        HashSet<(int Lesson, int Step)> quitAt = [];
        robot.PlayUntil(() =>
        {
            // Looked up on each call, so that no player is kept across a restart.
            var player = GameEntry.Data.GetData<DataPlayer>();
            if (player is { IsInGuide: true, CurrentGuideGroup.Id: >= FirstLessonOfColdStorage and <= LastLessonOfOrders }
                && quitAt.Add((player.CurrentGuideGroup.Id, player.userData.CurrentGuideIndex)))
            {
                game.Restart();
                return false;
            }
            return robot.HasFinished(4);
        });

        var lessons = Enumerable.Range(FirstLessonOfColdStorage, LastLessonOfOrders - FirstLessonOfColdStorage + 1);
        // Equal counts prove that no step was skipped.
        Assert.Equal(lessons.Sum(id => GameEntry.Data.GetData<DataGuide>().GetGuideGroupData(id)!.Steps.Count), quitAt.Count);
        Assert.Empty(game.Errors);
    }
}
