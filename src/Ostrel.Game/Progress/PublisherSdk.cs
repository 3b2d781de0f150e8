namespace Ostrel;

/// <summary>What a level notification is about: a chapter, a guide group or a task.</summary>
public enum SdkLevelType
{
    Regular,
    Tutorial,
    Bonus,
}

/// <summary>The publisher's game SDK. Its notifications go to the log and nowhere else.</summary>
public static class PublisherSdk
{
    public static void Initialize(Action onReady)
    {
        Log.Info("Publisher SDK: ready.");
        onReady();
    }

    public static void LevelStarted(SdkLevelType type, long number) => Log.Info("Publisher SDK: {0} level {1} started.", type, number);

    public static void LevelCompleted(SdkLevelType type, long number) => Log.Info("Publisher SDK: {0} level {1} completed.", type, number);
}
