/*
 * Checks how the game starts, changes scene, fails and quits, by running a HeadlessGame step by
 * step and reading the state of GameEntry. The boot goes through a chain of procedures, and
 * FollowProcedures steps the game to the level while it records their names. The preload waits
 * until the agreement is accepted, so tests that boot without InLevel or EnterLevel first set that
 * flag in the settings. Tests of bad files run on an AssetsCopy, given to the game as its asset
 * folder.
 */
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class BootTests
{
    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    [Theory]
    [InlineData(ResourceMode.Package, "Launch Splash InitResources Preload LoadingScene Level", "en-us")]
    [InlineData(ResourceMode.Editor, "Launch Splash Preload LoadingScene Level", null)]
    public void Each_resource_mode_takes_its_own_way_into_the_valley(ResourceMode mode, string way, string? variant)
    {
        using var game = new HeadlessGame(new() { ResourceMode = mode });
        GameEntry.Setting.SetBool(Constant.Setting.Agreement, true);

        Assert.Equal(way, FollowProcedures(game));
        Assert.Equal(variant, GameEntry.Resource.CurrentVariant);
        Assert.Equal("1.0.0", GameEntry.BuiltinData.BuildInfo?.GameVersion);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_preload_waits_for_the_agreement_on_the_first_run_only()
    {
        using var game = new HeadlessGame();
        // Ten seconds are far more than the boot takes once accepted, so only the missing
        // agreement can hold it here.
        game.RunSeconds(10);
        Assert.IsType<ProcedurePreload>(GameEntry.Procedure.CurrentProcedure);

        long acceptedAt = game.StepCount;
        game.EnterLevel();
        Assert.InRange((game.StepCount - acceptedAt) * GameTime.StepSeconds, 2.5f, 2.8f);

        game.Restart();
        // No call accepts the agreement here, so the level is reached in time only if the first
        // run's acceptance was kept.
        game.RunUntil(() => game.IsInLevel, maxSeconds: 2.8f);
    }

    [Theory]
    [InlineData("DataTables/Chapter.bytes", true)]
    [InlineData("DataTables/Chapter.bytes", false)]
    [InlineData("Res/Atlas/UIMap.atlas", true)]
    [InlineData("Res/Atlas/UIGeneral.atlas", false)]
    [InlineData("Configs/DefaultConfig.txt", false)]
    [InlineData("Localization/English/Dictionaries/Default.json", true)]
    [InlineData("ResourceList.json", false)]
    public void A_missing_or_emptied_file_stops_the_boot_with_an_error_that_names_it(string file, bool isMissing)
    {
        // Declared before the game, so that it is disposed after it: the folder is deleted only
        // when the game is done with it.
        using var assets = new AssetsCopy();
        if (isMissing)
            File.Delete(assets.PathOf(file));
        else
            File.WriteAllBytes(assets.PathOf(file), []);
        using var game = new HeadlessGame(new() { AssetFolder = assets.Folder });
        // With the agreement given, an unharmed boot would be in the level within 2.8 seconds, so
        // after the five below only the damaged file can have kept it out.
        GameEntry.Setting.SetBool(Constant.Setting.Agreement, true);

        game.RunSeconds(5);

        Assert.False(game.IsInLevel);
        Assert.Contains(file, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("Configs/BuildInfo.json")]
    [InlineData("Localization/Builtin.json")]
    [InlineData("Pages/Terms.html")]
    public void A_damaged_file_that_the_game_can_do_without_is_named_too(string file)
    {
        using var assets = new AssetsCopy();
        File.WriteAllText(assets.PathOf(file), "{");

        using var game = HeadlessGame.InLevel(new() { AssetFolder = assets.Folder });

        Assert.Contains(game.Errors, error => error.Contains(file, StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_change_closes_the_forms_and_returns_to_a_fresh_valley_after_three_seconds()
    {
        using var game = HeadlessGame.InLevel();
        var valley = game.World.FindFirst<LevelManager>()!;
        GameEntry.UI.OpenUIForm(EnumUIForm.UIItemsFlyForm);

        GameEntry.Event.Fire(this, ChangeSceneEventArgs.Create((int)EnumScene.LoadingScene));
        game.RunUntil(() => GameEntry.Procedure.CurrentProcedure is ProcedureLoading);
        Assert.True(valley.GameObject.IsDestroyed);
        // The fly form opened above and the valley's entities must be gone as soon as the loading
        // procedure is seen.
        Assert.Equal((0, 0), (GameEntry.UI.UIFormCount, GameEntry.Entity.EntityCount));

        long loadingSince = game.StepCount;
        Assert.Equal("Loading LoadingScene Level", FollowProcedures(game));
        Assert.InRange((game.StepCount - loadingSince) * GameTime.StepSeconds, 3, 3.1f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_level_without_its_manager_logs_an_error_and_can_still_be_left()
    {
        using var game = new HeadlessGame();
        // The object has only the name of a manager and no such component, so entering the level
        // logs the one error expected below.
        game.World.Spawn(new GameObject("LevelManager"));

        game.EnterLevel();
        game.Restart();

        Assert.Equal(["Can not find LevelPathManager instance in scene"], game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_saves_the_player_unless_an_exception_has_ended_the_run(bool crashes)
    {
        using var game = HeadlessGame.InLevel();
        // Quitting during a lesson saves nothing, so that the lesson begins again as it began.
        Player.FinishCurrentGuideGroup();
        var saved = Player.GetRewardItemNum(EnumRewardItem.HoneyCoin).bi;
        Player.AddRewardItem(EnumRewardItem.HoneyCoin, new BIorF(7));
        if (crashes)
        {
            // The exception is thrown by a callback without delay inside the game's own step, and
            // Step passes it on to the test.
            game.World.Tweens.DelayedCall(GameEntry.UI.Root, 0, () => throw new DivideByZeroException());
            Assert.Throws<DivideByZeroException>(() => game.Step(2));
        }

        game.Restart();
        game.EnterLevel();

        // With 50 coins at first, a normal quit gives 57 and a crash 50.
        Assert.Equal(crashes ? saved : saved + 7, Player.GetRewardItemNum(EnumRewardItem.HoneyCoin).bi);
    }

    /// <summary>Steps into the level, and gives the procedures on the way.</summary>
    private static string FollowProcedures(HeadlessGame game)
    {
        var seen = new List<string>();
        game.RunUntil(() =>
        {
            // ProcedurePreload becomes Preload. A name is added only when it differs from the
            // last, and before the level is checked, so the list ends with Level.
            string name = GameEntry.Procedure.CurrentProcedure!.GetType().Name["Procedure".Length..];
            if (seen.LastOrDefault() != name)
                seen.Add(name);
            return game.IsInLevel;
        });
        return string.Join(' ', seen);
    }
}
