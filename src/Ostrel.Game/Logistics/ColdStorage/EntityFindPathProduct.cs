namespace Ostrel;

public sealed class EntityDataFindPathProduct : EntityDataWithLevelControl
{
    public EnumMachine ProductType { get; private set; }

    /// <summary>The index of its room on the way in, and of its dock on the way out.</summary>
    public int DestinationIndex { get; private set; }

    /// <summary>The tag of the path grid that the box may not cross.</summary>
    public int PathfindingTagIndex { get; private set; }

    public float Speed { get; private set; }

    public static EntityDataFindPathProduct Create(
        LevelControl levelControl, Vector3 initPos, EnumMachine productType, int destinationIndex, int pathfindingTagIndex, float speed)
    {
        var data = Acquire<EntityDataFindPathProduct>(levelControl, initPos);
        (data.ProductType, data.DestinationIndex) = (productType, destinationIndex);
        (data.PathfindingTagIndex, data.Speed) = (pathfindingTagIndex, speed);
        return data;
    }
}

/// <summary>A box that rides the belts, into a cold room or out to a dock. It stands still until it is given a destination.</summary>
public sealed class EntityFindPathProduct : EntityLogicWithLevelControl<EntityDataFindPathProduct>, IPause
{
    private PathSeeker _seeker = null!;

    public bool IsPause { get; set; }

    public CustomPathFollower PathFollower { get; private set; } = null!;

    private int OwnTag => 1 << MyEntityData.PathfindingTagIndex;

    public void SetDestinationPos(Vector3 destinationPos, Action? onArrived) => PathFollower.SetDestinationPos(destinationPos, onArrived);

    public void SetSpeed(float speed) => PathFollower.Speed = speed;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _seeker = GameObject.Require<PathSeeker>();
        PathFollower = GameObject.Require<CustomPathFollower>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        _seeker.TraversableTags &= ~OwnTag;

        // The loop belt turns its boxes itself, and may have hidden this one before it gave the turning back.
        (PathFollower.CanMove, PathFollower.EnableRotation) = (false, true);
        SetSpeed(MyEntityData.Speed);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        _seeker.TraversableTags |= OwnTag;
        (PathFollower.CanMove, PathFollower.DestinationArrived) = (false, null);
        base.OnHide(isShutdown, userData);
    }
}
