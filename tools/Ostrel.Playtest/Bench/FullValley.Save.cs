/*
 * Writes the end state of the upgrades straight into the player's data, without going through
 * purchases. BuyEverything fills the farm, the plants, the cold storage and the dock yard in turn,
 * then sets the cash. The top levels come from the tables: some are asked for directly, others are
 * found by walking up the levels until a price test is met. The fill methods change the objects
 * they are given and return nothing.
 */
namespace Ostrel.Playtest;

// What the full valley is built from: a save in which there is nothing left to buy.
public sealed partial class FullValley
{
    /// <summary>Plants, the repository and the honey storage have no top level. This one is past the last quota and the last shelf.</summary>
    private const int OpenEndedLevel = 250;

    /// <summary>
    /// Kept as text because it is beyond the range of a long, which ends near 9.2 quintillion.
    /// </summary>
    private const string Fortune = "1000000000000000000000000";

    private static void BuyEverything()
    {
        FillFarm(Player.CurrentLevel);
        FillPlantArea(Player.CurrentLevel, Player.GeneralLevel);
        FillColdStorage(Player.CurrentLevel, Player.GeneralLevel);
        FillDockYard(Player.GeneralLevel);
        // Replaces the cash the player had; it isn't added to it.
        Player.userData.RewardItems[EnumRewardItem.Cash] = new BIorF(Fortune);
    }

    private static void FillFarm(CurrentLevelData chapter)
    {
        var (farm, vehicles) = (Table<DataFarm>(), Table<DataNormalVehicle>());
        chapter.BeeHiveLevel = TopLevel(row => row.BuyBeeCost);
        chapter.HoneyExtractorLevel = TopLevel(row => row.BuySpinnerCost);
        chapter.ExtractorWorkerLevel = TopLevel(row => row.BuyWorkerCost);
        chapter.ExtractionEfficiencyLevel = TopLevel(row => row.LvUpSpinnerCost);
        chapter.HoneyJarLevel = Levels.First(level => farm.GetNormalStorageData(level)!.JarStorageLvUpCost is "");
        chapter.CurrentHoneyJarNum = JarCapacity;
        chapter.HoneyStorageLevel = OpenEndedLevel;
        chapter.HoneyTruckSpeedLevel = vehicles.HoneyTruckSpeedMaxLevel;
        chapter.HoneyTruckCapacityLevel = vehicles.HoneyTruckVolumeMaxLevel;

        // Tries level 1, then 2 and so on, and takes the first whose price passes the test. If
        // levels 1 to 9 fail it and 10 passes, the result is 10. Levels has no end, so the table
        // must hold such a row for the search to succeed.
        int TopLevel(Func<FarmUpgradeData, string> price) => Levels.First(level => price(farm.GetFarmUpgradeData(level)!) is "");
    }

    private static void FillPlantArea(CurrentLevelData chapter, GeneralLevelData general)
    {
        var (plants, vehicles) = (Table<DataPlant>(), Table<DataNormalVehicle>());
        foreach (var plant in chapter.LevelPlantList)
        {
            (plant.PlantState, plant.PlantLevel) = (LevelPlantState.Build, OpenEndedLevel);
            plant.IsUnlockAuto = plant.IsAutoProduce = true;
            plant.CurrentStorage = plants.GetMachineData(plant.PlantId).DefaultVolume;
            general.DicPlantIdToGrade[plant.PlantId] = plants.MaxGradeLevel;
        }

        // Tops up the forklifts there are. The new one gets the count from before the increment,
        // so going from 2 to 4 adds numbers 2 and 3.
        while (chapter.ForkliftCount < chapter.ForkliftMaxCount)
            chapter.ForkliftDataList.Add(new ForkliftData(chapter.ForkliftCount++));
        (chapter.ForkliftSpeedLevel, chapter.ForkliftCapacityLevel) = (vehicles.ForkliftSpeedMaxLevel, vehicles.ForkliftVolumeMaxLevel);

        var repository = chapter.PlantRepositoryData;
        repository.PlantRepositoryLevel = OpenEndedLevel;
        // The list has an entry per box and the counter a sum per type. Both are raised in the
        // same turn, so that they agree on the stock.
        for (int box = 0; box < RepositoryStock; box++)
        {
            repository.ProductStorageTypeList.Add(ProductInTurn(box));
            repository.ProductStorageCountBaseOnType[ProductInTurn(box)]++;
        }
    }

    private static void FillColdStorage(CurrentLevelData chapter, GeneralLevelData general)
    {
        var (rooms, belts) = (Table<DataColdRoom>(), Table<DataInConveyor>());
        general.IsBuildColdRepository = true;
        (general.TransferConveyorBeltCount, general.TransferConveyorBeltSpeedLevel) = (belts.GetMaxInConveyorCount(), belts.GetMaxSpeedLevel());
        foreach (var stock in chapter.LevelColdRepositoryDataList)
        {
            // A room has two records, joined by its id: its stock in the chapter, and its building
            // state and level in the general data.
            var room = general.DicColdRepository[stock.ColdRepositoryId];
            (room.IsBuild, room.Level) = (true, rooms.GetColdRoomMaxLevel(room.Id));
            // Has to follow the assignment of the level, since the volume is looked up for that
            // level. It goes to the entry at position 0.
            stock.StorageProductCount.SetAt(0, rooms.GetColdRoomVolume(room.Id, room.Level));
        }
    }

    private static void FillDockYard(GeneralLevelData general)
    {
        var (docks, trucks) = (Table<DataDock>(), Table<DataLogisticsTruck>());
        (general.DockCount, general.OutConveyorBeltSpeedLevel) = (docks.MaxDockCount, docks.GetMaxUpgradeLevel());
        general.IsFinishGuideOrder = true;
        foreach (var model in trucks.GetAllTruckData())
        {
            // Keeps a truck that is already there and adds the missing models. The line after it
            // raises old and new trucks alike to their top level.
            general.DicOrderTruck.TryAdd(model.Id, new CargoTruckData(model));
            general.DicOrderTruck[model.Id].Level = trucks.GetLogisticsTruckMaxLevel(model.Id);
        }
    }

    /// <summary>
    /// Endless and lazy: take from it with something that stops, like First, and don't count, sort
    /// or list it.
    /// </summary>
    private static IEnumerable<int> Levels => Enumerable.InfiniteSequence(start: 1, step: 1);
}
