using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Brings one jar's worth of honey a round: it fills a hive, and pastures once that honey has been spun.</summary>
public sealed class EntityBee : EntityLogicWithLevelControl<EntityDataBee>
{
    /// <summary>A bee that would move less than this in a step is put down on its next point instead.</summary>
    private const float ShortestStep = 0.005f;

    private readonly Queue<Vector3> targetPosQueue = [];
    private Fsm<EntityBee>? fsm;
    private Animator beeAnimator = null!;
    private float BeeSpeed;

    public BeeFsmStateToggles stateToggles { get; private set; } = new();

    /// <summary>Until this time of the world it stays in the bee house.</summary>
    public double DepartureTime { get; set; }

    public int DistributeHiveId { get; set; }

    public float targetWorkingTime { get; private set; }

    /// <summary>It has pastured long enough, and is on its way back.</summary>
    public bool FinishedWork { get; set; }

    public void SetTargetPosition(params ReadOnlySpan<Vector3> posList)
    {
        targetPosQueue.Clear();
        foreach (var point in posList)
            targetPosQueue.Enqueue(point);
        beeAnimator.Play("fly");
    }

    public void DistributeHive(EntityBeeHive beeHive)
    {
        DistributeHiveId = beeHive.Id;
        SetTargetPosition(beeHive.Transform.Position with { Y = BeeHeight });
        stateToggles.WaitHive2WaitDrone = true;
    }

    public void PlayWorkingAnim() => beeAnimator.SetTrigger("Work");

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        beeAnimator = Part<Animator>("bee_animed");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        targetPosQueue.Clear();
        if (!Accepts<EntityDataBee>(userData, "Entity Bee '{0}' entity data invaild."))
            return;

        (BeeSpeed, targetWorkingTime) = (Farm.GetBeeSpeed(), Farm.GetBeePastureTime());
        (DistributeHiveId, FinishedWork, stateToggles) = (Nobody, false, new());
        fsm = CreateFsm(this, State<BeeInitState>(), State<BeeFreeState>(), State<BeeWaitDroneState>(), State<BeeWaitHiveState>(),
            State<BeeWorkState>());
        fsm.Start<BeeInitState>();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!targetPosQueue.TryPeek(out var target) || World.Time.Now < DepartureTime)
            return;

        var way = target - Transform.Position;
        var (distance, step) = (way.Length(), BeeSpeed * elapseSeconds);
        if (distance > step && step > ShortestStep)
        {
            Transform.Rotation = Rotations.Look(way);
            Transform.Position += way * (step / distance);
            return;
        }

        Transform.Position = targetPosQueue.Dequeue();
        if (targetPosQueue.Count == 0)
            Land();
    }

    private void Land()
    {
        switch (fsm?.CurrentState)
        {
            case BeeInitState:
                stateToggles.Init2WaitHive = true;
                break;

            // A flight so short that it ends before the machine has seen the pairing fills the hive all the same.
            case BeeWaitHiveState or BeeWaitDroneState:
                Farm.GetEntityBeeHive(DistributeHiveId)?.FillingWithHoney();
                break;
            case BeeWorkState when FinishedWork:
                stateToggles.Work2WaitHive = true;
                break;
        }
    }

    public sealed class BeeFsmStateToggles
    {
        public bool Init2WaitHive, WaitHive2WaitDrone, WaitDrone2Free, Free2Work, Work2WaitHive;
    }
}
