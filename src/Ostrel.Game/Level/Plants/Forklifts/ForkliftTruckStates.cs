/*
 * Makes up a forklift's round: idle at home, load at a plant, unload at the repository, then idle
 * again. Idle leaves for a plant when the truck is empty and for the repository when it carries
 * boxes, prompted by arrival at home or by a stock event. Each driving state waits for its arrival
 * callback before OnUpdate handles boxes. The states share IsWork, TargetPlant and the load counts
 * through their owner; Idle must choose TargetPlant before Load is entered.
 */
namespace Ostrel;

/// <summary>A pooled state of a forklift's machine.</summary>
public abstract class ForkliftTruckState : FsmState<EntityForkliftTruck>, IReference
{
    protected Fsm<EntityForkliftTruck> Fsm { get; private set; } = null!;

    protected EntityForkliftTruck Owner => Fsm.Owner;

    /// <summary>
    /// Lets go of the machine so that a pooled state does not hold on to its former truck.
    /// </summary>
    public void Clear() => Fsm = null!;

    protected override void OnInit(Fsm<EntityForkliftTruck> fsm) => Fsm = fsm;
}

/// <summary>Drives home and waits: for boxes when it is empty, for room in the repository when it is not.</summary>
public sealed class ForkliftTruckIdleState : ForkliftTruckState
{
    public static ForkliftTruckIdleState Create() => ReferencePool.Acquire<ForkliftTruckIdleState>();

    protected override void OnEnter(Fsm<EntityForkliftTruck> fsm)
    {
        Owner.IsLoading = false;
        // Listens from the start of the drive home, so an event can turn the truck round before it
        // arrives. A loaded truck can go back as soon as the repository has room.
        GameEntry.Event.Subscribe(OnPlantProduceProductEventArgs.EventId, OnPlantStockChanged);
        GameEntry.Event.Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, OnStorageChanged);
        Owner.SetDestination(Owner.MyEntityData.InitPos, OnArrivedHome);
    }

    protected override void OnLeave(Fsm<EntityForkliftTruck> fsm, bool isShutdown)
    {
        GameEntry.Event.Unsubscribe(OnPlantProduceProductEventArgs.EventId, OnPlantStockChanged);
        GameEntry.Event.Unsubscribe(OnPlantRepositoryStorageChangedArgs.EventId, OnStorageChanged);
    }

    private void OnArrivedHome()
    {
        Owner.StopMove();
        Owner.TurnTo(EntityDataForkliftTruck.InitRotation);
        // Unloading leaves IsWork set even with empty forks, so a truck coming from there takes no
        // new plant until this line clears it at home.
        Owner.IsWork = Owner.MyEntityData.CurrentStorage != 0;
        if (Owner.IsWork)
            TryToMovingPlantRepository();
        else
            TryToMovingProduct();
    }

    private void OnPlantStockChanged(object sender, GameEventArgs e) => TryToMovingProduct();

    private void OnStorageChanged(object sender, GameEventArgs e) => TryToMovingPlantRepository();

    private void TryToMovingProduct()
    {
        if (Owner.IsWork)
            return;

        // Chosen again at each try, since stocks may have changed; the load state reads it right
        // after the change.
        Owner.TargetPlant = Owner.GetPlant();
        if (EntityForkliftTruck.CheckCanMoveToPlant(Owner.TargetPlant))
            Fsm.ChangeState<ForkliftTruckLoadState>();
    }

    private void TryToMovingPlantRepository()
    {
        if (Owner.IsWork && Owner.CheckCanUnload(Owner.GetPlantRepositoryEntity()))
            Fsm.ChangeState<ForkliftTruckUnLoadState>();
    }
}

/// <summary>Claims boxes at the target plant, drives there and picks them up one by one.</summary>
public sealed class ForkliftTruckLoadState : ForkliftTruckState
{
    /// <summary>The first box takes this much less than the others.</summary>
    private const float HeadStartSeconds = 0.3f;

    private bool _isLoad;
    private int _loadCount;
    /// <summary>
    /// Starts at the head start: with an interval of 1 second, the first box comes 0.7 seconds
    /// after arrival and the others 1 second apart.
    /// </summary>
    private float _loadTimer;

    private EntityProcessingPlant Plant => Owner.TargetPlant!;

    public static ForkliftTruckLoadState Create() => ReferencePool.Acquire<ForkliftTruckLoadState>();

    protected override void OnEnter(Fsm<EntityForkliftTruck> fsm)
    {
        (_isLoad, _loadCount, _loadTimer) = (false, 0, HeadStartSeconds);
        Owner.IsLoading = Owner.IsWork = true;
        MoveToPlant();
    }

    protected override void OnUpdate(Fsm<EntityForkliftTruck> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!_isLoad)
            return;

        float interval = Owner.MyEntityData.UnloadInterval;
        // The loop makes up for long frames: with an interval of 0.5, a timer of 1.2 loads two
        // boxes and keeps 0.2.
        for (_loadTimer += elapseSeconds; _loadTimer >= interval; _loadTimer -= interval)
        {
            Plant.RemoveInstanceStorage(1);
            Owner.LoadProduct();
            // Counts the boxes asked for, because InstanceStorage rises when a box is shown and
            // may lag behind. The truck comes here empty, so CurrentStorage is exactly this claim.
            if (++_loadCount >= Owner.MyEntityData.CurrentStorage)
            {
                fsm.ChangeState<ForkliftTruckUnLoadState>();
                return;
            }
        }
    }

    private void MoveToPlant()
    {
        var forklift = Owner.MyEntityData;
        // With room for 4, a plant with 6 unclaimed boxes gives 4 and one with 2 gives 2. Idle has
        // checked that there is at least one.
        int amount = Math.Min(forklift.MaxStorage, Plant.MyEntityData.UntakenInstanceStorage);
        // The whole load is claimed before the drive, so that other trucks do not set out for the
        // same boxes. The visible pile shrinks later, box by box, in OnUpdate.
        Plant.RemoveStorage(amount);
        forklift.CurrentStorage += amount;
        forklift.ProductType = Plant.MyEntityData.MachineType;
        Owner.SetDestination(Plant.MyEntityData.LoadingPos, OnArrived);
    }

    private void OnArrived()
    {
        _isLoad = true;
        Owner.StopMove();
        // Dropping the height difference keeps the truck level while it turns to the pile.
        Owner.TurnTo(Rotations.Look((Plant.PileCentre - Owner.Transform.Position) with { Y = 0 }));
    }
}

/// <summary>Drives to the repository and puts the boxes down one by one, for as long as there is room.</summary>
public sealed class ForkliftTruckUnLoadState : ForkliftTruckState
{
    private EntityPlantRepository? _plantRepositoryEntity;
    private bool _isUnload;

    /// <summary>Runs on from one visit into the next.</summary>
    private float _unloadTimer;

    public static ForkliftTruckUnLoadState Create() => ReferencePool.Acquire<ForkliftTruckUnLoadState>();

    protected override void OnInit(Fsm<EntityForkliftTruck> fsm)
    {
        base.OnInit(fsm);
        // A full interval at creation lets the first box of the first visit go down at the first
        // update after arrival. Later visits start from what the timer held at the end of the last
        // one.
        _unloadTimer = Owner.MyEntityData.UnloadInterval;
    }

    protected override void OnEnter(Fsm<EntityForkliftTruck> fsm)
    {
        (Owner.IsWork, Owner.IsLoading, _isUnload) = (true, false, false);
        _plantRepositoryEntity = Owner.GetPlantRepositoryEntity();
        Owner.SetDestination(EntityDataForkliftTruck.UnloadPos, OnArrived);
    }

    protected override void OnUpdate(Fsm<EntityForkliftTruck> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!_isUnload)
            return;

        float interval = Owner.MyEntityData.UnloadInterval;
        _unloadTimer += elapseSeconds;
        // Asked at each update, because the repository may fill up during the visit. Boxes that
        // are left stay on the forks, and Idle takes them home to wait for room.
        if (!Owner.CheckCanUnload(_plantRepositoryEntity))
        {
            fsm.ChangeState<ForkliftTruckIdleState>();
        }
        else if (_unloadTimer >= interval)
        {
            // At most one box goes down per update, so the check above runs again before the next
            // one.
            Owner.Unload();
            _unloadTimer -= interval;
        }
    }

    private void OnArrived()
    {
        _isUnload = true;
        Owner.StopMove();
    }
}
