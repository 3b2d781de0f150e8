namespace Ostrel.Framework;

/// <summary>A table of any row class, and the reading of both table forms.</summary>
public abstract class DataTableBase
{
    private const string BinaryExtension = ".bytes";

    private readonly AppFramework _framework;

    private protected DataTableBase(AppFramework framework) => _framework = framework;

    public abstract int Count { get; }

    /// <summary>Reads the rows at a later step; a success or a failure event follows.</summary>
    public void ReadData(string assetName, int priority, object? userData) =>
        DataReader<LoadDataTableSuccessEventArgs, LoadDataTableFailureEventArgs>.Read(
            _framework, this, assetName, priority, userData, content =>
            {
                if (assetName.EndsWith(BinaryExtension, StringComparison.Ordinal))
                    ParseData(content, userData);
                else
                    ParseData(TextLines.Decode(content), userData);
            });

    /// <summary>Adds the rows of a binary table: each is a 7-bit-encoded length and that many bytes.</summary>
    /// <exception cref="InvalidDataException">A row is malformed or its id is taken.</exception>
    public void ParseData(byte[] table, object? userData = null)
    {
        using var stream = new MemoryStream(table, writable: false);
        using var reader = new BinaryReader(stream);
        while (stream.Position < stream.Length)
        {
            AddRow(row =>
            {
                int length = reader.Read7BitEncodedInt();
                int start = (int)stream.Position;
                if (length < 0 || length > table.Length - start)
                    throw new InvalidDataException($"Its length of {length} bytes reaches outside the table.");

                stream.Position += length;
                return row.ParseDataRow(table, start, length, userData);
            });
        }
    }

    /// <summary>Adds the rows of a text table, one a line.</summary>
    /// <exception cref="InvalidDataException">A row is malformed or its id is taken.</exception>
    public void ParseData(string table, object? userData = null)
    {
        foreach (string line in TextLines.Entries(table))
            AddRow(row => row.ParseDataRow(line, userData));
    }

    private protected abstract DataRowBase NewRow();

    private protected abstract bool TryAdd(DataRowBase row);

    private void AddRow(Func<DataRowBase, bool> parse)
    {
        var row = NewRow();
        try
        {
            if (!parse(row))
                throw new InvalidDataException("It does not parse.");
            if (!TryAdd(row))
                throw new InvalidDataException($"Its id {row.Id} is already in the table.");
        }
        catch (Exception e)
        {
            throw new InvalidDataException($"Can not read row {Count + 1}. {e.Message}", e);
        }
    }
}
