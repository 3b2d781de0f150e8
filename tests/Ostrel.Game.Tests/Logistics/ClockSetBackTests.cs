/*
 * Sets a trip or a rental running, turns the clock back and checks how much time is left. StartOne
 * brings the deadline about and tells its length, SetClockBack moves the clock either between two
 * runs or during one, and EndOf reads the matching finish time. The two calls share the
 * whileClosed flag, because a restored trip needs a restart that one or the other has to make.
 * Trucks are looked up again after each change, since a restart loads the save anew.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>A player's clock that is set right after it ran ahead: trips and rentals keep no more time than their own.</summary>
public sealed class ClockSetBackTests : OrderHubTest
{
    private const float TripMinutes = 3;
    private const int TripTruckId = 1;

    public enum Deadline
    {
        Trip,

        /// <summary>Its last boxes were still on the belt when the game was saved, so it sets off as the game starts.</summary>
        RestoredTrip,
        Rental,
    }

    /// <summary>
    /// Three deadlines, four distances and two ways of setting the clock give 24 cases; zero hours
    /// shows that a deadline is left alone when the clock has not moved back.
    /// </summary>
    public static TheoryData<Deadline, bool, int> SetBacks
    {
        get
        {
            var cases = new TheoryData<Deadline, bool, int>();
            foreach (var deadline in Enum.GetValues<Deadline>())
            {
                foreach (int hoursBack in (int[])[0, 1, 24, 365 * 24])
                {
                    cases.Add(deadline, true, hoursBack);
                    cases.Add(deadline, false, hoursBack);
                }
            }
            return cases;
        }
    }

    private static LogisticsTruckData Rental => Table<DataLogisticsTruck>().GetAllTruckData().First(truck => truck.AdRequire);

    /// <summary>
    /// In UTC ticks, the unit of the finish times, so the two can be subtracted directly.
    /// </summary>
    private long Now => Game.Clock.Now.UtcTicks;

    [Theory]
    [MemberData(nameof(SetBacks))]
    public void A_deadline_keeps_no_more_than_its_own_length_and_a_clock_moved_on_by_that_ends_it(
        Deadline deadline, bool whileClosed, int hoursBack)
    {
        var (truckId, length) = StartOne(deadline, whileClosed);
        SetClockBack(TimeSpan.FromHours(hoursBack), whileClosed);

        long end = EndOf(Truck(truckId), deadline);
        // The upper bound is the rule itself: a finish time left as it was would lie hours beyond
        // the length. The minute below it allows for time that has run since the start.
        Assert.InRange(TimeSpan.FromTicks(end - Now), length - TimeSpan.FromMinutes(1), length);
        // The corrected time must have reached the written save too, or the next start would bring
        // the old one back.
        Assert.Equal(end, EndOf(PlayerSave.Read()!.GeneralLevel.DicOrderTruck[truckId], deadline));

        // Moving on by the full length reaches the end wherever in the allowed range it lies.
        Game.Clock.Now += length;
        Game.Step();
        if (deadline == Deadline.Rental)
            Assert.Equal(CargoTruckData.NoTime, Truck(truckId).RentalFinishTime);
        else
            Assert.Equal(OrderState.Finish, Assert.Single(Saved.DicOrderData.Values).OrderState);
    }

    [Theory]
    [InlineData(Deadline.Trip)]
    [InlineData(Deadline.RestoredTrip)]
    [InlineData(Deadline.Rental)]
    public void A_clock_set_back_under_way_leaves_a_countdown_where_it_was(Deadline deadline)
    {
        int truckId = StartOne(deadline, whileClosed: false).TruckId;
        Game.RunSeconds(60);
        // Notes what is left, not the finish time, because that has to move back with the clock: a
        // trip of 3 minutes has about 2 left here and must keep them.
        long left = EndOf(Truck(truckId), deadline) - Now;

        Game.Clock.Now -= TimeSpan.FromDays(1);
        Game.Step();

        // One step may use up a little time, at most a second, but must not add any.
        Assert.InRange(EndOf(Truck(truckId), deadline) - Now, left - TimeSpan.TicksPerSecond, left);
    }

    /// <summary>Sets one deadline running, and tells its truck and how long the deadline was given.</summary>
    private (int TruckId, TimeSpan Length) StartOne(Deadline deadline, bool whileClosed)
    {
        var order = BeginWithGuideOrder();
        if (deadline == Deadline.Rental)
        {
            Player.RentCargoTruck(Rental);
            return (Rental.Id, TimeSpan.FromMinutes(Rental.RentTime));
        }

        order.TransportCompleteMinutes = TripMinutes;
        Accept(order);
        Assign(order, TripTruckId, order.needProductCount);
        if (deadline == Deadline.Trip)
        {
            Game.RunUntil(() => Truck(TripTruckId).State == CargoTruckState.Transport, PatienceSeconds);
            return (TripTruckId, TimeSpan.FromMinutes(TripMinutes));
        }

        // Stops when loading is finished but the truck has not left, the state that a restart has
        // to turn into a departure.
        Game.RunUntil(() => Truck(TripTruckId).State == CargoTruckState.LoadFinish, PatienceSeconds);
        // When the clock is to be set back while the game is closed, SetClockBack makes the
        // restart, and a restart here would let the trip begin too early.
        if (!whileClosed)
        {
            Restart();
            AwaitHub();
        }
        // One minute more than the trip's own time; with the minute of leeway in the check, a
        // restored trip may have between 3 and 4 minutes left.
        return (TripTruckId, TimeSpan.FromMinutes(TripMinutes + 1));
    }

    private void SetClockBack(TimeSpan back, bool whileClosed)
    {
        if (whileClosed)
        {
            // A negative closing time lets the game open at an earlier time than it was closed.
            Restart(closedFor: -back);
            AwaitHub();
        }
        else
        {
            Game.Clock.Now -= back;
            Game.Step();
        }
    }

    private static long EndOf(CargoTruckData truck, Deadline deadline) =>
        deadline == Deadline.Rental ? truck.RentalFinishTime : truck.TransportFinishTime;
}
