namespace Ostrel.Framework;

public sealed class ShowEntitySuccessEventArgs : GameEventArgs<ShowEntitySuccessEventArgs>
{
    public Entity Entity { get; private set; } = null!;

    public object? UserData => Entity.UserData;

    public override void Clear() => Entity = null!;

    internal static ShowEntitySuccessEventArgs Create(RecordPool pool, Entity entity)
    {
        var e = pool.Acquire<ShowEntitySuccessEventArgs>();
        e.Entity = entity;
        return e;
    }
}

public sealed class ShowEntityFailureEventArgs : LoadEventArgs<ShowEntityFailureEventArgs>
{
    public int EntityId { get; internal set; }
}
