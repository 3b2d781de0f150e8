/*
 * Carries currency changes, task progress, the opening and closing of features, and scene changes.
 * Each Create fills a pooled record, overwriting what an earlier event left. Task progress is the
 * one payload here that is copied into a list owned by the record instead of being stored as
 * passed.
 */
namespace Ostrel;

/// <summary>The held amount of a currency changed.</summary>
public sealed class PlayerItemChangeEventArgs : GameEvent<PlayerItemChangeEventArgs>
{
    public EnumRewardItem ItemType { get; private set; }
    public BIorF LastItemNum { get; private set; }
    public BIorF CurrentItemNum { get; private set; }

    /// <summary>
    /// The old amount comes before the new one. A handler gets the change by subtraction: 100 and
    /// then 70 means 30 were spent.
    /// </summary>
    public static PlayerItemChangeEventArgs Create(EnumRewardItem itemType, BIorF lastItemNum, BIorF currentItemNum)
    {
        var e = Acquire();
        e.ItemType = itemType;
        e.LastItemNum = lastItemNum;
        e.CurrentItemNum = currentItemNum;
        return e;
    }

    /// <summary>
    /// Wipes the payload, so a handler that needs the amounts later has to copy them and not keep
    /// the record.
    /// </summary>
    public override void Clear()
    {
        ItemType = EnumRewardItem.None;
        LastItemNum = CurrentItemNum = default;
    }
}

/// <summary>Progress for every dealt task of this type whose first condition is in the list.</summary>
public sealed class TaskUpdateEventArgs : GameEvent<TaskUpdateEventArgs>
{
    public EnumTaskType TaskType { get; private set; }
    /// <summary>
    /// Has no setter: the list lives as long as its record and is refilled for each event.
    /// </summary>
    public List<EnumTaskCondition> TaskConditionList { get; } = [];
    public BIorF DeltaValue { get; private set; }

    public static TaskUpdateEventArgs Create(EnumTaskType taskType, EnumTaskCondition condition, BIorF value) =>
        Create(taskType, [condition], value);

    public static TaskUpdateEventArgs Create(EnumTaskType taskType, ReadOnlySpan<EnumTaskCondition> conditionList, BIorF value)
    {
        var e = Acquire();
        e.TaskType = taskType;
        // Without this the conditions would pile up: a record that last held two would hold three
        // after a call with one, and tasks of the earlier conditions would advance too.
        e.TaskConditionList.Clear();
        e.TaskConditionList.AddRange(conditionList);
        e.DeltaValue = value;
        return e;
    }
}

public sealed class OpenFunctionEventArgs : GameEvent<OpenFunctionEventArgs>
{
    public EnumFunction FunctionType { get; private set; }

    public static OpenFunctionEventArgs Create(EnumFunction functionType)
    {
        var e = Acquire();
        e.FunctionType = functionType;
        return e;
    }
}

public sealed class CloseFunctionEventArgs : GameEvent<CloseFunctionEventArgs>
{
    public EnumFunction FunctionType { get; private set; }

    public static CloseFunctionEventArgs Create(EnumFunction functionType)
    {
        var e = Acquire();
        e.FunctionType = functionType;
        return e;
    }
}

public sealed class ChangeSceneEventArgs : GameEvent<ChangeSceneEventArgs>
{
    public int SceneId { get; private set; }
    public object? UserData { get; private set; }

    /// <summary>
    /// Leaving out userData writes null over the value that a reused record could still hold.
    /// </summary>
    public static ChangeSceneEventArgs Create(int sceneId, object? userData = null)
    {
        var e = Acquire();
        e.SceneId = sceneId;
        e.UserData = userData;
        return e;
    }

    public override void Clear() => SceneId = 0;
}
