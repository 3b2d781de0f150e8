namespace Ostrel.Framework;

/// <summary>One request to play a sound, from the request until its voice ends.</summary>
internal sealed class Sound(
    SoundComponent manager, int serialId, string assetName, SoundGroup group, PlaySoundParams playParams, Entity? entity) : IAssetRequest
{
    public int SerialId => serialId;

    public string AssetName => assetName;

    public SoundGroup Group => group;

    public Entity? BindingEntity => entity;

    public int Priority => playParams.Priority;

    public VoiceOptions Options => playParams.Voice with
    {
        Emitter = entity?.Transform,
        Volume = group.Mute || playParams.MuteInSoundGroup ? 0 : group.Volume * playParams.Voice.Volume,
    };

    /// <summary>Null while the request is pending.</summary>
    public Voice? Voice { get; set; }

    void IAssetRequest.Complete() => manager.CompletePlay(this);
}
