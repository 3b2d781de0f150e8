/*
 * Runs the windowed game on a prepared save with a Tour inside it, and returns the figures that
 * the Tour has gathered. Create binds the options to Measure, which checks the folder, hands the
 * Tour to the host, and reads its results once Host.Run has returned.
 */
using System.CommandLine;
using Ostrel.Desktop;

namespace Ostrel.Playtest;

/// <summary>Measures what only the window shows, in a fresh process that starts as the game's own does.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder in which 'bench --data-dir DIR' has left the full valley's save",
            Required = true,
        };
        var frameLog = new Option<string?>("--frames")
        {
            HelpName = "FILE",
            Description = "A file to tell every frame in, with what it spent on what",
        };
        return new Command("tour", "Measure the start, the memory, the hitches and the minimised load of the full valley in the window")
        {
            dataFolder, frameLog,
        }.Runs(parsed => Measure(parsed.GetRequiredValue(dataFolder), parsed.GetValue(frameLog)));
    }

    private static TourFigures Measure(string dataFolder, string? frameLogPath)
    {
        // Checked before the frame log is created and the host started, so that a wrong folder
        // fails at once and leaves no log file behind.
        if (!File.Exists(Path.Combine(dataFolder, PlayerSave.FileName)))
            throw new PlaytestException($"There is no save in '{dataFolder}'.");

        using var frameLog = frameLogPath is null ? null : new StreamWriter(frameLogPath);
        var tour = new Tour(Console.Error, frameLog);
        Host.Run(
            ["--data-dir", dataFolder, "--size", "608x1080"],
            (world, options) =>
            {
                // The same Tour is a component in the world and the owner of the Watch callback,
                // so both feed the one object that is read below.
                world.Spawn(new GameObject(nameof(Tour)).With(tour));
                return new HostedGame(world, options);
            },
            tour.Watch);
        // Looked at before the figures, so that a run with one-coloured frames fails even when the
        // tour has reached its end.
        var (oneColoured, first) = tour.OneColouredFrames;
        if (oneColoured > 0)
            throw new PlaytestException($"{oneColoured} frames after loading were of one colour, the first {first}.");
        return tour.Figures ?? throw new PlaytestException("The tour did not come to its end.");
    }
}
