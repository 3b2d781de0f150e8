/*
 * Runs a headless game on the test's own data folder and offers helpers that find visible parts by
 * name and tap them. Play brings the game from preloading into a level, and the rows a test has
 * added are put in place on the way, so they must be added before it. The game lives as long as
 * the test and is shared by its helpers.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The whole game over the test's own guide, tasks and features. A test adds its rows and then calls <see cref="Play"/>.</summary>
public abstract class ScriptedGameTest : ProgressTest
{
    protected ScriptedGameTest() => Game = new HeadlessGame(new HeadlessOptions { DataFolder = Folder });

    protected HeadlessGame Game { get; }

    protected static int Chapter => Player.CurrentChapter.Id;

    public override void Dispose()
    {
        Game.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
        // Comes last, so a failing check for errors cannot skip the clean-up above.
        Assert.Empty(Game.Errors);
    }

    protected static bool IsOpen(EnumUIForm form) => GameEntry.UI.HasUIForm(form);

    protected static IEnumerable<GameObject> AllShown(string name) => GameEntry.World.Roots
        .SelectMany(root => root.Transform.SelfAndDescendants(), (_, part) => part.GameObject)
        .Where(part => part.Name == name && part.ActiveInHierarchy);

    protected static bool IsShown(string name) => AllShown(name).Any();

    protected static GameObject Shown(string name) => AllShown(name).First();

    protected static string[] Texts(string name) => [.. AllShown(name).Select(label => label.Require<RichText>().Text)];

    protected static void GivePriceOfNextChapter()
    {
        foreach (var cost in Player.NextChapter!.UnlockCost)
            Player.AddRewardItem(cost.ItemType, cost.Count);
    }

    protected void Play(int chapter = 1)
    {
        Game.RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedurePreload);
        // Rows go in once every data set is ready and before the level is entered, so the level
        // starts from them.
        Game.RunUntil(() => GameEntry.Data.GetAllData().Cast<DataBase>().All(data => data.IsPreloadReady));
        PutRowsInPlace();
        Game.EnterLevel();
        if (Chapter < chapter)
        {
            GoToChapter(chapter);
            AwaitNextLevel();
        }
        Game.RunSeconds(1);
    }

    protected void AwaitNextLevel()
    {
        // Waits for the old level to end first; otherwise the second condition could already hold
        // in the level being left.
        Game.RunUntil(() => !Game.IsInLevel);
        Game.RunUntil(() => Game.IsInLevel && Game.World.FindFirst<UISceneLoadingForm>() is null);
    }

    /// <summary>Taps, and gives the events and forms that follow the time to arrive.</summary>
    protected void Tap(string name)
    {
        Game.Tap(name);
        Game.Step(3);
    }
}
