/*
 * Holds the rows of the Chapter, MapDesUI and RewardItem tables. DataTableExtension finds a row
 * class by putting "Ostrel.DR" before the table's name, so both the namespace and the class name
 * are part of the lookup. Apart from starting values, nothing in these classes assigns a column;
 * that is left to the TableRow base. DRChapter also gathers its numbered columns into ColumnGroup
 * fields, which GeneratePropertyArray must fill before a Count or Get member is used.
 */
namespace Ostrel;

// Each table's file in assets/tables says what its columns mean.

public sealed class DRChapter : TableRow
{
    /// <summary>
    /// Five groups over the numbered columns below. Until GeneratePropertyArray runs, each is a
    /// default struct with a null array, so Count throws NullReferenceException.
    /// </summary>
    private ColumnGroup<string> m_AutomaticCostType;
    private ColumnGroup<string> m_StageLevelType;
    private ColumnGroup<string> m_LevelRateType;
    private ColumnGroup<string> m_StageHoneyNeedType;
    private ColumnGroup<int> m_ChapterRateMachine;

    public string Name { get; private set; } = "";
    public int InitialBee { get; private set; }
    public int InitialMachine { get; private set; }
    public int InitialWorker { get; private set; }
    public int InitialHoneyCollect { get; private set; }
    public string InitialCurtain { get; private set; } = "";
    public int InitialHoney { get; private set; }
    public string OrderCanShow { get; private set; } = "";
    public string OrderDailyPointRate { get; private set; } = "";
    public string MinOrderCash { get; private set; } = "";
    public string UnlockCost { get; private set; } = "";
    public int TaskCount { get; private set; }
    public int InitialCash { get; private set; }
    /// <summary>
    /// A seventh column of this kind needs both a property here and an entry in the array in
    /// GeneratePropertyArray; with the property alone, GetAutomaticCostType(7) still throws.
    /// </summary>
    public string AutomaticCostType1 { get; private set; } = "";
    public string AutomaticCostType2 { get; private set; } = "";
    public string AutomaticCostType3 { get; private set; } = "";
    public string AutomaticCostType4 { get; private set; } = "";
    public string AutomaticCostType5 { get; private set; } = "";
    public string AutomaticCostType6 { get; private set; } = "";
    public string StageLevelType1 { get; private set; } = "";
    public string StageLevelType2 { get; private set; } = "";
    public string StageLevelType3 { get; private set; } = "";
    public string StageLevelType4 { get; private set; } = "";
    public string StageLevelType5 { get; private set; } = "";
    public string StageLevelType6 { get; private set; } = "";
    public string LevelRateType1 { get; private set; } = "";
    public string LevelRateType2 { get; private set; } = "";
    public string LevelRateType3 { get; private set; } = "";
    public string LevelRateType4 { get; private set; } = "";
    public string LevelRateType5 { get; private set; } = "";
    public string LevelRateType6 { get; private set; } = "";
    public string StageHoneyNeedType1 { get; private set; } = "";
    public string StageHoneyNeedType2 { get; private set; } = "";
    public string StageHoneyNeedType3 { get; private set; } = "";
    public string StageHoneyNeedType4 { get; private set; } = "";
    public string StageHoneyNeedType5 { get; private set; } = "";
    public string StageHoneyNeedType6 { get; private set; } = "";
    public int ChapterRateMachine1 { get; private set; }
    public int ChapterRateMachine2 { get; private set; }
    public int ChapterRateMachine3 { get; private set; }
    public int ChapterRateMachine4 { get; private set; }
    public int ChapterRateMachine5 { get; private set; }
    public int ChapterRateMachine6 { get; private set; }

    public int AutomaticCostTypeCount => m_AutomaticCostType.Count;
    /// <summary>
    /// The id is the number at the end of the column's name: 1 gives AutomaticCostType1 and 6 gives
    /// AutomaticCostType6, while 0 or 7 throws KeyNotFoundException.
    /// </summary>
    public string GetAutomaticCostType(int id) => m_AutomaticCostType.Get(id);
    /// <summary>
    /// The index counts from 0, so index 0 is the same cell as id 1; this form suits a loop up to
    /// AutomaticCostTypeCount.
    /// </summary>
    public string GetAutomaticCostTypeAt(int index) => m_AutomaticCostType.GetAt(index);

    public int StageLevelTypeCount => m_StageLevelType.Count;
    public string GetStageLevelType(int id) => m_StageLevelType.Get(id);
    public string GetStageLevelTypeAt(int index) => m_StageLevelType.GetAt(index);

    public int LevelRateTypeCount => m_LevelRateType.Count;
    public string GetLevelRateType(int id) => m_LevelRateType.Get(id);
    public string GetLevelRateTypeAt(int index) => m_LevelRateType.GetAt(index);

    public int StageHoneyNeedTypeCount => m_StageHoneyNeedType.Count;
    public string GetStageHoneyNeedType(int id) => m_StageHoneyNeedType.Get(id);
    public string GetStageHoneyNeedTypeAt(int index) => m_StageHoneyNeedType.GetAt(index);

    public int ChapterRateMachineCount => m_ChapterRateMachine.Count;
    public int GetChapterRateMachine(int id) => m_ChapterRateMachine.Get(id);
    public int GetChapterRateMachineAt(int index) => m_ChapterRateMachine.GetAt(index);

    /// <summary>
    /// Copies the column values into arrays, so it has to run after the columns are read; run
    /// earlier, the groups would keep empty strings and zeros.
    /// </summary>
    protected override void GeneratePropertyArray()
    {
        // The 1 is the number of the first column, which Get subtracts: id 3 becomes array index
        // 2. The name only shapes the exception's text, such as "GetAutomaticCostType with invalid
        // id '9'."
        m_AutomaticCostType = new("AutomaticCostType", 1,
            [AutomaticCostType1, AutomaticCostType2, AutomaticCostType3, AutomaticCostType4, AutomaticCostType5, AutomaticCostType6]);
        m_StageLevelType = new("StageLevelType", 1,
            [StageLevelType1, StageLevelType2, StageLevelType3, StageLevelType4, StageLevelType5, StageLevelType6]);
        m_LevelRateType = new("LevelRateType", 1,
            [LevelRateType1, LevelRateType2, LevelRateType3, LevelRateType4, LevelRateType5, LevelRateType6]);
        m_StageHoneyNeedType = new("StageHoneyNeedType", 1,
            [StageHoneyNeedType1, StageHoneyNeedType2, StageHoneyNeedType3, StageHoneyNeedType4, StageHoneyNeedType5, StageHoneyNeedType6]);
        // Array order must follow the column numbers, since a swap of two entries would return the
        // wrong column without an error.
        m_ChapterRateMachine = new("ChapterRateMachine", 1,
            [ChapterRateMachine1, ChapterRateMachine2, ChapterRateMachine3, ChapterRateMachine4, ChapterRateMachine5, ChapterRateMachine6]);
    }
}

public sealed class DRMapDesUI : TableRow
{
    public string Name { get; private set; } = "";
    public string ShowIcon { get; private set; } = "";
    public string NewSystemDes { get; private set; } = "";
    public string ShowDes { get; private set; } = "";
}

/// <summary>
/// Requested as the table RewardItem, without the DR. If the class is renamed, FindRowClass returns
/// null for that name, and LoadDataTable then only logs a warning.
/// </summary>
[CommentCells(2)]
public sealed class DRRewardItem : TableRow
{
    public string EnemKey { get; private set; } = "";
    public int Type { get; private set; }
    public int SubId { get; private set; }
    public string Name { get; private set; } = "";
    public string Icon { get; private set; } = "";
}
