/*
 * Starts the resource check on entry and lets OnUpdate choose the next procedure once the callback
 * has stored its result. The callback has no state machine at hand, so it only fills three fields,
 * which OnUpdate reads. A group that is not ready leads to the resource update, a ready one
 * straight to the preload.
 */
namespace Ostrel;

/// <summary>Finds how much of the resource group that the game needs is already on this machine.</summary>
public sealed class ProcedureCheckResources : GameProcedure
{
    private bool m_CheckResourcesComplete;
    private bool m_NeedUpdateResources;
    private int m_UpdateResourceCount;

    protected override void OnEnter(ProcedureOwner fsm)
    {
        (m_CheckResourcesComplete, m_NeedUpdateResources, m_UpdateResourceCount) = (false, false, 0);
        // Called after the reset, so that a callback which came at once would not have its result
        // wiped.
        GameEntry.Resource.CheckResources(OnCheckResourcesComplete);
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!m_CheckResourcesComplete)
            return;

        if (m_NeedUpdateResources)
        {
            fsm.SetData(Constant.ProcedureData.UpdateResourceCount, m_UpdateResourceCount);
            fsm.ChangeState<ProcedureUpdateResources>();
        }
        else
        {
            fsm.ChangeState<ProcedurePreload>();
        }
    }

    private void OnCheckResourcesComplete()
    {
        if (GameEntry.Resource.GetResourceGroup(Constant.ResourceGroup) is not { } group)
        {
            Log.Error("has no resource group '{0}',", Constant.ResourceGroup);
            return;
        }

        m_CheckResourcesComplete = true;
        m_NeedUpdateResources = !group.Ready;
        // With 120 resources in the group and 100 of them ready, 20 are passed on.
        m_UpdateResourceCount = group.TotalCount - group.ReadyCount;
        Log.Info(
            "Check resources complete, '{0}' resources need to update,  unzip length is '{1}'.",
            m_UpdateResourceCount, group.TotalLength - group.ReadyLength);
    }
}
