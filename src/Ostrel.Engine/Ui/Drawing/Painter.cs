using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>
/// Draws for one graphic at a time, in canvas units from its pivot with y running down. Every colour is faded and greyed as the
/// graphic's ancestors ask, so that no effect needs a layer of its own.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly Vector3 s_greyWeights = new Vector3(0.3f, 0.59f, 0.11f) * 0.8f;
    private static readonly Vector3 s_greyLift = new(0.2f, 0.185f, 0.16f);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _picture = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private Inheritance _inherited;
    private (Color Tint, bool Grey) _pictureFilter = (Color.White, false);

    internal Painter() { }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>A box with square corners and hard edges, which meets its neighbours without a seam.</summary>
    public void Box(SKRect area, Color color)
    {
        _fill.IsAntialias = false;
        Canvas.DrawRect(area, Fill(color));
        _fill.IsAntialias = true;
    }

    /// <summary>A box with rounded corners; a pill or a disc when the radius is more than it has room for.</summary>
    public void Box(SKRect area, float radius, Color color) => RoundRect(area, radius, Fill(color));

    /// <summary>The band of that width inside the edge of a rounded box.</summary>
    public void Border(SKRect area, float radius, float width, Color color) =>
        RoundRect(SKRect.Inflate(area, -width / 2, -width / 2), radius - width / 2, Stroke(color, width));

    /// <summary>Fills a path that was drawn in a square of 100 units, stretched over the area.</summary>
    public void FillPath(SKPath path, SKRect area, Color color) => Path(path, area, Fill(color));

    /// <summary>Strokes a path that was drawn in a square of 100 units; the width is in those units too.</summary>
    public void StrokePath(SKPath path, SKRect area, float width, Color color) => Path(path, area, Stroke(color, width));

    /// <summary>Stretches a sprite over the area. Its border keeps its size, unless the area is too small for that.</summary>
    public void Sprite(Sprite sprite, SKRect area, Color tint)
    {
        var (image, border) = (sprite.Image, sprite.Border);
        if (border == default)
        {
            Picture(image, image.Info.Rect, area, tint);
            return;
        }

        float pixels = sprite.PixelsPerUnit;
        float squeeze = MathF.Min(1, MathF.Min(area.Width / (border.Left + border.Right), area.Height / (border.Top + border.Bottom)));
        ReadOnlySpan<float> u = [0, border.Left * pixels, image.Width - border.Right * pixels, image.Width];
        ReadOnlySpan<float> v = [0, border.Top * pixels, image.Height - border.Bottom * pixels, image.Height];
        ReadOnlySpan<float> x = [area.Left, area.Left + border.Left * squeeze, area.Right - border.Right * squeeze, area.Right];
        ReadOnlySpan<float> y = [area.Top, area.Top + border.Top * squeeze, area.Bottom - border.Bottom * squeeze, area.Bottom];
        for (int slice = 0; slice < 9; slice++)
        {
            var (j, i) = Math.DivRem(slice, 3);
            Picture(image, new SKRect(u[i], v[j], u[i + 1], v[j + 1]), new SKRect(x[i], y[j], x[i + 1], y[j + 1]), tint);
        }
    }

    public void Dispose()
    {
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
    }

    internal void Paint(SKCanvas canvas, Screen screen, List<ShownGraphic> graphics)
    {
        Canvas = canvas;
        int untouched = canvas.Save();
        var clip = new Rect(Vector2.Zero, screen.Size);
        foreach (var (graphic, inherited) in graphics)
        {
            if (inherited.Clip != clip)
            {
                clip = inherited.Clip;
                canvas.RestoreToCount(untouched);
                canvas.Save();
                canvas.ClipRect(SKRect.Create(clip.X, screen.Height - clip.Max.Y, clip.Width, clip.Height));
            }

            var (m, rect) = (inherited.ToScreen, graphic.RectTransform.ArrangedRect);
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, screen.Height - m.M32, 0, 0, 1));
            _inherited = inherited;
            graphic.Paint(this, SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height));
        }
        canvas.RestoreToCount(untouched);
        Engine.Sprite.ReleaseUnused();
    }

    internal void Picture(SKImage image, SKRect source, SKRect area, Color tint)
    {
        var wanted = (tint.WithAlpha(1), _inherited.Grey);
        if (wanted != _pictureFilter)
        {
            _pictureFilter = wanted;
            using var filter = wanted == (Color.White, false) ? null : SKColorFilter.CreateColorMatrix(TintMatrix(tint));
            _picture.ColorFilter = filter;
        }
        _picture.ColorF = new SKColorF(1, 1, 1, tint.A * _inherited.Alpha);
        Canvas.DrawImage(image, source, area, Engine.Sprite.Sampling, _picture);
    }

    internal void Triangles(SKPoint[] corners, Color color)
    {
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, Fill(color));
    }

    internal SKPaint Fill(Color color)
    {
        _fill.ColorF = Shade(color);
        return _fill;
    }

    internal SKPaint Stroke(Color color, float width)
    {
        (_stroke.ColorF, _stroke.StrokeWidth) = (Shade(color), width);
        return _stroke;
    }

    private void RoundRect(SKRect area, float radius, SKPaint paint)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;

        radius = Math.Clamp(radius, 0, MathF.Min(area.Width, area.Height) / 2);
        Canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private void Path(SKPath path, SKRect area, SKPaint paint)
    {
        const float Square = 100;
        Canvas.Save();
        Canvas.Concat(SKMatrix.CreateScaleTranslation(area.Width / Square, area.Height / Square, area.Left, area.Top));
        Canvas.DrawPath(path, paint);
        Canvas.Restore();
    }

    private SKColorF Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (_inherited.Grey)
            rgb = new Vector3(Vector3.Dot(rgb, s_greyWeights)) + s_greyLift;
        return new SKColorF(rgb.X, rgb.Y, rgb.Z, color.A * _inherited.Alpha);
    }

    /// <summary>Does to the pixels of a tinted picture what <see cref="Shade"/> does to a colour.</summary>
    private float[] TintMatrix(Color tint)
    {
        if (!_inherited.Grey)
            return [tint.R, 0, 0, 0, 0, 0, tint.G, 0, 0, 0, 0, 0, tint.B, 0, 0, 0, 0, 0, 1, 0];

        var (w, lift) = (s_greyWeights * new Vector3(tint.R, tint.G, tint.B), s_greyLift);
        return [w.X, w.Y, w.Z, 0, lift.X, w.X, w.Y, w.Z, 0, lift.Y, w.X, w.Y, w.Z, 0, lift.Z, 0, 0, 0, 1, 0];
    }
}
