using static Ostrel.Content.FarmLayout;
using static Ostrel.Content.FarmParts;

namespace Ostrel.Content;

/// <summary>The jar storage: two open racks on the deck, before a booth with a giant jar on top.</summary>
internal static class JarHouse
{
    private const int JarsInARack = 90;
    private const float BoothHeight = 3.3f;

    private static readonly Plot s_booth = JarDeck with { Z0 = JarDeck.Z0 - 1.4f, Z1 = JarDeck.Z0 + 0.3f };

    private static readonly Model s_front = new Model()
        .Box(Vector3.Zero, s_booth.Size.AtHeight(BoothHeight), Palette.Plank)
        .Box(new(0, 0.3f, s_booth.Size.Y / 2), new(3.1f, 2.3f, 0.08f), Palette.Bark)
        .Bevel(new(0, BoothHeight, 0), (s_booth.Size + new Vector2(0.4f)).AtHeight(0.3f), 0.1f, Palette.Cream)
        .Add(Awning(stripes: 7, stripeWidth: 0.6f, depth: 1.2f, Palette.Amber), new(0, BoothHeight, s_booth.Size.Y / 2))
        .Add(Jar.Showpiece, new(0, BoothHeight + 0.3f, 0), TowardViewer, scale: 2.2f);

    private static readonly Mesh s_house = new Model()
        .Add(Rack(firstJar: 1)).Add(Rack(firstJar: JarsInARack + 1))
        .Add(s_front, s_booth.Centre.AtHeight(YardLevel - 0.05f))
        .ToMesh();

    public static GameObject Create() => Building(nameof(JarHouse), BeeKeepingManager.JarHousePos,
        s_house.Shown("House"), TapShape(JarDeck, YardLevel, 2), TapShape(s_booth, YardLevel, BoothHeight + 2.4f));

    /// <summary>A dark tray, against which the jars stand out, with a rail on the side that nobody loads from.</summary>
    private static Model Rack(int firstJar)
    {
        var first = BeeKeepingManager.CalculateHoneyJarStoragePos(firstJar);
        var last = BeeKeepingManager.CalculateHoneyJarStoragePos(firstJar + JarsInARack - 1);
        var tray = new Plot(first.X, last.Z, last.X, first.Z).Grown(0.45f);
        return new Model()
            .Block(tray.Min.AtHeight(DeckLevel - 0.1f), tray.Max.AtHeight(first.Y), Palette.Bark)
            .Sweep(tray.Outline(DeckLevel), 0.16f, 0.22f, Palette.Cream)
            .Row(2, new(0, 0, tray.Size.Y), new Model().Row(2, new(tray.Size.X, 0, 0), new Model()
                .Bevel(tray.Min.AtHeight(DeckLevel), new(0.3f, 0.9f, 0.3f), 0.06f, Palette.Teal)));
    }
}
