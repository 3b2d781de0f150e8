using Ostrel.Data;

namespace Ostrel;

/// <summary>A truck's saved record, and what is known about it only while it is shown.</summary>
public sealed class EntityDataCargoTruck : EntityDataWithLevelControl
{
    public EntityOrderModelManager EntityOrderModelManager { get; private set; } = null!;

    public CargoTruckData CargoTruckData { get; private set; } = null!;

    public ParkingSlotType ParkingSlotType { get; private set; }

    public int MaxStorage { get; private set; }

    /// <summary>Boxes that have reached the truck. Those that were still on the belt at a restart count as having arrived.</summary>
    public int InstanceStorage { get; set; }

    public int ParkingSpotIndex { get; set; }

    /// <summary>Whether the truck appears in its place, rather than driving there.</summary>
    public bool IsInit { get; private set; }

    public int Id => CargoTruckData.ID;

    public CargoTruckState State => CargoTruckData.State;

    private static DataLogisticsTruck Trucks => GameEntry.Data.GetData<DataLogisticsTruck>();

    public static EntityDataCargoTruck Create(LevelControl levelControl, EntityOrderModelManager hub, CargoTruckData record, bool isInit)
    {
        var data = Acquire<EntityDataCargoTruck>(levelControl);
        (data.EntityOrderModelManager, data.CargoTruckData, data.IsInit) = (hub, record, isInit);
        data.ParkingSlotType = Trucks.GetTruckData(record.ID)!.AdRequire ? ParkingSlotType.Special : ParkingSlotType.Normal;
        data.InstanceStorage = record.CurrentStorage;
        data.ParkingSpotIndex = CargoTruckParkingSpotManager.NoSlot;
        return data;
    }

    public void RefreshData() => MaxStorage = Trucks.GetLogisticsTruckCapacity(Id, CargoTruckData.Level);
}
