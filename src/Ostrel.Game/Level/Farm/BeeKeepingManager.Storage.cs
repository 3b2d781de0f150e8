using static Ostrel.EntityHoneyTruck;

namespace Ostrel;

// The jar storage, and the honey storage as measured in jars.
public sealed partial class BeeKeepingManager
{
    private readonly Stack<int> HoneyJarStorageStack = [];

    /// <summary>The places promised to workers who are on their way with a full jar.</summary>
    private int HoneyJarStoragePreNum;

    /// <summary>A jar holds no amount of its own: what counts is the figure in force when it is delivered.</summary>
    private int HoneyPerJar => dataFarm.GetNormalStorageData(Saved.ExtractionEfficiencyLevel)!.JarStorageVolume;

    public int GetJarStorageCount() => HoneyJarStorageStack.Count;

    /// <summary>Reserves places in the jar storage, if it has that many left.</summary>
    public bool TryPreAddHoneyJarStack(int preAddNum)
    {
        int capacity = dataFarm.GetNormalStorageData(Saved.HoneyJarLevel)!.JarStorageVolume;
        if (HoneyJarStorageStack.Count + HoneyJarStoragePreNum + preAddNum > capacity)
            return false;

        HoneyJarStoragePreNum += preAddNum;
        return true;
    }

    /// <summary>Stores a jar in a reserved place, and returns how many are stored now.</summary>
    public int AppendHoneyJarStorageStack(int entityHoneyJarSId)
    {
        HoneyJarStoragePreNum--;
        HoneyJarStorageStack.Push(entityHoneyJarSId);

        // Counted before the jars at the house are saved, so that no save holds the jar in one and not in the other.
        Saved.CollectedJarNum++;
        dataPlayer.ChangeHoneyJarNum(HoneyJarStorageStack.Count);
        GameEntry.Event.Fire(this, TaskUpdateEventArgs.Create(EnumTaskType.Collect, [EnumTaskCondition.HoneyJar], new BIorF(1)));
        if (HoneyTruck is { currentState: HoneyTruckState.StopAtHoneyJarStorage })
            HoneyTruck.CallDriverToWork();
        return HoneyJarStorageStack.Count;
    }

    /// <summary>Takes up to that many jars off the stack, the top one first.</summary>
    public List<int> LoadJar(int num)
    {
        List<int> taken = [];
        while (taken.Count < num && HoneyJarStorageStack.TryPop(out int jar))
            taken.Add(jar);
        dataPlayer.ChangeHoneyJarNum(HoneyJarStorageStack.Count);
        RetryWorkers();
        return taken;
    }

    public float GetCurrentStoragedHoneyNum() => Saved.CurrentStoragedHoney;

    /// <summary>How many more jars the honey storage can take. Anything below 1 means none.</summary>
    public int GetJarQuantityGap()
    {
        float jars = (NumericalValueUtility.HoneyStorageVolume(Saved.HoneyStorageLevel).f - Saved.CurrentStoragedHoney) / HoneyPerJar;
        return float.IsFinite(jars) ? (int)jars : int.MinValue;
    }

    public void AddCurrentStoragedHoney(int jarNum) => dataPlayer.AddHoneyNum(jarNum * HoneyPerJar);

    private void InitHoneyJarStorageStack()
    {
        for (int jarIndex = 1; jarIndex <= Saved.CurrentHoneyJarNum; jarIndex++)
            CreateInitialHoneyJar(jarIndex);
    }

    private void RetryWorkers()
    {
        foreach (var worker in dicHoneyWorkers.Values)
            worker.TryFinishWork();
    }

    private void ResumeUnloading()
    {
        if (HoneyTruck is { currentState: HoneyTruckState.StopAtHoneyStorage } && GetJarQuantityGap() > 0)
            HoneyTruck.CallDriverToWork();
    }
}
