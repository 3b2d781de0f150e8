using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>The robot's rules of thumb for what the plants earn and need.</summary>
internal static class Economy
{
    /// <summary>Cash a second, with every plant at work.</summary>
    public static double Income => BuiltPlants.Sum(IncomeOf);

    /// <summary>Honey a minute.</summary>
    public static double HoneyNeed => BuiltPlants.Sum(plant => HoneyNeedAt(plant, plant.PlantLevel));

    /// <summary>A plant that has just been bought takes a moment to appear.</summary>
    public static bool IsWorking(LevelPlantData plant) => Player.DicPlantIdToTempPlantData.ContainsKey(plant.PlantId);

    public static double IncomeOf(LevelPlantData plant) => IncomeAt(plant, plant.PlantLevel);

    public static double IncomeAt(LevelPlantData plant, int level) => NumericalValueUtility.PlantIncome(
        plant.PlantId,
        level,
        new BIorF(Chapter.GetCurrentSceneLevelPlantIncomeRate(plant.PlantId)),
        new BIorF(Table<DataPlant>().GetCurrentGradeLevelRate(GradeOf(plant))),
        Chapter.GetPlantQuotaLevelRateByPlantLevel(plant.PlantId, level)).f / PeriodOf(plant);

    public static double HoneyNeedAt(LevelPlantData plant, int level) =>
        Chapter.GetPlantProduceNeedCount(plant.PlantId, level) * 60 / PeriodOf(plant);

    public static int GradeOf(LevelPlantData plant) => Estate.DicPlantIdToGrade.GetValueOrDefault(plant.PlantId, 1);

    /// <summary>The level at which the plant's income is next multiplied; none in its last quota.</summary>
    public static int? NextQuota(LevelPlantData plant) =>
        Chapter.GetPlantQuotaLevel(plant.PlantId).Cast<int?>().FirstOrDefault(limit => limit > plant.PlantLevel);

    public static double PeriodOf(LevelPlantData plant) => Table<DataPlant>().GetMachineData(plant.PlantId).ProductionPeriod;
}
