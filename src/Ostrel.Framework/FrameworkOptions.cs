namespace Ostrel.Framework;

/// <summary>Where the framework finds its assets and keeps its files.</summary>
/// <param name="DataFolder">Holds the save files and the stored settings.</param>
public sealed record FrameworkOptions(string DataFolder)
{
    /// <summary>The folder that asset names start from.</summary>
    public string AssetFolder { get; init; } = AppContext.BaseDirectory;

    public ResourceMode ResourceMode { get; init; }

    public AssetCatalog Catalog { get; init; } = new();

    /// <summary>Builds the object above all forms: their canvas and its scaler.</summary>
    public Func<GameObject> UIRootTemplate { get; init; } = () => new GameObject("UI");
}
