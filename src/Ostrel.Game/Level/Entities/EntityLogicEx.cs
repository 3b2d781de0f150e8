namespace Ostrel;

/// <summary>An entity whose subscriptions, state machine and the entities it has shown itself end when it is hidden.</summary>
public abstract class EntityLogicEx : EntityLogicWithData
{
    private EventSubscriber? eventSubscriber;
    private EntityLoader? entityLoader;
    private Fsm? _machine;

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        EventSubscriber.Release(ref eventSubscriber);
        EntityLoader.Release(ref entityLoader);
        if (_machine is not null)
            GameEntry.Fsm.DestroyFsm(_machine);
        _machine = null;
    }

    /// <summary>A state from the pool, for <see cref="CreateFsm"/>.</summary>
    protected static TState State<TState>() where TState : class, IReference, new() => ReferencePool.Acquire<TState>();

    /// <summary>The machine of this showing, yet to be started.</summary>
    protected Fsm<TOwner> CreateFsm<TOwner>(TOwner owner, params IEnumerable<FsmState<TOwner>> stateList) where TOwner : class
    {
        var fsm = GameEntry.Fsm.CreateFsm(Name, owner, stateList);
        _machine = fsm;
        return fsm;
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
