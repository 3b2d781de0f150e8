using System.Runtime.InteropServices;

namespace Ostrel.Desktop;

/// <summary>How a batch covers what is behind it, in the order of drawing.</summary>
internal enum Opacity
{
    Solid,

    /// <summary>The mesh has translucent parts, and still hides what is drawn behind it later.</summary>
    Glazed,

    /// <summary>The tint is translucent. It hides nothing, so particles can overlap in any order.</summary>
    Faded,
}

/// <summary>What the items of one draw call share. Only a belt has settings that make its material matter.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Surface Surface, Material? Belt, Opacity Opacity, bool IsMirrored)
{
    public static BatchKey ForView(in DrawItem item)
    {
        var surface = item.Material?.Surface ?? Surface.Lit;
        var opacity = item.Tint.A < 1 ? Opacity.Faded : item.Mesh.IsTranslucent ? Opacity.Glazed : Opacity.Solid;
        return new(item.Mesh, surface, surface == Surface.Belt ? item.Material : null, opacity, Mirrors(item.LocalToWorld));
    }

    public static BatchKey ForShadow(in DrawItem item) => new(item.Mesh, Surface.Lit, null, Opacity.Solid, Mirrors(item.LocalToWorld));

    private static bool Mirrors(in Matrix4x4 m) => Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
}

/// <summary>One showing of a batch's mesh, as the shaders read it.</summary>
internal readonly record struct Instance(Matrix4x4 LocalToWorld, Color Tint);

/// <summary>The items of one draw call.</summary>
internal sealed class Batch
{
    private readonly List<Instance> _instances = [];

    public BatchKey Key { get; private set; }

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    public int VertexCount => _instances.Count * Key.Mesh.VertexCount;

    public void Restart(BatchKey key)
    {
        Key = key;
        _instances.Clear();
    }

    public void Add(in DrawItem item) => _instances.Add(new Instance(item.LocalToWorld, item.Tint));
}
