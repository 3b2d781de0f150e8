using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>A mesh in the graphics driver's memory. The attribute numbers are those of the shaders.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint PositionAttribute = 0;
    private const uint NormalAttribute = 1;
    private const uint ColorAttribute = 2;
    private const uint UvAttribute = 3;
    private const uint FirstInstanceAttribute = 4;

    /// <summary>The four rows of the matrix, and the tint.</summary>
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        var indexed = new IndexedMesh(mesh);
        _indexCount = (uint)mesh.VertexCount;

        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexed.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, indexed.Vertices, BufferUsageARB.StaticDraw);

        int offset = 0;
        foreach (var (attribute, floats) in new[] { (PositionAttribute, 3), (NormalAttribute, 3), (ColorAttribute, 4), (UvAttribute, 2) })
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += floats * sizeof(float);
        }

        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public long LastFrameDrawn { get; set; }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count, bool shapeOnly)
    {
        _gl.BindVertexArray(_vertexArray);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            nint offset = firstInstance * sizeof(Instance) + (int)i * sizeof(Vector4);
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        uint firstIndex = shapeOnly ? _indexCount : 0;
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(uint)), (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }
}
