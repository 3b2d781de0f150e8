using Ostrel.Data;
using static Ostrel.EnumGestureTargetObject;

namespace Ostrel;

/// <summary>
/// What a gesture points at, as things stand: where it is on the screen, the control of a form that shows it, and the building or
/// button that takes the tap.
/// </summary>
internal readonly record struct GestureTarget(Rect Hole, EntityBuildingBase? Building, Button? Button, GuiForm? Form, GameObject? Control)
{
    /// <summary>The sizes of holes in the world are given for a window of this height, and grow with it as the world does.</summary>
    private const float ReferenceHeight = 1920;

    private const float BuildingHoleSize = 200;

    private const float BuildingMargin = 24;

    private static EntityProcessingPlant? HoneyPlant => EntityProcessingPlantManager.Instance?.FindPlant((int)EnumMachine.Honey);

    private static EntityColdRepositoryModelManager? ColdStorage => EntityColdRepositoryModelManager.Instance;

    /// <summary>The place in the world that the gesture is about; none when it is about a form.</summary>
    public static Vector3? PlaceOf(GestureGuidanceData gesture) => gesture.TargetType switch
    {
        EnumGestureType.SceneCanvas => gesture.TargetPosition,
        EnumGestureType.SceneEntity => gesture.TargetObject switch
        {
            SpinnerRoom => BeeKeepingManager.SpinnerHousePos,
            Hives => BeeKeepingManager.BeeHousePos,
            HoneyMaker => HoneyPlant?.Transform.Position ?? Vector3.Zero,
            BuildBillBoard => ColdStorage?.Transform.Find("BuildBillBoard/Canvas")?.Position ?? Vector3.Zero,
            _ => Vector3.Zero,
        },
        _ => null,
    };

    /// <summary>None while the control of a form is not shown, or while nothing in the world is there to take the tap.</summary>
    public static GestureTarget? Find(GestureGuidanceData gesture) =>
        PlaceOf(gesture) is { } place ? InWorld(gesture, place) : InForm(gesture);

    private static GestureTarget? InForm(GestureGuidanceData gesture) =>
        Enum.TryParse(gesture.BelongUIForm, out EnumUIForm formId)
        && GameEntry.UI.GetUIForm(formId) is { } form
        && form.GameObject.Get<GestureGuideTool>()?.GetTarget(gesture.Id) is { GameObject.ActiveInHierarchy: true } control
            ? new GestureTarget(control.ScreenRect, null, control.GameObject.Get<Button>(), form, control.GameObject)
            : null;

    /// <summary>A site that has been built, or money that has been collected, is gone: the player has done what the gesture asks.</summary>
    private static GestureTarget? InWorld(GestureGuidanceData gesture, Vector3 place)
    {
        // A button in the world is seen through a hole that fits it as it is drawn, wherever its canvas places it, as a form's
        // control is. The gesture's point is only where the camera looks.
        if (ButtonOf(gesture.TargetObject) is { GameObject.ActiveInHierarchy: true } button)
            return new GestureTarget(Drawn(button.GameObject), null, button, null, button.GameObject);
        if (BuildingOf(gesture.TargetObject) is not { } building)
            return null;
        if (SignOf(gesture.TargetObject, building) is { ActiveInHierarchy: true } sign)
            return new GestureTarget(Drawn(sign), building, null, null, null);

        var world = GameEntry.World;
        bool isLabel = gesture.TargetType == EnumGestureType.SceneCanvas;
        var size = isLabel ? new Vector2(gesture.HollowWidth, gesture.HollowHeight) : new Vector2(BuildingHoleSize);
        size *= world.Screen.Height / ReferenceHeight;
        var camera = world.MainCamera!;
        var hole = (isLabel ? null : Outline(building.GameObject, camera, BuildingMargin * size / BuildingHoleSize))
            ?? new Rect(camera.WorldToScreenPoint(place) - size / 2, size);
        return new GestureTarget(hole, building, null, null, null);
    }

    /// <summary>The box around what is shown of a drawing, its parts that reach past its own rectangle included.</summary>
    private static Rect Drawn(GameObject drawing) => drawing.Transform.SelfAndDescendants()
        .Where(part => part.GameObject.ActiveInHierarchy).OfType<RectTransform>()
        .Select(part => part.ScreenRect).Aggregate((all, part) => all.Union(part));

    /// <summary>What the tap shapes cover on the screen, with a margin, so that the whole of what they stand for shows in the hole.</summary>
    private static Rect? Outline(GameObject building, Camera camera, Vector2 margin)
    {
        var shapes = new List<BoxCollider>();
        building.GetAllInChildren(shapes);
        var corners = shapes.Where(shape => shape.Layer == EntityBuildingBase.Layer)
            .SelectMany(shape => Corners(shape.LocalBounds).Select(corner => Vector3.Transform(corner, shape.Transform.LocalToWorld)))
            .Select(camera.WorldToScreenPoint).ToList();
        return corners.Count == 0
            ? null
            : Rect.Between(corners.Aggregate(Vector2.Min) - margin, corners.Aggregate(Vector2.Max) + margin);
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    private static EntityBuildingBase? BuildingOf(EnumGestureTargetObject target) => target switch
    {
        SpinnerRoom => BeeKeepingManager.Instance?.SpinnerHouse,
        Hives => BeeKeepingManager.Instance?.BeeHouse,
        HoneyMaker => HoneyPlant,
        BuildHoneyMaker => SiteOf(EnumMachine.Honey),
        BuildYogurtMaker => SiteOf(EnumMachine.Yogurt),
        BuildPuddingMaker => SiteOf(EnumMachine.Pudding),
        BuildConeMaker => SiteOf(EnumMachine.Cone),
        BuildCakeMaker => SiteOf(EnumMachine.Cake),
        BuildLemonadeMaker => SiteOf(EnumMachine.Lemonade),
        BuildColdRepository => ColdStorage?.GetEntityColdRepository(EnumEntityColdRepository.HoneyWithYogurt),
        BuildBillBoard => ColdStorage?.Transform.Find("BuildBillBoard") is { GameObject.ActiveInHierarchy: true } ? ColdStorage : null,
        _ => null,
    };

    private static Button? ButtonOf(EnumGestureTargetObject target) =>
        target == HoneyMakerCollectCash ? HoneyPlant?.GameObject.GetInChildren<EntityPlantState>()?.btnCollectMoney : null;

    /// <summary>The sign that a tap reaches its building through: a site's price, or the cold-storage board.</summary>
    private static GameObject? SignOf(EnumGestureTargetObject target, EntityBuildingBase building) => target switch
    {
        BuildBillBoard => ColdStorage?.Transform.Find("BuildBillBoard/Canvas")?.GameObject,
        _ => (building as EntityConstruct)?.Transform.Find("Canvas")?.GameObject,
    };

    private static EntityConstruct? SiteOf(EnumMachine plant) => EntityProcessingPlantManager.Instance?.FindConstruct((int)plant);
}
