using System.Collections;

namespace Ostrel.Data;

/// <summary>A data manager that serves tables: it requests them at preload, and destroys them with its maps at unload.</summary>
public abstract class TableManager(params string[] tableNames) : DataBase
{
    private readonly List<IDictionary> _maps = [];

    public IReadOnlyList<string> TableNames => tableNames;

    protected static DataTable<TRow> Table<TRow>() where TRow : DataRowBase, new() =>
        GameEntry.DataTable.GetDataTable<TRow>() ?? throw new InvalidOperationException($"Can not get data table {TableName<TRow>()}");

    /// <summary>The record of a row that other rows name and share. It enters the map when it is first named.</summary>
    protected static TRecord Shared<TRow, TRecord>(OrderedDictionary<int, TRecord> map, int id, Func<TRow, TRecord> record)
        where TRow : DataRowBase, new()
    {
        if (map.TryGetValue(id, out var known))
            return known;

        var row = Table<TRow>().GetDataRow(id) ?? throw new KeyNotFoundException($"Can not find {TableName<TRow>()} id :{id}");
        return map[id] = record(row);
    }

    protected sealed override void OnPreload()
    {
        foreach (var name in tableNames)
            LoadDataTable(name);
    }

    protected override void OnUnload()
    {
        foreach (var name in tableNames)
            GameEntry.DataTable.DestroyDataTable(DataTableExtension.FindRowClass(name)!);
        _maps.ForEach(map => map.Clear());
        _maps.Clear();
    }

    /// <summary>An empty map that lives until unload.</summary>
    protected OrderedDictionary<int, TRecord> Map<TRecord>()
    {
        var map = new OrderedDictionary<int, TRecord>();
        _maps.Add(map);
        return map;
    }

    /// <summary>A record for every row, in table order, under the row's id or another key. A repeated key fails the load.</summary>
    protected OrderedDictionary<int, TRecord> Map<TRow, TRecord>(Func<TRow, TRecord> record, Func<TRow, int>? key = null)
        where TRow : DataRowBase, new()
    {
        var map = Map<TRecord>();
        foreach (var row in Table<TRow>())
            map.Add(key?.Invoke(row) ?? row.Id, record(row));
        return map;
    }

    private static string TableName<TRow>() => typeof(TRow).FullName![DataTableExtension.DataRowClassPrefixName.Length..];
}
