using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A graphic made of triangles in its one colour. They are asked for whenever it is drawn.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly List<Vector2> _vertices = [];
    private readonly List<int> _triangles = [];

    protected internal sealed override void Paint(Painter painter, SKRect area)
    {
        _vertices.Clear();
        _triangles.Clear();
        BuildMesh(_vertices, _triangles);
        painter.Triangles([.. _triangles.Select(index => new SKPoint(_vertices[index].X, -_vertices[index].Y))], Color);
    }

    /// <summary>Adds points of the rectangle's own space, and three indices into them for each triangle.</summary>
    protected abstract void BuildMesh(List<Vector2> vertices, List<int> triangles);
}
