namespace Ostrel.Content;

/// <summary>The reception office, its car park, and the road on which customers come and go.</summary>
public static class ReceptionLayout
{
    public const float FloorLevel = 60.041f;
    public const float CarParkLevel = 58.282f;
    public const float RoadWidth = 6.4f;
    public const float FootpathWidth = 2.6f;

    /// <summary>From the road's middle to the middle of either lane.</summary>
    public const float LaneOffset = 1.355f;

    /// <summary>The line from the door between the two tables.</summary>
    public const float AisleZ = 58.15f;

    public static readonly Plot Office = new(31.5f, 47.4f, 45.8f, 63);
    public static readonly Plot CarPark = new(3.5f, 65.2f, 22, 79);

    public static readonly Vector2[] Seats = [new(42.47f, 56.63f), new(42.47f, 59.67f), new(39.67f, 59.67f), new(39.67f, 56.63f)];
    public static readonly Vector2[] Bays = [new(17.97f, 68.23f), new(14.5f, 68.23f), new(11.09f, 68.23f), new(7.73f, 68.23f)];

    /// <summary>The origin of the receptionist's own points, which puts them behind her desk.</summary>
    public static readonly Vector3 ReceptionistOrigin = new(-1.2f, FloorLevel - 58.382f, 51.3f);

    /// <summary>From where cars appear to the far end of the car park.</summary>
    public static readonly Polyline Road = new Polyline(
        new(-125.4f, 59.2f, 100.16f), new(-100, CarParkLevel, 94), new(-76, CarParkLevel, 79), new(-36, CarParkLevel, 80),
        new(-16, CarParkLevel, 74.115f), new(20, CarParkLevel, 74.115f)).Rounded(10);

    /// <summary>Along the cars' noses, up the ramp and in at the door.</summary>
    public static readonly Polyline Footpath = new(
        new(5, CarParkLevel, 63.9f), new(16, CarParkLevel, 63.9f), new(16, CarParkLevel, AisleZ), new(17.6f, CarParkLevel, AisleZ),
        new(24, FloorLevel, AisleZ), new(Office.X0, FloorLevel, AisleZ));
}
