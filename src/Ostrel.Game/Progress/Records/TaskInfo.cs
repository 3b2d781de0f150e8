namespace Ostrel.Data;

/// <summary>A task slot.</summary>
public sealed class TaskInfo()
{
    /// <summary>The task id of an empty slot.</summary>
    public const int NoTask = 0;

    public int TaskID;

    /// <summary>What events have added since the task was dealt. Only some kinds of task are measured by it.</summary>
    public BIorF CurrentProgressValue;
    public bool IsFinished;

    public TaskInfo(int taskId) : this() => TaskID = taskId;

    public void ResetTaskInfo(int nextTaskId)
    {
        TaskID = nextTaskId;
        CurrentProgressValue = default;
        IsFinished = false;
    }

    public void AddProgressValue(BIorF deltaValue) => CurrentProgressValue += deltaValue;

    public void Finish() => IsFinished = true;
}
