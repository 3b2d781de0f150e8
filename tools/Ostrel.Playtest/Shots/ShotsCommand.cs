/*
 * Runs one robot-played game and photographs it along the way: the command's options build a
 * headless game, the robot drives it, and the photographer looks at it each time the robot's stop
 * condition is evaluated.
 */
using System.CommandLine;
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Has the robot play, and keeps pictures of what it came across, drawn as the window draws them.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures" };
        var through = new Option<int>("--through")
        {
            HelpName = "N",
            Description = "The last chapter to play",
            DefaultValueFactory = _ => 6,
        };
        return new Command("shots", "Play, and draw every form and every area in the states that the robot reached, in two window shapes")
        {
            folder, through, CommandLine.Seed, CommandLine.DataFolder,
        }.Runs(parsed => Shoot(parsed.GameOptions(), parsed.GetRequiredValue(folder), parsed.GetValue(through)));
    }

    private static object Shoot(HeadlessOptions options, string folder, int lastChapter)
    {
        using var game = new HeadlessGame(options);
        OffscreenCapture capture;
        try
        {
            // Only this constructor is inside the try, so a StartupException raised later, during
            // play, is not reported as a missing display.
            capture = new OffscreenCapture();
        }
        catch (StartupException problem)
        {
            throw new PlaytestException($"Pictures need a display: {problem.Message}");
        }

        // Leaving this block disposes the capture before the game.
        using (capture)
        {
            var photographer = new Photographer(game, capture, folder);
            var robot = new Robot(game);
            game.EnterLevel();
            robot.PlayUntil(() =>
            {
                // Looking comes before the finish test, so the state that ends play is also seen.
                photographer.Look();
                return robot.HasFinished(lastChapter);
            });
            photographer.Look();
            // A relative folder is resolved against the current directory.
            return new { Pictures = photographer.Pictures, Folder = Path.GetFullPath(folder) };
        }
    }
}
