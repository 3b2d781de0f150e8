using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The gestures of the shipped lessons at a button drawn in the world: a site's price, the plant's coins, the board.</summary>
public sealed class WorldButtonGestureTests : ArrangedGameTest
{
    private const int HoneySite = 3, CollectCash = 4, ConeSite = 6, ColdStorageBoard = 4012, HoneySiteOfColdStorage = 4015;

    private static readonly int[] s_worldButtons = [HoneySite, CollectCash, ConeSite, ColdStorageBoard, HoneySiteOfColdStorage];

    public static TheoryData<int> WorldButtons => [.. s_worldButtons];

    private static DataGuide Guides => Table<DataGuide>();

    [Fact]
    public void The_table_of_gestures_at_buttons_in_the_world_holds_every_such_gesture_of_the_shipped_lessons()
    {
        EnumGestureTargetObject[] buildings =
            [EnumGestureTargetObject.Hives, EnumGestureTargetObject.SpinnerRoom, EnumGestureTargetObject.HoneyMaker];
        var atButtonsInTheWorld = Guides.GetAllGuideGroupIds()
            .SelectMany(lesson => Guides.GetGuideGroupData(lesson)!.Steps)
            .Select(step => step.GestureData)
            .Where(gesture => gesture is not null && gesture.TargetType != EnumGestureType.UI && !buildings.Contains(gesture.TargetObject))
            .Select(gesture => gesture!.Id);

        Assert.Equal(s_worldButtons.Order(), atButtonsInTheWorld.Order());
    }

    /// <summary>
    /// Once the camera stops, the hole holds the button as it is drawn, in three window shapes, and a tap anywhere on it that the
    /// window shows gets through to it. Then the player taps its icon, which does what the button does and moves the lesson on.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorldButtons))]
    public void The_hole_of_a_gesture_at_a_button_in_the_world_holds_the_button_as_drawn_and_a_tap_on_its_icon_reaches_it(int gesture)
    {
        var (lesson, index) = StepOf(gesture);
        var button = new WorldButton(Guides.GetGuideGroupData(lesson)!.Steps[index].GestureData!.TargetObject);
        Begin(Guides.GetGuideGroupData(lesson)!.Chapter, button.Arrange);
        Game.RunUntil(() => button.Drawing.ActiveInHierarchy, maxSeconds: 30, "the button to show");
        GameEntry.UI.GetUIForm(EnumUIForm.UINewPlantPopForm)?.Close();
        (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex) = (lesson, index);
        Player.StartCurrentGuide();
        Game.RunUntil(() => Lessons.Finger() is not null && !CameraControl.Main!.isMovingToPoint, maxSeconds: 3, "the finger");

        foreach (var (width, height) in new[] { (608, 1080), (1920, 1080), (450, 1050) })
        {
            Game.World.Screen.Resize(width, height);
            Game.Step();
            var (hole, drawn) = (Hole(), button.Drawn);
            Assert.True(Vector2.Distance(drawn.Min, hole.Min) + Vector2.Distance(drawn.Max, hole.Max) < 0.1f,
                $"In a window of {width} x {height} the hole {hole} does not fit the button, drawn at {drawn}.");
            var missed = button.PointsOnIt().Where(IsInWindow).Where(point => !Reaches(point, button.TakesTap)).ToList();
            Assert.True(missed.Count == 0, $"In a window of {width} x {height} a tap at {string.Join(", ", missed.Take(3))} misses it.");
        }

        var cash = Player.GetRewardItemNum(EnumRewardItem.Cash);
        Game.Tap(button.Icon);
        Game.Step(3);
        Assert.True(button.IsDone(cash), "The tap on the icon did not do what the button does.");
        Assert.NotEqual((lesson, index), (Player.userData.CurrentGuideGroupId, Player.userData.CurrentGuideIndex));
    }

    private static (int Lesson, int Index) StepOf(int gesture) => Guides.GetAllGuideGroupIds()
        .SelectMany(lesson => Guides.GetGuideGroupData(lesson)!.Steps.Select((step, index) => (lesson, index, step.GestureData)))
        .Where(step => step.GestureData?.Id == gesture)
        .Select(step => (step.lesson, step.index))
        .Single();

    private static Rect Hole() => GameEntry.UI.GetUIForm(EnumUIForm.UIGuideGestureForm)!.GameObject
        .Require<UIBehavior>().Require<RectTransform>("hollow_btn").ScreenRect;

    private bool IsInWindow(Vector2 point) => new Rect(Vector2.Zero, Game.World.Screen.Size).Contains(point);

    /// <summary>Whether a tap there, through the mask, would land on the object: on a button of the world, or on a tap shape.</summary>
    private bool Reaches(Vector2 point, GameObject target)
    {
        var world = Game.World;
        var ray = world.MainCamera!.ScreenPointToRay(point);
        var hit = world.Ui.Raycast(point)
            ?? world.Physics.Raycast(ray, Camera.ReachBehind + Camera.ReachAhead, EntityBuildingBase.Layer)?.GameObject;
        return hit is not null && hit.Transform.IsWithin(target.Transform);
    }

    /// <summary>A button drawn in the world, as the player sees it, with what takes a tap on it and what the tap does.</summary>
    private sealed class WorldButton(EnumGestureTargetObject target)
    {
        private static EntityPlantState Coins =>
            EntityProcessingPlantManager.Instance!.FindPlant((int)EnumMachine.Honey)!.GameObject.GetInChildren<EntityPlantState>()!;

        private static Transform Board => EntityColdRepositoryModelManager.Instance!.Transform.Require("BuildBillBoard");

        private int PlantId => target == EnumGestureTargetObject.BuildConeMaker ? (int)EnumMachine.Cone : (int)EnumMachine.Honey;

        private EntityConstruct Site => EntityProcessingPlantManager.Instance!.FindConstruct(PlantId)!;

        public GameObject Drawing => target switch
        {
            EnumGestureTargetObject.HoneyMakerCollectCash => Coins.btnCollectMoney.GameObject,
            EnumGestureTargetObject.BuildBillBoard => Board.Require("Canvas").GameObject,
            _ => Site.Transform.Require("Canvas").GameObject,
        };

        public GameObject TakesTap => target switch
        {
            EnumGestureTargetObject.HoneyMakerCollectCash => Coins.btnCollectMoney.GameObject,
            EnumGestureTargetObject.BuildBillBoard => Board.GameObject,
            _ => Site.GameObject,
        };

        /// <summary>The key or the button, and on a site the product's medallion beside it.</summary>
        public IEnumerable<RectTransform> Pieces => Drawing.Get<Canvas>() is null
            ? [(RectTransform)Drawing.Transform]
            : Drawing.Transform.Children.Where(piece => piece.GameObject.ActiveSelf).Cast<RectTransform>();

        public Rect Drawn => Pieces.Select(piece => piece.ScreenRect).Aggregate((all, piece) => all.Union(piece));

        /// <summary>The middle of the last icon on it: the product's on a site, the currency's on a button.</summary>
        public Vector2 Icon => ((RectTransform)Drawing.Transform.SelfAndDescendants()
            .Last(part => part.Name == "Icon" && part.GameObject.ActiveInHierarchy)).ScreenRect.Center;

        /// <summary>The save at the lesson's chapter: rich, with the honey plant at work or the room that the honey plant needs.</summary>
        public void Arrange()
        {
            Player.Enrich();
            if (target == EnumGestureTargetObject.HoneyMakerCollectCash)
            {
                Player.AddPlant((int)EnumMachine.Honey);
                Player.CurrentLevel.CurrentStoragedHoney = 1000;
            }
            else if (target == EnumGestureTargetObject.BuildHoneyMaker && Player.CurrentLevel.CurrentLevel >= 4)
            {
                BuildColdStorage(Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(EnumMachine.Honey));
            }
            Player.SaveData(forceSave: true);
        }

        /// <summary>A grid over each piece, just inside its edges.</summary>
        public IEnumerable<Vector2> PointsOnIt()
        {
            float[] shares = [.. Enumerable.Range(0, 11).Select(step => 0.02f + 0.096f * step)];
            return from piece in Pieces
                   let rect = piece.ScreenRect
                   from x in shares
                   from y in shares
                   select rect.Min + rect.Size * new Vector2(x, y);
        }

        /// <summary>Whether the tap did what the button does: collected, built the area, or built the plant.</summary>
        public bool IsDone(BIorF cashBefore) => target switch
        {
            EnumGestureTargetObject.HoneyMakerCollectCash => Player.GetRewardItemNum(EnumRewardItem.Cash).bi > cashBefore.bi,
            EnumGestureTargetObject.BuildBillBoard => Player.GeneralLevel.IsBuildColdRepository,
            _ => Player.GetLevelPlantData(PlantId)!.PlantLevel > 0,
        };
    }
}
