/*
 * Runs an owner's states one at a time: `Start` enters the first, `Update` drives the current one,
 * `ChangeState` swaps it and `Destroy` ends the machine for good. Each callback is handed the
 * machine, so a state may switch or destroy it from inside, and the order of steps below allows
 * for that. The non-generic base lets `FsmComponent` keep machines of different owners in one
 * roster.
 */
namespace Ostrel.Framework;

/// <summary>A state machine of any owner.</summary>
public abstract class Fsm(string name)
{
    public string Name => name;

    public bool IsDestroyed { get; private protected set; }

    internal abstract void Update(float elapseSeconds);

    internal abstract void Destroy();
}

/// <summary>A state machine with one state object per state class, and named numbers that one state leaves for the next.</summary>
public sealed class Fsm<TOwner> : Fsm where TOwner : class
{
    private readonly OrderedDictionary<Type, FsmState<TOwner>> _states = [];
    /// <summary>
    /// Created by the first `SetData`; its values outlast state changes until removed.
    /// </summary>
    private Dictionary<string, int>? _data;

    internal Fsm(string name, TOwner owner, IEnumerable<FsmState<TOwner>> states) : base(name)
    {
        Owner = owner;
        // Keys are exact runtime classes, so two states of one class throw here, before any
        // `OnInit` runs.
        foreach (var state in states)
            _states.Add(state.GetType(), state);
        foreach (var state in _states.Values)
            state.OnInit(this);
    }

    public TOwner Owner { get; }

    /// <summary>Null before the start and after the machine is destroyed.</summary>
    public FsmState<TOwner>? CurrentState { get; private set; }

    public IEnumerable<Type> StateTypes => _states.Keys;

    public void Start<TState>() where TState : FsmState<TOwner>
    {
        if (CurrentState is not null || IsDestroyed)
            throw new InvalidOperationException($"The state machine '{Name}' has already been started.");
        Enter(StateOf(typeof(TState)));
    }

    public void ChangeState<TState>() where TState : FsmState<TOwner> => ChangeState(typeof(TState));

    /// <summary>Leaves the current state and enters the new one before it returns.</summary>
    public void ChangeState(Type stateType)
    {
        var current = CurrentState ?? throw new InvalidOperationException($"The state machine '{Name}' is not running.");
        // Looked up before leaving, so an unknown type throws while the current state is still
        // entered.
        var next = StateOf(stateType);
        current.OnLeave(this, isShutdown: false);
        // `OnLeave` may have destroyed the machine.
        if (!IsDestroyed)
            Enter(next);
    }

    public bool HasData(string name) => _data?.ContainsKey(name) ?? false;

    public int GetData(string name) => HasData(name) ? _data![name] : throw new KeyNotFoundException($"'{Name}' holds no '{name}'.");

    public void SetData(string name, int value) => (_data ??= [])[name] = value;

    public void RemoveData(string name) => _data?.Remove(name);

    internal override void Update(float elapseSeconds) => CurrentState?.OnUpdate(this, elapseSeconds, elapseSeconds);

    internal override void Destroy()
    {
        if (IsDestroyed)
            return;

        // Set before the callbacks, so a nested `Destroy` returns at once and a `ChangeState` from
        // `OnLeave` enters nothing.
        IsDestroyed = true;
        CurrentState?.OnLeave(this, isShutdown: true);
        CurrentState = null;
        foreach (var state in _states.Values)
            state.OnDestroy(this);
    }

    private FsmState<TOwner> StateOf(Type stateType) =>
        _states.TryGetValue(stateType, out var state) ? state : throw new ArgumentException($"'{Name}' has no state {stateType.Name}.");

    private void Enter(FsmState<TOwner> state)
    {
        // Assigned first, because `OnEnter` may itself call `ChangeState`, which needs a current
        // state.
        CurrentState = state;
        state.OnEnter(this);
    }
}
