namespace Ostrel.Data;

// A plant that is short of honey reports on every step, so nothing here allocates.
public sealed partial class DataPlayer
{
    /// <summary>
    /// Holds for the search that the shortage triggers, and stays raised only when that search starts a group. The precondition
    /// also holds while a plant is short of honey now, which is all that a restarted game knows of it.
    /// </summary>
    public bool OutOfHoney { get; private set; }

    /// <summary>
    /// Stays raised for the rest of the run. A run begins with it raised when jars have left the jar house in this chapter, since
    /// only the truck takes them, to the honey storage.
    /// </summary>
    public bool HoneyTruckUnloaded { get; private set; }

    /// <summary>Reports that a precondition of this type may hold now. Unless a group is current, one that can start does.</summary>
    public void TryCompletePrecondition(EnumPreconditionType precondition)
    {
        if (userData.CurrentGuideGroupId != UserData.NoGuide)
            return;

        OutOfHoney |= precondition == EnumPreconditionType.OutOfHoney;
        HoneyTruckUnloaded |= precondition == EnumPreconditionType.HoneyTruckUnloaded;
        if (TryToNextGuideGroup())
            StartCurrentGuide();
        else
            ResetTempPrecondition();
    }

    public bool CheckGuidePreconditions(GuideGroupData group) => CheckPreconditionList(group.Preconditions);

    public bool CheckPreconditionList(IReadOnlyList<PreconditionData> preconditionList)
    {
        for (var i = 0; i < preconditionList.Count; i++)
        {
            if (!CheckPrecondition(preconditionList[i]))
                return false;
        }
        return true;
    }

    public bool CheckPrecondition(PreconditionData precondition)
    {
        var value = precondition.Value;
        return precondition.Type switch
        {
            EnumPreconditionType.EnterChapter => CurrentLevel.CurrentLevel >= value,
            EnumPreconditionType.FinishTask => GetTaskInfo(value) is { IsFinished: true },
            EnumPreconditionType.OutOfHoney => OutOfHoney || EntityProcessingPlantManager.Instance?.IsAPlantShortOfHoney == true,
            EnumPreconditionType.ReceiveTask => GetTaskInfo(value) is not null,
            EnumPreconditionType.DroneReachSpinnerRoom => BeeKeepingManager.Instance?.GetDroneWaitQueueCount() > 0,
            EnumPreconditionType.DroneReachSpinner => BeeKeepingManager.Instance?.GetHoneyDistributionWaitQueueCount() > 0,
            EnumPreconditionType.HoneyTruckUnloaded => HoneyTruckUnloaded,
            EnumPreconditionType.FinishGuide => CheckGuideFinished(value),
            EnumPreconditionType.EnoughNextChapterMoney =>
                Chapters.HasChapter(value) && CheckCostEnough(Chapters.GetChapterData(value).UnlockCost),
            EnumPreconditionType.BuildMachine => GetLevelPlantData(value) is { PlantState: LevelPlantState.Build },
            EnumPreconditionType.EnoughAutomaticMoney => GetRewardItemNum(EnumRewardItem.Cash).bi >= value,
            EnumPreconditionType.AGuestReach => HasOrderIn(OrderState.Unaccpeted),
            EnumPreconditionType.FinishFirstOrder => HasOrderIn(OrderState.Finish),
            EnumPreconditionType.PopUpCollectMoney => GetLevelPlantData(value) is { CanCollectMoney: true, IsAutoProduce: false },
            _ => false,
        };
    }

    private void InitPrecondition()
    {
        OutOfHoney = false;
        HoneyTruckUnloaded = CurrentLevel.CollectedJarNum > CurrentLevel.CurrentHoneyJarNum;
    }

    private void ResetTempPrecondition() => OutOfHoney = false;

    private bool HasOrderIn(OrderState state)
    {
        foreach (var (_, order) in GeneralLevel.DicOrderData)
        {
            if (order.OrderState == state)
                return true;
        }
        return false;
    }
}
