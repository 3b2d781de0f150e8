/*
 * Runs the player data's earning, buying and upgrading methods over the shipped economy and checks
 * the balances, the events and the save that result. The constructor starts a new game and
 * delivers the events that starting queued, so a test begins with an empty queue. A test that
 * looks at events first registers what it watches, then acts, and then lets AssertEvents deliver
 * the queue and compare the notes in order. Checks through OnDisk read the file back, and so show
 * what a purchase has saved by itself.
 */
using Ostrel.Data;
using static Ostrel.EnumRewardItem;

namespace Ostrel.Game.Tests;

public sealed class PurchaseTests : ProgressTest
{
    public PurchaseTests()
    {
        Start();
        Step();
    }

    [Fact]
    public void Every_event_class_has_an_id_of_its_own()
    {
        // Handlers are subscribed by id, so two classes sharing one would receive each other's
        // events. Every concrete event class needs a parameterless constructor for this to create
        // it.
        var ids = typeof(GameEntry).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GameEventArgs)) && !type.IsAbstract)
            .Select(type => ((GameEventArgs)Activator.CreateInstance(type)!).Id);

        Assert.Distinct(ids);
    }

    [Fact]
    public void A_currency_change_is_announced_when_asked_and_always_reaches_the_tasks()
    {
        Watch<PlayerItemChangeEventArgs>(e => $"{e.ItemType} {e.LastItemNum} to {e.CurrentItemNum}");
        WatchTaskProgress();

        Give(HoneyCoin, 100);
        AssertEvents("HoneyCoin 0 to 100", "Collect HoneyCoin 100");
        Give(HoneyCoin, -30);
        AssertEvents("HoneyCoin 100 to 70", "Consume HoneyCoin 30");
        Player.AddRewardItem(DailyPoint, new BIorF(5), isEventFire: false);
        AssertEvents("Collect DailyPoint 5");
        Player.AddRewardItem(Cash, new BIorF(0.5f), isEventFire: false);
        AssertEvents("Consume Cash -0.5");
        Give(Cash, 0);
        AssertEvents();
        // The player holds 70 coins by now, but the disk still has 0: a currency change alone does
        // not write a save.
        Assert.Equal(0, (int)OnDisk().RewardItems[HoneyCoin]);
    }

    [Fact]
    public void A_price_is_paid_whole_or_not_at_all_and_its_fraction_is_forgiven()
    {
        Give(HoneyCoin, 99);
        Give(DailyPoint, 4);

        // The coins would cover their part, 50 of 99, but 4 points do not cover 5. The balance
        // must still be 99, so nothing may be taken before every cost has been checked.
        Assert.False(Player.TryPay([new Cost(HoneyCoin, 50), new Cost(DailyPoint, 5)]));
        Assert.Equal(99, Held(HoneyCoin));
        Assert.True(Player.TryPay([]));
        // 99 coins pay a price of 99.5 because the fraction is ignored in the check. It is still
        // subtracted, which leaves -0.5.
        Assert.True(Player.TryPay([new Cost(HoneyCoin, new BIorF(99.5f)), new Cost(DailyPoint, 4)]));
        Assert.Equal((-0.5f, 0), (Player.GetRewardItemNum(HoneyCoin).f, Held(DailyPoint)));
    }

    [Fact]
    public void Honey_can_be_used_to_the_last_drop_and_no_further()
    {
        Watch<ChangeHoneyNumEventArgs>(e => $"{e.DeltaHoneyNum}");
        Player.CurrentLevel.CurrentStoragedHoney = 0;

        // A negative amount is ignored and raises no event. Had it counted, 15 would be left after
        // the next line and using 20 would fail.
        Player.AddHoneyNum(-5);
        Player.AddHoneyNum(20);
        Assert.False(Player.TryConsumeHoney(21));
        Assert.True(Player.TryConsumeHoney(20));

        AssertEvents("20", "-20");
        Assert.Equal(0, OnDisk().CurrentLevel.CurrentStoragedHoney);
    }

    [Fact]
    public void Farm_purchases_are_saved_announced_and_reported_to_the_tasks()
    {
        Watch<BuyBeeEventArgs>(_ => "bee");
        Watch<BuySpinnerEventArgs>(e => $"spinner {e.CurrentSpinnerLevel}");
        Watch<BuyWorkerEventArgs>(e => $"worker {e.CurrentLevel}");
        WatchTaskProgress();
        var chapter = Player.CurrentChapter;

        Player.BeeHiveLevelUp();
        Player.SpinnerLevelUp();
        Player.HoneyWorkerLevelUp();

        AssertEvents(
            "bee", "LevelUp Bee 1",
            $"spinner {chapter.InitialMachine + 1}", "LevelUp Spinner 1",
            $"worker {chapter.InitialWorker + 1}", "LevelUp Worker 1");
        Assert.Equal(chapter.InitialWorker + 1, OnDisk().CurrentLevel.ExtractorWorkerLevel);
    }

    [Fact]
    public void Raising_a_plant_reports_the_difference_and_raises_its_income()
    {
        Player.AddPlant(2);
        Player.SetPlantLevel(2, 10);
        // Delivers the events of building and of the first ten levels before the watch begins, so
        // that only the step from 10 to 15 is noted, as 5.
        Step();
        WatchTaskProgress();
        // This object is kept across the level change below, so it must be updated in place for
        // the second income to differ.
        var derived = Player.GetTempPlantData(2);
        List<BigInteger> incomes = [derived.IncomePerMakeMoneyPeriod.bi];

        Player.SetPlantLevel(2, 15);
        incomes.Add(derived.IncomePerMakeMoneyPeriod.bi);
        Player.SetPlantGradeLevel(2, 3);
        incomes.Add(Player.GetTotalPlantIncome().bi);
        Player.UnlockPlantAuto(2);

        AssertEvents(
            "LevelUpTo YogurtMaker+MakerCount 5", "UpgradeTo YogurtMaker 2", "Upgrade MakerCount+AnyMaker 1", "Automate YogurtMaker 1");
        // Equal to its own distinct, sorted copy means that the incomes rise strictly at each
        // step.
        Assert.Equal(incomes.Distinct().Order(), incomes);
        Assert.True(OnDisk().CurrentLevel.GetPlant(2) is { PlantLevel: 15, IsUnlockAuto: true, IsAutoProduce: true });
    }

    [Fact]
    public void The_price_of_a_level_comes_from_the_table_up_to_200_and_then_from_the_formula()
    {
        Player.AddPlant(1);

        Player.SetPlantLevel(1, 200);
        Assert.Equal(Data<DataPlant>().GetMachineLevelUpgradeCost(200, EnumMachine.Honey), Player.GetTempPlantData(1).UpgradeCost);
        Player.SetPlantLevel(1, 201);
        Assert.Equal(new Cost(Cash, NumericalValueUtility.UpgradeLevelPlantCost(1, 201)), Player.GetTempPlantData(1).UpgradeCost);
    }

    [Fact]
    public void Orders_ask_only_for_what_a_built_plant_makes()
    {
        // No plant is built yet, so honey is the fallback here. If it stayed in the draw beside
        // plant 2, twenty draws would almost surely show it.
        Assert.Equal(EnumMachine.Honey, Player.GetRandomProductType());

        Player.AddPlant(2);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(EnumMachine.Yogurt, Player.GetRandomProductType()));
    }

    [Fact]
    public void Building_a_cold_room_twice_does_not_take_its_levels_away()
    {
        Player.BuildColdRepository(1);
        Player.UpgradeColdRepositoryLevel(1);

        Player.BuildColdRepository(1);

        Assert.Equal(2, OnDisk().GeneralLevel.DicColdRepository[1].Level);
        Assert.Equal(["Id: 1 冷藏室已经解锁"], Complaints);
    }
}
