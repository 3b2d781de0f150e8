/*
 * Holds the transfer belts and their speed levels as two separate lookups, both filled by OnLoad
 * from a table of their own. A belt has its own volume, load interval and unlock price, while
 * speed comes from the upgrade rows and is not tied to a belt. A lookup without a row gives null.
 */
namespace Ostrel.Data;

/// <summary>The transfer belts that feed cold storage, bought one by one, and the speed levels that they share.</summary>
public sealed class DataInConveyor() : TableManager("InConveyor", "InConveyorUpgrade")
{
    private OrderedDictionary<int, InConveyorData> _inConveyorDatas = [];
    private OrderedDictionary<int, InConveyorUpgradeData> _inConveyorUpgradeDatas = [];

    public InConveyorData? GetInConveyorData(int id) => _inConveyorDatas.GetValueOrDefault(id);

    public InConveyorUpgradeData? GetInConveyorUpgradeData(int id) => _inConveyorUpgradeDatas.GetValueOrDefault(id);

    public int GetMaxInConveyorCount() => _inConveyorDatas.Count;

    /// <summary>
    /// The number of rows, which is the top level only while the levels run from 1 without gaps.
    /// </summary>
    public int GetMaxSpeedLevel() => _inConveyorUpgradeDatas.Count;

    protected override void OnLoad()
    {
        _inConveyorDatas = Map((DRInConveyor row) => new InConveyorData(row));
        _inConveyorUpgradeDatas = Map((DRInConveyorUpgrade row) => new InConveyorUpgradeData(row));
    }
}

public sealed class InConveyorData(DRInConveyor row)
{
    public int Id => row.Id;
    public int Type => row.Type;
    public int Volume => row.Volume;
    public int UnlockChapter => row.UnlockChapter;
    public float LoadInterval => row.LoadInterval;
    public Cost UnlockCost => new(EnumRewardItem.DailyPoint, row.UnlockCost);
}

/// <summary>A speed level, with the price of the next.</summary>
public sealed class InConveyorUpgradeData(DRInConveyorUpgrade row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public float Speed => row.Speed;
    /// <summary>
    /// A row without a price gives the default amount instead of passing its text to BIorF.
    /// </summary>
    public Cost UpgradeCost => new(EnumRewardItem.DailyPoint, row.Cost is "" ? default : new BIorF(row.Cost));
}
