using System.Diagnostics;
using System.Globalization;

namespace Ostrel.Playtest;

/// <summary>What the kills left behind: how many, and how far the save on disk lagged behind the last call to save.</summary>
public sealed record KillFigures(int Kills, double LongestLagSeconds, double MedianLagSeconds);

/// <summary>
/// Kills the game with SIGKILL at random moments while it saves, again and again in one folder, and starts it after each kill.
/// The save it starts from must be whole, and one that was asked for no more than a second before the last save call.
/// </summary>
public static class KillTrial
{
    /// <summary>The save on disk may lag behind the last call by this much.</summary>
    public const double MostLagSeconds = 1;

    private const int LongestWaitMs = 1500;
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    public static KillFigures Run(int kills, int seed, string folder)
    {
        var random = new SeededRandom(seed);
        List<double> lags = [];
        for (int kill = 0; kill < kills; kill++)
        {
            var calls = KillWhileSaving(folder, seed + kill, random.Range(0, LongestWaitMs));
            var (mark, usedBackup) = MarkOnDisk(folder, seed + kill);
            if (usedBackup)
                throw new PlaytestException($"Kill {kill}: the save was not whole, and the backup was used.");
            if (!calls.TryGetValue(mark, out var calledAt))
                throw new PlaytestException($"Kill {kill}: the save on disk holds mark {mark}, which this run never saved.");

            double lag = (calls.Values.Max() - calledAt).TotalSeconds;
            if (lag > MostLagSeconds)
                throw new PlaytestException($"Kill {kill}: the save on disk is {lag:F2} s older than the last save call.");
            lags.Add(lag);
        }

        lags.Sort();
        return new KillFigures(kills, Math.Round(lags[^1], 3), Math.Round(lags[lags.Count / 2], 3));
    }

    /// <summary>
    /// Starts the saver, kills it that long after it is in the valley, and returns when it called each save. The mark it starts from
    /// counts as saved when it says so, since the run before saved it.
    /// </summary>
    private static Dictionary<long, TimeSpan> KillWhileSaving(string folder, int seed, int waitMs)
    {
        // Under a test host the process is not dotnet itself, but the host says where dotnet is.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? Environment.ProcessPath!)
        {
            ArgumentList = { typeof(KillTrial).Assembly.Location, SaverCommand.Name, "--data-dir", folder, "--seed", $"{seed}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(start)!;
        var clock = Stopwatch.StartNew();
        Dictionary<long, TimeSpan> calls = [];
        var inValley = new ManualResetEventSlim();
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            if (text == SaverCommand.Ready)
                inValley.Set();
            else if (long.TryParse(text, CultureInfo.InvariantCulture, out long mark))
            {
                lock (calls)
                    calls[mark] = clock.Elapsed;
            }
        };
        saver.BeginOutputReadLine();
        var errors = saver.StandardError.ReadToEndAsync();

        if (!inValley.Wait(s_patience))
        {
            saver.Kill();
            throw new PlaytestException($"The saver did not reach the valley: {errors.Result}");
        }
        Thread.Sleep(waitMs);
        saver.Kill();
        saver.WaitForExit();
        return calls;
    }

    /// <summary>Starts the game in-process, as the player would after the kill, and reads the mark of the save that it plays.</summary>
    private static (long Mark, bool UsedBackup) MarkOnDisk(string folder, int seed)
    {
        bool usedBackup = false;
        using var game = new HeadlessGame(new()
        {
            DataFolder = folder,
            Seed = seed,
            OnLog = (level, message) => usedBackup |= level == LogLevel.Warning && message.StartsWith("Using the backup", StringComparison.Ordinal),
        });
        game.EnterLevel();
        if (game.Errors is [var error, ..])
            throw new PlaytestException($"The game logged an error after a kill: {error}");
        return (SaverCommand.MarkOf(Valley.Player), usedBackup);
    }
}
