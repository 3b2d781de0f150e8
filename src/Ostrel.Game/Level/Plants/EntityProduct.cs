namespace Ostrel;

public sealed class EntityDataProduct : EntityDataWithLevelControl
{
    /// <summary>With a parent, the position and rotation are local to it.</summary>
    public Transform? ParentTrans { get; private set; }

    public EnumMachine ProductType { get; private set; }

    public static EntityDataProduct Create(
        LevelControl levelControl, EnumMachine type, Vector3 position, Quaternion initRotation, Transform? parentTrans)
    {
        var data = Acquire<EntityDataProduct>(levelControl, position);
        (data.ProductType, data.Rotation, data.ParentTrans) = (type, initRotation, parentTrans);
        return data;
    }
}

/// <summary>A box that stands at a plant, on a forklift or on a shelf.</summary>
public sealed class EntityProduct : EntityLogicWithLevelControl<EntityDataProduct>, IPause
{
    private Transform? _groupRoot;

    public bool IsPause { get; set; }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _groupRoot = Transform.Parent;
        if (MyEntityData.ParentTrans is { } parent)
            Transform.SetParent(parent, keepWorldPose: false);
    }

    // A box waits in the pool under its group, or its next showing would ride on the last one's forklift.
    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        if (Transform.Parent != _groupRoot)
            Transform.SetParent(_groupRoot, keepWorldPose: false);
    }
}
