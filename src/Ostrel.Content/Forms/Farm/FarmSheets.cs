/*
 * Builds the sheets for the bee house and the spinner house from stat tiles and purchase cards.
 * Step buttons chain them: the bee house leads left to the plant and right to the spinner house,
 * which leads only back left. The two form scripts are created without references, so object names
 * are the only handles given here to the texts and buttons. Treat those names as part of the
 * contract with the scripts, and change both together.
 */
using static Ostrel.Content.Theme;
using static Ostrel.Content.UpgradeRows;

namespace Ostrel.Content;

/// <summary>The sheets of the bee house and the spinner house.</summary>
internal sealed class FarmSheets : ITemplateSet
{
    /// <summary>
    /// Both builders are passed as methods, so a sheet is built when the catalog calls for it and
    /// not here.
    /// </summary>
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumUIForm.UIBeeHiveForm, BeeHive);
        catalog.Add(EnumUIForm.UISpinnerRoomForm, SpinnerRoom);
    }

    /// <summary>
    /// The row is as high as its tile, 236. The text takes 100 of that, which leaves 136 less the
    /// gap for the time. The bee purchase names no max mark, unlike the three in the spinner house.
    /// </summary>
    private static GameObject BeeHive() => Form(nameof(UIBeeHiveForm),
        Sheet(Title("Bee House"), CloseButton("Close_Button").GestureTarget(EnumGesture.CloseBeeHive),
            Row(Gap,
                Tile(Icon(Art("Hive"), 0), 236),
                Column(Gap,
                    Label("More bees bring in more honey.", TextStyle.Body).Height(100),
                    Stat(Icon(Art("Clock"), 80), "Time to gather nectar", Label("CollectNectarTime_Text", "", TextStyle.Value))))
                .Height(236),
            UpgradeCard("Bee", "Bees", Value("BeeCount_Text"), new Purchase(EnumGesture.BuyBee, "UpLevel_Button", "Cost_Text")),
            StepButton("left_btn", Align.TopLeft, EnumGesture.BeeHiveToPlant),
            StepButton("right_btn", Align.TopRight, EnumGesture.BeeHiveToSpinnerRoom)),
        new UIBeeHiveForm());

    /// <summary>
    /// Each `Purchase` here has a fourth name, for its max mark. The third stall shows the honey in
    /// a jar, but what it buys is the upgrade of the spinner house, as its gesture and button names
    /// say.
    /// </summary>
    private static GameObject SpinnerRoom() => Form(nameof(UISpinnerRoomForm),
        Sheet(Title("Spinner House"), CloseButton("Close_Button").GestureTarget(EnumGesture.CloseSpinnerRoom),
            Row(14,
                Stat(Icon(Art("Bee"), 64), "Bees can fill", Label("Productivity_Text", "", TextStyle.Value)),
                Stat(Icon(Art("Jar"), 64), "Jars stored", Label("JarStorage_Text", "", TextStyle.Value)),
                Stat(Icon(Art("HoneyDrop"), 64), "In the jars", Label("HoneyStorage_Text", "", TextStyle.Value))).FitHeight(),
            Row(14,
                Stall("Spinner", "Spinners", Value("SpinnerCount_Text"),
                    new Purchase(EnumGesture.BuySpinner, "HoneySpinnerUpLevel_Button", "SpinnerCost_Text", "HoneySpinner_Max")),
                Stall("Worker", "Workers", Value("WorkerCount_Text"),
                    new Purchase(EnumGesture.BuyWorker, "WorkerUpLevel_Button", "WorkerCost_Text", "Worker_Max")),
                Stall("Jar", "Honey a jar", Value("HoneyPerJar_Text"),
                    new Purchase(EnumGesture.UpgradeSpinnerHouse, "HoneyHouseUpLevel_Button", "HouseCost_Text", "HoneyHouse_Max")))
                .FitHeight(),
            StepButton("left_btn", Align.TopLeft, EnumGesture.SpinnerRoomToBeeHive)),
        new UISpinnerRoomForm());

    /// <summary>A narrow upgrade card. Three side by side keep the sheet low, and the spinners in view.</summary>
    private static GameObject Stall(string icon, string caption, GameObject value, Purchase purchase) =>
        Card().Height(272).Down(8, Row(8, Icon(Art(icon), 92), Readout(caption, value)), purchase.Root.FillWidth()).Pad(14, 10, 14, 24);

    /// <summary>
    /// The text is empty until something sets it, and the name is what it can be found by.
    /// </summary>
    private static GameObject Value(string name) => Label(name, "", TextStyle.Heading);
}
