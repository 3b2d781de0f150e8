namespace Ostrel;

/// <summary>To a rest slot. The worker counts as free once there.</summary>
public sealed class HoneyWorkerFreeState : ToggledState<EntityHoneyWorker, HoneyWorkerGotoHoneyDistributionState>
{
    protected override ref bool Toggle => ref owner.stateToggles.Free2GotoHoneyDistribution;
}

/// <summary>To the spinner, and beside it until the honey has come.</summary>
public sealed class HoneyWorkerGotoHoneyDistributionState : ToggledState<EntityHoneyWorker, HoneyWorkerWorkingState>
{
    protected override ref bool Toggle => ref owner.stateToggles.GotoHoneyDistribution2Working;
}

/// <summary>While the spinner runs, and on until the jar storage has a place.</summary>
public sealed class HoneyWorkerWorkingState : ToggledState<EntityHoneyWorker, HoneyWorkerGotoJarState>
{
    protected override ref bool Toggle => ref owner.stateToggles.Working2GotoJar;
}

public sealed class HoneyWorkerGotoJarState : ToggledState<EntityHoneyWorker, HoneyWorkerFreeState>
{
    protected override ref bool Toggle => ref owner.stateToggles.GotoJar2Free;

    protected override void Begin() => owner.SetDestinationPos(BeeKeepingManager.WorkerDropJarPos);
}
