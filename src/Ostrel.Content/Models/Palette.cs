/*
 * Names the colours that the models share and mixes shades from them. Each is written in hex, with
 * two digits each for red, green and blue. The fields are set from top to bottom and Products
 * takes several of them, so it must stay below the paints; above them it would pick up colours
 * that are not set yet. Darker and Lighter are extensions, so a model can ask for a shade in place
 * without a new entry here.
 */
namespace Ostrel.Content;

/// <summary>The colours of everything in the valley.</summary>
public static class Palette
{
    // Land and plants
    public static readonly Color Grass = Color.Hex(0x8FCB4E);
    public static readonly Color Meadow = Color.Hex(0xA3D65C);
    public static readonly Color Moss = Color.Hex(0x72B545);
    public static readonly Color Leaf = Color.Hex(0x57A843);
    public static readonly Color Lime = Color.Hex(0x86C443);
    public static readonly Color Pine = Color.Hex(0x3C8F55);
    public static readonly Color Earth = Color.Hex(0xC08A56);
    public static readonly Color Soil = Color.Hex(0x8F613C);
    public static readonly Color Sand = Color.Hex(0xF0D9A4);
    public static readonly Color Straw = Color.Hex(0xF2C85B);
    public static readonly Color Rock = Color.Hex(0xB3A595);
    public static readonly Color Water = Color.Hex(0x4FBDE8);

    // Building stuff
    public static readonly Color Paving = Color.Hex(0xE3DCCB);
    public static readonly Color Stone = Color.Hex(0xC4BDB0);
    public static readonly Color Asphalt = Color.Hex(0x77808F);
    public static readonly Color Wood = Color.Hex(0xB9773F);
    public static readonly Color Plank = Color.Hex(0xDDA866);
    /// <summary>
    /// Also the default hair of a PersonLook and the sponge of the cake's middle tier.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x80512F);
    public static readonly Color Brick = Color.Hex(0xCF7250);
    /// <summary>
    /// LoopBelt.Rails takes this value, so a change here also recolours the belt frames and the
    /// roof of the loading dock.
    /// </summary>
    public static readonly Color Roof = Color.Hex(0xE2573E);
    public static readonly Color Steel = Color.Hex(0xC9D4DE);
    public static readonly Color Iron = Color.Hex(0x8794A8);
    /// <summary>
    /// LoopBelt.Band takes this value too, and it is the default for trousers and the frame of
    /// glasses.
    /// </summary>
    public static readonly Color Slate = Color.Hex(0x46506A);
    public static readonly Color Rubber = Color.Hex(0x33364A);
    public static readonly Color Glass = Color.Hex(0x9ADCF7);
    public static readonly Color Ice = Color.Hex(0xD5F0FA);
    public static readonly Color Glow = Color.Hex(0xFFE9A0);

    // Paint
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF4DA);
    public static readonly Color Honey = Color.Hex(0xFFB81F);
    public static readonly Color Amber = Color.Hex(0xF08A12);
    public static readonly Color Red = Color.Hex(0xE5453B);
    public static readonly Color Pink = Color.Hex(0xFF8FB1);
    public static readonly Color Lavender = Color.Hex(0xA583EA);
    public static readonly Color Plum = Color.Hex(0x7A4FA8);
    public static readonly Color Sky = Color.Hex(0x5DB9EE);
    public static readonly Color Blue = Color.Hex(0x4C7FC4);
    public static readonly Color Teal = Color.Hex(0x2FB3A6);
    public static readonly Color Mint = Color.Hex(0x7FDDB5);
    public static readonly Color Green = Color.Hex(0x4DB35A);
    public static readonly Color Lemon = Color.Hex(0xE9EE55);
    public static readonly Color Caramel = Color.Hex(0xC97B3C);
    public static readonly Color Ink = Color.Hex(0x4A2C18);

    // People
    public static readonly Color Skin = Color.Hex(0xFFCFA3);
    public static readonly Color TanSkin = Color.Hex(0xE0A273);
    public static readonly Color DarkSkin = Color.Hex(0x9A6240);

    /// <summary>Honey, yogurt, pudding, cone, cake and lemonade: a product's colour is at its id less one.</summary>
    public static readonly IReadOnlyList<Color> Products = [Honey, Color.Hex(0x7CC4F5), Caramel, Mint, Pink, Lemon];

    /// <summary>
    /// A share of 0 leaves the colour as it is and 1 gives black; 0.1 goes a tenth of the way.
    /// </summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Color.Black, share);

    /// <summary>
    /// Mixes towards white in the same way: Steel.Lighter(0.4f), the hair of s_mabel, lies four
    /// tenths of the way from Steel to white.
    /// </summary>
    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);
}
