namespace Ostrel.Content;

/// <summary>How the game is started.</summary>
/// <param name="DataFolder">Holds the save and the stored settings.</param>
public sealed record LaunchOptions(string DataFolder)
{
    public ResourceMode ResourceMode { get; init; }

    /// <summary>The folder that holds Assets/GameMain.</summary>
    public string AssetFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Replaces the build information that ships with the game, such as its check-version address.</summary>
    public string? BuildInfoFile { get; init; }

    /// <summary>Puts up the debug console with its log and cheats.</summary>
    public bool DebugConsole { get; init; }
}

/// <summary>One run of the game in a world: the way in for the window, the tests and the robot player alike.</summary>
public sealed class Launcher : IDisposable
{
    private const string BuildInfoAsset = "Assets/GameMain/Configs/BuildInfo.json";
    private const string BuiltinDictionaryAsset = "Assets/GameMain/Localization/Builtin.json";
    private const string TermsPageAsset = "Assets/GameMain/Pages/Terms.html";

    private readonly Action _stepWorld;
    private bool _hasEnded;

    /// <summary>Boots the game. Listen to the world's log first: a missing or damaged file is reported there, as an error.</summary>
    public Launcher(World world, LaunchOptions options)
    {
        World = world;
        _stepWorld = world.Step;
        var frameworkOptions = new FrameworkOptions(options.DataFolder)
        {
            AssetFolder = options.AssetFolder,
            ResourceMode = options.ResourceMode,
            Catalog = ContentCatalog.Build(),
            UIRootTemplate = () => Theme.ScreenCanvas("UI"),
        };
        GameEntry.Boot(world, frameworkOptions, BuiltinData(options));
        Guard(() =>
        {
            world.Spawn(new GameObject("Services").With(new PublisherSdkManager(), new RewardedAd(), new Tracking(), new NetUtility()));
            if (options.DebugConsole)
            {
                GameEntry.Debugger.Activate();
                world.Spawn(DebugConsole.Create());
            }

            GameStart.Run();
        });
    }

    /// <summary>The picture for the game's window, once the preload has brought it.</summary>
    public static Sprite? Icon => SpriteLoadManage.Sprite(EAtlasName.UIStartPage, "AppIcon");

    public World World { get; }

    /// <summary>Steps the world. An exception abandons the run on its way out.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(_hasEnded, this);
        Guard(_stepWorld);
    }

    /// <summary>Ends the run after a fault. Nothing more is written, so the last good save stays as it is.</summary>
    public void Abandon()
    {
        if (!_hasEnded)
            GameEntry.Abandon();
        _hasEnded = true;
    }

    /// <summary>Shuts the game down in order and waits for its save to be written. The process can then launch it again.</summary>
    public void Dispose()
    {
        if (!_hasEnded)
            GameEntry.Shutdown();
        _hasEnded = true;
    }

    private void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            if (e is AssetException)
                World.Log.Error(e.Message);
            Abandon();
            throw;
        }
    }

    private BuiltinDataComponent BuiltinData(LaunchOptions options) => new()
    {
        BuildInfoText = options.BuildInfoFile is { } buildInfo ? ReadOutside(buildInfo) : ReadBuiltin(options, BuildInfoAsset),
        DefaultDictionaryText = ReadBuiltin(options, BuiltinDictionaryAsset),
        UpdateResourceFormTemplate = BootOverlays.UpdateResource,
        AgreementFormTemplate = BootOverlays.Agreement,
        SceneLoadingFormTemplate = BootOverlays.SceneLoading,
        TermsPage = new Uri(Path.GetFullPath(Path.Combine(options.AssetFolder, TermsPageAsset))),
        Files = [BuildInfoAsset, BuiltinDictionaryAsset, TermsPageAsset],
    };

    private string? ReadBuiltin(LaunchOptions options, string assetName) => Read(Path.Combine(options.AssetFolder, assetName), assetName);

    private string? ReadOutside(string file) => Read(file, Path.GetFullPath(file));

    private string? Read(string file, string assetName)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            World.Log.Error(new AssetException(assetName, e.Message).Message);
            return null;
        }
    }
}
