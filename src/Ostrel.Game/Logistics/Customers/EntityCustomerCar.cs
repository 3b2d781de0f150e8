/*
 * Runs a customer's car from its arrival to its departure. A new car starts at the entrance,
 * follows a path to a point beside its spot, curves into the spot and then asks the hub to let the
 * customer out; a car shown with IsInit simply stands parked. The returning customer calls Finish,
 * which backs the car out, gives the spot back and drives it to the entrance to be hidden. The hub
 * reserves the spot before the car is shown, and the car releases it.
 */
namespace Ostrel;

/// <summary>Brings a customer, waits in the car park and takes them away again.</summary>
public sealed class EntityCustomerCar : EntityLogicWithLevelControl<EntityDataCustomerCar>, IPause
{
    private const float ParkingSeconds = 1;
    /// <summary>
    /// Added to world Z. A parked car is turned by 180 degrees, so moving towards positive Z takes
    /// it backwards.
    /// </summary>
    private const float BackingDistance = 7.24f;
    private const float BackingSeconds = 1.5f;

    /// <summary>From its spot to where the car leaves the lane.</summary>
    private static readonly Vector3 ParkingOffset = new(-2.67f, 0, 4.53f);
    private static readonly Quaternion s_parkedRotation = Rotations.Yaw(180);

    private CustomPathFollower _pathFollower = null!;

    public bool IsPause { get; set; }

    private EntityOrderModelManager Hub => MyEntityData.EntityOrderModelManager;

    private Vector3 Spot => Hub.NegotiationRoomParkingSpotMgr.GetPosition(MyEntityData.SpotIndex);

    /// <summary>Backs out of its spot and drives away.</summary>
    public void Finish() => Transform.TweenMoveZ(Transform.Position.Z + BackingDistance, BackingSeconds).OnComplete(() =>
    {
        // The spot stays taken for the 1.5 seconds of backing out, so that no other car is sent
        // into it meanwhile.
        Hub.NegotiationRoomParkingSpotMgr.ReleaseSpot(MyEntityData.SpotIndex);
        _pathFollower.SetDestinationPos(EntityDataOrderModelManager.CustomerCarInitPos, () => levelControl.HideEntity(Id));
    });

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _pathFollower = GameObject.Require<CustomPathFollower>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        Hub.CustomerCarList.Add(this);
        // A car that appears parked does not call CreateCustomer; its customer has to be shown
        // separately.
        if (MyEntityData.IsInit)
            (Transform.Position, Transform.Rotation) = (Spot, s_parkedRotation);
        else
            GoToParking();
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Hub.CustomerCarList.Remove(this);
        base.OnHide(isShutdown, userData);
    }

    private void GoToParking()
    {
        Transform.Position = EntityDataOrderModelManager.CustomerCarInitPos;
        Transform.LookAt(Spot);
        // The path ends 2.67 below the spot in X and 4.53 above it in Z, and the parking curve
        // covers the rest.
        _pathFollower.SetDestinationPos(Spot + ParkingOffset, () => StartRoutine(StartParking()));
    }

    private IEnumerator<Wait> StartParking() =>
        new ParkingCurve(Lead: new(5, 0, 0), Approach: new(0, 0, 2), Spot, s_parkedRotation, ParkingSeconds, InReverse: false)
            .Drive(Transform, () => Hub.CreateCustomer(this));
}

public sealed class EntityDataCustomerCar : EntityDataWithLevelControl
{
    /// <summary>Where the customer gets out, in the car's own space.</summary>
    public Vector3 DownPos { get; } = new(0.92f, 0, 0);

    /// <summary>Where the customer gets in, in the car's own space.</summary>
    public Vector3 UpPos => DownPos;

    public string OrderID { get; private set; } = "";

    public EntityOrderModelManager EntityOrderModelManager { get; private set; } = null!;

    public int SpotIndex { get; private set; }

    /// <summary>Whether the car appears parked, rather than driving up.</summary>
    public bool IsInit { get; private set; }

    public static EntityDataCustomerCar Create(
        LevelControl levelControl, string orderId, EntityOrderModelManager hub, int spotIndex, bool isInit)
    {
        var data = Acquire<EntityDataCustomerCar>(levelControl);
        (data.OrderID, data.EntityOrderModelManager, data.SpotIndex, data.IsInit) = (orderId, hub, spotIndex, isInit);
        return data;
    }
}
