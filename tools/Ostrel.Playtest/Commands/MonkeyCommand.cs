using System.CommandLine;
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>
/// Lets the monkey loose, then has the robot finish the chapter in the same running game: whatever the monkey did that never reached
/// the disk must not hold the game up either.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>The robot plays a new game up to the chapter, so that the monkey starts from a save that real play has made.</summary>
    private const int RobotsReach = 5;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { HelpName = "M", Description = "The game minutes of random play", Required = true };
        var chapter = new Option<int>("--chapter")
        {
            HelpName = "N",
            Description = "In a new game, the chapter to arrive at before the monkey starts",
            DefaultValueFactory = _ => 1,
        };
        var noFinish = new Option<bool>("--no-finish") { Description = "Leave out the robot's finishing of the chapter" };
        var rich = new Option<bool>("--rich") { Description = "Start with more of every currency than anything costs" };
        return new Command("monkey", "Tap, drag, zoom, resize, restart and turn the clock at random, checking the game all along")
        {
            minutes, chapter, CommandLine.Seed, CommandLine.DataFolder, noFinish, rich,
        }.Runs(parsed => Run(
            parsed.GameOptions(), parsed.GetValue(minutes), parsed.GetValue(chapter), !parsed.GetValue(noFinish), parsed.GetValue(rich)));
    }

    private static object Run(HeadlessOptions options, float minutes, int chapter, bool finish, bool rich)
    {
        var wall = Stopwatch.StartNew();
        using var game = HeadlessGame.InLevel(options with { OnLog = PrintWarnings });
        if (Valley.Farm.CurrentLevel < Math.Min(chapter, RobotsReach + 1))
            new Robot(game).PlayThrough(Math.Min(chapter, RobotsReach + 1) - 1);
        if (Valley.Farm.CurrentLevel < chapter || rich)
        {
            Valley.Player.ArriveAt(chapter);
            if (rich)
                Valley.Player.Enrich();
            game.Restart();
        }

        var monkey = new Monkey(game, options.Seed);
        try
        {
            monkey.Play(minutes);
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"Seed {options.Seed}: {failure.Message}", failure.InnerException);
        }

        int played = Valley.Farm.CurrentLevel, lessonsDone = Valley.Player.userData.GuideGroupInfo.Values.Count(isDone => isDone);
        double robotMinutes = finish ? Finish(game, played) : 0;
        return new
        {
            options.Seed,
            Chapters = monkey.Chapters.Order(),
            GameMinutes = Math.Round(minutes, 1),
            monkey.Moves,
            Steps = game.StepCount,
            monkey.Restarts,
            monkey.SavesChecked,
            LessonsDone = lessonsDone,
            FinishedChapter = finish ? played : (int?)null,
            RobotMinutes = Math.Round(robotMinutes, 1),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        };
    }

    private static void PrintWarnings(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {message}");
    }

    /// <summary>The robot takes over where the monkey stopped, and must get to the end of the chapter.</summary>
    private static double Finish(HeadlessGame game, int chapter)
    {
        long start = game.StepCount;
        new Robot(game).PlayThrough(chapter);
        return (game.StepCount - start) / (60.0 * GameTime.StepsPerSecond);
    }
}
