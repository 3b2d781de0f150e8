namespace Ostrel.Framework.Tests;

/// <summary>A framework in a world of its own, with one temporary folder for its assets and its saves.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest()
    {
        World.Log.Written += (level, message) => Logged.Add((level, message));
        App = new AppFramework(World, new FrameworkOptions(Folder) { AssetFolder = Folder, Catalog = Catalog });
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ostrel-").FullName;

    protected World World { get; } = new(seed: 1, TimeProvider.System);

    protected AssetCatalog Catalog { get; } = new();

    protected AppFramework App { get; }

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>What the hooks and handlers of a test have seen, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        App.Dispose();
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
    }

    protected void WriteAsset(string assetName, byte[] content)
    {
        string path = Path.Combine(Folder, assetName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    protected void On<TEvent>(Action<TEvent> handler) where TEvent : GameEventArgs<TEvent> =>
        App.Event.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => handler((TEvent)e));

    /// <summary>Checks what has been traced since the last check.</summary>
    protected void AssertTraced(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }
}
