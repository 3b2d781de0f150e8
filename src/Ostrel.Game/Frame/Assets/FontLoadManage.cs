namespace Ostrel;

/// <summary>A named look of a font's letters.</summary>
public sealed record FontMaterial(TextOutline Outline);

/// <summary>The cache of fonts and their materials. A name that has been requested before is ignored.</summary>
public static class FontLoadManage
{
    private static readonly AssetCache<Typeface> s_fonts = new(AssetUtility.GetFontAsset);
    private static readonly AssetCache<FontMaterial> s_materials = new(AssetUtility.GetFontMaterialAsset);

    /// <summary>Each font with the languages that it serves.</summary>
    public static IReadOnlyList<(string FontName, Language[] Languages)> FontNames { get; } =
        [("fontzipMin", [Language.English, Language.Portuguese])];

    /// <summary>The suffixes that make the names of a font's outline materials.</summary>
    public static IReadOnlyList<string> FontMaterialNames { get; } =
    [
        "-outline-big-dark", "-outline-blue", "-outline-brown", "-outline-mid-dark",
        "-outline-orange", "-outline-red", "-outline-small-dark",
    ];

    public static string CurrentLanguageFontNameStr { get; private set; } = "";

    public static bool IsPreloadReady => s_fonts.IsPreloadReady && s_materials.IsPreloadReady;

    /// <summary>The game's typeface is built in, so no font is needed ahead of time.</summary>
    public static void LoadDefaultFontAndMaterial()
    {
    }

    /// <summary>Requests the font of the current language and its outline materials.</summary>
    public static void LoadShowFontAndMaterial()
    {
        if (FontNames.FirstOrDefault(font => font.Languages.Contains(GameEntry.Localization.Language)).FontName is not { } fontName)
            return;

        CurrentLanguageFontNameStr = fontName;
        GameEntry.AtShutdown(static () => CurrentLanguageFontNameStr = "");
        LoadFont(fontName);
        foreach (string suffix in FontMaterialNames)
            LoadMaterial(fontName + suffix);
    }

    public static void LoadFont(string fontName, Action? onLoaded = null)
    {
        if (!s_fonts.WasRequested(fontName))
            s_fonts.Request(fontName, onLoaded);
    }

    public static void LoadMaterial(string materialName, Action? onLoaded = null)
    {
        if (!s_materials.WasRequested(materialName))
            s_materials.Request(materialName, onLoaded);
    }

    public static Typeface? GetFont(string fontName) => s_fonts.Find(fontName);

    public static FontMaterial? GetFontMaterial(string materialName) => s_materials.Find(materialName);
}
