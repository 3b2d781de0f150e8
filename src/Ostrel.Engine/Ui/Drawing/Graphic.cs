using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>What a UI object shows. An object has at most one, and it is drawn before the object's children.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle takes the pointer, whatever is drawn in it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Named floats for a shape that reads them.</summary>
    public Material? Material { get; set; }

    /// <summary>Lets a graphic refuse screen points that lie inside its rectangle.</summary>
    protected internal virtual bool AcceptsHit(Vector2 screenPoint) => true;

    /// <summary>The sprite that <see cref="Paint"/> would draw, whose image may have to be decoded first.</summary>
    internal virtual Sprite? PaintedSprite => null;

    /// <param name="area">The rectangle in the painter's space, where y runs down.</param>
    protected internal abstract void Paint(Painter painter, SKRect area);
}

/// <summary>Stretches a picture that is not a sprite over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public SKImage? Texture { get; set; }

    protected internal override void Paint(Painter painter, SKRect area)
    {
        if (Texture is not null)
            painter.Picture(Texture, Texture.Info.Rect, area, Color);
    }
}
