/*
 * Answers what a cold room costs, holds and stores. OnLoad turns the ColdRoom rows into
 * ColdRoomData and groups the ColdRoomUpgrade rows by Type into one ColdRoomUpgradeData for each
 * room. The price, volume and top level methods go through GetColdRoomUpgradeData and fall back to
 * a default when it finds nothing, so callers get no sign that a room or level is missing.
 */
namespace Ostrel.Data;

/// <summary>The cold rooms and their upgrade ladders. A room or a level without a row has no price and no volume.</summary>
public sealed class DataColdRoom() : TableManager("ColdRoom", "ColdRoomUpgrade")
{
    private OrderedDictionary<int, ColdRoomData> _coldRoomDatas = [];
    private OrderedDictionary<int, ColdRoomUpgradeData> _coldRoomUpgradeDatas = [];

    public int GetColdRoomCount() => _coldRoomDatas.Count;

    public ColdRoomData[] GetAllColdRoomData() => [.. _coldRoomDatas.Values];

    public ColdRoomData? GetColdRoomData(int id) => _coldRoomDatas.GetValueOrDefault(id);

    /// <summary>
    /// The id is the room's, taken from the Type of the upgrade rows, and not the id of a single
    /// upgrade row.
    /// </summary>
    public ColdRoomUpgradeData? GetColdRoomUpgradeData(int id) => _coldRoomUpgradeDatas.GetValueOrDefault(id);

    /// <summary>The price of raising a room from a level to the next.</summary>
    public Cost GetColdRoomUpgradeCost(int coldRoomId, int level) =>
        new(EnumRewardItem.DailyPoint, GetColdRoomUpgradeData(coldRoomId)?.DicColdRoomUpgradeCost.GetValueOrDefault(level) ?? default);

    public int GetColdRoomVolume(int coldRoomId, int level) =>
        GetColdRoomUpgradeData(coldRoomId)?.DicColdRoomVolume.GetValueOrDefault(level) ?? 0;

    public int GetColdRoomMaxLevel(int coldRoomId) => GetColdRoomUpgradeData(coldRoomId)?.MaxLevel ?? 0;

    /// <summary>The first room that stores a product, or -1.</summary>
    public int GetColdRoomIdBaseOnProductType(EnumMachine productType)
    {
        // The rooms are walked in the order they were added, so if two store the same product the
        // earlier one is returned.
        foreach (var (id, room) in _coldRoomDatas)
        {
            if (room.BoxType.Contains(productType))
                return id;
        }

        return -1;
    }

    protected override void OnLoad()
    {
        _coldRoomDatas = Map((DRColdRoom row) => new ColdRoomData(row));
        _coldRoomUpgradeDatas = Map<ColdRoomUpgradeData>();
        // Several rows make up one ladder, so they are grouped before they are added. GroupBy
        // yields a Type once, so Add meets no duplicate key.
        foreach (var ladder in Table<DRColdRoomUpgrade>().GroupBy(row => row.Type))
            _coldRoomUpgradeDatas.Add(ladder.Key, new ColdRoomUpgradeData(ladder));
    }
}

public sealed class ColdRoomData(DRColdRoom row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public int UnlockChapter => row.UnlockChapter;
    /// <summary>
    /// An id that the enum does not define becomes None: id 2 gives PuddingWithIceCream, while id 4
    /// gives None.
    /// </summary>
    public EnumEntityColdRepository Type => Enum.IsDefined((EnumEntityColdRepository)row.Id) ? (EnumEntityColdRepository)row.Id : default;
    /// <summary>
    /// Converted once at construction, whereas the other properties read the row on each access.
    /// </summary>
    public List<EnumMachine> BoxType { get; } = BarList.AtLeastOneInt(row.BoxType).ConvertAll(product => (EnumMachine)product);
    public Cost UnlockCost => new(EnumRewardItem.DailyPoint, row.UnlockCost);
}

/// <summary>One room's prices and capacities by level.</summary>
public sealed class ColdRoomUpgradeData(IGrouping<int, DRColdRoomUpgrade> rows)
{
    public int Id { get; } = rows.Key;
    public int Type => Id;
    /// <summary>
    /// Counts the levels, so it equals the highest level only if they run from 1 without gaps. A
    /// level without a price still counts: levels 1 to 5 with no price at 5 give 5.
    /// </summary>
    public int MaxLevel => DicColdRoomUpgradeCost.Count;

    /// <summary>
    /// Two rows of one room with the same level make ToDictionary throw, which stops the load.
    /// </summary>
    public IReadOnlyDictionary<int, BIorF> DicColdRoomUpgradeCost { get; } =
        rows.ToDictionary(row => row.Level, row => row.Cost is "" ? default : new BIorF(row.Cost));

    public IReadOnlyDictionary<int, int> DicColdRoomVolume { get; } = rows.ToDictionary(row => row.Level, row => row.Volume);
}
