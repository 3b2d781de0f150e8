/*
 * Builds the detail popup of a single truck and the popup that lists trucks for rent, and
 * registers both as templates. Each tree is put together first and yields its widgets through out
 * variables, which the logic component then stores. The rental popup receives Rental as the
 * function that makes its rows.
 */
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The popups of one truck, and of the trucks to rent.</summary>
internal sealed class TruckPopups : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        // The catalog entries are keyed by enum member, and the second one's name differs from
        // UIMoreTruckForm, the name its root object carries.
        catalog.Add(EnumUIForm.UITruckDetailForm, Detail);
        catalog.Add(EnumUIForm.UIMoreTruckPopForm, Rentals);
    }

    /// <summary>
    /// Reuses the button stack of the truck rows, so a change to Fleet.Buttons shows up here as
    /// well. The countdown label shares the "Actions" node with it, and its negative insets let it
    /// reach beyond that node's bounds.
    /// </summary>
    private static GameObject Detail()
    {
        // Kept in a local so that the label and textCountDown refer to one instance.
        var time = new Countdown();
        return Form(nameof(UITruckDetailForm),
            Popup(Title("").Ref(out RichText name), CloseButton().Ref(out Button close),
                Showcase(Icon(null, 0).Size(520, 390).Ref(out Image picture), 460).With(LevelBadge(out var level).As(out var levelRoot)),
                Amount(Icon(Art("Box"), 72), Label("Capacity", "", TextStyle.Heading).Ref(out RichText capacity)).Height(100),
                Node("Actions", Fleet.Buttons(out var buttons), Label("Time", "", TextStyle.Value).Inset(-180, 0, -180, 0).With(time))
                    .Size(400, 140)),
            new UITruckDetailForm
            {
                objLevelRoot = levelRoot,
                textLevel = level,
                textTruckName = name,
                textTruckCapacity = capacity,
                imageTruckIcon = picture,
                btnClose = close,
                Buttons = buttons,
                textCountDown = time,
            });
    }

    /// <summary>
    /// The "Items" list starts with no rows; the form gets it as itemRoot.
    /// </summary>
    private static GameObject Rentals() => Form(nameof(UIMoreTruckForm),
        Popup(Title("More Trucks"), CloseButton().Ref(out Button close),
            Label("The neighbours lend you their trucks for free.", TextStyle.Body).Wrapped(),
            Rows("Items", out var items)),
        new UIMoreTruckForm { moreTruckItemPrefab = Rental, btnClose = close, itemRoot = items });

    /// <summary>
    /// Holds two time texts that are easy to swap: the one on the clock sign is the remaining time,
    /// the one from RentButton is the free rental time.
    /// </summary>
    private static GameObject Rental()
    {
        var time = new Countdown();
        return ListRow("Rental",
            Picture(Icon(null, 0).Ref(out Image picture)),
            Column(8, Line("Name", TextStyle.Value).Ref(out RichText name), Load(TextStyle.Body, out var capacity)),
            Sign("Clock", Label("Time", "", TextStyle.Caption with { Size = TextStyle.SmallestSize }).With(time)),
            RentButton(out var rent, out var offer).Inset(-2)).With(new UIMoreTruckItem
            {
                textTruckName = name,
                imageTruckIcon = picture,
                textTruckCapacity = capacity,
                textRentalRemaingTime = time,
                textFreeRentalTime = offer,
                btnFree = rent,
            });
    }
}
