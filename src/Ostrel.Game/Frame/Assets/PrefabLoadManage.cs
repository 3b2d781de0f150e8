/*
 * Caches templates as functions that return a GameObject, requested by short name and looked up
 * after they arrive.
 */
namespace Ostrel;

/// <summary>The cache of object templates.</summary>
public static class PrefabLoadManage
{
    private static readonly AssetCache<Func<GameObject>> s_templates = new(AssetUtility.GetPrefabAsset);

    public static bool IsPreloadReady => s_templates.IsPreloadReady;

    /// <summary>No template is needed ahead of time.</summary>
    public static void LoadDefaultPrefab()
    {
    }

    public static void LoadPrefab(string prefabName, Action? onLoaded = null) => s_templates.Request(prefabName, onLoaded);

    public static void UnLoadMaterial(string prefabName) => s_templates.Unload(prefabName);

    /// <summary>
    /// Null before the load finishes and again after UnLoadMaterial, so callers have to check
    /// before invoking it.
    /// </summary>
    public static Func<GameObject>? Prefab(string prefabName) => s_templates.Find(prefabName);
}
