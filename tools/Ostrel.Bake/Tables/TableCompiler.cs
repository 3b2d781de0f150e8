/*
 * Compiles a table in one pass over its numbered lines. Compile finds the two header lines and
 * checks them before any row, so WriteRow can look up a column's writer by its type without a
 * test. A row goes to a buffer of its own first, because its length has to stand before it in the
 * table. The first fault ends the compilation, and no partial table is returned.
 */
using System.Globalization;

namespace Ostrel.Bake;

/// <summary>Turns a text table, as assets/tables/README.md describes it, into rows that each follow their 7-bit-encoded length.</summary>
public static class TableCompiler
{
    private const string HeaderMark = "#\t";

    /// <summary>
    /// The keys are the type names a header may use. A writer has to throw FormatException or
    /// OverflowException for a bad cell, as WriteRow turns just those into a fault with a line
    /// number. A comment column writes nothing, but its cell still counts.
    /// </summary>
    private static readonly Dictionary<string, Action<BinaryWriter, string>> s_writers = new()
    {
        ["comment"] = (_, _) => { },
        ["int"] = (writer, cell) => writer.Write7BitEncodedInt(Int(cell)),
        ["float"] = (writer, cell) => writer.Write(Float(cell)),
        ["bool"] = (writer, cell) => writer.Write(bool.Parse(cell)),
        ["string"] = (writer, cell) => writer.Write(cell),
        ["Vector3"] = WriteVector3,
        ["int[]"] = WriteInts,
    };

    /// <exception cref="BakeException">The header or a row is faulty.</exception>
    public static byte[] Compile(string file, IEnumerable<string> text)
    {
        // Numbered before anything is filtered out, so that a fault names the line as it stands in
        // the file.
        var lines = text.Select((line, index) => new Line(file, index + 1, line)).ToList();
        // The first two marked lines are the header; later ones are skipped below like other lines
        // that start with '#'.
        if (lines.FindAll(line => line.Text.StartsWith(HeaderMark, StringComparison.Ordinal)) is not [var names, var types, ..])
            throw new BakeException(file, 1, "The table lacks its two header lines, with the columns' names and types.");
        CheckHeader(names, types);

        var ids = new HashSet<int>();
        return Written(table =>
        {
            foreach (var line in lines.Where(line => line.Text is not ("" or ['#', ..])))
            {
                // Runs before the id is read: it has checked the number of cells and parsed the
                // first one as an int, so the parse below can't fail.
                var row = Written(writer => WriteRow(writer, line, names.Cells, types.Cells));
                if (!ids.Add(Int(line.Cells[0])))
                    throw line.Fault($"The id {line.Cells[0]} is already in the table.");

                // Seven bits to a byte, the lowest first: a row of 200 bytes is preceded by C8 01.
                table.Write7BitEncodedInt(row.Length);
                table.Write(row);
            }
        });
    }

    private static void CheckHeader(Line names, Line types)
    {
        if (types.Cells.Length != names.Cells.Length)
            throw types.Fault($"There are {types.Cells.Length} types for {names.Cells.Length} columns.");
        if (types.Cells.FirstOrDefault(type => !s_writers.ContainsKey(type)) is { } unknown)
            throw types.Fault($"'{unknown}' is not a column type. The types are {string.Join(", ", s_writers.Keys)}.");
        // There is a first cell, since the header mark ends in a tab.
        if (types.Cells[0] != "int")
            throw types.Fault("The first column is the id, an int.");
    }

    private static void WriteRow(BinaryWriter writer, Line line, string[] names, string[] types)
    {
        if (line.Cells.Length != names.Length)
            throw line.Fault($"The row has {line.Cells.Length} cells after its first tab, for {names.Length} columns.");

        foreach (var (cell, name, type) in line.Cells.Zip(names, types))
        {
            try
            {
                s_writers[type](writer, cell);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
                throw line.Fault($"Column {name}: '{cell}' is not a valid {type}.");
            }
        }
    }

    /// <summary>
    /// Fewer than three parts are an error; parts after the third are not read.
    /// </summary>
    private static void WriteVector3(BinaryWriter writer, string cell)
    {
        if (cell.Split(',') is not [var x, var y, var z, ..])
            throw new FormatException();

        writer.Write(Float(x));
        writer.Write(Float(y));
        writer.Write(Float(z));
    }

    /// <summary>
    /// The count and the numbers take four bytes each, unlike an int column: "3,5" gives 12 bytes,
    /// for 2, 3 and 5. An empty cell is one part that isn't a number, so it is an error and not an
    /// empty array.
    /// </summary>
    private static void WriteInts(BinaryWriter writer, string cell)
    {
        var parts = cell.Split(',');
        writer.Write(parts.Length);
        foreach (var part in parts)
            writer.Write(Int(part));
    }

    private static int Int(string cell) => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsing gives infinity for a number that is too large, such as 1e39, and accepts NaN; both
    /// are turned into an error here.
    /// </summary>
    private static float Float(string cell) =>
        float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture) is var value && float.IsFinite(value)
            ? value
            : throw new OverflowException();

    private static byte[] Written(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the bytes are taken, so nothing is left unflushed. A
        // closed MemoryStream still gives its array.
        using (var writer = new BinaryWriter(stream))
            write(writer);
        return stream.ToArray();
    }

    /// <summary>
    /// A line split at its tabs. What stands before the first tab is dropped, and quotes are
    /// trimmed from both ends of a cell.
    /// </summary>
    private sealed record Line(string File, int Number, string Text)
    {
        /// <summary>The cells from the id on.</summary>
        public string[] Cells { get; } = [.. Text.Split('\t').Skip(1).Select(cell => cell.Trim('"'))];

        public BakeException Fault(string message) => new(File, Number, message);
    }
}
