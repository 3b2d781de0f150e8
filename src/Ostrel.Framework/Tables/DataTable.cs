/*
 * Supplies the base class's reading with blank rows and a place to put them, in a dictionary that
 * finds by id and enumerates in insertion order.
 */
using System.Collections;

namespace Ostrel.Framework;

/// <summary>The rows of one table, by id and in file order.</summary>
public sealed class DataTable<TRow>(AppFramework framework) : DataTableBase(framework), IReadOnlyCollection<TRow>
    where TRow : DataRowBase, new()
{
    private readonly OrderedDictionary<int, TRow> _rows = [];

    public override int Count => _rows.Count;

    public TRow? GetDataRow(int id) => _rows.TryGetValue(id, out var row) ? row : null;

    public IEnumerator<TRow> GetEnumerator() => _rows.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected override DataRowBase NewRow() => new TRow();

    /// <summary>
    /// Id is the key, so the row must already be parsed here.
    /// </summary>
    private protected override bool TryAdd(DataRowBase row) => _rows.TryAdd(row.Id, (TRow)row);
}
