/*
 * Resolves asset ids to rows of the AssetsPath table, which are kept as they are without a
 * wrapper. The other managers reach it through the static Find while they build their own data, so
 * an unknown id fails their load with an exception that names it.
 */
namespace Ostrel.Data;

/// <summary>The asset name behind each asset id. It loads before the managers whose rows name assets.</summary>
public sealed class DataAssetsPath() : TableManager("AssetsPath")
{
    private OrderedDictionary<int, DRAssetsPath> _rows = [];

    public DRAssetsPath GetDRAssetsPathByAssetsId(int assetId) =>
        _rows.GetValueOrDefault(assetId) ?? throw new KeyNotFoundException($"Can not find assetId {assetId} from data table AssetsPath");

    public string GetAssetsPathByAssetsId(int assetId) => GetDRAssetsPathByAssetsId(assetId).AssetPath;

    public DRAssetsPath[] GetAllAssetsPathDataRaw() => [.. _rows.Values];

    public DataTable<DRAssetsPath> GetAssetsPathDataTable() => Table<DRAssetsPath>();

    /// <summary>
    /// Works only once this manager's OnLoad has run, since until then the lookup is empty and any
    /// id throws.
    /// </summary>
    internal static DRAssetsPath Find(int assetId) => GameEntry.Data.GetData<DataAssetsPath>().GetDRAssetsPathByAssetsId(assetId);

    protected override void OnLoad() => _rows = Map((DRAssetsPath row) => row);
}
