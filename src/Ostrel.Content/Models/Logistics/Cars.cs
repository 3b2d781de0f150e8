using static Ostrel.Content.Palette;
using static Ostrel.Content.Vehicle;

namespace Ostrel.Content;

/// <summary>The customers' cars, each with an outline and a colour of its own.</summary>
internal static class Cars
{
    private const float Speed = 17;
    private const float Width = 2;
    private const float Floor = 0.32f;
    private const float WheelRadius = 0.43f;
    private const float Track = 1.08f;

    /// <summary>In the order of their drivers in the table Quest.</summary>
    public static readonly Lazy<Vehicle>[] Models =
        [new(BubbleCar), new(BakersVan), new(Roadster), new(Limousine), new(Camper), new(RallyCar), new(FloristsEstate), new(Pickup)];

    public static GameObject Create(Vehicle model) => new GameObject("Car").With(
        new PathSeeker(ValleyGrids.Cars) { CornerRounding = 2 },
        new CustomPathFollower { Speed = Speed, LeansWithSlope = true },
        model.Figure());

    private static Vehicle BubbleCar() => OnWheels(wheelbase: 2.1f, Hull(3.3f, 0.85f, Lavender, bevel: 0.36f)
        .Dome(new(0, 1.1f, -0.15f), new(0.92f, 1.05f, 1.2f), Glass.Darker(0.12f), sides: 10)
        .Dome(new(0, 1.8f, -0.2f), new(0.78f, 0.44f, 1), Cream, sides: 10)
        .Row(2, new(0, 0, -2.1f), new Model().Pair(new Model().Dome(new(0.82f, 0.62f, 1.05f), new(0.34f, 0.48f, 0.62f), Plum))));

    private static Vehicle BakersVan() => OnWheels(wheelbase: 2.6f, Hull(4.2f, 0.9f, Cream)
        .Add(Cabin(new(0, 1.2f, 0.75f), new(1.84f, 0.7f, 1.3f), new(0.95f, 0.7f), Caramel, lean: -0.2f))
        .Bevel(new(0, 1, -0.9f), new(Width + 0.06f, 1.35f, 2.4f), 0.2f, Cream)
        .Box(new(0, 1.2f, -0.9f), new(Width + 0.1f, 0.4f, 2.1f), Caramel)
        .Bands(new(0, 2.35f, -0.9f), 8, (0.42f, 0, Plank), (0.6f, 0.45f, Plank), (0.72f, 0.55f, Pink), (0.5f, 0.9f, Pink), (0, 1.05f, Pink))
        .Ball(new(0, 3.48f, -0.9f), 0.17f, Red, sides: 6));

    private static Vehicle Roadster() => OnWheels(wheelbase: 2.7f, Hull(4.3f, 0.7f, Red, bevel: 0.26f)
        .Box(new(0, 1, -0.35f), new(1.55f, 0.04f, 1.5f), Ink)
        .Pair(new Model()
            .Bevel(new(0.4f, 1, -0.75f), new(0.62f, 0.5f, 0.3f), 0.1f, Cream)
            .Box(new(0.4f, 1, -0.35f), new(0.6f, 0.1f, 0.6f), Cream))
        .Taper(new(0, 1, 0.55f), new(1.7f, 0.55f, 0.1f), new(0.9f, 1), Glass, lean: new(0, -0.3f))
        .Bevel(new(0, 1, -1.35f), new(1.6f, 0.22f, 0.5f), 0.1f, Rubber));

    private static Vehicle Limousine() => OnWheels(wheelbase: 3.1f, new Model()
        .Bevel(new(0, 0.45f, -0.8f), new(1.8f, 0.85f, 2.8f), 0.15f, Plum)
        .Bevel(new(0, 0.45f, 1.3f), new(1.1f, 0.85f, 1.9f), 0.25f, Plum)
        .Add(Cabin(new(0, 1.3f, -0.75f), new(1.66f, 0.75f, 2.3f), new(1, 0.96f), Rubber))
        .Box(new(0, 0.5f, 2.25f), new(0.8f, 0.85f, 0.12f), Honey)
        .Ball(new(0, 1.45f, 2.1f), 0.13f, Honey, sides: 5)
        .Disc(new(0, 1, -2.3f), Vector3.UnitZ, WheelRadius, 0.3f, Rubber)
        .Pair(new Model()
            .Ball(new(0.72f, 1.2f, 2), 0.2f, Glow, sides: 6)
            .Silhouette(new(0.88f, 0, 0), 0.46f, Rubber,
                new(-2.2f, 0.55f), new(-1.9f, 1), new(-1.2f, 1), new(-0.8f, 0.52f), new(0.6f, 0.52f), new(1.2f, 1), new(1.9f, 1),
                new(2.2f, 0.6f), new(1.85f, 0.9f), new(1.25f, 0.9f), new(0.7f, 0.4f),
                new(-0.9f, 0.4f), new(-1.25f, 0.9f), new(-1.85f, 0.9f))));

    private static Vehicle Camper() => OnWheels(wheelbase: 2.6f, Hull(4.2f, 1.05f, Teal)
        .Add(Cabin(new(0, 1.37f, 0), new(1.8f, 0.7f, 3.85f), new(0.94f, 0.92f), White))
        .Row(2, new(0, 0, 1.2f), new Model().Taper(new(0, 1.37f, -0.6f), new(1.86f, 0.7f, 0.2f), new(0.94f, 1), White))
        .Row(2, new(0, 0, 1.6f), new Model().Box(new(0, 2.24f, -0.8f), new(1.6f, 0.1f, 0.12f), Slate))
        .Ball(new(0, 2.42f, 0), new Vector3(0.48f, 0.12f, 1.8f), Amber)
        .Wedge(new(0, 2.45f, -1.25f), new(0.06f, 0.36f, 0.4f), Cream));

    private static Vehicle RallyCar() => OnWheels(wheelbase: 2.4f, Hull(3.9f, 0.75f, Blue)
        .Add(Cabin(new(0, 1.07f, -0.1f), new(1.76f, 0.6f, 2.3f), new(0.84f, 0.52f), Blue, lean: -0.1f))
        .Pair(new Model()
            .Tile(new(0.2f, 1.08f, 0), 0.24f, 3.5f, White)
            .Tile(new(0.2f, 1.85f, -0.2f), 0.24f, 1.2f, White)
            .Box(new(0.6f, 1.05f, -1.7f), new(0.1f, 0.4f, 0.2f), Slate)
            .Disc(new(Width / 2, 0.66f, 0), Vector3.UnitX, 0.24f, 0.04f, White))
        .Box(new(0, 1.45f, -1.75f), new(Width, 0.09f, 0.5f), Honey));

    private static Vehicle FloristsEstate()
    {
        Color[] blooms = [Red, Lemon, White, Lavender, Amber, Red];
        var car = Hull(4.2f, 0.85f, Pink)
            .Box(new(0, 0.62f, -0.5f), new(Width + 0.05f, 0.34f, 2.7f), Plank)
            .Add(Cabin(new(0, 1.17f, -0.55f), new(1.76f, 0.65f, 2.8f), new(0.9f, 0.84f), Pink, lean: -0.1f))
            .Box(new(0, 1.98f, -0.65f), new(1.3f, 0.26f, 1.8f), Wood)
            .Bevel(new(0, 2.2f, -0.65f), new(1.2f, 0.2f, 1.7f), 0.1f, Leaf);
        foreach (var (i, color) in blooms.Index())
            car.Ball(new(i % 2 * 0.6f - 0.3f, 2.5f, i / 2 * 0.56f - 1.2f), 0.25f, color, sides: 5);
        return OnWheels(wheelbase: 2.7f, car);
    }

    private static Vehicle Pickup() => OnWheels(wheelbase: 2.7f, Hull(4.3f, 0.9f, Green)
        .Add(Cabin(new(0, 1.22f, 0.4f), new(1.76f, 0.72f, 1.4f), new(0.9f, 0.72f), Cream, lean: -0.15f))
        .Sweep(new Plot(-0.85f, -2, 0.85f, -0.45f).Outline(1.2f), 0.14f, 0.3f, Wood)
        .Bevel(new(-0.38f, 1.2f, -1.22f), new(0.7f, 0.6f, 1.25f), 0.1f, Straw)
        .Ball(new(0.38f, 1.5f, -1.5f), new Vector3(0.38f, 0.32f, 0.38f), Amber)
        .Ball(new(0.36f, 1.46f, -0.85f), 0.28f, Red));

    private static Model Hull(float length, float height, Color paint, float bevel = 0.18f)
    {
        var lamps = new Vector3(0, Floor + 0.46f, length / 2);
        return new Model()
            .Bevel(new(0, Floor, 0), new(Width, height, length), bevel, paint)
            .Add(Nose(lamps, Width - bevel))
            .Add(Tail(lamps with { Z = -lamps.Z }, Width - bevel));
    }

    private static Vehicle OnWheels(float wheelbase, Model body) => new(body, WheelRadius, Track, wheelbase / 2, -wheelbase / 2);
}
