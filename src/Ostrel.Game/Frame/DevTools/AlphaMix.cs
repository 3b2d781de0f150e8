using SkiaSharp;

namespace Ostrel;

/// <summary>A test of painting with a brush into a texture: a blank sheet with a test figure, and discs where it is pointed at.</summary>
public sealed class AlphaMix : Behaviour
{
    private const int DiscRadius = 100;
    private const int StampSize = 10;
    private const int PixelsPerUnit = 100;

    public SKBitmap? renderTexture;
    public SKBitmap? brushTexture;
    public SKBitmap? blankTexture;

    /// <summary>Stamps the brush over the disc around a pixel, counted from the top left.</summary>
    public void Draw(int x, int y)
    {
        if (renderTexture is null || brushTexture is null)
            return;

        using var canvas = new SKCanvas(renderTexture);
        using var brush = SKImage.FromBitmap(brushTexture);
        for (int dy = -DiscRadius; dy <= DiscRadius; dy += StampSize)
        {
            for (int dx = -DiscRadius; dx <= DiscRadius; dx += StampSize)
            {
                if (dx * dx + dy * dy <= DiscRadius * DiscRadius)
                    canvas.DrawImage(brush, SKRect.Create(x + dx, y + dy, StampSize, StampSize), Sprite.Sampling);
            }
        }
    }

    /// <summary>Draws where a point of the plane falls: a hundred pixels to the unit, from the middle, upward.</summary>
    public void OnPointMove(Vector2 position)
    {
        if (renderTexture is { } texture)
            Draw((int)(position.X * PixelsPerUnit + texture.Width / 2f), (int)(texture.Height / 2f - position.Y * PixelsPerUnit));
    }

    /// <summary>Starts a fresh sheet: the blank texture over a copy of the render texture, and the test figure.</summary>
    public void DrawBlank()
    {
        if (renderTexture is null)
            return;

        renderTexture = renderTexture.Copy();
        if (blankTexture is not null)
        {
            using var canvas = new SKCanvas(renderTexture);
            using var blank = SKImage.FromBitmap(blankTexture);
            canvas.DrawImage(blank, SKRect.Create(renderTexture.Width, renderTexture.Height), Sprite.Sampling);
        }

        // The figure: one disc in the middle and one in each quarter.
        (int w, int h) = (renderTexture.Width, renderTexture.Height);
        Draw(w / 2, h / 2);
        foreach (var (x, y) in new[] { (w / 4, h / 4), (3 * w / 4, h / 4), (w / 4, 3 * h / 4), (3 * w / 4, 3 * h / 4) })
            Draw(x, y);
    }

    protected override void Start() => DrawBlank();

    protected override void OnDestroy() => DrawBlank();
}
