/*
 * Exercises localization, atlases, skeleton loading, event subscriptions and sound on a game that
 * the base class has brought to its start scene, with Warnings emptied. Each test calls one
 * service directly and steps Game only where a result arrives later. Tests that check what
 * outlasts a run restart the game and enter a level before they look again.
 */
using Ostrel.Data;

namespace Ostrel.Game.Tests;

public sealed class FrameServiceTests : PreloadedGameTest
{
    /// <summary>
    /// A key without a text reads back as itself, so "1 b" means that a was added and b was not.
    /// Language names match by case: "english" is passed over although it has no dic, while
    /// "English" without one is a fault.
    /// </summary>
    [Theory]
    [InlineData("""[{"language":"Portuguese","dic":{"a":"x"}},{"language":"English","dic":{"b":"2"}}]""", "a 2", null)]
    [InlineData("""[{"language":"English","dic":{"a":"1"}},{"language":"English","dic":{"b":"2"}}]""", "1 2", null)]
    [InlineData("""[{"language":"english"}]""", "a b", null)]
    [InlineData("""[{"language":"English","dic":{"a":"1","Game.Name":"x","b":"2"}}]""", "1 b", "Can not add raw string")]
    [InlineData("""[{"language":"English"}]""", "a b", "Can not parse dictionary data")]
    [InlineData("""[{"language":"English","dic":{"a":"1"}}""", "a b", "Can not parse dictionary data")]
    public void A_dictionary_adds_the_current_languages_texts_up_to_its_first_fault(string json, string texts, string? warning)
    {
        var store = GameEntry.Localization;

        Assert.Equal(warning is null, store.ParseData(json));

        Assert.Equal(texts, $"{store.GetString("a")} {store.GetString("b")}");
        // SingleOrDefault throws on a second warning, so this line also proves that the first
        // fault ends the parsing.
        Assert.StartsWith(warning ?? "none", Warnings.SingleOrDefault() ?? "none");
    }

    [Fact]
    public void An_unloaded_atlas_gives_no_sprites_and_can_not_be_requested_again_in_that_run()
    {
        SpriteLoadManage.UnLoadAtlas("UIGeneral");

        Assert.Null(SpriteLoadManage.Sprite(EAtlasName.UIGeneral, "HoneyCoin"));
        Assert.True(SpriteLoadManage.IsPreloadReady);
        Assert.Throws<ArgumentException>(() => SpriteLoadManage.LoadAtlas("UIGeneral"));

        Game.Restart();
        Game.EnterLevel();
        Assert.NotNull(SpriteLoadManage.Sprite(EAtlasName.UIGeneral, "HoneyCoin"));
    }

    [Fact]
    public void Requests_for_one_skeleton_share_a_load_and_are_answered_in_order()
    {
        var data = new SkeletonData();
        GameEntry.Base.Options.Catalog.AddAsset(AssetUtility.GetSkeletonDataAsset("Test"), data);
        var answers = new List<string>();

        // Null means that the data is not there yet; the callback then waits for the load, which
        // needs a step.
        Assert.Null(SkeletonLoadManage.Skeleton("Test", _ => answers.Add("first")));
        SkeletonLoadManage.Skeleton("Test", _ => answers.Add("second"));
        Assert.False(SkeletonLoadManage.IsPreloadReady);
        Game.Step();

        // The data is loaded by now, so the call returns it and runs its callback before
        // returning, with no further step.
        Assert.Same(data, SkeletonLoadManage.Skeleton("Test", _ => answers.Add("at once")));
        Assert.Equal(["first", "second", "at once"], answers);
    }

    [Fact]
    public void A_subscriber_drops_all_its_handlers_and_refuses_to_drop_one_it_does_not_hold()
    {
        var subscriber = EventSubscriber.Create(this);
        subscriber.Subscribe(1, Handle);
        subscriber.Subscribe(2, Handle);

        subscriber.UnSubscribeAll();

        Assert.False(GameEntry.Event.Check(1, Handle) || GameEntry.Event.Check(2, Handle));
        var refusal = Assert.Throws<InvalidOperationException>(() => subscriber.UnSubscribe(2, Handle));
        Assert.Equal("Event '2' not exists specified handler.", refusal.Message);

        // Delegates of the same static method compare equal, so Check would find a handler left
        // behind by the calls above.
        static void Handle(object sender, GameEventArgs e) => Assert.Fail("No event was fired.");
    }

    [Fact]
    public void New_music_stops_the_old_and_None_leaves_it_playing()
    {
        var sound = GameEntry.Sound;
        int first = sound.PlayMusic(EnumSound.BGM_Farm)!.Value;
        Game.Step();

        int second = sound.PlayMusic(EnumSound.BGM_Farm)!.Value;
        // None gives null instead of a serial number and must not count as new music, or the
        // second track would stop too.
        Assert.Null(sound.PlayMusic(EnumSound.None));
        Game.Step();

        Assert.Equal((false, true), (sound.IsPlaying(first), sound.IsPlaying(second)));
    }

    [Fact]
    public void A_groups_volume_is_kept_for_the_next_run_and_an_unknown_group_only_warns()
    {
        string group = GameEntry.Data.GetData<DataSound>().GetAllSoundGroupData()[0].Name;
        Assert.Equal(1, GameEntry.Sound.GetVolume(group));

        GameEntry.Sound.SetVolume(group, 0.25f);
        // The unknown group must leave no setting behind either, which the last assertion checks
        // after the restart.
        GameEntry.Sound.SetVolume("Choir", 0.5f);
        Assert.Equal(["Sound group 'Choir' is invalid."], Warnings);
        Game.Restart();
        Game.EnterLevel();

        Assert.Equal(0.25f, GameEntry.Sound.GetVolume(group));
        Assert.False(GameEntry.Setting.HasSetting("Setting.ChoirVolume"));
    }
}
