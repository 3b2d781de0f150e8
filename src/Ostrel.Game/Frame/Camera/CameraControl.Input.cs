namespace Ostrel;

public sealed partial class CameraControl
{
    private const float PinchFactor = 3;

    private bool touchUI;

    /// <summary>The ground point that the press holds on to. A press that the controller finds under way takes hold where it is.</summary>
    private Vector3? mouseDownPosition;

    private float pointLength;

    /// <summary>The share of its lag behind the pointer that the ground makes up in a step. Above 1 it overshoots.</summary>
    public float dragSpeed { get; init; } = 1.5f;

    public float zoomSpeed { get; init; } = 20;

    private void HandleDragAndZoom()
    {
        var input = World.Input;
        if (input.Touches.Count >= 2)
        {
            mouseDownPosition = null;
            Pinch(input.Touches[0], input.Touches[1]);
            return;
        }

        pointLength = 0;
        if (input.PrimaryPress is { } press)
            Drag(press);
        if (input.Wheel != 0 && !World.Ui.TakesWheel(input.MousePosition))
            ZoomBy(-input.Wheel * zoomSpeed);
    }

    /// <summary>Forgets the gesture under way, so that the view doesn't jump when the player has the camera back.</summary>
    private void LetGo()
    {
        (mouseDownPosition, pointLength) = (null, 0);
        if (World.Input.PrimaryPress is { } press)
            FollowTouchUI(press);
    }

    private void Drag(Touch press)
    {
        FollowTouchUI(press);
        if (touchUI || press.Phase == TouchPhase.Ended)
        {
            mouseDownPosition = null;
            return;
        }

        var ground = GetMouseWorldPosition(press.Position);
        if (press.Phase == TouchPhase.Began || mouseDownPosition is not { } held)
            mouseDownPosition = ground;
        else if (press.Phase == TouchPhase.Moved)
            targetPosition += (held - ground) with { Y = 0 } * dragSpeed;
    }

    /// <summary>A press belongs to the UI if it begins there, and a finger also once it gets there.</summary>
    private void FollowTouchUI(Touch press)
    {
        if (press.Phase == TouchPhase.Began)
            touchUI = World.Ui.IsPointerOverUi(press.FingerId);
        else if (press.FingerId != Pointer.MouseId)
            touchUI |= World.Ui.IsPointerOverUi(press.FingerId);
    }

    /// <summary>Only the vertical distance between the fingers counts.</summary>
    private void Pinch(Touch first, Touch second)
    {
        touchUI = World.Ui.IsPointerOverUi(first.FingerId);
        if (touchUI || first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
        {
            pointLength = 0;
        }
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            float length = Math.Abs(first.Position.Y - second.Position.Y);
            if (pointLength > 0)
                ZoomBy((pointLength - length) * Size / World.Screen.Height * PinchFactor);
            pointLength = length;
        }
    }

    private void ZoomBy(float change) => targetOrthoSize = Math.Clamp(targetOrthoSize + change, minOrthoSize, maxOrthoSize);

    /// <summary>Where the ray through a screen point meets the plane y = 0; the origin if it never does.</summary>
    private Vector3 GetMouseWorldPosition(Vector2 inputPosition)
    {
        var ray = mainCamera.ScreenPointToRay(inputPosition);
        float distance = -ray.Origin.Y / ray.Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? ray.At(distance) : Vector3.Zero;
    }
}
