using SkiaSharp;

namespace Ostrel.Content;

/// <summary>The surfaces of the theme. They are drawn from rounded boxes at the screen's own sharpness, in their image's colour.</summary>
public static partial class Shapes
{
    public const float Outline = 6;

    /// <summary>The side of a button that shows below its face.</summary>
    public const float Lip = 12;

    private const float Round = float.MaxValue;

    public static void Flat(Painter painter, SKRect area, Color color) => painter.Box(area, color);

    public static Shape Rounded(float radius = Round) => (painter, area, color) => painter.Box(area, radius, color);

    /// <summary>Only a line, along the inside of the area's edge.</summary>
    public static Shape Outlined(float radius, float width) => (painter, area, color) => painter.Border(area, radius, width, color);

    /// <summary>A large outlined board.</summary>
    public static void Panel(Painter painter, SKRect area, Color color) => Slab(painter, area, 44, color, Lip);

    /// <summary>A light sheet that lies on a panel or in a well.</summary>
    public static void Card(Painter painter, SKRect area, Color color)
    {
        const float Radius = 30, Edge = 4, Depth = 7;
        var edge = Color.Lerp(color.Shaded(), Palette.Earth, 0.55f);
        painter.Box(Foot(area, Radius + Depth), Radius, edge);
        painter.Box(area.Shrunk(Edge / 2, Edge / 2, Edge / 2, Edge + Depth), Radius - Edge / 2, color);
        painter.Border(area, Radius, Edge, edge);
    }

    /// <summary>A hollow in a panel or a card.</summary>
    public static void Well(Painter painter, SKRect area, Color color)
    {
        const float Radius = 28, Depth = 6;
        var rim = Color.Lerp(color, color.Shaded(), 0.6f);
        painter.Box(area with { Bottom = MathF.Min(area.Bottom - Depth, area.Top + 2 * Radius + Depth) }, Radius, rim);
        painter.Box(area.Shrunk(0, Depth, 0, 0), Radius, color);
    }

    /// <summary>A glossy key with a lip.</summary>
    public static void Key(Painter painter, SKRect area, Color color) => Key(painter, area, MathF.Min(area.Height * 0.3f, 44), color);

    public static void RoundKey(Painter painter, SKRect area, Color color) => Key(painter, area, area.Height / 2, color);

    /// <summary>An outlined pill: a badge, or the track of a bar.</summary>
    public static void Pill(Painter painter, SKRect area, Color color)
    {
        const float Edge = 5;
        painter.Box(area, Round, Tone.Ink.WithAlpha(color.A));
        painter.Box(area.Shrunk(Edge), Round, color);
    }

    /// <summary>What fills a bar.</summary>
    public static void Liquid(Painter painter, SKRect area, Color color)
    {
        float unit = area.Height / 10;
        painter.Box(area, Round, Color.Lerp(color, color.Shaded(), 0.7f));
        painter.Box(area.Shrunk(unit / 2, 0, unit / 2, 2 * unit), Round, color);
        painter.Box(area.Shrunk(4 * unit, 1.5f * unit, 4 * unit, 6.3f * unit), Round, Color.White.WithAlpha(0.45f * color.A));
    }

    /// <summary>A speech bubble. Its tail hangs below the middle of the area.</summary>
    public static void Bubble(Painter painter, SKRect area, Color color)
    {
        const float TailWidth = 48, TailHeight = 28;
        var tail = SKRect.Create(area.MidX - TailWidth / 2, area.Bottom - Outline, TailWidth, TailHeight);
        Slab(painter, area, MathF.Min(34, area.Height / 2), color, lip: 0);
        painter.FillPath(s_tail, tail, Tone.Ink);
        painter.FillPath(s_tail, SKRect.Create(tail.Left + Outline, tail.Top - 2, TailWidth - 2 * Outline, TailHeight - Outline), color);
    }

    public static SKRect Shrunk(this SKRect area, float all) => SKRect.Inflate(area, -all, -all);

    public static SKRect Shrunk(this SKRect area, float left, float top, float right, float bottom) =>
        new(area.Left + left, area.Top + top, area.Right - right, area.Bottom - bottom);

    private static void Key(Painter painter, SKRect area, float radius, Color color)
    {
        const float Margin = 7;
        Slab(painter, area, radius, color, MathF.Min(Lip, area.Height / 10));
        var face = area.Shrunk(Outline + Margin);
        float inset = MathF.Max(0, radius - area.Height * 0.3f) * 0.5f;
        var gloss = new SKRect(face.Left + inset, face.Top - 1, face.Right - inset, face.MidY - Lip / 2);
        painter.Box(gloss, radius - Outline - Margin, color.Lighter(0.26f));
    }

    /// <summary>An outlined face above its lip and its shadow. Only the face covers the whole area, which spares a slow driver.</summary>
    private static void Slab(Painter painter, SKRect area, float radius, Color color, float lip)
    {
        const float ShadowDepth = 8;
        var shadow = Foot(area, radius + ShadowDepth);
        shadow.Offset(0, ShadowDepth);
        painter.Box(shadow, radius, Tone.Ink.WithAlpha(0.22f));

        var inside = area.Shrunk(Outline / 2);
        painter.Box(Foot(inside, radius + lip), radius - Outline / 2, color.Shaded());
        painter.Box(inside.Shrunk(0, 0, 0, lip > 0 ? lip + Outline / 2 : 0), radius - Outline / 2, color);
        painter.Border(area, radius, Outline, Tone.Ink);
    }

    /// <summary>The lowest part of an area that still has room for corners of that radius.</summary>
    private static SKRect Foot(SKRect area, float radius) => area with { Top = MathF.Max(area.Top, area.Bottom - 2 * radius) };
}
