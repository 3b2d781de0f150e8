namespace Ostrel.Engine;

/// <summary>Turns a loud mix down and rounds off the peaks that come too suddenly for that. A quiet mix passes untouched.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.7f, Headroom = 0.98f - Threshold;
    private const float AttackPerFrame = 1 / (0.001f * AudioOutput.SampleRate), ReleasePerFrame = 1 / (0.25f * AudioOutput.SampleRate);

    private float _peak = Threshold;
    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _peak = MathF.Max(MathF.Max(level, Threshold), _peak * (1 - ReleasePerFrame));
            _gain += (Threshold / _peak - _gain) * AttackPerFrame;
            frame = new Vector2(RoundOff(frame.X * _gain), RoundOff(frame.Y * _gain));
        }
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
