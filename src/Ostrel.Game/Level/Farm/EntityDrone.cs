/*
 * Moves a drone leg by leg, with the state machine saying what an arrival means. SetDestinationPos
 * starts a leg, its default callback raises FinishedCurrentLerp, and the next OnUpdate acts
 * according to the current state. The manager's matches send the drone to a hive or a spinner and
 * raise the flag that lets the state change. Legs that need no such handling bring their own
 * callback.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Flies a full hive's honey through the waiting line to a spinner, and comes back to its pad.</summary>
public sealed class EntityDrone : EntityLogicWithLevelControl<EntityDataDrone>
{
    private CustomPathFollower PathFollower = null!;
    private Animator droneAnimator = null!;
    private Fsm<EntityDrone>? fsm;
    private bool FinishedCurrentLerp;
    private int DistributeHiveId;
    private int DistributeHDId;

    /// <summary>The bee whose honey it carries.</summary>
    private int LinkedBeeId;

    private int? currentSoundSID;

    public DroneFsmStateToggles stateToggles { get; private set; } = new();

    public Vector3 GetStandbyPos() => MyEntityData.Position;

    public void SetDestinationPos(Vector3 destinationPos, Action? OnArrived = null)
    {
        // A callback passed in replaces the default one, so FinishedCurrentLerp stays down and
        // OnUpdate does nothing on that arrival.
        PathFollower.SetDestinationPos(destinationPos, OnArrived ?? OnPathFollowerArrived);
        currentSoundSID = GameEntry.Sound.PlaySound(EnumSound.Sound_Drone, Entity);
    }

    /// <summary>
    /// The bee's id is copied now, because the hive may already belong to another bee by the time
    /// the honey reaches the spinner.
    /// </summary>
    public void DistributeHive(EntityBeeHive beeHive)
    {
        (DistributeHiveId, LinkedBeeId) = (beeHive.Id, beeHive.GetDistributeBeeId());
        stateToggles.Free2GotoHive = true;
        SetDestinationPos(beeHive.GetDronePos());
    }

    public void DistributeHD(EntityHoneyDistribution honeyDistribution)
    {
        DistributeHDId = honeyDistribution.Id;
        stateToggles.WaitHoneyDistribution2GotoHoneyDistribution = true;
        SetDestinationPos(honeyDistribution.GetDronePos());
    }

    /// <summary>
    /// Has its own callback, as an arrival in the line is no finished leg. A flag raised here could
    /// still be up when the drone leaves for the spinner, and would pass for its arrival there.
    /// </summary>
    public void UpdateWaitPos(int index) => SetDestinationPos(
        Farm.CalculateDroneWaitPos(index), static () => Farm.TryCompletePrecondition(EnumPreconditionType.DroneReachSpinnerRoom));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (PathFollower, droneAnimator) = (GameObject.Require<CustomPathFollower>(), Part<Animator>("robot"));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        FinishedCurrentLerp = false;
        if (!Accepts<EntityDataDrone>(userData, "Entity Drone '{0}' entity data invaild."))
            return;

        PathFollower.Speed = Farm.GetDroneSpeed();
        (DistributeHiveId, LinkedBeeId, DistributeHDId, currentSoundSID, stateToggles) = (Nobody, Nobody, Nobody, null, new());
        droneAnimator.Play("idle");
        fsm = CreateFsm(this, State<DroneFreeState>(), State<DroneGotoHiveState>(), State<DroneGotoWaitingAreaState>(),
            State<DroneWaitHoneyDistributionState>(), State<DroneGotoHoneyDistributionState>());
        // Comes last, since entering DroneFreeState starts the flight to the pad and stores its
        // sound id, which the resets above would wipe.
        fsm.Start<DroneFreeState>();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!FinishedCurrentLerp)
            return;

        // Lowered before the switch, because the cases below can start a new leg, whose arrival
        // must not be lost.
        FinishedCurrentLerp = false;
        switch (fsm?.CurrentState)
        {
            case DroneFreeState:
                Farm.AppendDroneFreeQueue(Id);
                break;
            case DroneGotoHiveState:
                TakeBeeHive();
                break;
            case DroneGotoWaitingAreaState:
                stateToggles.GotoWaitingArea2WaitHoneyDistribution = true;
                break;
            case DroneGotoHoneyDistributionState:
                DropBeeHive();
                Farm.TryCompletePrecondition(EnumPreconditionType.DroneReachSpinner);
                break;
        }
    }

    private void OnPathFollowerArrived()
    {
        if (currentSoundSID is { } sound)
            GameEntry.Sound.StopSound(sound);
        FinishedCurrentLerp = true;
    }

    private void TakeBeeHive()
    {
        droneAnimator.SetTrigger("Fly");
        stateToggles.GotoHive2GotoWaitingArea = true;
        SetDestinationPos(WaitingHDV3);
        Farm.GetEntityBeeHive(DistributeHiveId)?.HoneyBeTaken();
    }

    private void DropBeeHive()
    {
        droneAnimator.SetTrigger("Idle");
        Farm.GetHoneyDistribution(DistributeHDId)?.LinkBee(LinkedBeeId);
        // The state is still DroneGotoHoneyDistributionState on this leg. With the default
        // callback, OnUpdate would take the arrival for another one at the spinner and drop the
        // honey again.
        SetDestinationPos(DroneReturnPos, () => stateToggles.GotoHoneyDistribution2Free = true);
    }

    public sealed class DroneFsmStateToggles
    {
        public bool Free2GotoHive, GotoHive2GotoWaitingArea, GotoWaitingArea2WaitHoneyDistribution;
        public bool WaitHoneyDistribution2GotoHoneyDistribution, GotoHoneyDistribution2Free;
    }
}
