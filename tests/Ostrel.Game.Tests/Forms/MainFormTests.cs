/*
 * Plays the main form in a headless game: its task cards, the button to the next chapter, the
 * feature buttons, the honey balance panel and the pointing finger, then its layout in windows of
 * several shapes. Tests write tasks and features into the tables first, call Play, and change the
 * player's holdings or tap controls by name. A step after a change lets the form catch up before
 * its labels are read. The two layout tests resize the window and compare screen rectangles
 * instead of tapping.
 */
using Ostrel.Playtest;
using static Ostrel.EnumRewardItem;

namespace Ostrel.Game.Tests;

public class MainFormTests : ScriptedGameTest
{
    [Fact]
    public void A_task_counts_up_and_its_claim_flies_coins_to_the_bar_and_deals_the_next()
    {
        // The last two parts of the reward are the 12 honey coins and 2 bee coins that the bar
        // shows at the end.
        Task(1, EnumTaskType.Collect, "Cash", target: "40", reward: "0|12|2");
        Task(2, EnumTaskType.LevelUp, "Bee", target: "9");
        Task(3, EnumTaskType.LevelUp, "Spinner", target: "3");
        Play();

        Give(Cash, 10);
        Game.Step();
        Assert.Equal(("10/40", 0.25f), (Texts("progress_text")[0], Shown("task_progress").Require<Slider>().Value));

        Give(Cash, 30);
        Game.Step();
        Tap("finished_btn");
        Assert.Equal(["Task 3", "Task 2"], Texts("task_desc"));
        // The coins in flight do not match the amounts one for one: 12 honey coins fly as five and
        // 2 bee coins as two.
        Assert.Equal(5 + 2, AllShown("Coin").Count());
        // The player owns the 12 at once, while the label stays at 0 until the coins arrive. A
        // claim is therefore not lost if the flight is cut short.
        Assert.Equal((12, "0"), (Held(HoneyCoin), Texts("honey_coin_num_text")[0]));
        Assert.Equal([1], OnDisk().FinishedTaskList);

        Game.RunUntil(() => !IsShown("Coin"), maxSeconds: 2);
        Game.Step();
        Assert.Equal(("12", "2"), (Texts("honey_coin_num_text")[0], Texts("bee_coin_num_text")[0]));
    }

    [Fact]
    public void After_the_last_task_the_next_chapter_is_shown_on_the_map_until_it_can_be_bought()
    {
        Task(1, EnumTaskType.Collect, "Cash");
        Play();
        Give(Cash, 1);
        Game.Step();
        Tap("finished_btn");
        Assert.False(IsShown("task"));

        // The price is not yet held, so the tap must open the map and leave the chapter at 1. Once
        // it is held, the same button buys.
        Tap("next_chapter_btn");
        Assert.Equal((1, true), (Chapter, IsOpen(EnumUIForm.UIMapForm)));
        Tap("close_btn");

        GivePriceOfNextChapter();
        Game.Step();
        Assert.Equal("next_chapter_ready", Shown("next_chapter_btn").Require<Image>().Sprite!.Name);
        // Aimed once and tapped twice at the same point, as in a hurried double tap. The second
        // tap must neither buy another chapter nor open the map, which the checks on chapter and
        // map below cover.
        var button = Aim.At(Shown("next_chapter_btn"));
        Game.Tap(button);
        Game.Tap(button);
        AwaitNextLevel();
        Assert.Equal((2, 0), (Chapter, Held(DailyPoint)));
        Assert.Equal([Player.CurrentChapter.Name], Texts("level_title_text"));
        Assert.False(IsOpen(EnumUIForm.UIMapForm));
    }

    [Fact]
    public void The_last_chapter_ends_with_nothing_to_buy()
    {
        Task(1, EnumTaskType.Collect, "Cash", chapter: 6);
        Play(chapter: 6);
        Give(Cash, 1);
        Game.Step();
        Tap("finished_btn");
        Assert.Equal((true, false), (IsShown("valley_complete"), IsShown("cash_cost_text")));

        Tap("next_chapter_btn");
        Assert.Equal((true, false, false), (IsShown("map_2"), IsShown("build_btn"), IsShown("detail_btn")));
    }

    [Fact]
    public void A_feature_enables_its_button_as_it_opens()
    {
        Task(1, EnumTaskType.Collect, "Cash");
        Task(2, EnumTaskType.LevelUp, "Bee", target: "9");
        Task(3, EnumTaskType.LevelUp, "Bee", target: "9");
        // The feature opens on receiving task 3, which is dealt when the claim of task 1 frees a
        // place. Task 2 has a target of 9 so that it stays unfinished meanwhile.
        Feature(EnumFunction.OpenOrderUI, "ReceiveTask", 3);
        Play();
        Assert.Empty(Enabled());

        Give(Cash, 1);
        Game.Step();
        Tap("finished_btn");
        Assert.Equal(["order_btn"], Enabled());

        // Reads the buttons anew on each call, so the same helper serves before and after the
        // claim.
        static IEnumerable<string> Enabled() =>
            Shown("bottom").Transform.Children.Where(key => key.GameObject.Require<Button>().Interactable).Select(key => key.Name);
    }

    [Fact]
    public void The_honey_balance_follows_bees_and_plants_and_folds_back_from_half_way()
    {
        Play();
        var (produce, panel) = (Shown("Text_Produce").Require<RichText>(), Shown("TweenRoot").Transform);
        var form = (UIMainForm)GameEntry.UI.GetUIForm(EnumUIForm.UIMainForm)!;
        Assert.Equal(("Produce: 0 lbs/min", form.HoneyProduceNotEnoughColor), (produce.Text, produce.Color));

        Player.AddPlant(1);
        Game.Step(3);
        Tap("Btn_Confirm");
        for (int bee = 0; bee < 8; bee++)
            Player.BeeHiveLevelUp();
        // The panel is still unfolding when its scale is checked below, so the second tap catches
        // it between 0.1 and 0.9 and must turn it back to 0 from there.
        Tap("RequireAndProduceBtn");
        Assert.Equal([$"Require: {Player.GetTempPlantData(1).CostProductPerMinute} lbs/min"], Texts("Text_Require"));
        Assert.Equal(form.HoneyProduceEnoughColor, produce.Color);
        Assert.InRange(panel.LocalScale.X, 0.1f, 0.9f);

        Tap("RequireAndProduceBtn");
        Game.RunSeconds(1);
        Assert.Equal(0, panel.LocalScale.X);
    }

    [Fact]
    public void A_tap_on_a_task_points_at_its_place_until_the_next_press()
    {
        Row<DRTask>(1, "", "", (int)EnumTaskType.Build, "Build", 1, Always, "HoneyMaker", 1, "0|0|0", 2, "68.5,67.8,-59");
        Play();
        Tap("unfinished_btn");
        Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 1);
        // Worked out after the finger shows, because the camera may have moved to the place by
        // then and the same point in the world falls elsewhere on the screen.
        var place = Game.World.MainCamera!.WorldToScreenPoint(new Vector3(68.5f, 67.8f, -59));
        Assert.InRange(Vector2.Distance(place, Shown("finger_skeleton").Transform.Position.AsVector2()), 0, 1);

        // A press without a release is enough to put the finger away.
        Game.Press(place);
        Assert.False(IsShown("finger_skeleton"));
    }

    [Fact]
    public void A_task_about_a_lot_that_is_still_bare_points_at_the_site_on_the_way_to_it()
    {
        var (honeySlot, yogurtSlot) = (EntityDataProcessingPlantManager.PlantInitPos[0], EntityDataProcessingPlantManager.PlantInitPos[1]);
        // The task's place is the yogurt lot, but that lot is still bare. The finger must go to
        // the honey slot until the honey plant stands, and to the yogurt slot after that.
        Row<DRTask>(1, "", "", (int)EnumTaskType.Build, "Build", 1, Always, "YogurtMaker", 1, "0|0|0", 2, "92.48,67.8,-59");
        Play();
        Assert.Equal(Ostrel.Data.LevelPlantState.Foundation, Player.GetLevelPlantData(2)!.PlantState);
        Assert.Equal(honeySlot, PointedAt());

        Player.AddPlant(1);
        Game.Step(3);
        Tap("Btn_Confirm");
        Assert.Equal(yogurtSlot, PointedAt());

        Vector3 PointedAt()
        {
            Tap("unfinished_btn");
            Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 2);
            var finger = Shown("finger_skeleton").Transform.Position.AsVector2();
            // Puts the finger away again, so that the next call waits for a new one and does not
            // read the old position.
            Game.Press(finger);
            Game.Release(finger);
            Game.Step();
            // Gives the slot whose point on the screen lies nearest to the finger, so the result
            // can be compared exactly although the finger may be a little off.
            return EntityDataProcessingPlantManager.PlantInitPos.MinBy(
                slot => Vector2.Distance(Game.World.MainCamera!.WorldToScreenPoint(slot), finger));
        }
    }

    [Theory]
    [InlineData(547, 972)]
    [InlineData(450, 1050)]
    [InlineData(1680, 720)]
    public void The_currency_bar_and_the_header_stay_whole_in_a_window_of_any_shape(int width, int height)
    {
        Play();
        Game.World.Screen.Resize(width, height);
        Game.Step();

        var bar = GameEntry.UI.GetUIForm(EnumUIForm.UITopRewardsForm)!.Transform;
        var header = GameEntry.UI.GetUIForm(EnumUIForm.UIMainForm)!.GameObject.Require<UIBehavior>().FindTransform("Header")!;
        // Takes in all parts with a rectangle, with no filter for shown or drawn ones, unlike the
        // label test below. Half a pixel is allowed at each edge for rounding.
        foreach (var part in bar.SelfAndDescendants().Concat(header.SelfAndDescendants()).OfType<RectTransform>())
        {
            var (min, max) = (part.ScreenRect.Min, part.ScreenRect.Max);
            Assert.True(
                min.X > -0.5f && min.Y > -0.5f && max.X < width + 0.5f && max.Y < height + 0.5f,
                $"'{part.Name}' at {part.ScreenRect} sticks out of the window.");
        }
    }

    [Theory]
    [InlineData(547, 972)]
    [InlineData(594, 1056)]
    [InlineData(810, 1080)]
    [InlineData(1080, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(1680, 720)]
    public void No_label_in_the_valley_lies_under_the_currency_bar_or_the_header_in_the_start_view(int width, int height)
    {
        Play();
        Game.World.Screen.Resize(width, height);
        Game.Step();

        var header = GameEntry.UI.GetUIForm(EnumUIForm.UIMainForm)!.GameObject.Require<UIBehavior>().FindTransform("Header")!;
        // Counts only active parts with an image as covers, since a bare container may span a wide
        // area without hiding anything.
        var covers = GameEntry.UI.GetUIForm(EnumUIForm.UITopRewardsForm)!.Transform.SelfAndDescendants().Concat(header.SelfAndDescendants())
            .Where(part => part.GameObject.ActiveInHierarchy && part.GameObject.Get<Image>() is not null).OfType<RectTransform>().ToList();
        var labels = GameEntry.World.Roots.SelectMany(root => root.Transform.SelfAndDescendants())
            .Where(part => part.GameObject.ActiveInHierarchy && part.GameObject.Get<Canvas>() is { InWorld: true }).OfType<RectTransform>();
        foreach (var label in labels)
        {
            // Both sides of the overlap must be above zero, so a label that merely touches the bar
            // passes: one ending at 100 where the bar begins at 100 overlaps by 0.
            var cover = covers.FirstOrDefault(part => label.ScreenRect.Intersect(part.ScreenRect) is { Width: > 0, Height: > 0 });
            Assert.True(cover is null, $"The label '{label.Parent?.Name}/{label.Name}' lies under '{cover?.Name}'.");
        }
    }
}
