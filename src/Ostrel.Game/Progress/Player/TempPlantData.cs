namespace Ostrel.Data;

/// <summary>What follows from a plant's chapter, level and grade. It is worked out when one of them changes, and never saved.</summary>
public sealed class TempPlantData(int plantId, EnumMachine plantType)
{
    /// <summary>Up to this level the price of the next one comes from the table, above it from the formula.</summary>
    public const int LastTabledLevel = 200;

    private const int SecondsPerMinute = 60;

    private readonly int needTimePerProduct = GameEntry.Data.GetData<DataPlant>().GetMachineData(plantId).ProductionPeriod;

    public int PlantId => plantId;
    public EnumMachine PlantType => plantType;

    /// <summary>The price of the next level.</summary>
    public Cost UpgradeCost { get; private set; }
    public BIorF IncomePerMakeMoneyPeriod { get; private set; }

    /// <summary>Honey used for one product.</summary>
    public int CostPerProduct { get; private set; }

    public BIorF IncomePerMinute => IncomePerMakeMoneyPeriod * new BIorF(SecondsPerMinute) / new BIorF(needTimePerProduct);
    public int CostProductPerMinute => needTimePerProduct == 0 ? 0 : CostPerProduct * SecondsPerMinute / needTimePerProduct;

    /// <summary>The price of raising this plant from that level to the next.</summary>
    public Cost GetUpgradeCost(int plantLevel) => plantLevel <= LastTabledLevel
        ? GameEntry.Data.GetData<DataPlant>().GetMachineLevelUpgradeCost(plantLevel, plantType)
        : new Cost(EnumRewardItem.Cash, NumericalValueUtility.UpgradeLevelPlantCost(plantId, plantLevel));

    public void RefreshData(int sceneLevel, int plantLevel, int gradeLevel)
    {
        var chapter = GameEntry.Data.GetData<DataChapter>().GetChapterData(sceneLevel);
        var sceneRate = new BIorF(chapter.GetCurrentSceneLevelPlantIncomeRate(plantId));
        var gradeRate = new BIorF(GameEntry.Data.GetData<DataPlant>().GetCurrentGradeLevelRate(gradeLevel));
        var quotaLevelRate = chapter.GetPlantQuotaLevelRateByPlantLevel(plantId, plantLevel);

        IncomePerMakeMoneyPeriod = NumericalValueUtility.PlantIncome(plantId, plantLevel, sceneRate, gradeRate, quotaLevelRate);
        CostPerProduct = chapter.GetPlantProduceNeedCount(plantId, plantLevel);
        UpgradeCost = GetUpgradeCost(plantLevel);
    }
}
