namespace Ostrel.Game.Tests;

/// <summary>The game in its empty start scene: everything is loaded, and no level's forms or sounds are in the way.</summary>
public abstract class PreloadedGameTest : GameTest
{
    protected PreloadedGameTest()
    {
        GameEntry.Event.Fire(this, ChangeSceneEventArgs.Create((int)EnumScene.StartScene));
        Game.RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureMenu);
        GameEntry.UI.CloseAllLoadedUIForms();
        Warnings.Clear();
    }
}
