/*
 * Builds one full valley and runs the step measurement and then the frame measurement on it,
 * gathering rounded figures for the line of JSON. A PlaytestException on the way, or from the
 * check of the game's errors at the end, takes the failure path of CommandLine.Runs instead.
 */
using System.CommandLine;

namespace Ostrel.Playtest;

/// <summary>Measures the full valley. The details behind the figures go to standard error.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var minutes = new Option<int>("--minutes")
        {
            HelpName = "M",
            Description = "The game minutes of steady play",
            DefaultValueFactory = _ => 60,
        };
        return new Command("bench", "Measure steps and the heap in the full valley, and with a display its frames")
        {
            minutes, CommandLine.Seed, CommandLine.DataFolder,
        }.Runs(parsed => Measure(parsed.GameOptions(), parsed.GetValue(minutes)));
    }

    private static Dictionary<string, double> Measure(HeadlessOptions options, int minutes)
    {
        using var valley = new FullValley(options);
        var steps = StepBench.Run(valley, minutes, Console.Error);
        var figures = new Dictionary<string, double>
        {
            ["stepMedianMs"] = Math.Round(steps.MedianMs, 4),
            ["stepP99Ms"] = Math.Round(steps.P99Ms, 4),
            ["bytesPerStep"] = Math.Round(steps.BytesPerStep),
            ["heapGrowthPercent"] = Math.Round(steps.HeapGrowthPercent, 2),
        };
        // A null result leaves both frame entries out, so the JSON has four figures instead of
        // six.
        if (FrameBench.Run(valley, Console.Error) is { } frames)
            (figures["frameMedianMs"], figures["drawCalls"]) = (Math.Round(frames.MedianMs, 1), frames.DrawCalls);

        // The first game error fails the run, even with all figures at hand.
        return valley.Game.Errors is [var error, ..] ? throw new PlaytestException(error) : figures;
    }
}
