using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>A car or a cargo truck: a body that faces +z, on axles that roll with its travel.</summary>
/// <param name="Track">From the middle to the outside of a wheel.</param>
/// <param name="Axles">Their places along z.</param>
internal sealed record Vehicle(Model Body, float WheelRadius, float Track, params float[] Axles)
{
    public const string BodyPart = "Body";

    private static readonly MeshCache<(float Radius, float Track)> s_axles = new(size => Axle(size.Radius, size.Track));

    private readonly Mesh _body = Body.ToMesh();

    /// <summary>Tinted windows on all sides under a roof, with a pillar at each corner.</summary>
    /// <param name="top">The roof's share of the foot's width and length.</param>
    /// <param name="lean">How far the roof is pushed forward.</param>
    public static Model Cabin(Vector3 foot, Vector3 size, Vector2 top, Color roof, float lean = 0)
    {
        const float Pillar = 0.15f;
        var (roofFoot, roofSize) = (foot + new Vector3(0, size.Y, lean), new Vector3(size.X * top.X, 0, size.Z * top.Y));
        var cabin = new Model()
            .Taper(foot, size, top, Glass.Darker(0.12f), new(0, lean))
            .Bevel(roofFoot, roofSize + new Vector3(0.18f, 0.17f, 0.18f), 0.09f, roof);
        foreach (var corner in (Vector3[])[new(0.48f, 0, 0.49f), new(0.48f, 0, -0.49f)])
            cabin.Pair(new Model().Beam(foot + size * corner, roofFoot + roofSize * corner, Pillar, roof));
        return cabin;
    }

    /// <summary>Headlights and a bumper, around the middle of a front.</summary>
    public static Model Nose(Vector3 middle, float width) => new Model()
        .Pair(new Model().Disc(middle + new Vector3(width * 0.33f, 0, 0), Vector3.UnitZ, 0.2f, 0.14f, Glow, sides: 8))
        .Box(middle - new Vector3(0, 0.13f, 0), new(width * 0.34f, 0.26f, 0.1f), Slate)
        .Bevel(middle - new Vector3(0, 0.48f, 0), new(width + 0.06f, 0.22f, 0.3f), 0.06f, Steel);

    /// <summary>Rear lights and a bumper, around the middle of a back.</summary>
    public static Model Tail(Vector3 middle, float width) => new Model()
        .Pair(new Model().Box(middle + new Vector3(width * 0.34f, -0.1f, 0), new(0.34f, 0.2f, 0.1f), Red.Darker(0.1f)))
        .Bevel(middle - new Vector3(0, 0.48f, 0), new(width + 0.06f, 0.22f, 0.3f), 0.06f, Steel);

    public GameObject Figure() => new GameObject("Figure").With(
        _body.Shown(BodyPart),
        new GameObject("Wheels").With(new RollingWheels(WheelRadius))
            .With(Axles.Select(z => s_axles[(WheelRadius, Track)].Shown("Axle").At(0, WheelRadius, z))));

    private static Model Axle(float radius, float track) => new Model().Pair(new Model()
        .Disc(new(track - 0.22f, 0, 0), Vector3.UnitX, radius, 0.44f, Rubber)
        .Disc(new(track, 0, 0), Vector3.UnitX, radius * 0.56f, 0.06f, Cream, sides: 6)
        .Box(new(track + 0.02f, -0.06f, 0), new(0.06f, 0.12f, radius * 0.9f), Iron));
}
