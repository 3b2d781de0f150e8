/*
 * Gives the order tests their starting state, the actions of a player and the checks for what must
 * be left behind. StockRoom and BuyFleet write to the save while a level is being arranged, and
 * AwaitHub must follow before anything is asked of Hub. Accept, Assign and Reject then change the
 * saved records directly and fire events where the hub has to be told. The two assertions compare
 * those records with the entities and the counts of used places, so that a place that was not
 * given back is noticed.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>A valley with stocked cold rooms that nothing refills, and the writes with which the forms drive orders and trucks.</summary>
public abstract class OrderHubTest : ArrangedGameTest
{
    protected const int Stock = 80;
    protected const float PatienceSeconds = 180;

    protected static EntityOrderModelManager Hub => EntityOrderModelManager.Instance!;

    protected static GeneralLevelData Saved => Player.GeneralLevel;

    protected static CargoTruckData Truck(int id) => Saved.DicOrderTruck[id];

    /// <summary>
    /// Products are numbered from one and rooms are fetched by an index from zero, hence the
    /// subtraction. StockRoom uses the same number unchanged as the room's ID.
    /// </summary>
    protected static EntityColdRepository RoomOf(EnumMachine product) =>
        EntityColdRepositoryModelManager.Instance!.GetEntityColdRepository((int)product - 1);

    protected static int StockOf(EnumMachine product) => RoomOf(product).MyEntityData.CurrentStorage;

    /// <summary>Builds the product's room and fills it, for the chapter that the save is in.</summary>
    protected static void StockRoom(EnumMachine product)
    {
        int roomId = (int)product;
        BuildColdStorage(roomId);
        // The room is upgraded until its volume is at least 80, so that the stock written below
        // does not exceed what it can hold.
        while (Table<DataColdRoom>().GetColdRoomVolume(roomId, Saved.DicColdRepository[roomId].Level) < Stock)
            Player.UpgradeColdRepositoryLevel(roomId);
        Player.CurrentLevel.LevelColdRepositoryDataList[roomId - 1].StorageProductCount[product] = Stock;
    }

    protected static void BuyFleet(int trucks, int docks)
    {
        // Truck IDs run from 1 without gaps, and the tests rely on this when they assign boxes to
        // trucks by number.
        for (int id = 1; id <= trucks; id++)
            Player.AddNewCargoTruck(Table<DataLogisticsTruck>().GetTruckData(id)!);
        Saved.DockCount = docks;
    }

    protected static void Accept(OrderData order)
    {
        order.OrderState = OrderState.Accepted;
        Player.SaveData();
        GameEntry.Event.Fire(order, OnAcceptOrderArgs.Create(order.OrderID));
    }

    /// <summary>
    /// Can be called several times for one order, with shares that add up to what it needs. No
    /// event is fired here; the change is only written to the records and saved.
    /// </summary>
    protected static void Assign(OrderData order, int truckId, int boxes)
    {
        var truck = Truck(truckId);
        (truck.State, truck.OrderID, truck.AssignedCargoCount) = (CargoTruckState.WaitLoading, order.OrderID, boxes);
        order.CargotruckIDList.Add(truckId);
        order.AllocatedProductCount += boxes;
        // Until the last box is allocated the order stays Accepted and can take more trucks. With
        // 10 boxes, a share of 6 leaves it so and a further 4 makes it Loading.
        if (order.AllocatedProductCount == order.needProductCount)
            order.OrderState = OrderState.Loading;
        Player.SaveData();
    }

    protected static void Reject(OrderData order)
    {
        // Fired at once and before the removal, so that the listeners run while the order is still
        // in the save.
        GameEntry.Event.FireNow(order, OnOrderRejectArgs.Create(order.CargotruckIDList, order.OrderID));
        Saved.DicOrderData.Remove(order.OrderID);
        Player.SaveData();
    }

    /// <summary>Chapter 4 with the tutorial's order for honey on offer, after which no guests come.</summary>
    protected OrderData BeginWithGuideOrder(int trucks = 1, int docks = 1)
    {
        Begin(chapter: 4, () =>
        {
            StockRoom(EnumMachine.Honey);
            BuyFleet(trucks, docks);
        });
        AwaitHub();
        return Assert.Single(Saved.DicOrderData.Values);
    }

    /// <summary>Until the hub of the current level has restored its orders, and what it asked for has appeared.</summary>
    protected void AwaitHub()
    {
        // The pattern is also false while there is no instance, so this can be called right after
        // a restart or a chapter change.
        Game.RunUntil(() => EntityOrderModelManager.Instance is { Entity.IsShown: true, InitFinish: true });
        Game.Step(2);
    }

    /// <summary>
    /// Looks at the saved records and not at the entities, because a truck on the road has no
    /// entity in the hub but is still working.
    /// </summary>
    protected void AwaitIdleFleet() => Game.RunUntil(() => !Saved.DicOrderTruck.Values.Any(truck => truck.IsWorking), PatienceSeconds);

    protected static void AssertFleetHoldsNothing(EnumMachine product)
    {
        // Each saved truck must have its entity in the hub, with none missing and none left over
        // from a rental or an earlier trip.
        Assert.Equal(Saved.DicOrderTruck.Keys.Order(), Hub.EntityCargoTruckList.Select(truck => truck.MyEntityData.Id).Order());
        Assert.All(Hub.EntityCargoTruckList, truck =>
        {
            var record = truck.MyEntityData.CargoTruckData;
            Assert.Equal(("", 0, 0, CargoTruckData.NoDock),
                (record.OrderID, record.AssignedCargoCount, record.CurrentStorage, record.DockIndex));
            var slot = Hub.CargoTruckParkingSpotMgr.GetParkingSpot(truck.MyEntityData.ParkingSpotIndex);
            Assert.Equal(slot.Position, truck.Transform.Position);
        });
        // One parking spot for each truck and no dock in use. The counts reveal a place that is
        // still held although no truck stands there.
        Assert.Equal(Saved.DicOrderTruck.Count, Hub.CargoTruckParkingSpotMgr.UsedCount);
        Assert.Equal(0, Hub.DockMgr.UsedCount);
        Assert.All(Hub.ConveyorNodes, node => Assert.Equal(ConveyorNodeState.Idle, node.State));
        Assert.Empty(Hub.TransportTasks);
        Assert.Empty(Hub.BeltBoxes);
        Assert.Null(GameEntry.World.FindFirst<EntityFindPathProduct>());
        // Boxes reserved for an order are missing from the unallocated count, so equality means
        // that no reservation is left.
        Assert.Equal(StockOf(product), RoomOf(product).UnAllocatedStorage[product]);
    }

    /// <summary>Exactly the open offers have a customer on a seat and a car in a spot.</summary>
    protected static void AssertOfficeHoldsOnlyOffers()
    {
        int offers = Saved.DicOrderData.Values.Count(order => order.OrderState == OrderState.Unaccpeted);
        // People and places are counted separately, since a customer can be gone while the seat or
        // the parking spot is still taken.
        int[] held =
            [Hub.CustomerList.Count, Hub.CustomerCarList.Count, Hub.NegotiationRoomMgr.UsedCount, Hub.NegotiationRoomParkingSpotMgr.UsedCount];
        Assert.All(held, count => Assert.Equal(offers, count));
    }
}
