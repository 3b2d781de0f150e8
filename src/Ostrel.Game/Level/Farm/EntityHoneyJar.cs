/*
 * Shows one jar and puts it in place whenever its holder changes. OnShow attaches a jar made for a
 * worker to that worker. Each attachment comes back through OnAttachTo, where the kind of parent
 * decides who picks the spot: the jar itself on a worker, the driver or the truck through their
 * LoadOneJar. Leaving the worker puts the jar on the farm's storage stack.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Lasts from a worker's arrival at a spinner until the driver brings it into the honey storage.</summary>
public sealed class EntityHoneyJar : EntityLogicWithLevelControl<EntityDataHoneyJar>
{
    private static readonly Vector3 s_placeOnWorker = new(0, 0.55f, 1.083f);

    private GameObject _empty = null!;
    private GameObject _full = null!;

    public void SetFull(bool isFull)
    {
        _full.SetActive(isFull);
        _empty.SetActive(!isFull);
    }

    /// <summary>Stands the jar squarely on a point of whatever holds it.</summary>
    public void StandAt(Vector3 localPosition) => (Transform.LocalPosition, Transform.LocalRotation) = (localPosition, Quaternion.Identity);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (_empty, _full) = (Part<Transform>("empty").GameObject, Part<Transform>("full").GameObject);
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        if (!Accepts<EntityDataHoneyJar>(userData, "Entity HoneyJar '{0}' entity data invaild."))
            return;

        // A jar without a worker starts out full. One made for a worker starts empty, and
        // EntityHoneyWorker.TryFinishWork fills it.
        SetFull(MyEntityData.HoneyWorkerId == Nobody);
        if (MyEntityData.HoneyWorkerId != Nobody)
            GameEntry.Entity.AttachEntity(Id, MyEntityData.HoneyWorkerId);
    }

    protected override void OnAttachTo(EntityLogic parentEntity, Transform parentTransform, object? userData)
    {
        switch (parentEntity)
        {
            case EntityHoneyWorker:
                StandAt(s_placeOnWorker);
                break;
            case EntityHoneyTruckDriver driver:
                driver.LoadOneJar(this);
                break;
            case EntityHoneyTruck truck:
                truck.LoadOneJar(this);
                break;
        }
    }

    protected override void OnDetachFrom(EntityLogic parentEntity, object? userData)
    {
        // Leaving the driver or the truck sets no place here, since LoadOneJar of the next holder
        // does that.
        if (parentEntity is EntityHoneyWorker)
            StandAt(CalculateHoneyJarStoragePos(Farm.AppendHoneyJarStorageStack(Id)));
    }
}
