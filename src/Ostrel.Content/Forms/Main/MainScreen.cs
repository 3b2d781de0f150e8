/*
 * Builds the main form: a header with the chapter's name above the goals, and a row of navigation
 * buttons at the bottom. The header also holds a panel that compares honey made with honey needed,
 * and its bar is painted by code. That painting reads its share from the image's material and its
 * time from the world's global floats each time it draws, so the bar moves without being rebuilt.
 * Sibling order in the header matters, since later parts lie over earlier ones.
 */
using SkiaSharp;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The main form keeps to the top and the bottom of the window, and leaves the rest to the valley.</summary>
internal sealed class MainScreen : ITemplateSet
{
    private const float Margin = 20;
    private const float HeaderHeight = 120;

    /// <summary>
    /// The goals node has the fixed height from `TaskCards`, because the tasks and the next
    /// chapter's card take turns in it. The orders button answers to three gestures, which its
    /// overload takes as integers.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIMainForm, () => Form(nameof(UIMainForm),
        CenterColumn(
            Column(14, Header(), Node("Goals", TaskCards.Tasks(), TaskCards.NextChapter()).Height(TaskCards.Height))
                .Named("top").FitHeight().Pin(Align.Top, Margin, TopBarHeight - 8),
            Row(26,
                IconButton("factory_btn", Art("Plant"), "Plants").GestureTarget(EnumGesture.OpenPlantList),
                IconButton("storehouse_btn", Art("Shelf"), "Storage").GestureTarget(EnumGesture.OpenStorage),
                IconButton("cold_storage_btn", Art("ColdRoom"), "Cold").GestureTarget(EnumGesture.OpenColdStorage),
                IconButton("order_btn", Art("Order"), "Orders")
                    .GestureTarget((int)EnumGesture.OpenOrders, (int)EnumGesture.OpenOrdersToSend, (int)EnumGesture.OpenOrdersToCollect),
                IconButton("truck_btn", Art("Truck"), "Trucks").GestureTarget(EnumGesture.OpenTrucks)).Named("bottom").Height(180).Pin(Align.Bottom, Margin, 40)),
        new UIShaderGlobalValue(),
        new UIMainForm { HoneyProduceEnoughColor = Tone.Good, HoneyProduceNotEnoughColor = Tone.Bad }));

    /// <summary>
    /// The balance comes after the ribbon to cover it, and before the buttons to slide under them.
    /// It starts at 44 and the left button ends at 132, so its left padding of 104 puts its content
    /// at 148, 16 clear of the button.
    /// </summary>
    private static GameObject Header() => Node("Header",
        Figure("Ribbon", Shapes.Ribbon, Tone.Stop).Size(520, 96).Pin(Align.Top, y: 4).With(
            Label("level_title_text", "", TextStyle.Bright with { Size = 48 }).Inset(24, 6, 24, 6 + Shapes.Lip)),
        HoneyBalance().Size(850, HeaderHeight).Pin(Align.Left, 44).Hinged(Align.Left),
        SmallButton("RequireAndProduceBtn", "HoneyDrop", "Honey").Pin(Align.Left),
        SmallButton("level_map_btn", "Map", "Map").Pin(Align.Right).GestureTarget(EnumGesture.OpenMap)).Height(HeaderHeight);

    private static GameObject SmallButton(string name, string icon, string caption) =>
        Figure(name, Shapes.Key, Tone.Info).Pressable().Size(132, HeaderHeight).With(
            Icon(Art(icon), 86).Pin(Align.Top, y: 4),
            Label(caption, TextStyle.BrightSmall).Pin(Align.Bottom, y: -2));

    /// <summary>Folds out over the chapter's name.</summary>
    private static GameObject HoneyBalance()
    {
        // The panel's height of 120 less the padding of 8 and 18 leaves 94; the rows and their gap
        // take 38 + 2 + 52 = 92.
        var style = TextStyle.Value with { Size = 29 };
        return Panel("TweenRoot").Blocking().Down(2,
            Row(8, Label("Text_Produce", "", style).Aligned(Align.Left), Label("Text_Require", "", style).Aligned(Align.Right)).Height(38),
            Row(8, Icon(Art("Bee"), 52), Track("Track", BalanceFill()).Height(42), Icon(Art("Plant"), 52)).Height(52)).Pad(104, 8, 26, 18);
    }

    private static GameObject BalanceFill()
    {
        var fill = Fill("RequireAndProduceSlider", Tone.Gold).Ref(out Image image);
        // A new material for each bar, so that the share stored in it belongs to this bar alone.
        // The delegate below looks the value up at each draw.
        image.Material = new Material(Surface.Unlit);
        image.Shape = (painter, area, color) =>
            FlowingHoney(painter, area, color, image.Material.GetFloat(UIMainForm.Progress1), image.World.GlobalFloats);
        return fill;
    }

    /// <summary>Honey up to a share of the area, with bubbles that drift from the bees toward the plants.</summary>
    private static void FlowingHoney(Painter painter, SKRect area, Color color, float share, Dictionary<string, float> globals)
    {
        const float BubbleSpacing = 60, BubbleSpeed = 40, BubbleSize = 9;
        if (share <= 0)
            return;

        // The honey is at least as wide as it is high, so its rounded ends keep their form, and a
        // share above 1 stops at the full width. In an area of 500 by 42, a share of 0.02 gives 42
        // and not 10. The area must not be narrower than it is high, since `Math.Clamp` throws
        // when its lower bound exceeds the upper.
        var honey = area with { Right = area.Left + Math.Clamp(share * area.Width, area.Height, area.Width) };
        Shapes.Liquid(painter, honey, color);
        // After 2 s the drift is 80 % 60 = 20. When it wraps, each bubble takes the place of its
        // neighbour, and as a bubble's height depends on `x` alone, no jump shows. Without a time
        // value the bubbles stand still.
        float drift = globals.GetValueOrDefault(UIShaderGlobalValue.TimeName) * BubbleSpeed % BubbleSpacing;
        // The bound keeps a bubble's right edge at least one bubble's size short of the honey's
        // end.
        for (float x = honey.Left + BubbleSize + drift; x < honey.Right - 2 * BubbleSize; x += BubbleSpacing)
            painter.Box(SKRect.Create(x, honey.MidY - 1 + 3 * MathF.Sin(x / 14), BubbleSize, BubbleSize), BubbleSize, color.Lighter(0.7f));
    }
}
