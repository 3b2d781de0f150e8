/*
 * Kills the game four times around a temporary save folder, checks the longest lag against the
 * trial's limit, and deletes the folder even on failure.
 */
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class KillTests
{
    [Fact]
    public void After_each_kill_while_saving_the_game_starts_from_a_recent_whole_save()
    {
        var folder = Directory.CreateTempSubdirectory("ostrel-kill-").FullName;
        try
        {
            var figures = KillTrial.Run(kills: 4, seed: 2, folder);

            Assert.InRange(figures.LongestLagSeconds, 0, KillTrial.MostLagSeconds);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
