/*
 * Builds the order window, with the accepted orders above the new ones, and the row that both
 * lists share. `List` collects its controls into `UIOrderForm` and passes `OrderRow` as a method,
 * so rows are made later, one call for each. A row contains the looks, buttons and signs for all
 * stages of an order at once, and `UIOrderItem` receives them to show what fits the order's state.
 * References are set while the tree is built, so both scripts come after the parts that they refer
 * to.
 */
using Ostrel.Data;
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The order list and its rows.</summary>
internal sealed class OrderList : ITemplateSet
{
    /// <summary>
    /// Shared by the row's button column and the accept and reject buttons in it, so that they line
    /// up.
    /// </summary>
    private const float ButtonWidth = 220;

    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIOrderForm, List);

    /// <summary>
    /// Each list has its own count and its own hint for when it is empty. The tip hangs on a node
    /// without size: moving that node moves the point, and the bubble keeps its place 78 above it.
    /// The node is hidden at the start, and the form gets its transform as well as the text.
    /// </summary>
    private static GameObject List() => Form(nameof(UIOrderForm),
        Window(Title("Orders"), CloseButton().GestureTarget(EnumGesture.CloseOrders).Ref(out Button close),
            Row(Gap,
                Stat(Icon(Art("Truck"), 88), "Idle trucks", Label("", TextStyle.Value).Ref(out RichText idle)),
                TextButton("Btn_MoreTruck", "More trucks", Tone.Info).Width(380)
                    .GestureTarget(EnumGesture.OpenRentals).Ref(out Button more)).FitHeight(),
            ScrollList("Scroll View",
                Section("Accepted orders", Count(out var acceptedCount)),
                Hint("Order", "Accept an order, then send trucks to deliver it.").As(out var noneAccepted),
                Rows("Accepted", out var accepted),
                Section("New orders", Count(out var offerCount)),
                Hint("Clock", "No one is waiting. Customers bring new orders to the office.").As(out var noOffers),
                Rows("Unaccepted", out var offers)).Ref(out ScrollView scroll)),
        Node("Tips", Bubble().Size(370, 124).Pin(Align.Bottom, y: 78).With(
            Label("", TextStyle.Value with { Size = 34, Color = Tone.Bad }).Wrapped().Inset(16, 0, 16, 0).Ref(out RichText tip)))
            .Size(0).Ref(out Transform tips).Hidden(),
        new UIOrderForm
        {
            orderItemPrefab = OrderRow,
            btnClose = close,
            textIdleTruckCount = idle,
            btnMoreTruck = more,
            textUnAcceptedCount = offerCount,
            textAcceptedCount = acceptedCount,
            objUnAcceptedTipsRoot = noOffers,
            objAcceptedTipsRoot = noneAccepted,
            _acceptedOrderParent = accepted,
            _unAcceptedOrderParent = offers,
            _tipsParent = tips,
            textTips = tip,
            _scrollRect = scroll,
        });

    /// <summary>
    /// One dictionary serves both the layout and the script: its values go into the button column,
    /// and the script finds a sign by state. A sign for a further state therefore needs only a new
    /// entry here. A state without an entry has no sign, which any lookup must allow for.
    /// </summary>
    private static GameObject OrderRow()
    {
        // The first looks like a button, but the whole row takes its tap.
        Dictionary<OrderState, GameObject> signs = new()
        {
            [OrderState.Accepted] = Figure("Choose", Shapes.Key, Tone.Gold).Height(190)
                .Down(0, Icon(Art("Truck"), 96), Label("SEND", TextStyle.Bright)).Pad(12, 0, 12, Shapes.Lip).With(new Throb(0.02f)),
            [OrderState.Loading] = Sign("Box", "Loading").Height(150),
            [OrderState.LoadFinish] = Sign("Belt", "Last boxes").Height(150),
            [OrderState.Transport] = Sign("Truck", "On the road").Height(150),
        };

        // The row itself is the button for the details, while accept, reject and collect are
        // buttons of their own inside it. The two backgrounds come first so that the rest is drawn
        // over them; both fill the row, and the script gets each one to choose between them. The
        // coin is again a method, so a row can make several.
        return Node("Order").Tappable().Ref(out Button detail).Height(OrderSummary.Height).Across(Gap,
            Card("AcceptBg").Tinted(Tone.Go.Lighter(0.88f)).Inset(0).As(out var acceptedLook),
            Card("UnAcceptBg").Inset(0).As(out var offerLook),
            OrderSummary.Create(out var details),
            Column(12,
                TextButton("Btn_Accept", "Accept", Tone.Go).Size(ButtonWidth, 124).Ref(out Button accept),
                TextButton("Btn_Reject", "Reject", Tone.Stop).Size(ButtonWidth, 100).Ref(out Button reject),
                Figure("Btn_Get", Shapes.Key, Tone.Go).Pressable().Height(190).Ref(out Button collect)
                    .Down(0, Icon(Art("Gift"), 96), Label("Collect", TextStyle.Bright)).Pad(12, 0, 12, Shapes.Lip).With(new Throb()))
                .With(signs.Values).Named("BtnRoot").Width(ButtonWidth),
            new UIBtnScaleEffect { downScale = 0.98f, downDuration = 0.06f, upDuration = 0.1f },
            new UIOrderItem
            {
                flyCoinPrefab = CurrencyBar.FlyingCoin,
                objAcceptBg = acceptedLook,
                objUnAcceptBg = offerLook,
                Details = details,
                btnReject = reject,
                btnAccept = accept,
                btnGet = collect,
                btnOrderDetail = detail,
                StateSigns = signs,
            }).Pad(Gap, 0, Gap, 10);
    }
}
