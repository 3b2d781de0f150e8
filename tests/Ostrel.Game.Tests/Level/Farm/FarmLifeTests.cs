/*
 * Covers the farm outside its normal round: building a level again, changing the chapter, tapping
 * buildings, and the places of jars and waiting drones. Start from FarmTest sets the number of
 * actors and the saved values before the level is entered, and the tests then run the game to a
 * known state before they act. Expected sums come from the saved level data and the shared data
 * tables.
 */
namespace Ostrel.Game.Tests;

public sealed class FarmLifeTests : FarmTest
{
    [Fact]
    public void A_level_that_is_built_again_has_its_stored_jars_in_their_places_and_delivers_them()
    {
        Start(arrange: saved =>
        {
            FullFarm(saved);
            (saved.HoneyStorageLevel, saved.CurrentStoragedHoney) = (1, NumericalValueUtility.HoneyStorageVolume(1).f);
        });
        // The honey storage is already full, so the truck cannot empty itself and jars pile up
        // until the jar storage is full too.
        RunToStandstill();
        var places = StandingJars();
        Assert.Equal(JarCapacity, places.Count);

        // Without bees no new jar is made, and the vast storage takes whatever the truck brings.
        // The honey added after the restart can then come only from the jars that stood there.
        Saved.BeeHiveLevel = 0;
        Saved.HoneyStorageLevel = VastStorage;
        float honey = Saved.CurrentStoragedHoney;
        Restart();

        Assert.Equal(places, StandingJars());
        RunToStandstill();
        Assert.Equal(honey + places.Count * HoneyPerJar, Saved.CurrentStoragedHoney);
        Assert.Empty(Shown<EntityHoneyJar>());

        static HashSet<Vector3> StandingJars() =>
            [.. Shown<EntityHoneyJar>().Where(jar => jar.Entity.Parent is null).Select(jar => jar.Transform.Position)];
    }

    [Fact]
    public void A_chapter_change_ends_a_busy_farm_at_once_and_the_next_one_starts_clean()
    {
        Start(arrange: FullFarm);
        Game.RunUntil(() => JarsOn<EntityHoneyTruckDriver>() > 0 && JarsOn<EntityHoneyWorker>() > 0, maxSeconds: 300);
        // FullFarm leaves no higher level to buy, so one is taken back to make the purchase
        // possible.
        Saved.BeeHiveLevel--;
        Player.BeeHiveLevelUp();
        // This asks for a jar right before the change, so its show is still under way when the
        // farm ends.
        Farm.CreateHoneyJar(Shown<EntityHoneyWorker>()[0].Id);

        Player.ToNextChapter();

        Assert.Null(BeeKeepingManager.Instance);
        Game.RunUntil(() => !Game.IsInLevel);
        Game.EnterLevel();
        Assert.Empty(Shown<EntityHoneyJar>());
        Assert.Equal((0, 0), (Saved.CurrentHoneyJarNum, Saved.CollectedJarNum));
        Assert.Equal(Player.GetCurrentBeeNum(), Shown<EntityBee>().Count);
        float honey = Saved.CurrentStoragedHoney;
        Game.RunUntil(() => Saved.CurrentStoragedHoney > honey, maxSeconds: 120);
    }

    [Theory]
    [InlineData(EnumEntity.Building_BeeHouse, EnumUIForm.UIBeeHiveForm)]
    [InlineData(EnumEntity.Building_BeeHouse2, EnumUIForm.UIBeeHiveForm)]
    [InlineData(EnumEntity.Building_SpinnerHouse, EnumUIForm.UISpinnerRoomForm)]
    [InlineData(EnumEntity.Building_SpinnerHouse2, EnumUIForm.UISpinnerRoomForm)]
    [InlineData(EnumEntity.Building_JarHouse, EnumUIForm.UIRepositoryAndTransport)]
    [InlineData(EnumEntity.Building_HoneyStorage, EnumUIForm.UIRepositoryAndTransport)]
    [InlineData(EnumEntity.HoneyTruck, EnumUIForm.UIRepositoryAndTransport)]
    public void A_tap_where_a_building_stands_asks_for_its_form(EnumEntity kind, EnumUIForm form)
    {
        Start(bees: 0);
        var building = Shown<EntityBuildingBase>().Single(each => each.Entity.AssetName == AssetUtility.GetEntityAsset(kind.ToString()));
        // The truck is one of the tapped buildings, so it must be standing still before the camera
        // is pointed and the tap is aimed.
        Game.RunUntil(() => Truck.currentState == EntityHoneyTruck.HoneyTruckState.StopAtHoneyJarStorage);
        LookAt(building);
        int heard = 0;
        building.SetRayHitCallback(() => heard++);

        Game.TapWorld(building.Transform.Position + new Vector3(0, 0.2f, 0));

        Assert.True(GameEntry.UI.IsLoadingUIForm(AssetUtility.GetUIFormAsset(form.ToString())));
        bool isHouse = building is EntityBuildingFarmHouse;
        // A farm house moves the camera and runs its callback once. The others open their form
        // with neither.
        Assert.Equal((isHouse, isHouse ? 1 : 0), (CameraControl.Main!.isMovingToPoint, heard));
    }

    /// <summary>
    /// Jars count from 1, and 90 fill a rack. Jar 91 starts the second rack at the x and y of jar
    /// 1, and jar 181 stands 1.8 above jar 91, so extra jars are stacked on the second rack.
    /// </summary>
    [Theory]
    [InlineData(1, -25.02f, 67.18f, -46.05f)]
    [InlineData(90, -22.62f, 68.08f, -50.85f)]
    [InlineData(91, -25.02f, 67.18f, -52.55f)]
    [InlineData(181, -25.02f, 68.98f, -52.55f)]
    public void Jars_fill_one_rack_and_then_the_other(int jar, float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new(x, y, z), BeeKeepingManager.CalculateHoneyJarStoragePos(jar)), 0, 0.001f);

    [Fact]
    public void Waiting_drones_keep_their_lanes_as_the_line_moves_up()
    {
        Start(bees: 5, spinners: 0, workers: 0);
        Game.RunSeconds(30);
        // Drones at their standby place are not in the line and are left out. The positions are
        // kept per drone, to be compared after the line has moved.
        var waiting = Shown<EntityDrone>().Where(drone => drone.Transform.Position != drone.GetStandbyPos())
            .ToDictionary(drone => drone, drone => drone.Transform.Position);

        Player.SpinnerLevelUp();
        Game.RunSeconds(10);

        var rises = waiting.Where(each => each.Key.Transform.Position.X == each.Value.X)
            .Select(each => MathF.Round(each.Key.Transform.Position.Y - each.Value.Y, 2));
        // A drone that leaves its lane changes its X and is filtered out. Of the four that remain,
        // two move up by 1.66 and two stay where they are.
        Assert.Equal([0, 0, 1.66f, 1.66f], rises.Order());
    }
}
