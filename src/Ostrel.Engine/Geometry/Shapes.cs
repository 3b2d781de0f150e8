namespace Ostrel.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The bounds of this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Vector4.Abs(m.X) * Size.X + Vector4.Abs(m.Y) * Size.Y + Vector4.Abs(m.Z) * Size.Z;
        return Around(Vector3.Transform(Center, m), size.AsVector3());
    }
}

/// <summary>A rectangle given by its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>What both rectangles cover; its width or height is negative when they don't meet.</summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one after it has been moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        var size = Vector2.Abs(m.X) * Width + Vector2.Abs(m.Y) * Height;
        return new Rect(Vector2.Transform(Center, m) - size / 2, size);
    }
}
