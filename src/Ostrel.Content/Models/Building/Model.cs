using System.Runtime.InteropServices;

namespace Ostrel.Content;

/// <summary>A flat-coloured triangle, wound so that (b - a) x (c - a) points outward.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color Color)
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => (A + B + C) / 3;
}

/// <summary>
/// A parts list of flat-shaded shapes that becomes a <see cref="Mesh"/>. A shape given by its <c>foot</c> stands on that point, and
/// models face +z. Keep the mesh in a static field or a <see cref="MeshCache{TKey}"/>: all that show one mesh are drawn together.
/// </summary>
/// <example><code>
/// private static readonly Mesh s_cart = new Model()
///     .Bevel(new(0, 0.5f, 0), new(2, 0.8f, 3), 0.1f, Palette.Wood)
///     .Pair(new Model().Disc(new(1.1f, 0.6f, 0), Vector3.UnitX, 0.6f, 0.2f, Palette.Ink))
///     .ToMesh();
///
/// public static GameObject Cart() => s_cart.Shown("Cart");
/// </code></example>
public sealed partial class Model
{
    private const float LeastSquaredArea = 1e-12f;

    private readonly List<Face> _faces = [];

    public ReadOnlySpan<Face> Faces => CollectionsMarshal.AsSpan(_faces);

    public Model Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > LeastSquaredArea)
            _faces.Add(new Face(a, b, c, color));
        return this;
    }

    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public Model Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A convex outline of no thickness, seen from both sides: a wing, a flag, a leaf.</summary>
    public Model Sheet(Color color, params Vector3[] outline) => Cap(outline, color).Cap([.. outline.Reverse()], color);

    /// <summary>A closed solid through convex rings of equal counts, listed from the bottom up and wound from +x round to +z.</summary>
    public Model Loft(Color color, params ReadOnlySpan<Vector3[]> rings)
    {
        for (var i = 1; i < rings.Length; i++)
            Skin(rings[i - 1], rings[i], color);
        return Cap([.. rings[0].Reverse()], color).Cap(rings[^1], color);
    }

    public Mesh ToMesh() => new(VerticesOf(Faces));

    /// <summary>A mesh of some of the faces. It keeps just those, which take a third of the memory of their vertices.</summary>
    internal Mesh ToLeanMesh(Func<Face, bool> isWanted)
    {
        Face[] faces = [.. _faces.Where(isWanted)];
        return new Mesh(() => VerticesOf(faces));
    }

    private static Vertex[] VerticesOf(ReadOnlySpan<Face> faces)
    {
        var vertices = new Vertex[3 * faces.Length];
        var next = 0;
        foreach (var face in faces)
        {
            var normal = face.Normal;
            vertices[next++] = new Vertex(face.A, normal, face.Color);
            vertices[next++] = new Vertex(face.B, normal, face.Color);
            vertices[next++] = new Vertex(face.C, normal, face.Color);
        }

        return vertices;
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    private Model Skin(Vector3[] lower, Vector3[] upper, Color color)
    {
        for (int i = 0, previous = lower.Length - 1; i < lower.Length; previous = i++)
            Quad(lower[previous], upper[previous], upper[i], lower[i], color);
        return this;
    }

    private Model Cap(Vector3[] ring, Color color)
    {
        for (var i = 2; i < ring.Length; i++)
            Triangle(ring[0], ring[i], ring[i - 1], color);
        return this;
    }
}
