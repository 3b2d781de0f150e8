/*
 * Takes a worker through a cycle of four states: free, going to a spinner, working, and carrying
 * the jar away. The worker sets a flag in stateToggles, and the state that exposes this flag leads
 * on to the next. Walks are started by DistributeHD, HoneyWorkerGotoJarState and OnUpdate; an
 * arrival is noted in FinishedCurrentLerp and handled in the next OnUpdate according to the state.
 * TryStartWorking and TryFinishWork check their own conditions, so a call that comes too early can
 * be repeated later.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Fills a jar at a spinner, brings it to the jar storage, and goes back to a rest slot.</summary>
public sealed class EntityHoneyWorker : EntityLogicWithLevelControl<EntityDataHoneyWorker>
{
    private const float TurnSeconds = 0.25f;

    private CustomPathFollower PathFollower = null!;
    private Animator workerAnimator = null!;
    private Fsm<EntityHoneyWorker>? fsm;
    private bool FinishedCurrentLerp;
    private int DistributeHDId;
    private int CarriedHoneyJarId;

    /// <summary>Stands at the spinner, and has not started it yet.</summary>
    private bool AchievedHoneyDistribution;

    public HoneyWorkerFsmStateToggles stateToggles { get; private set; } = new();

    private EntityHoneyDistribution? Spinner => Farm.GetHoneyDistribution(DistributeHDId);

    public void SetDestinationPos(Vector3 destinationPos, Action? OnArrived = null)
    {
        PathFollower.SetDestinationPos(destinationPos, OnArrived ?? OnPathFollowerArrived);
        workerAnimator.SetTrigger("Walk");
    }

    public void DistributeHD(EntityHoneyDistribution honeyDistribution)
    {
        DistributeHDId = honeyDistribution.Id;
        stateToggles.Free2GotoHoneyDistribution = true;
        SetDestinationPos(honeyDistribution.GetWorkerPos());
    }

    /// <summary>Starts the spinner if both the worker and the honey are there.</summary>
    public bool TryStartWorking()
    {
        // The pattern also fails when there is no spinner. If the honey came first, the call made
        // on arrival starts the work; if the worker came first, AchievedHoneyDistribution stays
        // set for a later call.
        if (!AchievedHoneyDistribution || Spinner is not { LinkedBeeId: not Nobody } spinner)
            return false;

        (stateToggles.GotoHoneyDistribution2Working, AchievedHoneyDistribution) = (true, false);
        spinner.StartWork();
        return true;
    }

    /// <summary>Leaves a spinner that has stopped, if the jar storage has a place for the jar.</summary>
    public void TryFinishWork()
    {
        if (fsm?.CurrentState is not HoneyWorkerWorkingState || Spinner is not { IsWorking: false } spinner)
            return;

        (GameEntry.Entity.GetEntity(CarriedHoneyJarId)?.Logic as EntityHoneyJar)?.SetFull(true);
        // The jar already shows as full by now. Without a place in the storage, the worker stays
        // in the working state and keeps the spinner until a later call succeeds.
        if (!Farm.TryPreAddHoneyJarStack(1))
            return;

        (stateToggles.Working2GotoJar, DistributeHDId) = (true, Nobody);
        spinner.BeFree();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (PathFollower, workerAnimator) = (GameObject.Require<CustomPathFollower>(), Part<Animator>("worker"));
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (FinishedCurrentLerp, AchievedHoneyDistribution, DistributeHDId, CarriedHoneyJarId) = (false, false, Nobody, Nobody);
        if (!Accepts<EntityDataHoneyWorker>(userData, "Entity HoneyWorker '{0}' entity data invaild."))
            return;

        (PathFollower.Speed, stateToggles) = (Farm.GetHoneyWorkerSpeed(), new());
        // The toggles were replaced just above, so a flag left over from an earlier showing can't
        // push the new state machine on.
        fsm = CreateFsm(this, State<HoneyWorkerFreeState>(), State<HoneyWorkerGotoHoneyDistributionState>(),
            State<HoneyWorkerWorkingState>(), State<HoneyWorkerGotoJarState>());
        fsm.Start<HoneyWorkerFreeState>();
    }

    /// <summary>
    /// Any child is taken for the jar, so nothing else may be attached to a worker.
    /// </summary>
    protected override void OnAttached(EntityLogic childEntity, Transform parentTransform, object? userData) =>
        CarriedHoneyJarId = childEntity.Entity.Id;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!FinishedCurrentLerp)
            return;

        FinishedCurrentLerp = false;
        // Idle is set before the switch because a case that sends the worker off again sets Walk
        // after it.
        workerAnimator.SetTrigger("Idle");
        switch (fsm?.CurrentState)
        {
            case HoneyWorkerGotoHoneyDistributionState:
                AchievedHoneyDistribution = true;
                Transform.TweenLookAt(Spinner!.Transform.Position, TurnSeconds);
                Farm.CreateHoneyJar(Id);
                TryStartWorking();
                break;
            case HoneyWorkerGotoJarState:
                DropHoneyJar();
                stateToggles.GotoJar2Free = true;
                SetDestinationPos(CalculateWorkerFreeAreaPos(Farm.OccupyWorkerFreeArea(Id)));
                break;
            case HoneyWorkerFreeState:
                Farm.AppendHoneyWorkerFreeQueue(Id);
                // Checked after the worker has joined the queue: one that has a spinner by then is
                // not turned to its resting direction.
                if (DistributeHDId == Nobody)
                    Transform.TweenLocalRotate(MyEntityData.Rotation, TurnSeconds);
                break;
        }
    }

    private void OnPathFollowerArrived() => FinishedCurrentLerp = true;

    private void DropHoneyJar()
    {
        GameEntry.Entity.DetachEntity(CarriedHoneyJarId);
        CarriedHoneyJarId = Nobody;
    }

    public sealed class HoneyWorkerFsmStateToggles
    {
        /// <summary>
        /// Each is named after the state it leaves and the state it leads to. They must stay
        /// fields, as the states return them by ref.
        /// </summary>
        public bool Free2GotoHoneyDistribution, GotoHoneyDistribution2Working, Working2GotoJar, GotoJar2Free;
    }
}
