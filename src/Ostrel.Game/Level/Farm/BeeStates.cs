using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Out of the bee house, and round it to the wait area.</summary>
public sealed class BeeInitState : ToggledState<EntityBee, BeeWaitHiveState>
{
    public static Vector3 firstTargetPosition { get; } = new(2.65f, BeeHeight, -14);

    public static Vector3 nextTargetPosition { get; } = new(-13.1f, BeeHeight, 17.69f);

    protected override ref bool Toggle => ref owner.stateToggles.Init2WaitHive;

    protected override void Begin() => owner.SetTargetPosition(firstTargetPosition, nextTargetPosition, GetRandomBeeWaitAreaPos());
}

public sealed class BeeWaitHiveState : ToggledState<EntityBee, BeeWaitDroneState>
{
    protected override ref bool Toggle => ref owner.stateToggles.WaitHive2WaitDrone;

    protected override void Begin() => Farm.AppendBeeReadyQueue(owner.Id);
}

/// <summary>To its hive, and above it until a drone has taken the honey.</summary>
public sealed class BeeWaitDroneState : ToggledState<EntityBee, BeeFreeState>
{
    protected override ref bool Toggle => ref owner.stateToggles.WaitDrone2Free;
}

/// <summary>Out in the pasture, idle until its honey has left the spinner.</summary>
public sealed class BeeFreeState : ToggledState<EntityBee, BeeWorkState>
{
    protected override ref bool Toggle => ref owner.stateToggles.Free2Work;

    protected override void Begin() => owner.SetTargetPosition(GetRandomBeeAreaPos());
}

/// <summary>Pastures, dipping into the flowers now and then, and flies back to the wait area.</summary>
public sealed class BeeWorkState : ToggledState<EntityBee, BeeWaitHiveState>
{
    private const int ShortestPause = 10, LongestPause = 19;

    private float currentWorkTime;
    private float currentPlayWorkAnimTime;
    private float currentRandomTime;

    protected override ref bool Toggle => ref owner.stateToggles.Work2WaitHive;

    protected override void Begin()
    {
        (currentWorkTime, owner.FinishedWork) = (0, false);
        BeginPause();
    }

    protected override void OnUpdate(Fsm<EntityBee> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!owner.FinishedWork)
            Pasture(elapseSeconds);
        base.OnUpdate(fsm, elapseSeconds, realElapseSeconds);
    }

    private void Pasture(float elapseSeconds)
    {
        currentPlayWorkAnimTime += elapseSeconds;
        if (currentPlayWorkAnimTime >= currentRandomTime)
        {
            owner.PlayWorkingAnim();
            BeginPause();
        }

        currentWorkTime += elapseSeconds;
        if (currentWorkTime >= owner.targetWorkingTime)
        {
            owner.FinishedWork = true;
            owner.SetTargetPosition(GetRandomBeeWaitAreaPos());
        }
    }

    private void BeginPause() =>
        (currentPlayWorkAnimTime, currentRandomTime) = (0, owner.World.Random.Range(ShortestPause, LongestPause + 1));
}
