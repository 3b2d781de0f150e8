/*
 * Drives a data manager through preload, load, unload and shutdown, and leaves the specific work
 * to the On methods of derived classes. Preload subscribes six load handlers and calls OnPreload,
 * where a derived class requests assets with the Load helpers. A request enters its asset in
 * loadedFlag as false, and the matching success event turns it true. Load removes the six handlers
 * and then calls OnLoad, so it belongs after IsPreloadReady has turned true.
 */
namespace Ostrel.Data;

/// <summary>
/// The base of every data manager. At preload a manager requests its assets and waits for their events; at load it stops listening
/// and builds its lookups.
/// </summary>
public abstract class DataBase : DataManager
{
    /// <summary>
    /// Keyed by asset name, with false for requested and true for arrived. While it is empty the
    /// manager counts as ready, so one that requests nothing does not wait.
    /// </summary>
    private readonly Dictionary<string, bool> loadedFlag = [];
    private EventSubscriber? eventSubscriber;

    /// <summary>Whether all that was requested has arrived. After a failed load it never is.</summary>
    public bool IsPreloadReady => !loadedFlag.ContainsValue(false);

    /// <summary>
    /// The array and its delegates are built anew on each read. Load can still unsubscribe what
    /// Preload subscribed, because delegates with the same target and method compare equal.
    /// </summary>
    private (int EventId, GameEventHandler Handler)[] LoadHandlers =>
    [
        (LoadConfigSuccessEventArgs.EventId, OnLoadConfigSuccess),
        (LoadConfigFailureEventArgs.EventId, OnLoadConfigFailure),
        (LoadDataTableSuccessEventArgs.EventId, OnLoadDataTableSuccess),
        (LoadDataTableFailureEventArgs.EventId, OnLoadDataTableFailure),
        (LoadDictionarySuccessEventArgs.EventId, OnLoadDictionarySuccess),
        (LoadDictionaryFailureEventArgs.EventId, OnLoadDictionaryFailure),
    ];

    public sealed override void Init() => OnInit();

    public sealed override void Preload()
    {
        // The handlers must be in place before OnPreload starts any request, or an event raised
        // early would be missed and its flag would stay false.
        foreach (var (eventId, handler) in LoadHandlers)
            GameEntry.Event.Subscribe(eventId, handler);
        OnPreload();
    }

    public sealed override void Load()
    {
        // From here on an arriving asset no longer changes its flag.
        foreach (var (eventId, handler) in LoadHandlers)
            GameEntry.Event.Unsubscribe(eventId, handler);
        OnLoad();
    }

    public sealed override void Unload()
    {
        // Handlers added through Subscribe stay past Load, unlike the six load handlers, and their
        // subscriber is released here before OnUnload runs.
        EventSubscriber.Release(ref eventSubscriber);
        OnUnload();
    }

    public sealed override void Shutdown() => OnShutdown();

    protected virtual void OnInit() { }

    protected virtual void OnPreload() { }

    protected virtual void OnLoad() { }

    protected virtual void OnUnload() { }

    protected virtual void OnShutdown() { }

    /// <summary>
    /// Expect runs while the arguments are evaluated, so the flag exists before the load begins.
    /// Passing this as user data is what lets Arrived and Failed recognise the manager's own
    /// requests.
    /// </summary>
    protected void LoadDataTable(string dataTableName) =>
        GameEntry.DataTable.LoadDataTable(dataTableName, Expect(AssetUtility.GetDataTableAsset(dataTableName, fromBytes: true)), this);

    protected void LoadConfig(string configName) =>
        GameEntry.Config.ReadData(Expect(AssetUtility.GetConfigAsset(configName, fromBytes: false)), this);

    protected void LoadDictionary(string dictionaryName) =>
        GameEntry.Localization.ReadData(Expect(AssetUtility.GetDictionaryAsset(dictionaryName, fromBytes: false)), this);

    /// <summary>
    /// The subscriber is created at the first subscription. UnSubscribe does nothing while there is
    /// none.
    /// </summary>
    protected void Subscribe(int id, GameEventHandler handler) => (eventSubscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    protected void UnSubscribe(int id, GameEventHandler handler) => eventSubscriber?.UnSubscribe(id, handler);

    private string Expect(string assetName)
    {
        // Add throws on a name that is already present, so a manager can request an asset only
        // once.
        loadedFlag.Add(assetName, false);
        return assetName;
    }

    private void OnLoadConfigSuccess(object sender, GameEventArgs e) => Arrived((LoadConfigSuccessEventArgs)e, "Load config '{0}' OK.");

    private void OnLoadConfigFailure(object sender, GameEventArgs e) =>
        Failed((LoadConfigFailureEventArgs)e, "Can not load config '{0}' from '{1}' with error message '{2}'.");

    private void OnLoadDataTableSuccess(object sender, GameEventArgs e) =>
        Arrived((LoadDataTableSuccessEventArgs)e, "Load data table '{0}' OK.");

    private void OnLoadDataTableFailure(object sender, GameEventArgs e) =>
        Failed((LoadDataTableFailureEventArgs)e, "Can not load data table '{0}' from '{1}' with error message '{2}'.");

    private void OnLoadDictionarySuccess(object sender, GameEventArgs e) =>
        Arrived((LoadDictionarySuccessEventArgs)e, "Load dictionary '{0}' OK.");

    private void OnLoadDictionaryFailure(object sender, GameEventArgs e) =>
        Failed((LoadDictionaryFailureEventArgs)e, "Can not load dictionary '{0}' from '{1}' with error message '{2}'.");

    private void Arrived<T>(T e, string format) where T : LoadEventArgs<T>, new()
    {
        // The events also reach this manager for assets that others requested, so those carrying
        // different user data are ignored.
        if (e.UserData != this)
            return;

        loadedFlag[e.AssetName] = true;
        Log.Info(format, e.AssetName);
    }

    private void Failed<T>(T e, string format) where T : LoadEventArgs<T>, new()
    {
        if (e.UserData == this)
            Log.Error(format, e.AssetName, e.AssetName, e.ErrorMessage);
    }
}
