namespace Ostrel;

/// <summary>The settings of this build.</summary>
public sealed record BuildInfo
{
    public string GameVersion { get; init; } = "";

    public int InternalGameVersion { get; init; }

    /// <summary>The address of the version information, with {0} for the platform's name.</summary>
    public string CheckVersionUrl { get; init; } = "";

    public string WindowsAppUrl { get; init; } = "";

    public string MacOSAppUrl { get; init; } = "";

    public string IOSAppUrl { get; init; } = "";

    public string AndroidAppUrl { get; init; } = "";
}
