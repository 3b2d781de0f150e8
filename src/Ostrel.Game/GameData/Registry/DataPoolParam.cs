/*
 * Wraps the PoolParam rows and offers them by id. Entity and item groups take their settings from
 * here through the static Find as they are built, and keep the object they receive.
 */
namespace Ostrel.Data;

/// <summary>How object pools keep their instances. It loads before the managers whose groups name pools.</summary>
public sealed class DataPoolParam() : TableManager("PoolParam")
{
    private OrderedDictionary<int, PoolParamData> dicPoolParam = [];

    public PoolParamData? GetPoolParamData(int id) => dicPoolParam.GetValueOrDefault(id);

    public PoolParamData[] GetAllPoolParamData() => [.. dicPoolParam.Values];

    /// <summary>
    /// Gives null for an unknown id, where the asset lookup throws, so a missing pool does not stop
    /// a group from loading.
    /// </summary>
    internal static PoolParamData? Find(int id) => GameEntry.Data.GetData<DataPoolParam>().GetPoolParamData(id);

    protected override void OnLoad() => dicPoolParam = Map((DRPoolParam row) => new PoolParamData(row));
}

public sealed class PoolParamData(DRPoolParam row)
{
    public int Id => row.Id;
    public string GroupName => row.GroupName;
    public float InstanceAutoReleaseInterval => row.InstanceAutoReleaseInterval;
    public int InstanceCapacity => row.InstanceCapacity;
    public float InstanceExpireTime => row.InstanceExpireTime;
    public int InstancePriority => row.InstancePriority;
}
