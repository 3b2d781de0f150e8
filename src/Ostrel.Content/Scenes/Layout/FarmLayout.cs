namespace Ostrel.Content;

/// <summary>The honey farm: its yard and ring road on the upper terrace, and the hives and the pasture in the meadow below.</summary>
public static class FarmLayout
{
    public const float YardLevel = 66.85f;
    public const float SpinnerFloorLevel = 66.98f;

    /// <summary>The jar deck, the weighbridge on which the truck is loaded, and the apron of the honey storage.</summary>
    public const float DeckLevel = 67.16f;

    public const float RoadWidth = 4.8f;
    public const float MeadowLevel = 60;

    /// <summary>How far from its middle a spinner may reach; workers walk round that.</summary>
    public const float SpinnerReach = 2.1f;

    public static readonly Plot Yard = new(-36.5f, -63, -9, -27.5f);
    public static readonly Plot SpinnerFloor = new(-36, -42.5f, -9.5f, -27.8f);
    public static readonly Plot SpinnerDoor = new(-34, -43, -21, -41.5f);
    public static readonly Plot JarDeck = new(-26, -58.2f, -21.9f, -44.4f);
    public static readonly Plot Weighbridge = new(-20.35f, -54, -17.35f, -49);
    public static readonly Plot StorageApron = new(22, -48.5f, 42.5f, -35);
    public static readonly Plot HiveYard = new(-30.5f, -19, -16, 1);
    public static readonly Plot BeeHouse = new(-16, -20, -3.5f, -8);

    /// <summary>Where the bees graze. Nothing here, or on their way here, may reach up to their height.</summary>
    public static readonly Plot Pasture = new(-45, 9.5f, -10, 44.5f);

    public static readonly Polyline NewBeesWay = new(new(-9, 64, -14), new(2.65f, 64, -14), new(-13.1f, 64, 17.69f), new(-24, 64, 5));

    public static readonly Plot[] Spinners =
        [.. Enumerable.Range(0, 8).Select(i => Plot.Around(new(i / 2 * 6.12f - 31.08f, i % 2 * -7.66f - 31.1f), 2 * SpinnerReach,
            2 * SpinnerReach))];

    public static readonly Plot[] HiveRows = [new(-27.2f, -12, -25, 0), new(-20.7f, -12, -18.5f, 0)];

    /// <summary>The honey truck's ring. Each of its stops is nearer ahead than behind, so it always drives the same way round.</summary>
    public static readonly Polyline Road = new Polyline(
        new(-5.8f, YardLevel, -31.96f), new(-5.8f, YardLevel, -45.6f), new(-18.85f, YardLevel, -45.6f), new(-18.85f, YardLevel, -59.5f),
        new(24.9f, YardLevel, -59.5f), new(24.9f, YardLevel, -52.5f), new(24.9f, DeckLevel, -49), new(24.9f, DeckLevel, -31.96f),
        new(18, DeckLevel, -31.96f), new(12, YardLevel, -31.96f), new(-5.8f, YardLevel, -31.96f)).Rounded(3.2f);
}
