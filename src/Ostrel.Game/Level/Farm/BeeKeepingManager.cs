using Ostrel.Data;

namespace Ostrel;

/// <summary>
/// The hub of the honey farm. A bee fills a hive, a drone flies the honey to a spinner, a worker brings the jar to the jar storage,
/// and the truck takes it to the honey storage. The manager shows all of these, and pairs each with the next.
/// </summary>
public sealed partial class BeeKeepingManager
{
    /// <summary>Stands where a serial id would.</summary>
    public const int Nobody = -1;

    /// <summary>In seconds. The bees of a new level leave their house in a line, not in one lump.</summary>
    private const float BeeDepartureGap = 0.22f;

    private readonly LevelControl levelControl;
    private readonly DataPlayer dataPlayer = GameEntry.Data.GetData<DataPlayer>();
    private readonly DataFarm dataFarm = GameEntry.Data.GetData<DataFarm>();
    private readonly DataNormalVehicle dataNormalVehicle = GameEntry.Data.GetData<DataNormalVehicle>();
    private EntityLoader? entityLoader;
    private EventSubscriber? eventSubscriber;

    public BeeKeepingManager(LevelControl levelControl)
    {
        this.levelControl = levelControl;
        entityLoader = EntityLoader.Create(this);
        Instance = this;
        GameEntry.AtShutdown(static () => Instance = null);
    }

    /// <summary>Null outside a level, and from a chapter change until the next level is built.</summary>
    public static BeeKeepingManager? Instance { get; private set; }

    /// <summary>For the farm's own entities, which <see cref="Clear"/> hides before it drops the instance.</summary>
    internal static BeeKeepingManager Farm => Instance ?? throw new InvalidOperationException("The honey farm is not running.");

    private CurrentLevelData Saved => dataPlayer.CurrentLevel;

    /// <summary>Builds the farm from the player's levels. Of what was under way before, only the jar storage comes back.</summary>
    public void Init()
    {
        CreateHoneyStorage();
        CreateBeeHouse();
        CreateSpinnerHouse();
        CreateJarHouse();
        for (int i = 0; i < dataPlayer.GetCurrentBeeNum(); i++)
            CreateBee(delay: i * BeeDepartureGap);
        foreach (var pad in DronePositions)
            CreateDrone(pad);
        foreach (var stand in BeeHivePositions)
            CreateBeeHive(stand);
        for (int i = 0; i < dataPlayer.GetCurrentSpinnerNum(); i++)
            CreateHoneyDistribution(CalculateHoneyDistributionPos(i));
        for (int i = 0; i < dataPlayer.GetCurrentHoneyWorkerNum(); i++)
            CreateHoneyWorker(CalculateWorkerFreeAreaPos(i));
        CreateHoneyTruck();
        InitHoneyJarStorageStack();

        eventSubscriber = EventSubscriber.Create(this);
        eventSubscriber.Subscribe(ChangeHoneyNumEventArgs.EventId, OnHoneyNumChanged);
        eventSubscriber.Subscribe(RefreshHoneyJarInfoEventArgs.EventId, OnHoneyJarInfoChanged);
        eventSubscriber.Subscribe(RefreshHoneyStorageInfoEventArgs.EventId, OnHoneyStorageInfoChanged);
        eventSubscriber.Subscribe(BuyBeeEventArgs.EventId, OnBeeNumAdded);
        eventSubscriber.Subscribe(BuySpinnerEventArgs.EventId, OnHoneyDistributionNumAdded);
        eventSubscriber.Subscribe(BuyWorkerEventArgs.EventId, OnHoneyWorkerNumAdded);
        eventSubscriber.Subscribe(RefreshHoneyTruckSpeedEventArgs.EventId, OnHoneyTruckSpeedChanged);
    }

    /// <summary>Ends the farm for good: its entities go at once, with their timers, journeys and pending shows.</summary>
    public void Clear()
    {
        EntityLoader.Release(ref entityLoader);
        EventSubscriber.Release(ref eventSubscriber);
        (HoneyStorageEntityID, HoneyStorage, BeeHouse, SpinnerHouse, HoneyTruck, HoneyTruckDriver) = (Nobody, null, null, null, null, null);
        if (Instance == this)
            Instance = null;
    }

    public float GetBeeSpeed() => FarmValue(EnumFarm.BeeSpeed);

    public float GetDroneSpeed() => FarmValue(EnumFarm.DroneSpeed);

    public float GetHoneyWorkerSpeed() => FarmValue(EnumFarm.WorkerSpeed);

    public float GetBeePastureTime() => FarmValue(EnumFarm.PastureTime);

    public float GetBeeHiveWorkTime() => FarmValue(EnumFarm.HoneyMakeTime);

    public int GetHoneyTruckJarVolume() => dataNormalVehicle.GetNormalVehicleData(Saved.HoneyTruckCapacityLevel).HoneyTruckVolume;

    public float GetHoneyTruckSpeed() => dataNormalVehicle.GetNormalVehicleData(Saved.HoneyTruckSpeedLevel).HoneyTruckSpeed;

    public void TryCompletePrecondition(EnumPreconditionType preconditionType) => dataPlayer.TryCompletePrecondition(preconditionType);

    private float FarmValue(EnumFarm setting) => dataFarm.GetFarmData(setting)!.Value;

    private void OnHoneyNumChanged(object sender, GameEventArgs e) => ResumeUnloading();

    private void OnHoneyStorageInfoChanged(object sender, GameEventArgs e) => ResumeUnloading();

    private void OnHoneyJarInfoChanged(object sender, GameEventArgs e) => RetryWorkers();

    private void OnBeeNumAdded(object sender, GameEventArgs e) => CreateBee();

    private void OnHoneyDistributionNumAdded(object sender, GameEventArgs e)
    {
        var row = dataFarm.GetFarmUpgradeData(((BuySpinnerEventArgs)e).CurrentSpinnerLevel)!;
        CreateHoneyDistribution(CalculateHoneyDistributionPos(row.SpinnerQuantity - 1), popsUp: true);
    }

    private void OnHoneyWorkerNumAdded(object sender, GameEventArgs e)
    {
        var row = dataFarm.GetFarmUpgradeData(((BuyWorkerEventArgs)e).CurrentLevel)!;
        CreateHoneyWorker(CalculateWorkerFreeAreaPos(row.WorkerQuantity - 1), popsUp: true);
    }

    private void OnHoneyTruckSpeedChanged(object sender, GameEventArgs e) => HoneyTruck?.UpdateSpeed();
}
