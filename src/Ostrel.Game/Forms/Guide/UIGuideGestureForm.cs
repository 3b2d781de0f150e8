using Ostrel.Data;

namespace Ostrel;

/// <summary>
/// Darkens all but the thing to tap, and points at it. The target is looked up afresh at every step of the game, so the hole follows
/// a resize, a zoom or a redrawn list.
/// </summary>
public sealed class UIGuideGestureForm() : GuideStepForm(GuideStepType.Gesture)
{
    /// <summary>Long enough for the camera to fly to a target, or for a form to open.</summary>
    private const float SettleSeconds = 0.6f;

    private GuideFinger _finger = null!;
    private GameObject _shield = null!;
    private GestureGuidanceData? _gesture;
    private GestureTarget _watched;
    private bool isWaitingForOtherForm;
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
        Watch(default);
        _finger.Hide();

        // A stray tap in this moment could open a form over the target, or spend what the target costs.
        _shield.SetActive(true);
        _settling = World.Tweens.DelayedCall(GameObject, SettleSeconds, Settle);

        var place = GestureTarget.PlaceOf(_gesture);
        isWaitingForOtherForm = place is null;
        if (place is not null)
        {
            maskImage.GameObject.SetActive(false);
            CameraControl.Main?.MoveCameraToPoint(place.Value);
        }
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
        if (found is { } target && TryOpenHole(target))
            PointAt(target);
        else
            StandAside();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _gesture = null;
        Watch(default);
        Settle();
        StandAside();
    }

    /// <summary>
    /// A control's, a building site's or the cold-storage board's words and price are what the player reads before tapping. A
    /// building, and the small coin button over the honey plant, are pointed at in their middle.
    /// </summary>
    private void PointAt(GestureTarget target)
    {
        if (target.Form is not null
            || _gesture!.TargetType == EnumGestureType.SceneCanvas && target.Button is null
            || _gesture.TargetObject == EnumGestureTargetObject.BuildBillBoard)
            _finger.PointInto(target.Hole);
        else
            _finger.PointAt(target.Hole.Center);
    }

    private void Settle()
    {
        _settling?.Kill();
        (_settling, isWaitingForOtherForm) = (null, false);
        _shield.SetActive(false);
    }

    /// <summary>False when the target can't be tapped now: it is disabled, or another form has come over it.</summary>
    private bool TryOpenHole(GestureTarget target)
    {
        maskImage.SetInnerRect(target.Hole);
        var formInHole = World.Ui.Raycast(target.Hole.Center)?.GetInParent<GuiForm>();
        if (target.Button is { Interactable: false } || formInHole is not null && formInHole != target.Form)
            return false;

        maskImage.GameObject.SetActive(true);
        return true;
    }

    /// <summary>Leaves the player free to clear the way. A mask without a usable hole would lock the game for good.</summary>
    private void StandAside()
    {
        maskImage.GameObject.SetActive(false);
        _finger.Hide();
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
