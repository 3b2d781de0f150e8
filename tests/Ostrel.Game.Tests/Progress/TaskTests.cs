/*
 * Runs the task system through whole claims against small tables that each test writes for itself.
 * A test first adds its tasks, preconditions, features or guides, then calls Start, which deals
 * tasks into the slots of Saved.CurrentTaskList, and then plays through Player. Expectations are
 * read from the live slots, from the events watched, and from OnDisk for what was saved.
 */
using Ostrel.Data;
using static Ostrel.EnumRewardItem;
using static Ostrel.EnumTaskType;

namespace Ostrel.Game.Tests;

public sealed class TaskTests : ProgressTest
{
    /// <summary>
    /// Slots keep their place when they hold no task, so the empty ones, marked NoTask, are dropped
    /// here.
    /// </summary>
    private static IEnumerable<int> Dealt => Saved.CurrentTaskList.Select(slot => slot.TaskID).Where(id => id != TaskInfo.NoTask);

    [Fact]
    public void The_lowest_tasks_whose_precondition_holds_or_has_no_row_are_dealt()
    {
        Precondition(2, EnumPreconditionType.BuildMachine, 1);
        // Rows go in from high id to low, so the ascending ids expected below cannot come from the
        // order of insertion.
        for (var id = 20; id > 3; id--)
            Task(id, Build, "HoneyMaker");
        // Precondition 99 has no row and so does not hold the task back, whereas row 2 below asks
        // for a machine not built yet.
        Task(3, Build, "HoneyMaker", precondition: 99);
        Task(2, Build, "HoneyMaker", precondition: 2);
        Task(1, Build, "HoneyMaker", chapter: 2);

        Start();

        // Task 1 belongs to chapter 2 and task 2 still waits, so dealing begins at 3. Once a plant
        // is added, 2 is the lowest task that is free and comes next.
        Assert.Equal(Enumerable.Range(3, Player.CurrentChapter.TaskCount), Dealt);
        Player.AddPlant(1);
        Assert.Equal(2, Player.GetNextTask());
    }

    [Theory]
    [InlineData(Collect, "Cash", "1", 30)]
    [InlineData(Collect, "HoneyCoin", "1", 20)]
    [InlineData(Collect, "DailyPoint", "1", 0)]
    [InlineData(Collect, "HoneyJar", "1", 4)]
    [InlineData(Consume, "HoneyCoin", "1", 8)]
    [InlineData(Consume, "Cash", "1", 0)]
    [InlineData(Build, "YogurtMaker", "1", 1)]
    [InlineData(Build, "PuddingMaker", "1", 0)]
    [InlineData(LevelUpTo, "YogurtMaker", "1", 9)]
    [InlineData(LevelUpTo, "MakerCount|Level", "2|9", 2)]
    [InlineData(LevelUpTo, "MakerCount|Level", "2|10", 1)]
    [InlineData(LevelUpTo, "MakerCount", "1", 0)]
    [InlineData(Automate, "HoneyMaker", "1", 1)]
    [InlineData(Automate, "YogurtMaker", "1", 0)]
    [InlineData(UpgradeTo, "HoneyMaker", "1", 3)]
    [InlineData(UpgradeTo, "ConeMaker", "1", 0)]
    [InlineData(Upgrade, "AnyMaker", "1", 2)]
    [InlineData(EstablishFarm, "Chapter", "1", 0)]
    public void Each_kind_of_task_measures_its_own_share_of_the_same_play(EnumTaskType type, string condition, string target, int progress)
    {
        // The task is dealt before any play, so all the steps below happen while it is in its
        // slot.
        Task(1, type, condition, target);
        Start();

        Give(Cash, 30);
        Give(Cash, -10);
        Give(HoneyCoin, 20);
        Give(HoneyCoin, -8);
        Give(DailyPoint, 5);
        Player.CurrentLevel.CollectedJarNum = 4;
        Player.AddPlant(1);
        Player.AddPlant(2);
        Player.SetPlantLevel(1, 12);
        Player.SetPlantLevel(2, 9);
        Player.SetPlantGradeLevel(1, 2);
        Player.SetPlantGradeLevel(1, 3);
        Player.UnlockPlantAuto(1);
        Step();

        Assert.Equal(progress, (int)Player.GetTaskCurrentProgressValue(Data<DataTask>().GetTaskData(1)!));
    }

    [Fact]
    public void A_claim_pays_once_and_its_cash_counts_for_the_task_dealt_in_its_place()
    {
        Precondition(2, EnumPreconditionType.BuildMachine, 1);
        Task(1, Collect, "Cash", "10", reward: "40|3|2");
        // The target of 41 is one more than the 40 cash that task 1 pays, so the reward shows as
        // progress without finishing this task.
        Task(2, Collect, "Cash", "41", precondition: 2);
        Feature(EnumFunction.DonateSystem, "ReceiveTask", 2);
        Start();
        Watch<OpenFunctionEventArgs>(e => $"{e.FunctionType}");
        var slot = Saved.CurrentTaskList[0];
        // Building the plant fulfils precondition 2, without which task 2 could not take the slot
        // after the claim.
        Player.AddPlant(1);
        Give(Cash, 9);
        Step();
        Assert.False(Player.TryClaimTask(slot));
        Give(Cash, 1);
        Step();
        // The claim must change the items without this event, so "announced" is missing from the
        // events expected below.
        Watch<PlayerItemChangeEventArgs>(_ => "announced");
        var cash = Held(Cash);

        Assert.True(Player.TryClaimTask(slot));
        // The same slot now holds task 2 at 40 of 41, so a second claim is refused and pays
        // nothing.
        Assert.False(Player.TryClaimTask(slot));

        AssertEvents("DonateSystem");
        Assert.Equal((cash + 40, 3, 2), (Held(Cash), Held(HoneyCoin), Held(DailyPoint)));
        Assert.Equal((2, 40, false), (slot.TaskID, (int)slot.CurrentProgressValue, slot.IsFinished));
        Assert.Equal([1], OnDisk().FinishedTaskList);
    }

    [Fact]
    public void A_task_that_is_done_when_dealt_is_finished_at_once_and_the_last_claim_offers_the_next_chapter()
    {
        Precondition(2, EnumPreconditionType.BuildMachine, 1);
        Precondition(3, EnumPreconditionType.FinishTask, 2);
        Task(1, Build, "HoneyMaker");
        Task(2, LevelUp, "Bee", precondition: 2);
        Guide(1, preconditions: "3");
        Start();
        Watch<RefreshMainFormTaskEventArgs>(_ => "next chapter");
        var slot = Saved.CurrentTaskList[0];
        // The hive is levelled while task 2 is not dealt yet, and that must still count when it
        // arrives.
        Player.BeeHiveLevelUp();
        Player.AddPlant(1);
        Player.TryFinishSlot(slot);

        Player.TryClaimTask(slot);
        // Task 2 is finished but unclaimed, and that already starts guide 1, whose precondition 3
        // asks for task 2.
        Assert.Equal((2, true, 1), (slot.TaskID, slot.IsFinished, Saved.CurrentGuideGroupId));
        Player.TryToNextGuide();
        AssertEvents();

        Player.TryClaimTask(slot);
        AssertEvents("next chapter");
        Assert.Empty(Dealt);
        Assert.True(OnDisk().StartNextChapterTask);
    }
}
