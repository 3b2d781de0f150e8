namespace Ostrel.Playtest;

/// <summary>What became of the damaged saves: read as they were, or set aside for the backup.</summary>
public sealed record DamageFigures(int Saves, int Loaded, int SetAside, double LongestStartSeconds);

/// <summary>
/// Starts the game on damaged saves, each with a good backup beside it. Each must start and play, from the damaged save or from
/// the backup; a save that is not used must be kept as it was, under another name.
/// </summary>
public static class DamageTrial
{
    private const float PlaySeconds = 10;
    private static readonly TimeSpan s_longestStart = TimeSpan.FromMinutes(1);

    /// <exception cref="PlaytestException">A save crashed or hung the game, made it log an error, or was lost.</exception>
    public static DamageFigures Run(IReadOnlyList<byte[]> goodSaves, int count, int seed)
    {
        var random = new SeededRandom(seed);
        int loaded = 0, setAside = 0;
        double longest = 0;
        for (int trial = 0; trial < count; trial++)
        {
            var harm = SaveDamage.Harms[trial % SaveDamage.Harms.Length];
            var good = goodSaves[trial / SaveDamage.Harms.Length % goodSaves.Count];
            var damaged = SaveDamage.Apply(good, harm, random);
            var start = System.Diagnostics.Stopwatch.StartNew();
            try
            {
                if (Start(good, damaged, seed + trial))
                    setAside++;
                else
                    loaded++;
            }
            catch (Exception cause)
            {
                throw new PlaytestException($"Seed {seed}, save {trial} ({harm}): {cause.Message}", cause);
            }
            longest = Math.Max(longest, start.Elapsed.TotalSeconds);
        }
        return new DamageFigures(count, loaded, setAside, Math.Round(longest, 2));
    }

    /// <summary>True when the damaged save was set aside and the backup used.</summary>
    private static bool Start(byte[] good, byte[] damaged, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("ostrel-damage-").FullName;
        try
        {
            string save = Path.Combine(folder, PlayerSave.FileName);
            File.WriteAllBytes(save, damaged);
            File.WriteAllBytes(save + ".bak", good);

            List<string> warnings = [];
            using (var watchdog = Watchdog())
            using (var game = new HeadlessGame(new() { DataFolder = folder, Seed = seed, OnLog = Note(warnings) }))
            {
                game.EnterLevel();
                game.RunSeconds(PlaySeconds);
                if (game.Errors is [var error, ..])
                    throw new PlaytestException($"The game logged an error: {error}");
            }

            var aside = Directory.GetFiles(folder, PlayerSave.FileName + ".damaged-*");
            if (aside.Length == 0)
                return false;
            if (!aside.Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(damaged)))
                throw new PlaytestException("The damaged save was set aside, but not as it was.");
            if (!warnings.Any(line => line.StartsWith("Using the backup", StringComparison.Ordinal)))
                throw new PlaytestException($"The damaged save was set aside, and the backup not used: {string.Join(' ', warnings)}");
            return true;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Action<LogLevel, string> Note(List<string> warnings) => (level, message) =>
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    };

    /// <summary>A game that hangs inside a step can't be stopped from its own thread, so a timer ends the process.</summary>
    private static Timer Watchdog() => new(_ =>
    {
        Console.Error.WriteLine($"A damaged save has hung the game for {s_longestStart.TotalSeconds} s.");
        Environment.Exit(2);
    }, null, s_longestStart, Timeout.InfiniteTimeSpan);
}
