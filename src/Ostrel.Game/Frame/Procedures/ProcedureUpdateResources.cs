/*
 * Runs one resource update as a state of the procedure machine. OnEnter resets the fields, takes
 * the count left in the machine's data, subscribes to four download events and then starts the
 * update. The event handlers keep an UpdateLengthData entry for each download under way or done,
 * and Progress turns these into the share shown on the overlay form. The completion callback only
 * sets a flag, which OnUpdate reads to move on to the preload. OnLeave destroys the form.
 */
namespace Ostrel;

/// <summary>Downloads the resources that this machine lacks, under the progress overlay.</summary>
public sealed class ProcedureUpdateResources : GameProcedure
{
    /// <summary>
    /// Holds one entry per name. A start adds it, a failure with retries left removes it, and a
    /// success keeps it, so that finished downloads still count in the progress.
    /// </summary>
    private readonly List<UpdateLengthData> m_UpdateLengthData = [];
    private bool m_UpdateResourcesComplete;
    private int m_UpdateCount;
    private int m_UpdateSuccessCount;
    /// <summary>
    /// The bytes still lacking on entry, which stay fixed during the update. It is 0 when the group
    /// is not found, and Progress then rests on the started downloads alone.
    /// </summary>
    private long m_UpdateTotalZipLength;
    private UIUpdateResourceForm? m_UpdateResourceForm;

    /// <summary>The resources that the check found missing.</summary>
    public int UpdateCount => m_UpdateCount;

    /// <summary>The resources downloaded so far.</summary>
    public int UpdateSuccessCount => m_UpdateSuccessCount;

    /// <summary>
    /// The share of the bytes of the whole update that have arrived; 0 before any download has begun. Downloads that have not
    /// begun count too, or the bar would stand full while most of the update is still to come.
    /// </summary>
    public float Progress
    {
        get
        {
            // The larger sum is the divisor. With 1000 bytes planned and downloads of 300 and 200
            // begun, of which 300 and 100 have arrived, the share is 400 / 1000 = 0.4. Should the
            // begun downloads add up to more than the plan, their own sum takes over and keeps the
            // share from passing 1.
            float total = Math.Max(m_UpdateTotalZipLength, m_UpdateLengthData.Sum(data => (float)data.TotalZipLength));
            return total > 0 ? m_UpdateLengthData.Sum(data => (float)data.Length) / total : 0;
        }
    }

    protected override void OnEnter(ProcedureOwner fsm)
    {
        m_UpdateResourcesComplete = false;
        m_UpdateCount = fsm.GetData(Constant.ProcedureData.UpdateResourceCount);
        fsm.RemoveData(Constant.ProcedureData.UpdateResourceCount);
        m_UpdateSuccessCount = 0;
        m_UpdateTotalZipLength = GameEntry.Resource.GetResourceGroup(Constant.ResourceGroup) is { } group
            ? group.TotalZipLength - group.ReadyZipLength
            : 0;
        // Entries left from an earlier run would count in Progress and make a new start look like
        // a repeated one.
        m_UpdateLengthData.Clear();
        m_UpdateResourceForm = null;
        Subscribe(ResourceUpdateStartEventArgs.EventId, OnResourceUpdateStart);
        Subscribe(ResourceUpdateChangedEventArgs.EventId, OnResourceUpdateChanged);
        Subscribe(ResourceUpdateSuccessEventArgs.EventId, OnResourceUpdateSuccess);
        Subscribe(ResourceUpdateFailureEventArgs.EventId, OnResourceUpdateFailure);
        // This comes last, so that the fields are reset and the handlers in place before the first
        // event or the completion callback.
        StartUpdateResources(Constant.ResourceGroup);
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        // The completion callback is given no fsm, so the change of state waits for an update. A
        // result with errors leaves the flag false, and the procedure stays here.
        if (m_UpdateResourcesComplete)
            fsm.ChangeState<ProcedurePreload>();
    }

    protected override void OnLeave(ProcedureOwner fsm, bool isShutdown)
    {
        m_UpdateResourceForm?.GameObject.Destroy();
        m_UpdateResourceForm = null;
        base.OnLeave(fsm, isShutdown);
    }

    private void StartUpdateResources(string resourceGroupName)
    {
        if (m_UpdateResourceForm is null)
        {
            m_UpdateResourceForm = GameEntry.World.Spawn(GameEntry.BuiltinData.UpdateResourceFormTemplate()).Require<UIUpdateResourceForm>();
            m_UpdateResourceForm.SetProgress(0);
        }

        Log.Info("Start update resources...");
        GameEntry.Resource.UpdateResources(resourceGroupName, OnUpdateResourcesComplete);
    }

    private void RefreshProgress() => m_UpdateResourceForm?.SetProgress(Progress);

    /// <summary>
    /// Gives null, with a warning, when no entry has the name; the handlers then leave the entries
    /// and the counts as they are.
    /// </summary>
    private UpdateLengthData? Find(string name)
    {
        var data = m_UpdateLengthData.Find(data => data.Name == name);
        if (data is null)
            Log.Warning("Update resource '{0}' is invalid.", name);
        return data;
    }

    private void OnUpdateResourcesComplete(string resourceGroupName, bool result)
    {
        if (!result)
        {
            Log.Error("Update resources complete with errors.");
            return;
        }

        m_UpdateResourcesComplete = true;
        Log.Info("Update resources complete with no errors.");
    }

    private void OnResourceUpdateStart(object sender, GameEventArgs e)
    {
        var start = (ResourceUpdateStartEventArgs)e;
        // A repeated start reuses the entry and sets its bytes back to 0, because a second entry
        // would count the same download twice.
        if (m_UpdateLengthData.Find(data => data.Name == start.Name) is { } known)
        {
            Log.Warning("Update resource '{0}' is invalid.", start.Name);
            known.Length = 0;
            RefreshProgress();
            return;
        }

        m_UpdateLengthData.Add(new UpdateLengthData(start.Name) { TotalZipLength = start.ZipLength });
    }

    private void OnResourceUpdateChanged(object sender, GameEventArgs e)
    {
        var changed = (ResourceUpdateChangedEventArgs)e;
        if (Find(changed.Name) is not { } data)
            return;

        // The event carries the bytes so far, not the latest step, so it replaces the old value.
        data.Length = changed.CurrentLength;
        RefreshProgress();
    }

    private void OnResourceUpdateSuccess(object sender, GameEventArgs e)
    {
        var success = (ResourceUpdateSuccessEventArgs)e;
        Log.Info("Update resource '{0}' success.", success.Name);
        if (Find(success.Name) is not { } data)
            return;

        // Fills the entry whatever the last change event reported, so that a finished download
        // counts in full.
        data.Length = data.TotalZipLength;
        m_UpdateSuccessCount++;
        RefreshProgress();
    }

    private void OnResourceUpdateFailure(object sender, GameEventArgs e)
    {
        var failure = (ResourceUpdateFailureEventArgs)e;
        const string Message = "Update resource '{0}' failure from '{1}' with error message '{2}', retry count '{3}'.";
        // At retry 3 of 3 the failure is final: it is logged as an error and the entry stays. At 2
        // of 3 it is only information, and the entry makes way for the next start.
        if (failure.RetryCount >= failure.TotalRetryCount)
        {
            Log.Error(Message, failure.Name, failure.DownloadUri, failure.ErrorMessage, failure.RetryCount);
            return;
        }

        Log.Info(Message, failure.Name, failure.DownloadUri, failure.ErrorMessage, failure.RetryCount);
        if (Find(failure.Name) is not { } data)
            return;

        // The resource component starts it again, and announces the new start.
        m_UpdateLengthData.Remove(data);
        // The bar may step back here: losing a download that had 100 bytes takes 400 of 1000 down
        // to 300.
        RefreshProgress();
    }
}

/// <summary>The bytes of one download: how many there are, and how many have arrived.</summary>
public sealed class UpdateLengthData(string name)
{
    public string Name { get; } = name;

    public int TotalZipLength { get; init; }

    public int Length { get; set; }
}
