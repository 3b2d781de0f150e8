namespace Ostrel.Framework;

/// <summary>The event bus. Handlers run in the order they subscribed, and may subscribe and unsubscribe during a delivery.</summary>
public sealed class EventComponent(RecordPool pool)
{
    private readonly Dictionary<int, Roster<GameEventHandler>> _handlers = [];
    private readonly Dictionary<(int Id, GameEventHandler Handler), GameEventHandler> _subscribed = [];
    private readonly Queue<(object Sender, GameEventArgs Args)> _queue = [];

    /// <summary>Whether the handler is subscribed to the event. Handlers are equal when their target and method are.</summary>
    public bool Check(int id, GameEventHandler handler) => _subscribed.ContainsKey((id, handler));

    public void Subscribe(int id, GameEventHandler handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!_subscribed.TryAdd((id, handler), handler))
            throw new InvalidOperationException($"{handler.Method.Name} is already subscribed to event '{id}'.");

        if (!_handlers.TryGetValue(id, out var handlers))
            _handlers.Add(id, handlers = new());
        handlers.Add(handler);
    }

    /// <summary>Does nothing when the handler is not subscribed.</summary>
    public void Unsubscribe(int id, GameEventHandler handler)
    {
        if (_subscribed.Remove((id, handler), out var subscribed))
            _handlers[id].Remove(subscribed);
    }

    /// <summary>Queues the event for the next dispatch.</summary>
    public void Fire(object sender, GameEventArgs e) => _queue.Enqueue((sender, e));

    /// <summary>Delivers the event before it returns.</summary>
    public void FireNow(object sender, GameEventArgs e)
    {
        if (_handlers.TryGetValue(e.Id, out var handlers))
        {
            foreach (var handler in handlers)
                handler(sender, e);
        }

        pool.Release(e);
    }

    /// <summary>Delivers what was queued so far. What the handlers fire waits for the next dispatch.</summary>
    internal void Dispatch()
    {
        for (int due = _queue.Count; due > 0; due--)
        {
            var (sender, args) = _queue.Dequeue();
            FireNow(sender, args);
        }
    }
}
