namespace Ostrel.Engine;

/// <summary>Where a touch stands in its life, as seen in one step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen during one step.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
