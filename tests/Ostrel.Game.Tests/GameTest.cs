using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>A new game over the shipped tables, played up to its first valley.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Game = HeadlessGame.InLevel(new() { OnLog = NoteWarning });

    protected static DataPlayer Player => Table<DataPlayer>();

    protected HeadlessGame Game { get; }

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Table<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    /// <summary>Has the game take a lesson as shown, as its forms do when they put a step on the screen.</summary>
    protected static void ShowALesson()
    {
        if (Player.CurrentGuideGroup is null)
            (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex) = (Table<DataGuide>().GetGuideGroupsByChapter(Player.CurrentChapter.Id)[0].Id, 0);
        Player.ReportGuideStepShown();
        Assert.True(Player.IsInGuide);
    }

    /// <summary>The entities of a kind that are on show.</summary>
    protected static List<T> Shown<T>() => [.. GameEntry.Entity.GetAllLoadedEntities().Select(entity => entity.Logic).OfType<T>()];

    private void NoteWarning(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
