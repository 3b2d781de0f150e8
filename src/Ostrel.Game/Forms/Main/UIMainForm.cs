/*
 * Runs the main screen: OnInit finds the parts and wires the buttons, and OnOpen subscribes to
 * game events, fills the screen and starts the music. ConfigureTask decides which task a cell
 * shows, while RefreshTaskUI only redraws, choosing between the task cells and the next-chapter
 * cell by StartNextChapterTask in the player's data. OnUpdate waits for the dialogue form and then
 * starts the pending guide, once per opening. InitHoneyBalance and OpenHoneyBalance rely on _parts
 * and _player, so OnInit sets those first.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>What the player sees throughout a chapter: its name, its tasks, the honey balance and the ways to the other forms.</summary>
public sealed partial class UIMainForm : GuiFormEx
{
    private DataPlayer _player = null!;
    private UIBehavior _parts = null!;
    private GameObject _tasks = null!;
    private UITaskCell[] _taskCells = [];
    private UINextChapterTask _nextChapterTask = null!;
    private (Button Button, EnumFunction Feature)[] _featureButtons = [];
    /// <summary>
    /// Set once the guide check has been made in this opening, whether or not there was a guide to
    /// start.
    /// </summary>
    private bool hasShowedInitGuide;

    public void RefreshUI() => RefreshTaskUI();

    /// <summary>Hands each task slot to its cell.</summary>
    public void ConfigureTask()
    {
        // The flag is only ever raised here: once the next chapter could be bought, spending the
        // money again doesn't bring the task cells back.
        _player.userData.StartNextChapterTask |= _player.CanBuyNextChapter;
        // Cell i shows entry i of the current task list. With three cells and two tasks, the third
        // gets NoTask and hides itself.
        for (int i = 0; i < _taskCells.Length; i++)
            _taskCells[i].ConfigureCell(_player.userData.CurrentTaskList.ElementAtOrDefault(i)?.TaskID ?? TaskInfo.NoTask);
        RefreshTaskUI();
    }

    public void RefreshTaskUI()
    {
        bool tasksAreOver = _player.userData.StartNextChapterTask;
        _tasks.SetActive(!tasksAreOver);
        _nextChapterTask.GameObject.SetActive(tasksAreOver);
        // Runs after the SetActive calls above, because the cells' own RefreshUI returns early
        // when they aren't running.
        foreach (var cell in _taskCells)
            cell.RefreshUI();
        _nextChapterTask.RefreshUI();
    }

    public void RefreshButton()
    {
        foreach (var (button, feature) in _featureButtons)
            button.Interactable = _player.CheckFunctionUnlock(feature);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _player = GameEntry.Data.GetData<DataPlayer>();
        _parts = GameObject.Require<UIBehavior>();
        _tasks = _parts.Require<Transform>("task").GameObject;
        // The cells come in the order of the children under "task", and that order decides which
        // entry of the task list each one shows.
        _taskCells = [.. _tasks.Transform.Children.Select(cell => cell.GameObject.Require<UITaskCell>())];
        _nextChapterTask = _parts.Require<UINextChapterTask>("next_chapter_task");
        _featureButtons =
        [
            (Opener("factory_btn", EnumUIForm.UIProcessingPlant), EnumFunction.OpenMachineUpgradeUI),
            (Opener("storehouse_btn", EnumUIForm.UIRepositoryAndTransport, StorageTab), EnumFunction.OpenNormalStorageUI),
            (Opener("cold_storage_btn", EnumUIForm.UIColdRepository), EnumFunction.OpenCentralStorageUI),
            (Opener("order_btn", EnumUIForm.UIOrderForm), EnumFunction.OpenOrderUI),
            (Opener("truck_btn", EnumUIForm.UITruckAndDockForm), EnumFunction.OpenLogisticTruckUI),
        ];
        // Kept out of _featureButtons, so RefreshButton never disables the way to the map.
        Opener("level_map_btn", EnumUIForm.UIMapForm);
        InitHoneyBalance();

        static object StorageTab() => UIRepositoryAndTransportParam.Create(isOpenRepository: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Subscribe(RefreshMainFormEventArgs.EventId, (_, _) => RefreshTaskUI());
        Subscribe(PlayerItemChangeEventArgs.EventId, (_, _) => RefreshTaskUI());
        Subscribe(TaskUpdateEventArgs.EventId, OnTaskUpdate);
        Subscribe(RefreshMainFormTaskEventArgs.EventId, (_, _) => ConfigureTask());
        Subscribe(OpenFunctionEventArgs.EventId, (_, _) => RefreshButton());

        _parts.Require<RichText>("level_title_text").Text = _player.CurrentChapter.Name;
        ConfigureTask();
        RefreshButton();
        OpenHoneyBalance();

        GameEntry.Event.Fire(this, OpenMainFormSuccessEventArgs.Create());
        GameEntry.Sound.PlayMusic(EnumSound.BGM_Farm);
        // Lets the guide check in OnUpdate run again after a reopening.
        hasShowedInitGuide = false;
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        // Tried again at each update until the dialogue form is there.
        if (hasShowedInitGuide || !GameEntry.UI.HasUIForm(EnumUIForm.UIGuideDialogueForm))
            return;

        // Set before the guide starts, so the block runs once even when no guide group is left.
        hasShowedInitGuide = true;
        // TryToNextGuideGroup is called only when no group is current, so a group already under
        // way is resumed and not skipped.
        if (_player.userData.CurrentGuideGroupId != UserData.NoGuide || _player.TryToNextGuideGroup())
            _player.StartCurrentGuide();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        GameEntry.Sound.StopMusic();
    }

    private Button Opener(string buttonName, EnumUIForm form, Func<object>? parameter = null)
    {
        var button = _parts.Require<Button>(buttonName);
        // The parameter is made at the click and not at wiring, so each opening gets the result of
        // a new call.
        button.Clicked += () => GameEntry.UI.OpenUIForm(form, parameter?.Invoke());
        return button;
    }

    private void OnTaskUpdate(object sender, GameEventArgs e)
    {
        var update = (TaskUpdateEventArgs)e;
        if (_player.TryUpdateTaskValue(update.TaskType, update.TaskConditionList, update.DeltaValue))
            RefreshTaskUI();
    }
}

/// <summary>
/// Carries the LevelControl as user data for a form. Instances come from the reference pool through
/// Create, which sets the property on whatever instance it is handed.
/// </summary>
public sealed class UIMainParam : IReference
{
    public LevelControl? LevelControl { get; private set; }

    public static UIMainParam Create(LevelControl levelControl)
    {
        var parameter = ReferencePool.Acquire<UIMainParam>();
        parameter.LevelControl = levelControl;
        return parameter;
    }

    public void Clear()
    {
    }
}
