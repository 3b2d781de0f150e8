using Ostrel.Data;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    /// <summary>What a truck is charged for its last boxes, if they were still on the belt when the game was saved.</summary>
    private const float LateBoxMinutes = 1;

    /// <summary>Starts listening, and brings back the saved customers, cars and trucks.</summary>
    public void InitOrderModel()
    {
        SubscribeOrderEvents();
        if (MyEntityData.TempData is not null)
            ShowOrder();

        foreach (var order in MyEntityData.OrderDic.Values)
        {
            if (order.OrderState != OrderState.Unaccpeted)
                continue;

            InitCustomerEntity(order.OrderID);
            ShowCustomerCarEntity(order, CustomerOf(order).CarEntityId, isInit: true);
        }

        bool isFitted = false;
        foreach (var truck in MyEntityData.DicOrderTruck.Values)
            isFitted |= RestoreTruck(truck);
        if (isFitted)
            _dataPlayer.SaveData();

        RefreshTransportFinishMinTime();
        RefreshRentalFinishMinTime();
        _lastStepTicks = UtcTicks;
        InitFinish = true;
    }

    private void SubscribeOrderEvents()
    {
        Subscribe(OnAddNewCargoTruckArgs.EventId, OnAddNewCargoTruckHandler);
        Subscribe(OnCargoTruckLevelUpgradedArgs.EventId, OnCargoTruckLevelUpgradedHandler);
        Subscribe(OnUpgradeOutConveyorBeltSpeedArgs.EventId, OnUpgradeOutConveyorBeltSpeedHandler);
        Subscribe(OnAddNewDockArgs.EventId, OnAddNewDockHandler);
        Subscribe(OnOrderRejectArgs.EventId, OnOrderRejectHandler);
        Subscribe(OnCargoTruckTranportFinishedArgs.EventId, (_, _) => RefreshTransportFinishMinTime());
        Subscribe(OnAcceptOrderArgs.EventId, OnAcceptOrderHandler);
        // Guests come once the tutorial's order is paid and the tutorial has opened them, in either order.
        Subscribe(GuideOrderFinishedArgs.EventId, (_, _) => _isFinishGuideOrder = _dataPlayer.CheckFunctionUnlock(EnumFunction.UnlockGuests));
        Subscribe(OnCargoTruckRentedArgs.EventId, (_, _) => RefreshRentalFinishMinTime());
        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, _) => RefreshRentalFinishMinTime());
    }

    /// <summary>Returns whether a clock set back had left one of its ends too far ahead.</summary>
    private bool RestoreTruck(CargoTruckData truck)
    {
        TryEndRental(truck);
        if (truck.State == CargoTruckState.Loading)
            DockMgr.KeepDock(truck.DockIndex);

        if (truck.State == CargoTruckState.LoadFinish)
        {
            BeginTransport(truck, truck.LoadFinishTime, LateBoxMinutes);
            _dataPlayer.SaveData();
        }

        bool isFitted = FitTimesToClock(truck);
        if (truck.State == CargoTruckState.Transport)
        {
            if (UtcTicks < truck.TransportFinishTime)
                return isFitted;

            EndTransport(truck);
            (truck.OrderID, truck.TransportFinishTime) = ("", CargoTruckData.NoTime);
        }

        ShowCargoTruck(truck, isInit: true);
        return isFitted;
    }
}
