/*
 * Creates customer orders and carries them from pending to visible. TryToCreateOrder counts time
 * while there is room, then GenerateOrder draws the order's contents, stores it as the saved
 * TempData and sends the customer's car. ShowOrder later moves it into OrderDic, where trucks and
 * the customer draw look orders up. TempData holds a single order, so no new one is made until it
 * is shown or dropped.
 */
using Ostrel.Data;
using static Ostrel.EntityDataOrderModelManager;

namespace Ostrel;

public sealed partial class EntityOrderModelManager
{
    private const int GuideOrderTemplateId = 1;
    private const int GuideCustomerId = 1;
    private const int GuideOrderBoxes = 10;
    private const int GuideOrderDailyPoints = 10;
    private const int GuideOrderHoneyCoins = 5;

    /// <summary>
    /// Seconds counted towards the next order. It stands still while there is no room: stopped at 7
    /// of 10 seconds, it needs only 3 more once room returns.
    /// </summary>
    private float _orderGenerateTimer;

    /// <summary>Lags behind the saved flag: guests begin to come when the tutorial opens them, not when the first order is paid.</summary>
    private bool _isFinishGuideOrder;

    /// <summary>Makes the pending order one that the player sees.</summary>
    public void ShowOrder()
    {
        if (MyEntityData.TempData is not { } order)
        {
            Log.Error("临时订单为空");
            return;
        }

        // The order is in the dictionary before the event goes out, so handlers can find it by its
        // ID. ClearTempData comes after both and saves, which stores the move in one go.
        MyEntityData.OrderDic.Add(order.OrderID, order);
        Fire(OnAddNewOrderArgs.Create(order));
        MyEntityData.ClearTempData();
        _dataPlayer.TryCompletePrecondition(EnumPreconditionType.AGuestReach);
    }

    /// <summary>A chapter change drops the pending order while its customer is still on the way.</summary>
    internal bool IsPending(string orderId) => MyEntityData.TempData?.OrderID == orderId;

    /// <summary>
    /// Throws if the truck's order is not in the dictionary.
    /// </summary>
    internal OrderData OrderOf(CargoTruckData truck) => MyEntityData.OrderDic[truck.OrderID];

    private static QuestData CustomerOf(OrderData order) => GameEntry.Data.GetData<DataQuest>().GetQuestData(order.CustomerId)!;

    private static GOrderData OrderTemplate(int id) => GameEntry.Data.GetData<DataOrder>().GetOrderData(id)!;

    private void TryToCreateOrder(float elapseSeconds)
    {
        if (!_isFinishGuideOrder || !HasRoomForOrder())
            return;

        _orderGenerateTimer += elapseSeconds;
        if (_orderGenerateTimer < OrderGenerateInterval)
            return;

        // Reset before the attempt, so a draw that finds no free customer waits a whole interval
        // instead of trying again on the next step.
        _orderGenerateTimer = 0;
        GenerateOrder();
    }

    private bool HasRoomForOrder()
    {
        var orders = MyEntityData.OrderDic;
        if (MyEntityData.TempData is not null || orders.Count >= OrderData.MaxOrders || !NegotiationRoomParkingSpotMgr.CheckHasEmptySlot())
            return false;

        int offers = 0;
        foreach (var (_, order) in orders)
        {
            if (order.OrderState == OrderState.Unaccpeted)
                offers++;
        }
        // MaxOrders limits all visible orders, but MaxOffers counts just those not yet accepted,
        // so accepting one can make room for another.
        return offers < OrderData.MaxOffers;
    }

    private void GenerateOrder()
    {
        var chapter = _dataPlayer.CurrentChapter;
        var template = OrderTemplate(chapter.GetRandomOrderTypeId());
        var product = _dataPlayer.GetRandomProductType();
        int boxes = template.GetNeedProductCount();
        var rewards = DrawRewards(chapter, template);
        if (DrawCustomer() is not { } customer)
        {
            Log.Error("没有可用的顾客数据，无法生成订单。");
            return;
        }

        var order = NewOrder(template, customer.Id, product, boxes, rewards);
        // Saved before the car sets out. After a restart InitOrderModel finds the order here and
        // shows it at once.
        MyEntityData.TempData = order;
        _dataPlayer.SaveData();
        ShowCustomerCarEntity(order, customer.CarEntityId, isInit: false);
    }

    /// <summary>
    /// A cash reward follows the player's total plant income but does not fall below the chapter's
    /// MinOrderCash.
    /// </summary>
    private List<CoinRewardData> DrawRewards(ChapterData chapter, GOrderData template) =>
    [
        new(EnumRewardItem.HoneyCoin, new BIorF(chapter.OrderDailyPointRate * template.BaseDailyPoint)),
        World.Random.Range(0, 2) == 1
            ? new(EnumRewardItem.DailyPoint, new BIorF(template.HoneyCoinBonus))
            : new(EnumRewardItem.Cash, BIorF.Max(_dataPlayer.GetTotalPlantIncome(), chapter.MinOrderCash)),
    ];

    /// <summary>One of the customers who have no order yet.</summary>
    private QuestData? DrawCustomer()
    {
        // The pending order need not be checked, because HasRoomForOrder has already ruled one
        // out.
        var busy = MyEntityData.OrderDic.Values.Select(order => order.CustomerId);
        var free = GameEntry.Data.GetData<DataQuest>().GetAllQuestData().Values.ExceptBy(busy, customer => customer.Id).ToList();
        return free.Count > 0 ? World.Random.Pick(free) : null;
    }

    /// <summary>The tutorial's order is there from the start, with its customer seated.</summary>
    private void AddGuideOrder()
    {
        var order = NewOrder(OrderTemplate(GuideOrderTemplateId), GuideCustomerId, EnumMachine.Honey, GuideOrderBoxes,
        [
            new(EnumRewardItem.DailyPoint, new BIorF(GuideOrderDailyPoints)),
            new(EnumRewardItem.HoneyCoin, new BIorF(GuideOrderHoneyCoins)),
        ]);
        MyEntityData.OrderDic.Add(order.OrderID, order);
        _dataPlayer.SaveData();
    }

    /// <summary>
    /// The ID joins template and time, so template 3 gives 3_ and the tick count, and later orders
    /// from the same template get other keys. Invariant formatting keeps the key independent of the
    /// device's language.
    /// </summary>
    private OrderData NewOrder(GOrderData template, int customerId, EnumMachine product, int boxes, List<CoinRewardData> rewards) => new()
    {
        OrderID = FormattableString.Invariant($"{template.Id}_{UtcTicks}"),
        CustomerId = customerId,
        RewardList = rewards,
        needProductType = product,
        needProductCount = boxes,
        TransportCompleteMinutes = template.Minute,
    };

    private void OpenFunctionHandler(object sender, GameEventArgs e)
    {
        if (((OpenFunctionEventArgs)e).FunctionType != EnumFunction.UnlockGuests)
            return;

        // If the tutorial's order is still unpaid this stays false, and the GuideOrderFinishedArgs
        // subscription sets it later. Together they cover both orders of events.
        _isFinishGuideOrder = MyEntityData.GeneralLevelData.IsFinishGuideOrder;
        Log.Info("解锁订单刷新");
    }
}
