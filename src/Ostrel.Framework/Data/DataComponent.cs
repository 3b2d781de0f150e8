namespace Ostrel.Framework;

/// <summary>The ordered list of data managers, handed out by class.</summary>
public sealed class DataComponent
{
    private readonly OrderedDictionary<Type, DataManager> _managers = [];

    /// <summary>Adds the managers, and only then initialises them, so that each finds the others.</summary>
    public void Init(params IReadOnlyList<DataManager> managers)
    {
        foreach (var manager in managers)
            _managers.Add(manager.GetType(), manager);
        foreach (var manager in managers)
            manager.Init();
    }

    public T GetData<T>() where T : DataManager =>
        _managers.TryGetValue(typeof(T), out var manager)
            ? (T)manager
            : throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public DataManager[] GetAllData() => [.. _managers.Values];

    public void PreloadAllData()
    {
        foreach (var manager in _managers.Values)
            manager.Preload();
    }

    public void LoadAllData()
    {
        foreach (var manager in _managers.Values)
            manager.Load();
    }

    internal void Shutdown()
    {
        foreach (var manager in _managers.Values.Reverse())
            manager.Shutdown();
    }
}
