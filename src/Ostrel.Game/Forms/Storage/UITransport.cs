/*
 * Shows the levels, prices and forklift count of the current chapter's transport and sells the
 * upgrades. The price properties are the one source for both display and purchase: the refresh
 * methods pass them to Offer, and the click handlers pass them to Buy. A null price means that
 * there is nothing more to buy. OnInit must run before OnOpen, because it fetches the data that
 * the properties read. While the tab is open, forklift events redraw only their own part, and a
 * change of cash redraws the whole tab.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>The transport tab: the honey truck and the forklifts.</summary>
public sealed class UITransport : Behaviour
{
    private DataPlayer _dataPlayer = null!;
    private DataNormalVehicle _dataNormalVehicle = null!;
    /// <summary>
    /// Read from the configuration once, in OnInit. Unlike the upgrade prices, it is the same for
    /// each forklift, however many are owned.
    /// </summary>
    private BIorF _buyForkliftCost;
    private EventSubscriber? _events;

    public required RichText _textHoneyTruckCapacity { get; init; }
    public required Button _btnUpgradeHoneyTruckCapacityLevel { get; init; }
    public required RichText _textHoneyTruckCapacityUpgradeCost { get; init; }
    public required GameObject _btnUpgradeHoneyTruckCapacityLevelMax { get; init; }

    public required RichText _textHoneyTruckSpeed { get; init; }
    public required Button _btnUpgradeHoneyTruckSpeedLevel { get; init; }
    public required RichText _textHoneyTruckSpeedUpgradeCost { get; init; }
    public required GameObject _btnUpgradeHoneyTruckSpeedLevelMax { get; init; }

    public required RichText _textForkliftCapacity { get; init; }
    public required Button _btnUpgradeForkliftCapacityLevel { get; init; }
    public required RichText _textForkliftCapacityUpgradeCost { get; init; }
    public required GameObject _btnUpgradeForkliftCapacityLevelMax { get; init; }

    public required RichText _textForkliftSpeed { get; init; }
    public required Button _btnUpgradeForkliftSpeedLevel { get; init; }
    public required RichText _textForkliftSpeedUpgradeCost { get; init; }
    public required GameObject _btnUpgradeForkliftSpeedLevelMax { get; init; }

    public required RichText _textForkliftCount { get; init; }
    public required Button _btnBuyForklift { get; init; }
    public required RichText _textBuyForkliftCost { get; init; }
    public required GameObject _btnForkliftCountMax { get; init; }

    private CurrentLevelData Chapter => _dataPlayer.CurrentLevel;

    /// <summary>
    /// The price of the next level stands in the row of the current one. At level 3 of 5 this is
    /// the cost in row 3, and at level 5 it is null.
    /// </summary>
    private Cost? HoneyTruckCapacityPrice =>
        PriceAt(Chapter.HoneyTruckCapacityLevel, _dataNormalVehicle.HoneyTruckVolumeMaxLevel, row => row.HoneyTruckVolumeCost.InCash());

    private Cost? HoneyTruckSpeedPrice =>
        PriceAt(Chapter.HoneyTruckSpeedLevel, _dataNormalVehicle.HoneyTruckSpeedMaxLevel, row => row.HoneyTruckSpeedCost.InCash());

    private Cost? ForkliftCapacityPrice =>
        PriceAt(Chapter.ForkliftCapacityLevel, _dataNormalVehicle.ForkliftVolumeMaxLevel, row => row.ForkliftVolumeCost);

    private Cost? ForkliftSpeedPrice =>
        PriceAt(Chapter.ForkliftSpeedLevel, _dataNormalVehicle.ForkliftSpeedMaxLevel, row => row.ForkliftSpeedCost);

    /// <summary>
    /// With 4 of 5 forklifts there is a price; with 5 of 5 it is null, which stops the sale and
    /// brings up the sign for the maximum.
    /// </summary>
    private Cost? ForkliftPrice => Chapter.ForkliftCount < Chapter.ForkliftMaxCount ? _buyForkliftCost.InCash() : null;

    public void OnInit()
    {
        (_dataPlayer, _dataNormalVehicle) = (GameEntry.Data.GetData<DataPlayer>(), GameEntry.Data.GetData<DataNormalVehicle>());
        _buyForkliftCost = new BIorF(GameEntry.Config.GetFloat(Constant.Config.AddForkliftCost));
        // These handlers stay attached when the tab closes, so OnInit may run only once. A second
        // run would make one click buy twice.
        _btnUpgradeHoneyTruckCapacityLevel.Clicked += OnClickUpgradeHoneyTruckCapacityBtn;
        _btnUpgradeHoneyTruckSpeedLevel.Clicked += OnClickUpgradeHoneyTruckSpeedBtn;
        _btnUpgradeForkliftCapacityLevel.Clicked += OnClickUpgradeForkliftCapacityBtn;
        _btnUpgradeForkliftSpeedLevel.Clicked += OnClickUpgradeForkliftSpeedBtn;
        _btnBuyForklift.Clicked += OnClickBuyForkliftBtn;
    }

    public void OnOpen()
    {
        // Made anew for each opening and released in OnClose, so a closed tab does not react to
        // forklift events.
        _events = EventSubscriber.Create(this);
        _events.Subscribe(OnForkliftTruckDataChangeArgs.EventId, OnForkliftTruckDataChange);
        _events.Subscribe(OnForkliftTruckCountAdded.EventId, OnForkliftCountChange);
        RefreshUI();
    }

    public void OnClose() => EventSubscriber.Release(ref _events);

    public void OnPlayerItemChange(object sender, GameEventArgs e)
    {
        // The cast throws for other event arguments, so this may only be connected to the
        // item-change event. The form does that and forwards the event here.
        if (((PlayerItemChangeEventArgs)e).ItemType == EnumRewardItem.Cash)
            RefreshUI();
    }

    private void RefreshUI()
    {
        RefreshHoneyTruckUI();
        UpdateForkliftUI();
        UpdateForkliftPurchaseUI();
    }

    /// <summary>
    /// Capacity and speed have separate levels and so usually read different rows: with capacity at
    /// 3 and speed at 1, the texts come from rows 3 and 1.
    /// </summary>
    private void RefreshHoneyTruckUI()
    {
        _textHoneyTruckCapacity.Text = Invariant($"{RowAt(Chapter.HoneyTruckCapacityLevel).HoneyTruckVolume}");
        _btnUpgradeHoneyTruckCapacityLevel.Offer(
            HoneyTruckCapacityPrice, _textHoneyTruckCapacityUpgradeCost, _btnUpgradeHoneyTruckCapacityLevelMax);
        _textHoneyTruckSpeed.Text = Invariant($"{RowAt(Chapter.HoneyTruckSpeedLevel).HoneyTruckSpeed}");
        _btnUpgradeHoneyTruckSpeedLevel.Offer(HoneyTruckSpeedPrice, _textHoneyTruckSpeedUpgradeCost, _btnUpgradeHoneyTruckSpeedLevelMax);
    }

    /// <summary>
    /// Kept apart from the purchase part so that a change in forklift data can redraw these two
    /// upgrades alone. RefreshUI calls it too.
    /// </summary>
    private void UpdateForkliftUI()
    {
        _textForkliftCapacity.Text = Invariant($"{RowAt(Chapter.ForkliftCapacityLevel).ForkliftVolume}");
        _btnUpgradeForkliftCapacityLevel.Offer(
            ForkliftCapacityPrice, _textForkliftCapacityUpgradeCost, _btnUpgradeForkliftCapacityLevelMax);
        _textForkliftSpeed.Text = Invariant($"{RowAt(Chapter.ForkliftSpeedLevel).ForkliftSpeed}");
        _btnUpgradeForkliftSpeedLevel.Offer(ForkliftSpeedPrice, _textForkliftSpeedUpgradeCost, _btnUpgradeForkliftSpeedLevelMax);
    }

    /// <summary>
    /// Shows owned and allowed forklifts, such as 2/5. The limit belongs to the chapter, so it is
    /// read together with the count on each refresh.
    /// </summary>
    private void UpdateForkliftPurchaseUI()
    {
        _textForkliftCount.Text = Invariant($"{Chapter.ForkliftCount}/{Chapter.ForkliftMaxCount}");
        _btnBuyForklift.Offer(ForkliftPrice, _textBuyForkliftCost, _btnForkliftCountMax);
    }

    private NormalVehicleData RowAt(int level) => _dataNormalVehicle.GetNormalVehicleData(level);

    /// <summary>
    /// The delegate runs only below the maximum, so the cost in the last row is never read through
    /// here. The level must have a row in the table, as RowAt's result is used unchecked.
    /// </summary>
    private Cost? PriceAt(int level, int maxLevel, Func<NormalVehicleData, Cost> price) => level < maxLevel ? price(RowAt(level)) : null;

    /// <summary>
    /// The price is fixed before the call, so it belongs to the level held before levelUp runs. The
    /// redraw follows whether or not the purchase succeeded, and it moves on to the next price or
    /// to the maximum.
    /// </summary>
    private void Buy(Cost? price, Action levelUp)
    {
        _dataPlayer.TryBuy(price, levelUp);
        RefreshUI();
    }

    /// <summary>
    /// The price is computed at the click, not taken from the last redraw, so it matches the level
    /// that the player has now. The handlers below work the same way.
    /// </summary>
    private void OnClickUpgradeHoneyTruckCapacityBtn() => Buy(HoneyTruckCapacityPrice, _dataPlayer.HoneyTruckCapacityLevelUp);

    private void OnClickUpgradeHoneyTruckSpeedBtn() => Buy(HoneyTruckSpeedPrice, _dataPlayer.HoneyTruckSpeedLevelUp);

    private void OnClickUpgradeForkliftCapacityBtn() => Buy(ForkliftCapacityPrice, _dataPlayer.ForkliftCapacityLevelUp);

    private void OnClickUpgradeForkliftSpeedBtn() => Buy(ForkliftSpeedPrice, _dataPlayer.ForkliftSpeedLevelUp);

    private void OnClickBuyForkliftBtn() => Buy(ForkliftPrice, _dataPlayer.BuyForklift);

    private void OnForkliftTruckDataChange(object sender, GameEventArgs e)
    {
        // The type test fails for null as well as for other event types, so both are logged
        // instead of throwing.
        if (e is OnForkliftTruckDataChangeArgs)
            UpdateForkliftUI();
        else
            Log.Error("OnForkliftTruckDataChangeArgs is null");
    }

    private void OnForkliftCountChange(object sender, GameEventArgs e)
    {
        // An added forklift changes the count and perhaps ends the sale, but not the capacity or
        // speed, so only the purchase part is redrawn.
        if (e is OnForkliftTruckCountAdded)
            UpdateForkliftPurchaseUI();
        else
            Log.Error("OnForkliftTruckCountAdded is null");
    }
}
