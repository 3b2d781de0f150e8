/*
 * Creates, finds and drops tables by row class and name, where a null name and an empty one are
 * the same key. A new table is empty until its own ReadData or ParseData is called.
 */
namespace Ostrel.Framework;

/// <summary>Keeps the data tables, each under its row class and an optional name.</summary>
public sealed class DataTableComponent(AppFramework framework)
{
    private readonly Dictionary<(Type RowClass, string Name), DataTableBase> _tables = [];

    public DataTable<TRow> CreateDataTable<TRow>(string? name = null) where TRow : DataRowBase, new() =>
        (DataTable<TRow>)CreateDataTable(typeof(TRow), name);

    public DataTableBase CreateDataTable(Type rowClass, string? name = null)
    {
        var table = (DataTableBase)Activator.CreateInstance(typeof(DataTable<>).MakeGenericType(rowClass), framework)!;
        // Add throws when the key is taken, so the old table must be destroyed first.
        _tables.Add((rowClass, name ?? ""), table);
        return table;
    }

    public DataTable<TRow>? GetDataTable<TRow>(string? name = null) where TRow : DataRowBase, new() =>
        (DataTable<TRow>?)_tables.GetValueOrDefault((typeof(TRow), name ?? ""));

    public bool DestroyDataTable(Type rowClass, string? name = null) => _tables.Remove((rowClass, name ?? ""));
}
