namespace Ostrel.Framework;

/// <summary>Sounds that share a volume, a mute switch and a limited number of voices.</summary>
public sealed class SoundGroup
{
    private readonly List<Sound> _playing = [];
    private readonly AudioMixer _mixer;
    private readonly int _agentCount;
    private readonly bool _avoidBeingReplacedBySamePriority;

    internal SoundGroup(AudioMixer mixer, int agentCount, bool avoidBeingReplacedBySamePriority) =>
        (_mixer, _agentCount, _avoidBeingReplacedBySamePriority) = (mixer, agentCount, avoidBeingReplacedBySamePriority);

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            RefreshVolumes();
        }
    }

    public bool Mute
    {
        get;
        set
        {
            field = value;
            RefreshVolumes();
        }
    }

    /// <summary>Starts the sound on a free voice, or in place of one that gives way. False when none does.</summary>
    internal bool TryPlay(Sound sound, AudioClip clip)
    {
        _playing.RemoveAll(static playing => !playing.Voice!.IsPlaying);
        if (_playing.Count >= _agentCount)
        {
            if (FindGivingWay(sound) is not { } replaced)
                return false;

            replaced.Voice!.Stop();
            _playing.Remove(replaced);
        }

        sound.Voice = _mixer.Play(clip, sound.Options);
        _playing.Add(sound);
        return true;
    }

    /// <summary>The oldest sound of the lowest rank. Sounds that are too far away to be heard rank below all others.</summary>
    private Sound? FindGivingWay(Sound newcomer)
    {
        Sound? lowest = null;
        long lowestRank = Rank(newcomer) + (_avoidBeingReplacedBySamePriority ? 0 : 1);
        foreach (var sound in _playing)
        {
            if (Rank(sound) is var rank && rank < lowestRank)
                (lowest, lowestRank) = (sound, rank);
        }
        return lowest;
    }

    private long Rank(Sound sound) => _mixer.Audibility(sound.Options) > 0 ? sound.Priority : int.MinValue;

    private void RefreshVolumes()
    {
        foreach (var sound in _playing)
            sound.Voice!.Volume = sound.Options.Volume;
    }
}
