using System.CommandLine;
using System.Globalization;

namespace Ostrel.Playtest;

/// <summary>
/// The process that the kill trial kills: it plays and saves without end, with a new mark in each save, and prints each mark once
/// its save has been called.
/// </summary>
internal static class SaverCommand
{
    public const string Name = "saver";
    public const string Ready = "ready";

    private const string MarkPrefix = "mark-";
    private const int MostStepsBetweenSaves = 6;

    /// <summary>The mark of the save, in the one field that the game never reads.</summary>
    public static long MarkOf(DataPlayer player) =>
        player.userData.userID.StartsWith(MarkPrefix, StringComparison.Ordinal)
            ? long.Parse(player.userData.userID.AsSpan(MarkPrefix.Length), CultureInfo.InvariantCulture)
            : 0;

    public static Command Create() => new Command(Name, "Play and save until killed (for the kill trial)")
    {
        CommandLine.Seed, CommandLine.DataFolder,
    }.Runs(parsed => SaveUntilKilled(parsed.GameOptions()));

    private static object SaveUntilKilled(HeadlessOptions options)
    {
        using var game = HeadlessGame.InLevel(options);
        var random = new SeededRandom(options.Seed);
        var player = Valley.Player;
        long mark = MarkOf(player);
        Console.WriteLine(mark.ToString(CultureInfo.InvariantCulture));
        Console.WriteLine(Ready);
        while (true)
        {
            game.Step(random.Range(1, MostStepsBetweenSaves + 1));
            player.userData.userID = MarkPrefix + (++mark).ToString(CultureInfo.InvariantCulture);
            player.SaveData(forceSave: true);
            Console.WriteLine(mark.ToString(CultureInfo.InvariantCulture));
        }
    }
}
