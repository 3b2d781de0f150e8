/*
 * Shows and sells the two belt upgrades, speed and number. Levels come from the player's data and
 * prices from the belt data at each access, so no copy here can go stale. The click handlers buy
 * through TryBuy and then redraw their own half, which the belt events subscribed in OnOpen do as
 * well. OnInit must have set _dataPlayer before any of it runs.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed partial class UIColdRepositoryForm
{
    public required RichText textSpeedPropLevel { get; init; }
    public required RichText textSpeedValue { get; init; }
    public required RichText textUpgradeSpeedCost { get; init; }
    public required Button btnSpeedUpgrade { get; init; }
    public required GameObject btnSpeedMax { get; init; }
    public required RichText textInConveyorCountLevel { get; init; }
    public required RichText textInConveyorCount { get; init; }
    public required RichText textUpgradeCountCost { get; init; }
    public required LockSign textNextInConveyorUnlockTips { get; init; }
    public required Button btnCountUpgrade { get; init; }
    public required GameObject btnCountMax { get; init; }

    private static DataInConveyor Belts => GameEntry.Data.GetData<DataInConveyor>();

    private int BeltCount => _dataPlayer.GeneralLevel.TransferConveyorBeltCount;

    /// <summary>None when every belt has been bought.</summary>
    private InConveyorData? NextBelt => Belts.GetInConveyorData(BeltCount + 1);

    private int SpeedLevel => _dataPlayer.GeneralLevel.TransferConveyorBeltSpeedLevel;

    private InConveyorUpgradeData Speed => Belts.GetInConveyorUpgradeData(SpeedLevel)!;

    private bool IsTopSpeed => SpeedLevel >= Belts.GetMaxSpeedLevel();

    private void RefreshConveyorUI()
    {
        RefreshConveyorSpeedUI();
        RefreshConveyorCountUI();
    }

    private void RefreshConveyorSpeedUI()
    {
        textSpeedPropLevel.Text = $"Lv.{SpeedLevel}";
        textSpeedValue.Text = FormattableString.Invariant($"SPEED: {Speed.Speed:f2}");
        btnSpeedUpgrade.Offer(IsTopSpeed ? null : Speed.UpgradeCost, textUpgradeSpeedCost, btnSpeedMax);
    }

    private void RefreshConveyorCountUI()
    {
        var next = NextBelt;
        // With no next belt this compares null with a number, which is false, so a full set never
        // counts as locked. A belt of chapter 3 is locked at level 2 and open at level 3.
        bool isLocked = next?.UnlockChapter > _dataPlayer.CurrentLevel.CurrentLevel;
        textInConveyorCountLevel.Text = $"Lv.{BeltCount}";
        textInConveyorCount.Text = $"COUNT: {BeltCount}/{Belts.GetMaxInConveyorCount()}";
        // The cost is null both for a locked belt and when none is left, so the max sign is not
        // passed along as it is for speed but set below from the next belt alone.
        btnCountUpgrade.Offer(isLocked ? null : next?.UnlockCost, textUpgradeCountCost);
        textNextInConveyorUnlockTips.Show(isLocked ? $"Build farm {next!.UnlockChapter} to open" : null);
        btnCountMax.SetActive(next is null);
    }

    private void OnClickCountUpgradeBtn()
    {
        if (NextBelt is not { } belt)
            Log.Error("已经达到了最大数量的入口传送带,但仍然尝试购买");
        else if (!_dataPlayer.TryBuy(belt.UnlockCost, _dataPlayer.BuyTransferConveyorBelt))
            Log.Error("钱不够,但仍然尝试购买");
        // Runs after a refusal too, which brings the labels and the button back in line with the
        // data.
        RefreshConveyorCountUI();
    }

    private void OnClickSpeedUpgradeBtn()
    {
        // The level is tested before the price, so a click at the top level never reaches the
        // purchase.
        if (IsTopSpeed)
            Log.Error("The transfer belts are at their top speed already.");
        else if (!_dataPlayer.TryBuy(Speed.UpgradeCost, _dataPlayer.UpgradeConveyorBeltSpeed))
            Log.Error("钱不够,但仍然尝试升级");
        RefreshConveyorSpeedUI();
    }
}
