/*
 * Checks how guests arrive at the order office, how many offers and orders may exist at once, and
 * that seats and cars are given back properly. Most tests start from BeginWithGuests, where the
 * first order counts as done, and the others from the tutorial's own order. A guest on the way is
 * seen in Saved.TempOrderData and becomes an entry in Orders once the offer is made, so the tests
 * wait on these two. AssertNobodyComes proves the opposite by letting several intervals pass.
 */
using Ostrel.Content;
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class CustomerTests : OrderHubTest
{
    private static IList<OrderData> Orders => Saved.DicOrderData.Values;

    [Fact]
    public void Guests_come_until_four_offers_wait_and_until_there_are_eight_orders()
    {
        BeginWithGuests();
        Game.RunUntil(() => Orders.Count == OrderData.MaxOffers, PatienceSeconds);
        AssertNobodyComes();
        AssertOfficeHoldsOnlyOffers();
        foreach (var (seat, customer) in ReceptionLayout.Seats.Zip(Hub.CustomerList))
            Assert.InRange(Vector2.Distance(seat, customer.Transform.Position.FromAbove()), 0, 0.2f);
        Assert.Equal(ReceptionLayout.Bays, Hub.CustomerCarList.Select(car => car.Transform.Position.FromAbove()));

        // Orders is a view of the saved dictionary, so a copy is walked while the orders are being
        // accepted.
        Orders.ToList().ForEach(Accept);
        Game.RunUntil(() => Orders.Count == OrderData.MaxOrders, PatienceSeconds);
        // Four orders are accepted and four are offers by now. Accepting one more leaves three
        // offers, so if still nobody comes, it is the limit of eight orders that holds guests back
        // and not the limit of four offers.
        Accept(Orders[^1]);
        AssertNobodyComes();
        AssertOfficeHoldsOnlyOffers();
        Assert.Distinct(Orders.Select(order => order.CustomerId));
        Assert.All(Orders, order => Assert.Equal(EnumRewardItem.HoneyCoin, order.RewardList[0].RewardItemType));
        Assert.Equal([EnumRewardItem.Cash, EnumRewardItem.DailyPoint],
            Orders.Select(order => order.RewardList[1].RewardItemType).Distinct().Order());
    }

    [Fact]
    public void After_the_first_order_guests_wait_for_their_feature_to_open()
    {
        var first = BeginWithGuideOrder();
        Assert.Equal((EnumMachine.Honey, 10, 1), (first.needProductType, first.needProductCount, first.CustomerId));
        AssertOfficeHoldsOnlyOffers();

        // Finishing the first order is not enough on its own. Guests start only when the event for
        // their feature arrives, and then within one interval.
        Saved.IsFinishGuideOrder = true;
        AssertNobodyComes();
        GameEntry.Event.Fire(this, OpenFunctionEventArgs.Create(EnumFunction.UnlockGuests));
        Game.RunUntil(() => Saved.TempOrderData is not null, EntityDataOrderModelManager.OrderGenerateInterval + 1);
    }

    [Fact]
    public void Guests_opened_before_the_first_order_is_paid_come_as_soon_as_it_is()
    {
        var first = BeginWithGuideOrder();
        first.OrderState = OrderState.Finish;
        Game.Tap("order_btn");
        Game.RunSeconds(1);
        Game.Tap("Btn_Get");

        Game.RunUntil(() => Saved.TempOrderData is not null, EntityDataOrderModelManager.OrderGenerateInterval + 1);
    }

    [Fact]
    public void A_restart_seats_the_customer_who_was_on_the_way()
    {
        BeginWithGuests();
        Game.RunUntil(() => Saved.TempOrderData is not null);
        // The ID is noted before the restart, to be compared with the order that the reloaded save
        // holds.
        string orderId = Saved.TempOrderData!.OrderID;
        Restart();
        AwaitHub();

        Assert.Null(Saved.TempOrderData);
        Assert.Equal(orderId, Assert.Single(Orders).OrderID);
        AssertOfficeHoldsOnlyOffers();
    }

    [Fact]
    public void A_customer_who_is_rejected_while_leaving_frees_nobody_elses_seat()
    {
        BeginWithGuests();
        Game.RunUntil(() => Orders.Count == 1, PatienceSeconds);
        var (first, leaver) = (Orders[0], Hub.CustomerList[0]);
        // Waits for exactly two cars, the second of them parked, so that the next guest is about
        // to walk in when the first customer gets up.
        Game.RunUntil(() => Hub.CustomerCarList is [_, { } car] && !car.GameObject.Require<CustomPathFollower>().HasPath);
        Accept(first);
        Game.RunUntil(() => Hub.CustomerList.Count == 2);
        // The leaver is still in the list although the newcomer already has the same seat.
        // Rejecting the leaver's order now must not free that seat a second time, so one seat
        // stays in use.
        Assert.Equal(leaver.MyEntityData.SeatIndex, Hub.CustomerList[1].MyEntityData.SeatIndex);

        Reject(first);
        Assert.Equal(1, Hub.NegotiationRoomMgr.UsedCount);
        Game.RunUntil(() => !Hub.CustomerCarList.Exists(car => car.MyEntityData.OrderID == first.OrderID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_whose_order_was_dropped_on_the_way_makes_no_offer(bool hasLeftTheCar)
    {
        BeginWithGuests();
        Game.RunUntil(() => hasLeftTheCar ? Hub.CustomerList.Count > 0 : Hub.CustomerCarList.Count > 0);

        // What a chapter change does, but with the old level living on for long enough.
        Saved.TempOrderData = null;
        // The car keeps the ID of the dropped order, which the first offer to be made must not
        // have.
        string dropped = Hub.CustomerCarList[0].MyEntityData.OrderID;
        Game.RunUntil(() => Orders.Count > 0, PatienceSeconds);

        Assert.NotEqual(dropped, Orders[0].OrderID);
        Assert.Equal(Orders[0].OrderID, Hub.CustomerList[^1].MyEntityData.OrderId);
    }

    private void BeginWithGuests()
    {
        Begin(chapter: 4, () =>
        {
            BuildColdStorage();
            Saved.IsFinishGuideOrder = true;
        });
        AwaitHub();
    }

    private void AssertNobodyComes()
    {
        // Three intervals would be time enough for a guest to set out, which would show either as
        // a temporary order or as a further saved one.
        int orders = Orders.Count;
        Game.RunSeconds(3 * EntityDataOrderModelManager.OrderGenerateInterval);
        Assert.Null(Saved.TempOrderData);
        Assert.Equal(orders, Orders.Count);
    }
}
