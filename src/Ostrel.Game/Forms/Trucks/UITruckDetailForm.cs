/*
 * Shows one truck's picture, level, capacity and buttons, and the remaining time if it is rented.
 * Name and picture are set once on opening, while RefreshUI redraws the rest when a truck is added
 * or its data changes.
 */
namespace Ostrel;

/// <summary>One truck, large. It opens with the truck's id.</summary>
public sealed class UITruckDetailForm : GuiFormEx
{
    private TruckListing _truck = null!;

    public required GameObject objLevelRoot { get; init; }
    public required RichText textLevel { get; init; }
    public required RichText textTruckName { get; init; }
    public required RichText textTruckCapacity { get; init; }
    public required Image imageTruckIcon { get; init; }
    public required Button btnClose { get; init; }
    public required TruckButtons Buttons { get; init; }
    public required Countdown textCountDown { get; init; }

    /// <summary>The truck shown.</summary>
    public int TruckId => _truck.Id;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnClose.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The listing looks up the truck's record on each access, so this one object stays correct
        // after a purchase or upgrade. The cast throws if no id is given.
        _truck = new TruckListing((int)userData!);
        (textTruckName.Text, imageTruckIcon.Sprite) = (_truck.Name, _truck.DetailIcon);
        RefreshUI();
        Subscribe(OnAddNewCargoTruckArgs.EventId, (_, _) => RefreshUI());
        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, _) => RefreshUI());
        // A new balance affects only what can be paid for, so the buttons are redrawn without
        // starting the countdown again.
        Subscribe(PlayerItemChangeEventArgs.EventId, (_, _) => Buttons.Show(_truck));
    }

    private void RefreshUI()
    {
        objLevelRoot.SetActive(_truck.IsBuy);
        // A truck without a record counts as level 1, so its capacity below is that of a new one.
        textLevel.Text = $"LV. {_truck.Level}";
        textTruckCapacity.Text = $"Capacity : {_truck.Capacity}";
        Buttons.Show(_truck);
        textCountDown.GameObject.SetActive(_truck.IsRented);
        if (_truck.IsRented)
            textCountDown.Run(_truck.Record!.RentalFinishTime, TruckListing.RemainingTime, RefreshUI);
    }
}
