/*
 * Runs the conveyor page, which sells belt speed and loading docks. Both work alike: the entry
 * after the current level or count is looked up, its cost is offered, and a click passes that cost
 * to TryBuy. Docks have one more condition, the chapter that unlocks them, so NextDock is what
 * comes next and DockOnOffer is what can be bought now.
 */
using System.Globalization;
using Ostrel.Data;

namespace Ostrel;

public sealed partial class UITruckForm
{
    public required GameObject objConveyorPageRoot { get; init; }
    public required RichText textConveyorSpeed { get; init; }
    public required Button btnConveyorSpeed { get; init; }
    public required RichText textUpgradeConveyorSpeedCost { get; init; }
    public required GameObject btnSpeedMax { get; init; }
    public required Button btnAddDockCount { get; init; }
    public required RichText textUpgradeDockCountCost { get; init; }
    public required GameObject btnMaxDockCount { get; init; }
    public required RichText textDockCount { get; init; }
    public required LockSign textDockOpenTips { get; init; }

    private static DataDock Docks => GameEntry.Data.GetData<DataDock>();

    /// <summary>None at the top speed.</summary>
    private OutConveyorUpgradeData? NextSpeed => Docks.GetUpgradeData(_dataPlayer.GeneralLevel.OutConveyorBeltSpeedLevel + 1);

    /// <summary>None when every dock has been bought.</summary>
    private DockData? NextDock => Docks.GetDockData(_dataPlayer.GeneralLevel.DockCount + 1);

    /// <summary>
    /// A comparison with null is false, so this is also null when no dock is left. A dock that
    /// unlocks in chapter 3 is null in chapter 2 and offered from chapter 3 on.
    /// </summary>
    private DockData? DockOnOffer => NextDock?.UnlockChapter <= _dataPlayer.CurrentLevel.CurrentLevel ? NextDock : null;

    private void RefreshConveyorPage()
    {
        RefreshConveyorSpeed();
        RefreshDockCount();
    }

    private void RefreshConveyorSpeed()
    {
        // The current level must have an entry in the table, or this fails on null. Only the level
        // after it may be absent.
        float speed = Docks.GetUpgradeData(_dataPlayer.GeneralLevel.OutConveyorBeltSpeedLevel)!.Speed;
        textConveyorSpeed.Text = speed.ToString(CultureInfo.InvariantCulture);
        btnConveyorSpeed.Offer(NextSpeed?.Cost, textUpgradeConveyorSpeedCost, btnSpeedMax);
    }

    private void RefreshDockCount()
    {
        textDockCount.Text = $"Own: {_dataPlayer.GeneralLevel.DockCount}/{Docks.MaxDockCount}";
        // No maximum sign is passed here, because a null cost can also mean that the next dock is
        // still locked. The sign is set below from NextDock alone.
        btnAddDockCount.Offer(DockOnOffer?.Cost, textUpgradeDockCountCost);
        // The text appears only when a next dock exists but its chapter has not been reached; if
        // it is on offer, or none is left, null is passed.
        textDockOpenTips.Show(DockOnOffer is null && NextDock is { } locked ? $"Build farm {locked.UnlockChapter} to buy more" : null);
        btnMaxDockCount.SetActive(NextDock is null);
    }

    private void OnClickConveyorSpeedBtn() => _dataPlayer.TryBuy(NextSpeed?.Cost, _dataPlayer.UpgradeOutConveyorBeltSpeed);

    /// <summary>
    /// Uses DockOnOffer rather than NextDock, so a locked dock gives no price to buy at.
    /// </summary>
    private void OnClickUpgradeDockCountBtn() => _dataPlayer.TryBuy(DockOnOffer?.Cost, _dataPlayer.AddDockCount);
}
