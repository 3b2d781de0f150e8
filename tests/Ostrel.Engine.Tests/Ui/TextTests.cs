/*
 * Checks how rich text breaks, shrinks, finds its links and is drawn. The layout tests put a label
 * in a box of known size and read back its measures; the others show it under the canvas and probe
 * it by screen point or by pixel. No test here steps the world, so a label's measures must be up
 * to date whenever they are read.
 */
using SkiaSharp;

namespace Ostrel.Engine.Tests;

public sealed class TextTests : UiTest
{
    [Theory]
    [InlineData("Honey", true, 1, false)]
    [InlineData("Honey honey honey", false, 1, true)]
    [InlineData("Honey honey honey", true, 3, false)]
    [InlineData("A\n\nB", false, 3, false)]
    [InlineData("Honeyhoneyhoney", true, 2, true)]
    [InlineData("<color=#FF0000><link=\"a long address\">Honey</link></color>", true, 1, false)]
    [InlineData("", true, 1, false)]
    public void Lines_break_at_blanks_and_what_does_not_fit_is_reported(string text, bool wraps, int lines, bool overflows)
    {
        var label = new RichText { Text = text, FontSize = 40, Wraps = wraps };
        Box(200, 0, label, new ContentSizeFitter { FitsHeight = true });
        // A line at font size 40 is 50 units high, so three lines give 150. Empty text still takes
        // up one line.
        Assert.Equal((lines * 50, overflows), (label.RectTransform.Size.Y, label.Overflows));
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_minimum()
    {
        var label = new RichText { Text = "Honey honey honey", FontSize = 40, MinFontSize = 26, Wraps = true };
        var rect = RectOf(Box(300, 40, label));
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize, 27, 39);

        rect.SizeDelta = new(150, 40);
        Assert.Equal((26, true), (label.ShownFontSize, label.Overflows));
    }

    [Fact]
    public void A_link_is_found_only_under_its_own_words()
    {
        var label = new RichText { Text = "Read\n<link=\"terms\">this</link> first", FontSize = 40, Alignment = Align.TopLeft };
        Show(Filling(label));
        // The y axis points up, so 1920 - 75 lies 75 below the top, within the second line (50 to
        // 100).
        Assert.Equal("terms", label.FindLink(new(30, 1920 - 75)));
        Assert.Null(label.FindLink(new(30, 1920 - 25)));
        Assert.Null(label.FindLink(new(130, 1920 - 75)));
        Assert.Null(label.FindLink(Middle));
    }

    [Fact]
    public void Colour_tags_outlines_and_inline_sprites_are_drawn_in_reading_order()
    {
        using var pixels = new SKBitmap(4, 4);
        pixels.Erase(SKColors.Blue);
        Show(Filling(new RichText
        {
            Text = "<color=#FF0000>I</color><sprite name=\"icon\">I",
            FontSize = 200,
            Outline = new TextOutline(Green, 0.05f),
            InlineSprites = name => name == "icon" ? new Sprite(name, SKImage.FromBitmap(pixels)) : null,
        }));

        using var bitmap = Draw();
        var across = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, bitmap.Height / 2));
        // The outline's left edge is met first. Filtering drops blended edge pixels, and Distinct
        // keeps the first sight of each colour.
        SKColor[] expected = [SKColors.Lime, SKColors.Red, SKColors.Blue, SKColors.White];
        Assert.Equal(expected, across.Where(expected.Contains).Distinct());
    }
}
