using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>The mixed sound, for an audio device to pull from its own thread.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // More than the game ever plays at once. It bounds the queue of a device that has stopped pulling.
    private const int MostPlaybacks = 128;

    private readonly Lock _gate = new();
    private readonly List<Playback> _playbacks = [];
    private readonly Limiter _limiter = new();

    internal AudioOutput()
    {
    }

    /// <summary>Fills <paramref name="samples"/> with what comes next: left and right in turn, each between -1 and 1.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_gate)
        {
            foreach (var playback in _playbacks)
                playback.AddTo(frames);
            _playbacks.RemoveAll(static playback => playback.IsOver);
            _limiter.Apply(frames);
        }
    }

    internal void Add(Playback playback)
    {
        lock (_gate)
        {
            if (_playbacks.Count == MostPlaybacks)
                _playbacks.RemoveAt(Math.Max(0, _playbacks.FindIndex(static waiting => !waiting.IsEndless)));
            _playbacks.Add(playback);
        }
    }
}
