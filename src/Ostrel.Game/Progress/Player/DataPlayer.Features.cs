/*
 * Decides whether a feature is open and announces the moments when features open or close.
 * CheckFunctionUnlock looks up the feature's row and tests its open and close conditions against
 * the current progress, so it can be asked at any time. TryUnlockFunction and TryLockFunction only
 * fire events for the rows tied to one condition and value, and store nothing.
 */
namespace Ostrel.Data;

// A feature has no state of its own: whether it is open follows from the saved chapter, guide and tasks.
public sealed partial class DataPlayer
{
    private static DataFunction Functions => GameEntry.Data.GetData<DataFunction>();

    public bool CheckFunctionUnlock(EnumFunction function)
    {
        // A feature without a row counts as closed.
        if (Functions.GetFunctionData((int)function) is not { } data)
            return false;

        var canOpen = CheckFunctionCondition(data.UnlockType, data.OpenRequiredValue);
        // Closing wins over opening. A feature that opens in chapter 2 and closes with guide 7 is
        // shut in chapter 3 once guide 7 is finished.
        var shouldClose = CheckFunctionCondition(data.LockType, data.CloseRequiredValue);
        Log.Info("function: {0}, canOpen: {1}, shouldClose: {2}", function, canOpen, shouldClose);
        return canOpen && !shouldClose;
    }

    /// <summary>
    /// A guide counts as received once its first step is on screen, and still counts after it has
    /// finished, so the feature does not shut when the guide ends. Chapters count from the given
    /// one onwards.
    /// </summary>
    public bool CheckFunctionCondition(FunctionOpenCondition condition, int value) => condition switch
    {
        FunctionOpenCondition.ReceiveGuide => userData.CurrentGuideGroupId == value && IsInGuide || CheckGuideFinished(value),
        FunctionOpenCondition.EnterChapter => CurrentLevel.CurrentLevel >= value,
        FunctionOpenCondition.FinishGuide => CheckGuideFinished(value),
        FunctionOpenCondition.ReceiveTask => WasTaskDealt(value),
        _ => false,
    };

    /// <summary>
    /// An unlisted lock type gives false here, which leaves the feature open, whereas an unlisted
    /// open type keeps it closed.
    /// </summary>
    public bool CheckFunctionCondition(FunctionCloseCondition condition, int value) => condition switch
    {
        FunctionCloseCondition.FinishGuide => CheckGuideFinished(value),
        FunctionCloseCondition.ReceiveTask => WasTaskDealt(value),
        _ => false,
    };

    /// <summary>Tells whatever is on screen about the features that this moment of the game opens.</summary>
    public void TryUnlockFunction(FunctionOpenCondition condition, int value)
    {
        foreach (var function in Functions.GetFunctionByCondition(condition, value))
            Fire(OpenFunctionEventArgs.Create((EnumFunction)function.Id));
    }

    public void TryLockFunction(FunctionCloseCondition condition, int value)
    {
        foreach (var function in Functions.GetFunctionByCondition(condition, value))
            Fire(CloseFunctionEventArgs.Create((EnumFunction)function.Id));
    }
}
