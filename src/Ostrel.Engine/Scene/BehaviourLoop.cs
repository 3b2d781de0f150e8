/*
 * Decides which behaviours of a world get their per-step hooks. Behaviour.FollowActivation calls
 * Add and Remove as a behaviour begins and ceases to run; a new one waits in a queue until Start
 * moves it to the rosters that Update and LateUpdate walk. GameObject reports tree changes to
 * FollowActivation, where each affected behaviour settles its own state.
 */
using System.Reflection;

namespace Ostrel.Engine;

/// <summary>Calls the hooks of a world's running behaviours. One that overrides no per-step hook costs a step nothing.</summary>
internal sealed class BehaviourLoop
{
    private readonly Dictionary<Type, Hooks> _hooksOf = [];
    private readonly Queue<Behaviour> _starting = new();
    private readonly Roster<Behaviour> _updating = new();
    private readonly Roster<Behaviour> _lateUpdating = new();
    /// <summary>
    /// A stack, since a hook that activates another tree re-enters FollowActivation while the outer
    /// list is still being walked.
    /// </summary>
    private readonly Stack<List<Behaviour>> _spareLists = new();

    public void Add(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
            Enlist(behaviour);
        else
            _starting.Enqueue(behaviour);

        if (behaviour is IPosed posed)
            behaviour.World.Posed.Add(posed);
        if (behaviour is IDrawable drawable)
            behaviour.World.Drawables.Add(drawable);
    }

    public void Remove(Behaviour behaviour)
    {
        _updating.Remove(behaviour);
        _lateUpdating.Remove(behaviour);
        if (behaviour is IPosed posed)
            behaviour.World.Posed.Remove(posed);
        if (behaviour is IDrawable drawable)
            behaviour.World.Drawables.Remove(drawable);
    }

    public void Start()
    {
        while (_starting.TryDequeue(out var behaviour))
        {
            // Remove leaves the queue alone, so a behaviour switched on, off and on again before
            // this runs is queued twice; the second entry is dropped here.
            if (behaviour.HasStarted || !behaviour.IsRunning)
                continue;

            // Marked and enlisted before the hook runs, so that if Start disables the behaviour,
            // Remove finds it in the rosters and takes it out.
            behaviour.HasStarted = true;
            Enlist(behaviour);
            behaviour.Start();
        }
    }

    public void Update()
    {
        foreach (var behaviour in _updating)
            behaviour.Update();
    }

    public void LateUpdate()
    {
        foreach (var behaviour in _lateUpdating)
            behaviour.LateUpdate();
    }

    /// <summary>
    /// Lets a tree's behaviours follow a change of activation. They are gathered first, since a hook may change the tree, and
    /// all wake before any is enabled.
    /// </summary>
    public void FollowActivation(GameObject tree)
    {
        var affected = _spareLists.TryPop(out var spare) ? spare : [];
        tree.SpreadActivation(affected);
        foreach (var behaviour in affected)
            behaviour.WakeIfActive();
        foreach (var behaviour in affected)
            behaviour.FollowActivation();
        affected.Clear();
        _spareLists.Push(affected);
    }

    private void Enlist(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!_hooksOf.TryGetValue(type, out var hooks))
            _hooksOf[type] = hooks = new(Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));

        if (hooks.Update)
            _updating.Add(behaviour);
        if (hooks.LateUpdate)
            _lateUpdating.Add(behaviour);
    }

    /// <summary>
    /// The lookup yields the most derived version, so a type that overrides only LateUpdate gets
    /// false for Update and true for LateUpdate.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);

    private readonly record struct Hooks(bool Update, bool LateUpdate);
}
