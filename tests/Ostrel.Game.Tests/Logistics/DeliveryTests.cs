/*
 * Follows boxes from a cold room over the outgoing belts to the docks, and the trucks from loading
 * through transport to their return. A test sets up stock and fleet, accepts an order and assigns
 * its boxes to trucks, after which the game runs by itself while the test watches the saved
 * records and the entities of the hub. The order of these calls matters, as Assign needs an order
 * and a truck that are in the save. Time on the road passes either by moving the clock or by a
 * transport time of zero minutes.
 */
using Ostrel.Content;
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class DeliveryTests : OrderHubTest
{
    private const int Docks = 5;

    /// <summary>
    /// The belts as straight legs, against which AssertOnABelt measures each box.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] s_belts =
    [
        .. ColdStorageLayout.Outports.Concat(ColdStorageLayout.Chutes).Append(ColdStorageLayout.LoopLine).SelectMany(belt => belt.Legs()),
    ];

    [Theory]
    [InlineData(EnumMachine.Honey, true)]
    [InlineData(EnumMachine.Yogurt, false)]
    [InlineData(EnumMachine.Pudding, false)]
    [InlineData(EnumMachine.Cone, true)]
    [InlineData(EnumMachine.Cake, false)]
    [InlineData(EnumMachine.Cake, true)]
    [InlineData(EnumMachine.Lemonade, false)]
    public void A_generated_order_rides_from_its_room_to_every_dock_and_is_finished(EnumMachine product, bool atTopSpeed)
    {
        Begin(chapter: 6, () =>
        {
            // Only this product's room is built and only its plant is added, and the generated
            // order is then expected to ask for it.
            StockRoom(product);
            BuyFleet(trucks: Docks, Docks);
            Player.AddPlant((int)product);
            Saved.IsFinishGuideOrder = true;
            Saved.OutConveyorBeltSpeedLevel = atTopSpeed ? Table<DataDock>().GetMaxUpgradeLevel() : 1;
        });
        Game.RunUntil(() => Saved.DicOrderData.Count > 0, PatienceSeconds);
        var order = Saved.DicOrderData.GetAt(0).Value;
        Assert.Equal(product, order.needProductType);

        // Rounding down with a growing addend splits the count without losing a box: 12 boxes
        // become 2, 2, 2, 3 and 3.
        int[] shares = [.. Enumerable.Range(0, Docks).Select(dock => (order.needProductCount + dock) / Docks)];
        int[] delivered = new int[Docks];
        Accept(order);
        foreach (var (dock, share) in shares.Index())
            Assign(order, truckId: dock + 1, share);

        // A box never jumps. It moves no further in a step than the belt under it, but for the one in which it boards the loop.
        float longestStep = 1.5f * Table<DataDock>().GetUpgradeData(Saved.OutConveyorBeltSpeedLevel)!.Speed * GameTime.StepSeconds;
        float speed = Hub.MyEntityData.BeltSpeed;
        var surfaces = new BeltSurfaces([Hub.OutColdRepositoryConveyorBelt!, .. Hub.DockMgr.EntityDockList]);
        Dictionary<int, Vector3> riding = [];
        Game.RunUntil(() =>
        {
            // A box that was riding in the last step and is gone now has been delivered. The IDs
            // are copied to a list because the loop removes entries from the dictionary they come
            // from.
            foreach (int gone in riding.Keys.Except(Hub.BeltBoxes.Select(box => box.Id)).ToList())
            {
                riding.Remove(gone, out var end);
                // The last place seen tells the dock. If it is not near the end of a chute,
                // FindIndex gives -1 and the array access throws, so a box that vanishes halfway
                // fails the test.
                delivered[Array.FindIndex(ColdStorageLayout.Chutes, chute => Vector3.Distance(chute.Points[^1], end) < 0.5f)]++;
            }
            foreach (var box in Hub.BeltBoxes)
            {
                var place = box.Transform.Position;
                if (riding.TryGetValue(box.Id, out var last))
                {
                    Assert.True(Vector3.Distance(last, place) <= longestStep, $"A box jumped from {last} to {place}.");
                    var velocity = (place - last) / GameTime.StepSeconds;
                    if (velocity != Vector3.Zero && !surfaces.Carry(place, velocity, speed))
                        Assert.Fail($"No belt carries the box at {place} with the velocity {velocity}.");
                }
                AssertOnABelt(riding[box.Id] = place);
            }

            // Holds in each step: a box leaves the saved stock in the same moment in which it is
            // counted for the order, so the two always add up to 80.
            Assert.Equal(Stock, StockOf(product) + order.currentProductCount);
            return order.OrderState == OrderState.Transport;
        }, PatienceSeconds);
        Assert.Equal(shares, delivered);

        // Trucks on the road are no longer in the hub's list, so this waits until the working ones
        // have driven out of sight.
        Game.RunUntil(() => !Hub.EntityCargoTruckList.Exists(truck => truck.MyEntityData.CargoTruckData.IsWorking));
        Assert.Equal(OrderState.Transport, order.OrderState);
        // Moves the clock past the transport time instead of playing it through.
        Game.Clock.Now += TimeSpan.FromMinutes(order.TransportCompleteMinutes);
        AwaitIdleFleet();

        Assert.Equal(OrderState.Finish, order.OrderState);
        Assert.Equal(Stock - order.needProductCount, StockOf(product));
        AssertFleetHoldsNothing(product);
    }

    [Fact]
    public void The_cake_room_sends_its_boxes_straight_across_to_the_third_dock()
    {
        Begin(chapter: 5, () =>
        {
            StockRoom(EnumMachine.Cake);
            BuyFleet(trucks: 3, docks: 3);
        });
        AwaitHub();
        var order = Assert.Single(Saved.DicOrderData.Values);
        // The order on offer is turned into one for cake before it is accepted, since the cake
        // room is the only one with stock here.
        order.needProductType = EnumMachine.Cake;
        Accept(order);
        for (int id = 1; id <= 3; id++)
            Assign(order, id, boxes: 3);

        Game.RunUntil(() =>
        {
            // Destinations count from zero, so 2 is the third dock. Its boxes must at no step lie
            // on a node of the loop, which they would do if they took the way round.
            Assert.DoesNotContain(Hub.ConveyorNodes, node => node.EntityFindPathProduct?.MyEntityData.DestinationIndex == 2);
            return Truck(3).State == CargoTruckState.Transport;
        });
        Assert.DoesNotContain(Hub.BeltBoxes, box => box.MyEntityData.DestinationIndex == 2);
    }

    [Fact]
    public void A_truck_whose_transport_ends_before_it_is_out_of_sight_comes_back_once()
    {
        var order = BeginWithGuideOrder();
        // With zero minutes the transport is over as soon as it starts, while the truck is still
        // driving off.
        order.TransportCompleteMinutes = 0;
        Accept(order);
        Assign(order, truckId: 1, order.needProductCount);
        AwaitIdleFleet();

        Assert.Equal(OrderState.Finish, order.OrderState);
        AssertFleetHoldsNothing(EnumMachine.Honey);
    }

    [Fact]
    public void A_truck_that_is_back_is_saved_idle_and_empty_in_one_go()
    {
        var order = BeginWithGuideOrder();
        List<string> halfDone = [];
        // Looks at the data at each save, because a state that lasts only between two saves would
        // not show afterwards. Findings are collected and asserted at the end, outside the event
        // handler.
        GameEntry.Storage.Saving += saved =>
        {
            if (saved is UserData { GeneralLevel.DicOrderTruck: var trucks })
            {
                halfDone.AddRange(trucks.Values.Where(truck => truck.OrderID == "" && truck.State != CargoTruckState.Idle)
                    .Select(truck => $"Truck {truck.ID} was saved {truck.State} and without an order."));
            }
        };
        order.TransportCompleteMinutes = 0;
        Accept(order);
        Assign(order, truckId: 1, order.needProductCount);
        AwaitIdleFleet();

        Assert.Equal(OrderState.Finish, order.OrderState);
        Assert.Empty(halfDone);
    }

    [Fact]
    public void Purchases_show_at_once_and_a_faster_belt_carries_the_boxes_under_way()
    {
        var order = BeginWithGuideOrder();
        Accept(order);
        Assign(order, truckId: 1, boxes: 6);
        Game.RunUntil(() => Hub.BeltBoxes.Count == 6);
        // Fetched before the purchase, as it is this very placeholder that the new dock must hide.
        var placeholder = Game.World.FindFirst<EntityLockDock>()!;

        Player.AddDockCount();
        Player.AddNewCargoTruck(Table<DataLogisticsTruck>().GetTruckData(2)!);
        Player.AddCargoTruckLevel(1);
        Player.UpgradeOutConveyorBeltSpeed();
        Game.Step(3);
        // The place is read before the single step, so that the distance covered in it gives the
        // speed of a box that set out on the slower belt.
        var (box, before) = (Hub.BeltBoxes[0], Hub.BeltBoxes[0].Transform.Position);
        Game.Step();

        float speed = Table<DataDock>().GetUpgradeData(2)!.Speed;
        Assert.Equal(speed * GameTime.StepSeconds, Vector3.Distance(before, box.Transform.Position), tolerance: 0.01f);
        Assert.Equal(Table<DataLogisticsTruck>().GetLogisticsTruckCapacity(1, level: 2), Hub.FindCargoTruck(1)!.MyEntityData.MaxStorage);
        Assert.False(placeholder.Entity.IsShown);

        // The last four boxes complete the allocation. The first truck still occupies dock 0, so
        // the second must get the dock that was just bought, whose index is 1.
        Assign(order, truckId: 2, boxes: 4);
        Game.Step();
        Assert.Equal(1, Truck(2).DockIndex);
        AwaitIdleFleet();
        Assert.Equal(OrderState.Finish, order.OrderState);
    }

    [Fact]
    public void A_rental_ends_when_its_time_is_up_or_when_the_truck_is_back()
    {
        var order = BeginWithGuideOrder();
        var rentals = Saved.DicOrderTruck.Values.Where(truck => truck.CargoTruckType == CargoTruckType.Rent).ToList();
        var (parked, working) = (rentals[0], rentals[1]);
        // Both rentals end at the same moment, two seconds ahead, and differ only in that one
        // truck has work.
        parked.RentalFinishTime = working.RentalFinishTime = Game.Clock.Now.AddSeconds(2).UtcTicks;
        GameEntry.Event.Fire(this, OnCargoTruckRentedArgs.Create());
        Accept(order);
        Assign(order, working.ID, order.needProductCount);

        // The checks at 1.9 and 2.1 seconds lie on either side of the end. The parked truck's
        // rental is cleared there, while the working one keeps its time until it is back.
        Game.RunSeconds(1.9f);
        Assert.NotEqual(CargoTruckData.NoTime, parked.RentalFinishTime);
        Game.RunSeconds(0.2f);
        Assert.Equal(CargoTruckData.NoTime, parked.RentalFinishTime);
        Assert.NotEqual(CargoTruckData.NoTime, working.RentalFinishTime);

        AwaitIdleFleet();
        Game.Step();
        Assert.Equal(CargoTruckData.NoTime, working.RentalFinishTime);
    }

    private static void AssertOnABelt(Vector3 box)
    {
        const float Leeway = 0.35f;
        if (!Array.Exists(s_belts, leg => Vector3.Distance(box, Nearest(leg.From, leg.To)) < Leeway))
            Assert.Fail($"A box at {box} is on no belt.");

        // The point of the leg that is closest to the box. The clamp keeps it between the ends:
        // for a leg from 0 to 10 on one axis and a box at 12, the factor 1.2 becomes 1 and the
        // distance is 2.
        Vector3 Nearest(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(box - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
    }
}
