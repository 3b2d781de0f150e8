namespace Ostrel.Engine;

/// <summary>One running engine: its objects and the systems that move them. The same seed, clock and input give the same run.</summary>
public sealed class World(int seed, TimeProvider clock) : IDisposable
{
    private readonly List<GameObject> _roots = [];
    private readonly Queue<GameObject> _doomed = new();

    /// <summary>Raised when the game wants an address shown in the user's browser.</summary>
    public event Action<Uri>? AddressOpened;

    /// <summary>The wall clock, which the user can set to anything at any moment.</summary>
    public TimeProvider Clock { get; } = clock;

    public GameTime Time { get; } = new();

    public SeededRandom Random { get; } = new(seed);

    public Logger Log { get; } = new();

    public Screen Screen { get; } = new();

    public PointerInput Input { get; } = new();

    public AudioMixer Audio => field ??= new AudioMixer(this);

    public TweenSystem Tweens { get; } = new();

    public PhysicsSystem Physics { get; } = new();

    public PathSystem Paths { get; } = new();

    public UiSystem Ui => field ??= new(this);

    /// <summary>The camera through which the world is drawn and tapped, while a scene has one.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>The floats that every material sees.</summary>
    public Dictionary<string, float> GlobalFloats { get; } = [];

    public bool QuitRequested { get; private set; }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal BehaviourLoop Behaviours { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Roster<IPosed> Posed { get; } = new();

    internal Roster<IDrawable> Drawables { get; } = new();

    /// <summary>Advances the world by <see cref="GameTime.StepSeconds"/>.</summary>
    public void Step()
    {
        Time.Advance();
        Input.Advance();
        Behaviours.Start();
        Ui.RoutePointers();
        Behaviours.Update();
        Tweens.Step(GameTime.StepSeconds);
        Routines.Resume(Time.StepCount, endOfFrame: false);
        Behaviours.LateUpdate();
        Routines.Resume(Time.StepCount, endOfFrame: true);
        while (_doomed.TryDequeue(out var doomed))
            doomed.DestroyImmediate();
        Audio.Step();
    }

    /// <summary>Brings up to date what only shows. Call it before drawing; a world that is never drawn never pays for it.</summary>
    public void PrepareFrame()
    {
        foreach (var posed in Posed)
            posed.Pose();
    }

    /// <summary>Fills <paramref name="list"/> with every mesh that is shown.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        foreach (var drawable in Drawables)
            drawable.Draw(list);
    }

    /// <summary>Brings a freshly built tree to life, at the top of the world or under <paramref name="parent"/>.</summary>
    public GameObject Spawn(GameObject tree, Transform? parent = null)
    {
        if (parent is null)
            tree.BecomeRootOf(this);
        else
            tree.Transform.SetParent(parent, keepWorldPose: false);
        return tree;
    }

    /// <summary>The first active object of that name, depth first.</summary>
    public GameObject? Find(string name) =>
        _roots.SelectMany(root => root.Transform.SelfAndDescendants())
            .FirstOrDefault(transform => transform.Name == name && transform.GameObject.ActiveInHierarchy)?.GameObject;

    /// <summary>The first behaviour of that kind on an active object, depth first.</summary>
    public T? FindFirst<T>() where T : class =>
        _roots.Where(root => root.ActiveSelf).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public void OpenAddress(Uri address) => AddressOpened?.Invoke(address);

    /// <summary>Asks the host to shut down after this step.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Destroys every object, the newest root first.</summary>
    public void Dispose()
    {
        while (_roots.Count > 0)
            _roots[^1].DestroyImmediate();
        Audio.StopAll();
        Ui.Dispose();
    }

    internal void AddRoot(GameObject root) => _roots.Add(root);

    internal void RemoveRoot(GameObject root) => _roots.Remove(root);

    internal void DestroyAfterStep(GameObject doomed) => _doomed.Enqueue(doomed);
}
