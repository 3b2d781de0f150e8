/*
 * Parses one chapter row into typed values once, in the constructor, so that later lookups only
 * read dictionaries and lists. The per-plant tables are keyed by plant id. A plant's level is
 * first turned into a quota index by GetPlantQuotaLevelIndex, and that index then picks the rate
 * and the honey needed from the parallel lists.
 */
namespace Ostrel.Data;

/// <summary>
/// The start values and the balance of one chapter. A plant's quotas are three parallel lists: from each level limit on, it earns at
/// that quota's rate and needs that quota's honey for a box.
/// </summary>
public sealed class ChapterData
{
    private readonly DRChapter _chapter;
    private readonly Dictionary<int, List<Cost>> _plantAutoCost;
    /// <summary>
    /// A position in this list is also the index into the plant's lists in _quotaLevelRate and
    /// _plantProduceNeedCount, so those need at least as many entries.
    /// </summary>
    private readonly Dictionary<int, List<int>> _plantQuotaLevelLimit;
    private readonly Dictionary<int, List<BIorF>> _quotaLevelRate;
    private readonly Dictionary<int, List<int>> _plantProduceNeedCount;
    private readonly Dictionary<int, int> _sceneLevelInComeRate;

    public ChapterData(DRChapter chapter)
    {
        _chapter = chapter;
        // Empty pieces are dropped first, since they can't be parsed as numbers.
        OrderTypeId = [.. BarList.Texts(chapter.OrderCanShow).Where(piece => piece.Length > 0).Select(DataTableExtension.ParseInt32)];
        UnlockCost = Price(chapter.UnlockCost, EnumRewardItem.Cash, EnumRewardItem.DailyPoint);
        InitialCurtain = BarList.Ints(chapter.InitialCurtain);
        _plantAutoCost = ByPlant(chapter.GetAutomaticCostType, cell => Price(cell, EnumRewardItem.HoneyCoin, EnumRewardItem.Cash));
        _plantQuotaLevelLimit = ByPlant(chapter.GetStageLevelType, BarList.Ints);
        _quotaLevelRate = ByPlant(chapter.GetLevelRateType, BarList.Amounts);
        _plantProduceNeedCount = ByPlant(chapter.GetStageHoneyNeedType, BarList.Ints);
        _sceneLevelInComeRate = PlantIds.ToDictionary(plantId => plantId, chapter.GetChapterRateMachine);
    }

    public int Id => _chapter.Id;
    public string Name => _chapter.Name;
    public int InitialBee => _chapter.InitialBee;
    public int InitialMachine => _chapter.InitialMachine;
    public int InitialWorker => _chapter.InitialWorker;
    public int InitialHoneyCollect => _chapter.InitialHoneyCollect;
    public int InitialHoney => _chapter.InitialHoney;
    public int TaskCount => _chapter.TaskCount;
    public BIorF InitCash => new(_chapter.InitialCash);
    public BIorF MinOrderCash => new(_chapter.MinOrderCash);

    /// <summary>
    /// An empty cell means a rate of 1, which leaves a product unchanged.
    /// </summary>
    public float OrderDailyPointRate =>
        _chapter.OrderDailyPointRate is "" ? 1 : DataTableExtension.ParseSingle(_chapter.OrderDailyPointRate);

    /// <summary>The plants that start the chapter as construction sites.</summary>
    public IReadOnlyList<int> InitialCurtain { get; }

    public IReadOnlyList<int> OrderTypeId { get; }

    /// <summary>The price of entering this chapter: cash, then daily points.</summary>
    public List<Cost> UnlockCost { get; }

    /// <summary>
    /// Range takes a start and a count, so the ids end at Lemonade only as long as Honey is 1.
    /// </summary>
    private static IEnumerable<int> PlantIds => Enumerable.Range((int)EnumMachine.Honey, (int)EnumMachine.Lemonade);

    public int GetRandomOrderTypeId() => GameEntry.World.Random.Pick(OrderTypeId);

    public int GetRandomOrderTypeId(int index) => OrderTypeId[index];

    /// <summary>Honey coins, then cash; for a plant without a price, only no cash.</summary>
    public List<Cost> GetPlantAutoCost(int plantId) => _plantAutoCost.GetValueOrDefault(plantId) ?? [new Cost(EnumRewardItem.Cash, 0)];

    /// <summary>
    /// Hands out the stored list itself, so a caller must not change it.
    /// </summary>
    public List<int> GetPlantQuotaLevel(int plantId) => _plantQuotaLevelLimit[plantId];

    /// <summary>The last quota whose limit the level has reached, or -1.</summary>
    public int GetPlantQuotaLevelIndex(int plantId, int plantLevel)
    {
        // The search runs from the end and relies on ascending limits: with 1, 10, 25 and level 12
        // it passes 25 and stops at index 1.
        var limits = _plantQuotaLevelLimit[plantId];
        var index = limits.Count - 1;
        while (index >= 0 && limits[index] > plantLevel)
            index--;
        return index;
    }

    public BIorF GetPlantQuotaLevelRateByLevelIndex(int plantId, int levelIndex) => _quotaLevelRate[plantId][levelIndex];

    /// <summary>
    /// The level must have reached the plant's first limit, as -1 is no valid list index.
    /// </summary>
    public BIorF GetPlantQuotaLevelRateByPlantLevel(int plantId, int plantLevel) =>
        GetPlantQuotaLevelRateByLevelIndex(plantId, GetPlantQuotaLevelIndex(plantId, plantLevel));

    public int GetPlantProduceNeedCount(int plantId, int plantLevel) =>
        _plantProduceNeedCount[plantId][GetPlantQuotaLevelIndex(plantId, plantLevel)];

    public int GetCurrentSceneLevelPlantIncomeRate(int plantId) => _sceneLevelInComeRate[plantId];

    /// <summary>
    /// A plant with an empty cell gets no entry, so the lookups that index by its id throw
    /// KeyNotFoundException.
    /// </summary>
    private static Dictionary<int, T> ByPlant<T>(Func<int, string> cell, Func<string, T> parse) =>
        PlantIds.Where(plantId => cell(plantId).Length > 0).ToDictionary(plantId => plantId, plantId => parse(cell(plantId)));

    /// <summary>
    /// A cell without pieces gives an empty list; any other needs at least two, the first for the
    /// first currency.
    /// </summary>
    private static List<Cost> Price(string cell, EnumRewardItem first, EnumRewardItem second) =>
        BarList.Texts(cell) is { Count: > 0 } pieces ? [new(first, new BIorF(pieces[0])), new(second, new BIorF(pieces[1]))] : [];
}
