/*
 * Records purchases and truck work in the logistics area. Most methods pass the change to
 * GeneralLevel, which outlives the chapter's own data, and save at once; payment is the caller's
 * part. Renting and assigning a truck are done here directly on the truck and order objects, with
 * events for whoever displays them.
 */
namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    public void BuildColdRepository(int coldRepositoryId)
    {
        GeneralLevel.BuildColdRepository(coldRepositoryId);
        SaveData();
    }

    public void UpgradeColdRepositoryLevel(int coldRepositoryId)
    {
        GeneralLevel.UpgradeColdRepository(coldRepositoryId);
        SaveData();
    }

    public void BuyTransferConveyorBelt()
    {
        GeneralLevel.BuildInConveyorBelt();
        SaveData();
    }

    public void UpgradeConveyorBeltSpeed()
    {
        GeneralLevel.UpgradeTransferConveyorBeltSpeed();
        SaveData();
    }

    public void UpgradeOutConveyorBeltSpeed()
    {
        GeneralLevel.UpgradeOutConveyorBeltSpeed();
        SaveData();
    }

    public void AddDockCount()
    {
        GeneralLevel.AddDockCount();
        SaveData();
    }

    public void AddNewCargoTruck(LogisticsTruckData truckData)
    {
        GeneralLevel.AddNewCargoTruck(truckData.Id, truckData, isFire: true);
        SaveData();
    }

    public void AddCargoTruckLevel(int truckId)
    {
        GeneralLevel.AddCargoTruckLevel(truckId);
        SaveData();
    }

    /// <summary>Rents a truck for free, unless it is rented already.</summary>
    public void RentCargoTruck(LogisticsTruckData truckData)
    {
        // A truck the player has no entry for is ignored, just like one whose rent is still
        // running.
        if (GeneralLevel.DicOrderTruck.GetValueOrDefault(truckData.Id) is not { } truck || truck.CheckIsRented())
            return;

        // The end is stored as an absolute UTC time in ticks of 100 nanoseconds, so the rent runs
        // on while the game is closed.
        truck.RentalFinishTime = GameEntry.World.Clock.GetUtcNow().UtcTicks + truckData.RentTicks;
        Fire(OnCargoTruckRentedArgs.Create());
        Fire(OnCargoTruckDataChangedArgs.Create(truck));
        SaveData();
    }

    /// <summary>Gives an idle truck as many of an accepted order's open boxes as it holds, and tells whether it took any.</summary>
    public bool TryAssignCargoTruck(CargoTruckData truck, OrderData order)
    {
        int capacity = GameEntry.Data.GetData<DataLogisticsTruck>().GetLogisticsTruckCapacity(truck.ID, truck.Level);
        // The load is limited by both sides: an order for 10 boxes with 7 allocated leaves 3, so a
        // truck that holds 5 takes 3.
        int boxes = Math.Min(order.needProductCount - order.AllocatedProductCount, capacity);
        // All refusals come before the first change, so a false result leaves truck and order
        // untouched.
        if (truck.IsWorking || !truck.CheckIsUsable() || order.OrderState != OrderState.Accepted || boxes <= 0)
            return false;

        order.CargotruckIDList.Add(truck.ID);
        order.AllocatedProductCount += boxes;
        // Once every box has a truck, the order leaves Accepted, and the check above turns further
        // trucks away. In the example 7 + 3 reaches 10.
        if (order.AllocatedProductCount == order.needProductCount)
            order.OrderState = OrderState.Loading;
        (truck.AssignedCargoCount, truck.OrderID, truck.State) = (boxes, order.OrderID, CargoTruckState.WaitLoading);
        // Truck and order are both updated before the save, so one never reaches the disk without
        // the other.
        SaveData();
        Fire(OnOrderDataChangedArgs.Create(order.OrderID));
        return true;
    }
}
