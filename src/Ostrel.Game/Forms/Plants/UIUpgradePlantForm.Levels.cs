/*
 * Works out how many levels the cash can buy and at what price, and shows both against the plant's
 * current quota range. RefreshOffer runs its steps in a fixed order: the quota bounds feed the
 * purchase calculation, whose count and price feed the labels and the button. A click pays the
 * stored price and adds the stored count, so those two fields must be set together. OnOpen has to
 * have set the chapter, and ShowPlant the plant, before RefreshOffer runs.
 */
using static System.FormattableString;

namespace Ostrel;

// The sale of levels, and the bar that leads to the next quota.
public sealed partial class UIUpgradePlantForm
{
    /// <summary>The buy mode: as many levels as the cash pays for, rather than one.</summary>
    private bool _isMax;

    private int _currentQuotaLevelIndex;
    private int _currentQuotaLevelMin;
    private int _currentQuotaLevelMax;
    /// <summary>
    /// How many levels a click buys. At 0 not even one can be paid for, yet the price field still
    /// holds the cost of one.
    /// </summary>
    private int _canUpgradeTimes;
    private BIorF _targetPlantLevelUpgradeCost;

    public required Button btnUpgrade { get; init; }
    public required RichText textUpgradeCost { get; init; }
    public required Button btnMax { get; init; }
    public required RichText textBtnMaxText { get; init; }
    public required Slider sliderCurrentLevel { get; init; }
    public required RichText textCurrentLevel { get; init; }

    /// <summary>Shows how far the purchase would take the plant.</summary>
    public required Slider sliderCurrentMaxLevel { get; init; }
    public required RichText textCurrentMaxLevel { get; init; }
    public required GameObject quotaLevelRoot { get; init; }
    public required RichText textQuotaMultiple { get; init; }
    public required RichText textCurrentQuotaLevelMax { get; init; }

    private int Level => _plantData.PlantLevel;

    private bool IsLastQuota => _currentQuotaLevelMin == _currentQuotaLevelMax;

    private void RefreshOffer()
    {
        UpdateQuotaInfo();
        CalculateMaxUpgradeLevel();
        RefreshQuotaUI();
        RefreshUpgradeUI();
    }

    private void UpdateQuotaInfo()
    {
        var quotaLevel = _chapterData.GetPlantQuotaLevel(_plantId);
        _currentQuotaLevelIndex = _chapterData.GetPlantQuotaLevelIndex(_plantId, Level);
        _currentQuotaLevelMin = quotaLevel[_currentQuotaLevelIndex];
        // With thresholds 1, 10 and 25, index 1 gives the range 10 to 25. Index 2 is clamped to
        // itself and gives 25 to 25, which is how IsLastQuota recognises the end.
        _currentQuotaLevelMax = quotaLevel[Math.Min(_currentQuotaLevelIndex + 1, quotaLevel.Count - 1)];
    }

    /// <summary>When the cash pays for no level, the price of one is shown.</summary>
    private void CalculateMaxUpgradeLevel()
    {
        var cash = _dataPlayer.GetRewardItemNum(EnumRewardItem.Cash);
        // The price of one level is tested first, so both methods for the max mode can count on at
        // least one level being affordable.
        var oneLevel = GetFeatureLevelUpgradeCost(Level);
        (_canUpgradeTimes, _targetPlantLevelUpgradeCost) =
            cash.bi < oneLevel.bi ? (0, oneLevel)
            : !_isMax ? (1, oneLevel)
            : IsLastQuota ? MostLevelsBySeries(cash)
            : MostLevelsWithinQuota(cash);
    }

    private (int Levels, BIorF Price) MostLevelsWithinQuota(BIorF cash)
    {
        var (levels, total) = (0, BigInteger.Zero);
        // Adds up level by level, and stops at the quota or before the sum exceeds the cash. With
        // 100 cash and levels costing 30, 40 and 50, the sums are 30, 70 and 120, so the result is
        // 2 levels for 70.
        while (Level + levels < _currentQuotaLevelMax && total + GetFeatureLevelUpgradeCost(Level + levels).bi is var sum && sum <= cash.bi)
            (levels, total) = (levels + 1, sum);
        return (levels, new BIorF(total));
    }

    /// <summary>The count comes from a logarithm and the price from a series, which round apart: the price has the last word.</summary>
    private (int Levels, BIorF Price) MostLevelsBySeries(BIorF cash)
    {
        for (int levels = NumericalValueUtility.PlantUpgradeMaxLevel(_plantId, cash, Level); levels > 1; levels--)
        {
            var price = NumericalValueUtility.GetPlantToTargetLevelCost(_plantId, Level, Level + levels);
            if (price.bi <= cash.bi)
                return (levels, price);
        }
        // Reached when the estimate is 1 or less, or has been lowered that far. The caller has
        // already found one level affordable.
        return (1, GetFeatureLevelUpgradeCost(Level));
    }

    private BIorF GetFeatureLevelUpgradeCost(int level) => _derived.GetUpgradeCost(level).Count;

    private void RefreshQuotaUI()
    {
        quotaLevelRoot.SetActive(!IsLastQuota);
        textCurrentQuotaLevelMax.Text = Invariant($"Lv {_currentQuotaLevelMax}");
        if (IsLastQuota)
            UpdateMaxQuotaUI();
        else
            UpdateNormalQuotaUI();
    }

    private void UpdateNormalQuotaUI()
    {
        var rate = _chapterData.GetPlantQuotaLevelRateByLevelIndex(_plantId, _currentQuotaLevelIndex).bi;
        // The next index exists because this method runs only below the last quota.
        var nextRate = _chapterData.GetPlantQuotaLevelRateByLevelIndex(_plantId, _currentQuotaLevelIndex + 1).bi;
        textQuotaMultiple.Text = Invariant($"X{(rate.IsZero ? 0 : nextRate / rate)}");
        sliderCurrentLevel.Value = ShareOfQuota(Level);
        UpdateMaxLevelUI();
    }

    private void UpdateMaxLevelUI()
    {
        // When nothing is affordable the bar still previews one level, to match the price of one
        // on the button.
        int levels = Math.Max(_canUpgradeTimes, 1);
        textCurrentMaxLevel.Text = Invariant($"+{levels}");
        sliderCurrentMaxLevel.Value = ShareOfQuota(Level + levels);
    }

    private void UpdateMaxQuotaUI() => (textCurrentMaxLevel.Text, sliderCurrentLevel.Value, sliderCurrentMaxLevel.Value) = ("Max", 1, 1);

    /// <summary>
    /// Maps a level to its position within the quota: between 10 and 25, level 16 gives 6 / 15 =
    /// 0.4. At the last quota the divisor is zero, so callers have to rule that case out first.
    /// </summary>
    private float ShareOfQuota(int level) => (float)(level - _currentQuotaLevelMin) / (_currentQuotaLevelMax - _currentQuotaLevelMin);

    private void RefreshUpgradeUI()
    {
        textIncome.Text = $"{_derived.IncomePerMinute.ToText()}/min";
        textCost.Text = Invariant($"{_derived.CostProductPerMinute}/min");
        textCurrentLevel.Text = Invariant($"Lv {Level}");
        textBtnMaxText.Text = _isMax ? "Max" : "X1";
        textUpgradeCost.Text = _targetPlantLevelUpgradeCost.ToText();
        btnUpgrade.Interactable = _canUpgradeTimes > 0;
    }

    private void OnClickUpgrade()
    {
        // The count is tested before paying, since at 0 the stored price is that of one level and
        // would be charged for no gain.
        if (_canUpgradeTimes == 0 || !_dataPlayer.TryPay(_targetPlantLevelUpgradeCost.InCash()))
        {
            Log.Warning("升级失败,钱不够");
            btnUpgrade.Interactable = false;
            return;
        }

        GameEntry.Sound.PlaySound(EnumSound.Sound_MachineLvUp);
        _dataPlayer.SetPlantLevel(_plantId, Level + _canUpgradeTimes);
        RefreshOffer();
    }

    private void OnClickMax()
    {
        _isMax = !_isMax;
        RefreshOffer();
    }
}
