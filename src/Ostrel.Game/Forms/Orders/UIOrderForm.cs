/*
 * Keeps the list of orders on screen in step with the saved orders of the general level. OnOpen
 * rebuilds the rows and then subscribes to events that add a row or redraw rows and counts. Rows
 * are pooled: a closed row has no order id, stays in _orderItemList, and is filled again by
 * AddRow. UIOrderItem handles the clicks and calls back into AcceptOrder, RemoveOrder and
 * ShowTips, which move or close the row and then refresh the counts.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>The orders, in two lists: those that wait for an answer, and those that have been accepted.</summary>
public sealed class UIOrderForm : GuiFormEx
{
    /// <summary>The most orders that can be accepted at once.</summary>
    public const int ORDER_COUNT_LIMIT = 4;

    private const float TipScaleSeconds = 0.5f;
    private const float TipStaySeconds = 1.5f;

    /// <summary>
    /// Holds open and closed rows alike. A row whose OrderId is null is free for the next order.
    /// </summary>
    private readonly List<UIOrderItem> _orderItemList = [];
    private DataPlayer _dataPlayer = null!;
    private Tween? _tipsSequence;

    public required Func<GameObject> orderItemPrefab { get; init; }
    public required Button btnClose { get; init; }
    public required RichText textIdleTruckCount { get; init; }
    public required Button btnMoreTruck { get; init; }
    public required RichText textUnAcceptedCount { get; init; }
    public required RichText textAcceptedCount { get; init; }
    public required GameObject objUnAcceptedTipsRoot { get; init; }
    public required GameObject objAcceptedTipsRoot { get; init; }
    public required Transform _acceptedOrderParent { get; init; }
    public required Transform _unAcceptedOrderParent { get; init; }
    public required Transform _tipsParent { get; init; }
    public required RichText textTips { get; init; }
    public required ScrollView _scrollRect { get; init; }

    /// <summary>
    /// Counts every state but Unaccpeted, so orders in transport or finished still take up a place
    /// until they are removed.
    /// </summary>
    public int AcceptedCount => Orders.Values.Count(order => order.OrderState != OrderState.Unaccpeted);

    private OrderedDictionary<string, OrderData> Orders => _dataPlayer.GeneralLevel.DicOrderData;

    public UIOrderItem? FindItem(string orderId) => _orderItemList.Find(item => item.OrderId == orderId);

    /// <summary>
    /// The order's state must have changed before this call, because both the target list and the
    /// counts are worked out from it.
    /// </summary>
    public void AcceptOrder(UIOrderItem item)
    {
        PutLast(item);
        RefreshOrderCount();
    }

    /// <summary>Takes an order out of the save, and closes its row.</summary>
    public void RemoveOrder(string orderId, bool isReject)
    {
        if (!Orders.TryGetValue(orderId, out var order))
            return;

        // The hub needs the order still saved while it calls the trucks back.
        if (isReject)
            GameEntry.Event.FireNow(this, OnOrderRejectArgs.Create(order.CargotruckIDList, orderId));
        // The order leaves the dictionary before the save and the recount, as both work from what
        // is still in it. The row closes before the recount too, so that the gesture targets skip
        // it.
        Orders.Remove(orderId);
        _dataPlayer.SaveData();
        FindItem(orderId)?.Close();
        RefreshOrderCount();
    }

    public void ShowTips(Vector3 position, string tipsStr)
    {
        textTips.Text = tipsStr;
        (_tipsParent.Position, _tipsParent.LocalScale) = (position, Vector3.Zero);
        _tipsParent.GameObject.SetActive(true);
        // An unfinished tip has to be stopped, or its completion would hide the new one early. A
        // full run lasts 0.5 + 1.5 + 0.5 = 2.5 seconds.
        _tipsSequence?.Kill();
        _tipsSequence = World.Tweens.Sequence(GameObject)
            .Append(_tipsParent.TweenScale(1, TipScaleSeconds).SetEase(Ease.OutBack))
            .AppendInterval(TipStaySeconds)
            .Append(_tipsParent.TweenScale(0, TipScaleSeconds).SetEase(Ease.InBack))
            .OnComplete(() => _tipsParent.GameObject.SetActive(false));
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked += Close;
        btnMoreTruck.Clicked += () => GameEntry.UI.OpenUIForm(EnumUIForm.UIMoreTruckPopForm);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshUI();
        Subscribe(OnAddNewOrderArgs.EventId, AddNewOrderHandler);
        Subscribe(OnOrderDataChangedArgs.EventId, OrderDataChangeHandler);
        Subscribe(OnCargoTruckDataChangedArgs.EventId, (_, _) => RefreshIdleTruckCount());
        Subscribe(OnCargoTruckOrderFinshedArgs.EventId, (_, _) => RefreshIdleTruckCount());
        Subscribe(OpenFunctionEventArgs.EventId, (_, _) => RefreshRows());
        Subscribe(OnColdRepositoryStorageChangedArgs.EventId, (_, _) => RefreshRows());
        Subscribe(OnPlantRepositoryStorageChangedArgs.EventId, (_, _) => RefreshRows());
    }

    /// <summary>
    /// Closed rows stay in the lists as inactive children, so the first child is not always a
    /// visible row. The result is null when the list shows none.
    /// </summary>
    private static UIOrderItem? FirstRowOf(Transform list) =>
        list.Children.FirstOrDefault(row => row.GameObject.ActiveSelf)?.GameObject.Require<UIOrderItem>();

    private void RefreshUI()
    {
        _tipsSequence?.Kill();
        _tipsParent.GameObject.SetActive(false);
        // Closing every row first frees them all for AddRow. With six rows and four orders, four
        // are filled again and two stay hidden.
        _orderItemList.ForEach(item => item.Close());
        foreach (var order in Orders.Values)
            AddRow(order);
        RefreshOrderCount();
        RefreshIdleTruckCount();
        _scrollRect.VerticalPosition = 1;
    }

    private void AddRow(OrderData order)
    {
        var item = _orderItemList.Find(row => row.OrderId is null);
        if (item is null)
        {
            // The parent given here is only provisional, since PutLast chooses the list once the
            // row has its order.
            item = World.Spawn(orderItemPrefab(), _unAcceptedOrderParent).Require<UIOrderItem>();
            item.OnInit(this);
            _orderItemList.Add(item);
        }

        // The order must be set before PutLast, which asks the row whether it is accepted.
        item.SetOrderData(order);
        PutLast(item);
    }

    private void PutLast(UIOrderItem item)
    {
        var list = item.isAcceped ? _acceptedOrderParent : _unAcceptedOrderParent;
        item.Transform.SetParent(list, keepWorldPose: false);
        // A reused row may already be a child of this list at some earlier place, so its index is
        // set as well as its parent.
        item.Transform.SiblingIndex = list.ChildCount - 1;
    }

    /// <summary>
    /// Closed rows need no filter here, because their RefreshUI returns at once without an order.
    /// </summary>
    private void RefreshRows() => _orderItemList.ForEach(item => item.RefreshUI());

    private void RefreshOrderCount()
    {
        // Whatever is not accepted counts as an offer: five orders with three accepted read "2/4"
        // and "3/4".
        int accepted = AcceptedCount, offers = Orders.Count - accepted;
        textUnAcceptedCount.Text = $"{offers}/{ORDER_COUNT_LIMIT}";
        textAcceptedCount.Text = $"{accepted}/{ORDER_COUNT_LIMIT}";
        objUnAcceptedTipsRoot.SetActive(offers == 0);
        objAcceptedTipsRoot.SetActive(accepted == 0);
        RefreshGestureTargets();
    }

    /// <summary>
    /// The guide points at buttons of the first visible row in each list, so it is given new
    /// targets whenever rows come, go or move. An empty list passes null.
    /// </summary>
    private void RefreshGestureTargets()
    {
        var guide = GameObject.Require<GestureGuideTool>();
        var (offer, accepted) = (FirstRowOf(_unAcceptedOrderParent), FirstRowOf(_acceptedOrderParent));
        guide.SetDynamicTargetRect((int)EnumGesture.AcceptOrder, offer?.btnAccept.RectTransform);
        guide.SetDynamicTargetRect((int)EnumGesture.OpenOrder, accepted?.btnOrderDetail.RectTransform);
        guide.SetDynamicTargetRect((int)EnumGesture.CollectOrder, accepted?.btnGet.RectTransform);
    }

    private void RefreshIdleTruckCount()
    {
        // Trucks that are not usable count on neither side: of three usable trucks with one at
        // work, the text reads "2/3".
        var usable = _dataPlayer.GeneralLevel.DicOrderTruck.Values.Where(truck => truck.CheckIsUsable()).ToList();
        textIdleTruckCount.Text = $"{usable.Count(truck => !truck.IsWorking)}/{usable.Count}";
    }

    private void AddNewOrderHandler(object sender, GameEventArgs e)
    {
        // A form that opened while the event was queued has the row already.
        var order = ((OnAddNewOrderArgs)e).OrderData;
        if (FindItem(order.OrderID) is null)
            AddRow(order);
        RefreshOrderCount();
    }

    private void OrderDataChangeHandler(object sender, GameEventArgs e)
    {
        // The changed order may have no row, in which case only the truck count is refreshed.
        FindItem(((OnOrderDataChangedArgs)e).OrderId)?.RefreshUI();
        RefreshIdleTruckCount();
    }
}
