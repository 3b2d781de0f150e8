using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A picture with a native size in canvas units. Its image may have more pixels than that, to stay sharp when enlarged.</summary>
public sealed class Sprite
{
    /// <summary>A decoded image that nothing has used for this long is let go, and decoded again when it is next wanted.</summary>
    private const long KeptMilliseconds = 15_000;

    private const long MillisecondsBetweenSweeps = 1_000;

    private static readonly List<Sprite> s_decoded = [];
    private static long s_nextSweep;

    private readonly Func<SKImage>? _decode;
    private SKImage? _image;
    private Lazy<SKImage>? _decoding;
    private bool _failedAhead;
    private long _lastUsed;

    /// <summary>A sprite over an image made at run time, one pixel to the unit. It keeps the image.</summary>
    public Sprite(string name, SKImage image)
        : this(name, new Vector2(image.Width, image.Height), default, (long)image.Width * image.Height, decode: null) => _image = image;

    /// <param name="pixels">How many pixels the image has once decoded.</param>
    internal Sprite(string name, Vector2 size, SpriteBorder border, long pixels, Func<SKImage>? decode)
    {
        Name = name;
        Size = size;
        Border = border;
        Pixels = pixels;
        _decode = decode;
    }

    /// <summary>
    /// Filters within the nearest mipmap, which keeps outlines clean however small a sprite is drawn. Blending two mipmaps as
    /// well looks no different at these sizes, and would take the UI nearly twice as long to draw.
    /// </summary>
    public static SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public string Name { get; }

    public Vector2 Size { get; }

    public SpriteBorder Border { get; }

    /// <summary>
    /// The whole image is this sprite. It is decoded on first use, so layout and hit tests never pay for it, and let go when it
    /// has long been unused: a picture of the loading screen or the map needn't stay in memory for the rest of the game. When
    /// it is being decoded on the decoder's thread, this waits for that.
    /// </summary>
    /// <remarks>Use the image at once, and keep no reference to it.</remarks>
    public SKImage Image
    {
        get
        {
            Lazy<SKImage> decoding;
            lock (s_decoded)
            {
                _lastUsed = Environment.TickCount64;
                if (_image is not null)
                    return _image;
                decoding = _decoding ??= new Lazy<SKImage>(_decode!);
            }
            return Keep(decoding);
        }
    }

    public float PixelsPerUnit => Image.Width / Size.X;

    /// <summary>How many pixels the decoded image has, which is what decoding it costs.</summary>
    internal long Pixels { get; }

    /// <summary>
    /// Whether nothing is left to decode ahead: the image is decoded, or its decoding ahead has failed, and whoever wants it next
    /// hears why.
    /// </summary>
    internal bool IsDecodedOrFailed
    {
        get
        {
            lock (s_decoded)
                return _image is not null || _failedAhead;
        }
    }

    public override string ToString() => Name;

    /// <summary>Has the decoder's thread decode the image, unless it is decoded or being decoded.</summary>
    internal void DecodeAhead()
    {
        Lazy<SKImage> decoding;
        lock (s_decoded)
        {
            if (_image is not null || _decoding is not null)
                return;
            decoding = _decoding = new Lazy<SKImage>(_decode!);
        }
        PictureDecoder.Queue(() =>
        {
            try
            {
                Keep(decoding);
            }
            catch (Exception)
            {
                // Whoever draws the sprite next decodes it on its own thread, and hears why it can't be.
                lock (s_decoded)
                {
                    _failedAhead = true;
                    if (_decoding == decoding)
                        _decoding = null;
                }
            }
        });
    }

    /// <summary>Lets go of the images that haven't been used for a while. It looks about once a second, however often it is called.</summary>
    internal static void ReleaseUnused() => ReleaseUnused(Environment.TickCount64);

    /// <param name="now">In the milliseconds of <see cref="Environment.TickCount64"/>.</param>
    internal static void ReleaseUnused(long now)
    {
        lock (s_decoded)
        {
            if (now < s_nextSweep)
                return;

            s_nextSweep = now + MillisecondsBetweenSweeps;
            s_decoded.RemoveAll(sprite =>
            {
                if (now - sprite._lastUsed < KeptMilliseconds)
                    return false;
                sprite._image!.Dispose();
                sprite._image = null;
                return true;
            });
        }
    }

    /// <summary>Decodes the image on this thread, or waits for the thread that already does; the first to finish keeps it.</summary>
    private SKImage Keep(Lazy<SKImage> decoding)
    {
        var image = decoding.Value;
        lock (s_decoded)
        {
            if (_decoding == decoding)
            {
                (_image, _decoding, _lastUsed) = (image, null, Environment.TickCount64);
                s_decoded.Add(this);
            }
            return image;
        }
    }
}
