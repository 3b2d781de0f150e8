/*
 * Joins UIForm rows with their UI group and asset path and serves the result by form id. OnLoad
 * creates the group map first, then fills it through Shared while it walks the forms, so forms in
 * one group share one UIGroupData. Unknown ids give null.
 */
namespace Ostrel.Data;

/// <summary>The forms, with those UI groups that some form names.</summary>
public sealed class DataUI() : TableManager("UIForm", "UIGroup")
{
    private OrderedDictionary<int, UIData> dicUIData = [];
    private OrderedDictionary<int, UIGroupData> dicUIGroupData = [];

    public UIData? GetUIData(int id) => dicUIData.GetValueOrDefault(id);

    /// <summary>
    /// A UIGroup row that no form names is absent here, so its id gives null too.
    /// </summary>
    public UIGroupData? GetUIGroupData(int id) => dicUIGroupData.GetValueOrDefault(id);

    public UIData[] GetAllUIData() => [.. dicUIData.Values];

    public UIGroupData[] GetAllUIGroupData() => [.. dicUIGroupData.Values];

    protected override void OnLoad()
    {
        dicUIGroupData = Map<UIGroupData>();
        dicUIData = Map((DRUIForm row) => new UIData(
            row, Shared(dicUIGroupData, row.UIGroupId, (DRUIGroup group) => new UIGroupData(group)), DataAssetsPath.Find(row.AssetId)));
    }
}

public sealed class UIData(DRUIForm row, UIGroupData group, DRAssetsPath asset)
{
    public int Id => row.Id;
    public bool AllowMultiInstance => row.AllowMultiInstance;
    public bool PauseCoveredUIForm => row.PauseCoveredUIForm;
    public UIGroupData UIGroupData => group;
    public string AssetPath => asset.AssetPath;
}

public sealed class UIGroupData(DRUIGroup row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public int Depth => row.Depth;
}
