/*
 * Gives each kind of goods a number read from the game's own data, so that comparing two readings
 * shows whether something was bought. Journal compares them from look to look, and Chain adds 1 to
 * one of them to weigh a purchase not yet made. A new kind needs a case in Of, as Journal asks for
 * every value and a missing case throws.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>Every kind of thing that a player can get within a chapter.</summary>
public enum Goods
{
    Bee,
    Spinner,
    Worker,
    SpinnerHouse,
    JarStorage,
    HoneyStorage,
    HoneyTruckCapacity,
    HoneyTruckSpeed,
    Plant,
    /// <summary>
    /// Counts the levels above the first, so that building a plant raises Plant alone: plants at
    /// levels 1 and 5 give 4.
    /// </summary>
    PlantLevel,
    Automation,
    /// <summary>
    /// Counts the grades above the first: grades 1 and 3 give 2.
    /// </summary>
    Grade,
    Repository,
    Forklift,
    ForkliftCapacity,
    ForkliftSpeed,
    Donation,
    ColdStorage,
    ColdRoom,
    /// <summary>
    /// Counts levels above the first in built rooms, so that building a room raises ColdRoom alone.
    /// </summary>
    ColdRoomLevel,
    TransferBelt,
    TransferBeltSpeed,
    LoopBeltSpeed,
    Dock,
    Truck,
    TruckLevel,
    Rental,
}

/// <summary>
/// Levels are returned as they stand and may not start at 0, so purchases show in the difference
/// between two readings.
/// </summary>
internal static class Holdings
{
    /// <summary>A count that rises with each purchase of that kind, and with nothing else.</summary>
    public static int Of(Goods goods) => goods switch
    {
        Goods.Bee => Farm.BeeHiveLevel,
        Goods.Spinner => Farm.HoneyExtractorLevel,
        Goods.Worker => Farm.ExtractorWorkerLevel,
        Goods.SpinnerHouse => Farm.ExtractionEfficiencyLevel,
        Goods.JarStorage => Farm.HoneyJarLevel,
        Goods.HoneyStorage => Farm.HoneyStorageLevel,
        Goods.HoneyTruckCapacity => Farm.HoneyTruckCapacityLevel,
        Goods.HoneyTruckSpeed => Farm.HoneyTruckSpeedLevel,
        Goods.Plant => BuiltPlants.Count(),
        Goods.PlantLevel => BuiltPlants.Sum(plant => plant.PlantLevel - 1),
        Goods.Automation => BuiltPlants.Count(plant => plant.IsUnlockAuto),
        Goods.Grade => Estate.DicPlantIdToGrade.Values.Sum(grade => grade - 1),
        Goods.Repository => Farm.PlantRepositoryData.PlantRepositoryLevel,
        Goods.Forklift => Farm.ForkliftCount,
        Goods.ForkliftCapacity => Farm.ForkliftCapacityLevel,
        Goods.ForkliftSpeed => Farm.ForkliftSpeedLevel,
        Goods.Donation => Farm.DonateCount,
        Goods.ColdStorage => Estate.IsBuildColdRepository ? 1 : 0,
        Goods.ColdRoom => Estate.DicColdRepository.Values.Count(room => room.IsBuild),
        Goods.ColdRoomLevel => Estate.DicColdRepository.Values.Where(room => room.IsBuild).Sum(room => room.Level - 1),
        Goods.TransferBelt => Estate.TransferConveyorBeltCount,
        Goods.TransferBeltSpeed => Estate.TransferConveyorBeltSpeedLevel,
        Goods.LoopBeltSpeed => Estate.OutConveyorBeltSpeedLevel,
        Goods.Dock => Estate.DockCount,
        Goods.Truck => Estate.DicOrderTruck.Values.Count(truck => truck.CargoTruckType == CargoTruckType.Normal),
        Goods.TruckLevel => Estate.DicOrderTruck.Values.Sum(truck => truck.Level - 1),
        Goods.Rental => Estate.DicOrderTruck.Values.Count(Shipping.IsRented),
        _ => throw new ArgumentOutOfRangeException(nameof(goods)),
    };
}
