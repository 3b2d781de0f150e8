/*
 * Each Create method builds a data record and passes it to Show, which asks the entity loader for
 * the entity and returns its serial id at once. The entity itself arrives later, in a callback
 * that files it in a property or in a dictionary keyed by id, and queues hives, spinners and
 * workers as free. Until that callback has run, the getters return null, so callers must allow for
 * a show that is still pending. The loader must be in place before anything is created.
 */
namespace Ostrel;

// Showing the farm's entities, and finding them again. An entity is known from the step on which its show completes.
public sealed partial class BeeKeepingManager
{
    private readonly Dictionary<int, EntityBee> dicBees = [];
    private readonly Dictionary<int, EntityBeeHive> dicBeeHives = [];
    private readonly Dictionary<int, EntityDrone> dicDrones = [];
    private readonly Dictionary<int, EntityHoneyDistribution> dicHoneyDistributions = [];
    /// <summary>
    /// Ordered, so that going through the workers follows the order in which their shows completed.
    /// </summary>
    private readonly OrderedDictionary<int, EntityHoneyWorker> dicHoneyWorkers = [];

    /// <summary>
    /// Set as soon as the show is asked for, so it can hold an id while HoneyStorage is still null.
    /// </summary>
    public int HoneyStorageEntityID { get; private set; } = Nobody;

    public EntityBuildingHoneyStorage? HoneyStorage { get; private set; }

    public EntityBuildingBeeHouse? BeeHouse { get; private set; }

    public EntityBuildingSpinnerHouse? SpinnerHouse { get; private set; }

    public EntityHoneyTruck? HoneyTruck { get; private set; }

    public EntityHoneyTruckDriver? HoneyTruckDriver { get; private set; }

    public int GetHoneyStorageEntityId() => HoneyStorageEntityID;

    public EntityBuildingHoneyStorage? GetHoneyStorage() => HoneyStorage;

    public EntityBuildingBeeHouse? GetBeeHouse() => BeeHouse;

    public EntityBuildingSpinnerHouse? GetSpinnerHouse() => SpinnerHouse;

    public EntityHoneyTruck? GetHoneyTruck() => HoneyTruck;

    public EntityHoneyTruckDriver? GetHoneyTruckDriver() => HoneyTruckDriver;

    public EntityBee? GetEntityBee(int id) => dicBees.GetValueOrDefault(id);

    public EntityBeeHive? GetEntityBeeHive(int id) => dicBeeHives.GetValueOrDefault(id);

    public EntityHoneyDistribution? GetHoneyDistribution(int id) => dicHoneyDistributions.GetValueOrDefault(id);

    public EntityHoneyWorker? GetHoneyWorker(int id) => dicHoneyWorkers.GetValueOrDefault(id);

    /// <summary>The jar attaches itself to the worker when it is shown.</summary>
    public void CreateHoneyJar(int honeyWorkerId) =>
        Show<EntityHoneyJar>(EnumEntity.HoneyJar, EntityDataHoneyJar.Create(levelControl, honeyWorkerId));

    /// <summary>
    /// Also works on a jar whose show is pending: the loader drops its callback and hides it on
    /// completion. Without a loader nothing happens.
    /// </summary>
    public void RemoveHoneyJar(int honeyJarEntitySId) => entityLoader?.HideEntity(honeyJarEntitySId);

    private void CreateHoneyStorage() => HoneyStorageEntityID =
        ShowBuilding<EntityBuildingHoneyStorage>(EnumEntity.Building_HoneyStorage, BuildingHoneyStoragePos, shown => HoneyStorage = shown);

    /// <summary>
    /// Both houses are shown, but only the first is kept in BeeHouse; the id of the second is not
    /// stored here.
    /// </summary>
    private void CreateBeeHouse()
    {
        ShowBuilding<EntityBuildingBeeHouse>(EnumEntity.Building_BeeHouse, BeeHousePos, shown => BeeHouse = shown);
        ShowBuilding<EntityBuildingBeeHouse>(EnumEntity.Building_BeeHouse2, BeeHouse2Pos);
    }

    private void CreateSpinnerHouse()
    {
        ShowBuilding<EntityBuildingSpinnerHouse>(EnumEntity.Building_SpinnerHouse, SpinnerHousePos, shown => SpinnerHouse = shown);
        ShowBuilding<EntityBuildingSpinnerHouse>(EnumEntity.Building_SpinnerHouse2, SpinnerHouse2Pos);
    }

    private void CreateJarHouse() => ShowBuilding<EntityBuildingJarHouse>(EnumEntity.Building_JarHouse, JarHousePos);

    private void CreateBee(float delay = 0) =>
        Show<EntityBee>(EnumEntity.Bee, EntityDataBee.Create(levelControl), bee =>
        {
            dicBees.Add(bee.Id, bee);
            // The delay counts from the moment the bee is shown, not from the call. With a delay
            // of 3 and a show that completes at 12, DepartureTime is 15.
            bee.DepartureTime = GameEntry.World.Time.Now + delay;
        });

    private void CreateBeeHive(Vector3 position) =>
        Show<EntityBeeHive>(EnumEntity.BeeHive, EntityDataBeeHive.Create(levelControl, position), hive =>
        {
            // Filed before its id is queued, so that whoever takes the id from the queue can
            // already find the hive by it.
            dicBeeHives.Add(hive.Id, hive);
            AppendBeeHiveFreeQueue(hive.Id);
        });

    private void CreateDrone(Vector3 startPos) =>
        Show<EntityDrone>(EnumEntity.Drone, EntityDataDrone.Create(levelControl, startPos), drone => dicDrones.Add(drone.Id, drone));

    private void CreateHoneyDistribution(Vector3 pos, bool popsUp = false) =>
        Show<EntityHoneyDistribution>(EnumEntity.HoneyDistribution, EntityDataHoneyDistribution.Create(levelControl, pos), spinner =>
        {
            // The pop-up starts here because there is no transform to scale before the show
            // completes. ScaleIn sets the scale to zero at once and grows it over half a second.
            if (popsUp)
                spinner.Transform.ScaleIn();
            dicHoneyDistributions.Add(spinner.Id, spinner);
            AppendHoneyDistributionFreeQueue(spinner.Id);
        });

    private void CreateHoneyWorker(Vector3 startPos, bool popsUp = false) =>
        Show<EntityHoneyWorker>(EnumEntity.HoneyWorker, EntityDataHoneyWorker.Create(levelControl, startPos), worker =>
        {
            if (popsUp)
                worker.Transform.ScaleIn();
            // The worker enters the dictionary first, then the free-area list and the free queue,
            // which hold only its id and rely on GetHoneyWorker to find it.
            dicHoneyWorkers.Add(worker.Id, worker);
            HoneyWorkerFreeAreaList.Add(worker.Id);
            AppendHoneyWorkerFreeQueue(worker.Id);
        });

    /// <summary>
    /// A jar that starts in storage belongs to no worker, so it is created with Nobody and given
    /// its place by index. Its id is pushed when its show completes, so the stack follows the order
    /// of completion.
    /// </summary>
    private void CreateInitialHoneyJar(int jarIndex)
    {
        var data = EntityDataHoneyJar.Create(levelControl, Nobody);
        data.SetInitialPosition(CalculateHoneyJarStoragePos(jarIndex));
        Show<EntityHoneyJar>(EnumEntity.HoneyJar, data, jar => HoneyJarStorageStack.Push(jar.Id));
    }

    private void CreateHoneyTruck() =>
        Show<EntityHoneyTruck>(EnumEntity.HoneyTruck, EntityDataHoneyTruck.Create(levelControl, TruckSpawnPos), truck =>
        {
            HoneyTruck = truck;
            // The driver is asked for only now because attaching him needs a truck that is already
            // shown. HoneyTruckDriver is therefore set later than HoneyTruck.
            CreateHoneyTruckDriver(truck.Id);
        });

    private void CreateHoneyTruckDriver(int honeyTruckEntityId) =>
        Show<EntityHoneyTruckDriver>(EnumEntity.HoneyTruckDriver, EntityDataHoneyTruckDriver.Create(levelControl, Vector3.Zero), driver =>
        {
            HoneyTruckDriver = driver;
            // Both entities exist by this point: the truck's callback led here, and this one runs
            // on the driver's own show.
            GameEntry.Entity.AttachEntity(driver.Id, honeyTruckEntityId);
        });

    private int ShowBuilding<TLogic>(EnumEntity entity, Vector3 position, Action<TLogic>? onShown = null) where TLogic : EntityLogic =>
        Show(entity, EntityDataBuilding.Create(levelControl, position), onShown);

    /// <summary>
    /// Wraps the typed callback in the untyped one that the loader expects. The cast holds because
    /// the same TLogic is passed as the logic type to create. Without a callback, null is passed on
    /// and the loader merely tracks the entity.
    /// </summary>
    private int Show<TLogic>(EnumEntity entity, EntityData data, Action<TLogic>? onShown = null) where TLogic : EntityLogic =>
        entityLoader!.ShowEntity<TLogic>(entity, onShown is null ? null : shown => onShown((TLogic)shown.Logic), data);
}
