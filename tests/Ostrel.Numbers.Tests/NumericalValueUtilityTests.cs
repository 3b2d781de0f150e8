/*
 * Fixes the game's balance formulas to known numbers: plant costs and income, repository, honey
 * storage and bees, and the reader of scientific notation. The expected values are the
 * specification, so a change to a formula's constants shows up here. Tests whose result could
 * depend on number formats run under each culture.
 */
using static Ostrel.NumericalValueUtility;

namespace Ostrel.Tests;

public class NumericalValueUtilityTests
{
    /// <summary>
    /// As a rate this changes nothing, which leaves the plant's own income visible.
    /// </summary>
    private static readonly BIorF s_one = new(1);

    [Theory]
    [InlineData(1, 98, 691)]
    [InlineData(1, 99, 747)]
    [InlineData(1, 100, 806)]
    [InlineData(1, 101, 871)]
    [InlineData(1, 201, 1_916_653)]
    [InlineData(2, 100, 81_335)]
    [InlineData(3, 100, 1_625_011)]
    [InlineData(4, 100, 225_573_105)]
    [InlineData(5, 100, 2_273_294_030)]
    [InlineData(6, 100, 124_742_728_039)]
    public void Each_plant_level_costs_a_fixed_factor_more(int plant, int level, long cost) =>
        Cultures.InEach(() => Assert.Equal(cost, UpgradeLevelPlantCost(plant, level).bi));

    [Fact]
    public void Cash_buys_as_many_levels_as_it_covers() => Cultures.InEach(() =>
    {
        // Nine levels cost 9323 of the 10000. The tenth costs roughly 1490, more than the 677 left
        // over.
        Assert.Equal(9, PlantUpgradeMaxLevel(1, new BIorF(10_000), 99));
        Assert.Equal(9323, GetPlantToTargetLevelCost(1, 99, 108).bi);
        // Negative cash must give zero levels, not a negative count.
        Assert.Equal(0, PlantUpgradeMaxLevel(1, new BIorF(-1_000_000), 99));
    });

    [Fact]
    public void Cash_beyond_the_float_range_buys_levels_too()
    {
        var cash = new BIorF(BigInteger.Pow(10, 45));
        var levels = PlantUpgradeMaxLevel(1, cash, 700);
        // The levels bought must never cost more than the cash. As each costs only about 8% more
        // than the one before, stopping below 80% would mean that affordable levels were missed.
        Assert.InRange(GetPlantToTargetLevelCost(1, 700, 700 + levels).bi, cash.bi * 8 / 10, cash.bi);
    }

    [Fact]
    public void Income_multiplies_its_rates_and_does_not_wrap()
    {
        // The rates multiply to 30, and plant 1 at level 10 brings another 30 of its own.
        Assert.Equal(900, PlantIncome(1, 10, new(2), new(3), new(5)).bi);
        // This is just above 2,147,483,647, the largest int, so int arithmetic would turn it
        // negative.
        Assert.Equal(2_197_800_000f, PlantIncome(6, 22, s_one, s_one, s_one).f);
    }

    [Fact]
    public void An_unknown_plant_is_reported_and_earns_nothing()
    {
        var errors = new List<string>();
        // ErrorLog is static, so it is set back to null before the asserts and later tests do not
        // write into this list.
        ErrorLog = errors.Add;
        var amounts = (PlantIncome(7, 5, s_one, s_one, s_one).bi, UpgradeLevelPlantCost(0, 102).bi);
        ErrorLog = null;

        Assert.Equal((0, 20), amounts);
        // Tuple elements are evaluated from left to right, so the income's message comes before
        // the cost's.
        Assert.Equal(["没有找到对应的加工厂ID:7", "不存在Id:0的机器"], errors);
    }

    [Theory]
    [InlineData(0, 5, 84)]
    [InlineData(1, 9, 96)]
    [InlineData(10, 732, 204)]
    [InlineData(20, 82_651, 324)]
    [InlineData(21, 132_242, 336)]
    [InlineData(30, 9_141_183, 444)]
    public void The_repository_grows_with_its_level(int level, int cost, int capacity) => Cultures.InEach(() =>
        Assert.Equal((cost, capacity), ((int)UpgradePlantRepositoryLevelCost(level), PlantRepositoryCapacity(level))));

    [Theory]
    [InlineData(0, 3.2988f, 950)]
    [InlineData(1, 3.2988f, 1000)]
    [InlineData(2, 6.5976f, 1050)]
    [InlineData(4, 16.494f, 1150)]
    public void The_honey_storage_grows_with_its_level(int level, float cost, int volume) => Cultures.InEach(() =>
    {
        Assert.Equal(cost, HoneyStorageUpgradeCost(level).f, tolerance: 1e-5f);
        Assert.Equal((int)cost, (int)HoneyStorageUpgradeCost(level));
        Assert.Equal(volume, HoneyStorageVolume(level).bi);
    });

    [Fact]
    public void Each_bee_brings_a_jar_per_pasture() => Assert.Equal((22.5f, 225f), (HoneyProductivity(3, 8), HoneyProducePerMin(3, 8, 10)));

    [Theory]
    [InlineData("1.5E3", "1500")]
    [InlineData("2.50E+4", "25000")]
    [InlineData("10E2", "1000")]
    [InlineData("1E20", "100000000000000000000")]
    [InlineData("5E-3", "0.005")]
    [InlineData("-5e-3", "-0.005")]
    [InlineData("1.25E1", "12.5")]
    [InlineData("1.5E-1", "0.15")]
    [InlineData("1E", "0")]
    [InlineData("1E5E5", "0")]
    [InlineData("1E2147483647", "0")]
    [InlineData("123", "123")]
    [InlineData("", "0")]
    [InlineData(null, "0")]
    public void Exponents_are_written_out(string? text, string digits) =>
        Cultures.InEach(() => Assert.Equal(digits, ConvertScientificNotation(text)));
}
