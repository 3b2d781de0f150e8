using Ostrel.Data;
using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

public sealed partial class EntityCargoTruck
{
    private const string IdleClip = "idle";
    private const string DriveClip = "drive";
    private const float ReversingSeconds = 2;

    /// <summary>How far the reversing curve keeps its direction at either end.</summary>
    private const float CurveReach = 5;

    private ParkingSlot Slot => Hub.CargoTruckParkingSpotMgr.GetParkingSpot(MyEntityData.ParkingSpotIndex);

    /// <summary>Entities are shown in the order of their requests, so every dock has registered before any truck appears.</summary>
    private EntityDataDock Dock => Hub.DockMgr.GetDock(Record.DockIndex, use: false)!.MyEntityData;

    /// <summary>Leaves the parking for a dock that the caller has taken. The caller saves.</summary>
    public void GoToDock(int dockIndex)
    {
        Hub.CargoTruckParkingSpotMgr.ReleaseParkingSpot(MyEntityData.ParkingSpotIndex);
        MyEntityData.ParkingSpotIndex = CargoTruckParkingSpotManager.NoSlot;
        (Record.DockIndex, Record.State) = (dockIndex, CargoTruckState.Loading);

        var approach = new Vector3(Dock.DockParkingPos.X - DockParkingStartPosOffsetX, Transform.Position.Y, DockParkingStartPosZ);
        DriveTo(approach, () => StartRoutine(StartDockParking()));
        Fire(OnCargoTruckDataChangedArgs.Create(Record));
    }

    /// <summary>Takes a slot, and is idle once it stands there.</summary>
    /// <param name="isInit">Stands there at once.</param>
    /// <param name="initStartPos">Comes back from afar, rather than from where it is.</param>
    public void GoToParkingSpot(bool isInit, bool initStartPos)
    {
        StopAllRoutines();
        TakeSlot();
        if (isInit)
        {
            StandAt(Slot.Position, Slot.Rotation);
            FinishOrder();
            return;
        }

        if (initStartPos)
            (Transform.Position, Transform.Rotation) = (ToParkingPosInitPos, Rotations.Look(-Vector3.UnitX));
        DriveTo(initStartPos ? ParkingPosRightEnterPos : ParkingPosUpEnterPos, () => StartRoutine(StartParking()));
    }

    private void DriveOff() => DriveTo(TruckTargetPos, () =>
    {
        // The hub shows a hidden truck again when it ends its transport; if it has done so already, nobody would.
        if (Record.State == CargoTruckState.Transport)
            levelControl.HideEntity(Id);
        else
            GoToParkingSpot(isInit: false, initStartPos: true);
    });

    private void DriveTo(Vector3 destination, Action onArrived)
    {
        PlayDriveAnimation();
        _pathFollower.SetDestinationPos(destination, onArrived);
    }

    private void PlayDriveAnimation()
    {
        GameEntry.Sound.PlaySound(EnumSound.Sound_LogisticTruckRun, Entity);
        _animation.Play(DriveClip);
    }

    private IEnumerator<Wait> StartDockParking() =>
        Reverse(Vector3.UnitX, Dock.DockParkingPos, Dock.DockParkingPosQuaternion, GenerateTransportTask);

    private IEnumerator<Wait> StartParking() => Reverse(-Transform.Forward, Slot.Position, Slot.Rotation, FinishOrderAndAnnounce);

    private IEnumerator<Wait> Reverse(Vector3 firstDirection, Vector3 place, Quaternion rest, Action onParked)
    {
        var approach = Vector3.Transform(Vector3.UnitZ, rest);
        var curve = new ParkingCurve(firstDirection * CurveReach, approach * CurveReach, place, rest, ReversingSeconds, InReverse: true);
        return curve.Drive(Transform, () =>
        {
            _animation.Play(IdleClip);
            onParked();
        });
    }

    private void TakeSlot() =>
        MyEntityData.ParkingSpotIndex = Hub.CargoTruckParkingSpotMgr.TryGetAvailableParkingSpot(MyEntityData.ParkingSlotType);

    private void StandAt(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        _animation.Play(IdleClip);
    }
}
