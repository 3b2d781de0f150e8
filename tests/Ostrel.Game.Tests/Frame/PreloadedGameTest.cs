using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The game in its empty start scene: everything is loaded, and no level's forms or sounds are in the way.</summary>
public abstract class PreloadedGameTest : IDisposable
{
    protected PreloadedGameTest()
    {
        Game = HeadlessGame.InLevel(new() { OnLog = NoteWarning });
        GameEntry.Event.Fire(this, ChangeSceneEventArgs.Create((int)EnumScene.StartScene));
        Game.RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureMenu);
        GameEntry.UI.CloseAllLoadedUIForms();
        Warnings.Clear();
    }

    protected HeadlessGame Game { get; }

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private void NoteWarning(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(message);
    }
}
