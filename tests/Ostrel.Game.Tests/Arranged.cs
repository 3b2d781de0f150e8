using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>Sets the real game up for a test, whatever the tables say about prices, tasks and lessons.</summary>
internal static class Arranged
{
    public static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    /// <summary>That chapter with every lesson finished, built from a save that <paramref name="arrange"/> has changed.</summary>
    public static HeadlessGame Level(int chapter, Action<DataPlayer>? arrange = null, HeadlessOptions? options = null)
    {
        var game = HeadlessGame.InLevel(options);
        SkipTo(chapter);
        arrange?.Invoke(Player);
        game.Reopen();
        return game;
    }

    /// <summary>Takes the save to that chapter and finishes every lesson. The level follows at the next start.</summary>
    public static void SkipTo(int chapter)
    {
        foreach (int group in GameEntry.Data.GetData<DataGuide>().GetAllGuideGroupIds())
            Player.userData.GuideGroupInfo[group] = true;
        Player.FinishAllGuideInChapter(Player.CurrentLevel.CurrentLevel);
        Player.IsInGuide = false;
        while (Player.CurrentLevel.CurrentLevel < chapter)
            Player.ToNextChapter();
    }

    /// <summary>Quits, and plays up to the level again.</summary>
    public static void Reopen(this HeadlessGame game)
    {
        game.Restart();
        game.EnterLevel();
    }
}
