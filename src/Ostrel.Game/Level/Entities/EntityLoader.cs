namespace Ostrel;

/// <summary>Shows entities for one owner, tracks them by serial id and hides them again.</summary>
public sealed class EntityLoader : IReference
{
    private readonly Dictionary<int, Action<Entity>?> dicCallback = [];
    private readonly Dictionary<int, Entity> dicSerial2Entity = [];
    private readonly List<int> tempList = [];

    public object? Owner { get; private set; }

    public static EntityLoader Create(object owner)
    {
        var loader = ReferencePool.Acquire<EntityLoader>();
        loader.Owner = owner;
        GameEntry.Event.Subscribe(ShowEntitySuccessEventArgs.EventId, loader.OnShowEntitySuccess);
        GameEntry.Event.Subscribe(ShowEntityFailureEventArgs.EventId, loader.OnShowEntityFail);
        return loader;
    }

    /// <summary>Hides the entities of an owner's loader, if it has one, and returns it to the pool.</summary>
    public static void Release(ref EntityLoader? loader)
    {
        if (loader is null)
            return;

        loader.HideAllEntity();
        ReferencePool.Release(loader);
        loader = null;
    }

    public int ShowEntity<TLogic>(EnumEntity entity, Action<Entity>? onShowSuccess, object? userData) where TLogic : EntityLogic =>
        ShowEntity((int)entity, typeof(TLogic), onShowSuccess, userData);

    public int ShowEntity<TLogic>(int entityId, Action<Entity>? onShowSuccess, object? userData) where TLogic : EntityLogic =>
        ShowEntity(entityId, typeof(TLogic), onShowSuccess, userData);

    public int ShowEntity(EnumEntity entity, Type logicType, Action<Entity>? onShowSuccess, object? userData) =>
        ShowEntity((int)entity, logicType, onShowSuccess, userData);

    /// <summary>Returns the serial id at once. The entity is there on a later step, when <paramref name="onShowSuccess"/> runs.</summary>
    public int ShowEntity(int entityId, Type logicType, Action<Entity>? onShowSuccess, object? userData)
    {
        if (userData is EntityDataWithLevelControl data)
            data.EntityLoader = this;

        int serialId = GameEntry.Entity.GenerateSerialId();
        dicCallback.Add(serialId, onShowSuccess);
        GameEntry.Entity.ShowEntity(serialId, entityId, logicType, userData);
        return serialId;
    }

    /// <summary>Null while the show is pending, and after the hide.</summary>
    public Entity? GetEntity(int serialId) => dicSerial2Entity.GetValueOrDefault(serialId);

    /// <summary>
    /// Hides the attached entities of this loader too, and lets go of the others. A pending show is hidden as it completes, without
    /// its callback.
    /// </summary>
    public void HideEntity(int serialId)
    {
        dicCallback.Remove(serialId);
        if (!dicSerial2Entity.Remove(serialId, out var entity))
        {
            Log.Info("Can find entity('serial id:{0}') ", serialId);
            return;
        }

        while (entity.Children is [var child, ..])
        {
            if (Tracks(child))
                HideEntity(child.Id);
            else
                GameEntry.Entity.DetachEntity(child);
        }
        GameEntry.Entity.HideEntity(entity);
    }

    public void HideEntity(Entity? entity)
    {
        if (entity is not null)
            HideEntity(entity.Id);
    }

    public void HideAllEntity()
    {
        tempList.Clear();
        tempList.AddRange(dicSerial2Entity.Keys);
        foreach (int serialId in tempList)
        {
            if (GetEntity(serialId) is { Parent: { } parent } entity && !Tracks(parent))
                GameEntry.Entity.DetachEntity(entity);
        }

        foreach (int serialId in tempList)
            HideEntity(serialId);

        // Pending shows are cancelled outright: by the time they complete, the loader may be back in the pool and deaf to them.
        foreach (int serialId in dicCallback.Keys)
            GameEntry.Entity.HideEntity(serialId);
        Forget();
    }

    public void Clear()
    {
        Owner = null;
        Forget();
        GameEntry.Event.Unsubscribe(ShowEntitySuccessEventArgs.EventId, OnShowEntitySuccess);
        GameEntry.Event.Unsubscribe(ShowEntityFailureEventArgs.EventId, OnShowEntityFail);
    }

    private static void HideUnwanted(int serialId)
    {
        try
        {
            GameEntry.Entity.HideEntity(serialId);
        }
        catch (InvalidOperationException)
        {
            Log.Error("hide entity without dicCallback error. EntityId={0}", serialId);
        }
    }

    private bool Tracks(Entity entity) => dicSerial2Entity.ContainsKey(entity.Id);

    private void Forget()
    {
        dicCallback.Clear();
        dicSerial2Entity.Clear();
    }

    private void OnShowEntitySuccess(object sender, GameEventArgs e)
    {
        var shown = (ShowEntitySuccessEventArgs)e;
        if (shown.UserData is not EntityDataWithLevelControl data || data.EntityLoader != this)
            return;

        if (dicCallback.TryGetValue(shown.Entity.Id, out var onShowSuccess))
        {
            dicSerial2Entity.Add(shown.Entity.Id, shown.Entity);
            onShowSuccess?.Invoke(shown.Entity);
        }
        else
        {
            HideUnwanted(shown.Entity.Id);
        }
    }

    private void OnShowEntityFail(object sender, GameEventArgs e)
    {
        var failure = (ShowEntityFailureEventArgs)e;
        if (dicCallback.Remove(failure.EntityId))
            Log.Warning("{0} Show entity failure with error message '{1}'.", Owner, failure.ErrorMessage);
    }
}
