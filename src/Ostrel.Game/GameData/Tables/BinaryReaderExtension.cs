/*
 * Reads column values from a row's binary form, building larger types from smaller ones, such as a
 * Vector3 from a Vector2 and one more float. Each read moves the reader on, so calls must follow
 * the order in which the values were written. Text and arrays begin with a length, which Checked
 * compares with the bytes left.
 */
using System.Text;

namespace Ostrel;

/// <summary>The binary forms of column values. No length is trusted beyond the bytes that the row has left.</summary>
public static class BinaryReaderExtension
{
    private const int MoreBytesFlag = 0x80;

    /// <summary>Unlike the reader's own operation, this drops the bits of a fifth byte that don't fit.</summary>
    public static int Read7BitEncodedInt32(this BinaryReader reader)
    {
        var value = 0;
        // Shifts run 0, 7, 14, 21, 28, so at most five bytes are read.
        for (var shift = 0; shift < 32; shift += 7)
        {
            var next = reader.ReadByte();
            // The low seven bits come first: bytes 0xAC 0x02 give 44, then 2 << 7 = 256, together
            // 300.
            value |= (next & ~MoreBytesFlag) << shift;
            if (next < MoreBytesFlag)
                return value;
        }

        throw new InvalidDataException("A 7-bit-encoded integer is longer than five bytes.");
    }

    public static string ReadText(this BinaryReader reader) =>
        Encoding.UTF8.GetString(reader.ReadBytes(reader.Checked(reader.Read7BitEncodedInt32())));

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());

    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static Rect ReadRect(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Color32 ReadColor32(this BinaryReader reader) =>
        new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    /// <summary>
    /// The number is a count of ticks, and the result has Kind Unspecified; a count outside
    /// DateTime's range throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    public static int[] ReadInt32Array(this BinaryReader reader) => reader.ReadArray(reader.ReadInt32);

    public static float[] ReadSingleArray(this BinaryReader reader) => reader.ReadArray(reader.ReadSingle);

    public static string[] ReadStringArray(this BinaryReader reader) => reader.ReadArray(reader.ReadText);

    /// <summary>
    /// The count is in elements while Checked compares bytes; it bounds the count because an
    /// element takes at least one byte. A count of 5 with 12 bytes left passes, and the fourth
    /// ReadInt32 then throws EndOfStreamException.
    /// </summary>
    private static T[] ReadArray<T>(this BinaryReader reader, Func<T> readElement) =>
        [.. Enumerable.Range(0, reader.Checked(reader.ReadInt32())).Select(_ => readElement())];

    /// <summary>
    /// Needs a seekable stream; 0 and exactly the bytes left are both allowed.
    /// </summary>
    private static int Checked(this BinaryReader reader, int length) =>
        length >= 0 && length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? length
            : throw new InvalidDataException($"A length of {length} reaches outside the row.");
}

/// <summary>A colour as a table holds it in four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);
