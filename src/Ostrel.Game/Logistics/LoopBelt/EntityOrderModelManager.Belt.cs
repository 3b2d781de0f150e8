using Ostrel.Data;
using static Ostrel.EntityDataOrderModelManager;
using static Ostrel.LoopGeometry;

namespace Ostrel;

// The loop belt is a ring of nodes behind a moving head. None of it is saved: after a restart the trucks ask again.
public sealed partial class EntityOrderModelManager
{
    /// <summary>A node acts while it is less than this far past its mark. One that steps over it tries again a lap later.</summary>
    private const float MarkWindow = 1;

    /// <summary>The length of a room's own belt, and so how far before it a node calls for its box.</summary>
    private const float SlideLength = 2.5f;
    private const int NorthRoomCount = 3;
    private const int FirstRoomTag = 5;

    // This room's belt meets the loop right opposite this dock, so its boxes go straight across.
    private const int ShortCutRoomIndex = 4;
    private const int ShortCutDockIndex = 2;

    private readonly ConveyorNode[] _conveyorNodeArray =
        [.. Enumerable.Range(0, BeltTotalCapacity).Select(index => new ConveyorNode(index))];

    /// <summary>The boxes between a cold room and a truck.</summary>
    private readonly List<EntityFindPathProduct> _findPathProductList = [];

    public EntityOutColdRepositoryConveyorBelt? OutColdRepositoryConveyorBelt { get; set; }

    public Transform? HeadPointTrans { get; set; }

    public IReadOnlyList<ConveyorNode> ConveyorNodes => _conveyorNodeArray;

    public IReadOnlyList<EntityFindPathProduct> BeltBoxes => _findPathProductList;

    private float BeltSpeed => MyEntityData.BeltSpeed;

    /// <summary>Makes the belts' patterns travel as fast as the boxes.</summary>
    public void RefreshBeltSpeed()
    {
        OutColdRepositoryConveyorBelt?.RefreshSpeed(
            BeltSpeed / SmallConveyorBeltLength, BeltSpeed / OutColdRepositoryConveyorBeltTotalLength);
        DockMgr.RefreshBeltSpeed(BeltSpeed / DockConveyorBeltLength);
    }

    private static float BeltSpeedOf(int level) => GameEntry.Data.GetData<DataDock>().GetUpgradeData(level)!.Speed;

    private static Vector3 BeltPointOf(int roomIndex) =>
        ColdRepositoryOutportPos[roomIndex] + new Vector3(roomIndex < NorthRoomCount ? -SlideLength : SlideLength, 0, SlideLength);

    private Vector3 PointOf(ConveyorNode node) => CalculatePointByClockwiseOffset(HeadPointTrans!.Position, productOffsetPos, node.Index);

    private void UpdateHeadPointTrans(float elapseSeconds)
    {
        if (HeadPointTrans is { } head)
            head.Position = Advance(head.Position, BeltSpeed * elapseSeconds);
    }

    private void UpdateConveyorNode()
    {
        foreach (var node in _conveyorNodeArray)
        {
            if (node.State == ConveyorNodeState.Reserved && HasJustPassed(PointOf(node), node.ReservedPos, MarkWindow))
            {
                node.State = ConveyorNodeState.Occupied;
                node.ReservedAction?.Invoke(node.Index);
            }
            else if (node.EntityFindPathProduct is { } box)
            {
                var point = box.Transform.Position = PointOf(node);
                SetQuaternion(box.Transform);
                if (HasJustPassed(point, node.TargetPos, MarkWindow))
                    SendToDock(node, box);
            }
        }
    }

    private void PickUp(int nodeIndex)
    {
        var node = _conveyorNodeArray[nodeIndex];
        var task = node.TransportTaskData!;
        task.EntityColdRepository.RemoveProduct(task.ProductType);
        task.EntityCargoTruck.AddCurrentStorage();

        node.EntityFindPathProductId = levelControl.LoadEntityFindPathProduct(
            ColdRepositoryOutportPos[task.RoomIndex], task.ProductType, task.TargetPositionIndex, FirstRoomTag + task.RoomIndex,
            shown => SlideOnto(node, (EntityFindPathProduct)shown.Logic), BeltSpeed);
        _dataPlayer.SaveData();
    }

    private void SlideOnto(ConveyorNode node, EntityFindPathProduct box)
    {
        var task = node.TransportTaskData!;
        _findPathProductList.Add(box);
        box.Transform.Rotation = Rotations.Yaw(task.RoomIndex < NorthRoomCount ? 0 : 180);
        box.PathFollower.EnableRotation = false;

        // The node has gone on past its mark while the box was being shown, so the box starts as far along its slide, and the two
        // meet at the belt.
        float passed = Math.Abs(PointOf(node).X - node.ReservedPos.X);
        box.Transform.Position = ColdRepositoryOutportPos[task.RoomIndex] + Vector3.UnitZ * Math.Min(passed, SlideLength);
        if (passed >= SlideLength)
            Board();
        else
            box.Transform.TweenMoveZ(node.ReservedPos.Z, (SlideLength - passed) / BeltSpeed).SetEase(Ease.Linear).OnComplete(Board);

        void Board()
        {
            if (task is { RoomIndex: ShortCutRoomIndex, TargetPositionIndex: ShortCutDockIndex })
                SendToDock(node, box);
            else
                (node.EntityFindPathProduct, box.Transform.Position) = (box, PointOf(node));
        }
    }

    private void SendToDock(ConveyorNode node, EntityFindPathProduct box)
    {
        var truck = node.TransportTaskData!.EntityCargoTruck;
        node.Clear();
        box.Transform.Rotation = Quaternion.Identity;
        box.PathFollower.EnableRotation = true;
        box.SetSpeed(BeltSpeed);
        box.SetDestinationPos(DockUnloadPos[box.MyEntityData.DestinationIndex], () =>
        {
            truck.AddInstanceStorage();
            RemoveBox(box.Id);
        });
    }

    /// <summary>Also cancels a box whose show is still pending.</summary>
    private void RemoveBox(int serialId)
    {
        if (levelControl.GetLogic<EntityFindPathProduct>(serialId) is { } box)
            _findPathProductList.Remove(box);
        levelControl.HideEntity(serialId);
    }

    private void OnUpgradeOutConveyorBeltSpeedHandler(object sender, GameEventArgs e)
    {
        MyEntityData.BeltSpeed = BeltSpeedOf(((OnUpgradeOutConveyorBeltSpeedArgs)e).SpeedLevel);
        foreach (var box in _findPathProductList)
            box.SetSpeed(BeltSpeed);
        RefreshBeltSpeed();
    }

    private void ClearBelt()
    {
        _findPathProductList.Clear();
        _transportTaskQueue.Clear();
        foreach (var node in _conveyorNodeArray)
            node.Clear();
    }
}
