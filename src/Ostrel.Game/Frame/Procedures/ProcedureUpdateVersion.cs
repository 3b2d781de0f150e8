/*
 * Fetches the version list described by four values in the machine's data: its length and hash
 * code, both plain and zipped. OnInit builds the pair of callbacks once, and OnEnter passes it to
 * the download and then removes the four values, so each entry needs them set anew. A success sets
 * the flag that OnUpdate waits for before it moves on to the resource check. A failure is only
 * logged, which leaves the procedure in this state.
 */
namespace Ostrel;

/// <summary>Downloads the newest version list.</summary>
public sealed class ProcedureUpdateVersion : GameProcedure
{
    private bool m_UpdateVersionComplete;
    private UpdateVersionListCallbacks m_UpdateVersionListCallbacks = null!;

    protected override void OnInit(ProcedureOwner fsm) =>
        m_UpdateVersionListCallbacks = new UpdateVersionListCallbacks(OnUpdateVersionListSuccess, OnUpdateVersionListFailure);

    protected override void OnEnter(ProcedureOwner fsm)
    {
        // Cleared before the call, so that a success reported during it would not be wiped out.
        m_UpdateVersionComplete = false;
        GameEntry.Resource.UpdateVersionList(
            fsm.GetData(Constant.ProcedureData.VersionListLength),
            fsm.GetData(Constant.ProcedureData.VersionListHashCode),
            fsm.GetData(Constant.ProcedureData.VersionListZipLength),
            fsm.GetData(Constant.ProcedureData.VersionListZipHashCode),
            m_UpdateVersionListCallbacks);
        fsm.RemoveData(Constant.ProcedureData.VersionListLength);
        fsm.RemoveData(Constant.ProcedureData.VersionListHashCode);
        fsm.RemoveData(Constant.ProcedureData.VersionListZipLength);
        fsm.RemoveData(Constant.ProcedureData.VersionListZipHashCode);
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (m_UpdateVersionComplete)
            fsm.ChangeState<ProcedureCheckResources>();
    }

    private void OnUpdateVersionListSuccess(string downloadPath, string downloadUri)
    {
        m_UpdateVersionComplete = true;
        Log.Info("Update version list from '{0}' success.", downloadUri);
    }

    private static void OnUpdateVersionListFailure(string downloadUri, string errorMessage) =>
        Log.Warning("Update version list from '{0}' failure, error message is '{1}'.", downloadUri, errorMessage);
}
