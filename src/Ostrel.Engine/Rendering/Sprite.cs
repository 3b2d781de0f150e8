using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A picture with a native size in canvas units. Its image may have more pixels than that, to stay sharp when enlarged.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKImage> _image;

    /// <summary>A sprite over an image made at run time, one pixel to the unit.</summary>
    public Sprite(string name, SKImage image)
        : this(name, new Vector2(image.Width, image.Height), default, () => image)
    {
    }

    internal Sprite(string name, Vector2 size, SpriteBorder border, Func<SKImage> decode)
    {
        Name = name;
        Size = size;
        Border = border;
        _image = new Lazy<SKImage>(decode);
    }

    /// <summary>Filters through mipmaps, which keeps outlines clean however small a sprite is drawn.</summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Name { get; }

    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    /// <summary>The whole image is this sprite. It is decoded on first use, so layout and hit tests never pay for it.</summary>
    public SKImage Image => _image.Value;

    public float PixelsPerUnit => Image.Width / Size.X;

    public override string ToString() => Name;
}
