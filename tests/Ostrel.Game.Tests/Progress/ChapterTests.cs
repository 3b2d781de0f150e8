/*
 * Checks what a chapter change resets, keeps, pays and writes to disk. A test that needs its own
 * preconditions, lessons or tasks adds those rows first and then calls Start, which loads the game
 * with them. Saved is the live data that Player works on, and OnDisk is what a new run would find,
 * so comparing them with expectations shows whether a change was only made or also stored. Calling
 * Start a second time stands for a restart.
 */
using Ostrel.Data;
using static Ostrel.EnumRewardItem;

namespace Ostrel.Game.Tests;

public sealed class ChapterTests : ProgressTest
{
    [Fact]
    public void A_new_player_buys_claims_learns_and_moves_on_and_the_same_progress_comes_back_from_disk()
    {
        Precondition(2, EnumPreconditionType.BuildMachine, 1);
        Guide(1, steps: "1_1|2_2|3_3", preconditions: "2", reward: "0|5|0");
        Task(1, EnumTaskType.LevelUpTo, "HoneyMaker", "2", reward: "0|10|0");
        Task(2, EnumTaskType.Build, "PuddingMaker", chapter: 2);
        Start();
        Assert.Equal(Player.CurrentChapter.InitCash, Player.GetRewardItemNum(Cash));

        Assert.True(Player.TryPay(Data<DataPlant>().GetMachineData(1).ConstructCost));
        Player.AddPlant(1);
        Player.UpdateTempPlantData(1);
        Player.ReportGuideStepShown();
        // The lesson has three steps: two calls move to the second and third, and the last call
        // ends it with no other lesson to begin.
        Assert.Equal([true, true, false], [Player.TryToNextGuide(), Player.TryToNextGuide(), Player.TryToNextGuide()]);

        EarnAndPay([Player.GetTempPlantData(1).UpgradeCost]);
        Player.SetPlantLevel(1, 2);
        Step();
        Assert.True(Player.TryClaimTask(Player.GetTaskInfo(1)!));
        Assert.True(Saved.StartNextChapterTask);

        EarnAndPay(Player.NextChapter!.UnlockCost);
        Player.ToNextChapter();
        var played = Saved;

        Start();

        // Guards the comparison below, which would prove nothing if both sides were the same
        // object.
        Assert.NotSame(played, Saved);
        Assert.Equivalent(played, Saved, strict: true);
        // The coins are 5 from the lesson, 10 from the task and 7 that come with the chapter
        // change.
        Assert.Equal((2, 5 + 10 + 7, 2), (Player.CurrentLevel.CurrentLevel, Held(HoneyCoin), Saved.CurrentTaskList[0].TaskID));
        Assert.True(Player.CheckGuideFinished(1));
        Assert.Empty(Notifications);
        Assert.Empty(Complaints);

        static void EarnAndPay(IReadOnlyList<Cost> price)
        {
            // Sets the balance to the price itself, so paying succeeds whatever was held before.
            foreach (var cost in price)
                Saved.RewardItems[cost.ItemType] = cost.Count;
            Assert.True(Player.TryPay(price));
        }
    }

    [Fact]
    public void A_chapter_whose_first_lesson_begins_on_entering_is_on_disk_all_the_same()
    {
        Precondition(2, EnumPreconditionType.EnterChapter, 2);
        Guide(1, preconditions: "2", chapter: 2);
        Task(1, EnumTaskType.Build, "YogurtMaker");
        Task(2, EnumTaskType.Build, "PuddingMaker", chapter: 2, precondition: 2);
        Start();

        Player.ToNextChapter();

        // The lesson has begun at step 0 but is not shown yet, and the new chapter is stored
        // together with it.
        Assert.Equal((2, 1, 0), (OnDisk().CurrentLevel.CurrentLevel, OnDisk().CurrentGuideGroupId, OnDisk().CurrentGuideIndex));
    }

    [Fact]
    public void A_chapter_change_starts_the_farm_afresh_and_keeps_the_rest()
    {
        Precondition(2, EnumPreconditionType.OutOfHoney);
        Guide(1, preconditions: "2", reward: "0|50|0");
        Task(1, EnumTaskType.Build, "YogurtMaker");
        Start();
        Watch<ChangeSceneEventArgs>(e => $"{(EnumScene)e.SceneId}");
        Give(DailyPoint, 12);
        Give(Cash, 12345);
        Player.AddPlant(1);
        Player.SetPlantGradeLevel(1, 2);
        // Begins lesson 1 and leaves it unfinished, so the chapter change comes in the middle of
        // it.
        Player.TryCompletePrecondition(EnumPreconditionType.OutOfHoney);

        Player.ToNextChapter();

        AssertEvents("LoadingScene");
        Assert.Equivalent(new CurrentLevelData(2), OnDisk().CurrentLevel, strict: true);
        // Cash falls from 12345 to the new chapter's starting sum, while daily points stay. The
        // coins are only the 7 of the chapter change: the 50 of the interrupted lesson are not
        // paid.
        Assert.Equal((Player.CurrentChapter.InitCash, 7, 12), (Player.GetRewardItemNum(Cash), Held(HoneyCoin), Held(DailyPoint)));
        // Task 1 was never claimed, yet it counts as finished once its chapter is left, and so
        // does the lesson.
        Assert.Equal([1], Saved.FinishedTaskList);
        Assert.True(Player.CheckGuideFinished(1));
        Assert.Empty(Player.DicPlantIdToTempPlantData);
        Player.AddPlant(1);
        // The grade lives in GeneralLevel, outside the farm that was replaced, so a plant built
        // again finds its grade 2.
        Assert.Equal(2, Player.GeneralLevel.DicPlantIdToGrade[1]);
    }

    [Fact]
    public void A_chapter_change_drops_open_offers_and_rescales_accepted_orders()
    {
        Start();
        GoToChapter(4);
        // Read before the change, since CurrentChapter gives the new chapter's rate afterwards.
        var oldRate = Player.CurrentChapter.OrderDailyPointRate;
        AddOrder("offer", OrderState.Unaccpeted);
        var accepted = AddOrder("accepted", OrderState.Accepted);
        // Worth 8 units at the old rate, so it must come out as 8 units at the new one.
        accepted.RewardList[0].Count = new BIorF(oldRate * 8);
        var delivered = AddOrder("delivered", OrderState.Finish);
        // Made a daily-point reward, the kind that is rescaled in an accepted order, so that its
        // unchanged 500 shows that a delivered order is left alone.
        delivered.RewardList[1].RewardItemType = DailyPoint;
        Player.GeneralLevel.TempOrderData = NewOrder("pending", OrderState.Unaccpeted);

        Player.ToNextChapter();

        var chapter = Player.CurrentChapter;
        Assert.Equal(["accepted", "delivered"], Player.GeneralLevel.DicOrderData.Keys);
        Assert.Null(Player.GeneralLevel.TempOrderData);
        // The first reward follows the new rate, cut to a whole number, and the second becomes the
        // new chapter's minimum order cash.
        Assert.Equal([(int)(chapter.OrderDailyPointRate * 8), chapter.MinOrderCash.bi], accepted.RewardList.Select(r => r.Count.bi));
        Assert.Equal(500, (int)delivered.RewardList[1].Count);
    }

    [Fact]
    public void The_last_chapter_has_no_next_one()
    {
        Start();
        GoToChapter(Data<DataChapter>().ChapterCount);
        var level = Player.CurrentLevel;
        var coins = Held(HoneyCoin);

        Player.ToNextChapter();

        Assert.Null(Player.NextChapter);
        // The same level object and the same coins show that the call did nothing: no fresh farm
        // and no chapter reward.
        Assert.Same(level, Player.CurrentLevel);
        Assert.Equal(coins, Held(HoneyCoin));
    }
}
