/*
 * Reports what happens to cargo trucks, docks and the outgoing conveyor belt. Some truck events
 * bring the truck's own record and can be handled directly, while the upgrade event brings only an
 * id, which the handler has to look up. The signals name no truck at all. As elsewhere, Create
 * fills a pooled record before it is sent.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class OnAddNewCargoTruckArgs : GameEvent<OnAddNewCargoTruckArgs>
{
    public int TruckId { get; private set; }
    public CargoTruckData CargoTruckData { get; private set; } = null!;

    /// <summary>
    /// The id travels beside the record and is not compared with it, so the sender has to pass a
    /// pair that belongs together.
    /// </summary>
    public static OnAddNewCargoTruckArgs Create(int truckId, CargoTruckData cargoTruckData)
    {
        var e = Acquire();
        e.TruckId = truckId;
        e.CargoTruckData = cargoTruckData;
        return e;
    }
}

public sealed class OnCargoTruckDataChangedArgs : GameEvent<OnCargoTruckDataChangedArgs>
{
    public CargoTruckData CargoTruckData { get; private set; } = null!;

    public static OnCargoTruckDataChangedArgs Create(CargoTruckData cargoTruckData)
    {
        var e = Acquire();
        e.CargoTruckData = cargoTruckData;
        return e;
    }
}

public sealed class OnCargoTruckLevelUpgradedArgs : GameEvent<OnCargoTruckLevelUpgradedArgs>
{
    public int CargoTruckId { get; private set; }

    public static OnCargoTruckLevelUpgradedArgs Create(int cargoTruckId)
    {
        var e = Acquire();
        e.CargoTruckId = cargoTruckId;
        return e;
    }
}

/// <summary>A box arrived on a truck, which now holds <see cref="InstanceStorage"/> of them.</summary>
public sealed class OnCargoTruckLoadProductArgs : GameEvent<OnCargoTruckLoadProductArgs>
{
    public CargoTruckData CargoTruckData { get; private set; } = null!;
    public int InstanceStorage { get; private set; }

    public static OnCargoTruckLoadProductArgs Create(CargoTruckData cargoTruckData, int instanceStorage)
    {
        var e = Acquire();
        e.CargoTruckData = cargoTruckData;
        // A total and not a step: when the fifth box arrives this is 5, so a handler sets its
        // display to the value and does not add it.
        e.InstanceStorage = instanceStorage;
        return e;
    }
}

/// <summary>A truck is parked and free again.</summary>
public sealed class OnCargoTruckOrderFinshedArgs : GameEvent<OnCargoTruckOrderFinshedArgs>
{
    /// <summary>
    /// The payload matches that of OnCargoTruckDataChangedArgs; only the class of the event tells a
    /// subscriber that the truck is free.
    /// </summary>
    public CargoTruckData CargoTruckData { get; private set; } = null!;

    public static OnCargoTruckOrderFinshedArgs Create(CargoTruckData cargoTruckData)
    {
        var e = Acquire();
        e.CargoTruckData = cargoTruckData;
        return e;
    }
}

public sealed class OnCargoTruckRentedArgs : Signal<OnCargoTruckRentedArgs>;

/// <summary>
/// Carries no truck, so a handler that must know which one to act on cannot learn it from this
/// record.
/// </summary>
public sealed class OnCargoTruckTranportFinishedArgs : Signal<OnCargoTruckTranportFinishedArgs>;

public sealed class OnAddNewDockArgs : GameEvent<OnAddNewDockArgs>
{
    public int DockCount { get; private set; }

    public static OnAddNewDockArgs Create(int dockCount)
    {
        var e = Acquire();
        e.DockCount = dockCount;
        return e;
    }
}

public sealed class OnUpgradeOutConveyorBeltSpeedArgs : GameEvent<OnUpgradeOutConveyorBeltSpeedArgs>
{
    public int SpeedLevel { get; private set; }

    public static OnUpgradeOutConveyorBeltSpeedArgs Create(int speedLevel)
    {
        var e = Acquire();
        e.SpeedLevel = speedLevel;
        return e;
    }
}
