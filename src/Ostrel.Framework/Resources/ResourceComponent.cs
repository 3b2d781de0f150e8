using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Framework;

/// <summary>
/// Loads assets by name, from the catalog or from the baked file of that name. A request completes at the next step, higher
/// priorities first and equal ones in order, so that a run never depends on the speed of the disk.
/// </summary>
public sealed partial class ResourceComponent
{
    private readonly World _world;
    private readonly FrameworkOptions _options;
    private readonly WebClient _web;
    private readonly EventComponent _events;
    private readonly RecordPool _pool;
    private readonly Dictionary<Type, Func<string, object>> _decoders = [];
    private readonly Dictionary<string, object> _loaded = [];
    private PriorityQueue<IAssetRequest, (int Rank, long Order)> _waiting = new();
    private PriorityQueue<IAssetRequest, (int Rank, long Order)> _due = new();
    private long _requestCount;
    private ResourceList? _list;

    internal ResourceComponent(World world, FrameworkOptions options, WebClient web, EventComponent events, RecordPool pool)
    {
        (_world, _options, _web, _events, _pool) = (world, options, web, events, pool);
        AddDecoder(ReadFile);
        AddDecoder(assetName => TextLines.Decode(ReadFile(assetName)));
        AddDecoder(assetName => ResourceList.Parse(ReadFile(assetName)));
        AddDecoder(assetName => AudioClip.Load(ReadFile(assetName)));
        AddDecoder(assetName => SpriteAtlas.Load(ReadFile(assetName)));
    }

    public ResourceMode ResourceMode => _options.ResourceMode;

    public string? CurrentVariant { get; private set; }

    internal IEnumerable<string> LoadedFiles => _loaded.Keys;


    public void SetCurrentVariant(string variant) => CurrentVariant = variant;

    /// <summary>Says how an asset of a kind is made from its name. A decoder reads its files with <see cref="ReadFile"/>.</summary>
    public void AddDecoder<T>(Func<string, T> decode) where T : class => _decoders[typeof(T)] = decode;

    /// <summary>Reads the list of the shipped files at a later step. From then on every file is checked against it.</summary>
    public void InitResources(Action onComplete) =>
        LoadAsset<ResourceList>(ResourceList.AssetName, list =>
        {
            _list = list;
            onComplete();
        });

    /// <summary>Requests an asset. Without a failure callback, a failure is logged.</summary>
    public void LoadAsset<T>(string assetName, Action<T> onSuccess, Action<string>? onFailure = null, int priority = 0) where T : class =>
        Enqueue(new AssetRequest<T>(this, assetName, onSuccess, onFailure ?? (error => _world.Log.Error(error))), priority);

    /// <summary>The asset, at once. It is decoded the first time and kept until it is unloaded.</summary>
    /// <exception cref="AssetException">The asset is missing, damaged or of another kind.</exception>
    public T Load<T>(string assetName) where T : class
    {
        if ((_options.Catalog.Find(assetName) ?? _loaded.GetValueOrDefault(assetName)) is not { } asset)
            _loaded.Add(assetName, asset = Decode(assetName, typeof(T)));
        return asset as T ?? throw new AssetException(assetName, "it is an asset of another kind.");
    }

    public bool TryLoad<T>(string assetName, [NotNullWhen(true)] out T? asset, [NotNullWhen(false)] out string? error) where T : class
    {
        try
        {
            (asset, error) = (Load<T>(assetName), null);
            return true;
        }
        catch (AssetException e)
        {
            (asset, error) = (null, e.Message);
            return false;
        }
    }

    public void UnloadAsset(string assetName) => _loaded.Remove(assetName);

    /// <summary>The bytes of a baked file.</summary>
    /// <exception cref="AssetException">The file can't be read, or is not the one that was baked.</exception>
    public byte[] ReadFile(string assetName)
    {
        try
        {
            byte[] content = File.ReadAllBytes(FileOf(assetName));
            return _list?.Holds(assetName, content) == false
                ? throw new AssetException(assetName, "it is damaged (it does not match the resource list).")
                : content;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(assetName, e is FileNotFoundException or DirectoryNotFoundException ? "it is missing." : e.Message, e);
        }
    }

    /// <summary>
    /// Downloaded resources are kept apart from those that ship with the program. Until one has been downloaded, the one that
    /// ships stands in for it: the boot overlays need their pictures before the update.
    /// </summary>
    private string FileOf(string assetName)
    {
        string shipped = Path.Combine(_options.AssetFolder, assetName);
        if (ResourceMode != ResourceMode.Updatable)
            return shipped;

        string downloaded = Path.Combine(ReadWritePath, assetName);
        return File.Exists(downloaded) ? downloaded : shipped;
    }

    /// <summary>Logs an error if a baked file is missing or damaged.</summary>
    public void CheckFile(string assetName)
    {
        try
        {
            ReadFile(assetName);
        }
        catch (AssetException e)
        {
            _world.Log.Error(e.Message);
        }
    }

    internal void Enqueue(IAssetRequest request, int priority) => _waiting.Enqueue(request, (-priority, _requestCount++));

    internal void CompleteRequests()
    {
        (_due, _waiting) = (_waiting, _due);
        while (_due.TryDequeue(out var request, out _))
            request.Complete();
    }

    private object Decode(string assetName, Type kind)
    {
        if (!_decoders.TryGetValue(kind, out var decode))
            throw new AssetException(assetName, "nothing is registered under that name.");

        try
        {
            return decode(assetName);
        }
        catch (Exception e) when (e is not AssetException)
        {
            throw new AssetException(assetName, $"it is damaged ({e.Message})", e);
        }
    }
}
