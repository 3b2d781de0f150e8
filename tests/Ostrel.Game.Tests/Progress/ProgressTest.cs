using Ostrel.Data;

namespace Ostrel.Game.Tests;

/// <summary>
/// The data managers without a level or forms, over the shipped economy and the test's own guide, tasks and features.
/// A test adds its rows and then calls <see cref="Start"/>.
/// </summary>
public abstract class ProgressTest : TablesTest
{
    /// <summary>A precondition that holds in every chapter.</summary>
    protected const int Always = 1;

    private readonly Dictionary<Type, List<string>> _rows = new[]
    {
        typeof(DRGuideGroup), typeof(DRDialogueGuidance), typeof(DRGestureGuidance), typeof(DRPopupGuidance),
        typeof(DRFunction), typeof(DRTask), typeof(DRPrecondition), typeof(DRNextChapterTask),
    }.ToDictionary(rowClass => rowClass, _ => new List<string>());

    private readonly List<string> _events = [];

    protected ProgressTest()
    {
        Precondition(Always, EnumPreconditionType.EnterChapter, 1);
        Row<DRDialogueGuidance>(1, 1, "", "Hello!", 0, 1);
        Row<DRGestureGuidance>(2, 2, 0, 1, "Hives", "1,2,3", 0, 0, "");
        Row<DRPopupGuidance>(3, 3, "Bee", "Buy a bee", 1, 0);
        for (var chapter = 1; chapter <= 6; chapter++)
            Row<DRNextChapterTask>(chapter, "", "", "", "Move on", chapter, "Chapter", chapter + 1, $"1000|{chapter * 7}|1000");
    }

    protected static DataPlayer Player => Data<DataPlayer>();

    protected static UserData Saved => Player.userData;

    protected string SavePath => Path.Combine(Folder, PlayerSave.FileName);

    protected IEnumerable<string> Notifications => Logged.Select(line => line.Message).Where(line => line.Contains("SDK"));

    protected virtual bool UsesShippedProgressTables => false;

    protected static int Held(EnumRewardItem currency) => (int)Player.GetRewardItemNum(currency);

    protected static void Give(EnumRewardItem currency, int amount) => Player.AddRewardItem(currency, new BIorF(amount));

    /// <summary>What a restart would find.</summary>
    protected static UserData OnDisk() => PlayerSave.Read() ?? throw new InvalidOperationException("There is no good save.");

    protected static void GoToChapter(int chapter)
    {
        while (Player.CurrentLevel.CurrentLevel < chapter)
            Player.ToNextChapter();
    }

    protected static OrderData NewOrder(string id, OrderState state, int customer = 1) => new()
    {
        OrderID = id,
        CustomerId = customer,
        RewardList = [new(EnumRewardItem.HoneyCoin, new BIorF(10)), new(EnumRewardItem.Cash, new BIorF(500))],
        needProductType = EnumMachine.Honey,
        needProductCount = 10,
        TransportCompleteMinutes = 0.5f,
        OrderState = state,
    };

    protected static OrderData AddOrder(string id, OrderState state) => Player.GeneralLevel.DicOrderData[id] = NewOrder(id, state);

    /// <summary>Delivers the queued events. Forms that were asked for are never shown.</summary>
    protected static void Step()
    {
        GameEntry.UI.CloseAllLoadingUIForms();
        GameEntry.World.Step();
    }

    /// <summary>Starts the game on the save there is, after quitting it if it runs.</summary>
    protected void Start()
    {
        Preload();
        PutRowsInPlace();
        GameEntry.Data.LoadAllData();
        foreach (var group in Data<DataUI>().GetAllUIGroupData())
            GameEntry.UI.AddUIGroup(group.Name, group.Depth, GuiGroupHelper.NewGroup(group.Name));

        // This is the main form's part in the tasks.
        On<TaskUpdateEventArgs>(e => Player.TryUpdateTaskValue(e.TaskType, e.TaskConditionList, e.DeltaValue));
        Player.InitPlayerData();
    }

    protected void PutRowsInPlace()
    {
        foreach (var (rowClass, lines) in UsesShippedProgressTables ? [] : _rows)
            Replace(rowClass, lines);
    }

    protected void Row<TRow>(int id, params object[] values) => _rows[typeof(TRow)].Add(Line<TRow>(id, values));

    protected void Precondition(int id, EnumPreconditionType type, int value = 0) => Row<DRPrecondition>(id, type, value);

    protected void Guide(int id, string steps = "1_1", string preconditions = "1", string reward = "", int chapter = 1) =>
        Row<DRGuideGroup>(id, chapter, preconditions, steps, reward, 0);

    protected void Task(
        int id, EnumTaskType type, string condition, string target = "1", string reward = "0|0|0",
        int chapter = 1, int precondition = Always) =>
        Row<DRTask>(id, "", "", (int)type, $"Task {id}", chapter, precondition, condition, target, reward, 0, "");

    protected void Feature(EnumFunction feature, string opens, int openValue, string closes = "None", int closeValue = 0) =>
        Row<DRFunction>((int)feature, feature, opens, openValue, closes, closeValue);

    /// <summary>Has every later event of the class noted for <see cref="AssertEvents"/>.</summary>
    protected void Watch<TEvent>(Func<TEvent, string> describe) where TEvent : GameEventArgs<TEvent> =>
        On<TEvent>(e => _events.Add(describe(e)));

    protected void WatchTaskProgress() =>
        Watch<TaskUpdateEventArgs>(e => $"{e.TaskType} {string.Join('+', e.TaskConditionList)} {e.DeltaValue}");

    /// <summary>Delivers the queued events, and checks those that were watched since the last check.</summary>
    protected void AssertEvents(params string[] expected)
    {
        Step();
        Assert.Equal(expected, _events);
        _events.Clear();
    }

    private static void On<TEvent>(Action<TEvent> handler) where TEvent : GameEventArgs<TEvent> =>
        GameEntry.Event.Subscribe(GameEventArgs<TEvent>.EventId, (_, e) => handler((TEvent)e));
}
