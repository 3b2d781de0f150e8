/*
 * Holds one row of the Function table as raw cells; FunctionData parses the condition names into
 * enumeration members.
 */
namespace Ostrel;

[CommentCells(2, 4)]
public sealed class DRFunction : TableRow
{
    public string Name { get; private set; } = "";
    public string TypeOpenCondition { get; private set; } = "";
    public int OpenValue { get; private set; }
    public string TypeCloseCondition { get; private set; } = "";
    public int CloseValue { get; private set; }
}
