namespace Ostrel.Engine;

/// <summary>A clip under way. Its progress follows from the time, so it needs no stepping.</summary>
/// <param name="Since">The world time at which it had played <paramref name="Head"/> lengths.</param>
internal readonly record struct ClipPlayback(AnimationClip Clip, bool Loops, double Since, float Speed = 1, double Head = 0)
{
    /// <summary>Lets a clip end on the step that its length names, however that length was rounded.</summary>
    private const double Slack = 1e-5;

    /// <summary>The world time at which it has played once; never, while it stands still.</summary>
    public double EndsAt => Speed > 0 ? Since + (1 - Slack - Head) * Clip.Length / Speed : double.PositiveInfinity;

    public double LengthsAt(double now) => Head + (now - Since) * Speed / Clip.Length + Slack;

    /// <summary>The share of the clip that shows.</summary>
    public float ShareAt(double now) => (float)(Loops ? LengthsAt(now) % 1 : Math.Min(LengthsAt(now), 1));

    public ClipPlayback AtSpeed(float speed, double now) => this with { Since = now, Speed = speed, Head = LengthsAt(now) - Slack };
}
