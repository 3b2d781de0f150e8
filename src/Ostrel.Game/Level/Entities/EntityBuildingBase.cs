namespace Ostrel;

/// <summary>An entity that answers taps. Its object, or a part of it, needs a collider on <see cref="Layer"/>.</summary>
public abstract class EntityBuildingBase : EntityLogicWithLevelControl
{
    public const string Layer = "Building";

    private Action? _onRayHitCallback;

    /// <summary>What a tap on the building does.</summary>
    public abstract void OnRayHit();

    /// <summary>Lets the tutorial hear of the next tap that the building accepts.</summary>
    public void SetRayHitCallback(Action? callback) => _onRayHitCallback = callback;

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _onRayHitCallback = null;
    }

    /// <summary>Runs the tutorial's callback once. It may set the next one.</summary>
    protected void RunRayHitCallback()
    {
        var callback = _onRayHitCallback;
        _onRayHitCallback = null;
        callback?.Invoke();
    }
}

/// <summary>A building that is shown with a <typeparamref name="TData"/>.</summary>
public abstract class EntityBuildingBase<TData> : EntityBuildingBase where TData : EntityDataWithLevelControl
{
    public TData MyEntityData => (TData)ShownWith;
}
