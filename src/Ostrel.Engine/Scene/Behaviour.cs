namespace Ostrel.Engine;

/// <summary>Something that an object has or does. The engine calls its hooks; all of them are optional.</summary>
public abstract class Behaviour : IObjectPart
{
    private Roster<Routine>? _routines;
    private bool _isAwake;

    public GameObject GameObject { get; private set; } = null!;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    /// <summary>Whether the behaviour wants to run. It does so while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isAwake)
                FollowActivation();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there until it ends or the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, World, _routines ??= new());
        if (GameObject.ActiveInHierarchy)
            routine.Begin();
        else
            routine.Stop();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
    }

    void IObjectPart.JoinObject(GameObject owner) => owner.Add(this);

    internal void Bind(GameObject owner) => GameObject = owner;

    internal void WakeIfActive()
    {
        if (_isAwake || !GameObject.ActiveInHierarchy)
            return;

        _isAwake = true;
        Awake();
    }

    internal void FollowActivation()
    {
        if (!GameObject.ActiveInHierarchy)
            StopAllRoutines();

        bool shouldRun = _isAwake && Enabled && GameObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Behaviours.Add(this);
            OnEnable();
        }
        else
        {
            World.Behaviours.Remove(this);
            OnDisable();
        }
    }

    internal void Retire()
    {
        if (_isAwake)
            OnDestroy();
    }

    /// <summary>Called once, when the object first becomes active. Its template has set every reference by then.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, at the beginning of the step of the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Called every step, after everything has moved.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called once, if the behaviour has woken.</summary>
    protected virtual void OnDestroy() { }
}
