using System.Buffers.Binary;
using System.IO.Hashing;
using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>
/// Named sprites that load as one file. Each keeps an image of its own: neighbours can't bleed into its mipmaps, and only what
/// is drawn is ever decoded.
/// </summary>
/// <remarks>
/// The file holds <see cref="Signature"/>, a count, then for each sprite its name, size, border and PNG image with its length,
/// and last a CRC-32 of everything before.
/// </remarks>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    private SpriteAtlas()
    {
    }

    public static ReadOnlySpan<byte> Signature => "OSTRATL1"u8;

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Reads an atlas file. The sprites keep the array.</summary>
    /// <exception cref="InvalidDataException">The file is not an atlas, or is damaged.</exception>
    public static SpriteAtlas Load(byte[] file)
    {
        int end = file.Length - sizeof(uint);
        if (end < Signature.Length + sizeof(int) || !file.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("The file is not a sprite atlas.");
        if (Crc32.HashToUInt32(file.AsSpan(0, end)) != BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(end)))
            throw new InvalidDataException("The sprite atlas is damaged: its checksum doesn't match.");

        using var reader = new BinaryReader(new MemoryStream(file) { Position = Signature.Length });
        var atlas = new SpriteAtlas();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            string name = reader.ReadString();
            var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var border = new SpriteBorder(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            int length = reader.ReadInt32();
            var png = file.AsMemory((int)reader.BaseStream.Position, length);
            reader.BaseStream.Position += length;
            atlas._sprites.Add(name, new Sprite(name, size, border, PixelsOf(png.Span), () => Decode(name, png.Span)));
        }
        return atlas;
    }

    /// <summary>The pixels that a PNG image has, from its header; none when it has no header to tell.</summary>
    private static long PixelsOf(ReadOnlySpan<byte> png)
    {
        // The eight bytes of the signature, then the header's length and name, and its width and height.
        const int Width = 16, Height = 20;
        return png.Length >= Height + sizeof(int) && png[12..Width].SequenceEqual("IHDR"u8)
            ? (long)BinaryPrimitives.ReadUInt32BigEndian(png[Width..]) * BinaryPrimitives.ReadUInt32BigEndian(png[Height..])
            : 0;
    }

    private static SKImage Decode(string name, ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        using var bitmap = (codec is null ? null : SKBitmap.Decode(codec))
            ?? throw new InvalidDataException($"The image of sprite '{name}' can't be decoded.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
