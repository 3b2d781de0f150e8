/*
 * Keeps the chapter's farm figures: bee, spinner and worker counts, honey in store, jars and the
 * levels bought for them. The counts are not stored but read from the farm table row of the
 * matching level. Every change is written into CurrentLevel first, then saved, and mostly
 * announced by an event. Nothing here takes payment, so a caller pays first and the save made here
 * records the payment too.
 */
namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    public int GetCurrentBeeNum() => FarmUpgradeAt(CurrentLevel.BeeHiveLevel).BeeQuantity;

    public int GetCurrentSpinnerNum() => FarmUpgradeAt(CurrentLevel.HoneyExtractorLevel).SpinnerQuantity;

    public int GetCurrentHoneyWorkerNum() => FarmUpgradeAt(CurrentLevel.ExtractorWorkerLevel).WorkerQuantity;

    /// <summary>
    /// Takes all of the requested honey or none. With 5 stored, asking for 5 leaves 0, while asking
    /// for 6 returns false without a save or an event.
    /// </summary>
    public bool TryConsumeHoney(float consumeNum)
    {
        if (consumeNum > CurrentLevel.CurrentStoragedHoney)
            return false;
        ChangeHoneyNum(-consumeNum);
        return true;
    }

    public void AddHoneyNum(float honeyNum)
    {
        if (honeyNum > 0)
            ChangeHoneyNum(honeyNum);
    }

    /// <summary>
    /// Sets the jar count outright, unlike the honey methods, which add a difference.
    /// </summary>
    public void ChangeHoneyJarNum(int num)
    {
        CurrentLevel.CurrentHoneyJarNum = num;
        SaveAndFire(RefreshHoneyJarInfoEventArgs.Create());
    }

    public void BeeHiveLevelUp()
    {
        CurrentLevel.BeeHiveLevel++;
        SaveAndFire(BuyBeeEventArgs.Create());
        // Task progress is reported only after the level has risen, because the bee count measured
        // for such a task is read from the new level.
        ReportTaskProgress(EnumTaskType.LevelUp, [EnumTaskCondition.Bee]);
    }

    public void SpinnerLevelUp()
    {
        CurrentLevel.HoneyExtractorLevel++;
        SaveAndFire(BuySpinnerEventArgs.Create(CurrentLevel.HoneyExtractorLevel));
        ReportTaskProgress(EnumTaskType.LevelUp, [EnumTaskCondition.Spinner]);
    }

    public void HoneyWorkerLevelUp()
    {
        CurrentLevel.ExtractorWorkerLevel++;
        SaveAndFire(BuyWorkerEventArgs.Create(CurrentLevel.ExtractorWorkerLevel));
        ReportTaskProgress(EnumTaskType.LevelUp, [EnumTaskCondition.Worker]);
    }

    public void SpinnerHouseLevelUp()
    {
        CurrentLevel.ExtractionEfficiencyLevel++;
        SaveAndFire(SpinnerHouseLevelUEventArgs.Create());
    }

    public void HoneyJarLevelUp()
    {
        CurrentLevel.HoneyJarLevel++;
        SaveAndFire(RefreshHoneyJarInfoEventArgs.Create());
    }

    public void HoneyStorageLevelUp()
    {
        CurrentLevel.HoneyStorageLevel++;
        SaveAndFire(RefreshHoneyStorageInfoEventArgs.Create());
    }

    public void HoneyTruckCapacityLevelUp()
    {
        CurrentLevel.HoneyTruckCapacityLevel++;
        SaveData();
    }

    public void HoneyTruckSpeedLevelUp()
    {
        CurrentLevel.HoneyTruckSpeedLevel++;
        SaveAndFire(RefreshHoneyTruckSpeedEventArgs.Create());
    }

    /// <summary>
    /// The event carries the signed change, not the new total: using 3 announces -3.
    /// </summary>
    private void ChangeHoneyNum(float delta)
    {
        CurrentLevel.CurrentStoragedHoney += delta;
        SaveAndFire(ChangeHoneyNumEventArgs.Create(delta));
    }

    /// <summary>
    /// Each level that can be reached needs a row, since the callers read the result without a null
    /// check.
    /// </summary>
    private static FarmUpgradeData FarmUpgradeAt(int level) => GameEntry.Data.GetData<DataFarm>().GetFarmUpgradeData(level)!;
}
