using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ostrel.Bake;

/// <summary>Draws a sprite's source to a PNG image.</summary>
internal static class SpritePainter
{
    // Small sprites get twice their native pixels, for dense screens and for forms that enlarge them.
    private const float SmallSprite = 512;
    private const int RimStamps = 16;

    // The rim is shifted down by this share of its width, like the lip under the forms' panels.
    private const float RimDrop = 0.4f;

    private static readonly XNamespace s_svg = "http://www.w3.org/2000/svg";

    // The SVG parser fills shared caches as it goes.
    private static readonly Lock s_parser = new();

    public static byte[] Paint(SpriteSource source)
    {
        float density = MathF.Max(source.Size.X, source.Size.Y) <= SmallSprite ? 2 : 1;
        var pixels = new SKImageInfo((int)MathF.Round(source.Size.X * density), (int)MathF.Round(source.Size.Y * density));
        using var surface = SKSurface.Create(pixels);
        using (var svg = Parse(source, pixels.Size))
            surface.Canvas.DrawPicture(svg.Picture);
        if (source.Rim > 0)
            DrawRim(surface, source.Rim * density, source.Ink);

        using var pixmap = surface.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    private static SKSvg Parse(SpriteSource source, SKSizeI pixels)
    {
        var document = new XElement(source.Svg);
        foreach (var element in document.DescendantsAndSelf())
            element.Name = s_svg + element.Name.LocalName;
        document.SetAttributeValue("width", pixels.Width);
        document.SetAttributeValue("height", pixels.Height);
        try
        {
            lock (s_parser)
                return SKSvg.CreateFromSvg(document.ToString());
        }
        catch (Exception error)
        {
            throw source.Svg.Fault($"The sprite can't be drawn: {error.Message}");
        }
    }

    /// <summary>Stamps the silhouette in a ring behind the drawing.</summary>
    private static void DrawRim(SKSurface surface, float width, SKColor ink)
    {
        var canvas = surface.Canvas;
        using var drawing = surface.Snapshot();
        canvas.DrawColor(ink, SKBlendMode.SrcIn);
        using var silhouette = surface.Snapshot();
        for (int stamp = 0; stamp < RimStamps; stamp++)
        {
            // At whole pixels a stamp is a plain copy, many times quicker than a filtered one.
            var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / RimStamps);
            canvas.DrawImage(silhouette, MathF.Round(cos * width), MathF.Round((sin + RimDrop) * width), SKSamplingOptions.Default);
        }
        canvas.DrawImage(drawing, 0, 0, SKSamplingOptions.Default);
    }
}
