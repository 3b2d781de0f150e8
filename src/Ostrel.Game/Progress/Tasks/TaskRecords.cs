namespace Ostrel.Data;

/// <summary>The three list cells that both kinds of task have.</summary>
public abstract class TaskGoal(string condition, string value, string reward)
{
    public IReadOnlyList<EnumTaskCondition> ConditionList { get; } = [.. Pieces(condition).Select(Enum.Parse<EnumTaskCondition>)];
    public IReadOnlyList<BIorF> TargetValueList { get; } = [.. Pieces(value).Select(piece => new BIorF(piece))];

    /// <summary>Cash, honey coins and daily points.</summary>
    public IReadOnlyList<int> RewardList { get; } = BarList.AtLeastOneInt(reward);

    /// <summary>The first condition, which selects what is counted.</summary>
    public EnumTaskCondition Subject => ConditionList[0];
    public BIorF Target => TargetValueList[0];

    /// <summary>The entries of <see cref="RewardList"/> that pay something, each with its currency.</summary>
    public IEnumerable<(EnumRewardItem Currency, int Amount)> Rewards =>
        new[] { EnumRewardItem.Cash, EnumRewardItem.HoneyCoin, EnumRewardItem.DailyPoint }.Zip(RewardList).Where(pair => pair.Second != 0);

    private static string[] Pieces(string cell) => cell.Split(BarList.Separator);
}

public sealed class TaskData(DRTask row) : TaskGoal(row.Condition, row.Value, row.Reward)
{
    public int Id => row.Id;
    public EnumTaskType Type => (EnumTaskType)row.Type;
    public int Chapter => row.Chapter;
    public string Precondition => row.Precondition;
    public int PreconditionId { get; } = DataTableExtension.ParseInt32(row.Precondition);
    public string Message => row.Message;
    public string IconTaskPurpose => row.IconTaskPurpose;
    public string IconTaskFinished => row.IconTaskFinished;
    public EnumTaskGuideType ClickGuideType => (EnumTaskGuideType)row.ClickGuideType;

    /// <summary>A world point "x,y,z" or the name of a form, as <see cref="ClickGuideType"/> has it.</summary>
    public string ClickGuideValue => row.ClickGuideValue;
}

/// <summary>What the main form offers once a chapter's tasks are done. Its id is the chapter's number.</summary>
public sealed class NextChapterTaskData(DRNextChapterTask row) : TaskGoal(row.Condition, row.Value, row.Reward)
{
    public int Id => row.Id;
    public string Message => row.Message;
    public int Chapter => row.Chapter;

    /// <summary>Paid on moving on; the other rewards are not.</summary>
    public int HoneyCoinReward => RewardList.ElementAtOrDefault(1);
}

public sealed class PreconditionData(DRPrecondition row)
{
    public int Id => row.Id;
    public EnumPreconditionType Type { get; } = Enum.Parse<EnumPreconditionType>(row.Type);
    public int Value => row.Value;
}
