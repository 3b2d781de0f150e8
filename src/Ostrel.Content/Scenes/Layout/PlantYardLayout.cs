namespace Ostrel.Content;

/// <summary>The nine plant plots, the raised forklift lanes between them, and the repository at the terrace's edge.</summary>
public static class PlantYardLayout
{
    public const float YardLevel = 67.8f;
    public const float LaneLevel = 68.12f;
    public const float LaneWidth = 4.4f;

    public static readonly Plot Yard = new(53, -70, 137, 22);
    public static readonly Plot Repository = new(53, 22, 110, 31);

    /// <summary>The ground that a plant, its site or its lock may fill, by slot.</summary>
    public static readonly Plot[] Plants =
    [
        .. new Vector2[]
        {
            new(68.61f, -59), new(92.48f, -59), new(66.5f, -29.34f), new(88.86f, -29.34f), new(123.84f, -35.82f), new(123.84f, -14.19f),
            new(123.84f, 7.99f), new(88.86f, -6.23f), new(66.5f, -6.23f),
        }.Select(centre => Plot.Around(centre, 17, 14)),
    ];

    public static readonly Vector3 UnloadPoint = new(77.1f, 68.34f, 19.36f);
    public static readonly Vector2[] ForkliftHomes = [new(82.76f, 15.61f), new(70.18f, 15.61f)];

    /// <summary>Where the forklifts park and turn, in front of the shelves.</summary>
    public static readonly Plot Forecourt = new(66.5f, 9, 86.5f, 18.2f);

    public static readonly Polyline[] Lanes =
    [
        Lane(new(77.1f, -49.2f), new(77.1f, 12)),
        Lane(new(57, -49.2f), new(111.86f, -49.2f), new(111.86f, 11.5f), new(84, 11.5f)),
        Lane(new(55.5f, -19.51f), new(111.86f, -19.51f)),
        Lane(new(55.5f, 3.43f), new(111.86f, 3.43f)),
    ];

    private static Polyline Lane(params Vector2[] points) => new([.. points.Select(point => point.AtHeight(LaneLevel))]);
}
