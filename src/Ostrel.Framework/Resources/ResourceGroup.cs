namespace Ostrel.Framework;

/// <summary>How much of a resource group is on this machine, as the last resource check found it.</summary>
public sealed record ResourceGroup(
    string Name, int TotalCount, int ReadyCount, long TotalLength, long ReadyLength, long TotalZipLength, long ReadyZipLength)
{
    public bool Ready => ReadyCount == TotalCount;
}

/// <summary>What the version list of this machine is, against the newest one.</summary>
public enum CheckVersionListResult
{
    /// <summary>It is the newest.</summary>
    Updated,

    /// <summary>It is missing, damaged or of another version.</summary>
    NeedUpdate,
}

/// <summary>The outcome of a version-list download: on success its file and address, on failure its address and the error.</summary>
public sealed record UpdateVersionListCallbacks(Action<string, string> OnSuccess, Action<string, string> OnFailure);
