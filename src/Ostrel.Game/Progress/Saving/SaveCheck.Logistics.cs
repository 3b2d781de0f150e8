/*
 * Checks the part of a save that outlasts a chapter's record: plant grades, belts, docks, cold
 * rooms, orders and trucks. CheckGeneral goes through them in turn, and the first failed
 * requirement throws out of the whole check. Orders and trucks refer to each other, so the link is
 * tested from both ends: CheckOrder wants each listed truck to be owned, and CheckAssignment wants
 * a working truck to be listed by its order. Counts are checked before they serve as limits, as
 * DockCount is before the trucks' dock indexes.
 */
namespace Ostrel.Data;

public static partial class SaveCheck
{
    private const int MaxOrderRewards = 2;
    /// <summary>
    /// Bounds an order's transport time and a truck's extra time separately, each at 365 * 1440 =
    /// 525,600 minutes. LatestTime keeps two such spans free.
    /// </summary>
    private const int MaxTransportDays = 365;

    /// <summary>Leaves room to add a transport to it and still have a date.</summary>
    private const long LatestTime = CargoTruckData.NoTime - 2 * MaxTransportDays * TimeSpan.TicksPerDay;

    private static void CheckGeneral(GeneralLevelData general)
    {
        var plants = Table<DataPlant>();
        foreach (var (plantId, grade) in general.DicPlantIdToGrade)
        {
            // The cast accepts any number, so it is IsProduct that turns away an id without a cold
            // room.
            IsProduct((EnumMachine)plantId);
            InRange(grade, 1, plants.MaxGradeLevel);
        }

        InRange(general.TransferConveyorBeltCount, 0, Table<DataInConveyor>().GetMaxInConveyorCount());
        InRange(general.TransferConveyorBeltSpeedLevel, 1, Table<DataInConveyor>().GetMaxSpeedLevel());
        InRange(general.DockCount, 1, Table<DataDock>().MaxDockCount);
        InRange(general.OutConveyorBeltSpeedLevel, 1, Table<DataDock>().GetMaxUpgradeLevel());
        CheckColdRooms(general.DicColdRepository);
        CheckOrders(general);
        CheckTrucks(general);
    }

    private static void CheckColdRooms(OrderedDictionary<int, ColdRepositoryData> saved)
    {
        var coldRooms = Table<DataColdRoom>();
        // With equal counts and each table row found below, the save can hold no room that the
        // table lacks.
        Require(saved.Count == coldRooms.GetColdRoomCount(), "The cold rooms are not the game's");
        foreach (var row in coldRooms.GetAllColdRoomData())
        {
            var coldRoom = saved.GetValueOrDefault(row.Id);
            // A missing or null room makes the left side null, which equals no id, so the lines
            // below can use the room freely.
            Require(coldRoom?.Id == row.Id && coldRoom.Type == row.Type, $"Cold room {row.Id} is missing");
            if (coldRoom.IsBuild)
                InRange(coldRoom.Level, 1, coldRooms.GetColdRoomMaxLevel(row.Id));
            else
                Require(coldRoom.Level == 0, $"Cold room {row.Id} has a level but is not built");
        }
    }

    private static void CheckOrders(GeneralLevelData general)
    {
        // This also rejects null orders, and must come first because the counting below reads each
        // order's state.
        foreach (var (id, order) in general.DicOrderData)
            Require(order?.OrderID == id, $"Order '{id}' is not stored under its id");

        List<OrderData> orders = [.. general.DicOrderData.Values];
        if (general.TempOrderData is { } pending)
        {
            // The pending order is kept outside the dictionary until it is accepted or stored, so
            // an id found in both places would be one order held twice.
            var isNew = pending.OrderState == OrderState.Unaccpeted && !general.DicOrderData.ContainsKey(pending.OrderID);
            Require(isNew, "The pending order is not a new one");
            orders.Add(pending);
        }

        // The pending order is already in the list here, so it takes up room under both limits.
        var offers = orders.Count(order => order.OrderState == OrderState.Unaccpeted);
        InRange(offers, 0, OrderData.MaxOffers);
        InRange(orders.Count, 0, OrderData.MaxOrders);
        foreach (var order in orders)
            CheckOrder(order, general);
    }

    private static void CheckOrder(OrderData order, GeneralLevelData general)
    {
        Require(order.OrderID.Length > 0, "An order has no id");
        Require(Table<DataQuest>().GetQuestData(order.CustomerId) is not null, $"There is no customer {order.CustomerId}");
        Defined(order.OrderState);
        IsProduct(order.needProductType);
        InRange(order.needProductCount, 1, MaxStock);
        // Both counts are measured against the need, which has just been bounded itself. For a
        // need of 20, each may be anything from 0 to 20.
        InRange(order.AllocatedProductCount, 0, order.needProductCount);
        InRange(order.currentProductCount, 0, order.needProductCount);
        InRange(order.TransportCompleteMinutes, 0, MaxTransportDays * TimeSpan.MinutesPerDay);

        InRange(order.RewardList.Count, 1, MaxOrderRewards);
        foreach (var reward in order.RewardList)
        {
            // A null reward fails the pattern too. An amount of zero passes; a negative one does
            // not.
            Require(reward is { RewardItemType: not EnumRewardItem.None, Count.bi.Sign: >= 0 }, "A reward is no reward");
            Defined(reward.RewardItemType);
            // A chapter change rescales honey coins as floats.
            if (reward.RewardItemType == EnumRewardItem.HoneyCoin)
                InRange(reward.Count.f, 0, MaxTally);
        }

        // A listed truck need not be at work: a rejection frees the trucks, which saves, before it removes the order.
        var trucks = order.CargotruckIDList;
        // Ids [4, 4] have one distinct value but a count of two, so they fail. An empty list
        // passes here, and only an order in transport is refused for it.
        var areOwned = trucks.TrueForAll(general.DicOrderTruck.ContainsKey) && trucks.Distinct().Count() == trucks.Count;
        Require(areOwned, $"Order '{order.OrderID}' lists a truck twice, or one that is not owned");
        Require(order.OrderState != OrderState.Transport || trucks.Count > 0, $"Order '{order.OrderID}' is on the road without a truck");
    }

    private static void CheckTrucks(GeneralLevelData general)
    {
        var trucks = Table<DataLogisticsTruck>();
        HashSet<int> docksInUse = [];
        foreach (var (id, truck) in general.DicOrderTruck)
        {
            Require(truck?.ID == id && trucks.GetTruckData(id) is not null, $"There is no truck {id}");
            Defined(truck.CargoTruckType);
            Defined(truck.State);
            InRange(truck.Level, 1, trucks.GetLogisticsTruckMaxLevel(id));
            InRange(truck.AssignedCargoCount, 0, MaxStock);
            InRange(truck.CurrentStorage, 0, truck.AssignedCargoCount);
            // A loading truck must have a real dock; in other states NoDock will do. With a
            // DockCount of 2 the highest index is 1.
            InRange(truck.DockIndex, truck.State == CargoTruckState.Loading ? 0 : CargoTruckData.NoDock, general.DockCount - 1);
            // Each finish time is compulsory only in the state that waits for it. In other states
            // it may be NoTime, but a time that is set must still be in range.
            CheckTime(truck.LoadFinishTime, mustBeSet: truck.State == CargoTruckState.LoadFinish);
            CheckTime(truck.TransportFinishTime, mustBeSet: truck.State == CargoTruckState.Transport);
            CheckTime(truck.RentalFinishTime, mustBeSet: false);
            InRange(truck.TransportExtraMinutes, 0, MaxTransportDays * TimeSpan.MinutesPerDay);

            // Add returns false for a dock already taken. Trucks in other states do not occupy the
            // dock they name, and a loaded truck without a dock is left out.
            if (truck.State is CargoTruckState.Loading or CargoTruckState.LoadFinish && truck.DockIndex != CargoTruckData.NoDock)
                Require(docksInUse.Add(truck.DockIndex), $"Two trucks stand at dock {truck.DockIndex}");
            // Idle and finished trucks may keep an order id that no longer leads anywhere, so only
            // the others are held to an order.
            if (truck.State is not (CargoTruckState.Idle or CargoTruckState.Finished))
                CheckAssignment(truck, general);
        }
    }

    private static void CheckAssignment(CargoTruckData truck, GeneralLevelData general)
    {
        var order = general.DicOrderData.GetValueOrDefault(truck.OrderID);
        // A missing order is null and fails the pattern, as does one that is still on offer or
        // finished.
        Require(
            order is { OrderState: not (OrderState.Unaccpeted or OrderState.Finish) } && order.CargotruckIDList.Contains(truck.ID),
            $"Truck {truck.ID} works for order '{truck.OrderID}', which has no use for it");
        InRange(truck.AssignedCargoCount, 1, order.needProductCount);

        // The comparison is strict: with 10 boxes assigned, 9 on board may still wait for more,
        // but 10 may not.
        if (truck.State is CargoTruckState.WaitLoading or CargoTruckState.Loading)
            Require(truck.CurrentStorage < truck.AssignedCargoCount, $"Truck {truck.ID} is full but waits for boxes");
    }

    private static void CheckTime(long ticks, bool mustBeSet)
    {
        // NoTime lies above LatestTime, so when a time must be set, the range check refuses NoTime
        // without a test of its own.
        if (mustBeSet || ticks != CargoTruckData.NoTime)
            InRange(ticks, 0, LatestTime);
    }
}
