/*
 * Measures how far a task has come. GetTaskCurrentProgressValue picks a measure by the task's
 * type, and the measure then looks at the task's subject. Some measures read farm, plant or grade
 * data directly, while others return the counter kept in the task's own record through
 * Accumulated. The maker table translates between plants and task conditions, both for these
 * measures and for the code that reports progress.
 */
using static Ostrel.EnumTaskCondition;

namespace Ostrel.Data;

// A task is measured either by the state of the game, so that earlier work counts, or by what was reported since it was dealt.
public sealed partial class DataPlayer
{
    /// <summary>
    /// Serves both directions of the translation. A plant without a row would be reported as
    /// HoneyMaker, and its condition would lead to no plant, so a new plant type needs its row
    /// here.
    /// </summary>
    private static readonly (EnumMachine Machine, EnumTaskCondition Maker)[] s_makers =
    [
        (EnumMachine.Honey, HoneyMaker),
        (EnumMachine.Yogurt, YogurtMaker),
        (EnumMachine.Pudding, PuddingMaker),
        (EnumMachine.Cone, ConeMaker),
        (EnumMachine.Cake, CakeMaker),
        (EnumMachine.Lemonade, LemonadeMaker),
    ];

    /// <summary>
    /// Built on first use, because the measures are instance methods and a field initializer cannot
    /// refer to them.
    /// </summary>
    private Dictionary<EnumTaskType, Func<TaskData, BIorF>> TaskProgressDict => field ??= new()
    {
        [EnumTaskType.LevelUp] = TaskValueLevelUp,
        [EnumTaskType.Collect] = TaskValueCollect,
        [EnumTaskType.Build] = TaskValueBuild,
        [EnumTaskType.LevelUpTo] = TaskValueLevelUpTo,
        [EnumTaskType.EstablishFarm] = TaskValueEstablishFarm,
        [EnumTaskType.Automate] = TaskValueAutomate,
        [EnumTaskType.UpgradeTo] = TaskValueUpgradeTo,
        [EnumTaskType.GainQuota] = TaskValueGainQuota,
        [EnumTaskType.Consume] = TaskValueConsume,
        [EnumTaskType.Upgrade] = TaskValueUpgrade,
    };

    /// <summary>The plant that a maker condition is about; none for any other condition.</summary>
    public static EnumMachine ETask2EMachine(EnumTaskCondition condition)
    {
        foreach (var (machine, maker) in s_makers)
        {
            if (maker == condition)
                return machine;
        }
        return EnumMachine.None;
    }

    /// <summary>
    /// Falls back to HoneyMaker for a plant that is not in the table, so the result alone does not
    /// prove that the plant is honey.
    /// </summary>
    public static EnumTaskCondition EMachine2ETask(EnumMachine plantType)
    {
        foreach (var (machine, maker) in s_makers)
        {
            if (machine == plantType)
                return maker;
        }
        return HoneyMaker;
    }

    /// <summary>
    /// Any currency other than the two named is reported as Cash.
    /// </summary>
    public static EnumTaskCondition ERewardItem2ETask(EnumRewardItem rewardItem) => rewardItem switch
    {
        EnumRewardItem.HoneyCoin => HoneyCoin,
        EnumRewardItem.DailyPoint => DailyPoint,
        _ => Cash,
    };

    /// <summary>
    /// A task type without a measure stays at zero.
    /// </summary>
    public BIorF GetTaskCurrentProgressValue(TaskData task) =>
        TaskProgressDict.TryGetValue(task.Type, out var measure) ? measure(task) : default;

    /// <summary>
    /// Gives the quantity that the farm table lists for the current level, not the number of
    /// upgrades bought. If a level's row lists 12 bees, the value is 12.
    /// </summary>
    private BIorF TaskValueLevelUp(TaskData task) => new(task.Subject switch
    {
        Bee => GetCurrentBeeNum(),
        Spinner => GetCurrentSpinnerNum(),
        Worker => GetCurrentHoneyWorkerNum(),
        _ => 0,
    });

    /// <summary>
    /// Jars are read from the chapter's own total, so those collected before the task was dealt
    /// count; the other subjects count from the task's record.
    /// </summary>
    private BIorF TaskValueCollect(TaskData task) => task.Subject switch
    {
        HoneyMaker or Cash or HoneyCoin or AllMakeMoneyOnce => Accumulated(task),
        HoneyJar => new BIorF(CurrentLevel.CollectedJarNum),
        _ => default,
    };

    /// <summary>
    /// A missing plant fails the pattern as well and gives 0.
    /// </summary>
    private BIorF TaskValueBuild(TaskData task) => new(PlantOf(task) is { PlantState: LevelPlantState.Build } ? 1 : 0);

    /// <summary>
    /// With MakerCount and Level as the first two conditions, the second target value is the level
    /// to reach. If it is 25, plants at 10, 25 and 40 give 2. Otherwise the value is the level of
    /// the one plant named, or 0 until it is built.
    /// </summary>
    private BIorF TaskValueLevelUpTo(TaskData task) => new(task.ConditionList switch
    {
        [MakerCount, Level, ..] => CountPlantsFromLevel(task.TargetValueList[1].bi),
        _ => PlantOf(task) is { PlantState: LevelPlantState.Build } plant ? plant.PlantLevel : 0,
    });

    // A new farm ends the chapter, and its tasks with it.
    private static BIorF TaskValueEstablishFarm(TaskData task) => default;

    /// <summary>
    /// Looks at the unlock and not at IsAutoProduce, the switch for automatic production.
    /// </summary>
    private BIorF TaskValueAutomate(TaskData task) => new(PlantOf(task) is { IsUnlockAuto: true } ? 1 : 0);

    /// <summary>
    /// A plant with no grade entry gives 0.
    /// </summary>
    private BIorF TaskValueUpgradeTo(TaskData task) =>
        new(GeneralLevel.DicPlantIdToGrade.GetValueOrDefault((int)ETask2EMachine(task.Subject)));

    private BIorF TaskValueGainQuota(TaskData task) => task.Subject == LevelQuota ? Accumulated(task) : default;

    /// <summary>
    /// Only spent honey coins are measured. AddRewardItem reports spending as a positive amount, so
    /// the counter grows.
    /// </summary>
    private BIorF TaskValueConsume(TaskData task) => task.Subject == HoneyCoin ? Accumulated(task) : default;

    /// <summary>
    /// Matches the AnyMaker condition that SetPlantGradeLevel reports with each upgrade.
    /// </summary>
    private BIorF TaskValueUpgrade(TaskData task) => task.Subject == AnyMaker ? Accumulated(task) : default;

    /// <summary>
    /// Zero for a task that has no record.
    /// </summary>
    private BIorF Accumulated(TaskData task) => GetTaskInfo(task.Id)?.CurrentProgressValue ?? default;

    /// <summary>
    /// Plant ids are the numeric values of EnumMachine, which is why the cast finds the plant.
    /// </summary>
    private LevelPlantData? PlantOf(TaskData task) => GetLevelPlantData((int)ETask2EMachine(task.Subject));

    /// <summary>
    /// The given level itself counts as reached.
    /// </summary>
    private int CountPlantsFromLevel(BigInteger level)
    {
        var count = 0;
        foreach (var plant in CurrentLevel.LevelPlantList)
        {
            if (plant.PlantLevel >= level)
                count++;
        }
        return count;
    }
}
