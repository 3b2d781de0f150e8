using System.IO.Hashing;
using SkiaSharp;

namespace Ostrel.Tests;

/// <summary>Sprite atlases made in a test, in the file format that the bake writes.</summary>
internal static class TestAtlas
{
    /// <summary>A square picture of one colour, so many pixels wide.</summary>
    public static byte[] Png(SKColor color, int pixels)
    {
        using var bitmap = new SKBitmap(pixels, pixels);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An atlas of square sprites without borders, each so many units wide.</summary>
    public static Engine.SpriteAtlas Of(params (string Name, float Side, byte[] Png)[] sprites)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Engine.SpriteAtlas.Signature);
        writer.Write(sprites.Length);
        foreach (var (name, side, png) in sprites)
        {
            writer.Write(name);
            foreach (float measure in (float[])[side, side, 0, 0, 0, 0])
                writer.Write(measure);
            writer.Write(png.Length);
            writer.Write(png);
        }
        writer.Write(Crc32.HashToUInt32(file.ToArray()));
        return Engine.SpriteAtlas.Load(file.ToArray());
    }
}
