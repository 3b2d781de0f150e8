using Ostrel.Data;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    /// <summary>The time of the last step, to see the player's clock go back.</summary>
    private long _lastStepTicks;

    /// <summary>
    /// Moves the ends of the truck's trip and rental back with the clock, by as much as it went back where the game saw it go,
    /// and to no later than their own length from now: a clock that ran ahead and is then set right would leave them far ahead.
    /// The restore does it for every truck, and so does each step that finds the clock earlier than the step before. Returns
    /// whether either end moved.
    /// </summary>
    private bool FitTimesToClock(CargoTruckData truck, long setBack = 0)
    {
        long now = UtcTicks;
        var (trip, rental) = (truck.TransportFinishTime, truck.RentalFinishTime);
        if (truck.State == CargoTruckState.Transport)
            truck.TransportFinishTime = Math.Min(trip - setBack, now + TripTicks(truck));
        if (truck.CargoTruckType == CargoTruckType.Rent && rental != CargoTruckData.NoTime)
            truck.RentalFinishTime = Math.Min(rental - setBack, now + RentTicks(truck));
        if ((trip, rental) == (truck.TransportFinishTime, truck.RentalFinishTime))
            return false;

        // The forms count down to the time that they were given.
        Fire(OnCargoTruckDataChangedArgs.Create(truck));
        if (truck.TransportFinishTime != trip)
            Fire(OnOrderDataChangedArgs.Create(truck.OrderID));
        return true;
    }

    private static long RentTicks(CargoTruckData truck) => GameEntry.Data.GetData<DataLogisticsTruck>().GetTruckData(truck.ID)!.RentTicks;

    /// <summary>Fits every truck's times if the clock has gone back since the last step. Runs before the timer steps.</summary>
    private void WatchTheClock()
    {
        long now = UtcTicks;
        long setBack = _lastStepTicks - now;
        _lastStepTicks = now;
        if (setBack <= 0)
            return;

        bool isMoved = false;
        foreach (var truck in MyEntityData.DicOrderTruck.Values)
            isMoved |= FitTimesToClock(truck, setBack);
        if (!isMoved)
            return;

        RefreshTransportFinishMinTime();
        RefreshRentalFinishMinTime();
        _dataPlayer.SaveData();
    }
}
