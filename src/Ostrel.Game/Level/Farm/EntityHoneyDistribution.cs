using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>A spinner. Once a drone's honey and a worker are both there, it runs for as long as its "product" clip lasts.</summary>
public sealed class EntityHoneyDistribution : EntityLogicWithLevelControl<EntityDataHoneyDistribution>
{
    private Animator honeyDistributionAnimator = null!;
    private int DistributeWorkerId;

    /// <summary>The bee whose honey is in the drum.</summary>
    public int LinkedBeeId { get; private set; }

    public bool IsWorking { get; private set; }

    public Vector3 GetDronePos() => Transform.Position + new Vector3(0, 3.52f, 0);

    public Vector3 GetWorkerPos() => Transform.Position + new Vector3(-3.22f, 0, 0);

    /// <summary>A drone is on its way, so the spinner asks for a worker.</summary>
    public void DistributeDrone(int droneId) => Farm.AppendHoneyDistributionHasDroneQueue(Id);

    public void DistributeWorker(int workerId) => DistributeWorkerId = workerId;

    public void LinkBee(int beeId)
    {
        LinkedBeeId = beeId;
        if (Farm.GetHoneyWorker(DistributeWorkerId)?.TryStartWorking() is not true)
            honeyDistributionAnimator.SetTrigger("Waiting");
    }

    public void StartWork()
    {
        IsWorking = true;
        honeyDistributionAnimator.SetTrigger("Product");
        GameEntry.Sound.PlaySound(EnumSound.Sound_Spinner, Entity);
    }

    /// <summary>The jar has left: the bee may pasture, and the next drone may come.</summary>
    public void BeFree()
    {
        if (Farm.GetEntityBee(LinkedBeeId) is { } bee)
            (bee.DistributeHiveId, bee.stateToggles.Free2Work) = (Nobody, true);
        (DistributeWorkerId, LinkedBeeId) = (Nobody, Nobody);
        Farm.AppendHoneyDistributionFreeQueue(Id);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        honeyDistributionAnimator = Part<Animator>("spinner");
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (DistributeWorkerId, LinkedBeeId, IsWorking) = (Nobody, Nobody, false);
        if (Accepts<EntityDataHoneyDistribution>(userData, "Entity HoneyDistribution '{0}' entity data invaild."))
            honeyDistributionAnimator.Play("idle");
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (IsWorking && honeyDistributionAnimator.IsPlaying("product") && honeyDistributionAnimator.NormalizedTime >= 1)
            StopWork();
    }

    private void StopWork()
    {
        IsWorking = false;
        honeyDistributionAnimator.SetTrigger("Idle");
        Farm.GetHoneyWorker(DistributeWorkerId)?.TryFinishWork();
    }
}
