using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>One weight of the game's typeface. It is measured and shaped at one size, and scaled when it is drawn.</summary>
public sealed class Typeface
{
    /// <summary>The size at which <see cref="Font"/> measures and shapes.</summary>
    internal const float Em = 100;

    /// <summary>The height of a capital letter, in ems.</summary>
    internal const float CapHeight = 0.714f;

    private Typeface(string weight)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf");
        using var data = SKData.Create(file);
        Font = new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public static Typeface SemiBold { get; } = new(nameof(SemiBold));

    public static Typeface Bold { get; } = new(nameof(Bold));

    public static Typeface ExtraBold { get; } = new(nameof(ExtraBold));

    internal SKFont Font { get; }
}
