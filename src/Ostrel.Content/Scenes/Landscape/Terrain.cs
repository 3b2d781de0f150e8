namespace Ostrel.Content;

/// <summary>The lie of the land: terraces that step down toward the viewer, and the water that runs over them.</summary>
internal static class Terrain
{
    /// <summary>How far water lies below its banks.</summary>
    public const float BankHeight = 0.6f;

    private const float Far = 500;
    private const float StreamHalfWidth = 2.3f;

    /// <summary>From the highest down; each lies on top of those that follow.</summary>
    public static readonly Terrace[] Terraces =
    [
        Step(81, Palette.Moss, new(-Far, -110), new(-150, -135), new(-90, -126), new(-40, -148), new(20, -133),
            new(70, -150), new(130, -138),
            new(190, -110), new(225, -60), new(240, 0), new(Far, 30)),
        Step(74, Palette.Grass, new(-Far, -50), new(-130, -70), new(-95, -92), new(-62, -80), new(-34, -86), new(-12, -78), new(14, -86),
            new(40, -80), new(68, -90), new(110, -84), new(145, -80), new(175, -55), new(185, -15), new(205, 20), new(Far, 70)),

        // The plant yard
        new(67.7f, Palette.Grass, new(47, -Far), new(48, -70), new(45.5f, -50), new(46.5f, -26), new(43, -10), new(47, 6), new(44, 20),
            new(48, 27.5f), new(110, 27.5f), new(134, 29), new(144, 36), new(168, 30), new(200, 48), new(Far, 110), new(Far, -Far)),

        // The farm yard
        new(66.75f, Palette.Grass, new(-Far, 0), new(-140, -22), new(-110, -14), new(-85, -32), new(-62, -22), new(-48, -26), new(-36, -25),
            new(-10, -25), new(4, -25.5f), new(15, -22), new(28, -25), new(38, -20), new(60, -22), new(60, -Far), new(-Far, -Far)),

        // The hill over the tunnel
        new(63.5f, Palette.Moss, new(Far, 60), new(200, 72), new(172, 86), new(152, 90), new(146, 102), new(146, 145), new(153, 160),
            new(185, 172), new(Far, 230)),

        // The meadow, the office and the cold storage
        Step(59.95f, Palette.Meadow, new(-Far, 80), new(-150, 48), new(-110, 58), new(-80, 47), new(-55, 53), new(-30, 49), new(-10, 54),
            new(8, 49), new(21, 51), new(25, 56), new(26, 70), new(30, 81), new(42, 89), new(52, 88), new(Far, 88)),

        // The car park
        new(58.2f, Palette.Grass, new(-Far, 170), new(-160, 128), new(-120, 120), new(-85, 112), new(-60, 100), new(-30, 105), new(0, 96),
            new(25, 101), new(42, 96), new(46, 80), new(46, -Far), new(-Far, -Far)),

        // The docks and the lake shore
        Step(54.45f, Palette.Grass, new(-Far, Far), new(Far, Far)),
    ];

    private static readonly Vector2[][] s_streams =
    [
        Stream(new(-70, -260), new(-52, -170), new(-66, -120), new(-47, -88), new(-50, -62), new(-42, -44), new(-41.5f, -16), new(-53, -4),
            new(-56, 14), new(-51, 34), new(-60, 56), new(-54, 70), new(-55, 90), new(-40, 114), new(-19, 128),
            new(-11, 156), new(10, 180)),
        Stream(new(190, -220), new(158, -130), new(164, -84), new(150, -50), new(158, -10), new(152, 16), new(157, 40), new(146, 58)),
    ];

    private static readonly (Vector2 Centre, float Radius)[] s_ponds =
    [
        (new(-40.5f, -15), 6.4f), (new(24, 22), 6.5f), (new(29, 16), 4.5f), (new(142, 60), 11), (new(-112, 18), 13),
        (new(30, 200), 46), (new(84, 196), 40), (new(126, 226), 48), (new(-30, 236), 44),
    ];

    /// <summary>Where the larger waterfalls strike the water below.</summary>
    public static readonly Vector2[] Falls = [new(-41.6f, -22.6f), new(-47.6f, -80), new(155.6f, 35.6f)];

    public static Vector3 OnLand(Vector2 point) => point.AtHeight(TerraceAt(point).Level);

    public static Vector3 OnWater(Vector2 point) => point.AtHeight(TerraceAt(point).Level - BankHeight);

    public static Terrace TerraceAt(Vector2 point)
    {
        foreach (var terrace in Terraces)
        {
            if (terrace.Beyond(point) < 0)
                return terrace;
        }

        return Terraces[^1];
    }

    /// <summary>About how far a point lies from the nearest cliff, above it or below.</summary>
    public static float FromCliff(Vector2 point)
    {
        var nearest = float.PositiveInfinity;
        foreach (var terrace in Terraces)
        {
            var beyond = terrace.Beyond(point);
            nearest = Math.Min(nearest, Math.Abs(beyond));
            if (beyond < 0)
                break;
        }

        return nearest;
    }

    /// <summary>About how far a point lies from the water's edge; negative in the water.</summary>
    public static float FromWater(Vector2 point)
    {
        var squared = float.PositiveInfinity;
        foreach (var stream in s_streams)
        {
            for (var i = 1; i < stream.Length; i++)
                squared = Math.Min(squared, Outlines.SquaredDistanceToLeg(point, stream[i - 1], stream[i]));
        }

        var nearest = MathF.Sqrt(squared) - StreamHalfWidth;
        foreach (var (centre, radius) in s_ponds)
            nearest = Math.Min(nearest, Vector2.Distance(point, centre) - radius + radius * 0.3f * (Noise.Swell(point, radius / 2) - 0.5f));
        return nearest + Noise.Swell(point, 5, seed: 3) - 0.5f;
    }

    /// <summary>A terrace that takes in everything behind a rim which runs right across the valley.</summary>
    private static Terrace Step(float level, Color grass, params Vector2[] rim) =>
        new(level, grass, [.. rim, new(Far, -Far), new(-Far, -Far)]);

    private static Vector2[] Stream(params Vector2[] course) =>
        [.. new Polyline([.. course.Select(point => point.AtHeight(0))]).Rounded(7, steps: 2).Points.Select(Outlines.FromAbove)];
}
