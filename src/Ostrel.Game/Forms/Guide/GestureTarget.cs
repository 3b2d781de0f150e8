using Ostrel.Data;
using static Ostrel.EnumGestureTargetObject;

namespace Ostrel;

/// <summary>What a gesture points at, as things stand: where it is on the screen, and the building or button that takes the tap.</summary>
internal readonly record struct GestureTarget(Rect Hole, EntityBuildingBase? Building, Button? Button, GuiForm? Form)
{
    /// <summary>The sizes of holes in the world are given for a window of this height, and grow with it as the world does.</summary>
    private const float ReferenceHeight = 1920;

    private const float BuildingHoleSize = 200;

    /// <summary>The place in the world that the gesture is about; none when it is about a form.</summary>
    public static Vector3? PlaceOf(GestureGuidanceData gesture) => gesture.TargetType switch
    {
        EnumGestureType.SceneCanvas => gesture.TargetPosition,
        EnumGestureType.SceneEntity => gesture.TargetObject switch
        {
            SpinnerRoom => BeeKeepingManager.SpinnerHousePos,
            Hives => BeeKeepingManager.BeeHousePos,
            // JOIN: HoneyMaker => the honey plant's position; BuildBillBoard => the cold-storage manager's "BuildBillBoard/Canvas"
            _ => Vector3.Zero,
        },
        _ => null,
    };

    /// <summary>None while the control of a form is not shown.</summary>
    public static GestureTarget? Find(GestureGuidanceData gesture) =>
        PlaceOf(gesture) is { } place ? InWorld(gesture, place) : InForm(gesture);

    private static GestureTarget? InForm(GestureGuidanceData gesture) =>
        Enum.TryParse(gesture.BelongUIForm, out EnumUIForm formId)
        && GameEntry.UI.GetUIForm(formId) is { } form
        && form.GameObject.Get<GestureGuideTool>()?.GetTarget(gesture.Id) is { GameObject.ActiveInHierarchy: true } control
            ? new GestureTarget(control.ScreenRect, null, control.GameObject.Get<Button>(), form)
            : null;

    private static GestureTarget InWorld(GestureGuidanceData gesture, Vector3 place)
    {
        var world = GameEntry.World;
        bool isLabel = gesture.TargetType == EnumGestureType.SceneCanvas;
        var size = isLabel ? new Vector2(gesture.HollowWidth, gesture.HollowHeight) : new Vector2(BuildingHoleSize);
        size *= world.Screen.Height / ReferenceHeight;
        var hole = new Rect(world.MainCamera!.WorldToScreenPoint(place) - size / 2, size);
        return new GestureTarget(hole, BuildingOf(gesture.TargetObject), ButtonOf(gesture.TargetObject), null);
    }

    private static EntityBuildingBase? BuildingOf(EnumGestureTargetObject target) => target switch
    {
        SpinnerRoom => BeeKeepingManager.Instance?.SpinnerHouse,
        Hives => BeeKeepingManager.Instance?.BeeHouse,
        // JOIN: the honey plant, the construction sites, cold room 1 and the cold-storage manager
        _ => null,
    };

    // JOIN: HoneyMakerCollectCash => the honey plant's collect button
    private static Button? ButtonOf(EnumGestureTargetObject target) => null;
}
