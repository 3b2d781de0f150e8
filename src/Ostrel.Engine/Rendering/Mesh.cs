namespace Ostrel.Engine;

/// <summary>A corner of a triangle. <paramref name="Uv"/> matters only to patterned surfaces such as belts.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles, three vertices each, wound so that (b - a) x (c - a) points outward. A mesh never changes, so worlds may share
/// it, and all that show the same mesh are drawn together.
/// </summary>
public sealed class Mesh(Vertex[] vertices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public Bounds Bounds { get; } = Measure(vertices);

    /// <summary>Whether any vertex lets what is behind it show through.</summary>
    public bool IsTranslucent { get; } = Array.Exists(vertices, static vertex => vertex.Color.A < 1);

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
