namespace Ostrel;

/// <summary>A font with one of its outline materials. Those of one group stand in for each other across languages.</summary>
public sealed record LocalFont(string fontName, string MaterialName, int Group, IReadOnlyList<Language> language);

/// <summary>Gives a label the font and material that its language needs.</summary>
public static class LocalizationText
{
    private static readonly Dictionary<string, Dictionary<Language, LocalFont>> localFontMap = [];

    public static IReadOnlyList<LocalFont> LocalFontList { get; } =
    [
        .. FontLoadManage.FontNames.SelectMany(font => FontLoadManage.FontMaterialNames.Select(
            (suffix, group) => new LocalFont(font.FontName, font.FontName + suffix, group, [.. font.Languages]))),
    ];

    public static void SetLocalFontMap()
    {
        GameEntry.AtShutdown(localFontMap.Clear);
        foreach (var group in LocalFontList.GroupBy(font => font.Group))
        {
            var byLanguage = group.SelectMany(font => font.language, (font, language) => (language, font)).ToDictionary();
            foreach (var font in group)
                localFontMap.Add(KeyOf(font.fontName, font.MaterialName), byLanguage);
        }
    }

    /// <summary>Swaps the named font and material for the current language's. What has not been loaded is left as it is.</summary>
    public static void UpdateLocalTextUI(RichText label, string fontName, string materialName)
    {
        var byLanguage = localFontMap.GetValueOrDefault(KeyOf(fontName, materialName));
        if (byLanguage?.GetValueOrDefault(GameEntry.Localization.Language) is not { } local)
            return;

        label.Typeface = FontLoadManage.GetFont(local.fontName) ?? label.Typeface;
        label.Outline = FontLoadManage.GetFontMaterial(local.MaterialName)?.Outline ?? label.Outline;
    }

    private static string KeyOf(string fontName, string materialName) => $"{fontName}-{materialName}";
}
