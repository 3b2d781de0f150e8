/*
 * Lays out the window that lists the plants and wires it to UIProcessingPlant. Build makes the
 * window with an empty scroll list and hands the form PlantRow as the method that makes rows, with
 * the list's content as their parent. A row holds both a locked and an unlocked card, and its
 * UIProcessingPlantItem gets the roots of both, so it can change from one to the other without
 * being rebuilt.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

internal sealed class PlantList : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIProcessingPlant, Build);

    /// <summary>
    /// The form object reads list.Content, so the scroll list has to come first; it does, being
    /// part of an earlier argument.
    /// </summary>
    private static GameObject Build() => Form(nameof(UIProcessingPlant),
        Window(Title("Plants"), CloseButton().GestureTarget(EnumGesture.ClosePlantList).Ref(out Button close),
            ScrollList("List").Ref(out ScrollView list)),
        new UIProcessingPlant { itemPrefab = PlantRow, itemParent = list.Content, btnClose = close, scrollRect = list });

    /// <summary>
    /// The row fits its height to the cards in it. The locked card is 170 high; the unlocked one
    /// needs 170 for the plant, 14 between and 144 for the bonus, 328 in all, and its padding. The
    /// multiples are a pair of the same kind: one line for current and next, one for the highest,
    /// each 56 high with its own root. Build, upgrade and the max mark are pinned to the same spot
    /// at the right, so a later one covers an earlier one if both are on.
    /// </summary>
    private static GameObject PlantRow() => Node("Plant").FitHeight().Down(0,
        Card("lock").Tinted(Tone.Locked).Height(170).Across(Gap,
            Icon(Art("Lock"), 96),
            Label("", TextStyle.Heading).Tinted(Tone.SoftInk).FitWidth().Ref(out RichText promise)).Pad(24, 0, 24, 8).As(out var locked),
        Card("unlock").FitHeight().Down(14,
            Row(Gap,
                Tile(Icon(null, 0).Ref(out Image picture), 170),
                Column(2,
                    Label("Name", "", TextStyle.Heading).Aligned(Align.Left).Ref(out RichText title),
                    Line("Cash", Label("Income", "", TextStyle.Value).FitWidth().Ref(out RichText income)),
                    Line("Clock",
                        Label("Duration", "", TextStyle.Value).FitWidth().Ref(out RichText duration),
                        Label("Unit", "seconds a box", TextStyle.Caption).FitWidth())),
                Column(6,
                    Label("Caption", "Automatic", TextStyle.Caption),
                    Figure("AutoLock", Shapes.Pill, Tone.Locked).Size(176, 80).With(Icon(Art("Lock"), 54)).As(out var autoLock),
                    Switch("Switch").Ref(out ToggleSwitch autoSwitch)).Width(200)).Height(170),
            Well("PromotionBonus").Height(144).Across(Gap,
                Icon(Art("Grade"), 96),
                Column(0,
                    Label("Caption", "Grade bonus", TextStyle.Caption).Aligned(Align.Left),
                    Row(14, Multiple(out var current), Icon(Art("Arrow"), 44), Multiple(out var next).Tinted(Tone.Good))
                        .Aligned(Align.Left).Height(56).As(out var multiples),
                    Row(0, Multiple(out var highest)).Aligned(Align.Left).Height(56).As(out var maxMultiple)),
                // This shows when none of the next three lies over it.
                Label("Waiting", "Not for sale yet", TextStyle.Caption).Width(300),
                PriceButton("Btn_Build", EnumRewardItem.Cash, "BUILD").Height(128).Pin(Align.Right, 12, -3)
                    .Ref(out Button build).Ref("Text_Cost", out RichText buildCost),
                PriceButton("Btn_Upgrade", EnumRewardItem.HoneyCoin).Repeating().Pin(Align.Right, 12, -3)
                    .Ref(out Button upgrade).Ref("Text_Cost", out RichText upgradeCost),
                MaxMark("Btn_Max").Pin(Align.Right, 12, -3).As(out var maxMark)).Pad(Gap, 6, 12, 0))
            .Pad(Gap, Gap, Gap, 28).As(out var unlocked))
        .With(new UIProcessingPlantItem
        {
            lockRoot = locked,
            textUnlockDes = promise,
            unlockRoot = unlocked,
            textTitle = title,
            imgPlantIcon = picture,
            textIncome = income,
            textDuration = duration,
            autoLockRoot = autoLock,
            toggleSwitch = autoSwitch,
            multipleRoot = multiples,
            textCurrentMultiple = current,
            textFeatureMultiple = next,
            maxMultipleRoot = maxMultiple,
            textMaxMultiple = highest,
            btnBuild = build,
            textBuildCost = buildCost,
            btnUpgrade = upgrade,
            textUpgradeCost = upgradeCost,
            btnMaxRoot = maxMark,
        });

    /// <summary>
    /// With adds the parts after the icon, in the order given, so the duration line reads clock,
    /// number, "seconds a box". The height of 54 leaves 4 beyond the icon's 50.
    /// </summary>
    private static GameObject Line(string icon, params IEnumerable<IObjectPart> parts) =>
        Row(10, Icon(Art(icon), 50)).With(parts).Aligned(Align.Left).Height(54);

    /// <summary>
    /// The label fits its width to its text, so the arrow between two multiples moves along as the
    /// numbers grow. Returning the label lets a caller style it further, as the tint of the next
    /// multiple does.
    /// </summary>
    private static GameObject Multiple(out RichText text) => Label("Multiple", "", TextStyle.Heading).FitWidth().Ref(out text);
}
