using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrel;

/// <summary>
/// The base of every row class. A row class is its list of columns: each property with a private setter is one, in the order of
/// declaration, and both table forms are read into them.
/// </summary>
public abstract class TableRow : DataRowBase
{
    private static readonly ConcurrentDictionary<Type, TableColumn[]> s_columns = [];

    private int m_Id;

    public sealed override int Id => m_Id;

    /// <summary>The columns that follow the id.</summary>
    public static IReadOnlyList<TableColumn> ColumnsOf(Type rowClass) => s_columns.GetOrAdd(rowClass, FindColumns);

    public sealed override bool ParseDataRow(string dataRowString, object? userData)
    {
        var cells = dataRowString.Split(DataTableExtension.DataSplitSeparators);
        m_Id = (int)ColumnType.Of(typeof(int)).Parse(Cell(TableColumn.IdCell));
        return Fill(column => column.Type.Parse(Cell(column.Cell)));

        string Cell(int index) => index < cells.Length
            ? cells[index].Trim(DataTableExtension.DataTrimSeparators)
            : throw new InvalidDataException("The line has too few cells.");
    }

    public sealed override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        using var reader = new BinaryReader(new MemoryStream(dataRowBytes, startIndex, length, writable: false));
        m_Id = reader.Read7BitEncodedInt32();
        return Fill(column => column.Type.Read(reader));
    }

    /// <summary>Builds the row's numbered column groups, once its columns have been read.</summary>
    protected virtual void GeneratePropertyArray()
    {
    }

    private static TableColumn[] FindColumns(Type rowClass)
    {
        var comments = rowClass.GetCustomAttribute<CommentCellsAttribute>()?.Cells ?? [];
        var cells = Enumerable.InfiniteSequence(TableColumn.IdCell + 1, 1).Where(cell => !comments.Contains(cell));
        var properties = rowClass.GetProperties().Where(property => property.CanWrite).OrderBy(property => property.MetadataToken);
        return [.. properties.Zip(cells, (property, cell) => new TableColumn(property, ColumnType.Of(property.PropertyType), cell))];
    }

    private bool Fill(Func<TableColumn, object> read)
    {
        foreach (var column in ColumnsOf(GetType()))
        {
            try
            {
                column.Property.SetValue(this, read(column));
            }
            catch (Exception e) when (e is IOException or InvalidDataException or FormatException or OverflowException)
            {
                throw new InvalidDataException($"Id {Id}, column {column.Property.Name}: {e.Message}", e);
            }
        }

        GeneratePropertyArray();
        return true;
    }
}

/// <param name="Cell">Where the column stands in a line of the text form, counted from 0.</param>
public sealed record TableColumn(PropertyInfo Property, ColumnType Type, int Cell)
{
    public const int IdCell = 1;
}

/// <summary>The cells of a text line that hold comments, counted from 0. The binary form leaves them out.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CommentCellsAttribute(params int[] cells) : Attribute
{
    public IReadOnlyList<int> Cells => cells;
}
