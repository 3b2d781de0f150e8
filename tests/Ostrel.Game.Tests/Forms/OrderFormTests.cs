/*
 * Plays the delivery of orders through the order list, the truck selection and the rental forms.
 * BeginWithOrders seeds a save with orders in given states and opens the list; a test then taps
 * controls of the form that is open at that moment and compares its texts with the saved order and
 * trucks. Time passes either by running the game, which moves loading and driving along, or by
 * shifting the game's clock, which ends rentals and trips or sets them back.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class OrderFormTests : OrderHubTest
{
    /// <summary>
    /// Looked up on every use, so after the list is closed and opened again the tests read the new
    /// opening and need no stored reference.
    /// </summary>
    private static UIOrderForm List => (UIOrderForm)GameEntry.UI.GetUIForm(EnumUIForm.UIOrderForm)!;

    private static UISelectTrucksPopForm Selection => (UISelectTrucksPopForm)GameEntry.UI.GetUIForm(EnumUIForm.UISelectTrucksPopForm)!;

    /// <summary>
    /// The first truck in the table that is marked as needing an ad; the rental tests take its id,
    /// rent time and price of use from this one row.
    /// </summary>
    private static LogisticsTruckData Rental => Table<DataLogisticsTruck>().GetAllTruckData().First(truck => truck.AdRequire);

    [Fact]
    public void The_first_order_is_accepted_sent_and_collected_through_the_controls_that_the_lesson_points_at()
    {
        var order = BeginWithGuideOrder();
        // ConvertAll runs at once, so the totals are fixed before anything is paid. Holding 5 with
        // a reward of 3 gives an expected total of 8 after the restart.
        var rewards = order.RewardList.ConvertAll(reward =>
            (reward.RewardItemType, Total: Player.GetRewardItemNum(reward.RewardItemType).bi + reward.Count.bi));
        OpenList();
        Assert.False(Row(order).btnReject.GameObject.ActiveSelf);
        TapTarget(List, EnumGesture.AcceptOrder);
        Assert.Equal(("0/4", "1/4", "1/1"), (List.textUnAcceptedCount.Text, List.textAcceptedCount.Text, List.textIdleTruckCount.Text));
        Assert.True(List.objUnAcceptedTipsRoot.ActiveSelf);

        TapTarget(List, EnumGesture.OpenOrder);
        Assert.False(Selection.btnReject.GameObject.ActiveSelf);
        TapTarget(Selection, EnumGesture.PickTruck);
        Assert.Equal((OrderState.Loading, "0/1"), (order.OrderState, List.textIdleTruckCount.Text));
        // Catches the loading part way. It has to come before the wait for the popup to close,
        // because ItemOf reads the truck's row from that popup.
        Game.RunUntil(() => ItemOf(1).textCurrentStorage.Text == $"3/{order.needProductCount}", PatienceSeconds);
        Game.RunUntil(() => !GameEntry.UI.HasUIForm(EnumUIForm.UISelectTrucksPopForm), PatienceSeconds);
        Assert.Equal(OrderState.Finish, order.OrderState);

        TapTarget(List, EnumGesture.CollectOrder);
        Assert.NotNull(Game.World.FindFirst<UIFlyCoin>());
        // The truck has to be idle again before the restart, so the save is checked after the
        // whole round is over.
        Game.RunUntil(() => List.textIdleTruckCount.Text == "1/1", PatienceSeconds);
        Restart();
        Assert.True(Saved.IsFinishGuideOrder);
        Assert.DoesNotContain(order.OrderID, Saved.DicOrderData.Keys);
        Assert.All(rewards, reward => Assert.Equal(reward.Total, Player.GetRewardItemNum(reward.RewardItemType).bi));
    }

    [Fact]
    public void Trucks_fill_in_the_order_of_their_taps_and_the_row_counts_down_to_the_last_arrival()
    {
        int capacity = Table<DataLogisticsTruck>().GetLogisticsTruckCapacity(2, level: 1);
        // One box more than truck 2 can carry, so a single truck cannot cover the order and a
        // second choice is needed.
        var order = BeginWithOrders(EnumMachine.Honey, capacity + 1, OrderState.Accepted)[0];
        Tap(Row(order).btnOrderDetail);
        Tap(ItemOf(2).btnSelect);
        // Truck 2 takes its full capacity and leaves 1 box, so the order stays Accepted and does
        // not start loading yet.
        Assert.Equal((OrderState.Accepted, "1"), (order.OrderState, Selection.textRemainNeedProductCount.Text));

        // Truck 1 is chosen last, but truck 2 is the later one.
        Tap(ItemOf(1).btnSelect);
        Assert.Equal((capacity, 1), (Truck(2).AssignedCargoCount, Truck(1).AssignedCargoCount));
        // The popup keeps its rows in order of truck id, although the trucks were tapped as 2 and
        // then 1.
        Assert.Equal([1, 2], Selection.ShownItems.Select(item => item.CargoTruckId));
        Tap(Selection.btnClose);
        Game.RunUntil(() => order.OrderState == OrderState.Transport, PatienceSeconds);
        // Puts a full minute between the arrivals, so the row's text can match truck 2 only if it
        // follows the later truck and not the one chosen last.
        Truck(2).TransportFinishTime = Truck(1).TransportFinishTime + TimeSpan.TicksPerMinute;
        // Closing and opening the list makes its row start from the changed arrival time.
        Tap(List.btnClose);
        OpenList();
        Game.RunSeconds(3);
        Assert.Contains(TimeUtility.FormatCountDownTimeOnlyFront2(Truck(2).TransportFinishTime), Row(order).ShownTexts());
    }

    [Theory]
    [InlineData(EnumMachine.Cone)]
    [InlineData(EnumMachine.Lemonade)]
    public void The_stock_of_the_later_rooms_is_found(EnumMachine product)
    {
        var order = BeginWithOrders(product, boxes: 10, OrderState.Accepted)[0];
        // The same number is expected in both places of the text, first in the list's row and then
        // in the popup, which each have to find the product's stock.
        Assert.Contains($"Own {Stock}[{Stock}]", Row(order).ShownTexts());
        Tap(Row(order).btnOrderDetail);
        Assert.Contains($"Own {Stock}[{Stock}]", Selection.ShownTexts());
    }

    [Fact]
    public void A_fifth_order_is_refused_until_one_is_rejected_which_frees_its_truck()
    {
        // Four accepted orders fill the limit. Index 4 is the one refused and later accepted, and
        // index 5 is rejected straight from its row.
        var orders = BeginWithOrders(
            EnumMachine.Honey, boxes: 60, [.. Enumerable.Repeat(OrderState.Accepted, 4), OrderState.Unaccpeted, OrderState.Unaccpeted]);
        Tap(Row(orders[4]).btnAccept);
        Assert.Equal(OrderState.Unaccpeted, orders[4].OrderState);
        Assert.Contains("Maximum Active Orders Reached", List.ShownTexts());

        Tap(Row(orders[5]).btnReject);
        Tap(Row(orders[0]).btnOrderDetail);
        // Gives truck 1 to the order before it is rejected, so the last wait can show that the
        // truck is released.
        Tap(ItemOf(1).btnSelect);
        Tap(Selection.btnReject);
        Assert.False(GameEntry.UI.HasUIForm(EnumUIForm.UISelectTrucksPopForm));
        // Row returns null for an order that has no row, despite its null-forgiving operator, so
        // this checks the save and the list together.
        Assert.All([orders[0], orders[5]], gone => Assert.False(Saved.DicOrderData.ContainsKey(gone.OrderID) || Row(gone) is not null));

        Tap(Row(orders[4]).btnAccept);
        Tap(Row(orders[4]).btnOrderDetail);
        Game.RunUntil(() => Selection.ShownItems.First() is { CargoTruckId: 1, btnSelect.GameObject.ActiveSelf: true }, PatienceSeconds);
    }

    [Fact]
    public void A_new_customers_order_joins_the_open_list()
    {
        // No states are passed, so the list opens empty and shows both of its hints. The order
        // counted below has to come from the running game.
        BeginWithOrders(EnumMachine.Honey, boxes: 10);
        Assert.True(List.objAcceptedTipsRoot.ActiveSelf && List.objUnAcceptedTipsRoot.ActiveSelf);
        Game.RunUntil(() => List.textUnAcceptedCount.Text == "1/4", PatienceSeconds);
        Tap(Row(Saved.DicOrderData.Values.Single()).btnAccept);
        Assert.Equal("1/4", List.textAcceptedCount.Text);
    }

    [Fact]
    public void A_rental_counts_down_and_once_it_has_run_out_the_truck_must_be_rented_again()
    {
        var order = BeginWithOrders(EnumMachine.Honey, boxes: 60, OrderState.Accepted)[0];
        Tap(List.btnMoreTruck);
        var rentals = (UIMoreTruckForm)GameEntry.UI.GetUIForm(EnumUIForm.UIMoreTruckPopForm)!;
        var offer = rentals.GameObject.GetInChildren<UIMoreTruckItem>()!;
        Tap(offer.btnFree);
        // Formatted after the tap, since the finish time exists once the truck is rented.
        string left = TimeUtility.FormatCountDownTimeOnlyFront2(Truck(Rental.Id).RentalFinishTime);
        Assert.Contains($"Remaining Time: {left}", offer.ShownTexts());
        Assert.Equal("3/3", List.textIdleTruckCount.Text);
        // The form stays open while the rental ends, so its button and the list's count must both
        // change without being reopened.
        PassRental();
        Assert.True(offer.btnFree.GameObject.ActiveSelf);
        Assert.Equal("2/2", List.textIdleTruckCount.Text);
        Tap(rentals.btnClose);

        Tap(Row(order).btnOrderDetail);
        Tap(ItemOf(Rental.Id).btnFree);
        // Lets the second rental run out with the selection popup open; the truck must then refuse
        // selection until it is rented a third time.
        PassRental();
        Assert.False(ItemOf(Rental.Id).btnSelect.GameObject.ActiveSelf);
        Tap(ItemOf(Rental.Id).btnFree);
        Tap(ItemOf(Rental.Id).btnSelect);
        Assert.Equal([Rental.Id], order.CargotruckIDList);
    }

    [Fact]
    public void Open_countdowns_of_a_trip_take_up_a_clock_set_back()
    {
        int capacity = Table<DataLogisticsTruck>().GetLogisticsTruckCapacity(1, level: 1);
        var order = BeginWithOrders(EnumMachine.Honey, capacity, OrderState.Accepted)[0];
        Tap(Row(order).btnOrderDetail);
        Tap(ItemOf(1).btnSelect);
        Game.RunUntil(() => order.OrderState == OrderState.Transport, PatienceSeconds);

        Game.Clock.Now -= TimeSpan.FromDays(1);
        Game.Step(2);

        // Read after the steps, because the game has to move the finish time itself. With a trip
        // of 3 minutes the rest must lie between 1 and 1,800,000,000 ticks; an unmoved time would
        // still be about a day away.
        long end = Truck(1).TransportFinishTime;
        Assert.InRange(end - Game.Clock.Now.UtcTicks, 1, (long)(order.TransportCompleteMinutes * TimeSpan.TicksPerMinute));
        string left = TimeUtility.FormatCountDownTimeOnlyFront2(end);
        Assert.Contains(left, Row(order).ShownTexts());
        // The popup shows the countdown in two places, and both have to follow the moved time.
        Assert.Equal(2, Selection.ShownTexts().Count(text => text == left));
    }

    [Fact]
    public void A_clock_set_back_while_the_truck_drives_off_and_again_while_it_comes_back_pays_the_rewards_once()
    {
        int capacity = Table<DataLogisticsTruck>().GetLogisticsTruckCapacity(1, level: 1);
        var order = BeginWithOrders(EnumMachine.Honey, capacity, OrderState.Accepted)[0];
        // The sum starts from the coins held now and adds the order's coin rewards, here 1, so a
        // second payment would end one too high.
        var coins = order.RewardList.Where(reward => reward.RewardItemType == EnumRewardItem.HoneyCoin)
            .Aggregate(Player.GetRewardItemNum(EnumRewardItem.HoneyCoin).bi, (total, reward) => total + reward.Count.bi);
        Tap(Row(order).btnOrderDetail);
        Tap(ItemOf(1).btnSelect);
        Tap(Selection.btnClose);
        Game.RunUntil(() => order.OrderState == OrderState.Transport, PatienceSeconds);

        var aYear = TimeSpan.FromDays(365);
        Game.Clock.Now -= aYear;
        Game.RunSeconds(1);
        // Moves on by the length of the trip alone. That is enough only if the trip was already
        // fitted to the clock set back; otherwise its end would still be a year off.
        Game.Clock.Now += TimeSpan.FromMinutes(order.TransportCompleteMinutes);
        Game.RunUntil(() => Truck(1).State == CargoTruckState.Finished);
        // The second setback hits while the truck is Finished but not yet idle, so the way back
        // has to be fitted to the clock as well.
        Game.Clock.Now -= aYear;
        AwaitIdleFleet();
        Assert.Equal(OrderState.Finish, order.OrderState);
        AssertFleetHoldsNothing(EnumMachine.Honey);

        Tap(Row(order).btnGet);
        // Waits until no coin is flying, so the payment is over before the clock moves a third
        // time and the game restarts.
        Game.RunUntil(() => Game.World.FindFirst<UIFlyCoin>() is null, PatienceSeconds);
        Game.Clock.Now -= aYear;
        Game.RunSeconds(5);
        Restart();
        AwaitHub();
        Assert.DoesNotContain(order.OrderID, Saved.DicOrderData.Keys);
        Assert.Equal(coins, Player.GetRewardItemNum(EnumRewardItem.HoneyCoin).bi);
    }

    [Theory]
    [InlineData(EnumUIForm.UIMoreTruckPopForm)]
    [InlineData(EnumUIForm.UITruckDetailForm)]
    [InlineData(EnumUIForm.UITruckAndDockForm)]
    public void An_open_countdown_of_a_rental_takes_up_a_clock_set_back(EnumUIForm form)
    {
        BeginWithOrders(EnumMachine.Honey, boxes: 10);
        Player.RentCargoTruck(Rental);
        // All three forms are opened with the truck's id as their parameter, so one body serves
        // every case.
        GameEntry.UI.OpenUIForm(form, Rental.Id);
        Game.Step(4);

        Game.Clock.Now -= TimeSpan.FromDays(365);
        Game.Step(2);

        long end = Truck(Rental.Id).RentalFinishTime;
        Assert.InRange(end - Game.Clock.Now.UtcTicks, 1, Rental.RentTicks);
        string left = TimeUtility.FormatCountDownTimeOnlyFront2(end);
        // Compares the end of the text, as a label may put words before the time, such as
        // "Remaining Time: ".
        Assert.Contains(GameEntry.UI.GetUIForm(form)!.ShownTexts(), text => text.EndsWith(left, StringComparison.Ordinal));
    }

    private static UIOrderItem Row(OrderData order) => List.FindItem(order.OrderID)!;

    /// <summary>
    /// Single throws unless the popup shows exactly one row for the truck, so a missing or doubled
    /// row fails at once.
    /// </summary>
    private static UISelectTruckItem ItemOf(int truckId) => Selection.ShownItems.Single(item => item.CargoTruckId == truckId);

    /// <summary>The last chapter with two trucks and an order in each of these states, and the list open.</summary>
    private List<OrderData> BeginWithOrders(EnumMachine product, int boxes, params OrderState[] states)
    {
        Begin(chapter: 6, () =>
        {
            StockRoom(product);
            // Two owned trucks are the base of the counts in the rental test: "3/3" with the
            // rental running and "2/2" once it is over.
            BuyFleet(trucks: 2, docks: 2);
            Saved.IsFinishGuideOrder = true;
            foreach (var (index, state) in states.Index())
            {
                // The position of a state gives the order's key and id, and the customer is one
                // higher: the first state becomes order "0" of customer 1.
                Saved.DicOrderData.Add($"{index}", new OrderData
                {
                    OrderID = $"{index}",
                    CustomerId = index + 1,
                    RewardList = [new(EnumRewardItem.HoneyCoin, new BIorF(1)), new(EnumRewardItem.Cash, new BIorF(1))],
                    needProductType = product,
                    needProductCount = boxes,
                    TransportCompleteMinutes = 3,
                    OrderState = state,
                });
            }
        });
        AwaitHub();
        OpenList();
        // Tests index this list by the position of the state they passed, so the orders must keep
        // that sequence.
        return [.. Saved.DicOrderData.Values];
    }

    private void OpenList()
    {
        GameEntry.UI.OpenUIForm(EnumUIForm.UIOrderForm);
        Game.Step(4);
    }

    private void Tap(Behaviour control) => Game.ScrollToAndTap(control);

    /// <summary>
    /// Finds the button through the form's own guide tool, so the test taps what the lesson would
    /// point at and fails if that target is missing.
    /// </summary>
    private void TapTarget(GuiForm form, EnumGesture gesture) =>
        Tap(form.GameObject.Require<GestureGuideTool>().GetTarget((int)gesture)!.GameObject.Require<Button>());

    private void PassRental()
    {
        // Jumps by the whole rent time instead of running it, then steps so that open forms can
        // notice the end. Call it after renting, as the finish time is counted from the clock at
        // that moment.
        Game.Clock.Now += TimeSpan.FromMinutes(Rental.RentTime);
        Game.Step(4);
    }
}
