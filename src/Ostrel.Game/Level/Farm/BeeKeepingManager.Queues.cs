/*
 * Passes honey from one entity to the next by matching serial ids: bee with hive, full hive with
 * drone, waiting drone with spinner, spinner with worker. Each Append method adds one id and then
 * runs the check for its pair of queues, which makes at most one match. A match tells the entities
 * about each other, and they append themselves to the next queue when their own step is done. A
 * check can therefore set off another within the same call, as a spinner that is given a drone
 * asks for a worker at once.
 */
namespace Ostrel;

// Four pairs of queues, first come first served. Every entry is paired as soon as it can be, so of each pair one queue is empty.
public sealed partial class BeeKeepingManager
{
    private readonly Queue<int> BeeReadyQueue = [], BeeHiveFreeQueue = [];
    private readonly Queue<int> BeeHiveReadyQueue = [], DroneFreeQueue = [];
    private readonly Queue<int> DroneWaitQueue = [], HoneyDistributionFreeQueue = [];
    private readonly Queue<int> HoneyDistributionHasDroneQueue = [], HoneyWorkerFreeQueue = [];

    /// <summary>Who rests in each slot, or is on the way there. There is a slot for every worker.</summary>
    private readonly List<int> HoneyWorkerFreeAreaList = [];

    /// <summary>
    /// When true, even places in the waiting line have x -22.06 and odd ones -23.46; when false,
    /// the other way round.
    /// </summary>
    private bool CurrentDroneWaitOrderLeft = true;

    public int GetDroneWaitQueueCount() => DroneWaitQueue.Count;

    /// <summary>
    /// Counts spinners that have been given a drone but no worker yet, not the spinners that are
    /// free.
    /// </summary>
    public int GetHoneyDistributionWaitQueueCount() => HoneyDistributionHasDroneQueue.Count;

    public void AppendBeeReadyQueue(int entityBeeSId)
    {
        BeeReadyQueue.Enqueue(entityBeeSId);
        CheckBeeAndBeeHiveQueue();
    }

    public void AppendBeeHiveFreeQueue(int entityHiveSId)
    {
        BeeHiveFreeQueue.Enqueue(entityHiveSId);
        CheckBeeAndBeeHiveQueue();
    }

    public void AppendBeeHiveReadyQueue(int entityHiveSId)
    {
        BeeHiveReadyQueue.Enqueue(entityHiveSId);
        CheckBeeHiveAndDroneQueue();
    }

    public void AppendDroneFreeQueue(int entityDroneSId)
    {
        DroneFreeQueue.Enqueue(entityDroneSId);
        CheckBeeHiveAndDroneQueue();
    }

    public void AppendDroneWaitQueue(int entityDroneSId)
    {
        DroneWaitQueue.Enqueue(entityDroneSId);
        // The place is set before the check, because the check may take this drone out of the
        // queue again. The other way round, a drone matched at once would get index -1, and its
        // flight to the spinner would be replaced.
        dicDrones[entityDroneSId].UpdateWaitPos(DroneWaitQueue.Count - 1);
        CheckDroneAndHoneyDistributionQueue();
    }

    public void AppendHoneyDistributionFreeQueue(int entityHDSId)
    {
        HoneyDistributionFreeQueue.Enqueue(entityHDSId);
        CheckDroneAndHoneyDistributionQueue();
    }

    public void AppendHoneyDistributionHasDroneQueue(int entityHDSId)
    {
        HoneyDistributionHasDroneQueue.Enqueue(entityHDSId);
        CheckHoneyDistributionAndWorkerQueue();
    }

    public void AppendHoneyWorkerFreeQueue(int entityWorkerSId)
    {
        HoneyWorkerFreeQueue.Enqueue(entityWorkerSId);
        CheckHoneyDistributionAndWorkerQueue();
    }

    /// <summary>Gives the worker the first free rest slot, and returns its index; -1 when there is none.</summary>
    public int OccupyWorkerFreeArea(int entityWorkerSId) => ReplaceInFreeArea(Nobody, entityWorkerSId);

    /// <summary>
    /// Takes from both queues or from neither, so an id with no partner keeps its turn.
    /// </summary>
    private static bool TryPair(Queue<int> firsts, Queue<int> seconds, out int first, out int second)
    {
        bool canPair = firsts.Count > 0 && seconds.Count > 0;
        (first, second) = canPair ? (firsts.Dequeue(), seconds.Dequeue()) : (Nobody, Nobody);
        return canPair;
    }

    private void CheckBeeAndBeeHiveQueue()
    {
        if (!TryPair(BeeReadyQueue, BeeHiveFreeQueue, out int bee, out int hive))
            return;

        dicBees[bee].DistributeHive(dicBeeHives[hive]);
        dicBeeHives[hive].DistributeBee(bee);
    }

    /// <summary>
    /// The hive is not told of the match: the drone reads the bee's id from it.
    /// </summary>
    private void CheckBeeHiveAndDroneQueue()
    {
        if (TryPair(BeeHiveReadyQueue, DroneFreeQueue, out int hive, out int drone))
            dicDrones[drone].DistributeHive(dicBeeHives[hive]);
    }

    private void CheckDroneAndHoneyDistributionQueue()
    {
        if (!TryPair(DroneWaitQueue, HoneyDistributionFreeQueue, out int drone, out int spinner))
            return;

        dicDrones[drone].DistributeHD(dicHoneyDistributions[spinner]);
        dicHoneyDistributions[spinner].DistributeDrone(drone);

        // Must flip before the places are handed out, since CalculateDroneWaitPos reads it. The
        // drone at place 2 moves to place 1 and stays at x -22.06, one row further up.
        CurrentDroneWaitOrderLeft = !CurrentDroneWaitOrderLeft;
        int place = 0;
        foreach (int waiting in DroneWaitQueue)
            dicDrones[waiting].UpdateWaitPos(place++);
    }

    private void CheckHoneyDistributionAndWorkerQueue()
    {
        if (!TryPair(HoneyDistributionHasDroneQueue, HoneyWorkerFreeQueue, out int spinner, out int worker))
            return;

        ReplaceInFreeArea(worker, Nobody);
        dicHoneyDistributions[spinner].DistributeWorker(worker);
        dicHoneyWorkers[worker].DistributeHD(dicHoneyDistributions[spinner]);
    }

    /// <summary>
    /// Changes the first match only. With slots 7, -1, 9, replacing Nobody by 4 gives 7, 4, 9 and
    /// returns 1; with no match the list stays as it is.
    /// </summary>
    private int ReplaceInFreeArea(int leaving, int coming)
    {
        int slot = HoneyWorkerFreeAreaList.IndexOf(leaving);
        if (slot >= 0)
            HoneyWorkerFreeAreaList[slot] = coming;
        return slot;
    }
}
