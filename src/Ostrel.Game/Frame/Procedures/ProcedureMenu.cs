namespace Ostrel;

/// <summary>Waits in the start scene for a scene change.</summary>
public sealed class ProcedureMenu : SceneProcedure
{
    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown)
    {
        GameEntry.Sound.StopMusic();
        base.OnLeave(fsm, isShutdown);
    }
}
