namespace Ostrel.Data;

/// <summary>The cargo trucks and their upgrade ladders. A ladder's type is its truck's id; a missing truck or level throws.</summary>
public sealed class DataLogisticsTruck() : TableManager("LogisticsTruck", "LogisticsTruckUpgrade")
{
    private OrderedDictionary<int, LogisticsTruckData> _truckDataDict = [];
    private OrderedDictionary<int, LogisticsTruckUpgradeData> _upgradeDataDict = [];

    public LogisticsTruckData? GetTruckData(int id) => _truckDataDict.GetValueOrDefault(id);

    public LogisticsTruckData[] GetAllTruckData() => [.. _truckDataDict.Values];

    /// <summary>The price of raising a truck from a level to the next.</summary>
    public Cost GetLogisticsTruckUpgradeCost(int type, int level) =>
        new(EnumRewardItem.DailyPoint, _upgradeDataDict[type].DicUpgradeCost[level]);

    public int GetLogisticsTruckCapacity(int type, int level) => _upgradeDataDict[type].DicVolume[level];

    public int GetLogisticsTruckMaxLevel(int type) => _upgradeDataDict[type].MaxLevel;

    protected override void OnLoad()
    {
        _truckDataDict = Map((DRLogisticsTruck row) => new LogisticsTruckData(row));
        _upgradeDataDict = Map<LogisticsTruckUpgradeData>();
        foreach (var ladder in Table<DRLogisticsTruckUpgrade>().GroupBy(row => row.Type))
            _upgradeDataDict.Add(ladder.Key, new LogisticsTruckUpgradeData(ladder));
    }
}

public sealed class LogisticsTruckData(DRLogisticsTruck row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public int Type => row.Type;
    public int UnlockChapter => row.UnlockChapter;
    public int RentTime => row.RentTime;
    public bool AdRequire => row.AdRequire;
    public int EntityId => row.EntityId;
    public Cost Cost => new(EnumRewardItem.DailyPoint, row.Cost);

    /// <summary>How long a rental lasts, in ticks.</summary>
    public long RentTicks => RentTime * TimeSpan.TicksPerMinute;
}

/// <summary>One truck's prices and capacities by level. Of two rows with one level, the later counts.</summary>
public sealed class LogisticsTruckUpgradeData
{
    private readonly Dictionary<int, BIorF> _costs = [];
    private readonly Dictionary<int, int> _volumes = [];

    public LogisticsTruckUpgradeData(IGrouping<int, DRLogisticsTruckUpgrade> rows)
    {
        Type = rows.Key;
        foreach (var row in rows)
            (_costs[row.Level], _volumes[row.Level]) = (new BIorF(row.Cost), row.Volume);
    }

    public int Type { get; }
    public int MaxLevel => _costs.Count;
    public IReadOnlyDictionary<int, BIorF> DicUpgradeCost => _costs;
    public IReadOnlyDictionary<int, int> DicVolume => _volumes;
}
