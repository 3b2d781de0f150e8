/*
 * Lays out the sheet for levelling up one plant and wires it to UIUpgradePlantForm. Build stacks
 * the plant's picture and four figures, the bar that leads to the next quota, and a row of keys
 * for grade, automation, buy mode and level, with an arrow at each upper corner. The parts come
 * out through Ref and As while the tree is made, and the form object then takes them as its second
 * argument. Value, Layer and SmallKey make the pieces that recur.
 */
using static Ostrel.Content.Theme;
using static Ostrel.Content.UpgradeRows;

namespace Ostrel.Content;

/// <summary>The sheet in which one plant is levelled up.</summary>
internal sealed class PlantSheet : ITemplateSet
{
    /// <summary>
    /// Shared by the four places in the row of keys, so that they line up; SmallKey uses it too.
    /// </summary>
    private const float KeyHeight = 150;

    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIUpgradePlant, Build);

    /// <summary>
    /// Several form fields are named otherwise than the parts they get: textCost takes the honey
    /// use, textDuration the pay period, textProduction the time for a box, btnMax the buy mode key
    /// and textCurrentMaxLevel the gain on the bar. Follow the assignments when you change a part.
    /// unlockRoot and btnUnlockAuto are one key, once as an object and once as a button. That key
    /// shares the Auto node with the switch, and objAutoRoot covers them both.
    /// </summary>
    private static GameObject Build() => Form(nameof(UIUpgradePlantForm),
        Sheet(Title("").Ref(out RichText title), CloseButton().GestureTarget(EnumGesture.CloseUpgradePlant).Ref(out Button close),
            Row(14,
                Tile(Icon(null, 0).Ref(out Image picture), 246),
                Column(14,
                    Stat(Icon(Art("Cash"), 64), "Income", Value(out var income)),
                    Stat(Icon(Art("HoneyDrop"), 64), "Honey use", Value(out var honeyUse))).FillWidth(1.15f),
                Column(14,
                    Stat(Icon(Art("Clock"), 64), "Pays every", Value(out var payPeriod)),
                    Stat(Icon(null, 64).Ref(out Image product), "A box every", Value(out var boxPeriod)))).Height(246),
            Card("Quota").Height(132).Across(16,
                Label("Level", "", TextStyle.Heading).Width(160).Ref(out RichText level),
                Track("Bar",
                    Layer("Offered", Tone.Go, out var offered),
                    Layer("Reached", Tone.Gold, out var reached),
                    Label("Gain", "", TextStyle.Bright with { Size = 36 }).Ref(out RichText gain)).Height(64),
                Column(0,
                    Amount(Icon(Art("Cash"), 52), Label("", TextStyle.Heading).Tinted(Tone.Good).Ref(out RichText multiple)),
                    Row(8,
                        Label("at", TextStyle.Caption).FitWidth(),
                        Label("", TextStyle.Caption).FitWidth().Ref(out RichText nextQuota)).Height(38))
                    .Width(170).As(out var quota)).Pad(Gap, 0, Gap, 8),
            Row(16,
                SmallKey("Btn_Promote", "Grade", "Grade").GestureTarget(EnumGesture.OpenGrades).Ref(out Button promote),
                Node("Auto",
                    SmallKey("Btn_UnlockAuto", "Auto", "Automate").FillWidth().GestureTarget(EnumGesture.OpenAutomation)
                        .Ref(out Button automate),
                    Switch("Switch").Pin(Align.Bottom, y: 14).Ref(out ToggleSwitch autoSwitch)
                        .With(Label("Caption", "Automatic", TextStyle.Caption).Pin(Align.Top, -6, -48)))
                    .Size(190, KeyHeight).As(out var auto),
                TextButton("Btn_Mode", "", Tone.Info).Size(160, KeyHeight).GestureTarget(EnumGesture.SwitchBuyMode)
                    .Ref(out Button mode).Ref("Text", out RichText modeText),
                PriceButton("Btn_Upgrade", EnumRewardItem.Cash, "LEVEL UP").FillWidth().Height(KeyHeight).Repeating()
                    .GestureTarget(EnumGesture.UpgradePlant).Ref(out Button upgrade).Ref("Text_Cost", out RichText price)).FitHeight(),
            StepButton("Btn_Left", Align.TopLeft, EnumGesture.NextPlant).Ref(out Button left),
            StepButton("Btn_Right", Align.TopRight, EnumGesture.PreviousPlant).Ref(out Button right)),
        new UIUpgradePlantForm
        {
            textTile = title,
            imagePlantIcon = picture,
            imageProductionIcon = product,
            textIncome = income,
            textCost = honeyUse,
            textDuration = payPeriod,
            textProduction = boxPeriod,
            btnClose = close,
            btnLeft = left,
            btnRight = right,
            btnPromote = promote,
            objAutoRoot = auto,
            unlockRoot = automate.GameObject,
            btnUnlockAuto = automate,
            toggleSwitch = autoSwitch,
            btnUpgrade = upgrade,
            textUpgradeCost = price,
            btnMax = mode,
            textBtnMaxText = modeText,
            sliderCurrentLevel = reached,
            textCurrentLevel = level,
            sliderCurrentMaxLevel = offered,
            textCurrentMaxLevel = gain,
            quotaLevelRoot = quota,
            textQuotaMultiple = multiple,
            textCurrentQuotaLevelMax = nextQuota,
        });

    private static GameObject Value(out RichText text) => Label("Value", "", TextStyle.Value).Ref(out text);

    /// <summary>
    /// Makes a slider out of a bare fill, with no transition of its own. The track holds two of
    /// these, and Reached comes after Offered so that it lies on top: with 40 percent reached and
    /// 60 offered, Offered shows only from 40 to 60. Swapping them would hide the reached part
    /// whenever more is offered.
    /// </summary>
    private static GameObject Layer(string name, Color color, out Slider slider) =>
        Fill(name, color).Ref(out Image fill).With(slider = new Slider { Fill = fill, Transition = Transition.None });

    /// <summary>
    /// The caption is pinned above the key's lip, by Shapes.Lip and 6 more, so it stays on the face
    /// of the key.
    /// </summary>
    private static GameObject SmallKey(string name, string icon, string caption) =>
        Figure(name, Shapes.Key, Tone.Gold).Pressable().Size(160, KeyHeight).With(
            Icon(Art(icon), 88).Pin(Align.Top, y: 10),
            Label(caption, TextStyle.BrightSmall).Pin(Align.Bottom, 8, Shapes.Lip + 6));
}
