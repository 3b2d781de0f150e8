/*
 * Holds the rows of the machine, farm, storage and vehicle tables. DRMachineLevel is the one class
 * with logic: it sorts six cost columns into two ColumnGroup fields with different number ranges,
 * and GeneratePropertyArray must build these after the columns are read and before a getter is
 * called. The other classes are bare columns. Rows with a Level column still have their own Id,
 * which is what GetDataRow looks up.
 */
namespace Ostrel;

// Each table's file in assets/tables says what its columns mean.

public sealed class DRMachine : TableRow
{
    public string Name { get; private set; } = "";
    public string Type { get; private set; } = "";
    public int Volume { get; private set; }
    public int ModelMachine { get; private set; }
    public int ProductEntityId { get; private set; }
    public int FindPathProductEntityId { get; private set; }
    public string IconMachine { get; private set; } = "";
    public int UnlockChapter { get; private set; }
    public int ProductionPeriod { get; private set; }
    public int MakeMoneyPeriod { get; private set; }
    public int AutomateUnlockChapter { get; private set; }
    public string ConstructCost { get; private set; } = "";
}

public sealed class DRMachineGrade : TableRow
{
    public int Level { get; private set; }
    public int Cost { get; private set; }
    public int GradeRate { get; private set; }
}

public sealed class DRMachineLevel : TableRow
{
    /// <summary>
    /// Covers columns 1 to 3, whose names carry an M; the field below covers 4 to 6. An id that is
    /// valid for one group is therefore invalid for the other.
    /// </summary>
    private ColumnGroup<string> m_LvUpCostM;
    private ColumnGroup<string> m_LvUpCost;

    public int Level { get; private set; }
    public string LvUpCostM1 { get; private set; } = "";
    public string LvUpCostM2 { get; private set; } = "";
    public string LvUpCostM3 { get; private set; } = "";
    public string LvUpCost4 { get; private set; } = "";
    public string LvUpCost5 { get; private set; } = "";
    public string LvUpCost6 { get; private set; } = "";

    public int LvUpCostMCount => m_LvUpCostM.Count;
    public string GetLvUpCostM(int id) => m_LvUpCostM.Get(id);
    public string GetLvUpCostMAt(int index) => m_LvUpCostM.GetAt(index);

    public int LvUpCostCount => m_LvUpCost.Count;
    /// <summary>
    /// Takes the column number, 4 to 6: id 5 minus the first number 4 is index 1, which holds
    /// LvUpCost5. Id 1 gives -3 and throws KeyNotFoundException.
    /// </summary>
    public string GetLvUpCost(int id) => m_LvUpCost.Get(id);
    /// <summary>
    /// Counts from 0 whatever the column numbers are, so index 0 is LvUpCost4.
    /// </summary>
    public string GetLvUpCostAt(int index) => m_LvUpCost.GetAt(index);

    protected override void GeneratePropertyArray()
    {
        m_LvUpCostM = new("LvUpCostM", 1, [LvUpCostM1, LvUpCostM2, LvUpCostM3]);
        // The 4 must equal the number of the first array entry; with 1 here, GetLvUpCost(4) would
        // throw and id 1 would return LvUpCost4.
        m_LvUpCost = new("LvUpCost", 4, [LvUpCost4, LvUpCost5, LvUpCost6]);
    }
}

[CommentCells(2)]
public sealed class DRFarm : TableRow
{
    public string Name { get; private set; } = "";
    /// <summary>
    /// An int column, so a text cell such as 2.5 fails with FormatException.
    /// </summary>
    public int Value { get; private set; }
}

public sealed class DRFarmUpgrade : TableRow
{
    public int Level { get; private set; }
    public int BeeQuantity { get; private set; }
    public string BuyBeeCost { get; private set; } = "";
    public int WorkerQuantity { get; private set; }
    public string BuyWorkerCost { get; private set; } = "";
    public int SpinnerQuantity { get; private set; }
    public string BuySpinnerCost { get; private set; } = "";
    public string SpinnerHouseRate { get; private set; } = "";
    public string LvUpSpinnerCost { get; private set; } = "";
}

public sealed class DRNormalStorage : TableRow
{
    public int Level { get; private set; }
    public int JarStorageVolume { get; private set; }
    public string JarStorageLvUpCost { get; private set; } = "";
}

public sealed class DRNormalVehicle : TableRow
{
    public int Level { get; private set; }
    public float HoneyTruckSpeed { get; private set; }
    public string HoneyTruckSpeedCost { get; private set; } = "";
    public int HoneyTruckVolume { get; private set; }
    public string HoneyTruckVolumeCost { get; private set; } = "";
    public float ForkliftSpeed { get; private set; }
    public string ForkliftSpeedCost { get; private set; } = "";
    public int ForkliftVolume { get; private set; }
    public string ForkliftVolumeCost { get; private set; } = "";
}
