/*
 * Holds the raw cells of the task tables, which the records in Ostrel.Data wrap and parse. List
 * cells stay text here, and TaskGoal splits them.
 */
namespace Ostrel;

[CommentCells(5, 7)]
public sealed class DRTask : TableRow
{
    public string IconTaskPurpose { get; private set; } = "";
    public string IconTaskFinished { get; private set; } = "";
    /// <summary>
    /// TaskData casts this to EnumTaskType without a check, so the table's numbers must follow that
    /// enum.
    /// </summary>
    public int Type { get; private set; }
    public string Message { get; private set; } = "";
    public int Chapter { get; private set; }
    public string Precondition { get; private set; } = "";
    /// <summary>
    /// Each piece must parse as an EnumTaskCondition, or building the record throws.
    /// </summary>
    public string Condition { get; private set; } = "";
    public string Value { get; private set; } = "";
    public string Reward { get; private set; } = "";
    public int ClickGuideType { get; private set; }
    public string ClickGuideValue { get; private set; } = "";
}

[CommentCells(5, 7)]
public sealed class DRNextChapterTask : TableRow
{
    public string IconTaskPurpose { get; private set; } = "";
    public string IconTaskFinished { get; private set; } = "";
    public string Type { get; private set; } = "";
    public string Message { get; private set; } = "";
    public int Chapter { get; private set; }
    public string Condition { get; private set; } = "";
    public string Value { get; private set; } = "";
    public string Reward { get; private set; } = "";
}

[CommentCells(3, 4)]
public sealed class DRPrecondition : TableRow
{
    /// <summary>
    /// PreconditionData parses this as an EnumPreconditionType, so a misspelt name fails in OnLoad.
    /// </summary>
    public string Type { get; private set; } = "";
    public int Value { get; private set; }
}
