namespace Ostrel.Framework;

// The updatable resource mode: a version list from the update server says which resources there are, and those that this
// machine lacks are downloaded into its resource folder. Everything from the server is checked before it is used.
public sealed partial class ResourceComponent
{
    /// <summary>Downloads at the same time.</summary>
    private const int Downloads = 3;

    private VersionList? _versionList;
    private HashSet<string> _ready = [];

    /// <summary>The address that the version list and the resources are downloaded from.</summary>
    public string UpdatePrefixUri { get; set; } = "";

    /// <summary>How often a failed download is tried again.</summary>
    public int UpdateRetryCount { get; set; } = 3;

    /// <summary>Where the downloaded resources are kept, in the data folder.</summary>
    public string ReadWritePath => Path.Combine(_options.DataFolder, "Resources");

    private string VersionListFile => Path.Combine(ReadWritePath, VersionList.FileName);

    /// <summary>Whether the version list on this machine is that of <paramref name="latestInternalResourceVersion"/>.</summary>
    public CheckVersionListResult CheckVersionList(int latestInternalResourceVersion)
    {
        try
        {
            _versionList = File.Exists(VersionListFile) ? VersionList.Parse(File.ReadAllBytes(VersionListFile)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _world.Log.Warning("The version list on this machine can't be read, and is downloaded again: {0}", e.Message);
            _versionList = null;
        }

        return _versionList?.InternalResourceVersion == latestInternalResourceVersion
            ? CheckVersionListResult.Updated
            : CheckVersionListResult.NeedUpdate;
    }

    /// <summary>Downloads the version list of the given stamps and keeps it. One callback runs, at a later step.</summary>
    public void UpdateVersionList(int length, int hashCode, int zipLength, int zipHashCode, UpdateVersionListCallbacks callbacks)
    {
        if (!TryServedUri(VersionList.ServedName(hashCode), out var uri, out string? error))
        {
            _web.Post(() => callbacks.OnFailure(UpdatePrefixUri, error));
            return;
        }

        var stamp = new ResourceStamp(length, hashCode);
        var zipStamp = new ResourceStamp(zipLength, zipHashCode);
        _web.Run(
            async (http, token) =>
            {
                byte[] packed = await WebClient.GetAsync(http, uri, zipLength, zipLength, onProgress: null, token).ConfigureAwait(false);
                byte[] content = Unpack(packed, zipStamp, stamp);
                var list = VersionList.Parse(content);
                WriteAtomically(VersionListFile, content);
                return () =>
                {
                    _versionList = list;
                    callbacks.OnSuccess(VersionListFile, uri.AbsoluteUri);
                };
            },
            message => callbacks.OnFailure(uri.AbsoluteUri, message));
    }

    /// <summary>Finds the resources of the version list that are on this machine, and from then on checks every file against it.</summary>
    public void CheckResources(Action onComplete)
    {
        _ready = [];
        if (_versionList is { } list)
        {
            foreach (var (name, entry) in list.Resources)
            {
                if (Holds(name, entry.Stamp))
                    _ready.Add(name);
            }

            _list = list.ToResourceList();
        }

        _web.Post(onComplete);
    }

    /// <summary>None when the version list has no group of that name, or there is no version list.</summary>
    public ResourceGroup? GetResourceGroup(string name)
    {
        if (_versionList?.Groups.GetValueOrDefault(name) is not { } names)
            return null;

        var entries = names.Distinct().Select(resource => (Name: resource, Entry: _versionList.Resources[resource])).ToList();
        var ready = entries.Where(resource => _ready.Contains(resource.Name)).ToList();
        return new ResourceGroup(
            name, entries.Count, ready.Count,
            entries.Sum(resource => (long)resource.Entry.Length), ready.Sum(resource => (long)resource.Entry.Length),
            entries.Sum(resource => (long)resource.Entry.ZipLength), ready.Sum(resource => (long)resource.Entry.ZipLength));
    }

    /// <summary>
    /// Downloads the resources of a group that this machine lacks, announcing each with the resource-update events. The callback
    /// runs once every download has succeeded or used up its retries, with whether all succeeded.
    /// </summary>
    public void UpdateResources(string groupName, Action<string, bool> onComplete)
    {
        var missing = new Queue<string>(
            _versionList?.Groups.GetValueOrDefault(groupName)?.Distinct().Where(name => !_ready.Contains(name)) ?? []);
        int running = 0;
        bool failed = false;
        if (missing.Count == 0)
            _web.Post(() => onComplete(groupName, true));
        while (running < Downloads && missing.TryDequeue(out string? name))
            Download(name, retryCount: 0);

        void Download(string name, int retryCount)
        {
            running++;
            var entry = _versionList!.Resources[name];
            if (!TryServedUri(VersionList.ServedName(name, entry), out var uri, out string? error))
            {
                Finish(name, UpdatePrefixUri, error, retryCount: UpdateRetryCount);
                return;
            }

            string address = uri.AbsoluteUri;
            _events.Fire(this, ResourceUpdateStartEventArgs.Create(_pool, name, address, 0, entry.ZipLength));
            _web.Run(
                async (http, token) =>
                {
                    byte[] packed = await WebClient.GetAsync(http, uri, entry.ZipLength, entry.ZipLength, Progress, token).ConfigureAwait(false);
                    WriteAtomically(AssetNames.FileIn(ReadWritePath, name), Unpack(packed, entry.ZipStamp, entry.Stamp));
                    return () => Finish(name, address, error: null, retryCount);
                },
                message => Finish(name, address, message, retryCount));

            void Progress(int received) => _web.Post(() =>
                _events.Fire(this, ResourceUpdateChangedEventArgs.Create(_pool, name, address, received, entry.ZipLength)));
        }

        void Finish(string name, string address, string? error, int retryCount)
        {
            running--;
            var entry = _versionList!.Resources[name];
            if (error is null)
            {
                _ready.Add(name);
                _events.Fire(this, ResourceUpdateSuccessEventArgs.Create(_pool, name, address, entry.Length, entry.ZipLength));
            }
            else
            {
                _events.Fire(this, ResourceUpdateFailureEventArgs.Create(
                    _pool, name, address, 0, entry.ZipLength, retryCount, UpdateRetryCount, error));
                if (retryCount < UpdateRetryCount)
                {
                    Download(name, retryCount + 1);
                    return;
                }

                failed = true;
            }

            if (missing.TryDequeue(out string? next))
                Download(next, retryCount: 0);
            else if (running == 0)
                onComplete(groupName, !failed);
        }
    }

    /// <summary>The content of a download, once both its stamps are those that the server announced.</summary>
    /// <exception cref="InvalidDataException">It is not.</exception>
    private static byte[] Unpack(byte[] packed, ResourceStamp zipStamp, ResourceStamp stamp)
    {
        if (ResourceStamp.Of(packed) != zipStamp)
            throw new InvalidDataException("The download does not match its hash.");
        byte[] content = VersionList.Decompress(packed, stamp.Length);
        return ResourceStamp.Of(content) == stamp ? content : throw new InvalidDataException("The unpacked download does not match its hash.");
    }

    /// <summary>A reader never finds half a file: a download is written beside its place, and then takes it.</summary>
    private static void WriteAtomically(string file, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string part = file + ".download";
        File.WriteAllBytes(part, content);
        File.Move(part, file, overwrite: true);
    }

    private bool Holds(string name, ResourceStamp stamp)
    {
        try
        {
            string file = AssetNames.FileIn(ReadWritePath, name);
            return new FileInfo(file) is { Exists: true } info && info.Length == stamp.Length && ResourceStamp.Of(File.ReadAllBytes(file)) == stamp;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    private bool TryServedUri(string servedName, out Uri uri, [System.Diagnostics.CodeAnalysis.NotNullWhen(false)] out string? error)
    {
        string prefix = UpdatePrefixUri.EndsWith('/') ? UpdatePrefixUri : UpdatePrefixUri + "/";
        string path = string.Join('/', servedName.Split('/').Select(Uri.EscapeDataString));
        if (Uri.TryCreate(prefix, UriKind.Absolute, out var root) && root.Scheme is "http" or "https"
            && Uri.TryCreate(root, path, out uri!))
        {
            error = null;
            return true;
        }

        (uri, error) = (null!, $"'{UpdatePrefixUri}' is not a web address.");
        return false;
    }
}
