namespace Ostrel.Data;

/// <summary>
/// Fits a save to tables that have been rebalanced since it was written. Its backup is only moments older and would fit no better,
/// so turning it away would cost the player everything. What is too far off to have been played is left to <see cref="SaveCheck"/>.
/// </summary>
internal static class SaveRefit
{
    /// <summary>No table's ladder is this long, so a higher level is damage.</summary>
    private const int LongestLadder = 1_000;

    public static void Apply(UserData save)
    {
        if (save is not { CurrentLevel: { } level, GeneralLevel: { } general } || !Table<DataChapter>().HasChapter(level.CurrentLevel))
            return;

        FitTasks(save.CurrentTaskList);
        FitGuide(save);
        FitPlants(level);
        FitFarmLevels(level);
        FitLogisticsLevels(general);
        RecallStrayTrucks(general);
    }

    /// <summary>Without slots, the chapter's unclaimed tasks are dealt afresh.</summary>
    private static void FitTasks(List<TaskInfo> slots)
    {
        if (slots.Find(slot => slot is { TaskID: not TaskInfo.NoTask } && Table<DataTask>().GetTaskData(slot.TaskID) is null) is { } gone)
        {
            Report($"Task {gone.TaskID} is gone, so the tasks are dealt again.");
            slots.Clear();
        }
    }

    /// <summary>A lesson that is let go starts again once its preconditions hold, if it still exists.</summary>
    private static void FitGuide(UserData save)
    {
        var (id, index) = (save.CurrentGuideGroupId, save.CurrentGuideIndex);
        var group = Table<DataGuide>().GetGuideGroupData(id);
        if (id == UserData.NoGuide || (group?.Chapter == save.CurrentLevel.CurrentLevel && index < group.Steps.Count))
            return;

        Report($"The chapter has no step {index} of guide group {id}.");
        save.CurrentGuideGroupId = save.CurrentGuideIndex = UserData.NoGuide;
    }

    /// <summary>Plants unlock in id order, so a chapter gains or loses them at the end of its list.</summary>
    private static void FitPlants(CurrentLevelData level)
    {
        var (saved, fresh) = (level.LevelPlantList, new CurrentLevelData(level.CurrentLevel).LevelPlantList);
        if (saved.Count == 0 || saved.Count == fresh.Count)
            return;

        Report($"The chapter has {fresh.Count} plants now, not {saved.Count}.");
        level.LevelPlantList = [.. saved.Take(fresh.Count), .. fresh.Skip(saved.Count)];
    }

    private static void FitFarmLevels(CurrentLevelData level)
    {
        var (farm, vehicles) = (Table<DataFarm>(), Table<DataNormalVehicle>());
        Lower(ref level.BeeHiveLevel, IsFarmLevel);
        Lower(ref level.HoneyExtractorLevel, IsFarmLevel);
        Lower(ref level.ExtractorWorkerLevel, IsFarmLevel);
        Lower(ref level.ExtractionEfficiencyLevel, n => IsFarmLevel(n) && IsJarLevel(n));
        Lower(ref level.HoneyJarLevel, IsJarLevel);
        Lower(ref level.HoneyTruckSpeedLevel, vehicles.HasLevel);
        Lower(ref level.HoneyTruckCapacityLevel, vehicles.HasLevel);
        Lower(ref level.ForkliftSpeedLevel, vehicles.HasLevel);
        Lower(ref level.ForkliftCapacityLevel, vehicles.HasLevel);

        bool IsFarmLevel(int n) => farm.GetFarmUpgradeData(n) is not null;

        bool IsJarLevel(int n) => farm.GetNormalStorageData(n) is not null;
    }

    private static void FitLogisticsLevels(GeneralLevelData general)
    {
        Lower(ref general.TransferConveyorBeltSpeedLevel, n => n <= Table<DataInConveyor>().GetMaxSpeedLevel());
        Lower(ref general.OutConveyorBeltSpeedLevel, n => n <= Table<DataDock>().GetMaxUpgradeLevel());
        foreach (var (plantId, savedGrade) in general.DicPlantIdToGrade.ToList())
        {
            var grade = savedGrade;
            Lower(ref grade, n => n <= Table<DataPlant>().MaxGradeLevel);
            general.DicPlantIdToGrade[plantId] = grade;
        }

        foreach (var (id, room) in general.DicColdRepository.Where(entry => entry.Value is not null))
            Lower(ref room.Level, n => n <= Table<DataColdRoom>().GetColdRoomMaxLevel(id));

        var trucks = Table<DataLogisticsTruck>();
        foreach (var (id, truck) in general.DicOrderTruck)
        {
            if (truck is not null && trucks.GetTruckData(id) is not null)
                Lower(ref truck.Level, n => n <= trucks.GetLogisticsTruckMaxLevel(id));
        }
    }

    /// <summary>A truck whose order is gone comes home, as it would have if the order hub had heard of the rejection.</summary>
    private static void RecallStrayTrucks(GeneralLevelData general)
    {
        foreach (var truck in general.DicOrderTruck.Values)
        {
            var servesAnOrder = truck is { State: > CargoTruckState.Idle and < CargoTruckState.Finished };
            if (!servesAnOrder || general.DicOrderData.ContainsKey(truck.OrderID))
                continue;

            Report($"Order '{truck.OrderID}' is gone, so truck {truck.ID} comes home.");
            (truck.State, truck.DockIndex) = (CargoTruckState.Finished, CargoTruckData.NoDock);
        }
    }

    /// <summary>Brings a level down to the top of a ladder that has been shortened.</summary>
    private static void Lower(ref int level, Func<int, bool> exists)
    {
        var saved = level;
        while (level is > 1 and <= LongestLadder && !exists(level))
            level--;
        if (level != saved)
            Report($"A ladder ends at level {level} now, not {saved}.");
    }

    private static T Table<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    private static void Report(string change) => Log.Warning("The save is fitted to the tables: {0}", change);
}
