namespace Ostrel.Framework;

/// <summary>One row of a data table. A parse that returns false or throws fails the whole table.</summary>
public abstract class DataRowBase
{
    public abstract int Id { get; }

    /// <summary>Reads one line of a text table.</summary>
    public abstract bool ParseDataRow(string dataRowString, object? userData);

    /// <summary>Reads one row body of a binary table.</summary>
    public abstract bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData);
}
