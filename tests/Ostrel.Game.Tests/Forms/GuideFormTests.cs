/*
 * Plays short lessons, written by the tests into the game's tables, and checks the lines, the
 * pointing finger, the mask with its hole and the finished lessons on disk. The constructor adds
 * shared rows; a test adds its own rows and a lesson through Guide, before Play. A lesson is a
 * string of steps parted by "|", each a kind and a row id: 1 is a line of dialogue and 2 a
 * gesture. A gesture on a form gets its control through ListTarget, which needs that form open.
 * Tapping "bg" ends a line and leads to the next step.
 */
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public class GuideFormTests : ScriptedGameTest
{
    /// <summary>
    /// The first three are ids of gesture rows, spliced into lessons as in "2_901". Rich is the id
    /// of a precondition row.
    /// </summary>
    private const int MapButton = 901, MapClose = 902, HoneySite = 903, Rich = 2;

    public GuideFormTests()
    {
        // This line shows in right_text, whereas the first line, 1_1, shows in left_text. Tests
        // use the difference to tell how far a lesson has come.
        Row<DRDialogueGuidance>(4, 1, "", "Buzz!", 0, 2);
        Row<DRGestureGuidance>(MapButton, 2, 0, 3, "", "0,0,0", 0, 0, nameof(EnumUIForm.UIMainForm));
        Row<DRGestureGuidance>(MapClose, 2, 0, 3, "", "0,0,0", 0, 0, nameof(EnumUIForm.UIMapForm));
        // Names a building and a place in the world where the two rows above name a form, so the
        // camera has to fly to it and no ListTarget call is needed.
        Row<DRGestureGuidance>(HoneySite, 2, 0, 2, "BuildHoneyMaker", "68.61,68.8,-59", 300, 150, "");
        Precondition(Rich, EnumPreconditionType.EnoughAutomaticMoney, 1000);
    }

    /// <summary>
    /// Measured on each read, so it follows the hole when the window is resized or the gesture
    /// moves on.
    /// </summary>
    private static Rect Hole => Shown("hollow_btn").Require<RectTransform>().ScreenRect;

    [Fact]
    public void A_lesson_passes_through_every_kind_of_step_and_begins_again_after_a_restart()
    {
        Guide(1, $"1_1|1_4|3_3|3_3|2_{MapButton}|2_{MapClose}|1_1");
        Play();
        Tap("bg");
        // The first line has already been tapped away. The lesson must open on "Hello!" again
        // after the restart and not resume at its second step.
        Game.Restart();
        Play();
        ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");

        Assert.Equal(["Hello!"], Texts("left_text"));
        Tap("bg");
        Assert.Equal(["Buzz!"], Texts("left_text").Concat(Texts("right_text")));
        Tap("bg");
        Assert.Equal(("Buy a bee", "0/1"), (Texts("name_text")[0], Texts("target_value_text")[0]));
        // One tap for each of the two 3_3 steps in the lesson.
        Tap("Btn_Upgrade");
        Tap("Btn_Upgrade");

        // Kept so that the second gesture can be shown to use the same form instance and not a
        // newly opened one.
        var gestureForm = GameEntry.UI.GetUIForm(EnumUIForm.UIGuideGestureForm)!.UIForm;
        Assert.Null(Aim.TryAt(Shown("RequireAndProduceBtn")));
        TapFinger();
        // Can be listed only now, since the map form and its close button exist once the tap above
        // has opened the map.
        ListTarget(EnumUIForm.UIMapForm, MapClose, "close_btn");
        Assert.Same(gestureForm, GameEntry.UI.GetUIForm(EnumUIForm.UIGuideGestureForm)!.UIForm);
        TapFinger();
        Tap("bg");
        Assert.Equal((false, 5, true), (Player.IsInGuide, GameEntry.UI.UIFormsCount(), OnDisk().GuideGroupInfo[1]));
    }

    [Fact]
    public void The_hole_fits_a_control_in_every_window()
    {
        Guide(1, $"1_1|2_{MapButton}");
        Play();
        ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");
        Tap("bg");
        FitsInEveryWindow(() => Shown("level_map_btn").Require<RectTransform>().ScreenRect);
    }

    /// <summary>
    /// Takes a function because the control moves with each resize, so its rectangle has to be
    /// measured again after the step.
    /// </summary>
    private void FitsInEveryWindow(Func<Rect> target)
    {
        foreach (var (width, height) in new[] { (608, 1080), (1920, 1080), (450, 1050) })
        {
            Game.World.Screen.Resize(width, height);
            Game.Step();
            // Adds up how far the two pairs of opposite corners lie apart, which holds both
            // position and size to a tenth of a pixel in total.
            Assert.InRange(Vector2.Distance(target().Min, Hole.Min) + Vector2.Distance(target().Max, Hole.Max), 0, 0.1f);
        }
    }

    [Fact]
    public void The_finger_points_into_a_corner_of_a_control_and_leaves_its_middle_in_view()
    {
        Guide(1, $"1_1|2_{MapButton}");
        Play();
        ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");
        Tap("bg");
        foreach (var (width, height) in new[] { (608, 1080), (1920, 1080) })
        {
            Game.World.Screen.Resize(width, height);
            Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 1);
            Game.Step();
            var tip = Shown("finger_skeleton").Transform.Position.AsVector2();
            Assert.True(Hole.Contains(tip), $"{tip} lies outside {Hole}");
            // Half the diagonal is the distance from centre to corner. In a hole of 100 by 100 the
            // diagonal is about 141, so the tip must lie between 28 and 71 from the centre: off
            // the middle, yet no farther than a corner.
            Assert.InRange(Vector2.Distance(tip, Hole.Center), Hole.Size.Length() / 5, Hole.Size.Length() / 2);
        }
    }

    [Fact]
    public void No_tap_gets_through_while_the_camera_flies_and_then_only_the_one_on_the_building()
    {
        PointAtTheHoneySite();
        // The helper returns just after the tap that starts the flight, so the camera is still on
        // its way here and the map button must be out of reach.
        Assert.Null(Aim.TryAt(Shown("level_map_btn")));

        // Waits for the finger, which shows once the flight is over. The tap then goes through to
        // the site and builds the plant, as the plant level of 1 shows.
        TapFinger();
        Assert.True(Player.CheckGuideFinished(1));
        Assert.Equal(1, Player.GetLevelPlantData(1)!.PlantLevel);
    }

    [Theory]
    [InlineData(EnumGestureTargetObject.Hives)]
    [InlineData(EnumGestureTargetObject.SpinnerRoom)]
    [InlineData(EnumGestureTargetObject.HoneyMaker)]
    public void A_tap_on_the_finger_reaches_the_building(EnumGestureTargetObject building)
    {
        Row<DRGestureGuidance>(5, 2, 0, 1, building, "0,0,0", 0, 0, "");
        Guide(1, "1_1|2_5", chapter: 4);
        Feature(EnumFunction.OpenLvUpHoneyMachine, "EnterChapter", 1);
        Play(chapter: 4);
        Player.AddPlant(1);
        Game.RunSeconds(1);
        // The added plant may bring up a form that would cover the building, so it is closed
        // before the gesture begins; the second before this gives it time to open.
        GameEntry.UI.GetUIForm(EnumUIForm.UINewPlantPopForm)?.Close();
        Tap("bg");
        Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 1);
        // The last arm stands for the honey maker. A further building in the test data needs its
        // own arm, or it would be checked against the honey plant.
        var shown = building switch
        {
            EnumGestureTargetObject.Hives => BeeKeepingManager.Instance!.BeeHouse!.GameObject,
            EnumGestureTargetObject.SpinnerRoom => BeeKeepingManager.Instance!.SpinnerHouse!.GameObject,
            _ => EntityProcessingPlantManager.Instance!.FindPlant((int)EnumMachine.Honey)!.GameObject,
        };
        Assert.All(TapShapes(shown), Assert.True);
        TapFinger();
        Assert.True(Player.CheckGuideFinished(1));
    }

    /// <summary>Whether each corner of each of the tap shapes shows in the hole.</summary>
    private IEnumerable<bool> TapShapes(GameObject building)
    {
        var shapes = new List<BoxCollider>();
        building.GetAllInChildren(shapes);
        // For a box from (0,0,0) to (2,1,1) the points are (0,0,0), (2,1,1), (2,0,0) and (0,1,1),
        // each taken to the world and then to the screen. The query runs when it is enumerated, so
        // it sees the hole and the camera as they are then.
        return from shape in shapes
               where shape.Layer == EntityBuildingBase.Layer
               let box = shape.LocalBounds
               from corner in new[] { box.Min, box.Max, box.Min with { X = box.Max.X }, box.Max with { X = box.Min.X } }
               select Hole.Contains(Game.World.MainCamera!.WorldToScreenPoint(Vector3.Transform(corner, shape.Transform.LocalToWorld)));
    }

    [Fact]
    public void The_mask_stands_aside_while_its_target_is_covered_or_disabled()
    {
        Guide(1, $"1_1|2_{MapButton}");
        Play();
        ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");
        Tap("bg");

        GameEntry.UI.OpenUIForm(EnumUIForm.UIChapterInfoPopForm);
        Game.Step(2);
        Assert.False(IsShown("finger_skeleton"));
        // Closes the covering form, after which the mask must return by itself; the lesson has not
        // moved on.
        Tap("close_btn");
        Assert.True(IsShown("mask"));

        Shown("level_map_btn").Require<Button>().Interactable = false;
        Game.Step();
        Assert.False(IsShown("mask"));
    }

    [Fact]
    public void When_the_camera_is_flown_away_from_a_target_in_the_world_it_flies_back()
    {
        PointAtTheHoneySite();
        Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 2);

        // As a task card does, while the gesture stood aside.
        CameraControl.Main!.MoveCameraToPoint(new Vector3(-40, 68, 40));
        // The finger has to be seen to go first. Without this wait, the next one would be met at
        // once by the finger still showing from before.
        Game.RunUntil(() => !IsShown("finger_skeleton"), maxSeconds: 2);
        Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 4);

        TapFinger();
        Assert.True(Player.CheckGuideFinished(1));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("covered by another form")]
    [InlineData("built by another way")]
    [InlineData("nothing in the world")]
    public void A_gesture_whose_target_stays_out_of_reach_is_passed_over_and_the_lesson_ends_on_disk(string how)
    {
        const int Nowhere = 904;
        // Has the place of the honey site but no target name, so the camera has somewhere to go
        // and finds nothing there to point at.
        Row<DRGestureGuidance>(Nowhere, 2, 0, 2, "", "68.61,68.8,-59", 300, 150, "");
        Feature(EnumFunction.BuildHoneyMachine, "EnterChapter", 1);
        int gesture = how switch { "built by another way" => HoneySite, "nothing in the world" => Nowhere, _ => MapButton };
        Guide(1, $"1_1|2_{gesture}|1_4");
        Play();
        ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");
        var button = Shown("level_map_btn");
        // The obstacle is set up while the first line still shows, so the gesture is out of reach
        // from its start. "nothing in the world" needs no case, as its gesture row has no target
        // to begin with.
        switch (how)
        {
            case "disabled":
                button.Require<Button>().Interactable = false;
                break;
            case "hidden":
                button.SetActive(false);
                break;
            case "covered by another form":
                GameEntry.UI.OpenUIForm(EnumUIForm.UIChapterInfoPopForm);
                break;
            case "built by another way":
                Player.AddPlant((int)EnumMachine.Honey);
                break;
        }
        Tap("bg");

        // right_text belongs to the step after the gesture, so its showing means that the gesture
        // was given up within the eight seconds.
        Game.RunUntil(() => IsShown("right_text"), maxSeconds: 8);
        Assert.False(IsShown("mask"));
        Tap("bg");
        Assert.True(OnDisk().GuideGroupInfo[1]);
    }

    /// <summary>
    /// The amount spent is zero or negative, because it is handed to Give. With -500, half of the
    /// 1000 goes and the lesson's condition no longer holds; giving 500 back restores it.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-500, true, true)]
    [InlineData(-500, false, false)]
    public void A_lesson_waits_for_the_open_form_and_then_for_its_moment_to_come_back(int spent, bool earnsBack, bool isTaught)
    {
        Guide(1, preconditions: $"{Rich}");
        Play();
        Tap("level_map_btn");
        Give(EnumRewardItem.Cash, 1000);
        Game.RunSeconds(1);
        Assert.False(IsShown("left_text") || Player.IsInGuide);

        Give(EnumRewardItem.Cash, spent);
        Tap("close_btn");
        // Short enough that the lesson is still waiting when the cash comes back. Together with
        // the 25 seconds below it makes 35, by which time a lesson whose moment stayed away has
        // been given up.
        Game.RunSeconds(10);
        if (earnsBack)
            Give(EnumRewardItem.Cash, -spent);
        Game.RunSeconds(25);

        // A lesson given up is recorded as finished without its line having shown. A taught one
        // still shows its line, not yet tapped, and so is not recorded.
        Assert.Equal((isTaught, isTaught, !isTaught), (IsShown("left_text"), Player.IsInGuide, OnDisk().GuideGroupInfo[1]));
    }

    /// <summary>
    /// A gesture whose target is out of reach, and a first line whose moment has gone, wait a minute while the window is out of
    /// sight: minimised, which some systems tell by a flag and others by a size of nothing. Back in sight, they wait as before.
    /// </summary>
    [Theory]
    [InlineData("minimised", "a gesture out of reach")]
    [InlineData("without size", "a gesture out of reach")]
    [InlineData("minimised", "a first line")]
    [InlineData("without size", "a first line")]
    public void No_lesson_step_is_passed_over_while_the_window_is_out_of_sight(string window, string step)
    {
        bool isGesture = step == "a gesture out of reach";
        Guide(1, isGesture ? $"1_1|2_{MapButton}|1_4" : "1_1", preconditions: isGesture ? "1" : $"{Rich}");
        Play();
        if (isGesture)
        {
            ListTarget(EnumUIForm.UIMainForm, MapButton, "level_map_btn");
            Shown("level_map_btn").Require<Button>().Interactable = false;
            Tap("bg");
        }
        else
        {
            // Behind the map the lesson begins, and the cash that began it is spent before the line can show.
            Tap("level_map_btn");
            Give(EnumRewardItem.Cash, 1000);
            Give(EnumRewardItem.Cash, -500);
            Tap("close_btn");
        }
        // Holds the lesson, the step and whether the player is in it, so that even a move of one
        // step while out of sight would be noticed.
        var waiting = (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex, Player.IsInGuide);

        var screen = Game.World.Screen;
        var (width, height) = (screen.Width, screen.Height);
        if (window == "minimised")
            screen.IsWindowOutOfSight = true;
        else
            screen.Resize(0, 0);
        // Well beyond the 8 and 35 seconds that are enough, in sight, for the gesture and the line
        // to be given up.
        Game.RunSeconds(60);
        Assert.Equal(waiting, (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex, Player.IsInGuide));
        Assert.False(OnDisk().GuideGroupInfo[1]);

        // Undoes both ways of hiding the window, whichever was used; the other assignment just
        // repeats the present value.
        screen.IsWindowOutOfSight = false;
        screen.Resize(width, height);
        Game.RunSeconds(isGesture ? 8 : 35);
        // After a gesture is given up the lesson goes on to its last line and is not yet finished.
        // A given-up first line leaves nothing to show, and the lesson is recorded as finished.
        Assert.Equal(isGesture, IsShown("right_text"));
        Assert.Equal(!isGesture, OnDisk().GuideGroupInfo[1]);
    }

    /// <summary>
    /// No lesson of the shipped tables waits for the honey truck. One that does begins as the truck leaves the honey storage while
    /// the map is open; then the game is quit, or killed. After the restart its line shows, and the lesson ends on disk.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lesson_that_the_honey_truck_begins_behind_a_form_shows_after_a_restart(bool killed)
    {
        const int Unloaded = 3;
        Precondition(Unloaded, EnumPreconditionType.HoneyTruckUnloaded);
        Guide(1, preconditions: $"{Unloaded}");
        Play();
        for (int bee = 0; bee < 3; bee++)
            Player.BeeHiveLevelUp();
        Player.SpinnerLevelUp();
        Player.HoneyWorkerLevelUp();
        // Opened before the truck unloads, so that the lesson begins behind a form and its line
        // cannot show yet.
        Tap("level_map_btn");
        Game.RunUntil(() => Player.CurrentGuideGroup is not null, maxSeconds: 300, "the honey truck to unload");
        Game.RunSeconds(10);
        // A killed game leaves no more than what is on disk, so the begun lesson must already be
        // saved before the restart.
        Assert.Equal((1, false, true), (OnDisk().CurrentGuideGroupId, Player.IsInGuide, IsOpen(EnumUIForm.UIMapForm)));

        Game.Restart(killed: killed);
        Play();
        Game.RunUntil(() => IsShown("left_text"), maxSeconds: 20, "the lesson's line");
        Tap("bg");
        Assert.True(OnDisk().GuideGroupInfo[1]);
    }

    /// <summary>Plays a lesson whose one gesture points at the honey plant's site, up to that gesture.</summary>
    private void PointAtTheHoneySite()
    {
        Guide(1, $"1_1|2_{HoneySite}");
        Feature(EnumFunction.BuildHoneyMachine, "EnterChapter", 1);
        Play();
        // Ends the line and sets the camera flying. The caller gets control back during the
        // flight, before the finger shows.
        Tap("bg");
    }

    private static void ListTarget(EnumUIForm form, int gestureId, string name) =>
        GameEntry.UI.GetUIForm(form)!.GameObject.Require<GestureGuideTool>()
            .SetDynamicTargetRect(gestureId, Shown(name).Require<RectTransform>());

    private void TapFinger()
    {
        Game.RunUntil(() => IsShown("finger_skeleton"), maxSeconds: 1);
        // Taps where the finger points, not a control chosen by name, so a finger in the wrong
        // place makes the calling test fail.
        Game.Tap(Shown("finger_skeleton").Transform.Position.AsVector2());
        Game.Step(3);
    }
}
