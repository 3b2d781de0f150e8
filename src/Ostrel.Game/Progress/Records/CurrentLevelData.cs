/*
 * Holds a chapter's honey line levels, plant slots, forklifts and cold-room stock, and the
 * operations that raise them. The constructor taking a chapter number fills the record from the
 * chapter, plant and cold-room tables. After that, the plant operations look their slot up by id,
 * while the forklift and repository ones raise a counter and fire an event carrying the new value.
 * Income and prices derived from a plant's level live outside this record, so a level change has
 * to be passed on to DataPlayer.
 */
namespace Ostrel.Data;

/// <summary>The progress of one chapter; a chapter change replaces it. Its operations announce their change but don't save.</summary>
public sealed class CurrentLevelData()
{
    public const int FirstChapter = 1;
    public const int ForkliftLimit = 2;

    /// <summary>The chapter number.</summary>
    public int CurrentLevel;

    public int BeeHiveLevel;
    public int HoneyExtractorLevel;
    public int ExtractorWorkerLevel;
    public int ExtractionEfficiencyLevel;
    public int HoneyJarLevel;
    public int CurrentHoneyJarNum;
    public int HoneyStorageLevel;
    public float CurrentStoragedHoney;
    public int CollectedJarNum;
    public int HoneyTruckCapacityLevel;
    public int HoneyTruckSpeedLevel;

    /// <summary>Products donated since the last donation reward.</summary>
    public int DonateCount;
    public List<LevelPlantData> LevelPlantList = [];
    public PlantRepositoryData PlantRepositoryData = new();

    /// <summary>
    /// Equals the length of ForkliftDataList, and so is also the index the next forklift gets.
    /// </summary>
    public int ForkliftCount;
    public int ForkliftMaxCount;
    public List<ForkliftData> ForkliftDataList = [];
    public int ForkliftSpeedLevel;
    public int ForkliftCapacityLevel;

    public List<LevelColdRepositoryData> LevelColdRepositoryDataList = [];

    /// <summary>The start of the chapter with that number.</summary>
    public CurrentLevelData(int level) : this()
    {
        var chapter = GameEntry.Data.GetData<DataChapter>().GetChapterData(level);
        CurrentLevel = level;

        BeeHiveLevel = chapter.InitialBee;
        HoneyExtractorLevel = chapter.InitialMachine;
        ExtractorWorkerLevel = chapter.InitialWorker;
        ExtractionEfficiencyLevel = chapter.InitialHoneyCollect;
        CurrentStoragedHoney = chapter.InitialHoney;
        HoneyJarLevel = HoneyStorageLevel = HoneyTruckCapacityLevel = HoneyTruckSpeedLevel = 1;

        foreach (var plantId in GameEntry.Data.GetData<DataPlant>().GetAllUnlockPlant(level))
        {
            // Plants listed in InitialCurtain can be bought from the start, the others begin as
            // bare foundations. Either way PlantLevel stays 0 until AddPlant.
            var state = chapter.InitialCurtain.Contains(plantId) ? LevelPlantState.Construct : LevelPlantState.Foundation;
            // The cast requires plant ids to equal the numeric values of EnumMachine.
            LevelPlantList.Add(new LevelPlantData(plantId, (EnumMachine)plantId, state));
        }

        ForkliftCount = ForkliftSpeedLevel = ForkliftCapacityLevel = 1;
        ForkliftMaxCount = ForkliftLimit;
        ForkliftDataList.Add(new ForkliftData(0));

        // Each room in the table gets a stock record with zero counts, whether or not the building
        // itself exists yet.
        foreach (var room in GameEntry.Data.GetData<DataColdRoom>().GetAllColdRoomData())
            LevelColdRepositoryDataList.Add(new LevelColdRepositoryData(room.Id, room.Type, room.BoxType));
    }

    public LevelPlantData? FindPlant(int plantId)
    {
        foreach (var plant in LevelPlantList)
        {
            if (plant.PlantId == plantId)
                return plant;
        }
        return null;
    }

    /// <summary>
    /// Throws for a plant outside the chapter, so use FindPlant where absence is a normal answer.
    /// </summary>
    public LevelPlantData GetPlant(int plantId) =>
        FindPlant(plantId) ?? throw new KeyNotFoundException($"Chapter {CurrentLevel} has no plant {plantId}.");

    public void AddPlant(int plantId)
    {
        var plant = GetPlant(plantId);
        plant.PlantLevel = 1;
        plant.PlantState = LevelPlantState.Build;
    }

    public void SetPlantLevel(int plantId, int level)
    {
        // The level is written before the refresh, because the plant's income, honey use and next
        // price are worked out from it.
        GetPlant(plantId).PlantLevel = level;
        GameEntry.Data.GetData<DataPlayer>().UpdateTempPlantData(plantId);
    }

    public void SetPlantAutoProduce(int plantId, bool isAuto) => FindPlantOrLog(plantId)?.IsAutoProduce = isAuto;

    public void UnlockPlantAuto(int plantId)
    {
        if (FindPlantOrLog(plantId) is not { } plant)
            return;
        // Unlocking also switches automatic production on; SetPlantAutoProduce can turn it off
        // again later.
        plant.IsUnlockAuto = plant.IsAutoProduce = true;
        GameEntry.Event.Fire(this, OnPlantUnlockAutoArgs.Create(plantId));
    }

    public void AddForkliftData()
    {
        // The post-increment hands out the old count as index: with one forklift the new one gets
        // index 1, and the event then reports 2.
        ForkliftDataList.Add(new ForkliftData(ForkliftCount++));
        GameEntry.Event.Fire(this, OnForkliftTruckCountAdded.Create(ForkliftCount, ForkliftMaxCount));
    }

    public void AddForkliftTruckSpeedLevel() =>
        GameEntry.Event.Fire(this, OnForkliftTruckDataChangeArgs.Create(++ForkliftSpeedLevel, ForkliftCapacityLevel));

    public void AddForkliftTruckStorageLevel() =>
        GameEntry.Event.Fire(this, OnForkliftTruckDataChangeArgs.Create(ForkliftSpeedLevel, ++ForkliftCapacityLevel));

    public void UpgradePlantRepositoryLevel() =>
        GameEntry.Event.Fire(this, OnPlantRepositoryLevelChangedArgs.Create(++PlantRepositoryData.PlantRepositoryLevel));

    /// <summary>
    /// Logs a missing plant and returns null, which makes the callers skip their change instead of
    /// throwing as GetPlant does.
    /// </summary>
    private LevelPlantData? FindPlantOrLog(int plantId)
    {
        var plant = FindPlant(plantId);
        if (plant is null)
            Log.Error("加工厂数据为空,加工厂Id: {0}", plantId);
        return plant;
    }
}
