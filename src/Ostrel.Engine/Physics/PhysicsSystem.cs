namespace Ostrel.Engine;

/// <summary>Where a ray entered a collider, and how far along it.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public GameObject GameObject => Collider.GameObject;
}

/// <summary>The running colliders of a world. Nothing collides or falls: they are there to be hit by rays.</summary>
public sealed class PhysicsSystem
{
    internal Roster<BoxCollider> Colliders { get; } = new();

    /// <summary>The nearest collider of a layer that the ray enters within a distance.</summary>
    public RaycastHit? Raycast(Ray ray, float maxDistance, string layer)
    {
        RaycastHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (collider.Layer == layer && collider.Intersect(ray) is { } distance && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new RaycastHit(collider, ray.At(distance), distance);
        }

        return nearest;
    }
}
