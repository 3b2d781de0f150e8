/*
 * Shows one order and turns its button clicks into changes of that order. UIOrderForm calls OnInit
 * once after spawning, then SetOrderData to fill the row and Close to empty it for reuse.
 * RefreshUI derives all visible parts from the order's state. Accept and collect change the record
 * here, while the form moves or removes the row and keeps the counts.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A row of the order list.</summary>
public sealed class UIOrderItem : Behaviour
{
    private OrderData? _orderData;
    private DataPlayer _dataPlayer = null!;
    private UIOrderForm _orderForm = null!;

    public required Func<GameObject> flyCoinPrefab { get; init; }
    public required GameObject objAcceptBg { get; init; }
    public required GameObject objUnAcceptBg { get; init; }
    public required OrderDetails Details { get; init; }
    public required Button btnReject { get; init; }
    public required Button btnAccept { get; init; }
    public required Button btnGet { get; init; }

    /// <summary>The row itself.</summary>
    public required Button btnOrderDetail { get; init; }

    /// <summary>What stands in the buttons' place in the states that have none.</summary>
    public required IReadOnlyDictionary<OrderState, GameObject> StateSigns { get; init; }

    /// <summary>None while the row is closed.</summary>
    public string? OrderId => _orderData?.OrderID;

    /// <summary>
    /// A closed row has no order and counts as not accepted.
    /// </summary>
    public bool isAcceped => _orderData is { OrderState: not OrderState.Unaccpeted };

    /// <summary>
    /// Must run once per row, not once per order: the handlers are added each time, so a second
    /// call would make one click act twice.
    /// </summary>
    public void OnInit(UIOrderForm orderForm)
    {
        (_orderForm, _dataPlayer) = (orderForm, GameEntry.Data.GetData<DataPlayer>());
        btnAccept.Clicked += OnClickAcceptBtn;
        btnReject.Clicked += OnClickRejectBtn;
        btnGet.Clicked += OnClickGetBtn;
        btnOrderDetail.Clicked += OnClickOrderDetailBtn;
    }

    public void SetOrderData(OrderData orderData)
    {
        _orderData = orderData;
        GameObject.SetActive(true);
        Details.InitDefaultUI(orderData);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_orderData is not { OrderState: var state })
            return;

        Details.RefreshUI(_orderData);
        objAcceptBg.SetActive(isAcceped);
        objUnAcceptBg.SetActive(!isAcceped);
        // The buttons come before the signs, because the signs read whether the row itself can be
        // clicked.
        RefreshButton(state);
        foreach (var (shownIn, sign) in StateSigns)
            sign.SetActive(shownIn == state && btnOrderDetail.Interactable);
    }

    public void Close()
    {
        _orderData = null;
        GameObject.SetActive(false);
    }

    private void RefreshButton(OrderState state)
    {
        btnAccept.GameObject.SetActive(!isAcceped);
        btnReject.GameObject.SetActive(!isAcceped && _dataPlayer.GeneralLevel.IsFinishGuideOrder);
        btnGet.GameObject.SetActive(state == OrderState.Finish);
        // The row opens the truck selection only for an accepted, unfinished order and once that
        // function is unlocked. For a finished order it stops responding, the signs hide, and
        // btnGet takes over.
        btnOrderDetail.Interactable =
            isAcceped && state != OrderState.Finish && _dataPlayer.CheckFunctionUnlock(EnumFunction.OpenLogisticTruckUI);
    }

    /// <summary>
    /// The order travels as the form's user data, which UISelectTrucksPopForm casts back to
    /// OrderData.
    /// </summary>
    private void OnClickOrderDetailBtn() => GameEntry.UI.OpenUIForm(EnumUIForm.UISelectTrucksPopForm, _orderData);

    private void OnClickAcceptBtn()
    {
        if (_orderData is not { OrderState: OrderState.Unaccpeted } order)
            return;

        // The order itself is still unaccepted here, so with three accepted it becomes the fourth,
        // and with four it is refused with a tip.
        if (_orderForm.AcceptedCount >= UIOrderForm.ORDER_COUNT_LIMIT)
        {
            _orderForm.ShowTips(btnAccept.Transform.Position, "Maximum Active Orders Reached");
            return;
        }

        // The state changes first, since the form picks the list and counts the accepted orders by
        // it.
        order.OrderState = OrderState.Accepted;
        _orderForm.AcceptOrder(this);
        RefreshUI();
        _dataPlayer.SaveData();
        GameEntry.Sound.PlaySound(EnumSound.Sound_OrderRequire);
        GameEntry.Event.Fire(this, OnAcceptOrderArgs.Create(order.OrderID));
    }

    private void OnClickRejectBtn()
    {
        if (OrderId is { } orderId)
            _orderForm.RemoveOrder(orderId, isReject: true);
    }

    private void OnClickGetBtn()
    {
        if (_orderData is not { OrderState: OrderState.Finish } order)
            return;

        GameEntry.Sound.PlaySound(EnumSound.Sound_OrderReward);
        // Rewards are paid and sent flying before RemoveOrder, while the row and its button are
        // still shown as the starting point.
        foreach (var reward in order.RewardList)
        {
            _dataPlayer.AddRewardItem(reward.RewardItemType, reward.Count, isEventFire: false);
            UITopRewardsForm.FlyReward(flyCoinPrefab, reward.RewardItemType, reward.Count, from: btnGet.Transform);
            if (reward.RewardItemType == EnumRewardItem.HoneyCoin)
                GameEntry.Sound.PlaySound(EnumSound.Sound_ObtainHoneyCoin);
            else if (reward.RewardItemType == EnumRewardItem.DailyPoint)
                GameEntry.Sound.PlaySound(EnumSound.Sound_ObtainDailyPoint);
        }

        // An emptied list leaves nothing to pay a second time from the same record.
        order.RewardList.Clear();
        // Read before the flag is set on the next line, or the guide order could no longer be told
        // apart. The flag is set before RemoveOrder so that its save includes it.
        bool isGuideOrder = !_dataPlayer.GeneralLevel.IsFinishGuideOrder;
        _dataPlayer.GeneralLevel.IsFinishGuideOrder = true;
        _orderForm.RemoveOrder(order.OrderID, isReject: false);
        if (isGuideOrder)
            GameEntry.Event.Fire(this, GuideOrderFinishedArgs.Create());
    }
}
