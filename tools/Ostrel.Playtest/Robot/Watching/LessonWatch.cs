namespace Ostrel.Playtest;

/// <summary>
/// Tells when the tutorial holds the game: a lesson step that has stood on the screen for minutes, or a save that has fallen more
/// than one lesson behind the game. It goes by what the game hands its store, which is what a quit would leave on disk, and so it
/// sees what a check that starts again from the disk can't: a save that never got there.
/// </summary>
public sealed class LessonWatch
{
    private const float LongestStepMinutes = 3;

    private World? _run;
    private (int Lesson, int Step)? _shown;
    private long _shownSince;
    private int _lessonsSaved;

    /// <summary>What is wrong now, or null.</summary>
    public string? FindProblem(HeadlessGame game)
    {
        if (!game.IsInLevel)
            return null;
        if (game.World != _run)
            Follow(game);

        var player = Valley.Player;
        (int, int)? shown = player.IsInGuide ? (player.userData.CurrentGuideGroupId, player.userData.CurrentGuideIndex) : null;
        if (shown != _shown)
            (_shown, _shownSince) = (shown, game.StepCount);
        else if (shown is var (lesson, step) && game.StepCount - _shownSince > GameTime.StepsIn(LongestStepMinutes * 60))
            return $"Step {step} of lesson {lesson} has been on the screen for {LongestStepMinutes} minutes.";

        int lessonsDone = LessonsDone(player.userData);
        return lessonsDone - _lessonsSaved > 1
            ? $"The game has finished {lessonsDone} lessons, and the last save only {_lessonsSaved}."
            : null;
    }

    /// <summary>A run starts from the disk, and every run has its own store.</summary>
    private void Follow(HeadlessGame game)
    {
        (_run, _shown) = (game.World, null);
        _lessonsSaved = LessonsDone(Valley.Player.userData);
        GameEntry.Storage.Saving += saved =>
        {
            if (saved is UserData progress)
                _lessonsSaved = LessonsDone(progress);
        };
    }

    private static int LessonsDone(UserData progress) => progress.GuideGroupInfo.Values.Count(isDone => isDone);
}
