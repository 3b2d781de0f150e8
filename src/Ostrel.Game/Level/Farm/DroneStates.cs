/*
 * Runs a drone's round as a ring of five states, each naming its successor as the second type
 * argument and its exit flag as Toggle. EntityDrone raises these flags when it is matched or
 * arrives somewhere. Only two states act on entry: one flies home, the other joins the waiting
 * queue.
 */
namespace Ostrel;

/// <summary>Home to its pad. It counts as free once it is there.</summary>
public sealed class DroneFreeState : ToggledState<EntityDrone, DroneGotoHiveState>
{
    protected override ref bool Toggle => ref owner.stateToggles.Free2GotoHive;

    protected override void Begin() => owner.SetDestinationPos(owner.GetStandbyPos());
}

public sealed class DroneGotoHiveState : ToggledState<EntityDrone, DroneGotoWaitingAreaState>
{
    protected override ref bool Toggle => ref owner.stateToggles.GotoHive2GotoWaitingArea;
}

public sealed class DroneGotoWaitingAreaState : ToggledState<EntityDrone, DroneWaitHoneyDistributionState>
{
    protected override ref bool Toggle => ref owner.stateToggles.GotoWaitingArea2WaitHoneyDistribution;
}

public sealed class DroneWaitHoneyDistributionState : ToggledState<EntityDrone, DroneGotoHoneyDistributionState>
{
    protected override ref bool Toggle => ref owner.stateToggles.WaitHoneyDistribution2GotoHoneyDistribution;

    /// <summary>
    /// A free spinner may be matched inside this very call, so the exit flag can be up before Begin
    /// returns.
    /// </summary>
    protected override void Begin() => BeeKeepingManager.Farm.AppendDroneWaitQueue(owner.Id);
}

/// <summary>To its spinner, and out of the spinner house again.</summary>
public sealed class DroneGotoHoneyDistributionState : ToggledState<EntityDrone, DroneFreeState>
{
    protected override ref bool Toggle => ref owner.stateToggles.GotoHoneyDistribution2Free;
}
