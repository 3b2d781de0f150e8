namespace Ostrel;

public enum ConveyorNodeState
{
    Idle,
    Occupied,
    Reserved,
}

/// <summary>A place for one box on the loop belt. It rides <see cref="Index"/> spacings behind the belt's head.</summary>
public sealed class ConveyorNode(int index)
{
    public int Index => index;

    public ConveyorNodeState State { get; set; }

    /// <summary>Where the node calls its box out of the cold room.</summary>
    public Vector3 ReservedPos { get; set; }

    /// <summary>Run once, with the node's index, when it reaches <see cref="ReservedPos"/>.</summary>
    public Action<int>? ReservedAction { get; set; }

    /// <summary>Where the box leaves for its dock.</summary>
    public Vector3 TargetPos { get; set; }

    public int EntityFindPathProductId { get; set; }

    /// <summary>None until the box has slid onto the belt.</summary>
    public EntityFindPathProduct? EntityFindPathProduct { get; set; }

    public TransportTaskData? TransportTaskData { get; set; }

    public void Clear() => (State, ReservedAction, EntityFindPathProduct, TransportTaskData) = (ConveyorNodeState.Idle, null, null, null);
}

/// <summary>A truck's request for boxes from one cold room.</summary>
/// <param name="TargetPositionIndex">The truck's dock.</param>
public sealed record TransportTaskData(
    EntityCargoTruck EntityCargoTruck, EntityColdRepository EntityColdRepository, EnumMachine ProductType, int TargetPositionIndex)
{
    /// <summary>Boxes that have no node yet.</summary>
    public int NeedProductCount { get; set; }

    public int RoomIndex => EntityColdRepository.MyEntityData.ColdRepositoryId - 1;
}
