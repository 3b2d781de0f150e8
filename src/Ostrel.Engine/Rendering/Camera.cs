namespace Ostrel.Engine;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>How far behind the camera its view and its rays begin: a wide, tilted view reaches below the ground.</summary>
    public const float ReachBehind = 100;

    public const float ReachAhead = 300;

    /// <summary>Whether this is the world's <see cref="World.MainCamera"/> while it runs.</summary>
    public bool IsMain { get; init; }

    /// <summary>Half the view's height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Black;

    public float PixelsPerUnit => World.Screen.Height / (2 * OrthographicSize);

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreateOrthographicLeftHanded(World.Screen.Width / PixelsPerUnit, 2 * OrthographicSize, -ReachBehind, ReachAhead);

    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return World.Screen.Size / 2 + local.AsVector2() * PixelsPerUnit;
    }

    /// <summary>The point of the camera's own plane that is seen at a screen point.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 point) =>
        Transform.Position + Vector3.Transform(new Vector3((point - World.Screen.Size / 2) / PixelsPerUnit, 0), Transform.Rotation);

    public Ray ScreenPointToRay(Vector2 point) => new(ScreenToWorldPoint(point) - Transform.Forward * ReachBehind, Transform.Forward);

    protected override void OnEnable()
    {
        if (IsMain)
            World.MainCamera = this;
    }

    protected override void OnDisable()
    {
        if (World.MainCamera == this)
            World.MainCamera = null;
    }
}
