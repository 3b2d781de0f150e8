namespace Ostrel;

/// <summary>The cache of skeleton data. Several requests for one skeleton share one load.</summary>
public static class SkeletonLoadManage
{
    private static readonly AssetCache<SkeletonData> s_skeletons = new(AssetUtility.GetSkeletonDataAsset);

    public static bool IsPreloadReady => s_skeletons.IsPreloadReady;

    /// <summary>No skeleton is needed ahead of time.</summary>
    public static void LoadDefaultSKData()
    {
    }

    /// <summary>Skeletons are loaded by name only, so this requests nothing.</summary>
    public static void LoadAllSKDataInDirectory(string directoryName)
    {
    }

    public static void LoadSKDataAssets(string skeletonAssetName, Action<SkeletonData>? onLoaded = null)
    {
        s_skeletons.Await(skeletonAssetName, onLoaded);
        if (!s_skeletons.WasRequested(skeletonAssetName))
            s_skeletons.Request(skeletonAssetName);
    }

    public static void UnLoadSKDataAssets(string skeletonAssetName) => s_skeletons.Unload(skeletonAssetName);

    /// <summary>The skeleton if it has arrived; otherwise it is requested. The callback gets it as soon as it is there.</summary>
    public static SkeletonData? Skeleton(string skeletonAssetName, Action<SkeletonData>? callback = null)
    {
        var skeleton = s_skeletons.Find(skeletonAssetName);
        if (skeleton is null)
            LoadSKDataAssets(skeletonAssetName, callback);
        else
            callback?.Invoke(skeleton);
        return skeleton;
    }
}
