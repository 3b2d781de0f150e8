namespace Ostrel.Framework;

public sealed class LoadSceneSuccessEventArgs : LoadEventArgs<LoadSceneSuccessEventArgs>;

public sealed class LoadSceneFailureEventArgs : LoadEventArgs<LoadSceneFailureEventArgs>;

public sealed class LoadSceneUpdateEventArgs : LoadEventArgs<LoadSceneUpdateEventArgs>
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }
}

/// <summary>A file that the scene's template asked for has been loaded.</summary>
public sealed class LoadSceneDependencyAssetEventArgs : LoadEventArgs<LoadSceneDependencyAssetEventArgs>
{
    public string DependencyAssetName { get; internal set; } = "";

    public int LoadedCount { get; internal set; }

    public int TotalCount { get; internal set; }
}
