/*
 * Holds a node's behaviours and its own active flag, and derives from that flag, its ancestors and
 * its world whether it is active in the hierarchy. A tree enters a world through BecomeRootOf or
 * by gaining a parent that is in one. Changes of flag, parent or destruction then go through the
 * world's BehaviourLoop, which calls back SpreadActivation to update the tree before any hook
 * runs.
 */
namespace Ostrel.Engine;

/// <summary>A named node of the scene with a transform and behaviours. It lies dormant until its tree joins a world.</summary>
public sealed partial class GameObject : IObjectPart
{
    private readonly List<Behaviour> _behaviours = [];
    private World? _world;

    public GameObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Bind(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public World World => _world ?? throw new InvalidOperationException($"'{Name}' has not joined a world.");

    public bool IsInWorld => _world is not null;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in a world and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Transform.Parent?.OnContentsChanged();
        // Outside a world only the flag changes; it takes effect when the tree enters one.
        _world?.Behaviours.FollowActivation(this);
    }

    /// <summary>Adds a behaviour, which wakes at once if the object is active.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Bind(this);
        _behaviours.Add(behaviour);
        Transform.OnContentsChanged();
        // Waking comes first because only an awake behaviour can be enabled. On an inactive object
        // both calls do nothing, and SpreadActivation picks the behaviour up later.
        behaviour.WakeIfActive();
        behaviour.FollowActivation();
        return behaviour;
    }

    /// <summary>Destroys the object and its descendants at the end of the step.</summary>
    public void Destroy() => World.DestroyAfterStep(this);

    public void DestroyImmediate()
    {
        if (IsDestroyed)
            return;

        // Set before activation is followed, since SpreadActivation counts a destroyed object as
        // inactive. Running behaviours thus get OnDisable before Retire brings OnDestroy.
        IsDestroyed = true;
        _world?.Behaviours.FollowActivation(this);
        // Copied to an array, as an OnDestroy hook may change the tree during the walk.
        foreach (var transform in Transform.SelfAndDescendants().ToArray())
            transform.GameObject.Retire();

        if (Transform.Parent is null)
            _world?.RemoveRoot(this);
        else
            Transform.LeaveParent();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.GameObject}/{Name}" : Name;

    void IObjectPart.JoinObject(GameObject owner) => Transform.SetParent(owner.Transform, keepWorldPose: false);

    internal void BecomeRootOf(World world)
    {
        if (IsInWorld || Transform.Parent is not null)
            throw new InvalidOperationException($"'{this}' is not a fresh tree.");

        world.AddRoot(this);
        // The whole tree must know its world before activation, because hooks may read World,
        // which throws until then.
        Enter(world);
        world.Behaviours.FollowActivation(this);
    }

    internal void FollowParent(bool wasRoot)
    {
        var parent = Transform.Parent?.GameObject;
        if (wasRoot)
            _world?.RemoveRoot(this);
        if (parent is null)
            _world?.AddRoot(this);
        else if (_world is null && parent._world is { } world)
            Enter(world);
        _world?.Behaviours.FollowActivation(this);
    }

    internal void SpreadActivation(List<Behaviour> affected)
    {
        bool active = ActiveSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
        // Descendants depend on this object only through ActiveInHierarchy, so if that stays the
        // same the subtree is skipped. A child switched off by itself, for example, stays
        // untouched when its parent is activated.
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        affected.AddRange(_behaviours);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].GameObject.SpreadActivation(affected);
    }

    private void Enter(World world)
    {
        _world = world;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].GameObject.Enter(world);
    }

    private void Retire()
    {
        IsDestroyed = true;
        // Loops by index, since an OnDestroy hook that adds a behaviour would make a foreach over
        // the list throw.
        for (int i = 0; i < _behaviours.Count; i++)
            _behaviours[i].Retire();
    }
}
