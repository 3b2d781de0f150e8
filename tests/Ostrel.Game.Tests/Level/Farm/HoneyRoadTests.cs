/*
 * Follows honey along its whole way: bee, hive, drone, spinner, worker, jar storage, truck and
 * honey storage. The tests set up a farm through Start, wait for one stage after another with
 * Game.RunUntil, or let the farm come to rest with RunToStandstill. Most of the checks compare the
 * saved counts with the jars that are really shown, where AssertNoJarIsLost ties stored, carried
 * and delivered jars together.
 */
using static Ostrel.EntityHoneyTruck;

namespace Ostrel.Game.Tests;

public sealed class HoneyRoadTests : FarmTest
{
    /// <summary>
    /// The time allowed for one stage of a running farm to come round, given to RunUntil as its
    /// limit.
    /// </summary>
    private const float RoundSeconds = 120;

    [Fact]
    public void One_bees_honey_travels_by_hive_drone_spinner_worker_and_truck_into_the_storage()
    {
        Start();
        var bee = Shown<EntityBee>().Single();
        var (spinner, worker) = (Shown<EntityHoneyDistribution>().Single(), Shown<EntityHoneyWorker>().Single());

        // A bee without a hive yields null, which equals no coordinate, so the wait goes on until
        // it has one. Only X is compared.
        Game.RunUntil(() => Farm.GetEntityBeeHive(bee.DistributeHiveId)?.Transform.Position.X == bee.Transform.Position.X);
        Game.RunUntil(() => spinner.LinkedBeeId == bee.Id);
        Assert.Contains(Shown<EntityDrone>(), drone => drone.Transform.Position == spinner.GetDronePos());

        Game.RunUntil(() => spinner.IsWorking);
        // Gives the worker time to reach his place and the new jar time to appear in his hands.
        Game.Step(30);
        var jar = Shown<EntityHoneyJar>().Single();
        Assert.Equal((worker.Entity, spinner.GetWorkerPos()), (jar.Entity.Parent, worker.Transform.Position));
        // A dot product above 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(worker.Transform.Forward, Vector3.UnitX) > 0.99f, "The worker faces the spinner.");
        Assert.False(IsFull(jar));

        Game.RunUntil(() => Saved.CurrentHoneyJarNum == 1);
        Assert.Equal(BeeKeepingManager.CalculateHoneyJarStoragePos(1), jar.Transform.Position);
        Assert.True(IsFull(jar));

        Game.RunUntil(() => jar.Entity.Parent == Truck.Entity);
        Game.RunUntil(() => Saved.CurrentStoragedHoney > 0);
        // The label on the storage may lag behind the saved number by a step.
        Game.Step();
        Assert.Equal(HoneyPerJar, Saved.CurrentStoragedHoney);
        Assert.Equal($"{HoneyPerJar}", Farm.HoneyStorage!.GameObject.GetInChildren<RichText>()!.Text);

        // A second jar proves that every actor went back to its start and can do the round again.
        Game.RunUntil(() => Saved.CurrentStoragedHoney == 2 * HoneyPerJar, RoundSeconds);
        AssertNoJarIsLost();

        static bool IsFull(EntityHoneyJar jar) => jar.Transform.Require("full").GameObject.ActiveSelf;
    }

    [Fact]
    public void A_full_farm_keeps_every_bee_at_work_for_an_hour_and_loses_no_jar()
    {
        Start(arrange: FullFarm);
        var (bees, spinners) = (Shown<EntityBee>(), Shown<EntityHoneyDistribution>());

        // Twenty periods of 180 seconds make the hour. The set starts empty in each, so a bee that
        // gets stuck late is noticed even if it worked earlier.
        for (int period = 0; period < 20; period++)
        {
            float honey = Saved.CurrentStoragedHoney;
            HashSet<int> spun = [];
            for (int second = 0; second < 180; second++)
            {
                Game.RunSeconds(1);
                spun.UnionWith(spinners.Select(spinner => spinner.LinkedBeeId));
            }

            Assert.All(bees, bee => Assert.Contains(bee.Id, spun));
            Assert.True(Saved.CurrentStoragedHoney > honey);
            AssertNoJarIsLost();
        }
    }

    [Fact]
    public void Full_storages_hold_the_chain_back_and_it_runs_again_as_room_is_made()
    {
        Start(bees: 20, spinners: 2, workers: 2);
        RunToStandstill();

        // The truck unloads whole jars only, so it stops when the room left is less than one jar.
        Assert.InRange(HoneyVolume - Saved.CurrentStoragedHoney, 0, HoneyPerJar - 1);
        Assert.Equal((HoneyTruckState.StopAtHoneyStorage, false), (Truck.currentState, Farm.HoneyTruckDriver!.Visible));
        // Behind the full jar storage both workers stand with a jar they cannot put down.
        Assert.Equal((JarCapacity, 2), (Farm.GetJarStorageCount(), JarsOn<EntityHoneyWorker>()));
        Assert.Equal(BeeKeepingManager.DronePositions.Count, Farm.GetDroneWaitQueueCount());
        Assert.Distinct(Shown<EntityDrone>().Select(drone => drone.Transform.Position));
        AssertNoJarIsLost();

        // Honey is still full, so the new room in the jar storage can be filled only by the
        // workers and what waits behind them.
        Player.HoneyJarLevelUp();
        RunToStandstill();
        Assert.Equal(JarCapacity, Farm.GetJarStorageCount());

        Player.HoneyStorageLevelUp();
        RunToStandstill();
        Assert.InRange(HoneyVolume - Saved.CurrentStoragedHoney, 0, HoneyPerJar - 1);
        AssertNoJarIsLost();

        int collected = Saved.CollectedJarNum;
        Player.TryConsumeHoney(Saved.CurrentStoragedHoney);
        RunToStandstill();
        Assert.InRange(HoneyVolume - Saved.CurrentStoragedHoney, 0, HoneyPerJar - 1);
        // Jars already in storage could refill the honey alone. A higher count shows that the
        // workers have put down new ones as well.
        Assert.True(Saved.CollectedJarNum > collected);
    }

    [Fact]
    public void The_truck_takes_what_it_can_carry_and_unloads_only_what_there_is_room_for()
    {
        Start(bees: 0, arrange: saved =>
        {
            saved.HoneyJarLevel = 10;
            // JarCapacity reads HoneyJarLevel from the same record, so that level has to be set
            // first.
            saved.CurrentHoneyJarNum = JarCapacity;
            // Room for 3.5 jars lets three be unloaded. The truck keeps load - 3, and half a jar
            // of room is left over.
            saved.CurrentStoragedHoney = HoneyVolume - 3.5f * HoneyPerJar;
        });
        int load = Farm.GetHoneyTruckJarVolume();

        Game.RunUntil(() => Truck.currentState == HoneyTruckState.GotoHoneyStorage);
        Assert.Equal((load, JarCapacity - load), (Truck.CheckJarCount(), Saved.CurrentHoneyJarNum));
        Assert.Distinct(Shown<EntityHoneyJar>().Select(jar => jar.Transform.Position));

        RunToStandstill();
        Assert.Equal((load - 3, HoneyVolume - 0.5f * HoneyPerJar), (Truck.CheckJarCount(), Saved.CurrentStoragedHoney));
        Assert.False(Player.HoneyTruckUnloaded);

        // Room that is made while the driver walks back to his seat is not missed.
        Player.TryConsumeHoney(HoneyPerJar);
        // The room is now 0.5 + 1 = 1.5 jars. The gap falls to 0 when one more jar is in, and the
        // next room is made right after that.
        Game.RunUntil(() => Farm.GetJarQuantityGap() == 0);
        Player.TryConsumeHoney(load * HoneyPerJar);
        Game.RunUntil(() => Truck.currentState == HoneyTruckState.GotoHoneyJarStorage);
        Assert.Equal((0, true), (Truck.CheckJarCount(), Player.HoneyTruckUnloaded));
    }

    [Fact]
    public void Honey_waits_for_the_first_spinner_and_the_first_worker()
    {
        Start(spinners: 0, workers: 0);
        Game.RunUntil(() => Farm.GetDroneWaitQueueCount() == 1);
        Game.RunSeconds(5);

        Player.SpinnerLevelUp();
        Game.RunSeconds(5);
        // The drone has handed over its honey and left the line. Now the spinner is the one that
        // waits, for a worker.
        Assert.Equal((0, 1), (Farm.GetDroneWaitQueueCount(), Farm.GetHoneyDistributionWaitQueueCount()));
        Assert.True(Shown<EntityHoneyDistribution>().Single() is { IsWorking: false, LinkedBeeId: not BeeKeepingManager.Nobody });

        Player.HoneyWorkerLevelUp();
        Game.RunUntil(() => Saved.CurrentStoragedHoney > 0, RoundSeconds);
    }

    [Fact]
    public void Whatever_is_bought_in_mid_cycle_joins_in_and_no_jar_is_lost()
    {
        Start(arrange: saved => saved.HoneyStorageLevel = VastStorage);
        Action[] purchases =
        [
            Player.BeeHiveLevelUp, Player.SpinnerLevelUp, Player.BeeHiveLevelUp, Player.HoneyWorkerLevelUp, Player.HoneyJarLevelUp,
            Player.HoneyTruckSpeedLevelUp, Player.HoneyTruckCapacityLevelUp,
        ];
        // Three rounds of seven purchases, each made twice in the same step, so two actors or
        // levels of a kind arrive together. The 7.3 seconds between them make the purchases fall
        // at different points of the cycle.
        foreach (var purchase in Enumerable.Repeat(purchases, 3).SelectMany(round => round))
        {
            Game.RunSeconds(7.3f);
            purchase();
            purchase();
        }

        Game.RunSeconds(1);
        var spinners = Shown<EntityHoneyDistribution>();
        Assert.Equal(
            (Player.GetCurrentBeeNum(), Player.GetCurrentSpinnerNum(), Player.GetCurrentHoneyWorkerNum()),
            (Shown<EntityBee>().Count, spinners.Count, Shown<EntityHoneyWorker>().Count));
        Assert.Distinct(spinners.Select(spinner => spinner.Transform.Position));
        Assert.Equal(Farm.GetHoneyTruckSpeed(), Truck.GameObject.Require<PathFollower>().Speed);
        // Counting the actors is not enough, since one could be shown and never get work. Each has
        // to be seen with a jar or spinning.
        foreach (var worker in Shown<EntityHoneyWorker>())
            Game.RunUntil(() => worker.Entity.Children.Count > 0, RoundSeconds);
        foreach (var spinner in spinners)
            Game.RunUntil(() => spinner.IsWorking, RoundSeconds);
        // This has to come before the richer jars below, because it values all delivered jars at
        // the present HoneyPerJar.
        AssertNoJarIsLost();

        // A richer jar counts at once, also for those that were filled before.
        Game.RunUntil(() => Truck.currentState == HoneyTruckState.GotoHoneyStorage, RoundSeconds);
        var (honey, load) = (Saved.CurrentStoragedHoney, Truck.CheckJarCount());
        Player.SpinnerHouseLevelUp();
        Game.RunUntil(() => Truck.currentState == HoneyTruckState.GotoHoneyJarStorage);
        // HoneyPerJar is read here, after the level-up, so the jars already on the truck are
        // expected to count at the new volume.
        Assert.Equal(honey + load * HoneyPerJar, Saved.CurrentStoragedHoney);
    }
}
