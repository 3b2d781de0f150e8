global using ProcedureOwner = Ostrel.Framework.Fsm<Ostrel.Framework.ProcedureComponent>;

namespace Ostrel;

/// <summary>A procedure whose subscriptions end when it is left.</summary>
public abstract class GameProcedure : ProcedureBase
{
    private EventSubscriber? _subscriber;

    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown) => EventSubscriber.Release(ref _subscriber);

    protected void Subscribe(int id, GameEventHandler handler) => (_subscriber ??= EventSubscriber.Create(this)).Subscribe(id, handler);

    /// <summary>Subscribes to the outcome of this procedure's own requests, which carry it as their user data.</summary>
    protected void SubscribeToOwn<TEvent>(Action<TEvent> handler) where TEvent : LoadEventArgs<TEvent>, new() =>
        Subscribe(GameEventArgs<TEvent>.EventId, (_, e) =>
        {
            if (e is TEvent outcome && outcome.UserData == this)
                handler(outcome);
        });
}
