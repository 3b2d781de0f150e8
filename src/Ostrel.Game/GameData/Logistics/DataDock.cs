namespace Ostrel.Data;

/// <summary>The loading docks, bought one by one, and the speed levels of the loop belt that serves them.</summary>
public sealed class DataDock() : TableManager("Dock", "OutConveyorUpgrade")
{
    private OrderedDictionary<int, DockData> _dockDataDict = [];
    private OrderedDictionary<int, OutConveyorUpgradeData> _levelUpgradeDict = [];

    public int MaxDockCount => _dockDataDict.Count;

    public DockData? GetDockData(int id) => _dockDataDict.GetValueOrDefault(id);

    public OutConveyorUpgradeData? GetUpgradeData(int level) => _levelUpgradeDict.GetValueOrDefault(level);

    public int GetMaxUpgradeLevel() => _levelUpgradeDict.Count;

    protected override void OnLoad()
    {
        _dockDataDict = Map((DRDock row) => new DockData(row));
        _levelUpgradeDict = Map((DROutConveyorUpgrade row) => new OutConveyorUpgradeData(row), key: row => row.Level);
    }
}

public sealed class DockData(DRDock row)
{
    public int Id => row.Id;
    public int Type => row.Type;
    public int UnlockChapter => row.UnlockChapter;
    public Cost Cost => new(EnumRewardItem.DailyPoint, new BIorF(row.Cost));
}

/// <summary>A speed level, with the price of reaching it from the one below.</summary>
public sealed class OutConveyorUpgradeData(DROutConveyorUpgrade row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public float Speed => row.Speed;
    public Cost Cost => new(EnumRewardItem.DailyPoint, new BIorF(row.Cost));
}
