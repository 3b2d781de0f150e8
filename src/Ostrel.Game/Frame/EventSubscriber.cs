namespace Ostrel;

/// <summary>Records one owner's subscriptions on the event bus, so that it can drop them all at once.</summary>
public sealed class EventSubscriber : IReference
{
    private readonly List<(int Id, GameEventHandler Handler)> dicEventHandler = [];

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        var subscriber = ReferencePool.Acquire<EventSubscriber>();
        subscriber.Owner = owner;
        return subscriber;
    }

    /// <summary>Drops the subscriptions of an owner's subscriber, if it has one, and returns it to the pool.</summary>
    public static void Release(ref EventSubscriber? subscriber)
    {
        if (subscriber is null)
            return;

        subscriber.UnSubscribeAll();
        ReferencePool.Release(subscriber);
        subscriber = null;
    }

    public void Subscribe(int id, GameEventHandler handler)
    {
        if (handler is null)
            throw new InvalidOperationException("Event handler is invalid.");

        GameEntry.Event.Subscribe(id, handler);
        dicEventHandler.Add((id, handler));
    }

    public void UnSubscribe(int id, GameEventHandler handler)
    {
        if (!dicEventHandler.Remove((id, handler)))
            throw new InvalidOperationException(FormattableString.Invariant($"Event '{id}' not exists specified handler."));

        GameEntry.Event.Unsubscribe(id, handler);
    }

    public void UnSubscribeAll()
    {
        foreach (var (id, handler) in dicEventHandler)
            GameEntry.Event.Unsubscribe(id, handler);
        dicEventHandler.Clear();
    }

    /// <summary>Forgets the handlers but leaves them on the bus: call <see cref="UnSubscribeAll"/> first.</summary>
    public void Clear()
    {
        dicEventHandler.Clear();
        Owner = null;
    }
}
