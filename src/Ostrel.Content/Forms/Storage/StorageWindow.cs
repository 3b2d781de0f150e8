/*
 * Lays out the depot window with its two tabs and wires it to UIRepositoryAndTransport. Build
 * makes both tab bodies at once; Storage and Transport each attach their own logic object to the
 * list they return, and Build picks it up again with Ref. The storage cards are wired inside
 * StoreCard, while the transport cards are wired by hand, from a Purchase and a value label for
 * each.
 */
using static Ostrel.Content.Theme;
using static Ostrel.Content.UpgradeRows;

namespace Ostrel.Content;

/// <summary>The window with the storage tab and the transport tab.</summary>
internal sealed class StorageWindow : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIRepositoryAndTransport, Build);

    /// <summary>
    /// Ref finds UIRepository and UITransport only because Storage and Transport end with With;
    /// without that the window would have no tab logic to pass on.
    /// </summary>
    private static GameObject Build() => Form(nameof(UIRepositoryAndTransport),
        Window(Title("Depot"), CloseButton().GestureTarget(EnumGesture.CloseStorage),
            Tabs(
                Tab("Tab_Storage", "Storage", Art("Shelf")).Tappable().GestureTarget(EnumGesture.StorageTab).Ref(out Toggle storageTab),
                Tab("Tab_Transport", "Transport", Art("Forklift")).Tappable().GestureTarget(EnumGesture.TransportTab)
                    .Ref(out Toggle transportTab)),
            Storage().Ref(out UIRepository storage),
            Transport().Ref(out UITransport transport)),
        new UIRepositoryAndTransport
        {
            _uiRepository = storage,
            _uiTransport = transport,
            _toggleRepository = storageTab,
            _toggleTransport = transportTab,
        });

    /// <summary>
    /// The grid comes first because it is used twice: its Transform is the parent for product
    /// cells, and the grid itself goes below the bar of the warehouse card. The three upgrade items
    /// have to exist before the cards do, since StoreCard writes its labels, bar and buttons into
    /// the item it is given. The jar and honey cards pass no further parts, so theirs end at the
    /// bar.
    /// </summary>
    private static GameObject Storage()
    {
        var products = ProductGrid();
        var tab = new UIRepository
        {
            _uiUpgradeItemRepository = new() { _productRoot = products.Transform, _productItemPrefab = ProductCell },
            _uiUpgradeItemHoneyJug = new(),
            _uiUpgradeItemHoneyStorage = new(),
        };
        return ScrollList("Storage",
            Section("Products"),
            StoreCard(tab._uiUpgradeItemRepository, "Warehouse", "Shelf", "Box", EnumGesture.UpgradeRepository, products),
            Section("Honey"),
            StoreCard(tab._uiUpgradeItemHoneyJug, "Jar Store", "Jar", "Jar", EnumGesture.UpgradeJarStorage),
            StoreCard(tab._uiUpgradeItemHoneyStorage, "Honey Tank", "HoneyStorage", "HoneyDrop", EnumGesture.UpgradeHoneyStorage))
            .With(tab);
    }

    /// <summary>
    /// A Purchase is made for each card before the tree, because it is needed in two places:
    /// UpgradeCard puts its Root on screen, and UITransport takes its Button, Price and Max. They
    /// all keep the default node names, so Btn_Upgrade occurs five times in this tab; only the
    /// references and the gestures tell the buttons apart.
    /// </summary>
    private static GameObject Transport()
    {
        Purchase truckLoad = new(EnumGesture.UpgradeHoneyTruckCapacity), truckSpeed = new(EnumGesture.UpgradeHoneyTruckSpeed);
        Purchase liftLoad = new(EnumGesture.UpgradeForkliftCapacity), liftSpeed = new(EnumGesture.UpgradeForkliftSpeed);
        // Buys another forklift instead of raising a level, but works through the same Purchase;
        // its Max goes to _btnForkliftCountMax.
        Purchase lift = new(EnumGesture.BuyForklift);
        // Each value label, button, price and mark has to go to the fields of its own card. The
        // types are the same throughout, so the compiler does not notice if truckLoad and liftLoad
        // are swapped.
        return ScrollList("Transport",
            Section("Honey Truck", Icon(Art("HoneyTruck"), 110)).Height(110),
            UpgradeCard("Jar", "Jars a trip", Value(out var truckLoadText), truckLoad),
            UpgradeCard("Speed", "Speed", Value(out var truckSpeedText), truckSpeed),
            Section("Forklifts", Icon(Art("Forklift"), 110)).Height(110),
            UpgradeCard("Box", "Boxes a trip", Value(out var liftLoadText), liftLoad),
            UpgradeCard("Speed", "Speed", Value(out var liftSpeedText), liftSpeed),
            UpgradeCard("Forklift", "Forklifts at work", Value(out var liftText), lift))
            .With(new UITransport
            {
                _textHoneyTruckCapacity = truckLoadText,
                _btnUpgradeHoneyTruckCapacityLevel = truckLoad.Button,
                _textHoneyTruckCapacityUpgradeCost = truckLoad.Price,
                _btnUpgradeHoneyTruckCapacityLevelMax = truckLoad.Max,
                _textHoneyTruckSpeed = truckSpeedText,
                _btnUpgradeHoneyTruckSpeedLevel = truckSpeed.Button,
                _textHoneyTruckSpeedUpgradeCost = truckSpeed.Price,
                _btnUpgradeHoneyTruckSpeedLevelMax = truckSpeed.Max,
                _textForkliftCapacity = liftLoadText,
                _btnUpgradeForkliftCapacityLevel = liftLoad.Button,
                _textForkliftCapacityUpgradeCost = liftLoad.Price,
                _btnUpgradeForkliftCapacityLevelMax = liftLoad.Max,
                _textForkliftSpeed = liftSpeedText,
                _btnUpgradeForkliftSpeedLevel = liftSpeed.Button,
                _textForkliftSpeedUpgradeCost = liftSpeed.Price,
                _btnUpgradeForkliftSpeedLevelMax = liftSpeed.Max,
                _textForkliftCount = liftText,
                _btnBuyForklift = lift.Button,
                _textBuyForkliftCost = lift.Price,
                _btnForkliftCountMax = lift.Max,
            });
    }

    private static GameObject Value(out RichText text) => Label("Value", "", TextStyle.Heading).Ref(out text);
}
