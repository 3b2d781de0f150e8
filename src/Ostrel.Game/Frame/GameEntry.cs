namespace Ostrel;

/// <summary>The entry object. From boot to shutdown, its static properties are how the game reaches the framework.</summary>
public sealed class GameEntry : Behaviour
{
    private static readonly HashSet<Action> s_resets = [];
    private static GameEntry? s_running;

    private readonly AppFramework _framework;
    private readonly BuiltinDataComponent _builtinData;

    private GameEntry(AppFramework framework, BuiltinDataComponent builtinData) => (_framework, _builtinData) = (framework, builtinData);

    public static bool IsAlive => s_running is not null;

    public static new World World => Base.World;

    public static AppFramework Base => Running._framework;

    public static ConfigComponent Config => Base.Config;

    public static DataNodeComponent DataNode { get; } = new();

    public static DataTableComponent DataTable => Base.DataTable;

    public static DebuggerComponent Debugger => Base.Debugger;

    public static DownloadComponent Download { get; } = new();

    public static EntityComponent Entity => Base.Entity;

    public static EventComponent Event => Base.Event;

    public static FileSystemComponent FileSystem { get; } = new();

    public static FsmComponent Fsm => Base.Fsm;

    public static LocalizationComponent Localization => Base.Localization;

    public static NetworkComponent Network { get; } = new();

    public static ObjectPoolComponent ObjectPool { get; } = new();

    public static ProcedureComponent Procedure => Base.Procedure;

    public static ResourceComponent Resource => Base.Resource;

    public static SceneComponent Scene => Base.Scene;

    public static SettingComponent Setting => Base.Setting;

    public static SoundComponent Sound => Base.Sound;

    public static SaveStore Storage => Base.Storage;

    public static UIComponent UI => Base.UI;

    public static WebRequestComponent WebRequest => Base.WebRequest;

    public static BuiltinDataComponent BuiltinData => Running._builtinData;

    public static ItemComponent Item { get; } = new();

    public static DataComponent Data => Base.Data;

    private static GameEntry Running => s_running ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Puts the entry object and the framework into the world. No data manager or procedure runs yet.</summary>
    public static void Boot(World world, FrameworkOptions options, BuiltinDataComponent? builtinData = null)
    {
        if (IsAlive)
            throw new InvalidOperationException("A process runs one game at a time.");

        var entry = new GameEntry(new AppFramework(world, options), builtinData ?? new BuiltinDataComponent());
        world.Spawn(new GameObject(nameof(GameEntry)).With(entry));
        NumericalValueUtility.ErrorLog = static message => Log.Error(message);
        AtShutdown(static () => NumericalValueUtility.ErrorLog = null);
    }

    /// <summary>Shuts the framework down in order, destroys the world's objects and resets the game's statics.</summary>
    public static void Shutdown()
    {
        try
        {
            s_running?._framework.Dispose();
            s_running?._framework.World.Dispose();
        }
        finally
        {
            ResetStatics();
        }
    }

    /// <summary>
    /// Has a static of the game reset when this run ends, so that the process can boot again. Call it wherever the static is set,
    /// with a static lambda; the same one is kept once.
    /// </summary>
    public static void AtShutdown(Action reset) => s_resets.Add(reset);

    /// <summary>Ends the run at once, without the shutdown hooks and without writing anything more.</summary>
    public static void Abandon()
    {
        s_running?._framework.Abandon();
        ResetStatics();
    }

    protected override void Awake() => s_running = this;

    private static void ResetStatics()
    {
        foreach (var reset in s_resets)
            reset();
        s_resets.Clear();
        s_running = null;
    }
}
