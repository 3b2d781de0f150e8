/*
 * Carries jars on foot between the truck and the two storages, up to four a trip. Being detached
 * from the truck starts the first walk. Each arrival sets a flag, and the next OnUpdate does the
 * work due at that place and picks the next walk, until the driver attaches itself to the truck
 * again. JarList holds the ids of the jars in hand and is filled through LoadOneJar, which a jar
 * calls while it is being attached.
 */
using static Ostrel.BeeKeepingManager;

namespace Ostrel;

/// <summary>Rides unseen in the honey truck, and gets off at its stops to carry the jars, a few at a time.</summary>
public sealed class EntityHoneyTruckDriver : EntityLogicWithLevelControl<EntityDataHoneyTruckDriver>
{
    /// <summary>
    /// One place for each jar in hand, so the length is also the limit of a trip. LoadingJar and
    /// TransferJarOffTruck both cap at it; a fifth jar would index past the end.
    /// </summary>
    private static readonly Vector3[] JarLocalPosList =
        [new(0.26f, 0.63f, 0.37f), new(-0.26f, 0.63f, 0.37f), new(0.26f, 0.63f, 0.97f), new(-0.26f, 0.63f, 0.97f)];

    private readonly List<int> JarList = [];
    private CustomPathFollower PathFollower = null!;
    private EntityHoneyTruck _truck = null!;
    private bool FinishedCurrentLerp;

    /// <summary>The walk that the driver is on, or was on last.</summary>
    public enum HoneyTruckDriverState
    {
        None,
        GotoLoadingJar,
        BackWithJar,
        BackIntoTruckFromTruckTail,
        GotoHoneyStorage,
        BackWithoutJar,
        BackIntoTruckFromHoneyStorage,
    }

    public HoneyTruckDriverState currentState { get; private set; }

    private int HoneyTruckId => _truck.Id;

    public void SetDestinationPos(Vector3 destinationPos, Action? OnArrived = null) =>
        PathFollower.SetDestinationPos(destinationPos, OnArrived ?? OnPathFollowerArrived);

    public void LoadOneJar(EntityHoneyJar jar)
    {
        jar.StandAt(JarLocalPosList[JarList.Count]);
        JarList.Add(jar.Id);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        PathFollower = GameObject.Require<CustomPathFollower>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        (currentState, FinishedCurrentLerp) = (HoneyTruckDriverState.None, false);
        JarList.Clear();
        if (Accepts<EntityDataHoneyTruckDriver>(userData, "Entity HoneyTruckDriver '{0}' entity data invaild."))
            PathFollower.Speed = Farm.GetHoneyWorkerSpeed();
    }

    /// <summary>
    /// The parent must be the truck, as another kind fails the cast. _truck is kept after the
    /// driver gets off, because the walks go on asking it for its state and its jars.
    /// </summary>
    protected override void OnAttachTo(EntityLogic parentEntity, Transform parentTransform, object? userData) =>
        (_truck, Transform.LocalPosition, Visible) = ((EntityHoneyTruck)parentEntity, Vector3.Zero, false);

    protected override void OnDetachFrom(EntityLogic parentEntity, object? userData)
    {
        Visible = true;
        // The truck's stop decides which round begins. Teleport comes first, so that the walk
        // starts from the getting-off point.
        switch (_truck.currentState)
        {
            case EntityHoneyTruck.HoneyTruckState.StopAtHoneyJarStorage:
                PathFollower.Teleport(TruckDriverGetOff4LoadPos);
                Walk(HoneyTruckDriverState.GotoLoadingJar);
                break;
            case EntityHoneyTruck.HoneyTruckState.StopAtHoneyStorage:
                PathFollower.Teleport(TruckDriverGetOff4DischargePos);
                Walk(HoneyTruckDriverState.BackWithoutJar);
                break;
        }
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!FinishedCurrentLerp)
            return;

        FinishedCurrentLerp = false;
        switch (currentState)
        {
            case HoneyTruckDriverState.GotoLoadingJar:
                LoadingJar();
                Walk(HoneyTruckDriverState.BackWithJar);
                break;
            case HoneyTruckDriverState.BackWithJar:
                TransferJarOnTruck();
                // Asked after the transfer, so the jars just put on the truck count. With room for
                // 6 and enough jars in storage, the trips take 4 and then 2, and no third follows.
                // If the storage runs out first, the truck leaves partly loaded.
                bool canLoad = Farm.GetJarStorageCount() > 0 && _truck.CheckAvailablePositionNum() > 0;
                Walk(canLoad ? HoneyTruckDriverState.GotoLoadingJar : HoneyTruckDriverState.BackIntoTruckFromTruckTail);
                break;
            case HoneyTruckDriverState.BackIntoTruckFromTruckTail:
                GameEntry.Entity.AttachEntity(Id, HoneyTruckId);
                _truck.DriveOn();
                break;
            case HoneyTruckDriverState.BackWithoutJar:
                TransferJarOffTruck();
                Walk(HoneyTruckDriverState.GotoHoneyStorage);
                break;
            case HoneyTruckDriverState.GotoHoneyStorage:
                UnloadingJar();
                Walk(CanUnload() ? HoneyTruckDriverState.BackWithoutJar : HoneyTruckDriverState.BackIntoTruckFromHoneyStorage);
                break;
            case HoneyTruckDriverState.BackIntoTruckFromHoneyStorage:
                GameEntry.Entity.AttachEntity(Id, HoneyTruckId);
                // A truck with jars left doesn't drive on. If the farm has room for honey again
                // after the walk back, the driver is sent out at once; otherwise it stays inside
                // until a later CallDriverToWork.
                if (_truck.CheckJarCount() == 0)
                    _truck.DriveOn();
                else if (CanUnload())
                    _truck.CallDriverToWork();
                break;
        }
    }

    private void Walk(HoneyTruckDriverState walk)
    {
        currentState = walk;
        SetDestinationPos(walk switch
        {
            HoneyTruckDriverState.GotoLoadingJar => TruckDriverStartLoadJarPos,
            HoneyTruckDriverState.BackWithJar => TruckDriverLoadJarPos,
            HoneyTruckDriverState.BackIntoTruckFromTruckTail => TruckDriverGetOff4LoadPos,
            HoneyTruckDriverState.BackWithoutJar => TruckDriverStartDischargeJarPos,
            HoneyTruckDriverState.GotoHoneyStorage => TruckDriverDischargeJarPos,
            _ => TruckDriverGetOff4DischargePos,
        });
    }

    private void OnPathFollowerArrived() => FinishedCurrentLerp = true;

    private bool CanUnload() => _truck.CheckJarCount() > 0 && Farm.GetJarQuantityGap() > 0;

    private void LoadingJar()
    {
        foreach (int jar in Farm.LoadJar(Math.Min(_truck.CheckAvailablePositionNum(), JarLocalPosList.Length)))
            GameEntry.Entity.AttachEntity(jar, Id);
    }

    private void TransferJarOnTruck()
    {
        foreach (int jar in JarList)
            GameEntry.Entity.AttachEntity(jar, HoneyTruckId);
        JarList.Clear();
    }

    private void TransferJarOffTruck()
    {
        // The loop relies on each attachment adding to JarList through the jar's OnAttachTo. With
        // a gap of 2 it takes 2 jars, and it stops sooner if the truck runs empty.
        int wanted = Math.Min(Farm.GetJarQuantityGap(), JarLocalPosList.Length);
        while (JarList.Count < wanted && _truck.DischargeOneJar() is not Nobody and var jar)
            GameEntry.Entity.AttachEntity(jar, Id);
    }

    private void UnloadingJar()
    {
        // Each jar adds one to the stored honey. The list is cleared last, since both steps before
        // it read it.
        Farm.AddCurrentStoragedHoney(JarList.Count);
        foreach (int jar in JarList)
            Farm.RemoveHoneyJar(jar);
        JarList.Clear();
    }
}
