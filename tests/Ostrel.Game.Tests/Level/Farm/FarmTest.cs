using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The real farm with no plant to use its honey. Whatever a test does, nothing is logged above information.</summary>
public abstract class FarmTest : IDisposable
{
    /// <summary>A honey storage of this level takes all that a test makes.</summary>
    protected const int VastStorage = 9000;

    private HeadlessGame? _game;

    protected HeadlessGame Game => _game!;

    protected List<string> Complaints { get; } = [];

    protected static DataPlayer Player => Arranged.Player;

    protected static CurrentLevelData Saved => Player.CurrentLevel;

    protected static BeeKeepingManager Farm => BeeKeepingManager.Instance!;

    protected static EntityHoneyTruck Truck => Farm.HoneyTruck!;

    protected static DataFarm Tables => GameEntry.Data.GetData<DataFarm>();

    protected static int HoneyPerJar => Tables.GetNormalStorageData(Saved.ExtractionEfficiencyLevel)!.JarStorageVolume;

    protected static int JarCapacity => Tables.GetNormalStorageData(Saved.HoneyJarLevel)!.JarStorageVolume;

    protected static float HoneyVolume => NumericalValueUtility.HoneyStorageVolume(Saved.HoneyStorageLevel).f;

    public void Dispose()
    {
        _game?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Complaints);
    }

    protected static List<T> All<T>() => [.. GameEntry.Entity.GetAllLoadedEntities().Select(entity => entity.Logic).OfType<T>()];

    protected static int JarsOn<THolder>() => All<EntityHoneyJar>().Count(jar => jar.Entity.Parent?.Logic is THolder);

    /// <summary>Every ladder of the farm at its top, but for the honey in a jar.</summary>
    internal static void FullFarm(CurrentLevelData saved)
    {
        var vehicles = GameEntry.Data.GetData<DataNormalVehicle>();
        saved.BeeHiveLevel = TopOf(level => Tables.GetFarmUpgradeData(level)!.BuyBeeCost);
        saved.HoneyExtractorLevel = TopOf(level => Tables.GetFarmUpgradeData(level)!.BuySpinnerCost);
        saved.ExtractorWorkerLevel = TopOf(level => Tables.GetFarmUpgradeData(level)!.BuyWorkerCost);
        saved.HoneyJarLevel = TopOf(level => Tables.GetNormalStorageData(level)!.JarStorageLvUpCost);
        (saved.HoneyTruckSpeedLevel, saved.HoneyTruckCapacityLevel) = (vehicles.HoneyTruckSpeedMaxLevel, vehicles.HoneyTruckVolumeMaxLevel);
        saved.HoneyStorageLevel = VastStorage;

        static int TopOf(Func<int, string> price) => Enumerable.Range(1, 1000).First(level => price(level) == "");
    }

    /// <summary>Starts the second chapter, in which the farm's buildings all answer, with that many actors and no honey.</summary>
    protected void Start(int bees = 1, int spinners = 1, int workers = 1, Action<CurrentLevelData>? arrange = null)
    {
        var options = new HeadlessOptions { OnLog = (level, message) => Complaints.AddRange(level >= LogLevel.Warning ? [message] : []) };
        _game = Arranged.Level(chapter: 2, options: options, arrange: player =>
        {
            var saved = player.CurrentLevel;
            (saved.BeeHiveLevel, saved.HoneyExtractorLevel, saved.ExtractorWorkerLevel) = (bees, spinners, workers);
            saved.CurrentStoragedHoney = 0;
            arrange?.Invoke(saved);
        });
    }

    /// <summary>Runs until the farm has neither stored a jar nor delivered one for a good while.</summary>
    protected void RunToStandstill()
    {
        for (int round = 0; round < 20; round++)
        {
            var before = (Saved.CollectedJarNum, Saved.CurrentStoragedHoney);
            Game.RunSeconds(90);
            if (before == (Saved.CollectedJarNum, Saved.CurrentStoragedHoney))
                return;
        }

        Assert.Fail("The farm keeps running.");
    }

    /// <summary>Each jar that was ever stored is in the jar storage, on its way, or turned into honey.</summary>
    protected static void AssertNoJarIsLost()
    {
        int standing = All<EntityHoneyJar>().Count(jar => jar.Entity.Parent is null);
        Assert.Equal((standing, standing), (Farm.GetJarStorageCount(), Saved.CurrentHoneyJarNum));
        Assert.InRange(standing, 0, JarCapacity);

        int delivered = Saved.CollectedJarNum - standing - JarsOn<EntityHoneyTruckDriver>() - JarsOn<EntityHoneyTruck>();
        Assert.Equal(delivered * HoneyPerJar, Saved.CurrentStoragedHoney);
    }
}
