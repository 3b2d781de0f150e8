namespace Ostrel.Engine;

/// <summary>The surface that the world is drawn on, in pixels. The host keeps it up to date.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, 1080, 1920);

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = safeArea ?? new Rect(0, 0, Width, Height);
        Resized?.Invoke();
    }
}
