namespace Ostrel;

/// <summary>The base of every entity of a level. A kind derives from the typed form below, or from that of a building.</summary>
public abstract class EntityLogicWithLevelControl : EntityLogicEx
{
    protected LevelControl levelControl { get; private set; } = null!;

    /// <summary>The record of the current showing, from the first init on.</summary>
    private protected EntityDataWithLevelControl ShownWith { get; private set; } = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        TryTake(userData);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (!TryTake(userData))
            Log.Error(InvalidData);
    }

    private bool TryTake(object? userData)
    {
        if (userData is not EntityDataWithLevelControl data)
            return false;

        (ShownWith, levelControl) = (data, data.LevelControl);
        return true;
    }
}

/// <summary>A level entity that is shown with a <typeparamref name="TData"/>.</summary>
public abstract class EntityLogicWithLevelControl<TData> : EntityLogicWithLevelControl where TData : EntityDataWithLevelControl
{
    public TData MyEntityData => (TData)ShownWith;
}
