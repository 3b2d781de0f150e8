namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    public ChapterData CurrentChapter => Chapters.GetChapterData(CurrentLevel.CurrentLevel);

    /// <summary>The chapter that can be bought next; none in the last chapter.</summary>
    public ChapterData? NextChapter =>
        Chapters.HasChapter(CurrentLevel.CurrentLevel + 1) ? Chapters.GetChapterData(CurrentLevel.CurrentLevel + 1) : null;

    public bool CanBuyNextChapter => NextChapter is { } next && CheckCostEnough(next.UnlockCost);

    private static DataChapter Chapters => GameEntry.Data.GetData<DataChapter>();

    /// <summary>Pays for the next chapter and moves on, if there is one and the player can.</summary>
    public bool TryBuyNextChapter()
    {
        if (NextChapter is not { } next || !TryPay(next.UnlockCost))
            return false;
        ToNextChapter();
        return true;
    }

    /// <summary>Moves on to the next chapter, whose price the caller has paid, and asks for the loading scene.</summary>
    public void ToNextChapter()
    {
        var finished = CurrentLevel.CurrentLevel;
        if (NextChapter is not { } next)
        {
            Log.Warning("Chapter {0} is the last one.", finished);
            return;
        }

        PublisherSdk.LevelCompleted(SdkLevelType.Regular, finished);
        AddRewardItem(EnumRewardItem.HoneyCoin, new BIorF(Tasks.GetNextChapterTaskData(finished)!.HoneyCoinReward));
        FinishAllGuideInChapter(finished);
        FinishAllTaskInChapter(finished);
        DicPlantIdToTempPlantData.Clear();
        BeeKeepingManager.Instance?.Clear();

        BeginChapter(next);
        InitTaskData();
        RefreshOrderData();

        SaveData();
        Fire(ChangeSceneEventArgs.Create((int)EnumScene.LoadingScene));
        PublisherSdk.LevelStarted(SdkLevelType.Regular, next.Id);
    }

    private void BeginChapter(ChapterData chapter)
    {
        userData.CurrentLevel = new CurrentLevelData(chapter.Id);
        userData.RewardItems[EnumRewardItem.Cash] = chapter.InitCash;
    }

    /// <summary>Drops the offers that were never accepted, and makes the other orders pay what the new chapter's would.</summary>
    private void RefreshOrderData()
    {
        GeneralLevel.TempOrderData = null;
        var orders = GeneralLevel.DicOrderData;
        foreach (var (id, _) in orders.Where(entry => entry.Value.OrderState == OrderState.Unaccpeted).ToList())
            orders.Remove(id);

        var chapter = CurrentChapter;
        var previousRate = Chapters.GetChapterData(chapter.Id - 1).OrderDailyPointRate;
        foreach (var reward in orders.Values.SelectMany(order => order.RewardList))
        {
            if (reward.RewardItemType == EnumRewardItem.Cash)
                reward.Count = chapter.MinOrderCash;
            else if (reward.RewardItemType == EnumRewardItem.HoneyCoin && previousRate > 0)
                reward.Count = new BIorF(MathF.Floor(chapter.OrderDailyPointRate * (reward.Count.f / previousRate)));
        }
    }
}
