using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>A price button that repeats while it is held, and the mark that takes its place at the last level.</summary>
internal sealed class Purchase
{
    public Purchase(EnumGesture gesture, string buttonName = "Btn_Upgrade", string priceName = "Text_Cost", string maxName = "Btn_Max")
    {
        Max = MaxMark(maxName);
        Root = Node("Purchase", Max,
            PriceButton(buttonName, EnumRewardItem.Cash, priceName: priceName).Repeating().GestureTarget(gesture)
                .Ref(out Button button).Ref(priceName, out RichText price)).Size(300, 116);
        (Button, Price) = (button, price);
    }

    public GameObject Root { get; }

    public Button Button { get; }

    public RichText Price { get; }

    public GameObject Max { get; }
}
