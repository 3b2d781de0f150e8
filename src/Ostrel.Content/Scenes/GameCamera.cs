namespace Ostrel.Content;

/// <summary>The camera of the game scene.</summary>
public static class GameCamera
{
    /// <summary>At this drag speed the ground stays exactly under the pointer, however many steps pass between two drawn frames.</summary>
    private const float DragSpeed = 1;

    public static GameObject Template() => new GameObject(nameof(GameCamera))
        .At(CameraControl.StartPosition)
        .Turned(CameraControl.fixedRotation.Y, CameraControl.fixedRotation.X)
        .With(
            new Camera { IsMain = true, Background = Palette.Soil },
            new GameObject("BillboardUICamera").With(new Camera().As(out var billboardCamera)),
            new CameraControl { dragSpeed = DragSpeed, BillboardUICamera = billboardCamera });
}
