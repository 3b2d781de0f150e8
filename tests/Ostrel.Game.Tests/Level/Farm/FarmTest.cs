using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>The real farm with no plant to use its honey. Whatever a test does, nothing is logged above information.</summary>
public abstract class FarmTest : ArrangedGameTest
{
    /// <summary>A honey storage of this level takes all that a test makes.</summary>
    protected const int VastStorage = 9000;

    protected static CurrentLevelData Saved => Player.CurrentLevel;

    protected static BeeKeepingManager Farm => BeeKeepingManager.Instance!;

    protected static EntityHoneyTruck Truck => Farm.HoneyTruck!;

    protected static DataFarm Tables => Table<DataFarm>();

    protected static int HoneyPerJar => Tables.GetNormalStorageData(Saved.ExtractionEfficiencyLevel)!.JarStorageVolume;

    protected static int JarCapacity => Tables.GetNormalStorageData(Saved.HoneyJarLevel)!.JarStorageVolume;

    protected static float HoneyVolume => NumericalValueUtility.HoneyStorageVolume(Saved.HoneyStorageLevel).f;

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Warnings);
    }

    protected static int JarsOn<THolder>() => Shown<EntityHoneyJar>().Count(jar => jar.Entity.Parent?.Logic is THolder);

    /// <summary>Every ladder of the farm at its top, but for the honey in a jar.</summary>
    internal static void FullFarm(CurrentLevelData saved)
    {
        var vehicles = Table<DataNormalVehicle>();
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
        Begin(chapter: 2, () =>
        {
            (Saved.BeeHiveLevel, Saved.HoneyExtractorLevel, Saved.ExtractorWorkerLevel) = (bees, spinners, workers);
            Saved.CurrentStoragedHoney = 0;
            arrange?.Invoke(Saved);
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
        int standing = Shown<EntityHoneyJar>().Count(jar => jar.Entity.Parent is null);
        Assert.Equal((standing, standing), (Farm.GetJarStorageCount(), Saved.CurrentHoneyJarNum));
        Assert.InRange(standing, 0, JarCapacity);

        int delivered = Saved.CollectedJarNum - standing - JarsOn<EntityHoneyTruckDriver>() - JarsOn<EntityHoneyTruck>();
        Assert.Equal(delivered * HoneyPerJar, Saved.CurrentStoragedHoney);
    }
}
