/*
 * Holds the saved chapter against the game's tables and throws at the first value that does not
 * fit; FindProblem catches that and returns its message. CheckChapter runs one check per area,
 * after CheckGeneral has passed the general record, or with a freshly created one if the save has
 * none. That order matters, because the plant and cold-room checks look things up in the general
 * record. Where a list must match a table or a count, that is settled first, and the loop after it
 * uses the entries without looking for null.
 */
namespace Ostrel.Data;

public static partial class SaveCheck
{
    /// <summary>For stock of which every piece is shown: far more than any pile holds, and still possible to show.</summary>
    private const int MaxPile = 10_000;

    /// <summary>For stock that is only counted.</summary>
    private const int MaxStock = 1_000_000;

    /// <summary>
    /// The reader accepts NaN and the infinities as named literals; none of them lies between
    /// finite bounds such as these, so InRange turns them away.
    /// </summary>
    private const float MaxHoney = 1e9f;
    private const float MaxCycleSeconds = 1e6f;

    private static void CheckChapter(CurrentLevelData level, GeneralLevelData general)
    {
        CheckFarm(level);
        CheckPlants(level, general);
        CheckRepository(level.PlantRepositoryData);
        CheckVehicleLevels(level);
        CheckForklifts(level);
        CheckColdStock(level.LevelColdRepositoryDataList, general);
        InRange(level.DonateCount, 0, MaxTally);
    }

    private static void CheckFarm(CurrentLevelData level)
    {
        var farm = Table<DataFarm>();
        // The efficiency level is in both lists because it needs a row among the farm upgrades and
        // another in the jar storage. SaveRefit lowers it by the same two conditions.
        int[] farmLevels = [level.BeeHiveLevel, level.HoneyExtractorLevel, level.ExtractorWorkerLevel, level.ExtractionEfficiencyLevel];
        int[] jarLevels = [level.HoneyJarLevel, level.ExtractionEfficiencyLevel];
        foreach (var n in farmLevels)
            Require(farm.GetFarmUpgradeData(n) is not null, $"The farm has no level {n}");
        foreach (var n in jarLevels)
            Require(farm.GetNormalStorageData(n) is not null, $"The jars have no level {n}");

        InRange(level.CurrentHoneyJarNum, 0, MaxPile);
        InRange(level.CollectedJarNum, 0, MaxTally);
        InRange(level.HoneyStorageLevel, 1, MaxFormulaLevel);
        InRange(level.CurrentStoragedHoney, 0, MaxHoney);
    }

    private static void CheckPlants(CurrentLevelData level, GeneralLevelData general)
    {
        var plants = Table<DataPlant>();
        // A null entry is compared as id 0 instead of crashing the check. Order and length have to
        // agree too, so [1, 3] does not pass for [1, 2, 3].
        var plantIds = level.LevelPlantList.Select(plant => plant?.PlantId ?? 0);
        Require(plantIds.SequenceEqual(plants.GetAllUnlockPlant(level.CurrentLevel)), "The plants are not the chapter's");

        foreach (var plant in level.LevelPlantList)
        {
            Require((int)plant.PlantType == plant.PlantId, $"Plant {plant.PlantId} is of type {plant.PlantType}");
            Defined(plant.PlantState);
            InRange(plant.CurrentStorage, 0, MaxPile);
            InRange(plant.CurrentProduceProgress, -MaxCycleSeconds, MaxCycleSeconds);
            if (plant.PlantState == LevelPlantState.Build)
            {
                InRange(plant.PlantLevel, 1, MaxFormulaLevel);
                // A built plant needs an entry in the general record as well; the range of that
                // grade is checked in CheckGeneral.
                Require(general.DicPlantIdToGrade.ContainsKey(plant.PlantId), $"Plant {plant.PlantId} is built but has no grade");
            }
            else
            {
                Require(plant.PlantLevel == 0, $"Plant {plant.PlantId} has a level but is not built");
            }
        }
    }

    private static void CheckRepository(PlantRepositoryData repository)
    {
        InRange(repository.PlantRepositoryLevel, 1, MaxFormulaLevel);
        var boxes = repository.ProductStorageTypeList;
        // The limit is the capacity at the highest level allowed, not at the saved one, since a
        // store may be overfull after a rebalancing.
        InRange(boxes.Count, 0, NumericalValueUtility.PlantRepositoryCapacity(MaxFormulaLevel));
        foreach (var box in boxes.Distinct())
            IsProduct(box);

        var counts = repository.ProductStorageCountBaseOnType;
        var types = Table<DataPlant>().GetMachines().Select(machine => machine.PlantType);
        Require(counts.Keys.ToHashSet().SetEquals(types), "The repository does not count the game's products");
        // The counts repeat what the box list says, so the two must agree: three boxes of a type
        // need a count of 3, and a type without boxes still needs its key, with 0.
        foreach (var (type, count) in counts)
            Require(count == boxes.Count(box => box == type), $"The repository's count of {type} differs from its boxes");
    }

    private static void CheckVehicleLevels(CurrentLevelData level)
    {
        int[] levels = [level.HoneyTruckSpeedLevel, level.HoneyTruckCapacityLevel, level.ForkliftSpeedLevel, level.ForkliftCapacityLevel];
        foreach (var n in levels)
            Require(Table<DataNormalVehicle>().HasLevel(n), $"The vehicles have no level {n}");
    }

    private static void CheckForklifts(CurrentLevelData level)
    {
        InRange(level.ForkliftMaxCount, 1, CurrentLevelData.ForkliftLimit);
        InRange(level.ForkliftCount, 1, level.ForkliftMaxCount);
        // A null entry becomes -1, which no index from 0 up can equal. With a ForkliftCount of 3
        // the indexes must be 0, 1 and 2, in that order.
        var indexes = level.ForkliftDataList.Select(forklift => forklift?.Index ?? -1);
        Require(indexes.SequenceEqual(Enumerable.Range(0, level.ForkliftCount)), "The forklifts do not match their count");

        foreach (var forklift in level.ForkliftDataList)
        {
            InRange(forklift.StorageCount, 0, MaxPile);
            // An empty forklift may have no product type, but a type that it does name must be a
            // product, as must that of any load.
            if (forklift.StorageCount > 0 || forklift.StorageProductType != EnumMachine.None)
                IsProduct(forklift.StorageProductType);
        }
    }

    private static void CheckColdStock(List<LevelColdRepositoryData> stocks, GeneralLevelData general)
    {
        var rooms = Table<DataColdRoom>().GetAllColdRoomData();
        // Zip stops at the shorter sequence, so surplus entries would go unchecked if the counts
        // differed. It pairs by position, so the stocks must also be in the table's order.
        Require(stocks.Count == rooms.Length, "The cold-room stocks are not the game's rooms");

        foreach (var (stock, room) in stocks.Zip(rooms))
        {
            Require(stock?.ColdRepositoryId == room.Id && stock.ColdRepositoryType == room.Type, $"Cold room {room.Id} has no stock");
            Require(stock.StorageProductCount.Keys.ToHashSet().SetEquals(room.BoxType), $"Cold room {room.Id} counts the wrong products");

            // A room that is not built has a limit of 0, so any stock in it is refused.
            foreach (var coldRoomStock in stock.StorageProductCount.Values)
                InRange(coldRoomStock, 0, general.DicColdRepository[room.Id].IsBuild ? MaxStock : 0);
        }
    }
}
