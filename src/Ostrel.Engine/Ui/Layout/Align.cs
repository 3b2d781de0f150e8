namespace Ostrel.Engine;

/// <summary>The nine places of a rectangle, in reading order.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns a place into the anchors of a rectangle.</summary>
public static class AlignExtensions
{
    /// <summary>The place as a share of the width and the height, from the bottom left.</summary>
    public static Vector2 ToAnchor(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
