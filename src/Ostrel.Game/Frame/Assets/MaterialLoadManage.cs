/*
 * Puts the shared asset cache in front of UI materials, so that they are requested by short name
 * and looked up once they have arrived.
 */
namespace Ostrel;

/// <summary>The cache of UI materials.</summary>
public static class MaterialLoadManage
{
    public const string GrayMaterialName = "UIGray";

    private static readonly AssetCache<Material> s_materials = new(AssetUtility.GetUIMaterialAsset);

    public static bool IsPreloadReady => s_materials.IsPreloadReady;

    public static void LoadDefaultMaterial() => LoadMaterial(GrayMaterialName);

    /// <summary>
    /// Not guarded by WasRequested: a second request for a name throws when its flag is added.
    /// </summary>
    public static void LoadMaterial(string materialName, Action? onLoaded = null) => s_materials.Request(materialName, onLoaded);

    public static void UnLoadMaterial(string materialName) => s_materials.Unload(materialName);

    public static Material? Material(string materialName) => s_materials.Find(materialName);
}
