namespace Ostrel.Engine;

/// <summary>How a clip is played.</summary>
public readonly record struct VoiceOptions()
{
    public float Volume { get; init; } = 1;

    /// <summary>The speed of playing: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public bool Loop { get; init; }

    /// <summary>Seconds into the clip at which to begin.</summary>
    public float StartTime { get; init; }

    public float FadeInSeconds { get; init; }

    /// <summary>The object that makes the sound. Without one, it is heard alike wherever the view is.</summary>
    public Transform? Emitter { get; init; }

    /// <summary>How much the emitter's place in the view counts, from 0 to 1.</summary>
    public float SpatialBlend { get; init; } = 1;

    /// <summary>The distance from the middle of the view, in world units across the screen, at which the emitter falls silent.</summary>
    public float MaxDistance { get; init; } = 60;
}
