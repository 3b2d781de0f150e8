using static Ostrel.Playtest.PointOffers;
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>
/// Spends daily points on cold storage and the fleet: first on what the chapter can't go on without, then on what holds the orders
/// up, and keeps back what the rooms of the coming plants and, as the tasks run out, the next chapter will cost.
/// </summary>
internal static class PointShopper
{
    /// <summary>What an order is held up by weighs this many times what it is not.</summary>
    private const double Urgency = 4;

    private const int FewestLinks = 2;

    /// <summary>A repository this full waits for the transfer belts.</summary>
    private const double CrowdedShare = 0.9;

    public static Errand? Choose()
    {
        if (Chapter.Id < EntityColdRepositoryModelManager.FirstChapter)
            return null;

        if (Musts().OfType<Offer>().FirstOrDefault(offer => offer.IsAffordable) is { } must)
            return must.ToErrand();

        double points = Held(EnumRewardItem.DailyPoint), reserve = Reserve();
        var best = Wanted()
            .Where(wish => wish.Offer is { } offer && offer.Points <= points - reserve && offer.IsAffordable)
            .OrderBy(wish => wish.Offer!.Points / wish.Weight)
            .FirstOrDefault();
        return best.Offer?.ToErrand();
    }

    /// <summary>The room that the next plant waits for, and two of each link between the plants and the customers.</summary>
    private static IEnumerable<Offer?> Musts() =>
    [
        Area(),
        .. RoomsOfComingPlants().Take(1).Select(Room),
        Estate.TransferConveyorBeltCount < FewestLinks ? TransferBelt() : null,
        Holdings.Of(Goods.Truck) < FewestLinks ? TruckIds.Select(Truck).FirstOrDefault(offer => offer is not null) : null,
        Estate.DockCount < FewestLinks ? Dock() : null,
    ];

    private static IEnumerable<int> RoomsOfComingPlants() => Farm.LevelPlantList
        .Where(plant => plant.PlantLevel == 0)
        .Select(plant => Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(plant.PlantType))
        .Where(room => !Estate.GetColdRepository(room).IsBuild)
        .Distinct();

    /// <summary>The next chapter's price is kept back as the tasks run out.</summary>
    private static double Reserve()
    {
        double rooms = RoomsOfComingPlants().Sum(room => Room(room)?.Points ?? 0);
        var tasks = Table<DataTask>().GetTaskDataByChapter(Chapter.Id);
        double share = AreTasksOver ? 1 : (double)tasks.Count(task => Player.userData.FinishedTaskList.Contains(task.Id)) / tasks.Count;
        return rooms + share * (Player.NextChapter?.UnlockCost.Amount(EnumRewardItem.DailyPoint) ?? 0);
    }

    private static IEnumerable<(Offer? Offer, double Weight)> Wanted()
    {
        var orders = Estate.DicOrderData.Values.ToList();
        var trucks = Estate.DicOrderTruck.Values.Where(truck => truck.CheckIsUsable()).ToList();
        bool lacksTrucks = orders.Exists(order => order is { OrderState: OrderState.Accepted, CargotruckIDList.Count: 0 })
            && trucks.TrueForAll(truck => truck.IsWorking);
        bool lacksDocks = trucks.Exists(truck => truck.State == CargoTruckState.WaitLoading)
            && trucks.Count(truck => truck.State is CargoTruckState.Loading or CargoTruckState.LoadFinish) >= Estate.DockCount;
        bool isRoomFull = Chores.RepositoryFill > CrowdedShare;

        yield return (TruckIds.Select(Truck).FirstOrDefault(offer => offer is not null), lacksTrucks ? Urgency : 1);
        foreach (int truck in Estate.DicOrderTruck.Keys)
            yield return (TruckLevel(truck), 1);
        yield return (Dock(), lacksDocks ? Urgency : 1);
        yield return (LoopBeltSpeed(), lacksDocks ? Urgency : 1);
        yield return (TransferBelt(), isRoomFull ? Urgency : 1);
        yield return (TransferBeltSpeed(), isRoomFull ? Urgency : 1);
        foreach (int room in RoomIds)
            yield return (RoomLevel(room), 1);
    }
}
