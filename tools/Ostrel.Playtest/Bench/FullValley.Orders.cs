/*
 * Moves the orders along a little with each call of KeepTrucksBusy: it clears away one delivered
 * order, accepts at most one offer and then gives the idle trucks their loads. The state is kept
 * in the player's data, not here. Accept makes an offer Accepted, and Assign makes it Loading once
 * its boxes are shared out, which takes it out of the orders in hand.
 */
namespace Ostrel.Playtest;

// The customers' own orders are too small, and their trips too long, to keep five docks busy. They are stretched as they are accepted.
public sealed partial class FullValley
{
    private const int BoxesInOrder = 400;
    private const float TripMinutes = 0.05f;
    private const int OrdersInHand = 5;

    private static OrderedDictionary<string, OrderData>.ValueCollection Orders => Player.GeneralLevel.DicOrderData.Values;

    private static void KeepTrucksBusy()
    {
        // The search is over before the removal, which would break an enumeration still under way.
        if (Orders.FirstOrDefault(order => order.OrderState == OrderState.Finish) is { } delivered)
            Player.GeneralLevel.DicOrderData.Remove(delivered.OrderID);

        if (Orders.Count(IsInHand) < OrdersInHand && Orders.FirstOrDefault(order => order.OrderState == OrderState.Unaccpeted) is { } offer)
            Accept(offer);

        foreach (var (_, truck) in Player.GeneralLevel.DicOrderTruck)
        {
            // Chosen afresh for each truck, because Assign changes the counts compared here. The
            // order with the fewest trucks wins; without an order in hand the truck stays idle.
            if (!truck.IsWorking && Orders.Where(IsInHand).MinBy(order => order.CargotruckIDList.Count) is { } order)
                Assign(truck, order);
        }
    }

    private static bool IsInHand(OrderData order) => order.OrderState == OrderState.Accepted;

    private static void Accept(OrderData order)
    {
        (order.needProductCount, order.TransportCompleteMinutes) = (BoxesInOrder, TripMinutes);
        order.OrderState = OrderState.Accepted;
        GameEntry.Event.Fire(order, OnAcceptOrderArgs.Create(order.OrderID));
    }

    private static void Assign(CargoTruckData truck, OrderData order)
    {
        int capacity = Table<DataLogisticsTruck>().GetLogisticsTruckCapacity(truck.ID, truck.Level);
        // The last truck takes what is left: with a capacity of 150, an order of 400 boxes is
        // split into 150, 150 and 100, and the third load completes it.
        int boxes = Math.Min(capacity, order.needProductCount - order.AllocatedProductCount);
        (truck.State, truck.OrderID, truck.AssignedCargoCount) = (CargoTruckState.WaitLoading, order.OrderID, boxes);
        order.CargotruckIDList.Add(truck.ID);
        order.AllocatedProductCount += boxes;
        if (order.AllocatedProductCount == order.needProductCount)
            order.OrderState = OrderState.Loading;
    }
}
