/*
 * Gives the robot's code short names for the live game data. Table fetches the data objects,
 * Player is one of them, and Chapter, Farm and Estate are read from Player. Nothing is cached
 * here, so each access reads the present state and needs the game's data to be there already.
 */
namespace Ostrel.Playtest;

/// <summary>What the robot knows of the running game. Nothing here changes it.</summary>
internal static class Valley
{
    public static DataPlayer Player => Table<DataPlayer>();

    public static ChapterData Chapter => Player.CurrentChapter;

    public static CurrentLevelData Farm => Player.CurrentLevel;

    public static GeneralLevelData Estate => Player.GeneralLevel;

    /// <summary>
    /// Level 0 marks a plant that isn't built yet. The filter runs anew at each enumeration.
    /// </summary>
    public static IEnumerable<LevelPlantData> BuiltPlants => Farm.LevelPlantList.Where(plant => plant.PlantLevel > 0);

    /// <summary>The tasks on the main form that are still to be done.</summary>
    public static IEnumerable<TaskData> OpenTasks => Player.userData.CurrentTaskList
        .Where(slot => slot.TaskID != TaskInfo.NoTask && !slot.IsFinished && !AreTasksOver)
        .Select(slot => Table<DataTask>().GetTaskData(slot.TaskID)!);

    public static bool AreTasksOver => Player.userData.StartNextChapterTask;

    public static bool IsComplete => AreTasksOver && Player.NextChapter is null;

    public static T Table<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    public static bool Has(EnumFunction feature) => Player.CheckFunctionUnlock(feature);

    public static double Held(EnumRewardItem currency) => (double)Player.GetRewardItemNum(currency).bi;

    /// <summary>
    /// Costs in other currencies are skipped, and an empty price adds up to 0.
    /// </summary>
    public static double Amount(this IEnumerable<Cost> price, EnumRewardItem currency) =>
        price.Where(cost => cost.ItemType == currency).Sum(cost => (double)cost.Count.bi);

    public static LevelPlantData? PlantOf(TaskData task) => Farm.FindPlant((int)DataPlayer.ETask2EMachine(task.Subject));
}
