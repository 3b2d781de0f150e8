/*
 * Lists the trucks that work for one order and, while boxes are still unassigned, the idle ones.
 * OnOpen takes the order from its user data, hides old rows, draws everything and subscribes to
 * order, storage and truck events. Order and storage events redraw the whole form, while truck
 * events update the list and that truck's row. Rows are created once per truck by ItemOf, then
 * shown or hidden by RefreshSelectTruckItems. The form closes itself once the order is finished or
 * gone.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>One order, with the trucks that serve it and those that could. It opens with the order's record.</summary>
public sealed class UISelectTrucksPopForm : GuiFormEx
{
    /// <summary>By truck id, which is also their order in the list.</summary>
    private readonly SortedList<int, UISelectTruckItem> _selectTruckItems = [];

    private OrderData _orderData = null!;
    private DataPlayer _dataPlayer = null!;

    public required Func<GameObject> selectTruckItemPrefab { get; init; }
    public required OrderDetails Details { get; init; }
    public required Button btnReject { get; init; }
    public required Button btnClose { get; init; }
    public required RichText textRemainNeedProductCount { get; init; }
    public required Image imageReamainProductIcon { get; init; }
    public required Transform selectTruckItemParent { get; init; }
    public required ScrollView Scroll { get; init; }

    /// <summary>What the list says when no truck can take the order.</summary>
    public required GameObject NoTruckHint { get; init; }

    /// <summary>The order shown.</summary>
    public string OrderId => _orderData.OrderID;

    public IEnumerable<UISelectTruckItem> ShownItems => _selectTruckItems.Values.Where(item => item.GameObject.ActiveSelf);

    /// <summary>
    /// Boxes not yet assigned to a truck, loaded or not: 50 needed with 30 allocated leaves 20.
    /// </summary>
    private int OpenBoxes => _orderData.needProductCount - _orderData.AllocatedProductCount;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked += Close;
        btnReject.Clicked += OnClickRejectBtn;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _orderData = (OrderData)userData!;
        // RefreshSelectTruckItems fills only hidden rows. A row left visible from the last opening
        // would keep that earlier order and assign its truck to it.
        foreach (var item in _selectTruckItems.Values)
            item.GameObject.SetActive(false);
        Details.InitDefaultUI(_orderData);
        imageReamainProductIcon.Sprite = UIProduct.IconOf(_orderData.needProductType);
        btnReject.GameObject.SetActive(_dataPlayer.GeneralLevel.IsFinishGuideOrder);
        RefreshUI();
        Scroll.VerticalPosition = 1;

        Subscribe(OnOrderDataChangedArgs.EventId, (_, _) => RefreshUI());
        Subscribe(OnColdRepositoryStorageChangedArgs.EventId, (_, _) => RefreshUI());
        Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, (_, _) => RefreshUI());
        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, e) => RefreshTruck(((OnCargoTruckDataChangedArgs)e).CargoTruckData));
        Subscribe(OnCargoTruckOrderFinshedArgs.EventId, (_, e) => RefreshTruck(((OnCargoTruckOrderFinshedArgs)e).CargoTruckData));
        Subscribe(OnCargoTruckLoadProductArgs.EventId, (_, e) => RefreshTruck(((OnCargoTruckLoadProductArgs)e).CargoTruckData));
    }

    private void RefreshUI()
    {
        // The dictionary is checked as well as the state, because a rejected order is removed
        // without reaching Finish.
        if (_orderData.OrderState == OrderState.Finish || !_dataPlayer.GeneralLevel.DicOrderData.ContainsKey(_orderData.OrderID))
        {
            Close();
            UnSubscribeAll();
            return;
        }

        Details.RefreshUI(_orderData);
        textRemainNeedProductCount.Text = $"{OpenBoxes}";
        RefreshSelectTruckItems();
    }

    /// <summary>
    /// The list pass skips rows that are already visible, so the changed truck's row is redrawn
    /// here by itself. A row that the pass has hidden is left alone.
    /// </summary>
    private void RefreshTruck(CargoTruckData truck)
    {
        RefreshSelectTruckItems();
        if (ItemOf(truck) is { GameObject.ActiveSelf: true } item)
            item.RefreshTruckUI();
    }

    /// <summary>Lists the order's own trucks and, while it lacks some, the idle ones.</summary>
    private void RefreshSelectTruckItems()
    {
        foreach (var truck in _dataPlayer.GeneralLevel.DicOrderTruck.Values)
        {
            var item = ItemOf(truck);
            // A working truck is hidden if it serves another order, and an idle one if no boxes
            // are open. With 0 boxes open, only the order's own trucks remain.
            if (truck.IsWorking ? truck.OrderID != _orderData.OrderID : OpenBoxes <= 0)
                item.GameObject.SetActive(false);
            else if (!item.GameObject.ActiveSelf)
                item.SetCargoTruckData(truck, _orderData);
        }

        // ShownItems follows the truck ids, so the hand points at the visible truck with the
        // lowest id.
        var first = ShownItems.FirstOrDefault();
        NoTruckHint.SetActive(first is null);
        GameObject.Require<GestureGuideTool>().SetDynamicTargetRect((int)EnumGesture.PickTruck, first?.btnSelect.RectTransform);
    }

    private UISelectTruckItem ItemOf(CargoTruckData truck)
    {
        if (_selectTruckItems.TryGetValue(truck.ID, out var item))
            return item;

        item = World.Spawn(selectTruckItemPrefab(), selectTruckItemParent).Require<UISelectTruckItem>();
        item.OnInit();
        // A new row starts hidden because that is how RefreshSelectTruckItems knows it still has
        // to be filled.
        item.GameObject.SetActive(false);
        _selectTruckItems.Add(truck.ID, item);
        // Trucks can turn up in any order of id. If rows for 1 and 3 exist, truck 2 gets index 1
        // and lands between them.
        item.Transform.SiblingIndex = _selectTruckItems.IndexOfKey(truck.ID);
        return item;
    }

    private void OnClickRejectBtn()
    {
        // The removal belongs to the order form, which owns the row and the counts. If that form
        // is not found, the click does nothing and this form stays open.
        if (GameEntry.UI.GetUIForm(EnumUIForm.UIOrderForm) is not UIOrderForm orders)
            return;

        orders.RemoveOrder(_orderData.OrderID, isReject: true);
        Close(ignoreFade: true);
    }
}
