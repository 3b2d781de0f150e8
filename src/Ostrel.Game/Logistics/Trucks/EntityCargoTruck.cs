/*
 * Runs one truck's share of an order on the saved record that it has in common with the hub. The
 * hub sends a waiting truck to a dock, where it asks the loop belt for its boxes. Each box is
 * counted twice, by AddCurrentStorage when it leaves the cold room and by AddInstanceStorage when
 * it arrives, and the last arrival starts the transport. After the trip or a rejection the truck
 * parks, and FinishOrder clears the record for the next order.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A cargo truck in sight, which takes its saved record through loading, transport and back to idle.</summary>
public sealed partial class EntityCargoTruck : EntityBuildingBase<EntityDataCargoTruck>, IPause
{
    private CustomPathFollower _pathFollower = null!;
    private ClipPlayer _animation = null!;

    public bool IsPause { get; set; }

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    private EntityOrderModelManager Hub => MyEntityData.EntityOrderModelManager;

    private CargoTruckData Record => MyEntityData.CargoTruckData;

    /// <summary>
    /// LoadFinish counts too, because the last box has then left its cold room but has yet to reach
    /// the truck. A box that turns up after the truck was called back finds it Finished and is
    /// ignored.
    /// </summary>
    private bool TakesBoxes => Record.State is CargoTruckState.Loading or CargoTruckState.LoadFinish;

    public override void OnRayHit()
    {
        if (Player.CheckFunctionUnlock(EnumFunction.OpenLogisticTruckUI))
            GameEntry.UI.OpenUIForm(EnumUIForm.UITruckDetailForm, Record.ID);
    }

    /// <summary>Counts a box that has left its cold room for this truck. The caller saves.</summary>
    public void AddCurrentStorage()
    {
        if (!TakesBoxes)
            return;

        // An order can be split among trucks, so it has its own count. With trucks for 6 and 4
        // boxes, the first is LoadFinish at its sixth box, the order only at the tenth of both.
        var order = Hub.OrderOf(Record);
        order.currentProductCount++;
        if (EntityOrderModelManager.HasAllBoxes(order))
            order.OrderState = OrderState.LoadFinish;

        if (++Record.CurrentStorage >= Record.AssignedCargoCount)
            (Record.State, Record.LoadFinishTime) = (CargoTruckState.LoadFinish, Hub.UtcTicks);

        Fire(OnOrderDataChangedArgs.Create(order.OrderID));
        Fire(OnCargoTruckDataChangedArgs.Create(Record));
    }

    /// <summary>Counts a box that has reached the truck, and drives off with the last.</summary>
    public void AddInstanceStorage()
    {
        if (!TakesBoxes)
            return;

        Fire(OnCargoTruckLoadProductArgs.Create(Record, ++MyEntityData.InstanceStorage));
        if (MyEntityData.InstanceStorage < Record.AssignedCargoCount)
            return;

        // Gives up the dock and sets the state and end of the trip, so it must precede the save
        // and DriveOff, whose arrival callback checks for Transport.
        if (Hub.BeginTransport(Record, Hub.UtcTicks))
            Fire(OnOrderDataChangedArgs.Create(Record.OrderID));
        Player.SaveData();
        Fire(OnCargoTruckDataChangedArgs.Create(Record));
        DriveOff();
    }

    /// <summary>Makes the truck idle and empty.</summary>
    public void FinishOrder()
    {
        MyEntityData.InstanceStorage = Record.CurrentStorage = Record.AssignedCargoCount = 0;
        Record.LoadFinishTime = Record.TransportFinishTime = CargoTruckData.NoTime;
        (Record.OrderID, Record.State, Record.TransportExtraMinutes) = ("", CargoTruckState.Idle, 0);
        Player.SaveData();
        // Both minimums depend on the state just set: a rental that ran out during the trip only
        // counts for the hub now that the truck is idle.
        Hub.RefreshTransportFinishMinTime();
        Hub.RefreshRentalFinishMinTime();
    }

    internal void FinishOrderAndAnnounce()
    {
        // Handlers of the event get the record already cleared, without its order.
        FinishOrder();
        Fire(OnCargoTruckOrderFinshedArgs.Create(Record));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _pathFollower = GameObject.Require<CustomPathFollower>();
        _animation = GameObject.GetInChildren<ClipPlayer>(includeInactive: true)!;
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        MyEntityData.RefreshData();
        Hub.EntityCargoTruckList.Add(this);
        switch (Record.State)
        {
            case CargoTruckState.Idle or CargoTruckState.WaitLoading:
                TakeSlot();
                StandAt(Slot.Position, Slot.Rotation);
                break;
            case CargoTruckState.Loading:
                StandAt(Dock.DockParkingPos, Dock.DockParkingPosQuaternion);
                GenerateTransportTask();
                break;
            case CargoTruckState.Transport:
                Log.Error("卡车Id{0} 错误状态: {1} \n {2}", Record.ID, Record.State, Record);
                break;
            default:
                // A truck back from its trip comes here as Finished and drives in from afar,
                // unless IsInit puts it in its slot at once.
                GoToParkingSpot(MyEntityData.IsInit, initStartPos: true);
                break;
        }
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        Hub.EntityCargoTruckList.Remove(this);
        base.OnHide(isShutdown, userData);
    }

    /// <summary>Asks the loop belt for the boxes that the truck still lacks.</summary>
    private void GenerateTransportTask()
    {
        var product = Hub.OrderOf(Record).needProductType;
        int roomId = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomIdBaseOnProductType(product);
        var room = levelControl.GetEntityColdRepositoryModelManager()!.GetEntityColdRepository((EnumEntityColdRepository)roomId)!;
        // After a restart at 4 of 6 boxes this asks for 2 more. InstanceStorage also starts at 4,
        // so the sixth box still sends the truck off.
        Hub.GenerateTransportTask(this, room, Record.AssignedCargoCount - Record.CurrentStorage, Record.DockIndex, product);
    }

    private void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);
}
