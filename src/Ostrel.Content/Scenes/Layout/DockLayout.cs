namespace Ostrel.Content;

/// <summary>The dock yard at the valley's foot. Trucks leave it by the lake road and come back through the tunnel.</summary>
public static class DockLayout
{
    public const float YardLevel = 54.7f;
    public const float RoadWidth = 6.4f;
    public const float TunnelMouthX = 142.2f;
    public const float TunnelZ = 133.7f;

    public static readonly Plot Yard = new(58, 91, 142.2f, 141);
    public static readonly Vector2[] Docks = [.. Enumerable.Range(0, 5).Select(i => new Vector2(86.39f - 5 * i, 105.12f))];

    public static readonly (Vector2 Centre, float Yaw)[] Bays =
    [
        (new(131.05f, 108.7f), -90), (new(131.05f, 112.6f), -90), (new(131.05f, 116.74f), -90), (new(131.05f, 120.78f), -90),
        (new(131.05f, 124.97f), -90), (new(127.57f, 130.84f), -150), (new(124.54f, 132.57f), -150),
        (new(116.06f, 134.7f), -180), (new(112.08f, 134.7f), -180), (new(108.19f, 134.7f), -180),
    ];

    /// <summary>Where a truck's middle may go without brushing one that is parked or docked.</summary>
    public static readonly Plot[] Open = [new(60, 112, 125, 122), new(101, 109, 125, 128)];

    /// <summary>Into the turning bay, from which a truck reverses to its slot when its order is called off.</summary>
    public static readonly Polyline TurningLane = new(new(118.9f, YardLevel, 110), new(118.9f, YardLevel, 104.524f));

    public static readonly Polyline ReturnLane = new Polyline(
        new(146.92f, 55.2f, TunnelZ), new(138.6f, YardLevel, TunnelZ), new(138.6f, YardLevel, 98.5f), new(103, YardLevel, 98.5f),
        new(103, YardLevel, 110)).Rounded(5);

    public static readonly Polyline LakeRoad = new Polyline(
        new(61, YardLevel, 117), new(28, YardLevel, 117), new(6, YardLevel, 136), new(-34, YardLevel, 146),
        new(-59.971f, 54.57f, 172.777f)).Rounded(12);
}
