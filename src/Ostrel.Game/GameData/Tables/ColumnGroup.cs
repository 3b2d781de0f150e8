namespace Ostrel;

/// <summary>A run of columns that share a name and end in consecutive numbers, such as LvUpCost4 to LvUpCost6.</summary>
internal readonly struct ColumnGroup<T>(string name, int firstNumber, T[] values)
{
    public int Count => values.Length;

    public T Get(int id) => Has(id - firstNumber)
        ? values[id - firstNumber]
        : throw new KeyNotFoundException(FormattableString.Invariant($"Get{name} with invalid id '{id}'."));

    public T GetAt(int index) => Has(index)
        ? values[index]
        : throw new KeyNotFoundException(FormattableString.Invariant($"Get{name}At with invalid index '{index}'."));

    private bool Has(int index) => index >= 0 && index < values.Length;
}
