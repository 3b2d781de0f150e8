namespace Ostrel.Framework;

/// <summary>One showing of an entity, under its serial id. The object and its logic are pooled; this handle never is.</summary>
public sealed class Entity : IAssetRequest
{
    private readonly EntityComponent _manager;
    private List<Entity>? _children;

    internal Entity(EntityComponent manager, int id, Type logicType, string assetName, EntityGroup group, object? userData) =>
        (_manager, Id, LogicType, AssetName, Group, UserData) = (manager, id, logicType, assetName, group, userData);

    public int Id { get; }

    public string AssetName { get; }

    public EntityLogic Logic { get; internal set; } = null!;

    public Transform Transform => Logic.Transform;

    /// <summary>True from the show hook until the hide. After that, <see cref="Logic"/> may serve another entity.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>The entity that this one is attached to.</summary>
    public Entity? Parent { get; private set; }

    /// <summary>The attached entities, oldest first. Copy the list before hiding or detaching its members.</summary>
    public IReadOnlyList<Entity> Children => _children ?? (IReadOnlyList<Entity>)[];

    internal Type LogicType { get; }

    internal EntityGroup Group { get; }

    internal object? UserData { get; }

    void IAssetRequest.Complete() => _manager.CompleteShow(this);

    internal void SetParent(Entity? parent)
    {
        Parent?._children!.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
    }
}
