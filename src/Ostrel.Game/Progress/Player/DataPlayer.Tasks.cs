namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    private static DataTask Tasks => GameEntry.Data.GetData<DataTask>();

    /// <summary>The slot that holds the task, if any.</summary>
    public TaskInfo? GetTaskInfo(int taskId)
    {
        foreach (var slot in userData.CurrentTaskList)
        {
            if (slot.TaskID == taskId)
                return slot;
        }
        return null;
    }

    /// <summary>Deals the current chapter's slots afresh.</summary>
    public void InitTaskData()
    {
        userData.CurrentTaskList.Clear();
        for (var slot = 0; slot < CurrentChapter.TaskCount; slot++)
        {
            var taskId = GetNextTask();
            userData.CurrentTaskList.Add(new TaskInfo(taskId));
            PublisherSdk.LevelStarted(SdkLevelType.Bonus, taskId);
        }
        TryCompletePrecondition(EnumPreconditionType.ReceiveTask);
        userData.StartNextChapterTask = false;
    }

    /// <summary>The chapter's lowest task that was never dealt and whose precondition holds, or <see cref="TaskInfo.NoTask"/>.</summary>
    public int GetNextTask() => Tasks.GetTaskDataByChapter(CurrentLevel.CurrentLevel)
        .Where(task => !WasTaskDealt(task.Id))
        .Where(task => Tasks.GetPreconditionData(task.PreconditionId) is not { } precondition || CheckPrecondition(precondition))
        .MinBy(task => task.Id)?.Id ?? TaskInfo.NoTask;

    /// <summary>Hands reported progress to the slots that count it. True when one did.</summary>
    public bool TryUpdateTaskValue(EnumTaskType taskType, List<EnumTaskCondition> conditionList, BIorF value)
    {
        var counted = false;
        foreach (var slot in userData.CurrentTaskList)
        {
            if (Tasks.GetTaskData(slot.TaskID) is not { } task || task.Type != taskType || !conditionList.Contains(task.Subject))
                continue;
            slot.AddProgressValue(value);
            TryFinishSlot(slot);
            counted = true;
        }
        return counted;
    }

    /// <summary>Marks the slot finished when its task has reached the target. True when the slot is finished.</summary>
    public bool TryFinishSlot(TaskInfo slot)
    {
        if (Tasks.GetTaskData(slot.TaskID) is { } task && GetTaskCurrentProgressValue(task).bi >= task.Target.bi)
            slot.Finish();
        return slot.IsFinished;
    }

    /// <summary>
    /// Pays a finished slot's rewards, deals the next task into it or empties it, and saves; false when it is not finished.
    /// The rewards are not announced: the coins that fly to the currency bar do that.
    /// </summary>
    public bool TryClaimTask(TaskInfo slot)
    {
        if (!slot.IsFinished || Tasks.GetTaskData(slot.TaskID) is not { } task)
            return false;

        FinishTask(task.Id);
        foreach (var (currency, amount) in task.Rewards)
            AddRewardItem(currency, new BIorF(amount), isEventFire: false);

        slot.ResetTaskInfo(GetNextTask());
        if (slot.TaskID == TaskInfo.NoTask)
            TryStartNextChapterTask();
        else
            AnnounceDealtTask(slot);
        SaveData();
        return true;
    }

    public void FinishTask(int taskId)
    {
        userData.FinishedTaskList.Add(taskId);
        PublisherSdk.LevelCompleted(SdkLevelType.Bonus, taskId);
    }

    public void FinishAllTaskInChapter(int chapterId)
    {
        foreach (var task in Tasks.GetTaskDataByChapter(chapterId))
        {
            if (!userData.FinishedTaskList.Contains(task.Id))
                userData.FinishedTaskList.Add(task.Id);
        }
    }

    /// <summary>Turns the main form to the next-chapter task, once no task is left.</summary>
    public void TryStartNextChapterTask()
    {
        if (userData.CurrentTaskList.Exists(slot => slot.TaskID != TaskInfo.NoTask) || GetNextTask() != TaskInfo.NoTask)
            return;
        userData.StartNextChapterTask = true;
        SaveAndFire(RefreshMainFormTaskEventArgs.Create());
    }

    private void InitTaskModules()
    {
        if (userData.CurrentTaskList.Count == 0)
            InitTaskData();
    }

    private void AnnounceDealtTask(TaskInfo slot)
    {
        TryUnlockFunction(FunctionOpenCondition.ReceiveTask, slot.TaskID);
        TryLockFunction(FunctionCloseCondition.ReceiveTask, slot.TaskID);
        TryCompletePrecondition(EnumPreconditionType.ReceiveTask);
        if (TryFinishSlot(slot))
            TryCompletePrecondition(EnumPreconditionType.FinishTask);
        PublisherSdk.LevelStarted(SdkLevelType.Bonus, slot.TaskID);
    }

    private bool WasTaskDealt(int taskId) => GetTaskInfo(taskId) is not null || userData.FinishedTaskList.Contains(taskId);

    private void ReportTaskProgress(EnumTaskType type, ReadOnlySpan<EnumTaskCondition> conditions, int delta = 1) =>
        Fire(TaskUpdateEventArgs.Create(type, conditions, new BIorF(delta)));
}
