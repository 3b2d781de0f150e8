namespace Ostrel.Engine;

/// <summary>The surface that the world is drawn on, in pixels. The host keeps it up to date.</summary>
public sealed class Screen
{
    private bool _hasNoSize;

    public event Action? Resized;

    public int Width { get; private set; } = 1080;

    public int Height { get; private set; } = 1920;

    public Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or system bar covers.</summary>
    public Rect SafeArea { get; private set; } = new(0, 0, 1080, 1920);

    /// <summary>Set by the host from its window's state: minimised, hidden or wholly covered.</summary>
    public bool IsWindowOutOfSight { get; set; }

    /// <summary>
    /// Whether anybody could see the surface: the window is in sight, and the host gave it a size. Some systems report a minimised
    /// window by a size of nothing, which <see cref="Width"/> and <see cref="Height"/> round up to a pixel. Nothing the player is
    /// meant to see should time out while this is false.
    /// </summary>
    public bool CanBeSeen => !IsWindowOutOfSight && !_hasNoSize;

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        _hasNoSize = width <= 0 || height <= 0;
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = safeArea ?? new Rect(0, 0, Width, Height);
        Resized?.Invoke();
    }
}
