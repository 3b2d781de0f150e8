namespace Ostrel;

/// <summary>
/// The base of the game's events. A record comes from the pool through its class's <c>Create</c>, and the bus returns it after
/// delivery. Records and lists in a payload are the sender's own, not copies.
/// </summary>
public abstract class GameEvent<TSelf> : GameEventArgs<TSelf> where TSelf : GameEvent<TSelf>, new()
{
    protected static TSelf Acquire() => ReferencePool.Acquire<TSelf>();
}

/// <summary>An event without a payload.</summary>
public abstract class Signal<TSelf> : GameEvent<TSelf> where TSelf : Signal<TSelf>, new()
{
    public static TSelf Create() => Acquire();
}
