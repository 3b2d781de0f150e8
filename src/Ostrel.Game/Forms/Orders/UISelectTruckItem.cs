/*
 * Shows one truck as a choice for one order. OnInit hooks the buttons once, and SetCargoTruckData
 * must then supply truck and order before anything else is used. RefreshTruckUI works out every
 * visible part from the truck's state, so both click handlers end with it, and the owning form
 * calls it when truck events arrive.
 */
using Ostrel.Data;
using static Ostrel.Data.CargoTruckState;

namespace Ostrel;

/// <summary>A row of the truck selection: a truck that can be rented, can be chosen, or is at work for the order.</summary>
public sealed class UISelectTruckItem : Behaviour
{
    private CargoTruckData _cargoTruckData = null!;
    private OrderData _orderData = null!;
    private TruckListing _truck = null!;

    public required Image imageTruckIcon { get; init; }
    public required RichText textTruckName { get; init; }
    public required GameObject objCountDownRoot { get; init; }
    public required Countdown textCountDown { get; init; }
    public required GameObject objCurrentStorageRoot { get; init; }
    public required Image imageProductIcon { get; init; }
    public required RichText textCurrentStorage { get; init; }

    /// <summary>The mark of a truck that takes the order's boxes.</summary>
    public required GameObject objTransport { get; init; }

    public required RichText textFreeRentalTime { get; init; }
    public required Button btnFree { get; init; }
    public required Button btnSelect { get; init; }

    /// <summary>What stands in the buttons' place in the states that have neither a button nor the mark.</summary>
    public required IReadOnlyDictionary<CargoTruckState, GameObject> StateSigns { get; init; }

    public int CargoTruckId => _cargoTruckData.ID;

    /// <summary>
    /// Read from the truck's model in the scene rather than from its record. It is 0 while there is
    /// no model manager or no model for this truck.
    /// </summary>
    private int ArrivedBoxes => EntityOrderModelManager.Instance?.FindCargoTruck(CargoTruckId)?.MyEntityData.InstanceStorage ?? 0;

    public void OnInit()
    {
        btnFree.Clicked += OnClickedFreeBtn;
        btnSelect.Clicked += OnClickedSelectBtn;
    }

    /// <summary>
    /// Icon, name and rent offer are drawn only here, while RefreshTruckUI covers what changes with
    /// the state.
    /// </summary>
    public void SetCargoTruckData(CargoTruckData truck, OrderData order)
    {
        (_cargoTruckData, _orderData, _truck) = (truck, order, new TruckListing(truck.ID));
        GameObject.SetActive(true);
        imageProductIcon.Sprite = UIProduct.IconOf(order.needProductType);
        (imageTruckIcon.Sprite, textTruckName.Text, textFreeRentalTime.Text) = (_truck.Icon, _truck.Name, _truck.RentOffer);
        RefreshTruckUI();
    }

    public void RefreshTruckUI()
    {
        var state = _cargoTruckData.State;
        objCurrentStorageRoot.SetActive(state is not (Transport or Finished));
        // An idle truck shows what it can carry. Another state shows boxes arrived against boxes
        // assigned, such as "12/20", though the root hides the text during and after transport.
        textCurrentStorage.Text = state == Idle ? $"{_truck.Capacity}" : $"{ArrivedBoxes}/{_cargoTruckData.AssignedCargoCount}";
        objCountDownRoot.SetActive(state == Transport);
        // The countdown runs only in Transport, the one state that shows its root.
        if (state == Transport)
            textCountDown.Run(_cargoTruckData.TransportFinishTime);

        objTransport.SetActive(state is Loading or LoadFinish);
        foreach (var (shownIn, sign) in StateSigns)
            sign.SetActive(shownIn == state);
        // Both buttons need an idle truck. Renting also needs a truck that is for rent, and
        // selecting needs one that is usable.
        btnFree.GameObject.SetActive(state == Idle && _truck.IsForRent);
        btnSelect.GameObject.SetActive(state == Idle && _cargoTruckData.CheckIsUsable());
    }

    private void OnClickedSelectBtn()
    {
        GameEntry.Data.GetData<DataPlayer>().TryAssignCargoTruck(_cargoTruckData, _orderData);
        // The redraw goes by the truck's state, so the row shows the outcome whether or not the
        // truck was assigned.
        RefreshTruckUI();
    }

    private void OnClickedFreeBtn()
    {
        _truck.Rent();
        RefreshTruckUI();
    }
}
