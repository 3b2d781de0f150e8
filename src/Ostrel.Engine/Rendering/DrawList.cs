using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>One showing of a mesh. Without a material it is plainly lit.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material? Material, Matrix4x4 LocalToWorld, Color Tint, bool CastsShadow);

/// <summary>A behaviour that shows meshes while it runs.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}

/// <summary>A behaviour with work that only shows, which it leaves until <see cref="World.PrepareFrame"/>.</summary>
public interface IPosed
{
    void Pose();
}

/// <summary>All that the engine tells a renderer: the meshes of one picture.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(in DrawItem item) => _items.Add(item);

    internal void Clear() => _items.Clear();
}
