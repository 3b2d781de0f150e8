namespace Ostrel;

public sealed partial class LevelControl
{
    /// <summary>In squared pixels: a press that strays further is a drag.</summary>
    private const float DragThreshold = 20;

    /// <summary>Measured from the camera, although its rays begin behind it.</summary>
    private const float maxRayDistance = 300;

    private const string interactableLayer = EntityBuildingBase.Layer;

    private bool isTouchMove;
    private bool touchUI;
    private Vector2 mouseDownPos;

    /// <summary>Follows a press to its release, which is a tap unless the press began over the UI or became a drag.</summary>
    private void PlayerOpCheck()
    {
        var world = GameEntry.World;
        if (world.Input.PrimaryPress is not { } press)
            return;

        if (press.Phase == TouchPhase.Began)
            (isTouchMove, touchUI, mouseDownPos) = (false, world.Ui.IsPointerOverUi(press.FingerId), press.Position);
        isTouchMove |= Vector2.DistanceSquared(mouseDownPos, press.Position) > DragThreshold;

        if (press.Phase == TouchPhase.Ended && !isTouchMove && !touchUI && world.Input.Touches.Count <= 1)
            CheckRayHit(press.Position);
    }

    private void CheckRayHit(Vector2 screenPosition)
    {
        if (dataPlayer.currentShowedUIForm is { } halfScreenForm)
        {
            halfScreenForm.Close();
            return;
        }

        var ray = cameraControl.mainCamera.ScreenPointToRay(screenPosition);
        var hit = GameEntry.World.Physics.Raycast(ray, Camera.ReachBehind + maxRayDistance, interactableLayer);
        hit?.GameObject.GetInParent<EntityBuildingBase>()?.OnRayHit();
    }
}
