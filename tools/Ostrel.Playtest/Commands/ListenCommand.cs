/*
 * Settles a full valley with listening on, records it for the given seconds, and turns the
 * recording into levels, a count of clipped samples and the largest step. The music's seam is
 * measured on its own WAV file, not on the recording.
 */
using System.CommandLine;

namespace Ostrel.Playtest;

/// <summary>Records what the full valley sounds like, and measures its level, its clicks and the music's seam.</summary>
internal static class ListenCommand
{
    public static Command Create()
    {
        var seconds = new Option<int>("--seconds")
        {
            HelpName = "S",
            Description = "The game seconds to record",
            DefaultValueFactory = _ => 60,
        };
        var wav = new Option<string?>("--wav") { HelpName = "FILE", Description = "Where to write the recording as a WAV file" };
        return new Command("listen", "Record the mixer's output in the full valley, and measure it")
        {
            seconds, wav, CommandLine.Seed, CommandLine.DataFolder,
        }.Runs(parsed => Listen(parsed.GameOptions() with { Listens = true }, parsed.GetValue(seconds), parsed.GetValue(wav)));
    }

    private static Dictionary<string, double> Listen(HeadlessOptions options, int seconds, string? wavPath)
    {
        using var valley = new FullValley(options);
        // The valley's constructor has already played its settling time, so none of that is in the
        // recording.
        var recording = Recording.Record(valley.Game, seconds);
        // Written ahead of the error check, so a run that then fails on a game error still leaves
        // its WAV.
        if (wavPath is not null)
            recording.WriteWav(wavPath);

        // A seam step well above the 99.9th percentile of the clip's own steps stands out from the
        // music as a jump.
        var music = Recording.Seam(Path.Combine(options.AssetFolder, "Assets", "GameMain", "Sounds", "BGM_Farm.wav"));
        var figures = new Dictionary<string, double>
        {
            ["peakDb"] = Math.Round(recording.PeakDb, 2),
            ["rmsDb"] = Math.Round(recording.RmsDb, 2),
            ["clippedSamples"] = recording.Clipped,
            ["largestStep"] = Math.Round(recording.LargestStep, 4),
            ["musicSeamStep"] = Math.Round(music.SeamStep, 4),
            ["musicStepP999"] = Math.Round(music.StepP999, 4),
        };
        return valley.Game.Errors is [var error, ..] ? throw new PlaytestException(error) : figures;
    }
}
