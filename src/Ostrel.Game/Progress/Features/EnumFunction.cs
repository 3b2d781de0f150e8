namespace Ostrel;

/// <summary>The features that open step by step. The values are the ids of the Function table.</summary>
public enum EnumFunction
{
    None = 0,
    SemiOpenBuyBee = 1,
    SemiOpenBuySpinner = 2,
    SemiOpenBuyWorker = 3,
    BuildHoneyMachine = 4,
    OpenLvUpHoneyMachine = 5,
    OpenNormalStorageUI = 6,
    OpenAutomaticButton = 7,
    OpenBuildPudding = 8,
    OpenMachineUpgradeUI = 9,
    OpenCentralStorageBuild = 10,
    SemiOpenLogisticTruckUI = 11,
    OpenCentralStorageUI = 12,
    OpenOrderUI = 13,
    OpenLogisticTruckUI = 14,
    DonateSystem = 15,
    OpenBuildCone = 16,
    UnlockGuests = 17,
}

public enum FunctionOpenCondition
{
    None,
    ReceiveGuide,
    EnterChapter,
    FinishGuide,
    ReceiveTask,
}

public enum FunctionCloseCondition
{
    None,
    ReceiveTask,
    FinishGuide,
}
