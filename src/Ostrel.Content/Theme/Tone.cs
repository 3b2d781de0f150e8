namespace Ostrel.Content;

/// <summary>The colours of the forms, by what they are for.</summary>
public static class Tone
{
    // Surfaces
    public static readonly Color Panel = Palette.Cream;
    public static readonly Color Card = Color.Hex(0xFFFDF6);
    public static readonly Color Well = Color.Hex(0xF3DFB2);
    public static readonly Color Locked = Color.Hex(0xE4DAC6);
    public static readonly Color Dark = Color.Hex(0x6B4426);
    public static readonly Color Dim = Color.Hex(0x24160E).WithAlpha(0.62f);

    // Buttons, bars and badges
    public static readonly Color Go = Color.Hex(0x6CC93F);
    public static readonly Color Gold = Palette.Honey;
    public static readonly Color Info = Color.Hex(0x4FB4F0);
    public static readonly Color Stop = Color.Hex(0xF05A43);
    public static readonly Color Plain = Color.Hex(0xD9B679);

    // Words
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color SoftInk = Color.Hex(0x8C6642);
    public static readonly Color Good = Color.Hex(0x3C9423);
    public static readonly Color Bad = Color.Hex(0xD23B26);

    /// <summary>The colour's own shadow: darker and richer, where adding black would only muddy it.</summary>
    public static Color Shaded(this Color color)
    {
        static float Deepen(float channel) => MathF.Pow(channel, 1.7f) * 0.88f;
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);
    }
}
