namespace Ostrel.Content;

// Shapes with flat sides.
public sealed partial class Model
{
    public Model Box(Vector3 foot, Vector3 size, Color color) => Taper(foot, size, Vector2.One, color);

    /// <summary>A box between two opposite corners.</summary>
    public Model Block(Vector3 corner, Vector3 opposite, Color color) =>
        Box(((corner + opposite) / 2) with { Y = Math.Min(corner.Y, opposite.Y) }, Vector3.Abs(opposite - corner), color);

    /// <summary>A box whose top is scaled along x and z by <paramref name="top"/> and pushed aside by <paramref name="lean"/>.</summary>
    public Model Taper(Vector3 foot, Vector3 size, Vector2 top, Color color, Vector2 lean = default) =>
        Loft(color, Rectangle(foot, size.X, size.Z), Rectangle(foot + new Vector3(lean.X, size.Y, lean.Y), size.X * top.X, size.Z * top.Y));

    /// <summary>A box with its upright and upper edges cut off by <paramref name="bevel"/>.</summary>
    public Model Bevel(Vector3 foot, Vector3 size, float bevel, Color color) => Loft(color,
        CutRectangle(foot, size.X, size.Z, bevel),
        CutRectangle(foot + Up(size.Y - bevel), size.X, size.Z, bevel),
        CutRectangle(foot + Up(size.Y), size.X - 2 * bevel, size.Z - 2 * bevel, bevel / 2));

    /// <summary>A ramp that rises from nothing at its -z end to its full height at its +z end.</summary>
    public Model Wedge(Vector3 foot, Vector3 size, Color color) => Taper(foot, size, new(1, 0), color, lean: new(0, size.Z / 2));

    /// <summary>A roof that slopes on all four sides, its ridge along the longer one; a pyramid when they are equal.</summary>
    public Model HipRoof(Vector3 foot, Vector3 size, Color color) =>
        Taper(foot, size, Vector2.One - new Vector2(Math.Min(size.X, size.Z)) / new Vector2(size.X, size.Z), color);

    /// <summary>
    /// Gables of <paramref name="size"/> on top of a wall, under two slopes laid in courses that jut out by <paramref name="eaves"/>.
    /// The ridge runs along z.
    /// </summary>
    public Model GableRoof(Vector3 foot, Vector3 size, Color tiles, Color gable, float eaves = 0.5f, int courses = 3)
    {
        var thickness = 0.1f + size.X / 50;
        var ridge = Up(size.Y + thickness);
        var slope = new Vector3(size.X / 2, -size.Y, 0) * (1 + 2 * eaves / size.X) / courses;
        var side = new Model();
        for (var i = 0; i < courses; i++)
        {
            var shade = i % 2 == 0 ? tiles : tiles.Darker(0.07f);
            side.Beam(ridge + slope * i - Up(thickness / 2), ridge + slope * (i + 1), size.Z + 2 * eaves, thickness, shade);
        }

        var loft = new Model().Taper(foot, size, new(0, 1), gable).Painted(face => face.Normal.Y > 0.01f ? tiles.Darker(0.18f) : gable);
        return Add(loft)
            .Add(new Model().Pair(side), foot)
            .Box(foot + ridge - Up(thickness / 2), new(thickness * 2, thickness * 1.1f, size.Z + 2 * eaves + 0.1f), tiles.Darker(0.18f));
    }

    /// <summary>A square bar between the middles of its two ends.</summary>
    public Model Beam(Vector3 from, Vector3 to, float thickness, Color color) => Beam(from, to, thickness, thickness, color);

    /// <summary>A plank between the middles of its two ends; its width stays level.</summary>
    public Model Beam(Vector3 from, Vector3 to, float width, float height, Color color) =>
        AddPosed(new Model().Box(Vector3.Zero, new(width, Vector3.Distance(from, to), height), color), Along(from, to));

    /// <summary>An outline of (x, z) points, hollows allowed, raised from one height to another.</summary>
    public Model Extrude(ReadOnlySpan<Vector2> outline, float bottom, float top, Color color)
    {
        var corners = Outlines.Wound(outline);
        return Skin(Level(corners, bottom), Level(corners, top), color)
            .Polygon(corners, top, color)
            .AddPosed(new Model().Polygon(corners, 0, color), Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(Up(bottom)));
    }

    /// <summary>A side view of (z, y) points, such as a car's, given a <paramref name="width"/> along x.</summary>
    public Model Silhouette(Vector3 origin, float width, Color color, params ReadOnlySpan<Vector2> outline) =>
        AddPosed(new Model().Extrude(outline, -width / 2, width / 2, color), Basis(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, origin));

    /// <summary>A level surface inside an outline of (x, z) points, seen from above only.</summary>
    public Model Polygon(ReadOnlySpan<Vector2> outline, float height, Color color)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(a.AtHeight(height), c.AtHeight(height), b.AtHeight(height), color);
        return this;
    }

    /// <summary>A level rectangle of no thickness, seen from above only: paint on a floor.</summary>
    public Model Tile(Vector3 centre, float width, float depth, Color color) => Cap(Rectangle(centre, width, depth), color);

    private static Vector3[] Level(Vector2[] outline, float height) => Array.ConvertAll(outline, point => point.AtHeight(height));

    private static Vector3[] Rectangle(Vector3 centre, float width, float depth)
    {
        var (x, z) = (new Vector3(width / 2, 0, 0), new Vector3(0, 0, depth / 2));
        return [centre - x - z, centre + x - z, centre + x + z, centre - x + z];
    }

    private static Vector3[] CutRectangle(Vector3 centre, float width, float depth, float cut)
    {
        var (wide, deep) = (Rectangle(centre, width, depth - 2 * cut), Rectangle(centre, width - 2 * cut, depth));
        return [deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3], wide[0]];
    }
}
