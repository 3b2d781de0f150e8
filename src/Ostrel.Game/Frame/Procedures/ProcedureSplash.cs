/*
 * Picks the next procedure from the resource mode on the first update: editor mode goes straight
 * to the preload, package mode first initialises its resources, and every other value falls to the
 * default branch, which starts with a version check.
 */
namespace Ostrel;

/// <summary>Chooses how the resources are made ready.</summary>
public sealed class ProcedureSplash : GameProcedure
{
    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        switch (GameEntry.Resource.ResourceMode)
        {
            case ResourceMode.Editor:
                Log.Info("Editor resource mode detected.");
                fsm.ChangeState<ProcedurePreload>();
                break;
            case ResourceMode.Package:
                Log.Info("Package resource mode detected.");
                fsm.ChangeState<ProcedureInitResources>();
                break;
            default:
                Log.Info("Updatable resource mode detected.");
                fsm.ChangeState<ProcedureCheckVersion>();
                break;
        }
    }
}
