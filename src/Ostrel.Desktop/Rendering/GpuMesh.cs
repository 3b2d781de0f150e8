/*
 * Keeps one mesh's corners in buffers of its own and draws them once per instance. Store or Stream
 * fills the vertex buffer and sets the corner count and the kind of draw call, which Draw then
 * relies on. Instances come from a buffer that the caller binds before Draw, so one such buffer
 * can serve many meshes.
 */
using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>A mesh in the graphics driver's memory. The attribute numbers are those of the shaders.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>The four rows of the matrix, and the tint.</summary>
    private const uint InstanceAttributes = 5;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private uint _cornerCount;
    private bool _isIndexed;

    public GpuMesh(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer = gl.GenBuffer());

        // Attribute pointers record the array buffer bound when they are set, so the vertex buffer
        // must be bound by now.
        PackedVertex.Describe(gl);

        for (uint i = 0; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            // Advances once per instance instead of once per corner.
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    public long LastFrameDrawn { get; set; }

    public int Triangles => (int)_cornerCount / 3;

    /// <summary>Takes triangles to keep.</summary>
    public void Store(IndexedMesh indexed)
    {
        // The index buffer's binding belongs to the vertex array, so this must come before the
        // upload of indices.
        _gl.BindVertexArray(_vertexArray);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indexed.Indices, BufferUsageARB.StaticDraw);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        PackedVertex.Upload(_gl, indexed.Vertices, BufferUsageARB.StaticDraw);
        (_cornerCount, _isIndexed) = ((uint)indexed.CornerCount, true);
    }

    /// <summary>Takes triangles that are drawn once, and aren't worth indexing.</summary>
    public void Stream(ReadOnlySpan<Vertex> corners)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        PackedVertex.Upload(_gl, corners, BufferUsageARB.StreamDraw);
        (_cornerCount, _isIndexed) = ((uint)corners.Length, false);
    }

    /// <summary>Draws a run of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count, bool shapeOnly)
    {
        _gl.BindVertexArray(_vertexArray);
        for (uint i = 0; i < InstanceAttributes; i++)
        {
            // Pointing at the first instance makes the run start there: with 80-byte instances,
            // instance 3 has its matrix at byte 240 and its tint at 304.
            nint offset = firstInstance * sizeof(Instance) + (int)i * sizeof(Vector4);
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Instance), offset);
        }

        // The shape's indices follow the full list and are as many: for 36 corners they start at
        // byte 144. Streamed corners have no such list and are drawn whole.
        void* firstIndex = (void*)(shapeOnly ? _cornerCount * sizeof(uint) : 0);
        if (_isIndexed)
            _gl.DrawElementsInstanced(PrimitiveType.Triangles, _cornerCount, DrawElementsType.UnsignedInt, firstIndex, (uint)count);
        else
            _gl.DrawArraysInstanced(PrimitiveType.Triangles, 0, _cornerCount, (uint)count);
    }

    /// <summary>
    /// Needs the OpenGL context to be current still.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }
}
