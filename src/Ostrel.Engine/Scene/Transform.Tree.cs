namespace Ostrel.Engine;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children, which is the order of drawing and of layout in a form.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnContentsChanged();
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. The local scale is kept either way.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{this}' can't be put under itself.");

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        bool wasRoot = Parent is null;
        LeaveParent();
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnParentChanged();
        parent?.OnContentsChanged();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        GameObject.FollowParent(wasRoot);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Canvas/Btn_Unlock", active or not.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.AsSpan().Split('/'))
            current = current?.Child(path.AsSpan(name));
        return current;
    }

    /// <summary>Like <see cref="Find"/>, for what the object's template promises.</summary>
    public Transform Require(string path) => Find(path) ?? throw new InvalidOperationException($"'{this}' has no '{path}'.");

    /// <summary>This transform and all below it, active or not, depth first.</summary>
    public IEnumerable<Transform> SelfAndDescendants()
    {
        var pending = new Stack<Transform>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next.ChildCount - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnContentsChanged();
        Parent = null;
    }

    /// <summary>Called when a child has come, gone, moved among its siblings or been switched on or off, or a behaviour came.</summary>
    internal virtual void OnContentsChanged() { }

    private protected virtual void OnParentChanged() { }

    private Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
