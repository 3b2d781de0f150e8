using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>Small batches of different meshes, posed and tinted on the processor so that one draw call shows them all.</summary>
internal sealed class MergedBatches
{
    /// <summary>Above this, posing a batch's vertices costs more than the draw call that it saves.</summary>
    private const int MostVerticesPerBatch = 2000;

    private readonly List<Vertex> _vertices = [];

    /// <summary>Lit, solid triangles in the world's space.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public static bool CanTake(Batch batch) =>
        batch is { VertexCount: <= MostVerticesPerBatch, Key: { Surface: Surface.Lit, Opacity: Opacity.Solid, IsMirrored: false } };

    public void Clear() => _vertices.Clear();

    public void Add(Batch batch)
    {
        var corners = batch.Key.Mesh.Vertices;
        foreach (var (localToWorld, tint) in batch.Instances)
        {
            Matrix4x4.Invert(localToWorld, out var worldToLocal);
            var normalToWorld = Matrix4x4.Transpose(worldToLocal);
            foreach (ref readonly var corner in corners)
            {
                var position = Vector3.Transform(corner.Position, localToWorld);
                _vertices.Add(new Vertex(position, Vector3.TransformNormal(corner.Normal, normalToWorld), corner.Color * tint));
            }
        }
    }
}
