namespace Ostrel.Engine;

/// <summary>The device's side of a <see cref="Voice"/>. The game only aims and releases it; the rest belongs to the audio thread.</summary>
internal sealed class Playback(AudioClip clip, float startTime, float pitch, bool loop, Vector2 gains)
{
    // The gains glide to their targets, so that no change of volume clicks.
    private const float GlideSeconds = 0.006f, GlidePerFrame = 1 / (GlideSeconds * AudioOutput.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float FullScale = -short.MinValue;

    private readonly double _stride = (double)pitch * clip.SampleRate / AudioOutput.SampleRate;
    private double _position = (double)startTime * clip.SampleRate;

    // A clip starts from silence by itself, unless it is entered midway or its end wraps round into its beginning.
    private Vector2 _gains = startTime > 0 || loop ? Vector2.Zero : gains;
    private volatile float _targetLeft = gains.X, _targetRight = gains.Y;
    private volatile bool _released;

    public bool IsOver { get; private set; }

    public bool IsEndless => loop && !_released;

    public void Aim(Vector2 target) => (_targetLeft, _targetRight) = (target.X, target.Y);

    public void Release() => _released = true;

    public void AddTo(Span<Vector2> frames)
    {
        bool released = _released;
        var target = released ? Vector2.Zero : new Vector2(_targetLeft, _targetRight);
        if (target.Length() < Inaudible && _gains.Length() < Inaudible)
        {
            _position += _stride * frames.Length;
            IsOver = released || !Rewind();
            return;
        }

        var samples = clip.Samples;
        foreach (ref var frame in frames)
        {
            if (!Rewind())
            {
                IsOver = true;
                return;
            }
            int index = (int)_position;
            var next = index + 1 < clip.Frames ? Read(samples, index + 1) : loop ? Read(samples, 0) : Vector2.Zero;
            _gains += (target - _gains) * GlidePerFrame;
            frame += Vector2.Lerp(Read(samples, index), next, (float)(_position - index)) * _gains;
            _position += _stride;
        }
    }

    /// <summary>Brings a loop's position back into the clip; false when a single playing has passed its end.</summary>
    private bool Rewind()
    {
        if (loop && _position >= clip.Frames)
            _position %= clip.Frames;
        return _position < clip.Frames;
    }

    private Vector2 Read(ReadOnlySpan<short> samples, int frame) =>
        (clip.Channels == 1 ? new Vector2(samples[frame]) : new Vector2(samples[2 * frame], samples[2 * frame + 1])) / FullScale;
}
