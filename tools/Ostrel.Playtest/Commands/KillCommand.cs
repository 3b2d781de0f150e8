/*
 * Gives KillTrial a fresh temporary folder, the number of kills and the seed, and lets
 * CommandLine.Runs print the result.
 */
using System.CommandLine;

namespace Ostrel.Playtest;

/// <summary>Kills the game with SIGKILL while it saves, and starts it again each time.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { HelpName = "N", Description = "How many kills", DefaultValueFactory = _ => 200 };
        return new Command("kill", "Kill the game at random moments while it saves, and check the save it starts from each time")
        {
            times, CommandLine.Seed,
        }.Runs(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("ostrel-kill-").FullName;
            try
            {
                return KillTrial.Run(parsed.GetValue(times), parsed.GetValue(CommandLine.Seed), folder);
            }
            finally
            {
                // The folder goes even when the trial throws, and before Runs turns the result
                // into JSON, so the result has to stand without its files.
                Directory.Delete(folder, recursive: true);
            }
        });
    }
}
