using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The rows and cells in which things are levelled up and stock is counted.</summary>
internal static class UpgradeRows
{
    /// <summary>A card with a picture, what is for sale, a value under it, and the price.</summary>
    public static GameObject UpgradeCard(string icon, string caption, GameObject value, Purchase purchase) =>
        Card().Height(156).Across(Gap, Icon(Art(icon), 104), Readout(caption, value), purchase.Root).Pad(24, 0, Gap, 8);

    /// <summary>The card of a store, wired to its logic. Further parts go below its bar.</summary>
    public static GameObject StoreCard(
        UIUpgradeItem row, string title, string icon, string contentsIcon, EnumGesture gesture, params IEnumerable<IObjectPart> below)
    {
        var purchase = new Purchase(gesture);
        var card = Card(title).FitHeight().Down(Gap,
            Row(Gap,
                Tile(Icon(Art(icon), 0), 190).With(
                    Badge("Level", Label("", TextStyle.BrightSmall).Ref(out RichText level), Tone.Info).Pin(Align.Bottom, y: -16)),
                Column(10,
                    Label("Name", title, TextStyle.Heading).Aligned(Align.Left),
                    Row(8,
                        Label("Caption", "Holds", TextStyle.Caption).FitWidth(),
                        Icon(Art(contentsIcon), 50),
                        Label("Capacity", "", TextStyle.Value).Aligned(Align.Left).Ref(out RichText capacity)).Height(54),
                    Bar("Bar", Color.White,
                        Label("", TextStyle.BrightSmall).Ref(out RichText percent),
                        Icon("Alert", Art("Alert"), 64).Pin(Align.Right, -10).With(new Throb(0.08f)).As(out var alert))
                        .Ref(out Slider bar)),
                purchase.Root).Height(206)).With(below).Pad(24, Gap, Gap, 32);

        (row._textLevel, row._textCapacity, row._textProgress) = (level, capacity, percent);
        (row._sliderProgress, row._imgSliderFill, row._objSliderFillIcon) = (bar, bar.Fill!, alert);
        (row._btnUpgrade, row._textUpgradeCost, row._btnMax) = (purchase.Button, purchase.Price, purchase.Max);
        return card.With(row);
    }

    /// <summary>Holds up to six of <see cref="ProductCell"/> in a window's list.</summary>
    public static GameObject ProductGrid() => Grid(3, 274, 112, 14).Named("Products").Aligned(Align.TopLeft);

    /// <summary>A <see cref="UIProduct"/> with its donate button.</summary>
    public static GameObject ProductCell() => Well("Product").Size(274, 112).Across(2,
        Icon(null, 76).Ref(out Image icon),
        Label("Count", "0", TextStyle.Value).Ref(out RichText count),
        KeyButton("Btn_Donate", Tone.Gold, Icon(Art("Gift"), 62)).Size(92).Pad(0, 0, 0, Shapes.Lip).Ref(out Button donate))
        .Pad(8, 4, 10, 0)
        .With(new UIProduct { productIcon = icon, productCount = count, btnDonate = donate });

    /// <summary>The arrow over a sheet's corner that leads to the sheet beside it.</summary>
    public static GameObject StepButton(string name, Align corner, EnumGesture gesture) =>
        RoundButton(name, corner == Align.TopLeft ? Shapes.ArrowLeft : Shapes.ArrowRight, Tone.Gold)
            .Pin(corner, -4, -170).GestureTarget(gesture);
}
