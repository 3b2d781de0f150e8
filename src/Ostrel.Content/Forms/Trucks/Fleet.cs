/*
 * Builds the trucks-and-docks form as a tree of UI objects and registers its template with the
 * catalog. Each builder hands out references to the widgets through out parameters while the tree
 * is put together, and the logic component created last stores them, so the tree has to come
 * before the component in the argument list. TrucksAndDocks gives the form TruckRow as a function
 * for its rows, and each row takes its button stack from Buttons, which the truck detail popup
 * uses too.
 */
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The form of the trucks, the loop belt and the docks.</summary>
internal sealed class Fleet : ITemplateSet
{
    /// <summary>
    /// Passes the method itself, not a finished object. The asset name comes from the enum member,
    /// while the root object is named after UITruckForm, so renaming one does not rename the other.
    /// ContentCatalog creates this class by reflection, which needs a public constructor without
    /// parameters.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UITruckAndDockForm, TrucksAndDocks);

    /// <summary>A truck's buttons, one over another.</summary>
    public static GameObject Buttons(out TruckButtons buttons) => Node("Buttons",
        MaxMark("Btn_Max").Inset(0).As(out var max),
        PointsButton("Btn_Buy", "BUY", out var buy, out var buyCost),
        PointsButton("Btn_Upgrade", "UPGRADE", out var upgrade, out var upgradeCost).Repeating(),
        RentButton(out var rent, out var offer),
        buttons = new TruckButtons
        {
            btnBuy = buy,
            textBuyCost = buyCost,
            btnUpgrade = upgrade,
            textUpgradeCost = upgradeCost,
            btnFree = rent,
            textRentalTime = offer,
            btnMax = max,
        });

    /// <summary>
    /// Both pages are built together and only the belt page starts hidden, which matches the truck
    /// tab standing first. The "Normal" and "Rent" lists get no rows here; the form receives their
    /// roots along with the row template. The speed and dock labels start empty, and their text has
    /// to come through the references stored in UITruckForm. A widget that the form uses must
    /// therefore be captured in the tree and assigned in the initializer.
    /// </summary>
    private static GameObject TrucksAndDocks() => Form(nameof(UITruckForm),
        Window(Title("Trucks & Docks"), CloseButton().GestureTarget(EnumGesture.CloseTrucks).Ref(out Button close),
            Tabs(
                Tab("Tab_Truck", "Trucks", Art("Truck")).Ref(out Toggle truckTab),
                Tab("Tab_Conveyor", "Belt & docks", Art("Belt")).GestureTarget(EnumGesture.ConveyorTab).Ref(out Toggle conveyorTab)),
            ScrollList("TruckPage",
                Section("Your trucks", Count(out var ownedCount)),
                Rows("Normal", out var owned),
                Section("Trucks to rent", Count(out var rentedCount)),
                Rows("Rent", out var rented)).As(out var truckPage),
            Well("ConveyorPage").Down(16,
                Facility("Belt", "Loop Belt", "Carries the boxes from the cold rooms to the docks. A faster belt fills a truck sooner.",
                    Stat(Icon(Art("Speed"), 80), "Speed", Label("", TextStyle.Value).Ref(out RichText speed)),
                    MaxMark("Btn_SpeedMax").Inset(0).As(out var speedMax),
                    PointsButton("Btn_Speed", "UPGRADE", out var speedUp, out var speedCost)
                        .Repeating().GestureTarget(EnumGesture.UpgradeLoopBeltSpeed)),
                Facility("Dock", "Loading Docks", "Each dock loads one truck at a time. With more docks, fewer trucks have to wait.",
                    Stat(Icon(Art("Dock"), 80), "Docks", Label("", TextStyle.Value).Ref(out RichText docks)),
                    MaxMark("Btn_DockMax").Inset(0).As(out var dockMax),
                    Padlock(out var dockLock),
                    PointsButton("Btn_Dock", "BUILD", out var addDock, out var dockCost).GestureTarget(EnumGesture.BuyDock)))
                .Pad(16).As(out var conveyorPage).Hidden()),
        new UITruckForm
        {
            uiTruckInfoItem = TruckRow,
            toggleTruck = truckTab,
            toggleConveyor = conveyorTab,
            btnClose = close,
            objTruckPageRoot = truckPage,
            textNoramlTruckCound = ownedCount,
            objNormalTruckRoot = owned,
            textRentTruckCount = rentedCount,
            objRentTruckRoot = rented,
            objConveyorPageRoot = conveyorPage,
            textConveyorSpeed = speed,
            btnConveyorSpeed = speedUp,
            textUpgradeConveyorSpeedCost = speedCost,
            btnSpeedMax = speedMax,
            btnAddDockCount = addDock,
            textUpgradeDockCountCost = dockCost,
            btnMaxDockCount = dockMax,
            textDockCount = docks,
            textDockOpenTips = dockLock,
        });

    /// <summary>
    /// The actions share one 340 by 136 node beside the stat, which has the same height, so a
    /// button, its max mark and a padlock take up a single slot. The caller's arguments are
    /// evaluated first, so its out variables are already set when this runs. The title serves both
    /// the card and the name line.
    /// </summary>
    private static GameObject Facility(string icon, string title, string about, GameObject stat, params IEnumerable<IObjectPart> actions) =>
        Card(title).Down(Gap,
            Row(Gap,
                Showcase(Icon(Art(icon), 230), 360),
                Column(12, Line("Name", TextStyle.Heading with { Size = 52 }, title), Line("About", TextStyle.Body, about).Wrapped())),
            Row(Gap, stat.Height(136), Node("Actions", actions).Size(340, 136)).FitHeight()).Pad(28, Gap, 28, 44);

    /// <summary>
    /// Every call makes a new row with its own widgets and its own UITruckInfoItem, so rows share
    /// no state. The picture starts without an image and the texts without a truck's data.
    /// </summary>
    private static GameObject TruckRow()
    {
        // Created ahead of the tree because the same instance is needed twice: attached to the
        // "Limit" line and stored as textMaxCapacity. Two separate instances would leave the row's
        // logic writing to one that is not on the line.
        var lastLine = new Countdown();
        return ListRow("Truck",
            Picture(Icon(null, 0).Ref(out Image picture)).Named("Btn_Detail").Pressable().Ref(out Button detail)
                .With(LevelBadge(out var level).As(out var levelRoot)),
            Column(4,
                Line("Name", TextStyle.Heading).Ref(out RichText name),
                Load(TextStyle.Body with { Typeface = Typeface.Bold }, out var capacity),
                Line("Limit", TextStyle.Caption).With(lastLine)),
            Buttons(out var buttons),
            Sign("Tick", "Rented").As(out var rented),
            Padlock(out var padlock)).With(new UITruckInfoItem
            {
                btnTruckDetail = detail,
                textTruckName = name,
                objLevelRoot = levelRoot,
                textTruckLevel = level,
                imageTruck = picture,
                Buttons = buttons,
                textCurrentCapacity = capacity,
                textMaxCapacity = lastLine,
                Lock = padlock,
                RentedSign = rented,
            });
    }
}
