/*
 * Requests the default atlases by name, then hands out single sprites from those that have
 * arrived. The enum's member names double as atlas names, so renaming a member changes the asset
 * path that is loaded.
 */
namespace Ostrel;

/// <summary>The atlases that callers name by value.</summary>
public enum EAtlasName
{
    UIMainForm,
    UIStartPage,
    UISettingForm,
    UIAgreementForm,
    UIBeeForm,
    UIGeneral,
    UIRepositoryAndTransport,
    UIProcessPlant,
    UIUpgradePlant,
    UIAutoPopPlant,
    UITruckForm,
    UIColdRepository,
    UIOrder,
    UIMap,
}

/// <summary>The cache of sprite atlases.</summary>
public static class SpriteLoadManage
{
    private static readonly AssetCache<SpriteAtlas> s_atlases = new(AssetUtility.GetUIAtlasAsset);

    /// <summary>
    /// No name may occur twice, since the second request for it would throw.
    /// </summary>
    public static IReadOnlyList<string> DefaultAtlasNames { get; } = [.. Enum.GetNames<EAtlasName>(), "UINewPlantPopForm", "UILoadingForm"];

    /// <summary>
    /// Also true before anything is requested, so it tells something only after LoadDefaultAtlas or
    /// LoadAtlas has run.
    /// </summary>
    public static bool IsPreloadReady => s_atlases.IsPreloadReady;

    public static void LoadDefaultAtlas()
    {
        foreach (string atlasName in DefaultAtlasNames)
            LoadAtlas(atlasName);
    }

    public static void LoadAtlas(string atlasName, Action? onLoaded = null) => s_atlases.Request(atlasName, onLoaded);

    public static void UnLoadAtlas(string atlasName) => s_atlases.Unload(atlasName);

    /// <summary>Null when the atlas has not arrived or lacks the sprite.</summary>
    public static Sprite? Sprite(string atlasName, string spriteName) => s_atlases.Find(atlasName)?.GetSprite(spriteName);

    public static Sprite? Sprite(EAtlasName atlasName, string spriteName) => Sprite(atlasName.ToString(), spriteName);
}
