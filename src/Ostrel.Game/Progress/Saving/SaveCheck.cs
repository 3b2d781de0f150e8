using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ostrel.Data;

/// <summary>
/// Decides whether a save can be played. The rest of the game trusts the records, so whatever would crash or hang it must stop
/// here. Turning away a good save loses it, so this asks for nothing more: a save may be taken in the middle of an operation, and
/// a store may hold more than it has room for since the last rebalancing.
/// </summary>
public static partial class SaveCheck
{
    /// <summary>For the levels that a formula prices: far beyond what any amount pays for, and still quick to price.</summary>
    private const int MaxFormulaLevel = 10_000;

    /// <summary>For tallies that only ever grow; it leaves room to go on counting.</summary>
    private const int MaxTally = int.MaxValue / 2;

    /// <summary>What is wrong with the save, or null when nothing is.</summary>
    public static string? FindProblem(UserData save)
    {
        try
        {
            CheckProgress(save);
            if (save.GeneralLevel is { } general)
                CheckGeneral(general);
            if (save.CurrentLevel is { } level)
                CheckChapter(level, save.GeneralLevel ?? GeneralLevelData.CreateInitial());
            return null;
        }
        catch (InvalidDataException problem)
        {
            return problem.Message;
        }
    }

    private static void CheckProgress(UserData save)
    {
        Require(save.RewardItems.Keys.Order().SequenceEqual(Enum.GetValues<EnumRewardItem>()), "RewardItems are not the game's currencies");

        var chapter = save.CurrentLevel?.CurrentLevel ?? CurrentLevelData.FirstChapter;
        Require(Table<DataChapter>().HasChapter(chapter), $"There is no chapter {chapter}");
        CheckTasks(save);
        CheckGuide(save, chapter);
    }

    private static void CheckTasks(UserData save)
    {
        var tasks = Table<DataTask>();
        HashSet<int> dealt = [];
        foreach (var slot in save.CurrentTaskList)
        {
            Require(slot is not null, "A task slot is null");
            if (slot.TaskID == TaskInfo.NoTask)
                continue;
            Require(tasks.GetTaskData(slot.TaskID) is not null, $"There is no task {slot.TaskID}");
            Require(dealt.Add(slot.TaskID), $"Task {slot.TaskID} is in two slots");
        }

        // Filling in the first chapter would send a player who had got further back to the start.
        var gotFurther = dealt.Concat(save.FinishedTaskList).Any(id => tasks.GetTaskData(id)?.Chapter > CurrentLevelData.FirstChapter);
        Require(save.CurrentLevel is not null || !gotFurther, "The chapter record is missing");
    }

    private static void CheckGuide(UserData save, int chapter)
    {
        var groupId = save.CurrentGuideGroupId;
        if (groupId == UserData.NoGuide)
            return;

        var group = Table<DataGuide>().GetGuideGroupData(groupId);
        Require(group?.Chapter == chapter, $"Chapter {chapter} has no guide group {groupId}");

        // The cheat that skips the guide leaves a finished group current, at whatever step.
        if (!save.GuideGroupInfo.GetValueOrDefault(groupId))
            InRange(save.CurrentGuideIndex, 0, group.Steps.Count - 1);
    }

    private static T Table<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    private static void Require([DoesNotReturnIf(false)] bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException(problem + ".");
    }

    private static void InRange<T>(T value, T min, T max, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : INumber<T> =>
        Require(value >= min && value <= max, FormattableString.Invariant($"{name} is {value}, outside {min} to {max}"));

    private static void Defined<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : struct, Enum =>
        Require(Enum.IsDefined(value), $"{name} is {value}, which is no {typeof(T).Name}");

    private static void IsProduct(EnumMachine product, [CallerArgumentExpression(nameof(product))] string name = "") =>
        Require(Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(product) > 0, $"{name} is {product}, which is no product");
}
