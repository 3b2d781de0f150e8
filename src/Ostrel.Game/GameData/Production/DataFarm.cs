namespace Ostrel.Data;

/// <summary>The honey farm's settings and ladders. A ladder's price text is empty at its last level.</summary>
public sealed class DataFarm() : TableManager("Farm", "FarmUpgrade", "NormalStorage")
{
    private OrderedDictionary<int, FarmData> dicFarmData = [];
    private OrderedDictionary<int, FarmUpgradeData> dicFarmUpgradeData = [];
    private OrderedDictionary<int, NormalStorageData> dicNormalStorageData = [];

    public int MaxSpinnerNum { get; private set; }
    public int MaxHoneyWorkerNum { get; private set; }

    public FarmData? GetFarmData(EnumFarm enumFarm) => dicFarmData.GetValueOrDefault((int)enumFarm);

    public FarmUpgradeData? GetFarmUpgradeData(int level) => dicFarmUpgradeData.GetValueOrDefault(level);

    public NormalStorageData? GetNormalStorageData(int level) => dicNormalStorageData.GetValueOrDefault(level);

    protected override void OnLoad()
    {
        dicFarmData = Map((DRFarm row) => new FarmData(row));

        // The running farm asks these two by level all the time. Of two rows with one level, the earlier counts.
        dicFarmUpgradeData = Map<FarmUpgradeData>();
        foreach (var row in Table<DRFarmUpgrade>())
            dicFarmUpgradeData.TryAdd(row.Level, new FarmUpgradeData(row));
        dicNormalStorageData = Map<NormalStorageData>();
        foreach (var row in Table<DRNormalStorage>())
            dicNormalStorageData.TryAdd(row.Level, new NormalStorageData(row));

        MaxSpinnerNum = Table<DRFarmUpgrade>().Max(row => row.SpinnerQuantity);
        MaxHoneyWorkerNum = Table<DRFarmUpgrade>().Max(row => row.WorkerQuantity);
    }
}

public sealed class FarmData(DRFarm row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public int Value => row.Value;
}

public sealed class FarmUpgradeData(DRFarmUpgrade row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public int BeeQuantity => row.BeeQuantity;
    public string BuyBeeCost => row.BuyBeeCost;
    public int WorkerQuantity => row.WorkerQuantity;
    public string BuyWorkerCost => row.BuyWorkerCost;
    public int SpinnerQuantity => row.SpinnerQuantity;
    public string BuySpinnerCost => row.BuySpinnerCost;
    public string SpinnerHouseRate => row.SpinnerHouseRate;
    public string LvUpSpinnerCost => row.LvUpSpinnerCost;
}

/// <summary>Read at the jar storage's level, the volume is its jars; read at the spinner house's level, it is the honey in a jar.</summary>
public sealed class NormalStorageData(DRNormalStorage row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public int JarStorageVolume => row.JarStorageVolume;
    public string JarStorageLvUpCost => row.JarStorageLvUpCost;
}
