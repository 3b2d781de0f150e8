using static Ostrel.EntityDataColdRepositoryModelManager;

namespace Ostrel;

// The belts carry nothing themselves: boxes follow the path grid, and the belts under them scroll at the same speed. Each template
// carries its own placement far from its root, so what pops up at the build is the body, about its own middle.

/// <summary>A belt that the feeder sends boxes over.</summary>
public abstract class EntityFeederBelt(string meshPath) : EntityBuildingBase<EntityDataFeederBelt>, IPause
{
    public bool IsPause { get; set; }

    protected MeshRenderer BeltMeshRenderer { get; private set; } = null!;

    protected EntityColdRepositoryModelManager Mgr => MyEntityData.Mgr;

    public override void OnRayHit() => EntityColdRepositoryModelManager.OpenForm();

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        BeltMeshRenderer = Part<MeshRenderer>(meshPath).WithOwnMaterial();
    }
}

/// <summary>An entrance belt, from the plant repository to the heads of the transfer belts.</summary>
public sealed class EntityImportConveyorBelt() : EntityFeederBelt(MeshPath)
{
    public const string MeshPath = "履带短棕色/lvdai_5_02";
    public const string CrossOverPath = "履带短棕色/CrossOver";

    private MeshRenderer _crossOver = null!;

    /// <summary>Where its boxes appear.</summary>
    public Vector3 ImportPos { get; private set; }

    public void RefreshSpeed(float speed) => BeltMeshRenderer.Material!.SetFloat(Material.ScrollSpeedY, -speed);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _crossOver = Part<MeshRenderer>(CrossOverPath);
        _crossOver.Material = BeltMeshRenderer.Material;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        int index = Mgr.ImportConveyorBeltList.Count;
        Mgr.ImportConveyorBeltList.Add(this);
        (Transform.Position, Transform.Rotation) = (ImportBeltInitPos[index], ImportBeltInitRot[index]);
        ImportPos = ImportBeltImportPos[index];
        _crossOver.GameObject.SetActive(EntityColdRepositoryModelManager.CrossesOver(index));
        BeltMeshRenderer.Transform.Parent!.Appear(MyEntityData.PlayShowAnimation);
        RefreshSpeed(Mgr.MyEntityData.TransferConveyorBeltSpeed / ImportBeltLength);
    }
}

/// <summary>A belt from the entrance down to its dispatcher.</summary>
public sealed class EntityTransferConveyorBelt() : EntityFeederBelt(MeshPath)
{
    public const string MeshPath = "履带蓝色/lvdai_4_02";

    public void RefreshSpeed(float speed) => BeltMeshRenderer.Material!.SetFloat(Material.ScrollSpeedY, speed);

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Transform.Position = TransferConveyorBeltInitPos[Mgr.TransferConveyorBeltList.Count];
        Mgr.TransferConveyorBeltList.Add(this);
        RefreshSpeed(Mgr.MyEntityData.TransferConveyorBeltSpeed / TransferConveyorBeltLength);
    }
}

/// <summary>The ring that joins the dispatchers, with its spurs to the rooms.</summary>
public sealed class EntityToColdRepositoryConveyorBelt : EntityLogicWithLevelControl<EntityDataToColdRepositoryConveyorBelt>, IPause
{
    public const string MeshPath = "小圈履带/lvdai_3_02";

    private MeshRenderer _beltMeshRenderer = null!;

    public bool IsPause { get; set; }

    public void RefreshSpeed(float newSpeed) => _beltMeshRenderer.Material!.SetFloat(Material.ScrollSpeedY, -newSpeed);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _beltMeshRenderer = Part<MeshRenderer>(MeshPath).WithOwnMaterial();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var mgr = MyEntityData.Mgr;
        mgr.ToColdRepositoryConveyorBelt = this;
        _beltMeshRenderer.Transform.Parent!.Appear(MyEntityData.PlayShowAnimation);
        RefreshSpeed(mgr.MyEntityData.TransferConveyorBeltSpeed / ToColdRepositoryConveyorBeltLength);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        if (!isShutdown)
            MyEntityData.Mgr.ToColdRepositoryConveyorBelt = null;
        base.OnHide(isShutdown, userData);
    }
}

/// <summary>The place of a transfer belt that has not been bought.</summary>
public sealed class EntityLockTransferConveyorBelt : EntityLogicWithLevelControl;
