namespace Ostrel.Playtest;

/// <summary>Sets the real game up for a test or a measurement, whatever the tables say about prices, tasks and lessons.</summary>
public static class Arranged
{
    /// <summary>Takes the save to that chapter and finishes every lesson. The level follows at the next start.</summary>
    public static void SkipTo(this DataPlayer player, int chapter)
    {
        foreach (int group in GameEntry.Data.GetData<DataGuide>().GetAllGuideGroupIds())
            player.userData.GuideGroupInfo[group] = true;
        player.FinishAllGuideInChapter(player.CurrentLevel.CurrentLevel);
        while (player.CurrentLevel.CurrentLevel < chapter)
            player.ToNextChapter();
    }

    /// <summary>Takes the save to that chapter as a player arrives there: the lessons of earlier chapters done, its own still to come.</summary>
    public static void ArriveAt(this DataPlayer player, int chapter)
    {
        var guides = GameEntry.Data.GetData<DataGuide>();
        foreach (int group in guides.GetAllGuideGroupIds().Where(group => guides.GetGuideGroupData(group)!.Chapter < chapter))
            player.userData.GuideGroupInfo[group] = true;
        while (player.CurrentLevel.CurrentLevel < chapter)
            player.ToNextChapter();
    }

    /// <summary>Gives the save more of every currency than anything costs, so that every tap on a price buys.</summary>
    public static void Enrich(this DataPlayer player)
    {
        foreach (var currency in (EnumRewardItem[])[EnumRewardItem.Cash, EnumRewardItem.HoneyCoin, EnumRewardItem.DailyPoint])
            player.userData.RewardItems[currency] = new BIorF(BigInteger.Pow(10, 24));
        player.SaveData(forceSave: true);
    }
}
