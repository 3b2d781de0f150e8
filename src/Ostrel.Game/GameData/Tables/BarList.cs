namespace Ostrel;

/// <summary>A list inside one string cell, such as "1|10|25". An empty cell is an empty list; empty pieces are kept.</summary>
public static class BarList
{
    public const char Separator = '|';

    public static List<string> Texts(string cell) => cell.Length == 0 ? [] : [.. cell.Split(Separator)];

    public static List<int> Ints(string cell) => Texts(cell).ConvertAll(DataTableExtension.ParseInt32);

    public static List<BIorF> Amounts(string cell) => Texts(cell).ConvertAll(piece => new BIorF(piece));

    /// <exception cref="FormatException">The cell is empty.</exception>
    public static List<int> AtLeastOneInt(string cell) => [.. cell.Split(Separator).Select(DataTableExtension.ParseInt32)];
}
