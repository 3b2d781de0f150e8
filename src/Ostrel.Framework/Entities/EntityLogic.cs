namespace Ostrel.Framework;

/// <summary>What an entity does. It is added to the root of the entity's object, unless the template has put it there.</summary>
public abstract class EntityLogic : Behaviour
{
    /// <summary>The current or last showing.</summary>
    public Entity Entity { get; internal set; } = null!;

    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => InternalSetVisible(value);
    }

    /// <summary>Once per object, before its first show. A pooled object that is shown again is not initialised again.</summary>
    protected internal virtual void OnInit(object? userData)
    {
    }

    /// <summary>After the hide, when the object goes back to its pool.</summary>
    protected internal virtual void OnRecycle()
    {
    }

    protected internal virtual void OnShow(object? userData) => Visible = true;

    protected internal virtual void OnHide(bool isShutdown, object? userData) => Visible = false;

    protected internal virtual void OnAttached(EntityLogic childEntity, Transform parentTransform, object? userData)
    {
    }

    protected internal virtual void OnDetached(EntityLogic childEntity, object? userData)
    {
    }

    /// <summary>The object already lies under <paramref name="parentTransform"/>, at the world pose it had.</summary>
    protected internal virtual void OnAttachTo(EntityLogic parentEntity, Transform parentTransform, object? userData)
    {
    }

    /// <summary>Not called when the entity leaves its parent by being hidden.</summary>
    protected internal virtual void OnDetachFrom(EntityLogic parentEntity, object? userData)
    {
    }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
    }

    protected virtual void InternalSetVisible(bool visible) => GameObject.SetActive(visible);
}
