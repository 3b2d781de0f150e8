namespace Ostrel.Framework;

/// <summary>An entity is shown, and its show hook has run.</summary>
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

/// <summary>An entity's asset could not be loaded, so it will not be shown.</summary>
public sealed class ShowEntityFailureEventArgs : LoadEventArgs<ShowEntityFailureEventArgs>
{
    public int EntityId { get; internal set; }
}
