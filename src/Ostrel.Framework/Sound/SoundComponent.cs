namespace Ostrel.Framework;

/// <summary>Plays sounds in groups. A sound starts at the step after its request; hiding an entity ends those bound to it.</summary>
public sealed class SoundComponent(AppFramework framework)
{
    private readonly Dictionary<string, SoundGroup> _groups = [];
    private readonly Dictionary<int, Sound> _sounds = [];
    private int _lastSerialId;

    public void AddSoundGroup(string name, bool avoidBeingReplacedBySamePriority, bool mute, float volume, int agentCount) =>
        _groups.Add(name, new SoundGroup(framework.World.Audio, agentCount, avoidBeingReplacedBySamePriority)
        {
            Mute = mute,
            Volume = volume,
        });

    public SoundGroup? GetSoundGroup(string name) => _groups.GetValueOrDefault(name);

    /// <summary>Whether the sound is pending or playing.</summary>
    public bool IsPlaying(int serialId) => _sounds.TryGetValue(serialId, out var sound) && sound.Voice is not { IsPlaying: false };

    /// <summary>Whether any sound of that asset is pending or playing.</summary>
    public bool IsPlaying(string assetName) => _sounds.Values.Any(sound => sound.AssetName == assetName && IsPlaying(sound.SerialId));

    /// <returns>The sound's serial id.</returns>
    public int PlaySound(string assetName, string groupName, int priority, PlaySoundParams playParams, Entity? bindingEntity = null)
    {
        var sound = new Sound(this, ++_lastSerialId, assetName, _groups[groupName], playParams, bindingEntity);
        _sounds.Add(sound.SerialId, sound);
        framework.Resource.Enqueue(sound, priority);
        return sound.SerialId;
    }

    /// <summary>Stops the sound or cancels its request. One that has ended is left alone.</summary>
    public void StopSound(int serialId, float fadeOutSeconds = 0)
    {
        if (_sounds.Remove(serialId, out var sound))
            sound.Voice?.Stop(fadeOutSeconds);
    }

    internal void CompletePlay(Sound sound)
    {
        if (!_sounds.ContainsKey(sound.SerialId))
            return;

        if (!framework.Resource.TryLoad<AudioClip>(sound.AssetName, out var clip, out string? error))
            framework.World.Log.Error(error);
        if (clip is null || sound.BindingEntity is { IsShown: false } || !sound.Group.TryPlay(sound, clip))
            _sounds.Remove(sound.SerialId);
    }

    internal void Update()
    {
        foreach (var sound in _sounds.Values)
        {
            if (sound.Voice is { IsPlaying: false })
                _sounds.Remove(sound.SerialId);
        }
    }

    internal void StopSoundsOf(Entity entity)
    {
        foreach (var sound in _sounds.Values)
        {
            if (sound.BindingEntity == entity)
                StopSound(sound.SerialId);
        }
    }
}
