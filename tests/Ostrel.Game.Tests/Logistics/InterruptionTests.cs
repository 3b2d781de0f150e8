/*
 * Interrupts an order by a restart, a chapter change or a rejection, and checks that no box is
 * lost or sent twice and that nothing stays reserved. PlayUpTo brings a fresh order to the chosen
 * Moment of truck 1, the test interrupts it there, and Complete or the test itself waits for the
 * fleet and checks what is left. After a restart the saved objects are looked up again by ID. The
 * last two tests of the file cover restarts with special assignments.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>What a player can do to an order under way, at every point of its first truck's round.</summary>
public sealed class InterruptionTests : OrderHubTest
{
    private const EnumMachine Honey = EnumMachine.Honey;

    /// <summary>
    /// The values follow the truck's round in order. PlayUpTo has a condition for each, with
    /// ComingBack as its default case, so a new value needs its own arm there.
    /// </summary>
    public enum Moment
    {
        Waiting,
        DrivingToDock,
        Reversing,
        BoxesReservedAndRiding,
        LastBoxesOnTheChute,
        DrivingOff,
        Away,
        ComingBack,
    }

    /// <summary>Three trucks share two docks, so that they are in different states.</summary>
    public static TheoryData<Moment, int> Moments => Enum.GetValues<Moment>().Aggregate(new TheoryData<Moment, int>(), (cases, moment) =>
    {
        cases.Add(moment, 1);
        cases.Add(moment, 3);
        return cases;
    });

    [Theory]
    [MemberData(nameof(Moments))]
    public void After_a_restart_the_order_is_finished_with_every_box_sent_once(Moment moment, int trucks)
    {
        string orderId = PlayUpTo(moment, trucks).OrderID;
        Restart();
        var order = Complete(orderId);

        Assert.Equal(Stock - order.needProductCount, StockOf(Honey));
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void After_a_chapter_change_the_rest_of_the_order_comes_from_the_new_stock(Moment moment, int trucks)
    {
        var order = PlayUpTo(moment, trucks);
        ChangeChapter();
        AwaitHub();

        // Puts in exactly the boxes that the order still lacks, so a final stock of zero shows
        // that each was used and none was taken twice. Both calls are needed, one for the saved
        // stock and one for the product that has arrived.
        for (int box = order.currentProductCount; box < order.needProductCount; box++)
        {
            RoomOf(Honey).AddProductCurrentStorage(Honey);
            RoomOf(Honey).AddProduct(Honey);
        }
        Complete(order.OrderID);

        Assert.Equal(0, StockOf(Honey));
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_rejection_frees_everything_and_costs_only_the_boxes_that_had_left(Moment moment, int trucks)
    {
        var order = PlayUpTo(moment, trucks);
        // Read before the rejection, as these boxes are the only ones that may be missing from the
        // stock in the end.
        int taken = order.currentProductCount;
        Reject(order);
        AwaitIdleFleet();
        Game.RunUntil(() => Hub.CustomerCarList.Count == 0);

        Assert.Equal(Stock - taken, StockOf(Honey));
        AssertFleetHoldsNothing(Honey);
        AssertOfficeHoldsOnlyOffers();
    }

    [Fact]
    public void A_transport_that_ends_while_the_game_is_closed_is_finished_at_the_next_start()
    {
        var order = PlayUpTo(Moment.Away, trucks: 1);
        // The time for which the game is closed covers the whole transport, so the order must be
        // finished without the truck being seen to return.
        Restart(closedFor: TimeSpan.FromMinutes(order.TransportCompleteMinutes));
        AwaitHub();

        Assert.Equal(OrderState.Finish, Saved.DicOrderData[order.OrderID].OrderState);
        AssertFleetHoldsNothing(Honey);
    }

    [Fact]
    public void A_partly_assigned_order_still_takes_trucks_after_its_first_has_left_at_a_restart()
    {
        var order = BeginWithGuideOrder();
        Accept(order);
        Assign(order, truckId: 1, boxes: 4);
        Game.RunUntil(() => Truck(1).State == CargoTruckState.LoadFinish);
        long loaded = Truck(1).LoadFinishTime;
        Restart();
        AwaitHub();
        order = Saved.DicOrderData[order.OrderID];

        // The trip is measured from the end of loading, noted before the restart, and comes to the
        // order's transport time plus one minute.
        var trip = TimeSpan.FromTicks(Truck(1).TransportFinishTime - loaded);
        Assert.Equal(order.TransportCompleteMinutes + 1, trip.TotalMinutes, precision: 3);
        AwaitIdleFleet();
        // Only four boxes were assigned, so the order never went on to Loading and can still take
        // a truck. The same truck, idle again, gets the rest.
        Assert.Equal(OrderState.Accepted, order.OrderState);

        Assign(order, truckId: 1, order.needProductCount - 4);
        Complete(order.OrderID);
    }

    [Fact]
    public void A_truck_restored_at_a_later_dock_keeps_it()
    {
        var order = BeginWithGuideOrder(trucks: 3, docks: 2);
        Accept(order);
        Assign(order, truckId: 1, boxes: 2);
        Assign(order, truckId: 2, boxes: 2);
        Assign(order, truckId: 3, order.needProductCount - 4);
        (Truck(3).State, Truck(3).DockIndex) = (CargoTruckState.Loading, 1);
        Restart();
        AwaitHub();

        // Truck 3 was written into the save as loading at dock 1. It must keep that dock, so truck
        // 1 gets dock 0 and truck 2 is left waiting without one.
        Assert.Equal([0, CargoTruckData.NoDock, 1], [Truck(1).DockIndex, Truck(2).DockIndex, Truck(3).DockIndex]);
        Assert.Equal(Hub.DockMgr.EntityDockList[1].GetDockParkingPos(), Hub.FindCargoTruck(3)!.Transform.Position);
    }

    private OrderData PlayUpTo(Moment moment, int trucks)
    {
        var order = BeginWithGuideOrder(trucks, docks: 2);
        Accept(order);
        // The shares add up to the whole order: 10 boxes for three trucks become 3, 3 and 4.
        for (int id = 1; id <= trucks; id++)
            Assign(order, id, (order.needProductCount + id - 1) / trucks);

        var (record, truck) = (Truck(1), Hub.FindCargoTruck(1)!);
        var follower = truck.GameObject.Require<CustomPathFollower>();
        // The conditions read the record of truck 1 and, where the saved state alone is too
        // coarse, the entity too. Reversing, for example, has the same state as DrivingToDock but
        // no path left to follow. For BoxesReservedAndRiding one box is still to be reserved, so a
        // share of 10 is caught at 9.
        Game.RunUntil(() => moment switch
        {
            Moment.Waiting => true,
            Moment.DrivingToDock => record.State == CargoTruckState.Loading,
            Moment.Reversing => record.State == CargoTruckState.Loading && !follower.HasPath,
            Moment.BoxesReservedAndRiding => record.CurrentStorage == record.AssignedCargoCount - 1,
            Moment.LastBoxesOnTheChute => record.State == CargoTruckState.LoadFinish && truck.MyEntityData.InstanceStorage > 0,
            Moment.DrivingOff => record.State == CargoTruckState.Transport,
            Moment.Away => Hub.FindCargoTruck(1) is null,
            _ => record.State == CargoTruckState.Finished,
        }, PatienceSeconds);
        return order;
    }

    /// <summary>
    /// Expects the order to finish with no further help and returns the object that is in the save
    /// now, which after a restart is the one to read from.
    /// </summary>
    private OrderData Complete(string orderId)
    {
        AwaitHub();
        AwaitIdleFleet();

        var order = Saved.DicOrderData[orderId];
        Assert.Equal((OrderState.Finish, order.needProductCount), (order.OrderState, order.currentProductCount));
        AssertFleetHoldsNothing(Honey);
        AssertOfficeHoldsOnlyOffers();
        return order;
    }
}
