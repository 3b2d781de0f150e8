using SkiaSharp;

namespace Ostrel;

/// <summary>Paints one-pixel strokes with the mouse into the picture of a UI image, for trying out a drawing surface.</summary>
public sealed class DrawLines : Behaviour
{
    public Image? canvasImage;
    public Color lineColor = Color.Black;

    /// <summary>Kept for the scene's settings; strokes are one pixel wide.</summary>
    public int lineWidth = 5;

    private SKBitmap? _texture;
    private Vector2? _lastPosition;

    /// <summary>The pixels of a line from one point to another, both included, by Bresenham's algorithm.</summary>
    public static IEnumerable<(int X, int Y)> Bresenham(int x0, int y0, int x1, int y1)
    {
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int stepX = x0 < x1 ? 1 : -1, stepY = y0 < y1 ? 1 : -1;
        for (int error = dx + dy; ;)
        {
            yield return (x0, y0);
            if (x0 == x1 && y0 == y1)
                yield break;

            int twice = 2 * error;
            if (twice >= dy)
                (error, x0) = (error + dy, x0 + stepX);
            if (twice <= dx)
                (error, y0) = (error + dx, y0 + stepY);
        }
    }

    /// <summary>Gives the image a one-pixel picture of the line colour to paint on. Nothing calls it.</summary>
    public void start()
    {
        if (canvasImage is null)
            return;
        using var pixel = new SKBitmap(1, 1);
        pixel.SetPixel(0, 0, ToSkia(lineColor));
        canvasImage.Sprite = new Sprite("Canvas", SKImage.FromBitmap(pixel));
        _texture = null;
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.MousePressed)
            _lastPosition = input.MousePosition;
        if (_lastPosition is not { } last || canvasImage?.Sprite is not { } sprite)
            return;

        var texture = _texture ??= SKBitmap.FromImage(sprite.Image);
        var (from, to) = (ToPixel(texture, last), ToPixel(texture, input.MousePosition));
        var color = ToSkia(lineColor);
        foreach (var (x, y) in Bresenham(from.X, from.Y, to.X, to.Y))
        {
            if (x >= 0 && y >= 0 && x < texture.Width && y < texture.Height)
                texture.SetPixel(x, y, color);
        }

        canvasImage.Sprite = new Sprite(sprite.Name, SKImage.FromBitmap(texture));
        _lastPosition = input.MouseReleased ? null : input.MousePosition;
    }

    protected override void OnDestroy() => _texture?.Dispose();

    /// <summary>Screen points count from the bottom left, pixels from the top left.</summary>
    private (int X, int Y) ToPixel(SKBitmap texture, Vector2 screenPoint) =>
        ((int)(screenPoint.X * texture.Width / World.Screen.Width),
            (int)((World.Screen.Height - screenPoint.Y) * texture.Height / World.Screen.Height));

    private static SKColor ToSkia(Color color) => new SKColor(
        (byte)(Math.Clamp(color.R, 0, 1) * 255), (byte)(Math.Clamp(color.G, 0, 1) * 255), (byte)(Math.Clamp(color.B, 0, 1) * 255),
        (byte)(Math.Clamp(color.A, 0, 1) * 255));
}
