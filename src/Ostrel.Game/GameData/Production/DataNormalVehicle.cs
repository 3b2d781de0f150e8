/*
 * Keeps four upgrade ladders in one table, where a row holds the speeds, volumes and prices of one
 * level for both kinds of vehicle. OnLoad maps the rows and then scans each price column to find
 * where that ladder ends. GetNormalVehicleData throws on an unknown level, so HasLevel is the way
 * to test one first.
 */
namespace Ostrel.Data;

/// <summary>The speed and capacity ladders of the honey truck and the forklifts. Each ends at its first row without a price.</summary>
public sealed class DataNormalVehicle() : TableManager("NormalVehicle")
{
    /// <summary>
    /// Stands for a ladder whose price column has no end, and is also the value of the four top
    /// levels until OnLoad has run.
    /// </summary>
    private const int NoTop = -1;

    private OrderedDictionary<int, NormalVehicleData> _normalVehicleData = [];

    public int HoneyTruckSpeedMaxLevel { get; private set; } = NoTop;
    public int HoneyTruckVolumeMaxLevel { get; private set; } = NoTop;
    public int ForkliftSpeedMaxLevel { get; private set; } = NoTop;
    public int ForkliftVolumeMaxLevel { get; private set; } = NoTop;

    public bool HasLevel(int level) => _normalVehicleData.ContainsKey(level);

    /// <exception cref="KeyNotFoundException">There is no such level.</exception>
    public NormalVehicleData GetNormalVehicleData(int id) => _normalVehicleData[id];

    protected override void OnLoad()
    {
        _normalVehicleData = Map((DRNormalVehicle row) => new NormalVehicleData(row));
        HoneyTruckSpeedMaxLevel = TopLevel(row => row.HoneyTruckSpeedCost);
        HoneyTruckVolumeMaxLevel = TopLevel(row => row.HoneyTruckVolumeCost);
        ForkliftSpeedMaxLevel = TopLevel(row => row.ForkliftSpeedCost);
        ForkliftVolumeMaxLevel = TopLevel(row => row.ForkliftVolumeCost);
    }

    /// <summary>
    /// IndexOf counts from 0 and levels from 1, hence the added 1. If the first row without a price
    /// is the third, the index is 2 and the top level 3. This relies on the rows standing in level
    /// order from 1.
    /// </summary>
    private static int TopLevel(Func<DRNormalVehicle, string> price) =>
        Table<DRNormalVehicle>().Select(price).ToList().IndexOf("") is >= 0 and var index ? index + 1 : NoTop;
}

public sealed class NormalVehicleData(DRNormalVehicle row)
{
    public int Id => row.Id;
    public int Level => row.Level;
    public float HoneyTruckSpeed => row.HoneyTruckSpeed;
    public int HoneyTruckVolume => row.HoneyTruckVolume;
    public float ForkliftSpeed => row.ForkliftSpeed;
    public int ForkliftVolume => row.ForkliftVolume;
    /// <summary>
    /// The honey truck's prices are bare amounts, so the caller supplies the currency, while the
    /// forklift prices below carry Cash.
    /// </summary>
    public BIorF HoneyTruckSpeedCost => Amount(row.HoneyTruckSpeedCost);
    public BIorF HoneyTruckVolumeCost => Amount(row.HoneyTruckVolumeCost);
    public Cost ForkliftSpeedCost => new(EnumRewardItem.Cash, Amount(row.ForkliftSpeedCost));
    public Cost ForkliftVolumeCost => new(EnumRewardItem.Cash, Amount(row.ForkliftVolumeCost));

    /// <summary>
    /// Runs on each read of a price property, so the cell is converted again each time.
    /// </summary>
    private static BIorF Amount(string cell) => new(NumericalValueUtility.ConvertScientificNotation(cell));
}
