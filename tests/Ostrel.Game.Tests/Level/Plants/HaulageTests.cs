/*
 * Checks how forklifts bring finished boxes from the plants to the repository shelves. A forklift
 * first claims boxes, which lowers the plant's CurrentStorage while they still stand in the pile,
 * then picks them up one by one and drives them home. The saved counts therefore run ahead of the
 * boxes to be seen, and the tests compare both at chosen moments. SavedBoxes covers pile, load and
 * shelves, while Stored is what has arrived.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class HaulageTests : PlantAreaTest
{
    private static int Capacity => Table<DataNormalVehicle>().GetNormalVehicleData(Saved.ForkliftCapacityLevel).ForkliftVolume;

    [Fact]
    public void Two_forklifts_share_a_pile_and_leave_home_driving_with_their_load_on_the_forks()
    {
        Start(2, () =>
        {
            Saved.AddForkliftData();
            Build(Honey, boxes: 2 * Capacity + 1);
        });
        // Both have claimed a full load before anything moves, which leaves 2 * Capacity + 1 - 2 *
        // Capacity = 1 box in the pile.
        Assert.Equal([Capacity, Capacity], Saved.ForkliftDataList.Select(forklift => forklift.StorageCount));

        // The first one home finds the last box at once.
        Game.RunUntil(() => Saved.GetPlant(Honey).CurrentStorage == 0, maxSeconds: 60);
        // CurrentStorage is what the forklift has claimed and InstanceStorage what it has loaded,
        // so this is the one that is on its way to the last box.
        var forklift = Shown<EntityForkliftTruck>().Single(found => found.MyEntityData is { CurrentStorage: 1, InstanceStorage: 0 });
        Game.RunSeconds(1);
        Assert.True(forklift.GameObject.Require<Animator>().IsPlaying("driving"));

        Game.RunUntil(() => forklift.MyEntityData.InstanceStorage == 1);
        Assert.NotNull(forklift.GameObject.GetInChildren<EntityProduct>());
        Game.RunUntil(() => Stored.Count == SavedBoxes);
        Game.Step(2);
        // Counts the boxes on show as well, since a box left on the forks or shown twice would not
        // alter the saved numbers.
        Assert.Equal(2 * Capacity + 1, Shown<EntityProduct>().Count);
        AssertShelvesShowTheStock();
    }

    [Fact]
    public void A_bought_forklift_goes_to_the_fullest_plant_and_upgrades_reach_both()
    {
        Start(2, () =>
        {
            Build(Honey, boxes: Capacity + 1);
            Build(Yogurt, boxes: 2);
            Build(Pudding, boxes: 2);
        });

        Saved.AddForkliftData();
        Saved.AddForkliftTruckSpeedLevel();
        Game.Step(5);

        // The first forklift has claimed Capacity of the honey boxes, leaving one. Yogurt and
        // pudding have two each, so the new forklift goes to yogurt, the first of the equals.
        Assert.Equal([EnumMachine.Honey, EnumMachine.Yogurt], Saved.ForkliftDataList.Select(forklift => forklift.StorageProductType));
        // The upgrade has raised the speed level to 2, so both forklifts must have the speed of
        // that row.
        float speed = Table<DataNormalVehicle>().GetNormalVehicleData(2).ForkliftSpeed;
        Assert.Equal([speed, speed], Shown<EntityForkliftTruck>().Select(forklift => forklift.PathFollower.Speed));
    }

    [Fact]
    public void A_full_repository_stops_the_forklift_and_then_the_plant_until_room_is_made()
    {
        Start(2, () =>
        {
            Stock(NumericalValueUtility.PlantRepositoryCapacity(1));
            Build(Honey, boxes: Table<DataPlant>().GetMachineData(Honey).DefaultVolume, isAutomated: true);
        });
        Saved.CurrentStoragedHoney = PlentyOfHoney;
        var plant = Plant(Honey).MyEntityData;

        // Claimed boxes take up room for as long as they stand there.
        Game.Step();
        // The claim has lowered CurrentStorage by Capacity, yet the plant still reports that it
        // needs space.
        Assert.Equal((plant.MaxStorage - Capacity, true), (plant.CurrentStorage, Panel(Honey).toggleNeedSpace.IsOn));

        Game.RunUntil(() => plant.UntakenInstanceStorage == plant.MaxStorage, maxSeconds: 300);
        int jammed = SavedBoxes;
        Game.RunSeconds(30);
        // At the standstill the boxes are a full repository, one load on the forklift and a full
        // pile. The count must be the same 30 seconds later.
        Assert.Equal((Stored.Count + Capacity + plant.MaxStorage, jammed), (jammed, SavedBoxes));
        Assert.True(Panel(Honey).toggleNeedSpace.IsOn);

        Donate(Enumerable.Range(0, 20));
        // Giving away 20 boxes lowers the count to jammed - 20. Moving boxes does not change it,
        // so a higher number means that the plant has made a new one.
        Game.RunUntil(() => SavedBoxes > jammed - 20, maxSeconds: 60);
        Assert.True(Panel(Honey).toggleMakeProductionProgress.IsOn);
    }

    /// <summary>
    /// With 0 the forklift has claimed its load but not touched it, and with 2 it is interrupted
    /// while loading. Both must come back with the full load on the forks.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Building_the_level_again_restores_the_pile_the_load_and_the_shelves(int boxesPickedUp)
    {
        Start(2, () =>
        {
            Stock(7);
            Build(Yogurt, boxes: Capacity + 3);
        });
        Game.RunUntil(() => Shown<EntityForkliftTruck>()[0].MyEntityData.InstanceStorage == boxesPickedUp);

        Restart();
        Game.Step(3);

        var forklift = Assert.Single(Shown<EntityForkliftTruck>());
        Assert.Equal((3, Capacity),
            (Plant(Yogurt).MyEntityData.UntakenInstanceStorage, forklift.Transform.Require("StorageRoot").ChildCount));
        Assert.Equal(7 + Capacity + 3, Shown<EntityProduct>().Count);
        AssertShelvesShowTheStock();
        Game.RunUntil(() => Stored.Count == 7 + Capacity + 3, maxSeconds: 60);
        // The seven boxes stocked at the start come first in the list, so all after them must be
        // the delivered yogurt.
        Assert.All(Stored.Skip(7), product => Assert.Equal(EnumMachine.Yogurt, product));
    }

    [Fact]
    public void Six_plants_work_for_an_hour_on_a_full_farm_and_every_jar_and_box_is_accounted_for()
    {
        Start(6, () =>
        {
            FarmTest.FullFarm(Saved);
            Saved.ExtractionEfficiencyLevel = 10;
            Saved.AddForkliftData();
            foreach (var plant in Saved.LevelPlantList)
                Build(plant.PlantId, isAutomated: true);
        });
        int made = 0, donated = 0;
        double deliveredHoney = 0;
        // Honey changes in both directions. A negative change is a plant using honey for one box,
        // and any other is a delivery by the truck.
        GameEntry.Event.Subscribe(ChangeHoneyNumEventArgs.EventId, (_, e) =>
        {
            float delta = ((ChangeHoneyNumEventArgs)e).DeltaHoneyNum;
            (made, deliveredHoney) = delta < 0 ? (made + 1, deliveredHoney) : (made, deliveredHoney + delta);
        });

        // Twenty periods of three minutes make the hour. The shelves are emptied each minute so
        // that a full repository does not hold the plants back.
        for (int period = 0; period < 20; period++)
        {
            HashSet<EnumMachine> delivered = [];
            for (int minute = 0; minute < 3; minute++)
            {
                // Has to be counted before Donate takes the boxes away.
                donated += Stored.Count;
                Donate(Enumerable.Range(0, Stored.Count));
                Game.RunSeconds(60);
                delivered.UnionWith(Stored);
            }
            // Each plant must have brought something within three minutes, so one that is starved
            // by the others is noticed.
            Assert.True(delivered.Count == Saved.LevelPlantList.Count, $"Period {period} brought only {string.Join(", ", delivered)}.");
        }

        // Each jar that was stored is still in the jar storage, on the truck, or has become honey.
        var jars = Shown<EntityHoneyJar>();
        int standing = jars.Count(jar => jar.Entity.Parent is null);
        Assert.Equal((standing, standing), (BeeKeepingManager.Instance!.GetJarStorageCount(), Saved.CurrentHoneyJarNum));
        int aboard = jars.Count(jar => jar.Entity.Parent?.Logic is EntityHoneyTruck or EntityHoneyTruckDriver);
        // Taken before the farm is cleared. The honey compared below must match this number, so no
        // delivery may follow the clearing.
        int deliveredJars = Saved.CollectedJarNum - standing - aboard;

        // Without the farm the plants stand still, and the forklifts bring in whatever was finished.
        BeeKeepingManager.Instance.Clear();
        Game.RunSeconds(120);
        int honeyPerJar = Table<DataFarm>().GetNormalStorageData(Saved.ExtractionEfficiencyLevel)!.JarStorageVolume;
        Assert.Equal(deliveredJars * honeyPerJar, deliveredHoney);
        // Each box made was either given away or is still in a pile, on a forklift or on a shelf.
        Assert.Equal(made, donated + SavedBoxes);
        Assert.All(Saved.LevelPlantList, plant => Assert.InRange(plant.CurrentStorage, 0, 1));
        Assert.Equal(Stored.Count, Shown<EntityProduct>().Count);
        AssertShelvesShowTheStock();
    }
}
