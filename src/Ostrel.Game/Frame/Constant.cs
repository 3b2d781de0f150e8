namespace Ostrel;

/// <summary>Names and numbers that several parts of the frame agree on.</summary>
public static class Constant
{
    /// <summary>Of the requests that complete in one step, those of higher priority complete first.</summary>
    public static class AssetPriority
    {
        public const int Scene = 0;
        public const int Sound = 20;
        public const int UIForm = 50;
        public const int Entity = 60;
        public const int DataTable = 100;
    }

    /// <summary>The keys of the stored settings.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string Agreement = "Agreement";

        public static string SoundGroupVolume(string groupName) => $"Setting.{groupName}Volume";

        public static string SoundGroupMuted(string groupName) => $"Setting.{groupName}Muted";
    }

    /// <summary>The resource group that the game needs before its preload.</summary>
    public const string ResourceGroup = "0";

    /// <summary>The values of the configuration "DefaultConfig".</summary>
    public static class Config
    {
        public const string ForkliftLoadInterval = "ForkliftLoadInterval";
        public const string AddForkliftCost = "AddForkliftCost";
    }

    /// <summary>What one procedure leaves for the next.</summary>
    public static class ProcedureData
    {
        public const string NextSceneId = "NextSceneId";
        public const string UpdateResourceCount = "UpdateResourceCount";
        public const string VersionListLength = "VersionListLength";
        public const string VersionListHashCode = "VersionListHashCode";
        public const string VersionListZipLength = "VersionListZipLength";
        public const string VersionListZipHashCode = "VersionListZipHashCode";
    }
}
