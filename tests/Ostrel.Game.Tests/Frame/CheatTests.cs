using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The debug console's cheats, chosen in its window as a player would.</summary>
public sealed class CheatTests : IDisposable
{
    private readonly List<string> _infos = [];
    private AssetsCopy? _assets;
    private HeadlessGame _game = null!;

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    private static EntityPlantRepository? Repository => EntityProcessingPlantManager.Instance?.GetEntityPlantRepository();

    public void Dispose()
    {
        _game.Dispose();
        _assets?.Dispose();
        Assert.Empty(_game.Errors);
    }

    [Theory]
    [InlineData(EnumCheat.AddOneBillionCash, EnumRewardItem.Cash)]
    [InlineData(EnumCheat.AddOneBillionCoin, EnumRewardItem.HoneyCoin)]
    [InlineData(EnumCheat.AddOneBillionHoneyPoint, EnumRewardItem.DailyPoint)]
    public void A_billion_of_a_currency_is_added_each_time(EnumCheat cheat, EnumRewardItem currency)
    {
        SkipLessons(chapter: 1);
        Player.AddRewardItem(currency, -Player.GetRewardItemNum(currency));

        Choose(cheat);
        Choose(cheat);

        Assert.Equal(2_000_000_000, Player.GetRewardItemNum(currency).bi);
    }

    [Fact]
    public void Clearing_the_cash_leaves_none()
    {
        SkipLessons(chapter: 1);
        Choose(EnumCheat.AddOneBillionCash);
        Choose(EnumCheat.ClearCash);

        Assert.Equal(0, Player.GetRewardItemNum(EnumRewardItem.Cash).bi);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Filling_the_warehouse_adds_honey_and_yogurt_up_to_its_capacity_and_then_nothing(int chapter)
    {
        SkipLessons(chapter);
        _game.RunUntil(() => Repository is not null);
        var stock = Repository!.MyEntityData;

        Choose(EnumCheat.PlantRepositroyAddFullProduct);

        // The first chapter's warehouse has no limit: it is filled as far as its shelves show boxes.
        int full = chapter == 1 ? EntityDataPlantRepository.ProductInstanceMaxStorage : stock.MaxStorage;
        Assert.Equal(full, stock.CurrentStorage);
        Assert.Equal([EnumMachine.Honey, EnumMachine.Yogurt], stock.ProductStorageTypeList.Distinct().Order());

        var held = stock.ProductStorageTypeList.ToList();
        Choose(EnumCheat.PlantRepositroyAddFullProduct);
        Assert.Equal(held, stock.ProductStorageTypeList);
    }

    [Fact]
    public void Finishing_the_lessons_finishes_those_of_the_chapter_and_opens_their_features()
    {
        StartWithLessons();
        Assert.True(Player.IsInGuide);

        Choose(EnumCheat.FinishCurrentSceneGuide);

        Assert.Equal([true, true, false], new[] { 1, 2, 3 }.Select(Player.CheckGuideFinished));
        Assert.Equal(2, Player.userData.CurrentGuideGroupId);
        Assert.Equal(
            ["Function unlocked: OpenLvUpHoneyMachine (ID: 5)", "Function unlocked: OpenAutomaticButton (ID: 7)"],
            _infos.Where(line => line.StartsWith("Function unlocked", StringComparison.Ordinal)));

        _infos.Clear();
        Choose(EnumCheat.FinishCurrentSceneGuide);
        Assert.DoesNotContain(_infos, line => line.StartsWith("Function unlocked", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_option_there_is_no_console_and_no_cheat()
    {
        using var plain = new HeadlessGame();
        _game = plain;

        Assert.Null(plain.World.FindFirst<UIDebugConsole>());
        Assert.Throws<InvalidOperationException>(() => GameEntry.Debugger.FireCheat((int)EnumCheat.AddOneBillionCash));
    }

    private void Start(HeadlessOptions? options = null) => _game = HeadlessGame.InLevel((options ?? new()) with
    {
        DebugConsole = true,
        OnLog = (level, message) =>
        {
            if (level == LogLevel.Info)
                _infos.Add(message);
        },
    });

    /// <summary>
    /// Starts a game with lessons of its own: two in chapter 1 and one in chapter 2, with features that they open, one of which
    /// opens with a lesson of chapter 2.
    /// </summary>
    private void StartWithLessons()
    {
        _assets = new AssetsCopy();
        Compile("GuideGroup", "\t1\t1\t\t\t1\t\t1_1\t\t0", "\t2\t1\t\t\t1\t\t1_2\t\t0", "\t3\t2\t\t\t2\t\t1_3\t\t0");
        Compile("DialogueGuidance",
            "\t1\t1\t\tHello!\t\t1\t1", "\t2\t1\t\tThe hives.\t\t2\t1", "\t3\t1\t\tThe pudding plant.\t\t3\t1");
        Compile("Function", line => line.Split('\t') switch
        {
            ["", "5", .. var rest] => string.Join('\t', ["", "5", rest[0], rest[1], rest[2], "ReceiveGuide", "2", "None", "0"]),
            ["", "7", .. var rest] => string.Join('\t', ["", "7", rest[0], rest[1], rest[2], "FinishGuide", "1", "None", "0"]),
            ["", "8", .. var rest] => string.Join('\t', ["", "8", rest[0], rest[1], rest[2], "FinishGuide", "3", "None", "0"]),
            _ => line,
        });
        Start(new() { AssetFolder = _assets.Folder, ResourceMode = ResourceMode.Editor });
    }

    /// <summary>Bakes a table with only these rows.</summary>
    private void Compile(string table, params string[] rows) =>
        Compile(table, line => line.StartsWith('#') ? line : null, rows);

    /// <summary>Bakes a table with its shipped rows changed, or left out where the change gives none, and with these rows added.</summary>
    private void Compile(string table, Func<string, string?> change, params string[] rows)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, $"TableSources/{table}.tsv")).Select(change).OfType<string>()
            .Concat(rows);
        File.WriteAllBytes(_assets!.PathOf($"DataTables/{table}.bytes"), Bake.TableCompiler.Compile($"{table}.tsv", lines));
    }

    /// <summary>Starts in that chapter with its lessons done, so that no lesson waits for a tap of its own.</summary>
    private void SkipLessons(int chapter)
    {
        Start();
        Player.SkipTo(chapter);
        _game.Restart();
        _game.EnterLevel();
    }

    /// <summary>Opens the console on its cheats, taps one, and closes it again.</summary>
    private void Choose(EnumCheat cheat)
    {
        _game.Tap("ConsoleButton");
        _game.Tap("Tab_Cheats");
        _game.Tap(cheat.ToString());
        _game.Tap("ConsoleClose");
        _game.Step(2);
    }
}
