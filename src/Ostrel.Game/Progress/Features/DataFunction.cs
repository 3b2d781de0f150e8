/*
 * Loads the Function table into records keyed by id and answers which features belong to a
 * condition. OnLoad has to run first, since until then the map is empty and lookups find nothing.
 * Whether a condition holds now is not decided here: FunctionData passes its type and value on to
 * DataPlayer.
 */
namespace Ostrel.Data;

/// <summary>When each feature opens, and when it closes again.</summary>
public sealed class DataFunction() : TableManager("Function")
{
    private OrderedDictionary<int, FunctionData> _functionDatas = [];

    public FunctionData? GetFunctionData(int functionId)
    {
        if (!_functionDatas.TryGetValue(functionId, out var function))
            Log.Warning("Function data with id {0} not found.", functionId);
        return function;
    }

    public FunctionData? GetFunctionDataByName(string name)
    {
        // Scans in map order with an exact, case-sensitive match, so the first of two equal names
        // wins.
        var function = _functionDatas.Values.FirstOrDefault(function => function.Name == name);
        if (function is null)
            Log.Warning("Function data with name '{0}' not found.", name);
        return function;
    }

    public FunctionData[] GetAllFunctionData() => [.. _functionDatas.Values];

    /// <summary>
    /// The value must be equal, not merely reached: asking for 3 skips a row that needs 2. No match
    /// gives an empty list.
    /// </summary>
    public List<FunctionData> GetFunctionByCondition(FunctionOpenCondition openCondition, int value) =>
        [.. _functionDatas.Values.Where(function => function.UnlockType == openCondition && function.OpenRequiredValue == value)];

    public List<FunctionData> GetFunctionByCondition(FunctionCloseCondition closeCondition, int value) =>
        [.. _functionDatas.Values.Where(function => function.LockType == closeCondition && function.CloseRequiredValue == value)];

    /// <summary>
    /// An unknown id logs a warning and counts as not unlockable.
    /// </summary>
    public bool CheckFunctionCanUnlock(int functionId) => GetFunctionData(functionId)?.CheckUnlockCondition() ?? false;

    protected override void OnLoad() => _functionDatas = Map((DRFunction row) => new FunctionData(row));
}

public sealed class FunctionData(DRFunction row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public FunctionOpenCondition UnlockType { get; } = EnumCell.OrNone<FunctionOpenCondition>(row.TypeOpenCondition);
    public int OpenRequiredValue => row.OpenValue;
    /// <summary>
    /// The two enumerations number shared names differently, so a numeric cell depends on its
    /// column: 1 is ReceiveTask here but ReceiveGuide as an open condition.
    /// </summary>
    public FunctionCloseCondition LockType { get; } = EnumCell.OrNone<FunctionCloseCondition>(row.TypeCloseCondition);
    public int CloseRequiredValue => row.CloseValue;

    /// <summary>Whether the open condition holds, whatever the close condition says.</summary>
    public bool CheckUnlockCondition() => GameEntry.Data.GetData<DataPlayer>().CheckFunctionCondition(UnlockType, OpenRequiredValue);
}
