using Ostrel.Data;

namespace Ostrel;

/// <summary>Pans and zooms the level's camera for the player, keeps it within its edges and flies it to points of interest.</summary>
public sealed partial class CameraControl : Behaviour
{
    private const float Height = 100;
    private const float CloseUpSize = 28;
    private const float moveToPointDuration = 0.5f;

    private DataPlayer dataPlayer = null!;
    private Vector3 targetPosition;
    private float targetOrthoSize;
    private Sequence? moveSequence;

    public static Vector3 StartPosition { get; } = new(-30, Height, -10);

    public static Vector3 fixedRotation { get; } = new(45, 135, 0);

    /// <summary>The controller on the world's main camera, while a level's scene is loaded.</summary>
    public static CameraControl? Main => GameEntry.World.MainCamera?.GameObject.Get<CameraControl>();

    public Camera mainCamera { get => field ??= GameObject.Require<Camera>(); init; }

    /// <summary>A camera that copies the main one's zoom.</summary>
    public Camera BillboardUICamera { get => field ??= GameObject.GetInChildren<Camera>() ?? mainCamera; init; }

    public float minOrthoSize { get; init; } = 25;

    public float maxOrthoSize { get; init; } = 65;

    public float startOrthoSize { get; init; } = 40;

    /// <summary>The share of the way to its target that the size makes in a step.</summary>
    public float zoomSmoothness { get; init; } = 0.15f;

    /// <summary>While a move or a reset runs, the player's input and the edges are suspended.</summary>
    public bool isMovingToPoint => moveSequence is not null;

    private float Size
    {
        get => mainCamera.OrthographicSize;
        set => mainCamera.OrthographicSize = BillboardUICamera.OrthographicSize = value;
    }

    /// <summary>The nearest place at which the camera may stand at that size.</summary>
    public static Vector3 CalculatePositionWithEdge(Vector3 targetPos, float targetOrthoSize) => targetPos with
    {
        X = Math.Clamp(targetPos.X, -50, 110 + 0.2f * targetOrthoSize),
        Z = Math.Clamp(targetPos.Z, -40, 175 - targetOrthoSize),
    };

    public void InitCameraInfo()
    {
        Size = targetOrthoSize = startOrthoSize;
        Transform.Position = targetPosition = StartPosition;
    }

    /// <summary>Flies to a close view with the point in its middle, or as near to that as the edges allow.</summary>
    public void MoveCameraToPoint(Vector3 point, Action? callback = null)
    {
        FinishMove();
        targetPosition = CalculateCameraPosition(point, CloseUpSize);
        ZoomTo(CloseUpSize).Join(Transform.TweenMove(targetPosition, moveToPointDuration)).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Zooms back to the start size, where it stands.</summary>
    public void ResetCamera()
    {
        if (GameObject.IsDestroyed)
            return;

        FinishMove();
        Transform.EulerAngles = fixedRotation;
        ZoomTo(startOrthoSize);
    }

    protected override void Awake() => dataPlayer = GameEntry.Data.GetData<DataPlayer>();

    protected override void Start() => (targetPosition, Size, targetOrthoSize) = (Transform.Position, startOrthoSize, startOrthoSize);

    protected override void Update()
    {
        if (!isMovingToPoint && dataPlayer.currentShowedUIForm is null && !dataPlayer.IsInGuide)
            HandleDragAndZoom();
        else
            LetGo();

        if (!isMovingToPoint)
            ApplyMovement();
    }

    protected override void OnDisable()
    {
        moveSequence?.Kill();
        moveSequence = null;
    }

    private void ApplyMovement()
    {
        ApplyTargetPositionEdge();
        if (Transform.Position != targetPosition)
            Transform.Position = targetPosition;
        Size += (targetOrthoSize - Size) * Math.Clamp(zoomSmoothness, 0, 1);
    }

    private void ApplyTargetPositionEdge() => targetPosition = CalculatePositionWithEdge(targetPosition, Size);

    private Vector3 CalculateCameraPosition(Vector3 targetPoint, float size)
    {
        var forward = Transform.Forward;
        var onViewLine = targetPoint + forward * ((Height - targetPoint.Y) / forward.Y);
        return CalculatePositionWithEdge(onViewLine with { Y = Height }, size);
    }

    private Sequence ZoomTo(float size)
    {
        targetOrthoSize = size;
        return moveSequence = World.Tweens.Sequence(GameObject)
            .Append(World.Tweens.To(GameObject, () => Size, value => Size = value, size, moveToPointDuration))
            .OnComplete(() => moveSequence = null);
    }

    /// <summary>Completes the running move with its callback, and any move which that callback begins.</summary>
    private void FinishMove()
    {
        while (moveSequence is { } running)
        {
            moveSequence = null;
            running.Kill(complete: true);
        }
    }
}
