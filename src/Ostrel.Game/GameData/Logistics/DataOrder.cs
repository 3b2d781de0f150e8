namespace Ostrel.Data;

/// <summary>The templates from which orders are drawn.</summary>
public sealed class DataOrder() : TableManager("Order")
{
    private OrderedDictionary<int, GOrderData> _orderDataDictionary = [];

    public GOrderData? GetOrderData(int id) => _orderDataDictionary.GetValueOrDefault(id);

    protected override void OnLoad() => _orderDataDictionary = Map((DROrder row) => new GOrderData(row));
}

public sealed class GOrderData(DROrder row)
{
    private readonly List<int> _boxNeed = BarList.AtLeastOneInt(row.BoxNeed);

    public int Id => row.Id;
    public int Type => row.Type;
    public float Minute => row.Minute;

    /// <summary>The second reward when it is drawn in daily points, despite its name.</summary>
    public int HoneyCoinBonus => row.HoneyCoinBonus;

    /// <summary>The base of the first reward, which is paid in honey coins, despite its name.</summary>
    public int BaseDailyPoint => row.BaseDailyPoint;

    /// <summary>Draws one of the template's box counts.</summary>
    public int GetNeedProductCount() => GameEntry.World.Random.Pick(_boxNeed);
}
