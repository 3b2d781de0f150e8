namespace Ostrel.Engine;

/// <summary>One playing of a clip. Its life is counted in steps, so the game runs the same with and without an audio device.</summary>
public sealed class Voice
{
    private const float LowestPitch = 0.1f, HighestPitch = 4;

    // An emitter at the edge of the view is still heard in both ears.
    private const float WidestEmitterPan = 0.6f;

    private readonly VoiceOptions _options;
    private readonly Playback? _playback;
    private long _stepsLeft;
    private float _fade;
    private float _fadePerStep;

    internal Voice(AudioClip clip, in VoiceOptions options, AudioOutput? output, Camera? camera)
    {
        float pitch = Math.Clamp(options.Pitch, LowestPitch, HighestPitch), start = Math.Max(0, options.StartTime);
        _options = options;
        _stepsLeft = options.Loop ? long.MaxValue : GameTime.StepsIn((clip.Seconds - start) / pitch);
        (_fade, _fadePerStep) = options.FadeInSeconds > 0 ? (0f, GameTime.StepSeconds / options.FadeInSeconds) : (1f, 0f);
        Volume = options.Volume;
        if (output is not null)
            output.Add(_playback = new Playback(clip, start, pitch, options.Loop, Gains(camera)));
    }

    /// <summary>False once the clip is over, or a stop has faded out.</summary>
    public bool IsPlaying { get; private set; } = true;

    public float Volume { get; set; }

    /// <summary>Ends the voice. Even without a fade, what is heard dies away over a few milliseconds and doesn't click.</summary>
    public void Stop(float fadeOutSeconds = 0)
    {
        if (fadeOutSeconds > 0 && _fade > 0)
        {
            _fadePerStep = MathF.Min(_fadePerStep, -_fade * GameTime.StepSeconds / fadeOutSeconds);
            return;
        }
        IsPlaying = false;
        _playback?.Release();
    }

    /// <summary>What the emitter's place in the view does to a sound.</summary>
    internal static (float Level, float Pan) Locate(in VoiceOptions options, Camera? camera)
    {
        if (options.Emitter is not { } emitter || camera is null || options.MaxDistance <= 0)
            return (1, 0);
        var screen = camera.World.Screen.Size;
        var offset = camera.WorldToScreenPoint(emitter.Position) - screen / 2;
        float far = MathF.Min(1, offset.Length() / camera.PixelsPerUnit / options.MaxDistance);
        float level = (1 - far * far) * (1 - far), pan = Math.Clamp(offset.X / (screen.X / 2), -1, 1) * WidestEmitterPan;
        return (float.Lerp(1, level, options.SpatialBlend), pan * options.SpatialBlend);
    }

    internal void Step(Camera? camera)
    {
        if (!IsPlaying)
            return;
        _fade = MathF.Min(1, _fade + _fadePerStep);
        if (_fade <= 0 || _options.Emitter is { GameObject.IsDestroyed: true })
            Stop();
        else if (--_stepsLeft <= 0)
            IsPlaying = false; // The device, a little behind the game, plays the clip to its end.
        else
            _playback?.Aim(Gains(camera));
    }

    private Vector2 Gains(Camera? camera)
    {
        var (level, emitterPan) = Locate(_options, camera);
        float pan = Math.Clamp(_options.Pan + emitterPan, -1, 1);
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * (Volume * _fade * level);
    }
}
