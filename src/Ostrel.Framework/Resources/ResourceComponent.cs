using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Ostrel.Framework;

/// <summary>
/// Loads assets by name, from the catalog or from the baked file of that name. A request completes at the next step, higher
/// priorities first and equal ones in order, so that a run never depends on the speed of the disk.
/// </summary>
public sealed class ResourceComponent
{
    private readonly World _world;
    private readonly FrameworkOptions _options;
    private readonly Dictionary<Type, Func<string, object>> _decoders = [];
    private readonly Dictionary<string, object> _loaded = [];
    private PriorityQueue<IAssetRequest, (int Rank, long Order)> _waiting = new();
    private PriorityQueue<IAssetRequest, (int Rank, long Order)> _due = new();
    private long _requestCount;

    internal ResourceComponent(World world, FrameworkOptions options)
    {
        _world = world;
        _options = options;
        AddDecoder(ReadFile);
        AddDecoder(assetName => Encoding.UTF8.GetString(ReadFile(assetName)));
    }

    public ResourceMode ResourceMode => _options.ResourceMode;

    public string? CurrentVariant { get; private set; }

    internal IEnumerable<string> LoadedFiles => _loaded.Keys;

    public void SetCurrentVariant(string variant) => CurrentVariant = variant;

    /// <summary>Says how an asset of a kind is made from its name. A decoder reads its files with <see cref="ReadFile"/>.</summary>
    public void AddDecoder<T>(Func<string, T> decode) where T : class => _decoders[typeof(T)] = decode;

    /// <summary>Makes the shipped resources ready, and calls back at a later step.</summary>
    public void InitResources(Action onComplete) => Enqueue(new Initialisation(onComplete), priority: 0);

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
    /// <exception cref="AssetException">The file can't be read.</exception>
    public byte[] ReadFile(string assetName)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(_options.AssetFolder, assetName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(assetName, e is FileNotFoundException or DirectoryNotFoundException ? "it is missing." : e.Message, e);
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

    private sealed class Initialisation(Action onComplete) : IAssetRequest
    {
        public void Complete() => onComplete();
    }
}
