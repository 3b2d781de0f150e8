namespace Ostrel;

/// <summary>The kind of a task, and of the progress that is reported for it. The Task table holds these numbers.</summary>
public enum EnumTaskType
{
    LevelUp = 1,
    Collect = 2,
    Build = 3,
    LevelUpTo = 4,
    EstablishFarm = 5,
    Automate = 6,
    UpgradeTo = 7,
    GainQuota = 8,
    Consume = 9,
    Upgrade = 10,
}

/// <summary>What a task counts. The Task table spells these names.</summary>
public enum EnumTaskCondition
{
    Bee,
    Spinner,
    Worker,
    HoneyJar,
    HoneyMaker,
    YogurtMaker,
    LemonadeMaker,
    Cash,
    Chapter,
    DailyPoint,
    PuddingMaker,
    MakerCount,
    Level,
    ConeMaker,
    CakeMaker,
    LevelQuota,
    HoneyCoin,
    AnyMaker,
    AllMakeMoneyOnce,
}

/// <summary>What a tap on an unfinished task does.</summary>
public enum EnumTaskGuideType
{
    None = 0,
    FocusCamera = 1,
    GesturePoint = 2,
    OpenUI = 3,
}
