/*
 * Draws signs, sunbeams, a banner and a honey-edged panel from fixed paths in a square of 100
 * units and from overlapping boxes. Each drawing is painted back to front, so later calls cover
 * the inner ends and round tops of earlier ones, and their order matters. The paths and the drip
 * table are static and shared between drawings.
 */
using SkiaSharp;

namespace Ostrel.Content;

public static partial class Shapes
{
    private static readonly SKPath s_tail = SKPath.ParseSvgPathData("M0 0H100L58 92Q50 106 42 92Z");
    private static readonly SKPath s_leftStreamer = SKPath.ParseSvgPathData("M100 0H0L24 50L0 100H100Z");
    private static readonly SKPath s_rightStreamer = SKPath.ParseSvgPathData("M0 0H100L76 50L100 100H0Z");
    private static readonly SKPath s_rays = Sunbeams(count: 12);

    /// <summary>Widths and depths of the runs of honey and of the gaps between them, in turn.</summary>
    private static readonly (float Width, float Depth)[] s_drips =
    [
        (46, 28), (38, 12), (32, 44), (44, 4), (48, 26), (36, 10), (32, 34), (52, 2), (42, 22), (40, 6), (32, 32), (48, 2),
        (44, 22), (40, 8), (30, 36), (46, 2), (48, 26), (36, 12), (32, 44), (42, 6), (46, 28),
    ];

    /// <summary>
    /// Must stay below s_drips, because static initializers run in textual order. The widths add up
    /// to 854.
    /// </summary>
    private static readonly float s_dripsWidth = s_drips.Sum(drip => drip.Width);

    public static Shape Cross { get; } = Mark("M28 28L72 72M72 28L28 72");

    public static Shape Tick { get; } = Mark("M22 54L42 72L78 30");

    public static Shape Plus { get; } = Mark("M50 22V78M22 50H78");

    public static Shape ArrowLeft { get; } = Mark("M60 22L32 50L60 78");

    public static Shape ArrowRight { get; } = Mark("M40 22L68 50L40 78");

    /// <summary>A thick outlined sign, from SVG path data in a square of 100 units.</summary>
    public static Shape Mark(string pathData)
    {
        var path = SKPath.ParseSvgPathData(pathData);
        return (painter, area, color) =>
        {
            // The narrower stroke on top leaves (32 - 17) / 2 = 7.5 units of ink showing on either
            // side.
            painter.StrokePath(path, area, 32, Tone.Ink);
            painter.StrokePath(path, area, 17, color);
        };
    }

    /// <summary>Sunbeams, to lie behind something new.</summary>
    public static void Rays(Painter painter, SKRect area, Color color)
    {
        painter.FillPath(s_rays, area, color);
        painter.Box(area.Shrunk(area.Height / 7), Round, color.Lighter(0.3f));
        painter.Box(area.Shrunk(area.Height / 4.5f), Round, color.Lighter(0.7f));
    }

    /// <summary>A banner whose ends hang out behind it, beyond the area.</summary>
    public static void Ribbon(Painter painter, SKRect area, Color color)
    {
        const float Reach = 66, Sag = 26;
        float side = area.Height - Sag;
        // At a height of 124, side is 98, so each streamer reaches 66 beyond the area and 32 back
        // under it, where the key drawn last covers its end.
        Streamer(s_leftStreamer, area.Left - Reach);
        Streamer(s_rightStreamer, area.Right + Reach - side);
        Key(painter, area, 26, color);

        void Streamer(SKPath path, float left)
        {
            var end = SKRect.Create(left, area.Top + 1.4f * Sag, side, side);
            painter.FillPath(path, end, color.Shaded());
            // The width is in the path's units, so dividing by side keeps the line as thick as
            // Outline at any size.
            painter.StrokePath(path, end, Outline * 100 / side, Tone.Ink);
        }
    }

    /// <summary>A panel with honey running down from its top edge.</summary>
    public static void HoneyPanel(Painter painter, SKRect area, Color color)
    {
        const float Radius = 52, Band = 112, Underside = 7;
        Slab(painter, area, Radius, color, Lip);

        var band = area.Shrunk(Outline / 2) with { Bottom = area.Top + Band };
        painter.Box(band, Radius - Outline / 2, Tone.Gold);
        painter.Box(band with { Top = band.MidY }, Tone.Gold);
        // Gold runs over amber ones that hang 7 lower leave an amber underside. The arches then
        // cut into the band: amber first, then the panel's colour 7 lower, which leaves an amber
        // rim along each top.
        Drips(painter, band, runs: true, Underside, Palette.Amber);
        Drips(painter, band, runs: true, 0, Tone.Gold);
        Drips(painter, band, runs: false, 0, Palette.Amber);
        Drips(painter, band, runs: false, Underside, color);
        painter.Box(SKRect.Create(band.Left + 34, band.Top + 18, 70, 14), Round, Tone.Gold.Lighter(0.55f));
        // The band covers the inner half of the outline that Slab drew, so it is drawn again.
        painter.Border(area, Radius, Outline, Tone.Ink);
    }

    private static SKPath Sunbeams(int count)
    {
        using var beams = new SKPathBuilder();
        for (int i = 0; i < count; i++)
        {
            beams.MoveTo(50, 50);
            // Of 12 beams, one starts every 30 degrees and sweeps about 15.8. Without a forced
            // move, a line joins the centre to the arc and makes a wedge.
            beams.ArcTo(SKRect.Create(100, 100), 360f * i / count, 190f / count, forceMoveTo: false);
            beams.Close();
        }
        return beams.Detach();
    }

    /// <summary>Draws either the runs that hang from the band's lower edge or the arches between them, each as an upright pill.</summary>
    private static void Drips(Painter painter, SKRect band, bool runs, float lower, Color color)
    {
        float left = band.Left, edge = band.Bottom, stretch = band.Width / s_dripsWidth;
        for (int i = 0; i < s_drips.Length; i++)
        {
            var (width, depth) = (s_drips[i].Width * stretch, s_drips[i].Depth);
            // Even entries are runs, and the odd count puts one at both ends. A run starts its own
            // width above the edge, which hides its round top in the band. Unstretched, the first
            // run spans 46 above to 28 below, the first arch 31 above to 19 below.
            if (runs && i % 2 == 0)
                painter.Box(new SKRect(left, edge - width, left + width, edge + depth + lower), Round, color);
            else if (!runs && i % 2 == 1)
                painter.Box(new SKRect(left, edge - width / 2 - depth + lower, left + width, edge + width / 2 + lower), Round, color);
            // Skipped entries advance it too, so that runs and arches line up across the passes.
            left += width;
        }
    }
}
