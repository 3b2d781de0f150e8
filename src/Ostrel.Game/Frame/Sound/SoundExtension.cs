/*
 * Turns a sound id into a call of the sound component: PlaySound finds the table row, copies its
 * voice settings and plays the asset in the row's sound group. Music is an ordinary sound whose
 * serial id is kept in one static field, so that PlayMusic can stop the last piece before it
 * starts the next. The volume and mute methods find their group through FindGroup, and the setters
 * change the live group before they save the setting.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Plays sounds and music by their ids in the sound table, and keeps the groups' volumes in the stored settings.</summary>
public static class SoundExtension
{
    /// <summary>
    /// Null before any music is played, after StopMusic, and when the last music id had no row.
    /// </summary>
    private static int? s_MusicSerialId;

    /// <returns>The sound's serial id, or null when the id has no row.</returns>
    public static int? PlaySound(this SoundComponent soundComponent, int soundId, Entity? bindingEntity = null)
    {
        if (GameEntry.Data.GetData<DataSound>().GetSoundDataBySoundId(soundId) is not { } sound)
            return null;

        var row = sound.SoundPlayParam;
        var voice = new VoiceOptions
        {
            StartTime = row.Time,
            Loop = row.Loop,
            Volume = row.Volume,
            FadeInSeconds = row.FadeInSeconds,
            Pitch = row.Pitch,
            Pan = row.PanStereo,
            SpatialBlend = row.SpatialBlend,
            MaxDistance = row.MaxDistance,
        };
        return soundComponent.PlaySound(
            sound.AssetPath, sound.SoundGroupData.Name, Constant.AssetPriority.Sound, new(voice, row.Priority, row.Mute), bindingEntity);
    }

    /// <summary>
    /// None returns null before the table is asked.
    /// </summary>
    public static int? PlaySound(this SoundComponent soundComponent, EnumSound sound, Entity? bindingEntity = null) =>
        sound == EnumSound.None ? null : soundComponent.PlaySound((int)sound, bindingEntity);

    /// <summary><see cref="EnumSound.None"/> leaves the current music playing.</summary>
    public static int? PlayMusic(this SoundComponent soundComponent, EnumSound music) =>
        music == EnumSound.None ? null : soundComponent.PlayMusic((int)music);

    /// <summary>
    /// The old music stops first, so an id without a row leaves silence and returns null.
    /// </summary>
    public static int? PlayMusic(this SoundComponent soundComponent, int musicId)
    {
        soundComponent.StopMusic();
        // A static field outlives the game that set it; without this, a later game in the same
        // process could stop a sound by a stale id.
        GameEntry.AtShutdown(static () => s_MusicSerialId = null);
        return s_MusicSerialId = soundComponent.PlaySound(musicId);
    }

    public static void StopMusic(this SoundComponent soundComponent)
    {
        if (s_MusicSerialId is { } serialId)
            soundComponent.StopSound(serialId);
        s_MusicSerialId = null;
    }

    /// <summary>
    /// An unknown group reads as volume 0, and in IsMuted as muted, so both answers describe
    /// silence.
    /// </summary>
    public static float GetVolume(this SoundComponent soundComponent, string soundGroupName) =>
        FindGroup(soundComponent, soundGroupName)?.Volume ?? 0;

    public static void SetVolume(this SoundComponent soundComponent, string soundGroupName, float volume)
    {
        // An unknown group returns here, so no setting is stored under its name.
        if (FindGroup(soundComponent, soundGroupName) is not { } group)
            return;

        group.Volume = volume;
        GameEntry.Setting.SetFloat(Constant.Setting.SoundGroupVolume(soundGroupName), volume);
        GameEntry.Setting.Save();
    }

    public static bool IsMuted(this SoundComponent soundComponent, string soundGroupName) =>
        FindGroup(soundComponent, soundGroupName)?.Mute ?? true;

    public static void Mute(this SoundComponent soundComponent, string soundGroupName, bool mute)
    {
        if (FindGroup(soundComponent, soundGroupName) is not { } group)
            return;

        group.Mute = mute;
        GameEntry.Setting.SetBool(Constant.Setting.SoundGroupMuted(soundGroupName), mute);
        GameEntry.Setting.Save();
    }

    private static SoundGroup? FindGroup(SoundComponent soundComponent, string soundGroupName)
    {
        if (string.IsNullOrEmpty(soundGroupName))
        {
            Log.Warning("Sound group is invalid.");
            return null;
        }

        var group = soundComponent.GetSoundGroup(soundGroupName);
        if (group is null)
            Log.Warning("Sound group '{0}' is invalid.", soundGroupName);
        return group;
    }
}
