using System.IO.Hashing;
using SkiaSharp;

namespace Ostrel.Engine.Tests;

public sealed class PictureDecodingTests : UiTest
{
    private const int Side = 1200;

    [Fact]
    public void A_picture_long_to_decode_is_decoded_aside_while_the_last_picture_stays()
    {
        var atlas = Atlas(("Map", Side, Png(SKColors.Blue)), ("Icon", 64, Png(SKColors.Lime, side: 64)));
        using var surface = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(surface);
        var icon = Show(Box(64, 64, new Image { Sprite = atlas.GetSprite("Icon") }));
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Lime, PixelAt(surface, Middle));

        icon.SetActive(false);
        Show(Box(Side / 2, Side / 2, new Image { Sprite = atlas.GetSprite("Map") }));
        Assert.False(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Lime, PixelAt(surface, Middle));

        _ = atlas.GetSprite("Map")!.Image;
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Blue, PixelAt(surface, Middle + new Vector2(200, 0)));
    }

    [Fact]
    public void A_picture_that_must_show_whole_is_decoded_at_once()
    {
        using var surface = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(surface);
        Show(Box(Side / 2, Side / 2, new Image { Sprite = Atlas(("Map", Side, Png(SKColors.Blue))).GetSprite("Map") }));

        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: false));
        Assert.Equal(SKColors.Blue, PixelAt(surface, Middle));
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_is_not_waited_for_for_ever()
    {
        byte[] damaged = Png(SKColors.Blue);
        damaged.AsSpan(40, 200).Clear();
        Show(Box(Side / 2, Side / 2, new Image { Sprite = Atlas(("Map", Side, damaged)).GetSprite("Map") }));
        using var canvas = new SKCanvas(new SKBitmap(1080, 1920));

        Assert.Throws<InvalidDataException>(() =>
        {
            for (int paint = 0; paint < 100; paint++)
                World.Ui.DrawNext(canvas, mayKeepLast: true);
        });
    }

    private static SKColor PixelAt(SKBitmap surface, Vector2 point) => surface.GetPixel((int)point.X, surface.Height - (int)point.Y);

    private static byte[] Png(SKColor color, int side = Side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(color);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An atlas of square sprites, each so many pixels wide, at two pixels to the unit.</summary>
    private static SpriteAtlas Atlas(params (string Name, int Pixels, byte[] Png)[] sprites)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(SpriteAtlas.Signature);
        writer.Write(sprites.Length);
        foreach (var (name, pixels, png) in sprites)
        {
            float side = pixels / 2f;
            writer.Write(name);
            foreach (float measure in (float[])[side, side, 0, 0, 0, 0])
                writer.Write(measure);
            writer.Write(png.Length);
            writer.Write(png);
        }
        writer.Write(Crc32.HashToUInt32(file.ToArray()));
        return SpriteAtlas.Load(file.ToArray());
    }
}
