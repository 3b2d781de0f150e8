/*
 * Builds the items by joining three sources: the item row, its asset path and its group, which in
 * turn carries the pool settings. The asset and pool lookups must be filled before OnLoad runs,
 * since the join happens there and not when an item is read.
 */
namespace Ostrel.Data;

/// <summary>The items, with those groups that one of them names.</summary>
public sealed class DataItem() : TableManager("Item", "ItemGroup")
{
    private OrderedDictionary<int, ItemData> dicItemData = [];
    private OrderedDictionary<int, ItemGroupData> dicItemGroupData = [];

    public ItemData? GetItemData(int id) => dicItemData.GetValueOrDefault(id);

    public ItemGroupData? GetItemGroupData(int id) => dicItemGroupData.GetValueOrDefault(id);

    public ItemData[] GetAllItemData() => [.. dicItemData.Values];

    public ItemGroupData[] GetAllItemGroupData() => [.. dicItemGroupData.Values];

    protected override void OnLoad()
    {
        // The mapping below passes this dictionary to Shared, so it has to be the new one by then.
        dicItemGroupData = Map<ItemGroupData>();
        dicItemData = Map((DRItem row) => new ItemData(
            row,
            Shared(dicItemGroupData, row.ItemGroupId, (DRItemGroup group) => new(group, DataPoolParam.Find(group.PoolParamId))),
            DataAssetsPath.Find(row.AssetId)));
    }
}

public sealed class ItemData(DRItem row, ItemGroupData group, DRAssetsPath asset)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public string AssetPath => asset.AssetPath;
    public ItemGroupData ItemGroupData => group;
}

/// <summary>
/// PoolParamData is null when the group names a pool id without a row, so readers have to check it.
/// </summary>
public sealed class ItemGroupData(DRItemGroup row, PoolParamData? pool)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public PoolParamData? PoolParamData => pool;
}
