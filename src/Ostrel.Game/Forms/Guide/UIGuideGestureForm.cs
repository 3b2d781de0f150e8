using Ostrel.Data;

namespace Ostrel;

/// <summary>
/// Darkens all but the thing to tap, and points at it. The target is looked up afresh at every step of the game, so the hole follows
/// a resize, a zoom or a redrawn list. The mask stands only while the player can tap the target where the finger points; a step whose
/// target stays out of reach is passed over, so that no lesson can hold the game.
/// </summary>
public sealed class UIGuideGestureForm() : GuideStepForm(GuideStepType.Gesture)
{
    /// <summary>Long enough for the camera to fly to a target, or for a form to open.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>
    /// How long a target may stay out of reach before its step is passed over. The player has done what it asks some other way, or
    /// has gone elsewhere; either way the lesson goes on.
    /// </summary>
    private const float PassOverSeconds = 5;

    private GuideFinger _finger = null!;
    private GameObject _shield = null!;
    private GestureGuidanceData? _gesture;
    private GestureTarget _watched;
    private ScrollView? _heldList;
    private bool isWaitingForOtherForm;
    private float _outOfReachSeconds;
    private Tween? _settling;

    public required GuideHollowOut maskImage { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        var parts = GameObject.Require<UIBehavior>();
        _finger = parts.Require<GuideFinger>("finger_skeleton");
        _shield = parts.Require<Transform>("shield").GameObject;
    }

    protected override void ShowStep(GuideStepData step)
    {
        _gesture = step.GestureData!;
        _outOfReachSeconds = 0;
        Watch(default);
        StandAside();

        // A stray tap in this moment could open a form over the target, or spend what the target costs.
        _shield.SetActive(true);
        _settling?.Kill();
        _settling = World.Tweens.DelayedCall(GameObject, SettleSeconds, Settle);

        var place = GestureTarget.PlaceOf(_gesture);
        isWaitingForOtherForm = place is null;
        if (place is not null)
            CameraControl.Main?.MoveCameraToPoint(place.Value);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (_gesture is null)
            return;

        var found = GestureTarget.Find(_gesture);
        if (isWaitingForOtherForm && found is not null)
            Settle();
        if (_settling is not null)
            return;

        Watch(found ?? default);
        if (found is { } target && TryPointAt(target))
        {
            _outOfReachSeconds = 0;
            return;
        }

        StandAside();
        if (found is { Form: null } inWorld && !IsOnScreen(inWorld.Hole.Center))
            BringIntoView(GestureTarget.PlaceOf(_gesture));
        // Out of sight, the player could not have reached the target either.
        if (World.Screen.CanBeSeen && (_outOfReachSeconds += elapseSeconds) >= PassOverSeconds)
            PassOver();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _gesture = null;
        Watch(default);
        Settle();
        StandAside();
    }

    /// <summary>A task card or a sheet has flown the camera away from the target: the camera goes back.</summary>
    private static void BringIntoView(Vector3? place)
    {
        if (place is { } point && CameraControl.Main is { isMovingToPoint: false } camera)
            camera.MoveCameraToPoint(point);
    }

    private void Settle()
    {
        _settling?.Kill();
        (_settling, isWaitingForOtherForm) = (null, false);
        _shield.SetActive(false);
    }

    private void PassOver()
    {
        Log.Info("Passing over gesture {0}: its target has been out of reach for {1} s.", _gesture!.Id, PassOverSeconds);
        CompleteStep();
    }

    /// <summary>
    /// Opens the hole over the target and points into it, if the player can tap it there. A control's, a building site's or the
    /// cold-storage board's words and price are what the player reads before tapping. A building, and the small coin button over the
    /// honey plant, are pointed at in their middle.
    /// </summary>
    private bool TryPointAt(GestureTarget target)
    {
        maskImage.SetInnerRect(target.Hole);
        if (target.Form is not null
            || _gesture!.TargetType == EnumGestureType.SceneCanvas && target.Button is null
            || _gesture.TargetObject == EnumGestureTargetObject.BuildBillBoard)
            _finger.PointInto(target.Hole);
        else
            _finger.PointAt(target.Hole.Center);

        if (!CanTap(target, _finger.Transform.Position.AsVector2()))
            return false;

        maskImage.GameObject.SetActive(true);
        HoldList(target.Control?.GetInParent<ScrollView>());
        return true;
    }

    /// <summary>
    /// Whether a tap at the point reaches the target and ends the step: the point is in the window, the target is enabled and has a
    /// building or a button to tell of the tap, and no other form covers it there. A control must itself be hit, which a list that has
    /// scrolled it out of its view does not allow.
    /// </summary>
    private bool CanTap(GestureTarget target, Vector2 point)
    {
        if (!IsOnScreen(point) || target is { Building: null, Button: null } || target.Button is { Interactable: false })
            return false;

        var hit = World.Ui.Raycast(point);
        return target.Control is { } control
            ? hit is not null && hit.Transform.IsWithin(control.Transform)
            : hit?.GetInParent<GuiForm>() is null;
    }

    private bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, World.Screen.Size).Contains(point);

    /// <summary>
    /// Leaves the player free to clear the way. A mask without a usable hole would lock the game for good. The finger goes with the
    /// mask, so it never points at what can't be tapped.
    /// </summary>
    private void StandAside()
    {
        maskImage.GameObject.SetActive(false);
        _finger.Hide();
        HoldList(null);
    }

    /// <summary>While the mask stands, the list under the hole keeps still, so that a wheel or a drag there can't carry the target off.</summary>
    private void HoldList(ScrollView? list)
    {
        if (list == _heldList)
            return;
        _heldList?.Enabled = true;
        _heldList = list;
        _heldList?.Enabled = false;
    }

    private void Watch(GestureTarget target)
    {
        _watched.Building?.SetRayHitCallback(null);
        _watched.Button?.Clicked -= CompleteStep;
        _watched = target;
        target.Building?.SetRayHitCallback(CompleteStep);
        target.Button?.Clicked += CompleteStep;
    }
}
