using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>Works the orders: takes what the customers bring, sends trucks for it, and collects the pay.</summary>
internal static class Shipping
{
    private static IEnumerable<OrderData> Orders => Estate.DicOrderData.Values;

    private static IEnumerable<CargoTruckData> Trucks => Estate.DicOrderTruck.Values;

    public static bool IsRented(CargoTruckData truck) =>
        truck.RentalFinishTime != CargoTruckData.NoTime && truck.RentalFinishTime > GameEntry.World.Clock.GetUtcNow().UtcTicks;

    public static Errand? Choose()
    {
        if (!Has(EnumFunction.OpenOrderUI))
            return null;

        if (Orders.FirstOrDefault(order => order.OrderState == OrderState.Finish) is { } done)
            return Errand($"collect order {done.OrderID}", () => IsIn(done, OrderState.Finish), form => form.FindItem(done.OrderID)?.btnGet);

        if (Orders.Count(order => order.OrderState != OrderState.Unaccpeted) < UIOrderForm.ORDER_COUNT_LIMIT
            && Orders.FirstOrDefault(order => order.OrderState == OrderState.Unaccpeted && IsInStock(order)) is { } offer)
        {
            return Errand($"accept order {offer.OrderID}", () => IsIn(offer, OrderState.Unaccpeted),
                form => form.FindItem(offer.OrderID)?.btnAccept);
        }

        if (Unservable() is { } hopeless)
        {
            return Errand($"reject order {hopeless.OrderID}", () => IsIn(hopeless, OrderState.Unaccpeted),
                form => form.FindItem(hopeless.OrderID)?.btnReject);
        }

        if (Orders.FirstOrDefault(order => order.OrderState == OrderState.Accepted) is not { } open)
            return null;
        if (Trucks.Any(truck => !truck.IsWorking && truck.CheckIsUsable()))
            return Send(open);
        return PointOffers.TruckIds.Select(PointOffers.Rental).OfType<Offer>().FirstOrDefault()?.ToErrand();
    }

    /// <summary>
    /// Whether what its cold room holds of the product, less what the accepted orders still want of it, covers the order. Trucks that
    /// wait at the docks for a product that trickles in would hold up every other order.
    /// </summary>
    private static bool IsInStock(OrderData offer)
    {
        var product = offer.needProductType;
        int stored = Stored(product);
        int promised = Orders.Where(order => order.needProductType == product && order.OrderState is not (OrderState.Unaccpeted
            or OrderState.Transport or OrderState.Finish)).Sum(order => order.needProductCount - order.currentProductCount);
        return stored - promised >= offer.needProductCount;
    }

    /// <summary>
    /// When every place on the board holds an offer that the rooms can't cover, the one furthest from it. A slow plant's
    /// offers would otherwise keep every other customer away, while the other rooms fill up.
    /// </summary>
    private static OrderData? Unservable()
    {
        var offers = Orders.Where(order => order.OrderState == OrderState.Unaccpeted).ToList();
        if (offers.Count < OrderData.MaxOffers || offers.Any(IsInStock) || !Estate.IsFinishGuideOrder)
            return null;
        return offers.MaxBy(offer => offer.needProductCount - Stored(offer.needProductType));
    }

    private static int Stored(EnumMachine product)
    {
        int room = Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(product);
        return Farm.LevelColdRepositoryDataList[room - 1].StorageProductCount.GetValueOrDefault(product);
    }

    /// <summary>Picks the first truck that the order's popup offers.</summary>
    private static Errand Send(OrderData order) => new($"send a truck with order {order.OrderID}",
        () => IsIn(order, OrderState.Accepted) && Trucks.Any(truck => !truck.IsWorking && truck.CheckIsUsable()),
        navigator => navigator.Tap(Doors.Shipment(order.OrderID),
            form => form.ShownItems.Select(item => item.btnSelect).FirstOrDefault(button => button.GameObject.ActiveSelf)?.GameObject));

    private static Errand Errand(string name, Func<bool> isWanted, Func<UIOrderForm, Button?> button) =>
        new(name, isWanted, navigator => navigator.Tap(Doors.Orders, form => button(form)?.GameObject));

    private static bool IsIn(OrderData order, OrderState state) =>
        Estate.DicOrderData.TryGetValue(order.OrderID, out var saved) && saved.OrderState == state;
}
