using System.Globalization;

namespace Ostrel;

public static partial class NumericalValueUtility
{
    /// <summary>The level whose level-up costs a plant's base cost.</summary>
    private const int BaseCostLevel = 99;

    /// <summary>From here on the logarithm is taken of the integer view, which has no upper end.</summary>
    private const int IntegerLogarithmFrom = 100_000;

    private static readonly PlantCurve[] s_plants =
    [
        new(IncomePerLevel: 3, BaseCost: 747, Exponent: 0.077f),
        new(IncomePerLevel: 400, BaseCost: 75_318, Exponent: 0.07693f),
        new(IncomePerLevel: 5_000, BaseCost: 1_504_780, Exponent: 0.07688f),
        new(IncomePerLevel: 400_000, BaseCost: 206_947_803, Exponent: 0.08626f),
        new(IncomePerLevel: 4_000_000, BaseCost: 2_085_782_210, Exponent: 0.08609f),
        new(IncomePerLevel: 99_900_000, BaseCost: 113_412_790_290, Exponent: 0.09524f),
    ];

    private static readonly PlantCurve s_unknownPlant = new(IncomePerLevel: 0, BaseCost: 1, Exponent: 1);

    /// <summary>Hears of a plant id that has no formula. This library has no log of its own, so the game lends it one.</summary>
    public static Action<string>? ErrorLog { get; set; }

    public static BIorF PlantIncome(int plantId, int plantLevel, BIorF sceneRate, BIorF gradeRate, BIorF quotaLevelRate) =>
        PlantBaseInCome(plantId, plantLevel) * sceneRate * gradeRate * quotaLevelRate;

    /// <summary>The price of raising a plant from a level. It takes over where the level table ends.</summary>
    public static BIorF UpgradeLevelPlantCost(int plantId, int plantLevel)
    {
        var curve = CostCurve(plantId);
        return new BIorF(Grow(curve.BaseCost, curve.ScaledGrowth, plantLevel - BaseCostLevel));
    }

    /// <summary>How many level-ups the cash buys; none when it is below zero.</summary>
    public static int PlantUpgradeMaxLevel(int plantId, BIorF cash, int currentLevel)
    {
        var growth = CostCurve(plantId).Growth;
        var firstCost = UpgradeLevelPlantCost(plantId, currentLevel);
        if (cash.bi.Sign < 0)
            return 0;

        var totalGrowth = (new BIorF(growth - 1) * cash + firstCost) / firstCost;
        return totalGrowth.bi < IntegerLogarithmFrom
            ? (int)(MathF.Log10(totalGrowth.f) / MathF.Log10(growth))
            : (int)(BigInteger.Log10(totalGrowth.bi) / MathF.Log10(growth));
    }

    /// <summary>The price of all level-ups between two levels: the sum of a geometric series.</summary>
    public static BIorF GetPlantToTargetLevelCost(int plantId, int currentLevel, int targetLevel)
    {
        var firstCost = UpgradeLevelPlantCost(plantId, currentLevel);
        var curve = CostCurve(plantId);
        var levels = targetLevel - currentLevel;
        var totalGrowth = new BIorF(BigInteger.Pow(curve.ScaledGrowth, levels)) / new BIorF(BigInteger.Pow(Scale, levels));
        return firstCost * (new BIorF(1f) - totalGrowth) / new BIorF(1 - curve.Growth);
    }

    public static BIorF PlantProductionCost(int level) => new(level);

    private static BIorF PlantBaseInCome(int plantId, int plantLevel) =>
        new(plantLevel * FindCurve(plantId, "没有找到对应的加工厂ID:{0}").IncomePerLevel);

    private static PlantCurve CostCurve(int plantId) => FindCurve(plantId, "不存在Id:{0}的机器");

    private static PlantCurve FindCurve(int plantId, string errorFormat)
    {
        if (plantId >= 1 && plantId <= s_plants.Length)
            return s_plants[plantId - 1];

        ErrorLog?.Invoke(string.Format(CultureInfo.InvariantCulture, errorFormat, plantId));
        return s_unknownPlant;
    }

    /// <summary>A plant earns in proportion to its level, while each level costs e^Exponent times the one before.</summary>
    private sealed record PlantCurve(long IncomePerLevel, long BaseCost, float Exponent)
    {
        public float Growth => MathF.Exp(Exponent);

        public int ScaledGrowth => (int)(Growth * Scale);
    }
}
