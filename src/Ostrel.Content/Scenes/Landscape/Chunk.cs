/*
 * Collects the props and faces of one map square until its draw items are first asked for, then
 * bakes them with the square's ground into at most three meshes. Site files each thing under the
 * square that holds its position or centre. Prepare or Items triggers the Lazy, which runs once,
 * and later calls reuse its array. What is added after that no longer reaches the picture, so
 * setting out must be finished first.
 */
namespace Ostrel.Content;

/// <summary>A square of scenery. It is merged into a few meshes when it first comes into view.</summary>
internal sealed class Chunk
{
    public const int Cells = 20;
    public const float Size = Cells * Ground.CellSize;

    /// <summary>Room for whatever stands on a point of the square.</summary>
    private const float PropReach = 7;

    private static readonly Material s_water = new(Surface.Water);

    private readonly Lazy<DrawItem[]> _items;
    private List<(Model Prop, Matrix4x4 Pose, bool CastsShadow)> _props = [];
    private List<(Face Face, bool CastsShadow)> _faces = [];

    public Chunk(Site site, int column, int row)
    {
        var plot = Plot.Around(new Vector2(column + 0.5f, row + 0.5f) * Size, Size, Size);
        var reach = plot.Grown(PropReach);
        Bounds = new Bounds(reach.Min.AtHeight(Terrain.Terraces[^1].Level), reach.Max.AtHeight(Terrain.Terraces[0].Level + PropReach));
        _items = new(() =>
        {
            // This has to come before Merge, which reads the lists of props and faces once and
            // then empties them.
            Wilds.Fill(site, plot);
            return Merge(site, column, row);
        });
    }

    public Bounds Bounds { get; private set; }

    public ReadOnlySpan<DrawItem> Items => _items.Value;

    public void Prepare() => _ = _items.Value;

    public void Add(Model prop, Matrix4x4 pose, bool castsShadow) => _props.Add((prop, pose, castsShadow));

    public void Add(Face face, bool castsShadow)
    {
        _faces.Add((face, castsShadow));
        // A face is filed by its centre, so its corners may lie beyond the square; without this,
        // Scenery could skip the chunk while such a face is in view.
        Bounds = Bounds.Including(face.A).Including(face.B).Including(face.C);
    }

    /// <summary>The camera never turns, so a face that it can't see matters only if it faces the sun and so casts a shadow.</summary>
    private static DrawItem Trimmed(Model model, bool castsShadow, Material? material = null)
    {
        return new DrawItem(model.ToLeanMesh(Matters), material, Matrix4x4.Identity, Color.White, castsShadow);

        bool Matters(Face face)
        {
            var outward = Vector3.Cross(face.B - face.A, face.C - face.A);
            return Vector3.Dot(outward, Sight.Direction) < 0 || (castsShadow && Vector3.Dot(outward, Sun.Direction) < 0);
        }
    }

    private DrawItem[] Merge(Site site, int column, int row)
    {
        var (flat, solid, water) = (new Model(), new Model(), new Model());
        foreach (var (prop, pose, castsShadow) in _props)
            (castsShadow ? solid : flat).AddPosed(prop, pose);
        foreach (var (face, castsShadow) in _faces)
            (castsShadow ? solid : flat).Triangle(face.A, face.B, face.C, face.Color);
        (_props, _faces) = ([], []);

        var ground = new Ground(flat, solid, water);
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (x, z) = (column * Cells + i % Cells, row * Cells + i / Cells);
            // Knots are shifted by half a hash, so a middling hash of 0.5 puts the middle of a
            // cell at 0.25 + 0.5 = 0.75.
            if (!site.IsWellUnderAFloor(new Vector2(x + 0.75f, z + 0.75f) * Ground.CellSize))
                ground.AddCell(x, z);
        }

        DrawItem[] items =
            [Trimmed(solid, castsShadow: true), Trimmed(flat, castsShadow: false), Trimmed(water, castsShadow: false, s_water)];
        return Array.FindAll(items, item => item.Mesh.VertexCount > 0);
    }
}
