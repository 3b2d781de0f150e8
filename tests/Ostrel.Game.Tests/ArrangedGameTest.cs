using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>
/// The real game over the shipped tables, taken to a chapter with every lesson finished. A test fails if an error is logged, or if
/// any save on the way is one that the game would refuse to load.
/// </summary>
public abstract class ArrangedGameTest : GameTest
{
    protected ArrangedGameTest() => CheckEverySave();

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static void Grant(EnumRewardItem currency, BIorF amount) => Player.AddRewardItem(currency, amount);

    /// <summary>The area and these rooms, as if bought. For <see cref="Begin"/>.</summary>
    protected static void BuildColdStorage(params IEnumerable<int> roomIds)
    {
        Player.GeneralLevel.IsBuildColdRepository = true;
        foreach (int id in roomIds)
            Player.BuildColdRepository(id);
    }

    /// <summary>Starts the game anew from a save of that chapter.</summary>
    /// <param name="arrange">Changes the save first, through the player's operations or in place.</param>
    protected void Begin(int chapter, Action? arrange = null)
    {
        Player.SkipTo(chapter);
        arrange?.Invoke();
        Restart();
    }

    /// <summary>Quits, or is killed, and plays up to the valley again. Its entities appear over the next few steps.</summary>
    protected void Restart(TimeSpan closedFor = default, bool killed = false)
    {
        Game.Restart(() => Game.Clock.Now += closedFor, killed);
        CheckEverySave();
        Game.EnterLevel();
    }

    /// <summary>Moves on as if the chapter had been paid for, and waits for its valley.</summary>
    protected void ChangeChapter()
    {
        Player.ToNextChapter();
        Game.RunUntil(() => !Game.IsInLevel);
        Game.EnterLevel();
    }

    /// <summary>Closes the sheet that is in the way, if any, and flies the camera there.</summary>
    protected void LookAt(Behaviour target)
    {
        Player.currentShowedUIForm?.Close();
        CameraControl.Main!.MoveCameraToPoint(target.Transform.Position);
        Game.RunUntil(() => !CameraControl.Main.isMovingToPoint);
    }

    private void CheckEverySave() => GameEntry.Storage.Saving += saved =>
    {
        if (saved is UserData progress && SaveCheck.FindProblem(progress) is { } problem)
            Game.Errors.Add($"A save would not load: {problem}");
    };
}
