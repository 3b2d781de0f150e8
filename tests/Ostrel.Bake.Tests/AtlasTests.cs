/*
 * Bakes small SVG sprites with AtlasStep and checks the atlas that comes out, down to single
 * pixels. The constructor lays down the style first, so that the shapes can name its palette
 * colours and classes. Load bakes the sources as they stand at that moment and reads the result
 * back, so a test can change a source and load again.
 */
using SkiaSharp;

namespace Ostrel.Bake.Tests;

public sealed class AtlasTests : BakeTest
{
    private const string Square = "<svg><rect x='20' y='20' width='60' height='60' fill='honey' class='flat'/></svg>";
    private static readonly SKColor s_honey = new(0xFFFFB81F), s_ink = new(0xFF4A2C18);

    public AtlasTests() => Write("sprites/style.xml", """
        <style>
          <atlases>Empty</atlases>
          <palette ink="#4A2C18" honey="#FFB81F" sky="#5DB9EE" />
          <defaults stroke="ink" />
          <icon viewBox="0 0 100 100" width="50" height="50" data-rim="4" />
          <classes><flat stroke="none" /></classes>
        </style>
        """);

    [Fact]
    public void Sprites_keep_their_names_sizes_borders_and_colours()
    {
        Write("sprites/Main/Icon.svg", Square);
        Write("sprites/Main/进度条2.svg", "<svg viewBox='0 0 40 10' width='80' height='20' data-slice='1 2 3 4'/>");

        var atlas = Load("Main");

        // The slice is in viewBox units: 40 units shown 80 wide double 1 2 3 4 to 2 4 6 8.
        var bar = atlas.GetSprite("进度条2")!;
        Assert.Equal((new Vector2(80, 20), new SpriteBorder(2, 4, 6, 8), 2), (bar.Size, bar.Border, bar.PixelsPerUnit));
        var icon = atlas.GetSprite("Icon")!;
        // The square starts at x 20 and its rim of 4 reaches out to 16, so 17 is ink and 14 is
        // clear.
        Assert.Equal((s_honey, s_ink, 0), (Pixel(icon, 50, 50), Pixel(icon, 17, 50), Pixel(icon, 14, 50).Alpha));
        Assert.Null(atlas.GetSprite("Missing"));
        Assert.Empty(Load("Empty").Sprites);
    }

    [Fact]
    public void A_sprite_follows_the_one_it_uses_in_another_atlas()
    {
        Write("sprites/Main/Icon.svg", Square);
        Write("sprites/Other/Badge.svg", "<svg><use href='../Main/Icon.svg' transform='scale(.5)'/></svg>");
        // At half scale the square covers 10 to 40, so 15 and, further down, 35 both lie inside
        // it.
        Assert.Equal(s_honey, Pixel(Load("Other").GetSprite("Badge")!, 15, 15));

        // Only the icon changes, so the badge must be made again because of a file it refers to.
        Write("sprites/Main/Icon.svg", Square.Replace("honey", "sky-lit"));
        var badge = Load("Other").GetSprite("Badge")!;
        // The palette's honey has a blue of 31 and its sky 238, so more than 200 shows that the
        // new colour came through.
        Assert.True(Pixel(badge, 15, 15).Blue > Pixel(badge, 35, 35).Blue && Pixel(badge, 35, 35).Blue > 200);
    }

    [Theory]
    [InlineData("<rect fill='hony'/>", "'hony'")]
    [InlineData("<rect class='flta'/>", "'flta'")]
    [InlineData("<text/>", "<text>")]
    [InlineData("<path d='M1 1 X'/>", "path")]
    [InlineData("<use href='Gone.svg'/>", "Gone.svg")]
    [InlineData("<use href='Bad.svg'/>", "in turn")]
    [InlineData("<rect x=1/>", "token")]
    public void A_bad_sprite_is_reported_with_its_line(string shape, string words)
    {
        Write("sprites/Main/Bad.svg", $"<svg>\n<g/>\n{shape}\n</svg>");

        AssertFault(new AtlasStep(), "sprites/Main/Bad.svg", 3, words);
    }

    [Fact]
    public void An_image_long_unused_is_let_go_and_decoded_again_when_wanted()
    {
        Write("sprites/Main/Icon.svg", Square);
        var icon = Load("Main").GetSprite("Icon")!;
        using var made = SKImage.Create(new SKImageInfo(4, 4));
        var madeAtRunTime = new Sprite("Made", made);
        var (decoded, kept) = (icon.Image, madeAtRunTime.Image);

        // The time is passed in, in milliseconds, so the test need not wait for the image to grow
        // old.
        Sprite.ReleaseUnused(Environment.TickCount64 + 1_000);
        Assert.Same(decoded, icon.Image);

        Sprite.ReleaseUnused(Environment.TickCount64 + 60_000);
        Assert.NotSame(decoded, icon.Image);
        Assert.Equal(s_honey, Pixel(icon, 50, 50));
        // This sprite was made from an image and not loaded from an atlas, so it must keep the one
        // it was given.
        Assert.Same(kept, madeAtRunTime.Image);
    }

    [Fact]
    public void A_damaged_atlas_is_refused()
    {
        Write("sprites/Main/Icon.svg", Square);
        byte[] good = BakeAndRead(new AtlasStep(), "Res/Atlas/Main.atlas"), flipped = [.. good];
        flipped[good.Length / 2] ^= 1;

        // An empty file, one cut after 9 bytes, one without its last byte, and one with a single
        // bit flipped.
        Assert.All([[], good[..9], good[..^1], flipped],
            (byte[] file) => Assert.Throws<InvalidDataException>(() => SpriteAtlas.Load(file)));
    }

    private SpriteAtlas Load(string atlas) => SpriteAtlas.Load(BakeAndRead(new AtlasStep(), $"Res/Atlas/{atlas}.atlas"));

    private static SKColor Pixel(Sprite sprite, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(sprite.Image);
        return bitmap.GetPixel(x, y);
    }
}
