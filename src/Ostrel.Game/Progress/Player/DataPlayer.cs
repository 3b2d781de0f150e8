namespace Ostrel.Data;

/// <summary>
/// The player's progress and every operation on it. No buy, build or upgrade operation checks a price or a limit: the caller
/// pays first (<see cref="TryPay(Cost)"/>). Events are queued, so listeners hear of a change after it has been saved.
/// </summary>
public sealed partial class DataPlayer : DataBase
{
    /// <summary>The saved root. The level and the forms also change its records in place, and then call <see cref="SaveData"/>.</summary>
    public UserData userData { get; private set; } = new();

    public CurrentLevelData CurrentLevel => userData.CurrentLevel;
    public GeneralLevelData GeneralLevel => userData.GeneralLevel;

    /// <summary>The serial ids of the forms that the level has opened.</summary>
    public Dictionary<EnumUIForm, int> dicInstanceUIForm { get; } = [];

    /// <summary>The half-screen form that is open, if any.</summary>
    public UIHalfScreenFormEx? currentShowedUIForm { get; set; }

    /// <summary>Completes a missing or partial save with the first-run values. Called once, after every data manager has loaded.</summary>
    public void InitPlayerData()
    {
        InitCurrentData();
        InitGeneralLevel();
        InitGuideData();
        SaveData();
        InitTaskModules();
        InitPrecondition();
    }

    /// <summary>Saves everything. While a guide step is shown, only a forced save does.</summary>
    public void SaveData(bool forceSave = false)
    {
        if (forceSave || !IsInGuide)
            PlayerSave.Write(userData);
    }

    protected override void OnInit() => userData = new UserData { userID = GameEntry.World.Random.NextGuid().ToString() };

    // The save is checked against the tables, so every other manager must have loaded before this one.
    protected override void OnLoad() => LoadData();

    private void LoadData() => userData = PlayerSave.Read() ?? userData;

    private void InitCurrentData()
    {
        if (userData.CurrentLevel is not null)
            return;
        BeginChapter(Chapters.GetChapterData(CurrentLevelData.FirstChapter));
        PublisherSdk.LevelStarted(SdkLevelType.Regular, CurrentLevelData.FirstChapter);
    }

    private void InitGeneralLevel() => userData.GeneralLevel ??= GeneralLevelData.CreateInitial();

    private void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);

    private void SaveAndFire(GameEventArgs e)
    {
        SaveData();
        Fire(e);
    }
}
