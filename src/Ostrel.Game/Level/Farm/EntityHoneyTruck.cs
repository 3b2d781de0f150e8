/*
 * Moves the honey truck round its loop and keeps the stack of jars on it. SetDestinationPos starts
 * a leg, the final arrival raises FinishedCurrentLerp, and the next OnUpdate turns the Goto state
 * into the matching Stop state and lets the driver out if there is work. The driver, attached as a
 * child, then moves jars through LoadOneJar and DischargeOneJar and calls DriveOn when done.
 * Without work the truck waits at its stop for another CallDriverToWork.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Drives between the jar storage and the honey storage. At each its driver gets off, and later sends it on.</summary>
public sealed class EntityHoneyTruck() : EntityStorageShortcut<EntityDataHoneyTruck>(isOpenRepository: false)
{
    private const float TurningPerSpeed = 1.33f;

    private readonly Stack<int> CurrentJarStorage = [];
    private CustomPathFollower PathFollower = null!;
    private Animator truckAnimator = null!;
    private bool FinishedCurrentLerp;

    /// <summary>Nobody while the driver is off.</summary>
    private int HoneyTruckDriverId;

    public enum HoneyTruckState
    {
        None,
        GotoHoneyJarStorage,
        StopAtHoneyJarStorage,
        GotoHoneyStorage,
        StopAtHoneyStorage,
    }

    public HoneyTruckState currentState { get; private set; }

    /// <summary>Four across, five rows from the cab back, and layer upon layer.</summary>
    public static Vector3 CalculateJarPos(int index)
    {
        // Index 27 is the fourth place of the second row in the second layer: 27 % 4 = 3 gives x
        // 0.8, 27 / 20 = 1 raises it by one JarHeight, and 27 % 20 / 4 = 1 gives z 0.22.
        const int Row = 4, Layer = 5 * Row;
        return new(index % Row * 0.52f - 0.76f, index / Layer * JarHeight + 1.44f, index % Layer / Row * -0.6f + 0.82f);
    }

    public int CheckJarCount() => CurrentJarStorage.Count;

    public int CheckAvailablePositionNum() => Farm.GetHoneyTruckJarVolume() - CurrentJarStorage.Count;

    public void UpdateSpeed()
    {
        PathFollower.Speed = Farm.GetHoneyTruckSpeed();
        PathFollower.RotationSpeed = PathFollower.Speed * TurningPerSpeed;
    }

    public void SetDestinationPos(Vector3 destinationPos, Action? OnArrived = null)
    {
        truckAnimator.SetTrigger("Drive");
        // Only a truck at a stop changes state here. One under way keeps its Goto state, which
        // lets DriveOn chain several legs and OnShow begin in GotoHoneyJarStorage.
        if (currentState == HoneyTruckState.StopAtHoneyStorage)
        {
            currentState = HoneyTruckState.GotoHoneyJarStorage;
            Farm.TryCompletePrecondition(EnumPreconditionType.HoneyTruckUnloaded);
        }
        else if (currentState == HoneyTruckState.StopAtHoneyJarStorage)
        {
            currentState = HoneyTruckState.GotoHoneyStorage;
        }

        PathFollower.SetDestinationPos(destinationPos, OnArrived ?? OnPathFollowerArrived);
    }

    /// <summary>Leaves this stop for the other. The way back to the jars leads on round the ring road.</summary>
    public void DriveOn()
    {
        // The way back from the honey storage has three legs. The first two pass callbacks of
        // their own, so only the last one reaches OnPathFollowerArrived and counts as a stop.
        if (currentState == HoneyTruckState.StopAtHoneyJarStorage)
            SetDestinationPos(TruckDischargeJarPos);
        else
            SetDestinationPos(TruckLeaveStoragePos, () => SetDestinationPos(TruckSpawnPos, () => SetDestinationPos(TruckLoadingJarPos)));
        GameEntry.Sound.PlaySound(EnumSound.Sound_HoneyTruck, Entity);
    }

    public void LoadOneJar(EntityHoneyJar jar)
    {
        // Count is read before the push, so the first jar gets index 0 and a pop frees the highest
        // place taken.
        jar.StandAt(CalculateJarPos(CurrentJarStorage.Count));
        CurrentJarStorage.Push(jar.Id);
    }

    /// <summary>Lets go of the jar that was loaded last and returns it; nobody when the truck is empty.</summary>
    public int DischargeOneJar()
    {
        if (!CurrentJarStorage.TryPop(out int jar))
            return Nobody;

        GameEntry.Entity.DetachEntity(jar);
        return jar;
    }

    public void CallDriverToWork()
    {
        // The "or" belongs to the pattern, so the driver check applies to both stops. With the
        // driver already off, the call does nothing. Detaching is what starts the driver's walk,
        // in its OnDetachFrom.
        if (currentState is HoneyTruckState.StopAtHoneyStorage or HoneyTruckState.StopAtHoneyJarStorage && HoneyTruckDriverId != Nobody)
            GameEntry.Entity.DetachEntity(HoneyTruckDriverId);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (PathFollower, truckAnimator) = (GameObject.Require<CustomPathFollower>(), Part<Animator>("truck"));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (FinishedCurrentLerp, HoneyTruckDriverId, currentState) = (false, Nobody, HoneyTruckState.GotoHoneyJarStorage);
        CurrentJarStorage.Clear();
        if (!Accepts<EntityDataHoneyTruck>(userData, "Entity HoneyTruck '{0}' entity data invaild."))
            return;

        UpdateSpeed();
        truckAnimator.Play("idle");
        SetDestinationPos(TruckLoadingJarPos);
    }

    protected override void OnAttached(EntityLogic childEntity, Transform parentTransform, object? userData)
    {
        if (childEntity is EntityHoneyTruckDriver driver)
            HoneyTruckDriverId = driver.Id;
    }

    protected override void OnDetached(EntityLogic childEntity, object? userData)
    {
        if (childEntity is EntityHoneyTruckDriver)
            HoneyTruckDriverId = Nobody;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!FinishedCurrentLerp)
            return;

        FinishedCurrentLerp = false;
        bool isUnloading = currentState == HoneyTruckState.GotoHoneyStorage;
        // The Stop state must be set before the driver is let out, as the driver reads it on
        // detaching to choose the first walk.
        currentState = isUnloading ? HoneyTruckState.StopAtHoneyStorage : HoneyTruckState.StopAtHoneyJarStorage;
        if (isUnloading ? Farm.GetJarQuantityGap() > 0 : Farm.GetJarStorageCount() > 0 && CheckAvailablePositionNum() > 0)
            CallDriverToWork();
    }

    private void OnPathFollowerArrived()
    {
        FinishedCurrentLerp = true;
        truckAnimator.SetTrigger("Idle");
    }
}
