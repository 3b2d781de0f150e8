using System.Runtime.CompilerServices;

namespace Ostrel.Game.Tests;

/// <summary>The shipped tables as the real loader gives them, and checks that report a fault with its table, row and column.</summary>
public abstract class ShippedTablesTest : TablesTest
{
    protected ShippedTablesTest() => Preload();

    protected static TRow Row<TRow>(int id) where TRow : TableRow, new() =>
        Rows<TRow>().GetDataRow(id) ?? throw new KeyNotFoundException($"{TableName<TRow>()} has no row {id}.");

    /// <summary>The rule holds for every row.</summary>
    protected static void Require<TRow>(string column, Func<TRow, bool> rule, [CallerArgumentExpression(nameof(rule))] string ruleText = "")
        where TRow : TableRow, new()
    {
        var faults = Rows<TRow>().Where(row => !rule(row)).Select(row => $"{Place(row, column)}: '{Cell(row, column)}' breaks {ruleText}");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>Each id in the column, or in its list, is that of a row of the other table.</summary>
    protected static void Refers<TRow, TTarget>(string column) where TRow : TableRow, new() where TTarget : TableRow, new() =>
        Require<TRow>(
            column,
            row => BarList.Ints(Cell(row, column)).TrueForAll(id => Rows<TTarget>().GetDataRow(id) is not null),
            $"its reference to {TableName<TTarget>()}");

    /// <summary>The ids run 1, 2, 3 and so on in table order.</summary>
    protected static void CountsUp<TRow>(int? rows = null) where TRow : TableRow, new()
    {
        var ids = Rows<TRow>().Select(row => row.Id).ToList();
        Require<TRow>("Id", row => row.Id == ids.IndexOf(row.Id) + 1, "the order 1, 2, 3");
        Assert.True(ids.Count == (rows ?? ids.Count), $"{TableName<TRow>()} has {ids.Count} rows, not {rows}.");
    }

    protected static string Cell(TableRow row, string column) =>
        FormattableString.Invariant($"{row.GetType().GetProperty(column)!.GetValue(row)}");

    private static string Place<TRow>(TRow row, string column) where TRow : TableRow =>
        $"{TableName<TRow>()}, row {row.Id}, column {column}";

    private static string TableName<TRow>() => typeof(TRow).Name["DR".Length..];
}
