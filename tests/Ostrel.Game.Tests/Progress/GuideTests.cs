/*
 * Checks how lessons are read from the tables, begun, stepped through, saved and used to open
 * features. Rows are added before Start, which reads them and begins the first lesson whose
 * preconditions hold. A lesson is then current but not yet shown; ReportGuideStepShown marks its
 * step as shown, and from then on ordinary saves are held back. TryToNextGuide moves one step on,
 * or ends the lesson and begins the next that is ready, and returns false when nothing follows.
 */
using Ostrel.Data;
using static Ostrel.EnumPreconditionType;

namespace Ostrel.Game.Tests;

public sealed class GuideTests : ProgressTest
{
    /// <summary>
    /// Group and step index from the live data, (-1, -1) when no lesson is current.
    /// </summary>
    private static (int Group, int Step) Current => (Saved.CurrentGuideGroupId, Saved.CurrentGuideIndex);

    [Fact]
    public void Bad_pieces_of_a_group_are_skipped_with_a_warning()
    {
        // Pieces are type_id, split by a bar. Of these five only 1_1 and 3_3 survive: x is no
        // number, type 4 is unknown and gesture 99 does not exist.
        Guide(1, steps: "1_1|2_x|4_1|2_99|3_3");
        Guide(2, steps: "");
        Start();

        var steps = Data<DataGuide>().GetGuideGroupData(1)!.Steps;
        Assert.Equal([(GuideStepType.Dialogue, 1), (GuideStepType.Popup, 3)], steps.Select(step => (step.StepType, step.DataId)));
        Assert.Equal(
            [
                "Invalid guide step format: 2_x in GuideGroup 1",
                "Unknown guide step type: 4 in GuideGroup 1",
                "GestureGuidance with id 99 not found for GuideGroup 1",
                "Invalid guide step format:  in GuideGroup 2",
            ],
            Complaints);

        // Moves from the first to the second of the two surviving steps, so that the next call
        // ends group 1.
        Player.TryToNextGuide();
        Assert.False(Player.TryToNextGuide(), "A group without steps never starts.");
    }

    [Fact]
    public void A_finished_group_pays_and_hands_over_to_the_one_that_waited_for_it()
    {
        // Makes group 10 wait for group 20, so 20 begins first although its id is higher.
        Precondition(2, FinishGuide, 20);
        Guide(10, preconditions: "1|2");
        Guide(20, steps: "1_1|2_2", reward: "999|50|999");
        Guide(30, chapter: 2);
        Start();
        Assert.Equal((20, 0), Current);

        Assert.True(Player.TryToNextGuide());
        Assert.Equal(GuideStepType.Gesture, Player.GetCurrentGuideStep()!.StepType);
        // Ends group 20, and is still true because group 10 takes over at once. The next call ends
        // group 10 and is false, since group 30 belongs to chapter 2.
        Assert.True(Player.TryToNextGuide());
        Assert.Equal((10, 0), Current);
        Assert.False(Player.TryToNextGuide());

        Assert.Equal((-1, -1), Current);
        Assert.False(Player.IsInGuide);
        // Of the reward 999|50|999 the coins get the middle number, and no daily points are paid.
        Assert.Equal((50, 0), (Held(EnumRewardItem.HoneyCoin), Held(EnumRewardItem.DailyPoint)));
        Assert.Equal(
            ["20 started.", "20 completed.", "10 started.", "10 completed."],
            Notifications.Where(line => line.Contains("Tutorial")).Select(line => line.Split("level ")[1]));
    }

    [Fact]
    public void A_restart_finds_a_lesson_as_it_began()
    {
        Guide(1);
        Guide(2, steps: "1_1|2_2|3_3");
        Start();
        // Ends the one-step lesson 1 and begins lesson 2, which is the state that the restart
        // comes back to.
        Player.TryToNextGuide();
        Player.ReportGuideStepShown();
        Player.TryToNextGuide();
        // Raises the jar while a step is shown, so the new level stays in memory only.
        Player.HoneyJarLevelUp();
        Assert.Equal((2, 1), Current);

        Start();

        // Step and jar level go back together: the lesson starts over on the farm as it was when
        // the lesson began.
        Assert.Equal((2, 0), Current);
        Assert.Equal(1, Player.CurrentLevel.HoneyJarLevel);
        Assert.False(Player.IsInGuide);
    }

    [Fact]
    public void Only_a_forced_save_is_written_while_a_step_is_shown()
    {
        Guide(1);
        Start();
        Player.HoneyJarLevelUp();
        // The lesson is current but not shown, so the ordinary save still goes through.
        Assert.Equal((2, (1, 0)), (OnDisk().CurrentLevel.HoneyJarLevel, (OnDisk().CurrentGuideGroupId, OnDisk().CurrentGuideIndex)));

        Player.ReportGuideStepShown();
        Player.HoneyJarLevelUp();
        // The jar is at level 3 in memory by now, and the disk keeps 2 until the forced save.
        Assert.Equal(2, OnDisk().CurrentLevel.HoneyJarLevel);
        Player.SaveData(forceSave: true);
        Assert.Equal(3, OnDisk().CurrentLevel.HoneyJarLevel);
    }

    [Fact]
    public void Whatever_begins_a_lesson_reaches_the_disk_with_it()
    {
        Precondition(2, BuildMachine, 1);
        Precondition(3, ReceiveTask, 3);
        Guide(1, preconditions: "2");
        Guide(2, preconditions: "3");
        Task(1, EnumTaskType.LevelUpTo, "HoneyMaker", "2");
        Task(2, EnumTaskType.Build, "PuddingMaker");
        Task(3, EnumTaskType.Build, "YogurtMaker", precondition: 2);
        Start();

        // Meets precondition 2 and so begins lesson 1. The plant must be stored with it, or a
        // restart would find the lesson without what it is about.
        Player.AddPlant(1);
        Step();
        Assert.Equal((LevelPlantState.Build, 1), (OnDisk().CurrentLevel.FindPlant(1)!.PlantState, OnDisk().CurrentGuideGroupId));

        Player.ReportGuideStepShown();
        // Ends lesson 1. Lesson 2 cannot follow yet, because task 3 has not been received.
        Assert.False(Player.TryToNextGuide());
        Player.SetPlantLevel(1, 2);
        Step();
        Assert.True(Player.TryClaimTask(Player.GetTaskInfo(1)!));
        // Claiming task 1 puts task 3 in its slot, and receiving that task begins lesson 2. Both
        // are on disk after the one claim.
        Assert.Equal((3, 2), (OnDisk().CurrentTaskList[0].TaskID, OnDisk().CurrentGuideGroupId));
        Assert.True(OnDisk().GuideGroupInfo[1]);
    }

    [Fact]
    public void An_unloaded_truck_is_remembered_but_a_shortage_of_honey_is_not()
    {
        Precondition(2, OutOfHoney);
        Precondition(3, HoneyTruckUnloaded);
        // Both groups need plant 1 as well, so the two events can be reported before either group
        // is able to begin.
        Precondition(4, BuildMachine, 1);
        Guide(1, preconditions: "2|4");
        Guide(2, preconditions: "3|4");
        Start();

        Player.TryCompletePrecondition(OutOfHoney);
        Player.TryCompletePrecondition(HoneyTruckUnloaded);
        Assert.Equal((-1, -1), Current);
        Player.AddPlant(1);
        // Group 2 begins although group 1 stands first: the truck was remembered, and the shortage
        // reported before the plant was built was not.
        Assert.Equal((2, 0), Current);

        Player.TryCompletePrecondition(OutOfHoney);
        Assert.False(Player.TryToNextGuide(), "A report during a lesson is ignored.");
        // No lesson is current now and the plant stands, so the same report begins group 1 at
        // once.
        Player.TryCompletePrecondition(OutOfHoney);
        Assert.Equal((1, 0), Current);
    }

    [Theory]
    [InlineData(EnterChapter, 2)]
    [InlineData(FinishTask, 1)]
    [InlineData(ReceiveTask, 2)]
    [InlineData(EnoughNextChapterMoney, 2)]
    [InlineData(EnoughAutomaticMoney, 2_000_000_000)]
    [InlineData(AGuestReach, 0)]
    [InlineData(FinishFirstOrder, 0)]
    [InlineData(PopUpCollectMoney, 1)]
    public void A_precondition_holds_once_the_game_gets_there(EnumPreconditionType type, int value)
    {
        Precondition(2, type, value);
        Task(1, EnumTaskType.Build, "HoneyMaker");
        Task(2, EnumTaskType.Build, "HoneyMaker", chapter: 2);
        Start();
        // An order in transport must satisfy neither AGuestReach nor FinishFirstOrder; the check
        // below fails if it does.
        AddOrder("on its way", OrderState.Transport);
        var precondition = Data<DataTask>().GetPreconditionData(2)!;
        Assert.False(Player.CheckPrecondition(precondition));

        // Each arm does the least that should make the precondition true. The task is finished but
        // not claimed, and the last arm serves PopUpCollectMoney.
        Action getThere = type switch
        {
            EnterChapter or ReceiveTask => Player.ToNextChapter,
            FinishTask => Player.GetTaskInfo(1)!.Finish,
            EnoughNextChapterMoney => () => Player.NextChapter!.UnlockCost.ToList().ForEach(c => Saved.RewardItems[c.ItemType] = c.Count),
            EnoughAutomaticMoney => () => Saved.RewardItems[EnumRewardItem.Cash] = new BIorF(value),
            AGuestReach => () => AddOrder("offered", OrderState.Unaccpeted),
            FinishFirstOrder => () => AddOrder("delivered", OrderState.Finish),
            _ => () => Player.CurrentLevel.GetPlant(1).CanCollectMoney = true,
        };
        getThere();

        Assert.True(Player.CheckPrecondition(precondition));
    }

    /// <summary>
    /// Each case asks about something that this farm lacks, such as chapter 99 or plant 6. The
    /// answer must be a plain no while Start looks for a lesson to begin, not an exception.
    /// </summary>
    [Theory]
    [InlineData(DroneReachSpinnerRoom, 0)]
    [InlineData(DroneReachSpinner, 0)]
    [InlineData(EnoughNextChapterMoney, 99)]
    [InlineData(BuildMachine, 6)]
    [InlineData(PopUpCollectMoney, 6)]
    public void A_precondition_about_something_absent_is_false(EnumPreconditionType type, int value)
    {
        Precondition(2, type, value);
        Guide(1, preconditions: "2");

        Start();

        Assert.Equal((-1, -1), Current);
    }

    [Fact]
    public void Features_follow_the_guide_and_the_tasks()
    {
        Feature(EnumFunction.SemiOpenBuyBee, "ReceiveGuide", 1);
        Feature(EnumFunction.SemiOpenBuySpinner, "FinishGuide", 1);
        Feature(EnumFunction.SemiOpenBuyWorker, "ReceiveTask", 1, closes: "FinishGuide", 1);
        Feature(EnumFunction.DonateSystem, "EnterChapter", 2);
        // The lower-case name matches no condition, so this feature stays closed although chapter
        // 1 has been entered.
        Feature(EnumFunction.OpenOrderUI, "enterchapter", 1);
        Precondition(2, BuildMachine, 1);
        Guide(1, preconditions: "2");
        Task(1, EnumTaskType.Build, "HoneyMaker");
        Start();
        Watch<OpenFunctionEventArgs>(e => $"+{e.FunctionType}");
        Watch<CloseFunctionEventArgs>(e => $"-{e.FunctionType}");
        // Task 1 is dealt at the start, which opens this feature before any lesson.
        Assert.Equal([EnumFunction.SemiOpenBuyWorker], Open());

        Player.AddPlant(1);
        // The lesson has begun, but a feature tied to receiving it waits until its step is shown.
        // Each of these checks covers the events since the one before.
        AssertEvents();
        Player.ReportGuideStepShown();
        AssertEvents("+SemiOpenBuyBee");
        Assert.Equal([EnumFunction.SemiOpenBuyBee, EnumFunction.SemiOpenBuyWorker], Open());

        Player.TryToNextGuide();
        // One finished lesson both opens a feature and closes the one that named it as its end.
        AssertEvents("+SemiOpenBuySpinner", "-SemiOpenBuyWorker");

        Player.ToNextChapter();
        // DonateSystem is open after the chapter change, as the next line shows, but no event
        // announces it.
        AssertEvents();
        Assert.Equal([EnumFunction.SemiOpenBuyBee, EnumFunction.SemiOpenBuySpinner, EnumFunction.DonateSystem], Open());

        // Lists features in the order of their enum values, not in the order they opened.
        static IEnumerable<EnumFunction> Open() => Enum.GetValues<EnumFunction>().Where(Player.CheckFunctionUnlock);
    }
}
