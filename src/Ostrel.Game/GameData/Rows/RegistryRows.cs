/*
 * Holds the rows that tie ids to assets, groups and play settings. References between tables are
 * bare int ids; DataSound and DataUI turn theirs into objects at load, through DataAssetsPath.Find
 * for an AssetId and through Shared for a group or parameter id. The row classes check nothing, so
 * a wrong id shows up only when something resolves it.
 */
namespace Ostrel;

// Each table's file in assets/tables says what its columns mean.

[CommentCells(2)]
public sealed class DRAssetsPath : TableRow
{
    public string AssetPath { get; private set; } = "";
    public string ResourceGroupIndexs { get; private set; } = "";
}

[CommentCells(2)]
public sealed class DRPoolParam : TableRow
{
    public string GroupName { get; private set; } = "";
    public float InstanceAutoReleaseInterval { get; private set; }
    public int InstanceCapacity { get; private set; }
    public float InstanceExpireTime { get; private set; }
    public int InstancePriority { get; private set; }
}

[CommentCells(2)]
public sealed class DRScene : TableRow
{
    public string Name { get; private set; } = "";
    public int AssetId { get; private set; }
    public string Procedure { get; private set; } = "";
}

/// <summary>
/// DataSound wraps a row in SoundData, which exposes the id and the resolved references but not
/// Name.
/// </summary>
[CommentCells(2)]
public sealed class DRSound : TableRow
{
    public string Name { get; private set; } = "";
    public int AssetId { get; private set; }
    /// <summary>
    /// Must be the id of a SoundGroup row, and the next column that of a SoundPlayParam row; with
    /// no such row, Shared throws KeyNotFoundException and the load of DataSound stops.
    /// </summary>
    public int SoundGroupId { get; private set; }
    public int SoundPlayParamId { get; private set; }
}

[CommentCells(2)]
public sealed class DRSoundGroup : TableRow
{
    public string Name { get; private set; } = "";
    public int SoundAgentCount { get; private set; }
    public bool AvoidBeingReplacedBySamePriority { get; private set; }
    public bool Mute { get; private set; }
    public float Volume { get; private set; }
}

/// <summary>
/// SoundPlayParamData passes these columns on unchanged and without range checks, so its users get
/// just what the table holds.
/// </summary>
[CommentCells(2)]
public sealed class DRSoundPlayParam : TableRow
{
    public float Time { get; private set; }
    public bool Mute { get; private set; }
    public bool Loop { get; private set; }
    public int Priority { get; private set; }
    public float Volume { get; private set; }
    public float FadeInSeconds { get; private set; }
    public float Pitch { get; private set; }
    public float PanStereo { get; private set; }
    public float SpatialBlend { get; private set; }
    public float MaxDistance { get; private set; }
    public float DopplerLevel { get; private set; }
}

[CommentCells(2)]
public sealed class DRUIForm : TableRow
{
    public string Name { get; private set; } = "";
    /// <summary>
    /// Forms with the same value share one UIGroupData; a value without a UIGroup row fails the
    /// load of DataUI.
    /// </summary>
    public int UIGroupId { get; private set; }
    public int AssetId { get; private set; }
    public bool AllowMultiInstance { get; private set; }
    public bool PauseCoveredUIForm { get; private set; }
}

[CommentCells(2)]
public sealed class DRUIGroup : TableRow
{
    public string Name { get; private set; } = "";
    public int Depth { get; private set; }
}

[CommentCells(2)]
public sealed class DREntity : TableRow
{
    public string Name { get; private set; } = "";
    public int AssetId { get; private set; }
    public int EntityGroupId { get; private set; }
}

[CommentCells(2)]
public sealed class DREntityGroup : TableRow
{
    public string Name { get; private set; } = "";
    public int PoolParamId { get; private set; }
}

[CommentCells(2)]
public sealed class DRItem : TableRow
{
    public string Name { get; private set; } = "";
    public int AssetId { get; private set; }
    public int ItemGroupId { get; private set; }
}

[CommentCells(2)]
public sealed class DRItemGroup : TableRow
{
    public string Name { get; private set; } = "";
    public int PoolParamId { get; private set; }
}
