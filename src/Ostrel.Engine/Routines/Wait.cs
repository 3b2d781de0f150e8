namespace Ostrel.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next step.</summary>
    public static Wait Frame => new() { Steps = 1 };

    /// <summary>Until the end of this step, or of the next if this one is already ending.</summary>
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal long Steps { get; private init; }

    internal bool AtEndOfFrame { get; private init; }

    internal Routine? Awaited { get; private init; }

    public static Wait Seconds(float seconds) => new() { Steps = Math.Max(1, GameTime.StepsIn(seconds)) };

    /// <summary>Until another routine has ended or been stopped. It is a wait even if that has already happened.</summary>
    public static Wait For(Routine routine) => new() { Awaited = routine };
}
