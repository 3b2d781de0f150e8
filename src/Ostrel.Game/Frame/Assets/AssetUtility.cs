/*
 * Builds asset paths under one root by putting a folder before the short name and, for files, an
 * extension after it, without checking that the asset exists. The caches take some of these
 * methods as their name function and call them both to load and to unload, so the result for a
 * name has to stay the same in between.
 */
namespace Ostrel;

/// <summary>The full asset name of each kind of asset.</summary>
public static class AssetUtility
{
    private const string Root = "Assets/GameMain";

    public static string GetConfigAsset(string assetName, bool fromBytes) => $"{Root}/Configs/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    public static string GetDataTableAsset(string assetName, bool fromBytes) =>
        $"{Root}/DataTables/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// The path contains the language at the time of the call, so the same name gives another path
    /// after a language change. The text form is json here, not txt.
    /// </summary>
    public static string GetDictionaryAsset(string assetName, bool fromBytes) =>
        $"{Root}/Localization/{GameEntry.Localization.Language}/Dictionaries/{assetName}.{(fromBytes ? "bytes" : "json")}";

    public static string GetFontAsset(string assetName) => $"{Root}/Res/Fonts/{assetName}.ttf";

    public static string GetFontMaterialAsset(string assetName) => $"{Root}/Res/Fonts/{assetName}.material";

    public static string GetUIAtlasAsset(string assetName) => $"{Root}/Res/Atlas/{assetName}.atlas";

    public static string GetUIMaterialAsset(string assetName) => $"{Root}/Res/Materials/UI/{assetName}.material";

    public static string GetPrefabAsset(string assetName) => $"{Root}/Res/Prefab/{assetName}.template";

    public static string GetSkeletonDataAsset(string assetName) => $"{Root}/Res/Skeleton/{assetName}.skeleton";

    public static string GetSkeletonDataDirectory(string directoryName) => $"{Root}/Res/Skeleton/{directoryName}";

    public static string GetPrefabDirectory(string directoryName) => $"{Root}/Res/Prefab/{directoryName}";

    /// <summary>
    /// The name is both folder and file: Farm gives Assets/GameMain/Scenes/Farm/Farm.scene.
    /// </summary>
    public static string GetSceneAsset(string assetName) => $"{Root}/Scenes/{assetName}/{assetName}.scene";

    public static string GetEntityAsset(string assetName) => $"{Root}/Entities/{assetName}.template";

    public static string GetUIFormAsset(string assetName) => $"{Root}/UI/UIForms/{assetName}.template";

    public static string GetMusicAsset(string assetName) => $"{Root}/Music/{assetName}.mp3";

    public static string GetSoundAsset(string assetName) => $"{Root}/Sounds/{assetName}.wav";

    public static string GetUISoundAsset(string assetName) => $"{Root}/UI/UISounds/{assetName}.wav";
}
