/*
 * Runs a honey plant through its cycle in a started level: honey goes in, a box and money come
 * out, and the money waits for a tap or is collected by automation. Start leaves the honey store
 * empty, so the tests set it afterwards, and the next step is the first in which the plant can see
 * it. Results are read from three sides that have to agree: the save, the plant's panel and the
 * boxes that stand in the level. The later tests cover quota coins, box places and a chapter
 * change during work.
 */
namespace Ostrel.Game.Tests;

public sealed class ProductionTests : PlantAreaTest
{
    private static EntityDataProcessingPlant Data => Plant(Honey).MyEntityData;

    private static BIorF Cash => Player.GetRewardItemNum(EnumRewardItem.Cash);

    [Fact]
    public void A_plant_turns_honey_into_a_box_and_money_and_waits_for_the_tap_that_collects_it()
    {
        // Start sets the honey to zero before it runs the arrange step, so the plant is idle until
        // the test hands out material.
        Start(1, () => Build(Honey));
        LookAt(Plant(Honey));
        Saved.CurrentStoragedHoney = Data.NeedMaterialCount - 1;
        Game.Step();
        Assert.True(Panel(Honey).toggleNeedMaterial.IsOn);

        // This unit completes the batch: one step later the honey is used up and the box already
        // counts in the save, although work has only begun.
        Saved.CurrentStoragedHoney++;
        Game.Step();
        Assert.Equal((0, 1, true), (Saved.CurrentStoragedHoney, SavedBoxes, Panel(Honey).toggleMakeProductionProgress.IsOn));

        Saved.CurrentStoragedHoney = PlentyOfHoney / 2;
        var before = Cash;
        // The box must not be seen before the cycle ends, so this stops a tenth of a second short
        // of it.
        Game.RunSeconds(Data.TotalTime - 0.1f);
        Assert.Empty(Shown<EntityProduct>());
        // Nearly a whole further cycle passes, yet there is still one box and no money, because
        // the plant does not start again before the collection.
        Game.RunSeconds(Data.TotalTime);
        Assert.Single(Shown<EntityProduct>());
        Assert.Equal((1, before.bi), (SavedBoxes, Cash.bi));

        var button = Plant(Honey).Transform.Require("PlantState/offset/toggle_ImageSlider/offset/btn_CollectMoney").GameObject;
        Game.Tap(button);
        // A second collection before the next step must not pay again: the cash below grows by one
        // income. The second saved box belongs to the cycle that the collection started.
        Panel(Honey).OnClickBtnCollectMoney();
        Game.Step();

        Assert.Equal(((before + Data.Income).bi, 2, false), (Cash.bi, SavedBoxes, button.ActiveSelf));
        Assert.InRange(Data.Progress, 0, 0.2f);
    }

    [Fact]
    public void Automation_is_offered_while_it_can_be_paid_and_then_collects_every_cycle()
    {
        Start(1, () => Build(Honey));
        Saved.CurrentStoragedHoney = PlentyOfHoney;
        Game.Step();
        var offer = Panel(Honey).btnOpenAuto.GameObject;
        Assert.False(offer.ActiveSelf);

        // Grants exactly the cost, the least with which the offer may appear.
        foreach (var cost in Player.CurrentChapter.GetPlantAutoCost(Honey))
            Grant(cost.ItemType, cost.Count);
        Game.Step();
        // Money alone does not bring the button up; the function has to be unlocked as well, so
        // the expected value is asked of the player.
        Assert.Equal(Player.CheckFunctionUnlock(EnumFunction.OpenAutomaticButton), offer.ActiveSelf);

        var before = Cash;
        Player.UnlockPlantAuto(Honey);
        // Stopping halfway through the fourth cycle leaves three finished ones, with half a cycle
        // of slack on either side.
        Game.RunSeconds(3.5f * Data.NeedTime);

        Assert.Equal((false, true), (offer.ActiveSelf, Panel(Honey).autoStatusRoot.ActiveInHierarchy));
        Assert.Equal((before + Data.Income + Data.Income + Data.Income).bi, Cash.bi);
    }

    [Fact]
    public void Each_quota_pays_its_coins_at_once_and_is_shown_in_turn()
    {
        Start(1, () => Build(Honey));
        var (limits, panel) = (Player.CurrentChapter.GetPlantQuotaLevel(Honey), Panel(Honey));
        Assert.Equal(0, CoinsForLevel(limits[1] - 1));

        // Both quotas are reached before the panel has had time to show the first, so the coins
        // must arrive at once while the displays queue up.
        int[] coins = [CoinsForLevel(limits[1]), CoinsForLevel(limits[2])];

        for (int quota = 1; quota <= coins.Length; quota++)
        {
            // Waits for full opacity here and for the start of the fade below; without the second
            // wait the next round would read the same display again.
            Game.RunUntil(() => panel.beeCoinRoot.Alpha == 1);
            Assert.InRange(coins[quota - 1], 1, 5);
            // The multiple is the ratio of neighbouring rates, so rates of 2 and then 6 would read
            // X3.
            Assert.Equal(($"{coins[quota - 1]}", $"X{Rate(quota) / Rate(quota - 1)}"),
                (panel.textBeeCoinNumber.Text, panel.textUpgradeMultiple.Text));
            Game.RunUntil(() => panel.beeCoinRoot.Alpha < 1);
        }
        // With no honey in store, the panel has to fall back to asking for material once the queue
        // is empty.
        Game.RunUntil(() => panel.toggleNeedMaterial.OnLook!.ActiveInHierarchy, maxSeconds: 2);

        static BIorF Rate(int quota) => Player.CurrentChapter.GetPlantQuotaLevelRateByLevelIndex(Honey, quota);

        // Returns what one step adds to the coin balance after the level is set, so the order of
        // the calls matters: each raises the level from where the last one left it.
        int CoinsForLevel(int level)
        {
            var before = Player.GetRewardItemNum(EnumRewardItem.HoneyCoin);
            Player.SetPlantLevel(Honey, level);
            Game.Step();
            return (int)(Player.GetRewardItemNum(EnumRewardItem.HoneyCoin) - before);
        }
    }

    [Fact]
    public void A_pick_up_takes_a_standing_box_and_the_one_on_its_way_takes_that_place()
    {
        Start(1, () => Build(Honey, boxes: 1));
        var plant = Plant(Honey);

        // No step runs between these three calls, so the new box is still on its way when the
        // standing one is taken.
        plant.AddStorage(1);
        plant.ProduceBatchProducts();
        plant.RemoveInstanceStorage(1);
        Game.Step(2);

        Assert.Equal(1, Data.InstanceStorage);
        // The remaining box must stand at place 0, not at place 1, for which it set out.
        Assert.Equal(plant.GetProductEntityPos(0), Assert.Single(Shown<EntityProduct>()).Transform.Position);
    }

    [Fact]
    public void A_chapter_change_in_the_middle_of_work_leaves_nothing_of_the_old_plants()
    {
        Start(1, () => Build(Honey, boxes: 9, isAutomated: true));
        Saved.CurrentStoragedHoney = PlentyOfHoney;
        // Waits until the forklift carries boxes, so the change meets work at the plant and on the
        // road together.
        Game.RunUntil(() => Shown<EntityForkliftTruck>()[0].MyEntityData.InstanceStorage > 0);

        ChangeChapter();
        Game.RunSeconds(1);

        Assert.Equal((0, Player.CurrentChapter.InitCash.bi), (SavedBoxes, Cash.bi));
        Assert.Empty(Shown<EntityProduct>());
        Assert.Empty(Area.EntityProcessingPlantList);
    }
}
