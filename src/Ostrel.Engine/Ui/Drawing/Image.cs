using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Paints a figure into an area in a colour, at the screen's own sharpness.</summary>
public delegate void Shape(Painter painter, SKRect area, Color color);

/// <summary>Shows a sprite tinted by its colour or, while it has none, a shape. A sprite with a border is sliced.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public Shape? Shape { get; set; }

    /// <summary>Whether a sprite is fitted into the rectangle rather than stretched over it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share of the image that shows, from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    internal override Sprite? PaintedSprite => FillAmount > 0 ? Sprite : null;

    private bool KeepsItsCorners => Sprite is null || Sprite.Border != default;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Size;
    }

    protected internal override void Paint(Painter painter, SKRect area)
    {
        if (PreserveAspect && !KeepsItsCorners)
            area = area.AspectFit(new SKSize(Sprite!.Size.X, Sprite.Size.Y));

        if (FillAmount == 1)
            PaintWhole(painter, area);
        else if (FillAmount > 0)
        {
            using var clipped = new SKAutoCanvasRestore(painter.Canvas);
            PaintWhole(painter, ClipToFill(painter.Canvas, area));
        }
    }

    /// <summary>Returns the area to paint the whole image in.</summary>
    private SKRect ClipToFill(SKCanvas canvas, SKRect area)
    {
        // A bar keeps its rounded end for as long as it has room for one.
        var filled = area with { Right = area.Left + area.Width * FillAmount };
        if (KeepsItsCorners && filled.Width >= filled.Height)
            return filled;
        canvas.ClipRect(filled);
        return area;
    }

    private void PaintWhole(Painter painter, SKRect area)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, area, Color);
        else
            Shape?.Invoke(painter, area, Color);
    }
}
