namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    private bool _isCurrentGuideShown;

    /// <summary>
    /// The current lesson has reached the screen: its first step has been shown, and it has not ended. Meanwhile ordinary saves are
    /// dropped and the camera stays put, so that a restart finds the lesson as it began. Before that, while a lesson's first line
    /// waits for the player to close a form, the game saves as usual, so whatever began a lesson reaches the disk with it.
    /// </summary>
    public bool IsInGuide => _isCurrentGuideShown;

    public GuideGroupData? CurrentGuideGroup => Guides.GetGuideGroupData(userData.CurrentGuideGroupId);

    private static DataGuide Guides => GameEntry.Data.GetData<DataGuide>();

    public bool CheckGuideFinished(int guideId) => userData.GuideGroupInfo.TryGetValue(guideId, out var finished) && finished;

    public GuideStepData? GetCurrentGuideStep() => CurrentGuideGroup?.Steps.ElementAtOrDefault(userData.CurrentGuideIndex);

    /// <summary>Makes the chapter's first group current that is unfinished and can start. It shows nothing yet.</summary>
    public bool TryToNextGuideGroup()
    {
        foreach (var group in Guides.GetGuideGroupsByChapter(CurrentLevel.CurrentLevel))
        {
            if (CheckGuideFinished(group.Id) || group.Steps.Count == 0 || !CheckGuidePreconditions(group))
                continue;

            SetCurrentGuide(group.Id, 0);
            PublisherSdk.LevelStarted(SdkLevelType.Tutorial, group.Id);
            return true;
        }
        return false;
    }

    /// <summary>Hands the current step to the form that shows its kind.</summary>
    public void StartCurrentGuide()
    {
        if (GetCurrentGuideStep() is not { } step)
            return;

        switch (step.StepType)
        {
            case GuideStepType.Popup:
                GameEntry.UI.OpenUIForm(EnumUIForm.UIGuidePopupForm, UIGuideParam.Create(step));
                break;
            case GuideStepType.Gesture:
                GameEntry.UI.OpenUIForm(EnumUIForm.UIGuideGestureForm, UIGuideParam.Create(step));
                break;
            case GuideStepType.Dialogue when GameEntry.UI.GetUIForm(EnumUIForm.UIGuideDialogueForm) is UIGuideDialogueForm dialogue:
                dialogue.StartCurrentGuide(step, userData.CurrentGuideIndex);
                break;
            default:
                // The form is not open yet when a group starts with its chapter; the main form then starts the step again.
                Log.Info("load GuideDialogueForm failed. GroupID:{0}, Index:{1}", userData.CurrentGuideGroupId, userData.CurrentGuideIndex);
                break;
        }
    }

    /// <summary>
    /// A tutorial form has put the current step on the screen. The first time, the lesson begins: the features that it teaches open
    /// now, and not while its first line waited, when the player could have used them unguided.
    /// </summary>
    public void ReportGuideStepShown()
    {
        if (_isCurrentGuideShown || CurrentGuideGroup is not { } group)
            return;
        _isCurrentGuideShown = true;
        TryUnlockFunction(FunctionOpenCondition.ReceiveGuide, group.Id);
    }

    /// <summary>The level has closed, and the lesson's forms with it. The lesson stays current and begins again in the next level.</summary>
    public void ReportGuideLeftScreen() => _isCurrentGuideShown = false;

    /// <summary>The player completed the current step. True when a step is current afterwards, of this group or the next.</summary>
    public bool TryToNextGuide()
    {
        var group = CurrentGuideGroup;
        var index = userData.CurrentGuideIndex;
        Log.Info("Time:{0} TryToNextGuide. currentGuideGroup:{1}, currentGuideIndex:{2}", GameEntry.World.Time.Now, group?.Id, index);
        if (group is null)
            return false;

        if (index >= group.Steps.Count)
        {
            Log.Error("CurrentGuideIndex is invalid! Group:{0}, Index:{1}", group.Id, index);
            return false;
        }
        if (index < group.Steps.Count - 1)
        {
            userData.CurrentGuideIndex++;
            return true;
        }
        return FinishCurrentGuideGroup();
    }

    /// <summary>Records a group finished, pays its reward and opens and closes its features. The caller selects the next one.</summary>
    public void FinishGuideGroup(int guideGroupId)
    {
        Log.Info(
            "Finish Guide Group. finished group Id:{0}, current group Id:{1}, current group step index:{2}",
            guideGroupId, userData.CurrentGuideGroupId, userData.CurrentGuideIndex);
        userData.GuideGroupInfo[guideGroupId] = true;
        AddRewardItem(EnumRewardItem.HoneyCoin, new BIorF(Guides.GetGuideGroupData(guideGroupId)?.HoneyCoinReward ?? 0));
        TryCompletePrecondition(EnumPreconditionType.FinishGuide);
        TryUnlockFunction(FunctionOpenCondition.FinishGuide, guideGroupId);
        TryLockFunction(FunctionCloseCondition.FinishGuide, guideGroupId);
        PublisherSdk.LevelCompleted(SdkLevelType.Tutorial, guideGroupId);
    }

    /// <summary>
    /// Finishes the current group, however it ended, selects the next and saves: a lesson is saved whole, with the next one current
    /// at its first step and not yet shown. True when a group is current afterwards.
    /// </summary>
    public bool FinishCurrentGuideGroup()
    {
        FinishGuideGroup(userData.CurrentGuideGroupId);

        // Either way the ended lesson leaves the screen first, or the save below would be dropped as one made during it.
        bool anotherBegins = TryToNextGuideGroup();
        if (!anotherBegins)
            ClearCurrentGuide();
        SaveData();
        return anotherBegins;
    }

    /// <summary>Records every group of a chapter finished, without rewards or announcements.</summary>
    public void FinishAllGuideInChapter(int currentChapter)
    {
        foreach (var group in Guides.GetGuideGroupsByChapter(currentChapter))
            userData.GuideGroupInfo[group.Id] = true;
        ClearCurrentGuide();
    }

    private void InitGuideData()
    {
        if (userData.GuideGroupInfo.Count == 0)
        {
            foreach (var groupId in Guides.GetAllGuideGroupIds())
                userData.GuideGroupInfo.Add(groupId, false);
        }
        _isCurrentGuideShown = false;
    }

    private void ClearCurrentGuide() => SetCurrentGuide(UserData.NoGuide, UserData.NoGuide);

    /// <summary>
    /// Whenever another group becomes current, or none, nothing of it has been shown yet. So the end of a lesson, which comes here
    /// before it saves, lets that save through.
    /// </summary>
    private void SetCurrentGuide(int groupId, int index)
    {
        (userData.CurrentGuideGroupId, userData.CurrentGuideIndex) = (groupId, index);
        _isCurrentGuideShown = false;
    }
}
