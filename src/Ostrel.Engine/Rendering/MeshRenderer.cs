namespace Ostrel.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh) : Behaviour, IDrawable
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>None for a plainly lit mesh.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the vertex colours; an alpha below 1 lets what is behind show through.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Swaps the material for a copy, so that floats can be set on it for this renderer alone.</summary>
    public MeshRenderer WithOwnMaterial()
    {
        Material = Material?.Copy();
        return this;
    }

    public void Draw(DrawList list) => list.Add(new DrawItem(Mesh, Material, Transform.LocalToWorld, Tint, CastsShadow));
}
