/*
 * Composes a 2D matrix by climbing from a UI object to its root or the nearest in-world canvas,
 * applying each local pose before its parent's. ToLocal inverts such a matrix to bring a screen
 * point back.
 */
namespace Ostrel.Engine;

/// <summary>The flat mapping from a UI object's own space to screen pixels, which drawing and hit tests share.</summary>
internal static class UiSpace
{
    public static Matrix3x2 ToScreen(Transform transform)
    {
        (transform as RectTransform)?.UpdateLayout();
        // An in-world canvas ends the climb, so whatever lies above it counts only through its
        // world matrix.
        if (transform.GameObject.Get<Canvas>() is { InWorld: true } canvas)
            return FacingCamera(canvas);
        return transform.Parent is { } parent ? ToParent(transform) * ToScreen(parent) : ToParent(transform);
    }

    /// <summary>The local pose without its depth. The tree must have been laid out.</summary>
    public static Matrix3x2 ToParent(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale.AsVector2());
        if (!transform.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            // Keeps only the x and y parts of the turned axes: a turn of 60 degrees about y gives
            // M11 = 0.5 and halves the width.
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = transform is RectTransform rect ? rect.ArrangedPosition : transform.LocalPosition.AsVector2();
        return matrix;
    }

    /// <summary>
    /// A matrix without an inverse, such as the zero matrix of a canvas without a camera, gives
    /// NaN, which fails every range comparison.
    /// </summary>
    public static Vector2 ToLocal(in Matrix3x2 toScreen, Vector2 screenPoint) =>
        Matrix3x2.Invert(toScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : Vector2.NaN;

    private static Matrix3x2 FacingCamera(Canvas canvas)
    {
        if (canvas.Camera is not { } camera)
            return default;

        var toWorld = canvas.Transform.LocalToWorld;
        var matrix = Matrix3x2.CreateScale(new Vector2(toWorld.X.Length(), toWorld.Y.Length()) * camera.PixelsPerUnit);
        matrix.Translation = camera.WorldToScreenPoint(toWorld.Translation);
        return matrix;
    }
}
