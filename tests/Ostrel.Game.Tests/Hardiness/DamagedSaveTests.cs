/*
 * Damages saves made from one seed and checks that each is loaded or set aside, with at least one
 * set aside.
 */
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class DamagedSaveTests
{
    [Fact]
    public void Each_damaged_save_is_played_or_set_aside_for_its_backup()
    {
        const int Seed = 3, Saves = 28;

        var figures = DamageTrial.Run(GoodSaves.Make(Seed, withFullValley: false), Saves, Seed);

        Assert.Equal(Saves, figures.Loaded + figures.SetAside);
        Assert.True(figures.SetAside > 0);
    }
}
