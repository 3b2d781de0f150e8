namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    /// <summary>The derived values of the plants that the level has shown in this chapter.</summary>
    public OrderedDictionary<int, TempPlantData> DicPlantIdToTempPlantData { get; } = [];

    public LevelPlantData? GetLevelPlantData(int plantId) => CurrentLevel.FindPlant(plantId);

    public List<LevelPlantData> GetLevelPlantDataList() => CurrentLevel.LevelPlantList;

    public TempPlantData GetTempPlantData(int plantId) => DicPlantIdToTempPlantData[plantId];

    /// <summary>What all plants together make in one money period each.</summary>
    public BIorF GetTotalPlantIncome() => BIorF.Sum(DicPlantIdToTempPlantData.Values.Select(plant => plant.IncomePerMakeMoneyPeriod));

    /// <summary>The product of one of the built plants; honey when there is none.</summary>
    public EnumMachine GetRandomProductType()
    {
        var built = CurrentLevel.LevelPlantList.FindAll(plant => plant.PlantState == LevelPlantState.Build);
        return built.Count == 0 ? EnumMachine.Honey : GameEntry.World.Random.Pick(built).PlantType;
    }

    /// <summary>The feature that a plant waits for before it is for sale, if any.</summary>
    public static EnumFunction? FeatureOf(EnumMachine plant) => plant switch
    {
        EnumMachine.Honey => EnumFunction.BuildHoneyMachine,
        EnumMachine.Pudding => EnumFunction.OpenBuildPudding,
        EnumMachine.Cone => EnumFunction.OpenBuildCone,
        _ => null,
    };

    public bool IsPlantOpen(EnumMachine plant) => FeatureOf(plant) is not { } feature || CheckFunctionUnlock(feature);

    /// <summary>In the chapters with cold storage, a plant can only be built once its product's room is.</summary>
    public bool CheckProductStorageColdRepositoryBuild(EnumMachine plant)
    {
        int roomId = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomIdBaseOnProductType(plant);
        return CurrentLevel.CurrentLevel < EntityColdRepositoryModelManager.FirstChapter
            || GeneralLevel.DicColdRepository.TryGetValue(roomId, out var room) && room.IsBuild;
    }

    /// <summary>Builds a plant, and puts the next plant that is open on sale with the same save, so that a restart finds its site.</summary>
    public void AddPlant(int plantId)
    {
        GeneralLevel.AddPlant(plantId);
        CurrentLevel.AddPlant(plantId);
        if (CurrentLevel.LevelPlantList.Find(plant => plant.PlantState == LevelPlantState.Foundation && IsPlantOpen(plant.PlantType)) is { } next)
            next.PlantState = LevelPlantState.Construct;
        TryCompletePrecondition(EnumPreconditionType.BuildMachine);
        SaveAndFire(OnAddNewPlantArgs.Create(plantId, CurrentLevel.LevelPlantList));
    }

    public void SetPlantLevel(int plantId, int level)
    {
        var gained = level - CurrentLevel.GetPlant(plantId).PlantLevel;
        CurrentLevel.SetPlantLevel(plantId, level);
        SaveData();
        ReportTaskProgress(EnumTaskType.LevelUpTo, [EMachine2ETask((EnumMachine)plantId), EnumTaskCondition.MakerCount], gained);
    }

    public void SetPlantGradeLevel(int plantId, int gradeLevel)
    {
        var gained = gradeLevel - GeneralLevel.DicPlantIdToGrade[plantId];
        GeneralLevel.SetPlantGradeLevel(plantId, gradeLevel);
        SaveData();
        ReportTaskProgress(EnumTaskType.UpgradeTo, [EMachine2ETask((EnumMachine)plantId)], gained);
        ReportTaskProgress(EnumTaskType.Upgrade, [EnumTaskCondition.MakerCount, EnumTaskCondition.AnyMaker]);
    }

    public void UnlockPlantAuto(int plantId)
    {
        CurrentLevel.UnlockPlantAuto(plantId);
        SaveData();
        ReportTaskProgress(EnumTaskType.Automate, [EMachine2ETask((EnumMachine)plantId)]);
    }

    public void SetPlantAutoProduce(int plantId, bool isAuto)
    {
        CurrentLevel.SetPlantAutoProduce(plantId, isAuto);
        SaveData();
    }

    public void PlantRepositoryLevelUp()
    {
        CurrentLevel.UpgradePlantRepositoryLevel();
        SaveData();
    }

    public void BuyForklift()
    {
        CurrentLevel.AddForkliftData();
        SaveData();
    }

    public void ForkliftSpeedLevelUp()
    {
        CurrentLevel.AddForkliftTruckSpeedLevel();
        SaveData();
    }

    public void ForkliftCapacityLevelUp()
    {
        CurrentLevel.AddForkliftTruckStorageLevel();
        SaveData();
    }

    /// <summary>Works out a built plant's derived values afresh and announces them.</summary>
    public void UpdateTempPlantData(int plantId)
    {
        var plant = CurrentLevel.GetPlant(plantId);
        var grade = GeneralLevel.DicPlantIdToGrade[plantId];
        if (!DicPlantIdToTempPlantData.TryGetValue(plantId, out var derived))
            DicPlantIdToTempPlantData.Add(plantId, derived = new TempPlantData(plantId, plant.PlantType));

        derived.RefreshData(CurrentLevel.CurrentLevel, plant.PlantLevel, grade);
        Fire(OnTempPlantDataUpdatedArgs.Create(derived));
    }
}
