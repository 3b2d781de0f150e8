/*
 * Describes the plants and prices two separate upgrades, grades in honey coins and levels in cash.
 * OnLoad maps the three tables into lookups of plants, grades and levels. A level price takes two
 * steps: GetMachineLevelUpgradeCost finds the level's row, and that row's indexer picks the column
 * of the plant.
 */
namespace Ostrel.Data;

/// <summary>The processing plants, their grades and their level prices. An id or a level without a row throws.</summary>
public sealed class DataPlant() : TableManager("MachineGrade", "Machine", "MachineLevel")
{
    private OrderedDictionary<int, MachineGradeData> _machineGradeData = [];
    private OrderedDictionary<int, MachineData> _machineData = [];
    private OrderedDictionary<int, MachineLevelData> _machineLevelData = [];

    public int MachineCount => _machineData.Count;
    /// <summary>
    /// This and MachineMaxLevel count rows, so they match the highest level only if the keys run
    /// from 1 without gaps.
    /// </summary>
    public int MaxGradeLevel => _machineGradeData.Count;
    public int MachineMaxLevel => _machineLevelData.Count;

    public MachineData GetMachineData(int id) => _machineData[id];

    /// <summary>
    /// Copies the plants into a new array on each call, so changing the array does not alter the
    /// lookup.
    /// </summary>
    public MachineData[] GetMachines() => [.. _machineData.Values];

    /// <summary>The ids of the plants that exist in the chapter <paramref name="level"/>.</summary>
    public List<int> GetAllUnlockPlant(int level) =>
        [.. _machineData.Values.Where(machine => machine.UnlockChapter <= level).Select(machine => machine.ID)];

    public int GetCurrentGradeLevelRate(int level) => _machineGradeData[level].GradeRate;

    public Cost GetCurrentGradeUpgradeCost(int level) => new(EnumRewardItem.HoneyCoin, _machineGradeData[level].Cost);

    /// <summary>
    /// For level 3 and Pudding this reads LvUpCostM3 from the entry of level 3 and returns it as
    /// Cash.
    /// </summary>
    public Cost GetMachineLevelUpgradeCost(int level, EnumMachine plantType) => _machineLevelData[level][plantType];

    protected override void OnLoad()
    {
        _machineGradeData = Map((DRMachineGrade row) => new MachineGradeData(row));
        _machineData = Map((DRMachine row) => new MachineData(row));
        _machineLevelData = Map((DRMachineLevel row) => new MachineLevelData(row));
    }
}

public sealed class MachineData(DRMachine row)
{
    public int ID => row.Id;
    public string Name => row.Name;
    public int EntityId => row.ModelMachine;
    public int ProductEntityId => row.ProductEntityId;
    public int FindPathEntityId => row.FindPathProductEntityId;
    public string IconName => row.IconMachine;
    public int DefaultVolume => row.Volume;
    /// <summary>
    /// The bound is inclusive in GetAllUnlockPlant: a plant with 2 here is listed for chapters 2
    /// and 3 but not for 1.
    /// </summary>
    public int UnlockChapter => row.UnlockChapter;
    public int ProductionPeriod => row.ProductionPeriod;
    public int MakeMoneyPeriod => row.MakeMoneyPeriod;
    public int AutomateUnlockChapter => row.AutomateUnlockChapter;
    /// <summary>
    /// The cast is unchecked, so table ids must match the enum: id 3 is Pudding. A plant outside
    /// the six from Honey to Lemonade has no level price, and MachineLevelData's indexer throws for
    /// it.
    /// </summary>
    public EnumMachine PlantType => (EnumMachine)row.Id;
    public Cost ConstructCost => new(EnumRewardItem.Cash, new BIorF(row.ConstructCost));
}

/// <summary>
/// The cost is a plain number here, and GetCurrentGradeUpgradeCost adds the currency.
/// </summary>
public sealed class MachineGradeData(DRMachineGrade row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public int Cost => row.Cost;
    public int GradeRate => row.GradeRate;
}

/// <summary>
/// Holds one price text per plant for a single level. A further plant needs its own column and its
/// own arm in the indexer's switch.
/// </summary>
public sealed class MachineLevelData(DRMachineLevel row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public string LvUpCostM1 => row.LvUpCostM1;
    public string LvUpCostM2 => row.LvUpCostM2;
    public string LvUpCostM3 => row.LvUpCostM3;
    /// <summary>
    /// From the fourth plant on, the table's column names lack the M that the properties keep.
    /// </summary>
    public string LvUpCostM4 => row.LvUpCost4;
    public string LvUpCostM5 => row.LvUpCost5;
    public string LvUpCostM6 => row.LvUpCost6;

    /// <summary>The price of raising a plant from this level to the next.</summary>
    public Cost this[EnumMachine plantType] => new(EnumRewardItem.Cash, new BIorF(plantType switch
    {
        EnumMachine.Honey => LvUpCostM1,
        EnumMachine.Yogurt => LvUpCostM2,
        EnumMachine.Pudding => LvUpCostM3,
        EnumMachine.Cone => LvUpCostM4,
        EnumMachine.Cake => LvUpCostM5,
        EnumMachine.Lemonade => LvUpCostM6,
        _ => throw new ArgumentOutOfRangeException(nameof(plantType)),
    }));
}
