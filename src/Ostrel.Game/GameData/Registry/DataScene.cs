/*
 * Ties a scene's row to its asset path at load, so the asset lookup must be filled first. A scene
 * whose asset id is unknown makes OnLoad throw, while asking for an unknown scene gives null.
 */
namespace Ostrel.Data;

/// <summary>The scenes, each with the procedure that runs it.</summary>
public sealed class DataScene() : TableManager("Scene")
{
    private OrderedDictionary<int, SceneData> dicSceneData = [];

    public SceneData? GetSceneData(int id) => dicSceneData.GetValueOrDefault(id);

    public SceneData[] GetAllSceneData() => [.. dicSceneData.Values];

    protected override void OnLoad() => dicSceneData = Map((DRScene row) => new SceneData(row, DataAssetsPath.Find(row.AssetId)));
}

public sealed class SceneData(DRScene row, DRAssetsPath asset)
{
    public int Id => row.Id;
    public string Procedure => row.Procedure;
    public string AssetPath => asset.AssetPath;
}
