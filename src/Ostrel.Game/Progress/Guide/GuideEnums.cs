namespace Ostrel;

/// <summary>The tests of the game's state that gate guide groups and tasks. The Precondition table spells their names.</summary>
public enum EnumPreconditionType
{
    EnterChapter,
    FinishTask,
    OutOfHoney,
    ReceiveTask,
    DroneReachSpinnerRoom,
    DroneReachSpinner,
    HoneyTruckUnloaded,
    FinishGuide,
    EnoughNextChapterMoney,
    BuildMachine,
    EnoughAutomaticMoney,
    AGuestReach,
    FinishFirstOrder,
    PopUpCollectMoney,
}

public enum GuideStepType
{
    Dialogue = 1,
    Gesture = 2,
    Popup = 3,
}

/// <summary>What kind of thing a gesture points at.</summary>
public enum EnumGestureType
{
    /// <summary>A building.</summary>
    SceneEntity = 1,

    /// <summary>A label in the world, seen through a hole at the gesture's target position.</summary>
    SceneCanvas = 2,

    /// <summary>A control of another form.</summary>
    UI = 3,
}

public enum EnumGestureTargetObject
{
    None,
    SpinnerRoom,
    Hives,
    HoneyMaker,
    BuildHoneyMaker,
    BuildYogurtMaker,
    BuildLemonadeMaker,
    BuildPuddingMaker,
    BuildConeMaker,
    BuildCakeMaker,
    HoneyMakerCollectCash,
    BuildColdRepository,
    BuildBillBoard,
}
