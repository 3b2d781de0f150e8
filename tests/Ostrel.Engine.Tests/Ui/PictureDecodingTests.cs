/*
 * Checks when sprite pictures are decoded while the UI paints. DrawNext may decode a large picture
 * on another thread and return false, leaving the surface as it was, but only if the caller allows
 * it with mayKeepLast. Tests paint onto their own bitmap and compare the return value with the
 * pixels, so a false must go with the old picture. The failure tests use damaged PNG data and
 * expect InvalidDataException from the paint, not from the thread that decoded.
 */
using Ostrel.Tests;
using SkiaSharp;

namespace Ostrel.Engine.Tests;

public sealed class PictureDecodingTests : UiTest
{
    /// <summary>
    /// The side in pixels of the large picture. At two pixels to the unit a sprite of this side is
    /// 600 units wide, hence the boxes of Side / 2.
    /// </summary>
    private const int Side = 1200;

    /// <summary>Long enough for a busy machine to decode a picture on another thread. Only a failing test waits this long.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_picture_long_to_decode_is_decoded_aside_while_the_last_picture_stays()
    {
        var atlas = Atlas(("Map", Side, Png(SKColors.Blue)), ("Icon", 64, Png(SKColors.Lime, side: 64)));
        using var surface = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(surface);
        var icon = Show(Box(64, 64, new Image { Sprite = atlas.GetSprite("Icon") }));
        // The icon is small enough to be drawn in the very first paint, even though the caller
        // would accept a delay.
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Lime, PixelAt(surface, Middle));

        icon.SetActive(false);
        Show(Box(Side / 2, Side / 2, new Image { Sprite = atlas.GetSprite("Map") }));
        Assert.False(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Lime, PixelAt(surface, Middle));

        // Reading Image yields the decoded picture before going on, so the next paint finds it
        // ready and the test need not wait on another thread.
        _ = atlas.GetSprite("Map")!.Image;
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: true));
        // 200 right of the middle is inside the map's 300 but outside the icon's 32, so blue there
        // can only come from the map.
        Assert.Equal(SKColors.Blue, PixelAt(surface, Middle + new Vector2(200, 0)));
    }

    [Fact]
    public void A_picture_that_must_show_whole_is_decoded_at_once()
    {
        using var surface = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(surface);
        Show(Box(Side / 2, Side / 2, new Image { Sprite = Atlas(("Map", Side, Png(SKColors.Blue))).GetSprite("Map") }));

        // Without leave to keep the last picture, the same large sprite must be on the surface
        // when the call returns.
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: false));
        Assert.Equal(SKColors.Blue, PixelAt(surface, Middle));
    }

    [Fact]
    public void A_picture_that_cannot_be_decoded_is_not_waited_for_for_ever()
    {
        byte[] damaged = Png(SKColors.Blue);
        // A PNG's signature and header chunk take the first 33 bytes. They stay whole, so the
        // picture still states its size and fails only when its data is read.
        damaged.AsSpan(40, 200).Clear();
        Show(Box(Side / 2, Side / 2, new Image { Sprite = Atlas(("Map", Side, damaged)).GetSprite("Map") }));
        using var canvas = new SKCanvas(new SKBitmap(1080, 1920));

        Assert.Throws<InvalidDataException>(() =>
        {
            // Nothing waits between paints, so early ones may return false. The failure has to
            // surface within a hundred of them, and the exception ends the loop.
            for (int paint = 0; paint < 100; paint++)
                World.Ui.DrawNext(canvas, mayKeepLast: true);
        });
    }

    [Fact]
    public void A_picture_that_fails_to_decode_aside_fails_the_next_paint_and_every_one_after_while_others_still_decode_aside()
    {
        byte[] damaged = Png(SKColors.Blue);
        damaged.AsSpan(40, 200).Clear();
        var atlas = Atlas(("Damaged", Side, damaged), ("Map", Side, Png(SKColors.Red)));
        var (broken, map) = (atlas.GetSprite("Damaged")!, atlas.GetSprite("Map")!);
        using var surface = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(surface);
        var shown = Show(Box(Side / 2, Side / 2, new Image { Sprite = broken }));
        Assert.False(World.Ui.DrawNext(canvas, mayKeepLast: true));
        // SpinUntil returns false when the time runs out, so a decode that never ends fails the
        // test here instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => broken.IsDecodedOrFailed, s_patience));

        // The second paint shows that the failure is kept and not used up by the first throw. The
        // message must name the sprite.
        for (int paint = 0; paint < 2; paint++)
            Assert.Contains("'Damaged'", Assert.Throws<InvalidDataException>(() => World.Ui.DrawNext(canvas, mayKeepLast: true)).Message);

        // The broken picture has to be hidden first, or the next paint would throw for it again
        // and never reach the map.
        shown.SetActive(false);
        Show(Box(Side / 2, Side / 2, new Image { Sprite = map }));
        Assert.False(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.True(SpinWait.SpinUntil(() => map.IsDecodedOrFailed, s_patience));
        Assert.True(World.Ui.DrawNext(canvas, mayKeepLast: true));
        Assert.Equal(SKColors.Red, PixelAt(surface, Middle));
    }

    /// <summary>
    /// The UI counts y from the bottom and the bitmap counts rows from the top, so y = 1000 on a
    /// height of 1920 reads row 920.
    /// </summary>
    private static SKColor PixelAt(SKBitmap surface, Vector2 point) => surface.GetPixel((int)point.X, surface.Height - (int)point.Y);

    private static byte[] Png(SKColor color, int side = Side) => TestAtlas.Png(color, side);

    /// <summary>An atlas of square sprites, each so many pixels wide, at two pixels to the unit.</summary>
    private static SpriteAtlas Atlas(params (string Name, int Pixels, byte[] Png)[] sprites) =>
        TestAtlas.Of([.. sprites.Select(sprite => (sprite.Name, sprite.Pixels / 2f, sprite.Png))]);
}
