/*
 * Lists the player's rental trucks, one row each, built anew on opening. A row shows either the
 * free rental button or the remaining time, depending on what its listing says at that moment.
 * When a truck's data changes, the form looks up its row and has it redraw; the row also redraws
 * after a click and through its countdown.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>The trucks that can be rented.</summary>
public sealed class UIMoreTruckForm : GuiFormEx
{
    public required Func<GameObject> moreTruckItemPrefab { get; init; }
    public required Button btnClose { get; init; }
    public required Transform itemRoot { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnClose.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Rows are not removed on closing, so those of the last opening go first. Otherwise each
        // truck would appear twice, and RowOf could find the old row.
        UIUtility.DestroyChildren(itemRoot, immediate: true);
        foreach (var truck in GameEntry.Data.GetData<DataPlayer>().GeneralLevel.DicOrderTruck.Values)
        {
            if (truck.CargoTruckType == CargoTruckType.Rent)
                World.Spawn(moreTruckItemPrefab(), itemRoot).Require<UIMoreTruckItem>().OnInit(new TruckListing(truck.ID));
        }

        // A rental is cut short when the clock is found set back.
        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, e) => RowOf(((OnCargoTruckDataChangedArgs)e).CargoTruckData.ID)?.RefreshUI());
    }

    /// <summary>
    /// Gives null when the changed truck has no row, such as one the player owns, and the caller
    /// then skips it.
    /// </summary>
    private UIMoreTruckItem? RowOf(int truckId) =>
        itemRoot.Children.Select(row => row.GameObject.Require<UIMoreTruckItem>()).FirstOrDefault(row => row.CargoTruckID == truckId);
}

/// <summary>A truck to rent, or the time that is left of its rental.</summary>
public sealed class UIMoreTruckItem : Behaviour
{
    private TruckListing _truck = null!;

    public required RichText textTruckName { get; init; }
    public required Image imageTruckIcon { get; init; }
    public required RichText textTruckCapacity { get; init; }
    public required Countdown textRentalRemaingTime { get; init; }
    public required RichText textFreeRentalTime { get; init; }
    public required Button btnFree { get; init; }

    public int CargoTruckID => _truck.Id;

    public void OnInit(TruckListing truck)
    {
        _truck = truck;
        (textTruckName.Text, imageTruckIcon.Sprite, textFreeRentalTime.Text) = (truck.Name, truck.Icon, truck.RentOffer);
        textTruckCapacity.Text = $"Capacity: {truck.Capacity}";
        // Attached without a matching removal, so OnInit may run only once per row. The form calls
        // it on freshly spawned rows.
        btnFree.Clicked += OnClickFree;
        RefreshUI();
    }

    public void RefreshUI()
    {
        btnFree.GameObject.SetActive(_truck.IsForRent);
        textRentalRemaingTime.GameObject.SetActive(_truck.IsRented);
        // IsRented is true only when there is a record, so the record can be used here unchecked.
        // RefreshUI is handed over so that the countdown can have the row redrawn.
        if (_truck.IsRented)
            textRentalRemaingTime.Run(_truck.Record!.RentalFinishTime, TruckListing.RemainingTime, RefreshUI);
    }

    private void OnClickFree()
    {
        _truck.Rent();
        RefreshUI();
    }
}
