namespace Ostrel;

/// <summary>
/// Assets of one kind, loaded once and kept for the run. One that fails to load is logged by the resource component, and keeps
/// the cache from ever being ready.
/// </summary>
/// <param name="fullNameOf">Turns the short name that callers use into the asset name.</param>
internal sealed class AssetCache<T>(Func<string, string> fullNameOf) where T : class
{
    private readonly Dictionary<string, T> _assets = [];
    private readonly Dictionary<string, bool> loadFlag = [];
    private readonly Dictionary<string, Action<T>?> dicCallbacks = [];

    public bool IsPreloadReady => !loadFlag.ContainsValue(false);

    public bool WasRequested(string name) => loadFlag.ContainsKey(name);

    public T? Find(string name) => _assets.GetValueOrDefault(name);

    /// <summary>A name can be requested once in a run, also after an unload.</summary>
    public void Request(string name, Action? onArrival = null)
    {
        GameEntry.AtShutdown(Clear);
        loadFlag.Add(name, false);
        if (onArrival is not null)
            Await(name, _ => onArrival());
        GameEntry.Resource.LoadAsset<T>(fullNameOf(name), asset => OnLoadAssetSuccessCallback(name, asset));
    }

    public void Await(string name, Action<T>? onArrival) => dicCallbacks[name] = dicCallbacks.GetValueOrDefault(name) + onArrival;

    public void Unload(string name)
    {
        if (_assets.Remove(name))
            GameEntry.Resource.UnloadAsset(fullNameOf(name));
    }

    private void OnLoadAssetSuccessCallback(string name, T asset)
    {
        _assets.Add(name, asset);
        loadFlag[name] = true;
        if (dicCallbacks.Remove(name, out var callbacks))
            callbacks?.Invoke(asset);
    }

    private void Clear()
    {
        _assets.Clear();
        loadFlag.Clear();
        dicCallbacks.Clear();
    }
}
