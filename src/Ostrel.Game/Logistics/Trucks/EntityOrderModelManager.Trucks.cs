/*
 * Manages the hub's fleet: it shows the trucks, gives docks to those that wait, and calls them
 * back when their order is rejected. The saved records hold each truck's state, while
 * EntityCargoTruckList is kept by the trucks themselves as they are shown and hidden. Code that
 * acts on a truck therefore looks for it in sight first and falls back on its record.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    /// <summary>The serial ids of the docks' placeholders, by ascending dock index.</summary>
    private readonly List<int> _lockDockList = [];

    /// <summary>The trucks in sight. One that is away on its transport is not among them.</summary>
    public List<EntityCargoTruck> EntityCargoTruckList { get; } = [];

    public CargoTruckParkingSpotManager CargoTruckParkingSpotMgr { get; } = new(EntityDataOrderModelManager.ParkingSlotList());

    public DockManager DockMgr { get; } = new();

    /// <summary>
    /// Null for a truck on its transport, and also for one whose show has been requested but has
    /// not happened yet.
    /// </summary>
    public EntityCargoTruck? FindCargoTruck(int truckId) => EntityCargoTruckList.Find(truck => truck.MyEntityData.Id == truckId);

    /// <summary>Brings a truck back from its transport.</summary>
    private void CreateCargoTruck(CargoTruckData truck) => ShowCargoTruck(truck, isInit: false);

    private void ShowCargoTruck(CargoTruckData truck, bool isInit) => levelControl.LoadEntityCargotruck(
        this, GameEntry.Data.GetData<DataLogisticsTruck>().GetTruckData(truck.ID)!.EntityId, truck, isInit);

    private void TryToAssignDockToCargoTruck()
    {
        foreach (var truck in EntityCargoTruckList)
        {
            if (truck.MyEntityData.State != CargoTruckState.WaitLoading)
                continue;

            int dockIndex = DockMgr.TryGetAvailableDock();
            // With no dock free, the trucks further down the list cannot get one either.
            if (dockIndex == CargoTruckData.NoDock)
                return;

            truck.GoToDock(dockIndex);
            _dataPlayer.SaveData();
        }
    }

    private void LeaveDock(CargoTruckData truck)
    {
        // Must come before the index is overwritten. A truck called back during its transport
        // passes here again with NoDock, as BeginTransport has already given up its dock.
        DockMgr.ReleaseDock(truck.DockIndex);
        truck.DockIndex = CargoTruckData.NoDock;
    }

    private void OnOrderRejectHandler(object sender, GameEventArgs e)
    {
        var rejection = (OnOrderRejectArgs)e;
        foreach (int truckId in rejection.CargoTruckIdList)
        {
            if (FindCargoTruck(truckId) is { } truck)
                CallBack(truck);
            else
                CallBackUnseen(MyEntityData.DicOrderTruck[truckId]);
        }

        SendCustomerAway(rejection.OrderId);
    }

    private void CallBack(EntityCargoTruck truck)
    {
        var record = truck.MyEntityData.CargoTruckData;
        switch (record.State)
        {
            case CargoTruckState.WaitLoading:
                // It still stands in its slot, so it is freed on the spot; GoToParkingSpot would
                // take a second slot.
                truck.FinishOrderAndAnnounce();
                break;
            case CargoTruckState.Loading or CargoTruckState.LoadFinish or CargoTruckState.Transport:
                // Set directly, since EndTransport could mark the rejected order as delivered.
                // From here on the truck counts no more boxes.
                record.State = CargoTruckState.Finished;
                LeaveDock(record);
                CancelTransportTasks(truck);
                truck.GoToParkingSpot(isInit: false, initStartPos: false);
                break;
            default:
                Log.Error("卡车状态错误");
                break;
        }
    }

    /// <summary>The truck is away on its transport, or else the restore has asked for its show already.</summary>
    private void CallBackUnseen(CargoTruckData truck)
    {
        // Read before the state is overwritten. A truck whose show is pending needs no second
        // request, as it will find itself Finished and go to park.
        bool isAway = truck.State == CargoTruckState.Transport;
        truck.State = CargoTruckState.Finished;
        LeaveDock(truck);
        if (isAway)
            CreateCargoTruck(truck);
    }

    private void OnAddNewCargoTruckHandler(object sender, GameEventArgs e) =>
        ShowCargoTruck(((OnAddNewCargoTruckArgs)e).CargoTruckData, isInit: true);

    /// <summary>
    /// A truck out of sight can be skipped, because it reads its capacity anew when it is shown.
    /// </summary>
    private void OnCargoTruckLevelUpgradedHandler(object sender, GameEventArgs e) =>
        FindCargoTruck(((OnCargoTruckLevelUpgradedArgs)e).CargoTruckId)?.MyEntityData.RefreshData();

    private void OnAddNewDockHandler(object sender, GameEventArgs e)
    {
        // The first placeholder stands where the next dock will go. With 2 docks bought, the
        // placeholders start at index 2, and the new dock registers as index 2 as well.
        if (_lockDockList is not [int placeholder, ..])
            return;

        levelControl.HideEntity(placeholder);
        _lockDockList.RemoveAt(0);
        levelControl.LoadEntityDock(this, playShowAnimation: false);
    }

    private void ClearTrucks()
    {
        _lockDockList.Clear();
        EntityCargoTruckList.Clear();
        CargoTruckParkingSpotMgr.Clear();
        // A dock's index is the number registered before it, so docks left over here would shift
        // the places of those shown next time.
        DockMgr.Clear();
    }
}
