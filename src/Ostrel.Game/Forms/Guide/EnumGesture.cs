namespace Ostrel;

/// <summary>The controls that a lesson can point at. The values are the ids of their rows in the GestureGuidance table.</summary>
public enum EnumGesture
{
    None = 0,

    // Rows of lists, which their forms name when they open
    RaiseSecondPlantGrade = 28,
    AcceptOrder = 37,
    BuyTruck = 40,
    OpenOrder = 42,
    PickTruck = 43,
    CollectOrder = 45,

    // UIMainForm
    OpenPlantList = 190,
    OpenStorage,
    OpenColdStorage,
    OpenOrders,
    OpenTrucks,
    OpenMap,
    OpenOrdersToSend,
    OpenOrdersToCollect,

    // UIBeeHiveForm
    BuyBee = 200,
    CloseBeeHive,
    BeeHiveToPlant,
    BeeHiveToSpinnerRoom,

    // UISpinnerRoomForm
    BuySpinner = 210,
    BuyWorker,
    UpgradeSpinnerHouse,
    CloseSpinnerRoom,
    SpinnerRoomToBeeHive,

    // UIUpgradePlant
    UpgradePlant = 220,
    SwitchBuyMode,
    OpenGrades,
    OpenAutomation,
    CloseUpgradePlant,
    NextPlant,
    PreviousPlant,

    // UIProcessingPlant
    ClosePlantList = 230,

    // UIAutoPopPlant
    Automate = 240,
    CloseAutomation,

    // UINewPlantPopForm
    ConfirmNewPlant = 250,

    // UIRepositoryAndTransport
    StorageTab = 260,
    TransportTab,
    UpgradeRepository,
    UpgradeJarStorage,
    UpgradeHoneyStorage,
    OpenDonation,
    UpgradeHoneyTruckCapacity,
    UpgradeHoneyTruckSpeed,
    BuyForklift,
    UpgradeForkliftCapacity,
    UpgradeForkliftSpeed,
    CloseStorage,

    // UIDonateProductForm
    DonateFew = 280,
    DonateSome,
    DonateMany,
    CloseDonation,

    // UIColdRepository
    BuyTransferBelt = 300,
    UpgradeTransferBeltSpeed,
    CloseColdStorage,
    BuildHoneyRoom,

    // UIOrderForm
    OpenRentals = 310,
    CloseOrders,

    // UISelectTrucksPopForm
    CloseTruckSelection = 320,

    // UITruckAndDockForm
    ConveyorTab = 330,
    UpgradeLoopBeltSpeed,
    BuyDock,
    CloseTrucks,
}
