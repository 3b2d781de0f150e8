/*
 * Turns what the game's data shows into chapter reports, notes and waiting times. Observe is the
 * way in: it opens a report when the chapter changes, then compares purchases, orders, claims and
 * progress with what the last look left in the fields. Times are kept as step counts of the game
 * and become minutes only when read, so they measure game time. BeginChapter has to run before the
 * other observers, since they need its report and its baseline of holdings. A report is replaced
 * by an altered copy until EndChapter files it.
 */
using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>How a chapter went, from where the robot took it up.</summary>
/// <param name="LongestTaskGapMinutes">The waits for the first claim, and for the next chapter after the last, count too.</param>
public sealed record ChapterReport(int Chapter, double Minutes, double LongestTaskGapMinutes, int Tasks, double? FirstPurchaseSeconds);

/// <summary>What has happened while the robot played. It goes by the game's own records, not by what the robot meant to do.</summary>
public sealed class Journal(HeadlessGame game)
{
    private const double StepsPerMinute = GameTime.StepsPerSecond * 60;

    /// <summary>
    /// The order of this array is also the order of _holdings, so both are read with the same
    /// index.
    /// </summary>
    private static readonly Goods[] s_goods = Enum.GetValues<Goods>();
    private static readonly EnumUIForm[] s_forms = Enum.GetValues<EnumUIForm>();

    private readonly List<ChapterReport> _chapters = [];
    private readonly HashSet<EnumUIForm> _formsOpened = [];
    private readonly HashSet<Goods> _goodsBought = [];
    /// <summary>
    /// Null until the first Observe, after which it is the report being filled.
    /// </summary>
    private ChapterReport? _running;
    private int[] _holdings = [];
    private Dictionary<string, OrderState> _orders = [];
    /// <summary>
    /// How many entries of the finished task list have been dealt with.
    /// </summary>
    private int _claims;
    private (int Lessons, double Tasks) _progress;
    private long _chapterStep;
    private long _claimStep;
    /// <summary>
    /// Moved by a change in progress, and also by each claim and the start or end of a chapter.
    /// </summary>
    private long _progressStep;

    /// <summary>A line for every purchase, claimed task, and order accepted or collected.</summary>
    public event Action<string>? Noted;

    public event Action<ChapterReport>? ChapterEnded;

    public IReadOnlyList<ChapterReport> Chapters => _chapters;

    public IReadOnlySet<EnumUIForm> FormsOpened => _formsOpened;

    public IReadOnlySet<Goods> GoodsBought => _goodsBought;

    /// <summary>
    /// Before a chapter's first claim this counts from the start of the chapter.
    /// </summary>
    public double MinutesSinceClaim => MinutesSince(_claimStep);

    /// <summary>Since a lesson ended or a task came any nearer. A complete valley has nothing to wait for.</summary>
    public double MinutesWithoutProgress => IsComplete ? 0 : MinutesSince(_progressStep);

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public string Whereabouts =>
        $"Step {game.StepCount}, {MinutesSince(_chapterStep):F1} minutes into chapter {_running?.Chapter}."
        + (GameEntry.IsAlive && game.IsInLevel ? "\n" + Situation() : "");

    internal void Observe()
    {
        // The first look has no report, so null differs from the chapter's id and the baseline is
        // set before anything is compared.
        if (_running?.Chapter != Chapter.Id)
            BeginChapter();
        _formsOpened.UnionWith(s_forms.Where(Screens.IsOpen));
        ObservePurchases();
        ObserveOrders();
        ObserveClaims();

        // Lessons finished, and the sum of the open tasks' shares: tasks at 5 of 10 and 1 of 4
        // give 0.75.
        var progress = (Player.userData.GuideGroupInfo.Count(lesson => lesson.Value),
            OpenTasks.Sum(task => Player.GetTaskCurrentProgressValue(task).f / task.Target.f));
        // Any change restarts the clock, a fall included, as when a claimed task leaves the open
        // ones.
        if (progress != _progress)
            (_progress, _progressStep) = (progress, game.StepCount);
    }

    private static string Situation() => string.Join('\n',
        $"Tasks: {string.Join("; ", OpenTasks.Select(task => $"{task.Id} {task.Message} ({Player.GetTaskCurrentProgressValue(task)})"))}",
        $"Lesson: {(Player.CurrentGuideGroup is { } group ? $"{group.Id}, step {Player.userData.CurrentGuideIndex}" : "none")}",
        $"Forms: {string.Join(", ", s_forms.Where(Screens.IsOpen))}",
        $"Orders: {string.Join("; ", Estate.DicOrderData.Values.Select(order =>
            $"{order.needProductCount} {order.needProductType} {order.OrderState} ({order.currentProductCount} loaded)"))}",
        $"Trucks: {string.Join("; ", Estate.DicOrderTruck.Values.Select(truck => $"{truck.ID} {truck.State}{TimeLeft(truck.TransportFinishTime)}"))}",
        $"Rooms: {string.Join("; ", Farm.LevelColdRepositoryDataList.Select(room =>
            $"{room.ColdRepositoryId} {string.Join(',', room.StorageProductCount.Select(pair => $"{pair.Value} {pair.Key}"))}"))}",
        $"Held: {Means()}");

    /// <summary>
    /// Both times are UTC ticks. A truck without a finish time adds nothing to its entry.
    /// </summary>
    private static string TimeLeft(long end) => end == CargoTruckData.NoTime ? ""
        : $" ({TimeSpan.FromTicks(end - GameEntry.World.Clock.GetUtcNow().UtcTicks).TotalMinutes:F1} min left)";

    private static string Means() =>
        $"{Held(EnumRewardItem.Cash):0.0e0} cash (+{Economy.Income:0.0e0}/s), {Held(EnumRewardItem.HoneyCoin)} coins, "
        + $"{Held(EnumRewardItem.DailyPoint)} points, {Farm.CurrentStoragedHoney:F0} honey, "
        + $"plants {string.Join('/', BuiltPlants.Select(plant => plant.PlantLevel))}";

    private void BeginChapter()
    {
        // The old chapter is closed here, once the game is already in the next, so the wait
        // between them belongs to the old report.
        if (_running is not null)
            EndChapter();
        _running = new ChapterReport(Chapter.Id, 0, 0, 0, null);
        // Counting starts from what is held and claimed now, so earlier purchases and claims
        // aren't credited to this chapter.
        _chapterStep = _claimStep = _progressStep = game.StepCount;
        (_holdings, _claims) = (Array.ConvertAll(s_goods, Holdings.Of), Player.userData.FinishedTaskList.Count);
    }

    private void EndChapter()
    {
        // Goes first, so that the wait since the last claim is in the report before it is filed.
        // Right after a claim that wait is 0 and changes nothing.
        EndGap();
        _chapters.Add(_running! with { Minutes = MinutesSince(_chapterStep) });
        ChapterEnded?.Invoke(_chapters[^1]);
    }

    private void ObservePurchases()
    {
        foreach (var (index, goods) in s_goods.Index())
        {
            int before = _holdings[index];
            // The new count is stored even when it has fallen, so a later rise is measured from
            // the lower number. A rise from 3 to 5 between two looks makes one note, with 5 in it.
            if ((_holdings[index] = Holdings.Of(goods)) <= before)
                continue;
            _goodsBought.Add(goods);
            // Only the first purchase sets this; later ones keep the value.
            _running = _running! with { FirstPurchaseSeconds = _running.FirstPurchaseSeconds ?? MinutesSince(_chapterStep) * 60 };
            Note($"{goods} {_holdings[index]}");
        }
    }

    private void ObserveOrders()
    {
        // Orders matter only to the notes, so without a listener they aren't compared and _orders
        // stays as it was.
        if (Noted is null)
            return;

        var orders = Estate.DicOrderData;
        // An order that has left the game's list is judged by the state it had at the last look.
        foreach (var (id, state) in _orders)
        {
            if (!orders.ContainsKey(id))
                Note($"Order {id} {(state == OrderState.Finish ? "collected" : "gone")}");
        }
        foreach (var (id, order) in orders)
        {
            if (order.OrderState == OrderState.Accepted && _orders.GetValueOrDefault(id) == OrderState.Unaccpeted)
                Note($"Order {id} accepted: {order.needProductCount} {order.needProductType}");
        }
        // A copy of the states is needed, because the orders change in the game while the next
        // look needs the old values.
        _orders = orders.ToDictionary(pair => pair.Key, pair => pair.Value.OrderState);
    }

    private void ObserveClaims()
    {
        // With 5 claims counted and 4 left in the list, counting resumes from 4, so claiming that
        // task again is noted and counted again.
        var claimed = Player.userData.FinishedTaskList;
        // A restart during a lesson can take a claim back.
        for (_claims = Math.Min(_claims, claimed.Count); _claims < claimed.Count; _claims++)
        {
            Note($"Task {claimed[_claims]}: {Table<DataTask>().GetTaskData(claimed[_claims])!.Message}");
            EndGap();
            _running = _running! with { Tasks = _running.Tasks + 1 };
            // No further chapter will come to close the last one, so its final claim does.
            if (IsComplete)
                EndChapter();
        }
    }

    private void EndGap()
    {
        // Must read MinutesSinceClaim before the next line sets the claim step to now, or each gap
        // would be 0.
        _running = _running! with { LongestTaskGapMinutes = Math.Max(_running.LongestTaskGapMinutes, MinutesSinceClaim) };
        _claimStep = _progressStep = game.StepCount;
    }

    /// <summary>
    /// The text is padded to 56 characters so that the holdings line up. Without a listener the
    /// line isn't even built.
    /// </summary>
    private void Note(string what) => Noted?.Invoke($"{Chapter.Id} {MinutesSince(_chapterStep),5:F1}  {what,-56} {Means()}");

    private double MinutesSince(long step) => (game.StepCount - step) / StepsPerMinute;
}
