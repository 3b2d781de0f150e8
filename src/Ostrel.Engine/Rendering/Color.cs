using System.Globalization;

namespace Ostrel.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits);
        color = digits.Length == 8 ? Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f) : Hex(bits);
        return isHex && digits.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
