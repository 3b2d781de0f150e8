namespace Ostrel.Engine;

/// <summary>A shape in the x-y plane of its object, given by its outline.</summary>
public abstract class Collider2D(Vector2[] outline) : Behaviour
{
    /// <summary>The shape's bounds in the world.</summary>
    public Bounds Bounds => Enumerable.Range(1, outline.Length - 1).Select(Corner)
        .Aggregate(new Bounds(Corner(0), Corner(0)), (bounds, corner) => bounds.Including(corner));

    /// <summary>
    /// Whether the shape covers a point of the world's x-y plane: a line from there crosses its outline an odd number of times.
    /// </summary>
    public bool OverlapPoint(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (Corner(i), Corner((i + 1) % outline.Length));
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    private Vector3 Corner(int index) => Transform.TransformPoint(new Vector3(outline[index], 0));
}

/// <summary>A 2D shape with any outline, its corners in order.</summary>
public sealed class PolygonCollider2D(params Vector2[] outline) : Collider2D(outline);

/// <summary>A 2D shape that is a rectangle of its object's space.</summary>
public sealed class BoxCollider2D(Rect box) : Collider2D([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)]);

/// <summary>The 2D colliders on an object and below it, taken as one shape.</summary>
public sealed class Body2D : Behaviour
{
    private readonly List<Collider2D> _colliders = [];

    public bool OverlapPoint(Vector2 point)
    {
        _colliders.Clear();
        GameObject.GetAllInChildren(_colliders);
        return _colliders.Exists(collider => collider.Enabled && collider.OverlapPoint(point));
    }
}
