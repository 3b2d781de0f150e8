namespace Ostrel.Engine;

/// <summary>A corner of a triangle. <paramref name="Uv"/> matters only to patterned surfaces such as belts.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>
/// Triangles, three vertices each, wound so that (b - a) x (c - a) points outward. A mesh never changes, so worlds may share
/// it, and all that show the same mesh are drawn together.
/// </summary>
public sealed class Mesh
{
    private readonly Func<Vertex[]> _vertices;

    public Mesh(Vertex[] vertices)
        : this(() => vertices)
    {
    }

    /// <summary>A mesh that keeps no vertices and has them made each time they are read: for a large one that is only uploaded.</summary>
    public Mesh(Func<Vertex[]> makeVertices)
    {
        var vertices = makeVertices();
        (_vertices, VertexCount, Bounds) = (makeVertices, vertices.Length, Measure(vertices));
        IsTranslucent = Array.Exists(vertices, static vertex => vertex.Color.A < 1);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices();

    public int VertexCount { get; }

    public Bounds Bounds { get; }

    /// <summary>Whether any vertex lets what is behind it show through.</summary>
    public bool IsTranslucent { get; }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
