/*
 * Draws one truck as a row of the page. SetTruckData binds the truck and must come before Refresh,
 * which reads everything from it anew. While a truck is rented, the end of its countdown calls
 * Refresh again, so the row redraws itself without an event.
 */
namespace Ostrel;

/// <summary>A row of the truck page.</summary>
public sealed class UITruckInfoItem : Behaviour
{
    public required Button btnTruckDetail { get; init; }
    public required RichText textTruckName { get; init; }
    public required GameObject objLevelRoot { get; init; }
    public required RichText textTruckLevel { get; init; }
    public required Image imageTruck { get; init; }
    public required TruckButtons Buttons { get; init; }
    public required RichText textCurrentCapacity { get; init; }

    /// <summary>On a rental truck, this line counts down the rental.</summary>
    public required Countdown textMaxCapacity { get; init; }

    /// <summary>What stands in the buttons' place until the truck's chapter.</summary>
    public required LockSign Lock { get; init; }

    public required GameObject RentedSign { get; init; }

    public TruckListing Truck { get; private set; } = null!;

    public int Id => Truck.Id;

    public void SetTruckData(TruckListing truck)
    {
        Truck = truck;
        textTruckName.Text = truck.Name;
        // Adds a handler with each call, so a second call would open the detail form twice per
        // click. The lambda reads Id when clicked.
        btnTruckDetail.Clicked += () => GameEntry.UI.OpenUIForm(EnumUIForm.UITruckDetailForm, Id);
    }

    public void Refresh()
    {
        imageTruck.Sprite = Truck.IsUnlock ? Truck.Icon : Truck.LockedIcon;
        btnTruckDetail.Interactable = Truck.IsUnlock;
        objLevelRoot.SetActive(Truck.IsBuy);
        textTruckLevel.Text = $"LV.{Truck.Level}";
        Buttons.Show(Truck);
        RentedSign.SetActive(Truck.IsRented);
        Lock.Show(Truck.IsUnlock || Truck.IsRent ? null : $"Available at farm {Truck.UnlockChapter}");
        // The order of the arms matters: a bought truck at its top level also matches the second
        // arm, which would ask for the capacity of a level past the last. At level 3 of 5, the
        // second arm shows the capacities of levels 3 and 4.
        textCurrentCapacity.Text = Truck switch
        {
            { IsMaxLevel: true } => $"Capacity :{Truck.Capacity} ",
            { IsBuy: true } =>
                $"Capacity :{Truck.Capacity} <sprite name=\"icon_upgrade\"> <color=#77CF2F>{Truck.CapacityAt(Truck.Level + 1)}</color> ",
            _ => $"Capacity : {Truck.Capacity}",
        };

        textMaxCapacity.GameObject.SetActive(Truck.IsRent ? Truck.IsRented : !Truck.IsMaxLevel);
        // IsRented must imply a Record, which is dereferenced without a check.
        if (Truck.IsRented)
            textMaxCapacity.Run(Truck.Record!.RentalFinishTime, onEnd: Refresh);
        else
            textMaxCapacity.Show($"Max Capacity : {Truck.CapacityAt(Truck.MaxLevel)}");
    }
}
