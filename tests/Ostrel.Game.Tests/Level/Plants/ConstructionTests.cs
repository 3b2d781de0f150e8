/*
 * Checks how a plant site is offered, paid for and turned into a plant, and which site follows it.
 * The tests arrange saved plants through Start and Build, then act by tap, purchase or event, and
 * compare the saved plant states with the sites, foundations and locked places that are shown.
 * SignOf reads which button a site displays, and that tells what it is waiting for.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class ConstructionTests : PlantAreaTest
{
    [Fact]
    public void A_tap_buys_a_site_once_when_its_price_is_in_hand_and_the_next_plant_is_offered()
    {
        Start(2, () => Build(Honey));
        Area.ShowConstruct(Yogurt);
        Game.RunSeconds(1);
        var (site, cash) = (Area.FindConstruct(Yogurt)!, Player.GetRewardItemNum(EnumRewardItem.Cash));
        int hookCalls = 0;
        site.SetRayHitCallback(() => hookCalls++);
        // Leaves the player exactly one short: with a cost of 100 and 30 in hand, 69 are granted.
        Grant(EnumRewardItem.Cash, site.MyEntityData.BuildCost.Count - cash - new BIorF(1));
        LookAt(site);

        Game.Tap(site.GameObject);
        Assert.Equal(("Btn_NotEnoughMoney", 0), (SignOf(site), Saved.GetPlant(Yogurt).PlantLevel));

        Grant(EnumRewardItem.Cash, new BIorF(1));
        Game.Step();
        Assert.Equal("Btn_Unlock", SignOf(site));
        // Taps the button itself this time, at its centre on the screen, where the first tap went
        // to the site's object.
        Game.Tap(((RectTransform)site.Transform.Require("Canvas/Btn_Unlock")).ScreenRect.Center);
        Assert.Equal(0, Player.GetRewardItemNum(EnumRewardItem.Cash).bi);

        // There is money for a second purchase, so only the site's own state can stop this late
        // hit from paying again.
        Grant(EnumRewardItem.Cash, site.MyEntityData.BuildCost.Count);
        site.OnRayHit();
        Game.RunSeconds(1);

        Assert.Equal(site.MyEntityData.BuildCost.Count.bi, Player.GetRewardItemNum(EnumRewardItem.Cash).bi);
        // One call for three attempts: neither the refused tap nor the hit after the purchase may
        // run the callback.
        Assert.Equal(1, hookCalls);
        Assert.Equal([Honey, Yogurt], Shown<EntityProcessingPlant>().Select(plant => plant.MyEntityData.PlantId).Order());
        Assert.Equal([Pudding], Shown<EntityConstruct>().Select(site => site.MyEntityData.PlantId));
        Assert.Equal(Pudding, Assert.Single(Shown<EntityFoundation>()).MyEntityData.PlantId);
        // Plants in the level's own list have a site, a foundation or a building. The rest of the
        // table's machines are shown as locked.
        Assert.Equal(Table<DataPlant>().MachineCount - Saved.LevelPlantList.Count, Shown<EntityLockPlant>().Count);
    }

    [Fact]
    public void The_next_site_is_on_sale_in_the_same_save_as_the_plant_that_put_it_there()
    {
        Start(1);
        // No step runs between this and the lesson. A yogurt site that was saved only later would
        // be lost, and the restarted game would have a honey plant with nothing on sale after it.
        Player.AddPlant(Honey);
        // From here on a lesson drops every save, up to the quit.
        ShowALesson();
        Game.RunSeconds(1);
        Game.Restart();
        Game.EnterLevel();
        Game.RunSeconds(1);

        Assert.Equal(LevelPlantState.Build, Saved.GetPlant(Honey).PlantState);
        Assert.NotNull(Area.FindConstruct(Yogurt));
    }

    [Fact]
    public void Features_that_open_offer_no_plant_that_is_built_absent_or_on_offer_and_add_no_forklift()
    {
        Start(2, () =>
        {
            Build(Honey);
            Saved.GetPlant(Pudding).PlantState = LevelPlantState.Foundation;
        });

        EnumFunction[] features =
            [EnumFunction.BuildHoneyMachine, EnumFunction.OpenBuildPudding, EnumFunction.OpenBuildCone, EnumFunction.OpenNormalStorageUI];
        // Each feature is fired twice, so a repeated event must not add a second site or forklift
        // either.
        foreach (var feature in features.Concat(features))
            GameEntry.Event.Fire(this, OpenFunctionEventArgs.Create(feature));
        Game.Step(3);

        // Building the honey plant put the yogurt plant on sale.
        Assert.Equal([Yogurt, Pudding], Shown<EntityConstruct>().Select(site => site.MyEntityData.PlantId).Order());
        Assert.Equal((LevelPlantState.Build, LevelPlantState.Construct),
            (Saved.GetPlant(Honey).PlantState, Saved.GetPlant(Pudding).PlantState));
        Assert.Single(Shown<EntityForkliftTruck>());
    }

    [Fact]
    public void From_chapter_4_a_site_points_to_its_cold_room_until_that_is_built()
    {
        Start(4, () => BuildColdStorage());
        var site = Area.FindConstruct(Honey)!;
        LookAt(site);

        Game.Tap(site.GameObject);
        // The tap buys nothing and sends the camera off instead.
        Assert.Equal(("Btn_RequireColdRoom", 0), (SignOf(site), Saved.GetPlant(Honey).PlantLevel));
        Assert.True(CameraControl.Main!.isMovingToPoint);

        // The room is looked up by the product of the site, since another cold room would not
        // unlock it.
        Player.BuildColdRepository(Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(EnumMachine.Honey));
        Game.Step();
        Assert.Equal("Btn_Unlock", SignOf(site));
    }

    /// <summary>
    /// Fails when no button or more than one is active, so each use also checks that a site shows a
    /// single sign.
    /// </summary>
    private static string SignOf(EntityConstruct site) => Assert.Single(
        site.Transform.Require("Canvas").Children,
        sign => sign.GameObject.ActiveSelf && sign.Name.StartsWith("Btn_", StringComparison.Ordinal)).Name;
}
