namespace Ostrel.Engine;

/// <summary>A world's sound. Until a host opens the output nothing is mixed, and a voice is no more than a countdown.</summary>
public sealed class AudioMixer
{
    private readonly World _world;
    private readonly List<Voice> _voices = [];
    private AudioOutput? _output;

    internal AudioMixer(World world) => _world = world;

    public Voice Play(AudioClip clip, in VoiceOptions options)
    {
        var voice = new Voice(clip, options, _output, _world.MainCamera);
        _voices.Add(voice);
        return voice;
    }

    /// <summary>The share of its volume that a sound would keep at its emitter's distance from the middle of the view.</summary>
    public float Audibility(in VoiceOptions options) => Voice.Locate(options, _world.MainCamera).Level;

    /// <summary>Gives the stream that an audio device pulls from. It carries the voices started from now on.</summary>
    public AudioOutput OpenOutput() => _output ??= new AudioOutput();

    internal void Step()
    {
        foreach (var voice in _voices)
            voice.Step(_world.MainCamera);
        _voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    internal void StopAll()
    {
        foreach (var voice in _voices)
            voice.Stop();
    }
}
