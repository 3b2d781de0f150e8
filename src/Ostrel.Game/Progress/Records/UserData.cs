using System.Diagnostics.CodeAnalysis;

namespace Ostrel.Data;

/// <summary>The root of everything that is saved. Field names and their order are the save file's format.</summary>
public sealed class UserData
{
    /// <summary>Stands for both the group and the step while no guide group is current.</summary>
    public const int NoGuide = -1;

    public string userID = "";

    public OrderedDictionary<EnumRewardItem, BIorF> RewardItems = new()
    {
        [EnumRewardItem.None] = default,
        [EnumRewardItem.Cash] = default,
        [EnumRewardItem.HoneyCoin] = default,
        [EnumRewardItem.DailyPoint] = default,
    };

    public bool isOpenAmbinence = true;
    public bool isOpenSoundEffect = true;

    /// <summary>Whether a guide group is finished, by its id. A group that is missing is not.</summary>
    public OrderedDictionary<int, bool> GuideGroupInfo = [];
    public int CurrentGuideIndex = NoGuide;
    public int CurrentGuideGroupId = NoGuide;

    public List<int> FinishedTaskList = [];
    public List<TaskInfo> CurrentTaskList = [];

    /// <summary>The main form offers the next chapter in place of the task slots.</summary>
    public bool StartNextChapterTask;

    // Both are missing only until DataPlayer.InitPlayerData has filled them in.
    [AllowNull] public CurrentLevelData CurrentLevel = null;
    [AllowNull] public GeneralLevelData GeneralLevel = null;
}
