using Ostrel.Data;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    // The fleet is only scanned once one of these times has come.
    private long _currentTransportFinishMinTime;
    private long _currentRentalFinishMinTime;

    public void RefreshTransportFinishMinTime() => _currentTransportFinishMinTime =
        Earliest(static truck => truck.State == CargoTruckState.Transport ? truck.TransportFinishTime : CargoTruckData.NoTime);

    public void RefreshRentalFinishMinTime() => _currentRentalFinishMinTime = Earliest(IdleRentalEnd);

    /// <summary>Sends a loaded truck's record on its way, and returns whether that put the whole order on the road.</summary>
    internal bool BeginTransport(CargoTruckData truck, long startTicks, float extraMinutes = 0)
    {
        var order = OrderOf(truck);
        LeaveDock(truck);
        (truck.State, truck.TransportExtraMinutes) = (CargoTruckState.Transport, extraMinutes);
        truck.TransportFinishTime = startTicks + TripTicks(truck);
        RefreshTransportFinishMinTime();

        bool isOnTheRoad = HasAllBoxes(order)
            && order.CargotruckIDList.TrueForAll(id => MyEntityData.DicOrderTruck[id].State == CargoTruckState.Transport);
        if (isOnTheRoad)
            order.OrderState = OrderState.Transport;
        return isOnTheRoad;
    }

    internal static bool HasAllBoxes(OrderData order) => order.currentProductCount >= order.needProductCount;

    /// <summary>How long the transport that the truck is on takes.</summary>
    private long TripTicks(CargoTruckData truck) =>
        (long)((OrderOf(truck).TransportCompleteMinutes + truck.TransportExtraMinutes) * TimeSpan.TicksPerMinute);

    /// <summary>A rental that runs out under way ends when the truck is parked again.</summary>
    private static long IdleRentalEnd(CargoTruckData truck) =>
        truck is { CargoTruckType: CargoTruckType.Rent, IsWorking: false } ? truck.RentalFinishTime : CargoTruckData.NoTime;

    /// <summary>Returns whether the truck was the last that its order waited for.</summary>
    private bool EndTransport(CargoTruckData truck)
    {
        var order = OrderOf(truck);
        truck.State = CargoTruckState.Finished;
        order.CargotruckIDList.Remove(truck.ID);
        if (!HasAllBoxes(order) || order.CargotruckIDList.Count > 0)
            return false;

        order.OrderState = OrderState.Finish;
        _dataPlayer.TryCompletePrecondition(EnumPreconditionType.FinishFirstOrder);
        return true;
    }

    private void UpdateOrderTime()
    {
        long now = UtcTicks;
        if (now < _currentTransportFinishMinTime)
            return;

        foreach (var (id, truck) in MyEntityData.DicOrderTruck)
        {
            if (truck.State != CargoTruckState.Transport || truck.TransportFinishTime > now)
                continue;

            if (EndTransport(truck))
                Fire(OnOrderDataChangedArgs.Create(truck.OrderID));

            // One that is still driving off turns back by itself at the end of the road.
            if (FindCargoTruck(id) is null)
                CreateCargoTruck(truck);
        }

        RefreshTransportFinishMinTime();
    }

    private void UpdateRentalTime()
    {
        if (UtcTicks < _currentRentalFinishMinTime)
            return;

        foreach (var (_, truck) in MyEntityData.DicOrderTruck)
        {
            if (TryEndRental(truck))
                Fire(OnCargoTruckDataChangedArgs.Create(truck));
        }

        RefreshRentalFinishMinTime();
    }

    private bool TryEndRental(CargoTruckData truck)
    {
        if (UtcTicks < IdleRentalEnd(truck))
            return false;

        truck.RentalFinishTime = CargoTruckData.NoTime;
        _dataPlayer.SaveData();
        return true;
    }

    private long Earliest(Func<CargoTruckData, long> timeOf)
    {
        long earliest = CargoTruckData.NoTime;
        foreach (var (_, truck) in MyEntityData.DicOrderTruck)
            earliest = Math.Min(earliest, timeOf(truck));
        return earliest;
    }
}
