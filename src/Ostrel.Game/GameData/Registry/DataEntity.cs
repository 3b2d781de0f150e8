/*
 * Joins each entity row with its asset path and its group, and the group with its pool settings,
 * so that callers need no further lookups. OnLoad needs the asset and pool managers to be loaded
 * already, because it calls their static Find methods.
 */
namespace Ostrel.Data;

/// <summary>The entities, with those groups that one of them names.</summary>
public sealed class DataEntity() : TableManager("Entity", "EntityGroup")
{
    private OrderedDictionary<int, EntityData> dicEntityData = [];
    private OrderedDictionary<int, EntityGroupData> dicEntityGroupData = [];

    public EntityData? GetEntityData(int id) => dicEntityData.GetValueOrDefault(id);

    public EntityGroupData? GetEntityGroupData(int id) => dicEntityGroupData.GetValueOrDefault(id);

    public EntityData[] GetAllEntityData() => [.. dicEntityData.Values];

    public EntityGroupData[] GetAllEntityGroupData() => [.. dicEntityGroupData.Values];

    protected override void OnLoad()
    {
        // Must come before the entities are mapped, because Shared is given this dictionary for
        // each row. Replacing it afterwards would lose the groups.
        dicEntityGroupData = Map<EntityGroupData>();
        dicEntityData = Map((DREntity row) => new EntityData(
            row,
            Shared(dicEntityGroupData, row.EntityGroupId, (DREntityGroup group) => new(group, DataPoolParam.Find(group.PoolParamId))),
            DataAssetsPath.Find(row.AssetId)));
    }
}

/// <summary>
/// The asset is required, as its Find throws on an unknown id, but a group's pool may be null.
/// </summary>
public sealed class EntityData(DREntity row, EntityGroupData group, DRAssetsPath asset)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public string AssetPath => asset.AssetPath;
    public EntityGroupData EntityGroupData => group;
}

public sealed class EntityGroupData(DREntityGroup row, PoolParamData? pool)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public PoolParamData? PoolParamData => pool;
}
