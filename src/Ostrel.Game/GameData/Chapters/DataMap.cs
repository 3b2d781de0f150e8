/*
 * Keeps the MapDesUI rows by id for lookup, giving null for an id without a row and for any id
 * before OnLoad has run.
 */
namespace Ostrel.Data;

/// <summary>What the chapter popup shows about each chapter.</summary>
public sealed class DataMap() : TableManager("MapDesUI")
{
    private OrderedDictionary<int, MapData> dicMapData = [];

    public MapData? GetMapData(int id) => dicMapData.GetValueOrDefault(id);

    protected override void OnLoad() => dicMapData = Map((DRMapDesUI row) => new MapData(row));
}

public sealed class MapData(DRMapDesUI row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    /// <summary>
    /// The list is parsed anew at each read, so keep the result when looping.
    /// </summary>
    public List<string> ShowIcon => BarList.Texts(row.ShowIcon);
    public List<string> ShowDes => BarList.Texts(row.ShowDes);
    public List<string> NewSystemDes => BarList.Texts(row.NewSystemDes);
}
