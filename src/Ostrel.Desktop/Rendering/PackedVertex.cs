using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>
/// A <see cref="Vertex"/> as the graphics driver keeps it: the normal in three 10-bit parts and the colour in four bytes, so that
/// 28 bytes do for 48. Flat-shaded facets and colours of eight bits a channel lose nothing by it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex(in Vertex vertex)
{
    private const uint PositionAttribute = 0;
    private const uint NormalAttribute = 1;
    private const uint ColorAttribute = 2;
    private const uint UvAttribute = 3;

    private readonly Vector3 _position = vertex.Position;
    private readonly uint _normal = Pack(vertex.Normal);
    private readonly uint _color = Pack(vertex.Color);
    private readonly Vector2 _uv = vertex.Uv;

    /// <summary>Points the shaders' attributes at the bound array buffer, which holds these.</summary>
    public static unsafe void Describe(GL gl)
    {
        uint stride = (uint)sizeof(PackedVertex);
        gl.VertexAttribPointer(PositionAttribute, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(NormalAttribute, 4, VertexAttribPointerType.Int2101010Rev, true, stride, 12);
        gl.VertexAttribPointer(ColorAttribute, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        gl.VertexAttribPointer(UvAttribute, 2, VertexAttribPointerType.Float, false, stride, 20);
        foreach (uint attribute in (ReadOnlySpan<uint>)[PositionAttribute, NormalAttribute, ColorAttribute, UvAttribute])
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Fills the bound array buffer with the vertices, packed.</summary>
    public static void Upload(GL gl, ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), usage);
        ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    /// <summary>
    /// Signed and normalised, x in the lowest bits. Only the direction is kept, which is all that the shaders use: a normal
    /// posed on the processor may have any length.
    /// </summary>
    private static uint Pack(Vector3 normal)
    {
        float length = normal.Length();
        var scaled = Vector3.Round((length > 0 ? normal / length : normal) * 511);
        return ((uint)(int)scaled.X & 0x3FF) | ((uint)(int)scaled.Y & 0x3FF) << 10 | ((uint)(int)scaled.Z & 0x3FF) << 20;
    }

    /// <summary>Red in the lowest byte, as the driver reads four unsigned bytes.</summary>
    private static uint Pack(Color color)
    {
        var scaled = Vector4.Round(Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One) * 255);
        return (uint)scaled.X | (uint)scaled.Y << 8 | (uint)scaled.Z << 16 | (uint)scaled.W << 24;
    }
}
