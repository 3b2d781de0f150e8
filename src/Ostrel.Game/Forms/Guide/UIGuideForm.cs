namespace Ostrel;

/// <summary>Shows the finger where a task is to be done, until the player acts.</summary>
public sealed class UIGuideForm : GuiFormEx
{
    private GuideFinger _finger = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _finger = GameObject.Require<UIBehavior>().Require<GuideFinger>("finger_skeleton");
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _finger.Hide();
        Subscribe(ShowGuidePrintFingerEventArgs.EventId, (_, e) => _finger.PointAt(((ShowGuidePrintFingerEventArgs)e).Position));
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);

        // A turn of the wheel zooms the place away from under the finger.
        if (World.Input.PrimaryPress is { Phase: TouchPhase.Began } || World.Input.Wheel != 0)
            _finger.Hide();
    }
}
