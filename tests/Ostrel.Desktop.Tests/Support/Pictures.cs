using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>Questions about a screenshot whose answers don't depend on the graphics driver's rounding.</summary>
internal static class Pictures
{
    private const int Tolerance = 6;

    public static bool IsNear(this SKColor color, SKColor other) =>
        Math.Abs(color.Red - other.Red) <= Tolerance && Math.Abs(color.Green - other.Green) <= Tolerance
        && Math.Abs(color.Blue - other.Blue) <= Tolerance;

    public static int Count(this SKBitmap picture, Func<SKColor, bool> matches) => picture.Pixels.Count(matches);

    public static int Count(this SKBitmap picture, Color color)
    {
        var wanted = (SKColor)new SKColorF(color.R, color.G, color.B);
        return picture.Count(pixel => pixel.IsNear(wanted));
    }

    /// <summary>How many pixels differ from those of another picture of the same size.</summary>
    public static int Differences(this SKBitmap picture, SKBitmap other) =>
        picture.Pixels.Zip(other.Pixels).Count(pair => !pair.First.IsNear(pair.Second));

    public static SKBitmap Part(this SKBitmap picture, SKRectI area)
    {
        var part = new SKBitmap();
        Assert.True(picture.ExtractSubset(part, area));
        return part;
    }
}
