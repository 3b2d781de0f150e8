namespace Ostrel.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen during one step.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
