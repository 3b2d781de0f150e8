/*
 * Starts the initialization of the resources on entry and enters the preload from the first update
 * after its callback has finished.
 */
namespace Ostrel;

/// <summary>Makes the resources that ship with the game ready.</summary>
public sealed class ProcedureInitResources : GameProcedure
{
    private bool initResourceComplete;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        initResourceComplete = false;
        GameEntry.Resource.InitResources(() =>
        {
            // Checked before the flag is set, so the preload cannot begin until each built-in file
            // has been through CheckFile.
            foreach (string file in GameEntry.BuiltinData.Files)
                GameEntry.Resource.CheckFile(file);
            initResourceComplete = true;
            Log.Info("Init resources complete.");
        });
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (initResourceComplete)
            fsm.ChangeState<ProcedurePreload>();
    }
}
