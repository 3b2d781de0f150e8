using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    private readonly Queue<TransportTaskData> _transportTaskQueue = [];

    public IReadOnlyCollection<TransportTaskData> TransportTasks => _transportTaskQueue;

    private Action<int> PickUpAction => field ??= PickUp;

    public void GenerateTransportTask(
        EntityCargoTruck truck, EntityColdRepository coldRoom, int needProductCount, int targetPositionIndex, EnumMachine productType) =>
        _transportTaskQueue.Enqueue(new(truck, coldRoom, productType, targetPositionIndex) { NeedProductCount = needProductCount });

    /// <summary>Reserves one node a step at most, for the first task whose room has a box to spare. The tasks take turns.</summary>
    private void HandleTask()
    {
        if (HeadPointTrans is null)
            return;

        for (int left = _transportTaskQueue.Count; left > 0; left--)
        {
            var task = _transportTaskQueue.Dequeue();
            bool endsService = !task.EntityColdRepository.Entity.IsShown || TryServe(task);
            if (task.NeedProductCount > 0)
                _transportTaskQueue.Enqueue(task);
            if (endsService)
                return;
        }
    }

    /// <summary>Returns whether the room has a box for the task, which then gets a node if one is idle.</summary>
    private bool TryServe(TransportTaskData task)
    {
        var room = task.EntityColdRepository;
        if (!room.CheckCanGetProduct(task.ProductType))
            return false;

        if (TryToGetAnIdleConveyorNode(BeltPointOf(task.RoomIndex), PickUpAction, CancelOccupySlotPos[task.TargetPositionIndex], task))
        {
            room.UnAllocatedStorage[task.ProductType]--;
            task.NeedProductCount--;
        }
        return true;
    }

    /// <summary>Reserves the first idle node that will come by <paramref name="pos"/>.</summary>
    private bool TryToGetAnIdleConveyorNode(Vector3 pos, Action<int> reservedAction, Vector3 targetPos, TransportTaskData transportTaskData)
    {
        int next = (int)MathF.Ceiling(LoopGeometry.CalculateCounterClockwiseDistance(pos, HeadPointTrans!.Position) / productOffsetPos);
        for (int i = 0; i < BeltTotalCapacity; i++)
        {
            var node = _conveyorNodeArray[(next + i) % BeltTotalCapacity];
            if (node.State != ConveyorNodeState.Idle)
                continue;

            (node.ReservedPos, node.ReservedAction, node.TargetPos) = (pos, reservedAction, targetPos);
            (node.TransportTaskData, node.State) = (transportTaskData, ConveyorNodeState.Reserved);
            return true;
        }
        return false;
    }

    /// <summary>Boxes that were only reserved stay in their room. Those that have left it are lost.</summary>
    private void CancelTransportTasks(EntityCargoTruck truck)
    {
        foreach (var node in _conveyorNodeArray)
        {
            if (node.TransportTaskData is not { } task || task.EntityCargoTruck != truck)
                continue;

            if (node.State == ConveyorNodeState.Occupied)
                RemoveBox(node.EntityFindPathProductId);
            else
                task.EntityColdRepository.UnAllocatedStorage[task.ProductType]++;
            node.Clear();
        }

        for (int left = _transportTaskQueue.Count; left > 0; left--)
        {
            var task = _transportTaskQueue.Dequeue();
            if (task.EntityCargoTruck != truck)
                _transportTaskQueue.Enqueue(task);
        }
    }
}
