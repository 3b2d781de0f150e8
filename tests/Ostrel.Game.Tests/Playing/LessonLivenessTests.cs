using Ostrel.Data;
using Ostrel.Playtest;
using static Ostrel.EnumPreconditionType;

namespace Ostrel.Game.Tests;

/// <summary>No lesson can hold the game: whatever the player does around a lesson, it ends, and what the player did reaches the disk.</summary>
public sealed class LessonLivenessTests : ArrangedGameTest
{
    private const int AutomationLesson = 16;
    private const int HoneyTankLesson = 17;
    private const int HoneyPlant = (int)EnumMachine.Honey;

    /// <summary>A step may take this long, the wait before a target out of reach is passed over included.</summary>
    private const float LongestStepSeconds = 30;

    [Fact]
    public void A_lesson_that_begins_behind_a_sheet_opens_its_feature_only_when_it_shows_and_ends_on_disk()
    {
        // Chapter 1, with plant levels taught and the task that deals the automation task ready to claim.
        StartAfterLessons([11, 12, 13, 14, 15], cash: 400, () =>
        {
            Player.SetPlantLevel(HoneyPlant, 10);
            Player.userData.FinishedTaskList.AddRange(Enumerable.Range(101, 7));
            var jarTask = new TaskInfo(108);
            jarTask.Finish();
            Player.userData.CurrentTaskList.Clear();
            Player.userData.CurrentTaskList.AddRange([jarTask, new TaskInfo(110)]);
        });

        var plant = EntityProcessingPlantManager.Instance!.FindPlant(HoneyPlant)!;
        LookAt(plant);
        Game.Tap(plant.GameObject);
        Game.RunSeconds(1);
        var sheet = GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant)!;
        Game.Tap(Screens.Find(EnumUIForm.UIMainForm)!.ShownPart("finished_btn")!);
        Game.RunSeconds(1);

        Assert.Equal((AutomationLesson, false), (Player.CurrentGuideGroup?.Id, Player.IsInGuide));
        Assert.False(sheet.GameObject.Require<GestureGuideTool>().GetTarget((int)EnumGesture.OpenAutomation)!.GameObject.ActiveInHierarchy);
        Assert.Equal([109, 110], PlayerSave.Read()!.CurrentTaskList.Select(slot => slot.TaskID));

        Game.Tap(Screens.CloseButtonOf(EnumUIForm.UIUpgradePlant));
        FollowLessonUntil(() => Player.CheckGuideFinished(AutomationLesson));

        var saved = PlayerSave.Read()!;
        Assert.True(saved.GuideGroupInfo[AutomationLesson]);
        Assert.True(saved.CurrentLevel.GetPlant(HoneyPlant).IsUnlockAuto);
    }

    [Fact]
    public void Building_the_plant_that_begins_a_lesson_reaches_the_disk()
    {
        const int GradesLesson = 22, Yogurt = (int)EnumMachine.Yogurt;
        Player.ArriveAt(2);
        Restart();
        StartAfterLessons([21], cash: 1_000_000_000);

        var site = EntityProcessingPlantManager.Instance!.FindConstruct(Yogurt)!;
        LookAt(site);
        Game.Tap(site.GameObject);
        Game.RunSeconds(1);

        Assert.Equal(GradesLesson, Player.CurrentGuideGroup?.Id);
        Assert.Equal(LevelPlantState.Build, PlayerSave.Read()!.CurrentLevel.GetPlant(Yogurt).PlantState);
    }

    /// <summary>
    /// The lessons that an event of the game begins, not a state that the save holds. A restart must judge them again from what the
    /// game holds then, since the event that began one is gone with the run.
    /// </summary>
    [Fact]
    public void The_table_of_lessons_that_an_event_begins_holds_every_such_lesson()
    {
        EnumPreconditionType[] events = [OutOfHoney, HoneyTruckUnloaded, DroneReachSpinnerRoom, DroneReachSpinner];
        var guides = GameEntry.Data.GetData<DataGuide>();
        var begunByEvents = guides.GetAllGuideGroupIds()
            .Where(id => guides.GetGuideGroupData(id)!.Preconditions.Any(precondition => events.Contains(precondition.Type)));

        Assert.Equal(LessonsOfAMoment.Select(row => (int)row[0]).Distinct(), begunByEvents);
    }

    public static TheoryData<int, bool> LessonsOfAMoment => new() { { HoneyTankLesson, false }, { HoneyTankLesson, true } };

    /// <summary>
    /// The event comes while a sheet is open, so the lesson's first line waits behind it; then the game is quit, or killed. After the
    /// restart the lesson shows, is tapped through and ends on disk.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonsOfAMoment))]
    public void A_lesson_that_an_event_begins_behind_a_sheet_shows_after_a_restart(int lesson, bool killed)
    {
        Action beginBehindASheet = lesson switch
        {
            HoneyTankLesson => RunTheHoneyPlantDryBehindItsSheet,
            _ => throw new ArgumentOutOfRangeException(nameof(lesson), lesson, "Nothing here begins it."),
        };
        beginBehindASheet();
        Assert.Equal((lesson, false, true), (Player.CurrentGuideGroup?.Id, Player.IsInGuide, Player.currentShowedUIForm is not null));
        Assert.Equal((lesson, 0), (PlayerSave.Read()!.CurrentGuideGroupId, PlayerSave.Read()!.CurrentGuideIndex));
        Game.RunSeconds(1);
        Restart(killed: killed);
        Game.RunUntil(() => Player.IsInGuide, maxSeconds: 20, $"lesson {lesson} to show");
        Assert.Equal((lesson, 0), (Player.CurrentGuideGroup?.Id, Player.userData.CurrentGuideIndex));

        FollowLessonUntil(() => Player.CheckGuideFinished(lesson));
        Assert.True(PlayerSave.Read()!.GuideGroupInfo[lesson]);
    }

    /// <summary>
    /// The automated honey plant has the honey for two boxes, and its sheet is opened while it makes them. Once a lesson has
    /// begun, the player buys a level there.
    /// </summary>
    private void RunTheHoneyPlantDryBehindItsSheet()
    {
        const int Level = 10;
        StartAfterLessons([11, 12, 13, 14, 15, 16], cash: 400, () =>
        {
            Player.SetPlantLevel(HoneyPlant, Level);
            Player.UnlockPlantAuto(HoneyPlant);
            Player.CurrentLevel.CurrentStoragedHoney = 2 * Player.CurrentChapter.GetPlantProduceNeedCount(HoneyPlant, Level);
        });

        var plant = EntityProcessingPlantManager.Instance!.FindPlant(HoneyPlant)!;
        LookAt(plant);
        Game.Tap(plant.GameObject);
        Game.RunUntil(() => Player.CurrentGuideGroup is not null, maxSeconds: 20, "the honey plant to run dry");

        // A level bought meanwhile saves, and the lesson with it.
        Game.Tap(((UIUpgradePlantForm)GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant)!).btnUpgrade.GameObject);
        Game.Step(3);
    }

    /// <summary>
    /// At every gesture of the chapter's lessons the player turns the wheel and drags both ways where the finger points, taps a task
    /// card, and turns the window on its side and back. The target stays put under the finger, and every lesson ends on disk.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_lesson_of_a_chapter_ends_on_disk_whatever_the_player_does_at_its_gestures(int chapter)
    {
        if (chapter > 1)
        {
            Player.ArriveAt(chapter);
            Restart();
        }
        var robot = new Robot(Game);
        var lessons = GameEntry.Data.GetData<DataGuide>().GetGuideGroupsByChapter(chapter).ToArray()
            .Where(lesson => !lesson.Preconditions.Any(precondition => precondition.Type == EnumPreconditionType.OutOfHoney))
            .Select(lesson => lesson.Id).ToList();
        HashSet<(int, int)> upset = [];
        (int, int)? step = null;
        long stepSince = 0;

        robot.PlayUntil(() =>
        {
            (int, int)? now = Player.IsInGuide ? (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex) : null;
            if (now != step)
                (step, stepSince) = (now, Game.StepCount);
            Assert.True(now is null || Game.StepCount - stepSince < GameTime.StepsIn(LongestStepSeconds), $"Step {step} lasts.");

            if (now is { } shown && Lessons.Finger() is not null && upset.Add(shown) && SettledFinger() is { } tip)
                Upset(tip, shown);
            return lessons.All(Player.CheckGuideFinished);
        });

        var saved = PlayerSave.Read()!;
        Assert.All(lessons, lesson => Assert.True(saved.GuideGroupInfo[lesson], $"Lesson {lesson} is not on disk."));
        int gestures = lessons.Sum(lesson =>
            GameEntry.Data.GetData<DataGuide>().GetGuideGroupData(lesson)!.Steps.Count(step => step.StepType == GuideStepType.Gesture));
        Assert.InRange(upset.Count, gestures / 2, gestures);
    }

    /// <summary>Starts the chapter again with those lessons done, none current, the honey plant built and that much cash.</summary>
    private void StartAfterLessons(int[] lessons, int cash, Action? arrange = null)
    {
        foreach (int lesson in lessons)
            Player.userData.GuideGroupInfo[lesson] = true;
        (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex) = (UserData.NoGuide, UserData.NoGuide);
        Player.AddPlant(HoneyPlant);
        arrange?.Invoke();
        Player.userData.RewardItems[EnumRewardItem.Cash] = new BIorF(cash);
        Player.SaveData(forceSave: true);
        Restart();
        Game.RunSeconds(1);
    }

    private void Upset(Vector2 tip, (int Lesson, int Step) step)
    {
        const float Swipe = 300;
        var screen = Game.World.Screen;
        var (up, down) = (tip with { Y = Math.Min(tip.Y + Swipe, screen.Height - 1) }, tip with { Y = Math.Max(tip.Y - Swipe, 0) });
        Action[] moves = [() => Game.Wheel(tip, 3), () => Game.Wheel(tip, -3), () => Game.Drag(tip, up), () => Game.Drag(tip, down), TapATaskCard];
        foreach (var (move, index) in moves.Select((move, index) => (move, index)))
        {
            if (!IsAt(step) || Lessons.Finger() is null)
                return;
            move();
            // A pressed button shrinks and grows back, and the finger with it.
            if (SettledFinger() is { } after && IsAt(step))
                Assert.True(Vector2.Distance(after, tip) < 1, $"At step {step.Step} of lesson {step.Lesson} the target moved off, from {tip} to {after} by move {index}.");
        }

        var (width, height) = (screen.Width, screen.Height);
        screen.Resize(height, width);
        Game.RunSeconds(1);
        screen.Resize(width, height);
    }

    private void TapATaskCard()
    {
        // Where the player sees it: the mask, if it stands, takes the tap.
        if (Screens.Find(EnumUIForm.UIMainForm)?.ShownPart("unfinished_btn") is { } card
            && ((RectTransform)card.Transform).ScreenRect.Center is var point
            && new Rect(Vector2.Zero, Game.World.Screen.Size).Contains(point))
            Game.Tap(point);
    }

    private static bool IsAt((int Lesson, int Step) step) =>
        Player.IsInGuide && (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex) == step;

    /// <summary>Where the finger points once its target has come to rest, as a sheet slides in; null when it has gone.</summary>
    private Vector2? SettledFinger()
    {
        const int StillSteps = 10;
        var (last, still) = (Lessons.Finger(), 0);
        for (int step = 0; step < GameTime.StepsPerSecond * 3 && last is not null && still < StillSteps; step++)
        {
            Game.Step();
            var now = Lessons.Finger();
            (still, last) = (now == last ? still + 1 : 0, now);
        }
        return last;
    }


    private void FollowLessonUntil(Func<bool> isDone)
    {
        var hand = new Hand(Game);
        for (int turn = 0; !isDone(); turn++)
        {
            Assert.InRange(turn, 0, 120);
            hand.Rest();
            Lessons.Follow(hand);
            Game.RunSeconds(1);
        }
    }
}
