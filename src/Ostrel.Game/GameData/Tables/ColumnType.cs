namespace Ostrel;

/// <summary>A type that a column can have: its name in a table's header, and how it is read from each table form.</summary>
public sealed record ColumnType(string Name, Func<BinaryReader, object> Read, Func<string, object> Parse)
{
    private static readonly Dictionary<Type, ColumnType> s_types = new()
    {
        [typeof(int)] = new("int", reader => reader.Read7BitEncodedInt32(), cell => DataTableExtension.ParseInt32(cell)),
        [typeof(float)] = new("float", reader => reader.ReadSingle(), cell => DataTableExtension.ParseSingle(cell)),
        [typeof(bool)] = new("bool", reader => reader.ReadBoolean(), cell => bool.Parse(cell)),
        [typeof(string)] = new("string", BinaryReaderExtension.ReadText, cell => cell),
        [typeof(Vector3)] = new("Vector3", reader => reader.ReadVector3(), cell => DataTableExtension.ParseVector3(cell)),
        [typeof(int[])] = new("int[]", BinaryReaderExtension.ReadInt32Array, DataTableExtension.ParseInt32Array),
    };

    public static ColumnType Of(Type type) => s_types[type];
}
