/*
 * Checks that the shipped guides, tasks and features refer to things that exist and can be played
 * through without the player getting stuck. Some tests only look at the tables and match ids,
 * names and conditions against the other tables. Others move the running game through the
 * chapters, because whether a site is for sale or a feature is open depends on the progress made.
 * The constructor starts the game with the shipped rows in place, and each test then works on that
 * new game.
 */
using Ostrel.Data;
using static Ostrel.EnumTaskCondition;

namespace Ostrel.Game.Tests;

public sealed class ShippedProgressTablesTests : ProgressTest
{
    public ShippedProgressTablesTests() => Start();

    /// <summary>
    /// Makes PutRowsInPlace replace nothing, so the rows that the base constructor adds never reach
    /// the tables.
    /// </summary>
    protected override bool UsesShippedProgressTables => true;

    private static DataTask Tasks => Data<DataTask>();

    private static IEnumerable<int> Chapters => Enumerable.Range(1, Data<DataChapter>().ChapterCount);

    [Fact]
    public void Every_lesson_opens_with_a_line_and_names_steps_and_preconditions_that_exist()
    {
        var guides = Data<DataGuide>();
        Assert.All(guides.GetAllGuideGroupIds(), id =>
        {
            var group = guides.GetGuideGroupData(id)!;
            Assert.Contains(group.Chapter, Chapters);
            Assert.Equal(GuideStepType.Dialogue, group.Steps[0].StepType);
            // Compares the ids as written in the row with those of the rows they were resolved to,
            // so an id without a precondition shows up as a difference.
            Assert.Equal(group.PreconditionList, group.Preconditions.Select(precondition => precondition.Id));
        });
        Assert.Empty(Complaints);
    }

    [Fact]
    public void Every_task_can_be_dealt_and_counts_something_that_advances() => Assert.All(Tasks.GetAllTaskData().Keys, id =>
    {
        var task = Tasks.GetTaskData(id)!;
        Assert.Contains(task.Chapter, Chapters);
        Assert.NotNull(Tasks.GetPreconditionData(task.PreconditionId));
        // The position in this list decides the currency. The daily points test below reads index
        // 2, for instance.
        Assert.Equal(3, task.RewardList.Count);
        Assert.True(task.Target.bi > 0);

        // A machine's number doubles as its plant id, so the subject of a task can be looked up
        // among the plants open in its chapter.
        var hasPlant = Data<DataPlant>().GetAllUnlockPlant(task.Chapter).Contains((int)DataPlayer.ETask2EMachine(task.Subject));
        // Lists the pairs of type and subject that are accepted, and any other pair fails. A task
        // with a new kind of goal therefore needs an entry here, and the game must report progress
        // for that pair, as it reports LevelUp with Bee when a hive is bought.
        Assert.True(task.Type switch
        {
            EnumTaskType.LevelUp => task.Subject is Bee or Spinner or Worker,
            EnumTaskType.Collect => task.Subject is HoneyMaker or Cash or HoneyCoin or AllMakeMoneyOnce or HoneyJar,
            EnumTaskType.LevelUpTo => hasPlant || (task.ConditionList is [MakerCount, Level] && task.TargetValueList.Count == 2),
            EnumTaskType.Build or EnumTaskType.Automate or EnumTaskType.UpgradeTo => hasPlant,
            _ => (task.Type, task.Subject) is (EnumTaskType.GainQuota, LevelQuota) or (EnumTaskType.Consume, HoneyCoin)
                or (EnumTaskType.Upgrade, AnyMaker),
        });

        // What the guide value means depends on its type: the name of a form, or a point in the
        // world. Text that cannot be parsed throws, which fails the test as well.
        if (task.ClickGuideType == EnumTaskGuideType.OpenUI)
            Assert.NotNull(Data<DataUI>().GetUIData((int)Enum.Parse<EnumUIForm>(task.ClickGuideValue)));
        else if (task.ClickGuideType != EnumTaskGuideType.None)
            DataTableExtension.ParseVector3(task.ClickGuideValue);
    });

    [Fact]
    public void Every_chapter_has_tasks_and_an_ending() => Assert.All(Chapters, chapter =>
    {
        Assert.NotEmpty(Tasks.GetTaskDataByChapter(chapter));
        Assert.NotNull(Tasks.GetNextChapterTaskData(chapter));
    });

    /// <summary>
    /// A task about a plant that isn't built must find its site for sale: a finger on a bare lot leaves the player, who may see
    /// no other task, with nothing to do. This player does what each task asks as soon as it is dealt, builds nothing else, and
    /// claims the oldest task first; the sites open by the game's own rules.
    /// </summary>
    [Fact]
    public void Every_task_about_a_plant_is_dealt_once_its_site_is_for_sale()
    {
        // Faults are collected and reported together at the end, so one run names each task that
        // needs attention.
        var faults = new List<string>();
        foreach (var chapter in Chapters)
        {
            GoToChapter(chapter);
            var slots = new Queue<TaskInfo>(Saved.CurrentTaskList.Where(slot => slot.TaskID != TaskInfo.NoTask));
            // Follows the tasks dealt on entering the chapter before any is claimed, since a
            // player sees them all at once.
            foreach (var slot in slots)
                Follow(Tasks.GetTaskData(slot.TaskID)!);
            while (slots.TryDequeue(out var oldest))
            {
                oldest.Finish();
                // Claiming deals the next task into the same slot object, so its TaskID changes
                // here, or becomes NoTask when none is left. A refilled slot goes to the back of
                // the queue, which keeps the oldest task in front.
                Assert.True(Player.TryClaimTask(oldest));
                if (oldest.TaskID == TaskInfo.NoTask)
                    continue;
                Follow(Tasks.GetTaskData(oldest.TaskID)!);
                slots.Enqueue(oldest);
            }
            // Catches tasks that were never dealt, which the loop above would not notice.
            Assert.All(Tasks.GetTaskDataByChapter(chapter), task => Assert.Contains(task.Id, Saved.FinishedTaskList));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Follow(TaskData task)
        {
            var needed = PlantOf(task);
            // A task that points at no plant site is judged by the plant it is about. One that
            // points at a site must point at that of its own plant.
            var pointed = PlantSiteAt(task) ?? needed;
            if (pointed != needed)
                faults.Add($"Task {task.Id} \"{task.Message}\" points at the site of plant {pointed}, not of plant {needed}.");
            // Nothing is left to check when no plant is involved or when it is already built,
            // which a level above 0 shows.
            if (pointed is not { } plantId || Player.GetLevelPlantData(plantId) is not { PlantLevel: 0 } plant)
                return;
            // Construct means that the site is for sale. The plant is bought at once, as later
            // sites may open only after it.
            if (plant.PlantState == LevelPlantState.Construct)
                Player.AddPlant(plantId);
            else
                faults.Add($"Task {task.Id} \"{task.Message}\" is dealt while the site of plant {plantId} is not for sale.");
        }
    }

    /// <summary>The plant that the task is about, and so can only be done with, if any.</summary>
    private static int? PlantOf(TaskData task) =>
        DataPlayer.ETask2EMachine(task.Subject) is var plant and not EnumMachine.None ? (int)plant : null;

    /// <summary>The plant whose slot a tap on the task shows, when it shows one by its point.</summary>
    private static int? PlantSiteAt(TaskData task)
    {
        if (task.ClickGuideType is not (EnumTaskGuideType.FocusCamera or EnumTaskGuideType.GesturePoint))
            return null;
        var point = DataTableExtension.ParseVector3(task.ClickGuideValue);
        // Coordinates are compared with a tolerance because they are parsed from text into floats.
        // A point that is no plant site gives -1 and so null. Slots count from 0 and plants from
        // 1, so slot 0 is plant 1.
        int slot = EntityDataProcessingPlantManager.PlantInitPos.ToList().FindIndex(site => Vector3.Distance(site, point) < 0.01f);
        return slot < 0 ? null : slot + 1;
    }

    [Fact]
    public void Until_there_are_orders_the_tasks_pay_the_daily_points_that_chapters_cost()
    {
        BigInteger balance = 0;
        for (var chapter = 1; chapter < 4; chapter++)
        {
            // The balance carries over: a chapter's tasks pay first, then the entry to the next
            // chapter is deducted, and a surplus helps with later ones. The loop covers the
            // entries to chapters 2, 3 and 4.
            balance += Tasks.GetTaskDataByChapter(chapter).Sum(task => task.RewardList[2]);
            balance -= Data<DataChapter>().GetChapterData(chapter + 1).UnlockCost[1].Count.bi;
            Assert.True(balance >= 0, $"Chapter {chapter} leaves the player {-balance} daily points short.");
        }
    }

    [Fact]
    public void Donating_is_open_once_a_full_repository_can_stop_the_plants_and_cold_storage_once_chapter_four_begins()
    {
        GoToChapter(2);
        Assert.True(Player.CheckFunctionUnlock(EnumFunction.DonateSystem));
        GoToChapter(3);
        // Checking chapter 3 as well pins the opening to chapter 4 and not merely to some chapter
        // before it.
        Assert.False(Player.CheckFunctionUnlock(EnumFunction.OpenCentralStorageBuild));
        GoToChapter(4);
        Assert.True(Player.CheckFunctionUnlock(EnumFunction.OpenCentralStorageBuild));
    }

    /// <summary>
    /// The range leaves out the first enum value. A feature must have an opening condition, so None
    /// fails, and any type not named in the switch is taken to refer to a guide.
    /// </summary>
    [Fact]
    public void Every_feature_waits_for_something_that_exists() => Assert.All(Enum.GetValues<EnumFunction>()[1..], feature =>
    {
        var data = Data<DataFunction>().GetFunctionData((int)feature);
        Assert.Equal(feature.ToString(), data?.Name);
        Assert.True(data!.UnlockType switch
        {
            FunctionOpenCondition.EnterChapter => Chapters.Contains(data.OpenRequiredValue),
            FunctionOpenCondition.ReceiveTask => Tasks.GetTaskData(data.OpenRequiredValue) is not null,
            FunctionOpenCondition.None => false,
            _ => Data<DataGuide>().GetGuideGroupData(data.OpenRequiredValue) is not null,
        });
    });

    /// <summary>A player who automated first would find the lesson pointing at a button that is gone, with every save dropped.</summary>
    [Fact]
    public void Automating_opens_with_the_lesson_that_teaches_it()
    {
        // Single throws unless exactly one lesson has a step with this gesture, so a second such
        // lesson fails the test too.
        var lesson = Data<DataGuide>().GetAllGuideGroupIds().Select(Data<DataGuide>().GetGuideGroupData)
            .Single(group => group!.Steps.Any(step => step.GestureData?.Id == (int)EnumGesture.OpenAutomation))!;
        var automation = Data<DataFunction>().GetFunctionData((int)EnumFunction.OpenAutomaticButton)!;

        Assert.Equal((FunctionOpenCondition.ReceiveGuide, lesson.Id), (automation.UnlockType, automation.OpenRequiredValue));
    }
}
