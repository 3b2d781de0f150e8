namespace Ostrel.Engine;

/// <summary>A box in its object's space that rays hit while it runs. An object of another shape carries several.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size, string layer = BoxCollider.DefaultLayer) : Behaviour
{
    public const string DefaultLayer = "Default";

    public Bounds LocalBounds { get; } = Bounds.Around(center, size);

    public string Layer { get; } = layer;

    /// <summary>The box's bounds in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>How far along the ray it enters the box; none if it misses, or begins inside.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
            return null;

        // The direction is not normalised again, so distances along it are still the world's.
        var origin = Vector3.Transform(ray.Origin, worldToLocal);
        var direction = Vector3.TransformNormal(ray.Direction, worldToLocal);
        var (toMin, toMax) = ((LocalBounds.Min - origin) / direction, (LocalBounds.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = Math.Max(near.X, Math.Max(near.Y, near.Z));
        var exit = Math.Min(far.X, Math.Min(far.Y, far.Z));
        return entry >= 0 && entry <= exit ? entry : null;
    }

    protected override void OnEnable() => World.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Physics.Colliders.Remove(this);
}
