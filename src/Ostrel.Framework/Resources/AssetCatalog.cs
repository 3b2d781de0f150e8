namespace Ostrel.Framework;

/// <summary>The assets that are code rather than files (object templates, scenes, materials), by asset name.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, object> _assets = [];

    /// <summary>Registers an object template or a scene: a function that builds a new, detached tree at every call.</summary>
    public void Add(string assetName, Func<GameObject> template) => AddAsset(assetName, template);

    public void AddAsset(string assetName, object asset) => _assets.Add(assetName, asset);

    internal object? Find(string assetName) => _assets.GetValueOrDefault(assetName);
}
