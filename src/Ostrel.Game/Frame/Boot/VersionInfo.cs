namespace Ostrel;

/// <summary>What the update server says of the newest version, as JSON.</summary>
public sealed record VersionInfo
{
    /// <summary>Steers nothing: the game never stops for a newer one.</summary>
    public bool ForceUpdateGame { get; init; }

    public string LatestGameVersion { get; init; } = "";

    public int InternalGameVersion { get; init; }

    public int InternalResourceVersion { get; init; }

    /// <summary>Where the version list and the resources are downloaded from; a relative address is taken from this document's.</summary>
    public string UpdatePrefixUri { get; init; } = "";

    public int VersionListLength { get; init; }

    public int VersionListHashCode { get; init; }

    public int VersionListZipLength { get; init; }

    public int VersionListZipHashCode { get; init; }
}
