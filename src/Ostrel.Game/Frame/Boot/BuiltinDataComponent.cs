namespace Ostrel;

/// <summary>What the game needs before any resource is ready, and so carries with it.</summary>
public sealed class BuiltinDataComponent
{
    public string? BuildInfoText { private get; init; }

    public string? DefaultDictionaryText { private get; init; }

    public Func<GameObject> UpdateResourceFormTemplate { get; init; } = Blank;

    public Func<GameObject> AgreementFormTemplate { get; init; } = Blank;

    public Func<GameObject> SceneLoadingFormTemplate { get; init; } = Blank;

    /// <summary>The terms and privacy page that the agreement opens.</summary>
    public Uri? TermsPage { get; init; }

    /// <summary>The baked files behind all this. They don't pass through the resource component, which checks every other file.</summary>
    public IReadOnlyList<string> Files { get; init; } = [];

    /// <summary>Null until <see cref="InitBuildInfo"/> has succeeded.</summary>
    public BuildInfo? BuildInfo { get; private set; }

    public void InitBuildInfo()
    {
        if (string.IsNullOrEmpty(BuildInfoText))
        {
            Log.Info("Build info can not be found or empty.");
            return;
        }

        BuildInfo = JsonHelper.ToObject<BuildInfo>(BuildInfoText);
        if (BuildInfo is null)
            Log.Warning("Parse build info failure.");
    }

    public void InitDefaultDictionary()
    {
        if (string.IsNullOrEmpty(DefaultDictionaryText))
            Log.Info("Default dictionary can not be found or empty.");
        else if (!GameEntry.Localization.ParseData(DefaultDictionaryText))
            Log.Warning("Parse default dictionary failure.");
    }

    private static GameObject Blank() => new("Blank");
}
