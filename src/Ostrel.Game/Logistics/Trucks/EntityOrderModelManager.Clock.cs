using Ostrel.Data;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    /// <summary>The time of the last step, to see the player's clock go back.</summary>
    private long _lastStepTicks;

    /// <summary>
    /// Brings the truck's trip and rental to end no later than their own length from now, and returns whether that moved either.
    /// A clock that ran ahead and is then set right would otherwise leave them far in the future. The restore does it for every
    /// truck, and so does each step that finds the clock earlier than the step before.
    /// </summary>
    private bool BoundDeadlines(CargoTruckData truck)
    {
        long now = UtcTicks;
        var (trip, rental) = (truck.TransportFinishTime, truck.RentalFinishTime);
        if (truck.State == CargoTruckState.Transport)
            truck.TransportFinishTime = Math.Min(trip, now + TripTicks(truck));
        if (truck.CargoTruckType == CargoTruckType.Rent && rental != CargoTruckData.NoTime)
            truck.RentalFinishTime = Math.Min(rental, now + RentTicks(truck));
        if ((trip, rental) == (truck.TransportFinishTime, truck.RentalFinishTime))
            return false;

        // The forms count down to the time that they were given.
        Fire(OnCargoTruckDataChangedArgs.Create(truck));
        if (truck.TransportFinishTime != trip)
            Fire(OnOrderDataChangedArgs.Create(truck.OrderID));
        return true;
    }

    private static long RentTicks(CargoTruckData truck) => GameEntry.Data.GetData<DataLogisticsTruck>().GetTruckData(truck.ID)!.RentTicks;

    /// <summary>Bounds every truck's ends if the clock has gone back since the last step. Runs before the timer steps.</summary>
    private void WatchTheClock()
    {
        long now = UtcTicks;
        bool wentBack = now < _lastStepTicks;
        _lastStepTicks = now;
        if (!wentBack)
            return;

        bool isBounded = false;
        foreach (var truck in MyEntityData.DicOrderTruck.Values)
            isBounded |= BoundDeadlines(truck);
        if (!isBounded)
            return;

        RefreshTransportFinishMinTime();
        RefreshRentalFinishMinTime();
        _dataPlayer.SaveData();
    }
}
