/*
 * Keeps a local position, rotation and scale, and derives the world pose from them and the parent.
 * Setting a local value calls MarkMoved, which flags the cached matrices of the subtree;
 * LocalToWorld rebuilds one when it is next read, first pulling the parent's up to date. Setters
 * of world values convert into the parent's space and store through the local properties, so they
 * flag the subtree too. Rotation multiplies its way up the parents without the matrix, so scale
 * doesn't enter into it.
 */
namespace Ostrel.Engine;

/// <summary>An object's pose and its place in the tree. Space is left-handed, with y up and +z forward.</summary>
public partial class Transform
{
    private Vector3 _localPosition;
    private Matrix4x4 _localToWorld;
    /// <summary>
    /// True at first so that the first read builds the matrix. Reading a matrix also freshens those
    /// of its ancestors, so a fresh transform never sits below a stale one.
    /// </summary>
    private bool _isStale = true;

    public GameObject GameObject { get; private set; } = null!;

    public string Name => GameObject.Name;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    /// <summary>
    /// Under an unturned parent at (10, 0, 0) with scale 2, local (1, 0, 0) reads as (12, 0, 0),
    /// and setting (14, 0, 0) stores local (2, 0, 0).
    /// </summary>
    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes a rotation only at unit length. With the parent at yaw 90, setting
        // yaw 120 stores yaw 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scaling and turning, so neither affects the offset. Read through the
                // property because a subclass may override it.
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }
            return ref _localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this transform's space; its origin while it is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    public void LookAt(Vector3 target)
    {
        // A zero difference has no direction to face, so the rotation stays.
        if (target != Position)
            Rotation = Rotations.Look(target - Position);
    }

    public override string ToString() => GameObject.ToString();

    internal void Bind(GameObject owner) => GameObject = owner;

    /// <summary>Has the world matrices of the subtree computed anew when they are next read.</summary>
    private protected void MarkMoved()
    {
        // A stale transform has only stale descendants.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
