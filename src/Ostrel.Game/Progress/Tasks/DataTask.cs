/*
 * Turns the rows of three tables into records and serves them by id. The dictionaries are empty
 * until OnLoad replaces them. Lookups answer an unknown id with null, which SaveCheck and
 * SaveRefit rely on to notice tasks that the table no longer has.
 */
namespace Ostrel.Data;

/// <summary>The chapters' tasks, and the preconditions that gate them and the guide.</summary>
public sealed class DataTask() : TableManager("Task", "Precondition", "NextChapterTask")
{
    private OrderedDictionary<int, TaskData> dicTaskData = [];
    private OrderedDictionary<int, PreconditionData> dicPreconditionData = [];
    private OrderedDictionary<int, NextChapterTaskData> dicNextChapterTaskData = [];

    public TaskData? GetTaskData(int id) => dicTaskData.GetValueOrDefault(id);

    /// <summary>
    /// Scans the whole table and builds a new list at each call, so callers may change the list.
    /// </summary>
    public List<TaskData> GetTaskDataByChapter(int chapterId) => [.. dicTaskData.Values.Where(task => task.Chapter == chapterId)];

    /// <summary>
    /// Hands out the dictionary itself, not a copy; a later OnLoad puts a new one in its place.
    /// </summary>
    public IReadOnlyDictionary<int, TaskData> GetAllTaskData() => dicTaskData;

    public PreconditionData? GetPreconditionData(int id) => dicPreconditionData.GetValueOrDefault(id);

    public NextChapterTaskData? GetNextChapterTaskData(int id) => dicNextChapterTaskData.GetValueOrDefault(id);

    protected override void OnLoad()
    {
        dicTaskData = Map((DRTask row) => new TaskData(row));
        dicPreconditionData = Map((DRPrecondition row) => new PreconditionData(row));
        dicNextChapterTaskData = Map((DRNextChapterTask row) => new NextChapterTaskData(row));
    }
}
