namespace Ostrel.Content;

// Turned shapes.
public sealed partial class Model
{
    private const int RoundSides = 10;

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, around the upright axis.</summary>
    public Model Lathe(Vector3 foot, int sides, Color color, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Circle(foot + Up(profile[i].Height), profile[i].Radius, sides);
        return Loft(color, rings);
    }

    /// <summary>A lathe in stripes: each point's colour paints the band that leads up to it, and the first one the underside.</summary>
    public Model Bands(Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Height, Color Color)> profile)
    {
        var below = Circle(foot + Up(profile[0].Height), profile[0].Radius, sides);
        Cap([.. below.Reverse()], profile[0].Color);
        foreach (var (radius, height, color) in profile[1..])
        {
            var ring = Circle(foot + Up(height), radius, sides);
            Skin(below, ring, color);
            below = ring;
        }

        return Cap(below, profile[^1].Color);
    }

    public Model Cylinder(Vector3 foot, float radius, float height, Color color, int sides = RoundSides) =>
        Lathe(foot, sides, color, (radius, 0), (radius, height));

    public Model Cone(Vector3 foot, float radius, float height, Color color, int sides = RoundSides) =>
        Lathe(foot, sides, color, (radius, 0), (0, height));

    /// <summary>A cylinder along any line, narrowing to <paramref name="tipRadius"/> if one is given.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? tipRadius = null) =>
        AddPosed(new Model().Lathe(Vector3.Zero, sides, color, (radius, 0), (tipRadius ?? radius, Vector3.Distance(from, to))),
            Along(from, to));

    /// <summary>A short cylinder by its centre and axis: a wheel, a dial, a round window.</summary>
    public Model Disc(Vector3 centre, Vector3 axis, float radius, float thickness, Color color, int sides = RoundSides)
    {
        var half = Vector3.Normalize(axis) * thickness / 2;
        return Rod(centre - half, centre + half, radius, color, sides);
    }

    /// <summary>Rods through a line of points, with a knuckle at each bend.</summary>
    public Model Pipe(float radius, Color color, params ReadOnlySpan<Vector3> points)
    {
        for (var i = 1; i < points.Length; i++)
        {
            Rod(points[i - 1], points[i], radius, color, sides: 6);
            if (i > 1)
                Ball(points[i - 1], radius * 1.25f, color, sides: 6);
        }

        return this;
    }

    public Model Ball(Vector3 centre, float radius, Color color, int sides = 8) => Ball(centre, new Vector3(radius), color, sides);

    public Model Ball(Vector3 centre, Vector3 radii, Color color, int sides = 8) => Globe(centre, radii, color, sides, -MathF.PI / 2);

    /// <summary>The upper half of a ball.</summary>
    public Model Dome(Vector3 foot, Vector3 radii, Color color, int sides = 8) => Globe(foot, radii, color, sides, 0);

    /// <summary>A level hoop, hollow in the middle: a rim, a tyre, the wall of a tub.</summary>
    public Model Ring(Vector3 foot, float innerRadius, float outerRadius, float height, Color color, int sides = RoundSides)
    {
        var top = foot + Up(height);
        Vector3[][] section =
            [Circle(foot, outerRadius, sides), Circle(top, outerRadius, sides), Circle(top, innerRadius, sides),
                Circle(foot, innerRadius, sides)];
        for (var i = 0; i < section.Length; i++)
            Skin(section[i], section[(i + 1) % section.Length], color);
        return this;
    }

    /// <summary>A level disc of no thickness, seen from above only: a puddle, the honey in a tub.</summary>
    public Model Spot(Vector3 centre, float radius, Color color, int sides = RoundSides) => Cap(Circle(centre, radius, sides), color);

    /// <summary>Begins half a step round, so that four or eight sides stand square to the axes.</summary>
    private static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = centre + new Vector3(cos, 0, sin) * radius;
        }

        return points;
    }

    private Model Globe(Vector3 centre, Vector3 radii, Color color, int sides, float lowestLatitude)
    {
        var span = MathF.PI / 2 - lowestLatitude;
        var bands = Math.Max(2, (int)MathF.Ceiling(span / MathF.Tau * (sides + 1)));
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(lowestLatitude + span * i / bands);
            profile[i] = (cos, sin);
        }

        return Add(new Model().Lathe(Vector3.Zero, sides, color, profile).Scaled(radii), centre);
    }
}
