namespace Ostrel;

/// <summary>An entity whose subscriptions, and the entities it has shown itself, end when it is hidden.</summary>
public abstract class EntityLogicEx : EntityLogicWithData
{
    private EventSubscriber? eventSubscriber;
    private EntityLoader? entityLoader;

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        EventSubscriber.Release(ref eventSubscriber);
        EntityLoader.Release(ref entityLoader);
    }

    protected void Subscribe(int id, GameEventHandler handler) => (eventSubscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    protected void UnSubscribe(int id, GameEventHandler handler) => eventSubscriber?.UnSubscribe(id, handler);

    protected void UnSubscribeAll() => eventSubscriber?.UnSubscribeAll();

    // These work on the entity's own loader. What the level's loader has shown is found and hidden through the level controller.
    protected int ShowEntity<TLogic>(EnumEntity entity, Action<Entity>? onShowSuccess, object? userData) where TLogic : EntityLogic =>
        (entityLoader ??= EntityLoader.Create(this)).ShowEntity<TLogic>(entity, onShowSuccess, userData);

    protected bool HasEntity(int serialId) => GetEntity(serialId) is not null;

    protected Entity? GetEntity(int serialId) => entityLoader?.GetEntity(serialId);

    protected void HideEntity(int serialId) => entityLoader?.HideEntity(serialId);

    protected void HideEntity(Entity? entity) => entityLoader?.HideEntity(entity);

    protected void HideAllEntity() => entityLoader?.HideAllEntity();
}
