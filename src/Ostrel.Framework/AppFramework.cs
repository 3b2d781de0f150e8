namespace Ostrel.Framework;

/// <summary>The framework's components in one world, and the order in which they run and shut down.</summary>
public sealed class AppFramework : IDisposable
{
    private readonly GameObject _driver;
    private bool _isShutDown;

    public AppFramework(World world, FrameworkOptions options)
    {
        World = world;
        Options = options;
        Event = new EventComponent(Pool);
        Resource = new ResourceComponent(world, options, Web, Event, Pool);
        WebRequest = new WebRequestComponent(this);
        Debugger = new DebuggerComponent(this);
        Storage = new SaveStore(options.DataFolder, world.Log);
        Setting = new SettingComponent(Storage);
        Config = new ConfigComponent(this);
        Localization = new LocalizationComponent(this);
        DataTable = new DataTableComponent(this);
        Scene = new SceneComponent(this);
        Entity = new EntityComponent(this);
        UI = new UIComponent(this);
        Sound = new SoundComponent(this);
        _driver = world.Spawn(new GameObject("Framework").With(new Driver(this)));
    }

    public World World { get; }

    public FrameworkOptions Options { get; }

    public bool EditorResourceMode => Options.ResourceMode == ResourceMode.Editor;

    public RecordPool Pool { get; } = new();

    internal WebClient Web { get; } = new();

    public EventComponent Event { get; }

    public ResourceComponent Resource { get; }

    public SaveStore Storage { get; }

    public WebRequestComponent WebRequest { get; }

    public DebuggerComponent Debugger { get; }

    public SettingComponent Setting { get; }

    public ConfigComponent Config { get; }

    public LocalizationComponent Localization { get; }

    public DataTableComponent DataTable { get; }

    public DataComponent Data { get; } = new();

    public ProcedureComponent Procedure { get; } = new();

    public FsmComponent Fsm { get; } = new();

    public SceneComponent Scene { get; }

    public EntityComponent Entity { get; }

    public UIComponent UI { get; }

    public SoundComponent Sound { get; }

    /// <summary>Shuts down: leaves the current procedure, ends everything that runs, and waits for the saves to be written.</summary>
    public void Dispose()
    {
        if (_isShutDown)
            return;

        _isShutDown = true;
        try
        {
            Web.Dispose();
            _driver.DestroyImmediate();
            Procedure.Shutdown();
            UI.Shutdown();
            Entity.Shutdown();
            Fsm.Shutdown();
            Scene.Shutdown();
            Data.Shutdown();
            Setting.Save();
        }
        finally
        {
            Storage.Dispose();
        }
    }

    /// <summary>Stops dead after a fault: no hook runs and nothing more is written, so the last good save stays as it is.</summary>
    public void Abandon()
    {
        _isShutDown = true;
        Web.Dispose();
        Storage.Abandon();
    }

    /// <summary>Switches off a hidden entity or a closed form, ending its routines, its path and its tweens.</summary>
    internal void PutAway(GameObject tree)
    {
        tree.SetActive(false);
        World.Tweens.KillAll(tree);
    }

    private void Update(float elapseSeconds)
    {
        Web.CompleteRequests();

        // Loads come before the dispatch, so that a show's callback runs before the entity's first update.
        Resource.CompleteRequests();
        Event.Dispatch();
        Procedure.Update(elapseSeconds);
        Entity.Update(elapseSeconds);
        Fsm.Update(elapseSeconds);
        UI.Update(elapseSeconds);
        Sound.Update();
        Storage.ReportFailures();
    }

    private sealed class Driver(AppFramework framework) : Behaviour
    {
        protected override void Update() => framework.Update(GameTime.StepSeconds);
    }
}
