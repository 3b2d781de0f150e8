namespace Ostrel.Desktop;

/// <summary>
/// A mesh whose neighbouring triangles share their vertices, so that fewer are shaded. Shadows ignore normals and colours,
/// and can share many more.
/// </summary>
internal sealed class IndexedMesh
{
    /// <summary>The triangles of a face follow each other, so looking back this far finds nearly every repeat.</summary>
    private const int FaceReach = 6;

    /// <summary>The same for the faces of a shape.</summary>
    private const int ShapeReach = 48;

    private readonly Vertex[] _vertices;
    private readonly uint[] _indices;
    private readonly int _vertexCount;

    public IndexedMesh(Mesh mesh)
    {
        var corners = mesh.Vertices;
        _vertices = new Vertex[corners.Length];
        _indices = new uint[2 * corners.Length];
        uint[] firstAtSamePlace = new uint[corners.Length];

        for (int i = 0; i < corners.Length; i++)
        {
            int index = FindRecent(corners[i]);
            if (index < 0)
            {
                int twin = FindRecent(corners[i].Position);
                index = _vertexCount++;
                _vertices[index] = corners[i];
                firstAtSamePlace[index] = twin < 0 ? (uint)index : firstAtSamePlace[twin];
            }
            _indices[i] = (uint)index;
            _indices[corners.Length + i] = firstAtSamePlace[index];
        }
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    /// <summary>The triangles' corners, three a triangle.</summary>
    public int CornerCount => _indices.Length / 2;

    /// <summary>Every triangle twice: first as it is shown, then as its shape alone.</summary>
    public ReadOnlySpan<uint> Indices => _indices;

    private int FindRecent(in Vertex vertex)
    {
        for (int i = _vertexCount - 1; i >= 0 && i >= _vertexCount - FaceReach; i--)
        {
            if (_vertices[i].Position == vertex.Position && _vertices[i] == vertex)
                return i;
        }
        return -1;
    }

    private int FindRecent(Vector3 position)
    {
        for (int i = _vertexCount - 1; i >= 0 && i >= _vertexCount - ShapeReach; i--)
        {
            if (_vertices[i].Position == position)
                return i;
        }
        return -1;
    }
}
