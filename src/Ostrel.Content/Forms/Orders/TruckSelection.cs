/*
 * Lays out the popup that assigns trucks to an order and wires it to UISelectTrucksPopForm.
 * Register puts the Selection method in the catalog; Selection builds the tree, takes the order
 * card and its details from OrderSummary, and passes the parts to the form object. The list starts
 * with a hint and an empty column, and the form gets TruckRow as a method with which to make the
 * rows.
 */
using Ostrel.Data;
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The popup in which an order gets its trucks.</summary>
internal sealed class TruckSelection : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UISelectTrucksPopForm, Selection);

    /// <summary>
    /// Arguments are evaluated from left to right, so the tree has set close, details, open and the
    /// others by the time the form object reads them. The rows' parent is the Items column and not
    /// the scroll list, which keeps the hint apart from the rows.
    /// </summary>
    private static GameObject Selection() => Form(nameof(UISelectTrucksPopForm),
        Popup(Title("Send Trucks"), CloseButton().GestureTarget(EnumGesture.CloseTruckSelection).Ref(out Button close),
            Card().Height(OrderSummary.Height).Across(0, OrderSummary.Create(out var details)).Pad(Gap, 0, 28, 10),
            Section("Boxes without a truck", Icon(null, 60).Ref(out Image product), Count(out var open)),
            ScrollList("Trucks",
                Hint("Truck", "No truck is free. Wait for one to come back, or buy another.").As(out var noTruck),
                Rows("Items", out var items)).Height(780).Ref(out ScrollView scroll),
            TextButton("Btn_Reject", "Reject order", Tone.Stop).Size(400, 104).Ref(out Button reject)),
        new UISelectTrucksPopForm
        {
            selectTruckItemPrefab = TruckRow,
            Details = details,
            btnReject = reject,
            btnClose = close,
            textRemainNeedProductCount = open,
            imageReamainProductIcon = product,
            selectTruckItemParent = items,
            Scroll = scroll,
            NoTruckHint = noTruck,
        });

    /// <summary>
    /// A call makes a new countdown, new signs and a new UISelectTruckItem, so rows share no state.
    /// loadRoot and timeRoot each cover a whole line, icon and text together.
    /// </summary>
    private static GameObject TruckRow()
    {
        var time = new Countdown();
        // The same three signs go into the row through signs.Values and to the logic through
        // StateSigns, so a new entry here reaches both places. CargoTruckState.Transport, for
        // example, leads to "On the road". The Loading sign is not in here; it goes out on its own
        // as objTransport.
        Dictionary<CargoTruckState, GameObject> signs = new()
        {
            [CargoTruckState.WaitLoading] = Sign("Dock", "Needs a dock"),
            [CargoTruckState.Transport] = Sign("Truck", "On the road"),
            [CargoTruckState.Finished] = Sign("Tick", "Delivered"),
        };

        // Six actions share the one place of 240 by 132 that ListRow gives them: the two buttons,
        // the Loading sign and the three state signs.
        return ListRow("Truck",
            Picture(Icon(null, 0).Ref(out Image picture)),
            Column(8,
                Line("Name", TextStyle.Value).Ref(out RichText name),
                Row(8, Icon(null, 64).Ref(out Image product), Line("Load", TextStyle.Heading).Ref(out RichText load))
                    .Height(64).As(out var loadRoot),
                Row(8, Icon(Art("Clock"), 56), Line("Time", TextStyle.Value).With(time)).Height(64).As(out var timeRoot)),
            [
                TextButton("Btn_Select", "Select", Tone.Go).Inset(0).Ref(out Button select),
                RentButton(out var rent, out var offer),
                Sign("Box", "Loading").As(out var loading),
                .. signs.Values,
            ]).With(new UISelectTruckItem
            {
                imageTruckIcon = picture,
                textTruckName = name,
                objCountDownRoot = timeRoot,
                textCountDown = time,
                objCurrentStorageRoot = loadRoot,
                imageProductIcon = product,
                textCurrentStorage = load,
                objTransport = loading,
                textFreeRentalTime = offer,
                btnFree = rent,
                btnSelect = select,
                StateSigns = signs,
            });
    }
}
