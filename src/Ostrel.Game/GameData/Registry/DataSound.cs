/*
 * Joins each row of the Sound table with its group, its play parameters and its asset path, and
 * answers lookups from the joined records. OnLoad builds three maps that the base class also keeps
 * hold of, and the base empties them at unload. The getters only read these maps, so before a load
 * and after an unload they find nothing. The record classes wrap their rows and copy no values.
 */
namespace Ostrel.Data;

/// <summary>The sounds, with those groups and play parameters that some sound names.</summary>
public sealed class DataSound() : TableManager("Sound", "SoundGroup", "SoundPlayParam")
{
    private OrderedDictionary<int, SoundData> dicSoundData = [];
    private OrderedDictionary<int, SoundGroupData> dicSoundGroupData = [];
    private OrderedDictionary<int, SoundPlayParamData> dicSoundPlayParamData = [];

    /// <summary>
    /// Gives null for an id that has no row, and the two getters below pass that null on instead of
    /// throwing.
    /// </summary>
    public SoundData? GetSoundDataBySoundId(int soundId) => dicSoundData.GetValueOrDefault(soundId);

    public SoundGroupData? GetSoundGroupDataBySoundId(int soundId) => GetSoundDataBySoundId(soundId)?.SoundGroupData;

    public SoundPlayParamData? GetSoundPlayParamDataBySoundId(int soundId) => GetSoundDataBySoundId(soundId)?.SoundPlayParam;

    /// <summary>
    /// Null also for a group that the SoundGroup table has but no sound names, since only Shared
    /// adds entries to this map.
    /// </summary>
    public SoundGroupData? GetSoundGroupDataById(int id) => dicSoundGroupData.GetValueOrDefault(id);

    public SoundPlayParamData? GetSoundPlayParamDataById(int id) => dicSoundPlayParamData.GetValueOrDefault(id);

    public SoundData[] GetAllSoundData() => [.. dicSoundData.Values];

    public SoundGroupData[] GetAllSoundGroupData() => [.. dicSoundGroupData.Values];

    public SoundPlayParamData[] GetAllSoundPlayParamData() => [.. dicSoundPlayParamData.Values];

    protected override void OnLoad()
    {
        // These two maps must be in place before the sounds are read, because Shared fills them
        // from inside the Sound loop. Two sounds that both name group 3 get the same
        // SoundGroupData object; a group id without a row throws KeyNotFoundException and ends the
        // load.
        dicSoundGroupData = Map<SoundGroupData>();
        dicSoundPlayParamData = Map<SoundPlayParamData>();
        dicSoundData = Map((DRSound row) => new SoundData(
            row,
            Shared(dicSoundGroupData, row.SoundGroupId, (DRSoundGroup group) => new SoundGroupData(group)),
            Shared(dicSoundPlayParamData, row.SoundPlayParamId, (DRSoundPlayParam play) => new SoundPlayParamData(play)),
            DataAssetsPath.Find(row.AssetId)));
    }
}

public sealed class SoundData(DRSound row, SoundGroupData group, SoundPlayParamData playParam, DRAssetsPath asset)
{
    public int id => row.Id;
    public string AssetPath => asset.AssetPath;
    public SoundGroupData SoundGroupData => group;
    public SoundPlayParamData SoundPlayParam => playParam;
}

public sealed class SoundGroupData(DRSoundGroup row)
{
    public int Id => row.Id;
    public string Name => row.Name;
    public int SoundAgentCount => row.SoundAgentCount;
    public bool AvoidBeingReplacedBySamePriority => row.AvoidBeingReplacedBySamePriority;
    public bool Mute => row.Mute;
    public float Volume => row.Volume;
}

public sealed class SoundPlayParamData(DRSoundPlayParam row)
{
    public int Id => row.Id;
    public float Time => row.Time;
    public bool Mute => row.Mute;
    public bool Loop => row.Loop;
    public int Priority => row.Priority;
    public float Volume => row.Volume;
    public float FadeInSeconds => row.FadeInSeconds;
    public float Pitch => row.Pitch;
    public float PanStereo => row.PanStereo;
    public float SpatialBlend => row.SpatialBlend;
    public float MaxDistance => row.MaxDistance;
    public float DopplerLevel => row.DopplerLevel;
}
