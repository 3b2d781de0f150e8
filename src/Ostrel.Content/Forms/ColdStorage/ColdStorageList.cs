/*
 * Builds the cold storage window: the waiting stock on top, then the two belt upgrades, then a
 * list of cold rooms. `Register` gives the catalog the builder, `List` lays out the window from
 * shared row helpers, and each control comes back through `Ref`, `As` or an `out` argument. The
 * last argument of `Form` gathers those references into `UIColdRepositoryForm`, so it has to stay
 * after the window that sets them. Product cells and room rows are handed over as methods, and the
 * form gets empty parents to put them in.
 */
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The form of cold storage, in the order in which a box passes through it.</summary>
internal sealed class ColdStorageList : ITemplateSet
{
    /// <summary>
    /// Passes the method, not its result, so registering builds no objects.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIColdRepository, List);

    /// <summary>
    /// Both belt rows carry a max mark beside their purchase button, and the belt count also has a
    /// padlock; all of them are built at once and handed to the form. Only the speed purchase is
    /// marked `Repeating`, so keep that call when reordering the chain.
    /// </summary>
    private static GameObject List() => Form(nameof(UIColdRepositoryForm),
        Window(Title("Cold Storage"), CloseButton().GestureTarget(EnumGesture.CloseColdStorage).Ref(out Button close),
            ScrollList("Scroll View",
                Card("Waiting").FitHeight().Down(14,
                    Row(14,
                        Icon(Art("Shelf"), 72),
                        Label("Waiting in storage", TextStyle.Value).FitWidth(),
                        Bar("Fill", Tone.Go, Label("", TextStyle.BrightSmall).Ref(out RichText stored)).Ref(out Slider fill)).FitHeight(),
                    UpgradeRows.ProductGrid().Ref(out Transform products)).Pad(24, Gap, Gap, 32),
                Section("Transfer belts"),
                BeltRow("Belt", "Belts", out var countLevel, out var count,
                    MaxMark("Btn_CountMax").Inset(0).As(out var countMax),
                    Padlock(out var beltLock),
                    PointsButton("Btn_Count", "BUILD", out var addBelt, out var beltCost).GestureTarget(EnumGesture.BuyTransferBelt)),
                BeltRow("Speed", "Belt Speed", out var speedLevel, out var speed,
                    MaxMark("Btn_SpeedMax").Inset(0).As(out var speedMax),
                    PointsButton("Btn_Speed", "UPGRADE", out var speedUp, out var speedCost)
                        .Repeating().GestureTarget(EnumGesture.UpgradeTransferBeltSpeed)),
                Section("Cold rooms"),
                Rows("Rooms", out var rooms)).Ref(out ScrollView scroll)),
        new UIColdRepositoryForm
        {
            btnClose = close,
            scroll = scroll,
            productItemPrefab = UpgradeRows.ProductCell,
            productItemParent = products,
            sliderCurrentStorage = fill,
            textCurrentStorage = stored,
            textSpeedPropLevel = speedLevel,
            textSpeedValue = speed,
            textUpgradeSpeedCost = speedCost,
            btnSpeedUpgrade = speedUp,
            btnSpeedMax = speedMax,
            textInConveyorCountLevel = countLevel,
            textInConveyorCount = count,
            textUpgradeCountCost = beltCost,
            textNextInConveyorUnlockTips = beltLock,
            btnCountUpgrade = addBelt,
            btnCountMax = countMax,
            coldRepositoryItemPrefab = RoomRow,
            coldRepositoryItemParent = rooms,
        });

    /// <summary>
    /// `title` serves twice, as the row's name and as its fixed heading, while the value line
    /// starts empty and goes back to the caller with the level. The actions are built by the caller
    /// before this method runs, so their own `out` variables are set even earlier than `level` and
    /// `value`.
    /// </summary>
    private static GameObject BeltRow(
        string icon, string title, out RichText level, out RichText value, params IEnumerable<IObjectPart> actions) =>
        ListRow(title,
            Picture(Icon(Art(icon), 0)).With(LevelBadge(out level)),
            Column(8, Line("Name", TextStyle.Heading, title), Line("Value", TextStyle.Body).Ref(out value)),
            actions);

    /// <summary>
    /// The pattern for one room, with no room or product picture yet, since both icons get null
    /// here. `levelRoot` is the whole badge and `level` only its text, so the script can treat the
    /// badge as one object. It also receives the max mark, the build button and the upgrade button
    /// together. The script takes a list of product images, hence the single icon wrapped in
    /// brackets.
    /// </summary>
    private static GameObject RoomRow() => ListRow("Room",
        Picture(Icon(null, 0).Ref(out Image picture)).With(
            Icon("Product", null, 84).Pin(Align.TopLeft, -14, -14).Ref(out Image product),
            Icon("Warning", Art("Alert"), 68).Pin(Align.TopRight, -12, -12).With(new Throb(0.08f)).As(out var warning),
            LevelBadge(out var level).As(out var levelRoot)),
        Column(8, Line("Name", TextStyle.Heading).Ref(out RichText title), Line("Stock", TextStyle.Body).Ref(out RichText stock)),
        MaxMark("Btn_Max").Inset(0).As(out var max),
        PointsButton("Btn_Build", "BUILD", out var build, out var buildCost),
        PointsButton("Btn_Upgrade", "UPGRADE", out var upgrade, out var upgradeCost).Repeating()).With(new UIColdRepositoryItem
        {
            textTitle = title,
            imageIcon = picture,
            iconWarning = warning,
            imageProductList = [product],
            levelRoot = levelRoot,
            textLevel = level,
            textCurrentStorage = stock,
            btnUpgrade = upgrade,
            textUpgradeCost = upgradeCost,
            btnBuild = build,
            textBuildCost = buildCost,
            btnMax = max,
        });
}
