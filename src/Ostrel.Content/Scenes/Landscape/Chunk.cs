namespace Ostrel.Content;

/// <summary>A square of scenery. It is merged into a few meshes when it first comes into view.</summary>
internal sealed class Chunk
{
    public const int Cells = 20;
    public const float Size = Cells * Ground.CellSize;

    /// <summary>Room for whatever stands on a point of the square.</summary>
    private static readonly Vector3 s_propSize = new(10, 24, 10);

    private static readonly Material s_water = new(Surface.Water);

    private readonly List<(Model Prop, Matrix4x4 Pose, bool CastsShadow)> _props = [];
    private readonly List<(Face Face, bool CastsShadow)> _faces = [];
    private readonly Lazy<DrawItem[]> _items;

    public Chunk(int column, int row, Func<Vector2, bool> isPaved)
    {
        var corner = new Vector2(column, row) * Size;
        Bounds = new Bounds(corner.AtHeight(Terrain.Terraces[^1].Level), (corner + new Vector2(Size)).AtHeight(Terrain.Terraces[0].Level));
        _items = new(() => Merge(column, row, isPaved));
    }

    public Bounds Bounds { get; private set; }

    public ReadOnlySpan<DrawItem> Items => _items.Value;

    public void Add(Model prop, Matrix4x4 pose, bool castsShadow)
    {
        _props.Add((prop, pose, castsShadow));
        Bounds = Bounds.Including(pose.Translation - s_propSize / 2).Including(pose.Translation + s_propSize / 2);
    }

    public void Add(Face face, bool castsShadow)
    {
        _faces.Add((face, castsShadow));
        Bounds = Bounds.Including(face.A).Including(face.B).Including(face.C);
    }

    /// <summary>The camera never turns, so a face that it can't see matters only if it faces the sun and so casts a shadow.</summary>
    private static DrawItem Trimmed(Model model, bool castsShadow, Material? material = null)
    {
        var kept = new Model();
        foreach (var face in model.Faces)
        {
            var outward = Vector3.Cross(face.B - face.A, face.C - face.A);
            if (Vector3.Dot(outward, Sight.Direction) < 0 || (castsShadow && Vector3.Dot(outward, Sun.Direction) < 0))
                kept.Triangle(face.A, face.B, face.C, face.Color);
        }

        return new DrawItem(kept.ToMesh(), material, Matrix4x4.Identity, Color.White, castsShadow);
    }

    private DrawItem[] Merge(int column, int row, Func<Vector2, bool> isPaved)
    {
        var (flat, solid, water) = (new Model(), new Model(), new Model());
        foreach (var (prop, pose, castsShadow) in _props)
            (castsShadow ? solid : flat).Add(prop, pose);
        foreach (var (face, castsShadow) in _faces)
            (castsShadow ? solid : flat).Triangle(face.A, face.B, face.C, face.Color);
        _faces.Clear();
        _faces.TrimExcess();

        var ground = new Ground(flat, solid, water);
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (x, z) = (column * Cells + i % Cells, row * Cells + i / Cells);
            if (!isPaved(new Vector2(x + 0.75f, z + 0.75f) * Ground.CellSize))
                ground.AddCell(x, z);
        }

        DrawItem[] items = [Trimmed(solid, castsShadow: true), Trimmed(flat, castsShadow: false), Trimmed(water, castsShadow: false, s_water)];
        return Array.FindAll(items, item => !item.Mesh.Vertices.IsEmpty);
    }
}
