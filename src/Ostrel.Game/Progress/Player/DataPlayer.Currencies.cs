namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    /// <summary>The amount held of a currency.</summary>
    public BIorF GetRewardItemNum(EnumRewardItem rewardItem) => userData.RewardItems.TryGetValue(rewardItem, out var held) ? held : default;

    /// <summary>
    /// Adds a signed amount, without saving. A payout whose coins fly to the currency bar leaves the announcing to them;
    /// tasks hear of the change either way.
    /// </summary>
    public void AddRewardItem(EnumRewardItem rewardItem, BIorF value, bool isEventFire = true)
    {
        if (value.f == 0)
            return;

        var before = userData.RewardItems[rewardItem];
        var after = userData.RewardItems[rewardItem] = before + value;
        if (isEventFire)
            Fire(PlayerItemChangeEventArgs.Create(rewardItem, before, after));

        if (value.bi.Sign > 0)
        {
            TryCompletePrecondition(EnumPreconditionType.EnoughNextChapterMoney);
            TryCompletePrecondition(EnumPreconditionType.EnoughAutomaticMoney);
            Fire(TaskUpdateEventArgs.Create(EnumTaskType.Collect, ERewardItem2ETask(rewardItem), value));
        }
        else
        {
            Fire(TaskUpdateEventArgs.Create(EnumTaskType.Consume, ERewardItem2ETask(rewardItem), -value));
        }
    }

    /// <summary>Whether the player can pay. Fractions count on neither side, so a balance can end just below zero.</summary>
    public bool CheckCostEnough(Cost cost) => GetRewardItemNum(cost.ItemType).bi >= cost.Count.bi;

    public bool CheckCostEnough(IReadOnlyList<Cost>? costList)
    {
        for (var i = 0; i < costList?.Count; i++)
        {
            if (!CheckCostEnough(costList[i]))
                return false;
        }
        return true;
    }

    /// <summary>Pays the price if the player can. The operation that it buys saves the payment.</summary>
    public bool TryPay(Cost cost) => TryPay([cost]);

    /// <summary>Pays every part of the price, or none.</summary>
    public bool TryPay(IReadOnlyList<Cost> costList)
    {
        if (!CheckCostEnough(costList))
            return false;
        foreach (var cost in costList)
            AddRewardItem(cost.ItemType, -cost.Count);
        return true;
    }
}
