namespace Ostrel.Framework;

/// <summary>News of the download of one resource.</summary>
public abstract class ResourceUpdateEventArgs<TSelf> : GameEventArgs<TSelf> where TSelf : ResourceUpdateEventArgs<TSelf>, new()
{
    public string Name { get; private set; } = "";

    public string DownloadUri { get; private set; } = "";

    /// <summary>The bytes received so far; after a success, the unpacked length.</summary>
    public int CurrentLength { get; private set; }

    public int ZipLength { get; private set; }

    /// <summary>After a failure: the attempts made before this one.</summary>
    public int RetryCount { get; private set; }

    public int TotalRetryCount { get; private set; }

    /// <summary>Empty unless the download failed.</summary>
    public string ErrorMessage { get; private set; } = "";

    public override void Clear() =>
        (Name, DownloadUri, CurrentLength, ZipLength, RetryCount, TotalRetryCount, ErrorMessage) = ("", "", 0, 0, 0, 0, "");

    internal static TSelf Create(
        RecordPool pool, string name, string downloadUri, int currentLength, int zipLength,
        int retryCount = 0, int totalRetryCount = 0, string errorMessage = "")
    {
        var e = pool.Acquire<TSelf>();
        (e.Name, e.DownloadUri, e.CurrentLength, e.ZipLength) = (name, downloadUri, currentLength, zipLength);
        (e.RetryCount, e.TotalRetryCount, e.ErrorMessage) = (retryCount, totalRetryCount, errorMessage);
        return e;
    }
}

/// <summary>A download begins; again after a failure with retries left.</summary>
public sealed class ResourceUpdateStartEventArgs : ResourceUpdateEventArgs<ResourceUpdateStartEventArgs>;

public sealed class ResourceUpdateChangedEventArgs : ResourceUpdateEventArgs<ResourceUpdateChangedEventArgs>;

/// <summary>The resource is on disk, checked against the version list.</summary>
public sealed class ResourceUpdateSuccessEventArgs : ResourceUpdateEventArgs<ResourceUpdateSuccessEventArgs>;

/// <summary>A download failed. While <see cref="ResourceUpdateEventArgs{TSelf}.RetryCount"/> is below the total, it is tried again.</summary>
public sealed class ResourceUpdateFailureEventArgs : ResourceUpdateEventArgs<ResourceUpdateFailureEventArgs>;
