namespace Ostrel;

/// <summary>A path follower that is sent off with one call, and stops and calls back when it has arrived.</summary>
public sealed class CustomPathFollower : PathFollower
{
    public Action? DestinationArrived { get; set; }

    public void SetDestinationPos(Vector3 destinationPos, Action? onArrived)
    {
        ClearPath();
        (Destination, DestinationArrived, CanMove) = (destinationPos, onArrived, true);
        SearchPath();
    }

    protected override void OnTargetReached()
    {
        CanMove = false;
        DestinationArrived?.Invoke();
    }
}
