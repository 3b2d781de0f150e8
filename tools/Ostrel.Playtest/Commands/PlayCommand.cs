/*
 * Runs a robot through a headless game up to a chosen chapter and reports the pace of each
 * chapter. Create binds the options to Play, which attaches its handlers to the robot's journal
 * and only then starts play, so that rows reach the console while the game runs. The rounded
 * figures come back as an object when PlayThrough has returned.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ostrel.Playtest;

/// <summary>Has the robot play, and prints how long each chapter took.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var through = new Option<int>("--through") { HelpName = "N", Description = "The last chapter to play", Required = true };
        var diary = new Option<bool>("--diary") { Description = "Print every purchase and every claimed task" };
        return new Command("play", "Play until chapter N is done and the next, if any, is entered")
        {
            through, CommandLine.Seed, CommandLine.DataFolder, diary,
        }.Runs(parsed => Play(parsed.GameOptions(), parsed.GetValue(through), parsed.GetValue(diary)));
    }

    private static object Play(HeadlessOptions options, int lastChapter, bool withDiary)
    {
        // Started before the game is launched, so WallSeconds takes in the launch as well as the
        // play.
        var wall = Stopwatch.StartNew();
        using var game = new HeadlessGame(options);
        var robot = new Robot(game);
        if (withDiary)
            robot.Journal.Noted += Console.WriteLine;

        // The headings and the widths in the row below must change together: 7 and ' min' fill the
        // 11 characters of 'longest gap', 12 and ' s' the 14 of 'first purchase'.
        Console.WriteLine("chapter  minutes  longest gap  tasks  first purchase");
        robot.Journal.ChapterEnded += row => Console.WriteLine(
            $"{row.Chapter,7}  {row.Minutes,7:F1}  {row.LongestTaskGapMinutes,7:F1} min  {row.Tasks,5}  {row.FirstPurchaseSeconds,12:F0} s");
        robot.PlayThrough(lastChapter);

        return new
        {
            Chapters = robot.Journal.Chapters.Select(row =>
                new { row.Chapter, Minutes = Math.Round(row.Minutes, 2), LongestTaskGapMinutes = Math.Round(row.LongestTaskGapMinutes, 2) }),
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        };
    }
}
