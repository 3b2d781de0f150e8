using Ostrel.Data;

namespace Ostrel;

/// <summary>A chapter's price as every form shows it: what the player holds against what is asked, in cash and in daily points.</summary>
internal static class ChapterPrice
{
    public static void Show(UIBehavior parts, ChapterData chapter)
    {
        parts.Require<RichText>("cash_cost_text").Text = HeldOf(chapter.UnlockCost[0]);
        parts.Require<RichText>("honey_point_cost_text").Text = HeldOf(chapter.UnlockCost[1]);
    }

    /// <summary>Shows the price on a "build_btn", which can be pressed when the player can pay.</summary>
    public static void Offer(UIBehavior parts, ChapterData chapter)
    {
        Show(parts, chapter);
        parts.Require<Button>("build_btn").Interactable = GameEntry.Data.GetData<DataPlayer>().CheckCostEnough(chapter.UnlockCost);
    }

    private static string HeldOf(Cost cost)
    {
        var held = GameEntry.Data.GetData<DataPlayer>().GetRewardItemNum(cost.ItemType);
        return $"{IntStringUtility.BIorFToString3Point01(held)}/{IntStringUtility.BIorFToString3Point01(cost.Count)}";
    }
}
