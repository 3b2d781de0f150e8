/*
 * Builds the canvas over a plant and hands its pieces to an EntityPlantState. Create describes the
 * whole tree in one expression; Ref and As pick out components and objects on the way, and the
 * last argument stores them in the component's fields. Three toggles in one group stand for
 * working, lacking material and lacking space. The small methods below supply pieces of the tree,
 * and the sizes of bar and medallion tie their layout together.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The status panel over a plant: the product's medallion, a bar beside it, and its two buttons.</summary>
internal static class PlantPanel
{
    private const float Width = 340;
    private const float BarHeight = 68;
    private const float MedallionSize = 104;

    /// <summary>A quota's coins rise from the plant to just under the bar.</summary>
    private const float CoinsStart = -265;

    private static readonly TextStyle s_onBar = TextStyle.Bright with { Size = 34 };

    /// <summary>
    /// Each inner layer is thicker than the one round it, 0.06, 0.1 and 0.14, so the pattern shows
    /// on both faces of the note.
    /// </summary>
    private static readonly Mesh s_banknote = new Model()
        .Box(Vector3.Zero, new(1.6f, 0.06f, 0.95f), Palette.Cream)
        .Box(new(0, -0.02f, 0), new(1.36f, 0.1f, 0.71f), Palette.Green)
        .Cylinder(new(0, -0.04f, 0), 0.24f, 0.14f, Palette.Cream, 6)
        .ToMesh();

    /// <summary>
    /// EntityPlantState must come after the tree in the argument list: arguments are evaluated from
    /// left to right, and its initializer reads the out variables that the tree sets. Ref("Text")
    /// searches by name, so renaming a label means changing its Ref too.
    /// </summary>
    public static GameObject Create(Vector3 at)
    {
        // Shared by the three states, so that turning one on turns the others off.
        var states = new ToggleGroup();
        return WorldCanvas("PlantState", Width, MedallionSize).At(at).With(
            Node("offset",
                Gain("PopUp", EnumRewardItem.Cash).Ref(out CanvasGroup popUp).Ref("Text", out RichText popUpAmount),
                Node("Below", Gain("QuotaCoins", EnumRewardItem.HoneyCoin).Ref(out CanvasGroup coins).Ref("Text", out RichText coinCount))
                    .Size(0).Pin(Align.Center, y: CoinsStart),
                Bar(Track("UpgradeBg")).Hidden().As(out var upgradeBg),
                State("toggle_ImageSlider", states,
                    Bar(Track("Progress",
                        Fill("Fill", Tone.Go).Inset(30, 5, 5, 5).Ref(out Image fill),
                        Fill("Full", Tone.Gold).Ref(out Image full),
                        Words("Automated", "Auto", "0").Ref("Text", out RichText autoIncome).As(out var automated))),
                    CollectButton().Ref(out Button collect).Ref("Text", out RichText income),
                    AutomateButton().Ref(out Button automate)).Ref(out Toggle working),
                Shortage("toggle_NeedMaterial", states, "HoneyDrop", "No honey").Ref(out Toggle needMaterial),
                Shortage("toggle_NeedSpace", states, "Box", "No space").Ref(out Toggle needSpace),
                Bar(Node("Multiple", new RectMask(),
                    Centred("Slide", MultipleBanner().Ref("Text", out RichText multiple)).As(out var slide))).As(out var multipleWindow),
                Medallion("Medallion", MedallionSize).Pin(Align.Left).With(
                    Icon("Product", null, 76).Pin(Align.Center, y: 4).Ref(out Image productIcon),
                    Icon("Upgrade", Art("Upgrade"), 76).Pin(Align.Center, y: 4).As(out var upgradeIcon))).As(out var offset),
            new GameObject("Banknotes").At(0, 80, 0).With(Banknotes().As(out var banknotes)),
            new EntityPlantState
            {
                toggleMakeProductionProgress = working,
                toggleNeedMaterial = needMaterial,
                toggleNeedSpace = needSpace,
                imageMakeProductionProgress = fill,
                imageMaxProgress = full,
                imageProductionIcon = productIcon,
                makeProductionMoneyRoot = collect.GameObject,
                textCurrentIncome = income,
                btnCollectMoney = collect,
                btnOpenAuto = automate,
                autoStatusRoot = automated,
                textAutoMoney = autoIncome,
                particleCollectMoney = banknotes,
                upgradeTweenRoot = offset.Transform,
                multipleRoot = multipleWindow,
                multipleMoveRoot = slide.Transform,
                textUpgradeMultiple = multiple,
                beeCoinRoot = coins,
                textBeeCoinNumber = coinCount,
                upgradeIconRoot = upgradeIcon,
                upgradeBg = upgradeBg,
                tweenRoot = popUp,
                textCollectMoneyCount = popUpAmount,
            });
    }

    /// <summary>The round plate behind a product's icon.</summary>
    public static GameObject Medallion(string name, float size) => Figure(name, Shapes.RoundKey, Tone.Panel).Size(size);

    /// <summary>
    /// The bar is 340 - 52 = 288 wide and pinned right, so its left end lies at the middle of the
    /// medallion.
    /// </summary>
    private static GameObject Bar(GameObject widget) => widget.Size(Width - MedallionSize / 2, BarHeight).Pin(Align.Right);

    /// <summary>
    /// The bar begins at 52, so an inset of another 52 starts the content at 104, the medallion's
    /// right edge.
    /// </summary>
    private static GameObject OnBar(string name, params IEnumerable<IObjectPart> parts) =>
        Row(8, parts).Named(name).Inset(MedallionSize / 2, 0, 12, 0);

    private static GameObject Words(string name, string icon, string text) =>
        OnBar(name, Icon(Art(icon), 46), Label(text, s_onBar).FitWidth());

    /// <summary>A holder for the panel's animations to move about.</summary>
    private static GameObject Centred(string name, params IEnumerable<IObjectPart> parts) => Node(name, parts).Size(0).Pin(Align.Center);

    /// <summary>
    /// The look sits in a child, so that the toggle can show and hide it while its own object stays
    /// active. With Interactable false a tap does not change the state, which is left to code.
    /// </summary>
    private static GameObject State(string name, ToggleGroup states, params IEnumerable<IObjectPart> parts) => Node(name,
        Node("offset", parts).As(out var look),
        new Toggle { Group = states, OnLook = look, Interactable = false, Transition = Transition.None });

    private static GameObject Shortage(string name, ToggleGroup states, string icon, string text) => State(name, states,
        Bar(Track("Warning", Words("Words", icon, text)).Tinted(Tone.Stop)));

    /// <summary>
    /// At 280 wide and 4 from the right, the key starts at 56, so the medallion overlaps its first
    /// 48 units. The left padding of 40 shifts icon and figure away from there.
    /// </summary>
    private static GameObject CollectButton() =>
        KeyButton("btn_CollectMoney", Tone.Go, Icon(Art(EnumRewardItem.Cash), 56), Label("0", TextStyle.Bright).FitWidth())
            .Size(280, 108).Pad(40, 0, 10, Shapes.Lip).Pin(Align.Right, -4, 4).With(new Throb(0.04f));

    private static GameObject AutomateButton() =>
        Figure("btn_OpenAuto", Shapes.Key, Tone.Info).Pressable().Size(112).Pin(Align.Right, -126).With(
            new Throb(),
            Icon(Art("Auto"), 72).Pin(Align.Top, y: 8),
            Label("AUTO", TextStyle.BrightSmall).Pin(Align.Bottom, -8, 2));

    /// <summary>
    /// The CanvasGroup lets icon and figure fade as one. The holder has no size and the amount is
    /// centred on it, so a movement of the holder carries the amount's middle.
    /// </summary>
    private static GameObject Gain(string name, EnumRewardItem currency) =>
        Centred(name, new CanvasGroup(), Amount(Icon(Art(currency), 62), Label("0", TextStyle.Bright)).Pin(Align.Center));

    /// <summary>It slides in until its holder is a little left of the bar's middle, and then covers the bar.</summary>
    private static GameObject MultipleBanner() =>
        Track("Banner", OnBar("Words", Label("Caption", "Income", s_onBar).FitWidth(), Label("X2", TextStyle.Bright).FitWidth()))
            .Tinted(Tone.Gold).Size(Width - MedallionSize / 2, BarHeight).Pin(Align.Center, 25);

    /// <summary>
    /// A note thrown straight up at 22 turns after 22 / 30 = 0.73 seconds, and when its 1.3 seconds
    /// end it is still about 3 above its start.
    /// </summary>
    private static ParticleSystem Banknotes() => new(s_banknote)
    {
        Count = 16,
        Lifetime = 1.3f,
        Speed = 22,
        Spread = 40,
        Size = 1.7f,
        Acceleration = new(0, -30, 0),
        Material = new(Surface.Unlit),
    };
}
