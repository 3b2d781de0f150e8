namespace Ostrel;

/// <summary>A loading dock, with the belt that leads down to it. It takes the next free place when it is shown.</summary>
public sealed class EntityDock : EntityLogicWithLevelControl<EntityDataDock>, IPause
{
    private Material _beltMaterial = null!;

    public bool IsPause { get; set; }

    public Vector3 GetDockParkingPos() => MyEntityData.DockParkingPos;

    public Vector3 GetDockUnloadPos() => MyEntityData.DockUnloadPos;

    public void RefreshBeltSpeed(float speed) => _beltMaterial.SetFloat(Material.ScrollSpeedY, -speed);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _beltMaterial = Part<MeshRenderer>("offset/履带出货口/lvdai_6_02").WithOwnMaterial().Material!;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var (data, hub) = (MyEntityData, MyEntityData.EntityOrderModelManager);
        Transform.Position = EntityDataOrderModelManager.DockInitPos[hub.DockMgr.EntityDockList.Count];
        data.DockUnloadPos = Transform.TransformPoint(data.DockUnloadPos);
        data.DockParkingPos = Transform.TransformPoint(data.DockParkingPos);
        hub.DockMgr.AddEntityDock(this);
        if (!hub.InitFinish)
            hub.InitOrderModel();

        Transform.Require("offset").LocalScale = Vector3.One;
        RefreshBeltSpeed(hub.MyEntityData.BeltSpeed / EntityDataOrderModelManager.DockConveyorBeltLength);
    }
}

/// <summary>Its points are in the dock's own space until the dock is shown, and in the world's from then on.</summary>
public sealed class EntityDataDock : EntityDataWithLevelControl
{
    public Vector3 DockUnloadPos { get; set; }

    public Vector3 DockParkingPos { get; set; }

    public Quaternion DockParkingPosQuaternion { get; } = Quaternion.Identity;

    public EntityOrderModelManager EntityOrderModelManager { get; private set; } = null!;

    public bool PlayShowAnimation { get; private set; }

    public static EntityDataDock Create(LevelControl levelControl, EntityOrderModelManager hub, bool playShowAnimation)
    {
        var data = Acquire<EntityDataDock>(levelControl);
        (data.EntityOrderModelManager, data.PlayShowAnimation) = (hub, playShowAnimation);
        (data.DockUnloadPos, data.DockParkingPos) = (new(86.45f, 55.13f, 100.48f), new(86.39f, 54.7f, 105.12f));
        return data;
    }
}

/// <summary>The placeholder of a dock that has not been bought.</summary>
public sealed class EntityLockDock : EntityLogicWithLevelControl<EntityDataLockDock>;

public sealed class EntityDataLockDock : EntityDataWithLevelControl
{
    public static EntityDataLockDock Create(LevelControl levelControl, Vector3 position) =>
        Acquire<EntityDataLockDock>(levelControl, position);
}
