/*
 * Models the cake plant and the loop that moves it. The tiers, with the flames on top, are nested
 * objects, so each turns with the one below, and the oven stands beside them. The names given to
 * Shown must match those in s_cycle. Tier models are kept because they serve twice, as a mesh each
 * and stacked in the model for s_works; they must stay above both.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>A cake whose tiers turn against each other under flickering candles, and an oven that puts out its tray.</summary>
internal static class CakePlant
{
    /// <summary>
    /// Used both for a tier's shape and for the place of the next one, so that they stack without a
    /// gap.
    /// </summary>
    private const float TierHeight = 1.9f;
    private const float CandleHeight = 1.3f;

    private static readonly Model[] s_tierModels =
    [
        Tier(3.7f, Pink, berries: 12),
        Tier(2.6f, Bark, berries: 8),
        Tier(1.6f, Pink, berries: 0).Around(3, new Model().Cylinder(new(0, TierHeight, 0.85f), 0.2f, CandleHeight, Sky, 6)),
    ];

    private static readonly Mesh[] s_tiers = [.. s_tierModels.Select(tier => tier.ToMesh())];

    /// <summary>
    /// The ring of three at 0.85 must match the candles on the top tier. The foot is at zero, so
    /// the flicker stretches the flames upwards from the wicks.
    /// </summary>
    private static readonly Mesh s_flames = new Model()
        .Around(3, new Model().Lathe(new(0, 0, 0.85f), 5, Honey, (0.1f, 0), (0.32f, 0.3f), (0, 0.95f)))
        .ToMesh();

    private static readonly Mesh s_oven = new Model()
        .Box(Vector3.Zero, new(4, 1.3f, 4), Stone)
        .Dome(new(0, 1.3f, 0), new(2, 2.4f, 2), Brick, 10)
        .Bevel(new(0, 1.3f, 1.3f), new(2.4f, 1.7f, 1.4f), 0.4f, Brick.Lighter(0.2f))
        .Box(new(0, 1.3f, 2), new(1.6f, 1.1f, 0.06f), Amber)
        .Cylinder(new(0, 3.3f, -0.5f), 0.4f, 1.4f, Iron, 6)
        .ToMesh();

    private static readonly Mesh s_bakingTray = new Model()
        .Box(Vector3.Zero, new(1.5f, 0.12f, 2), Steel).Cylinder(new(0, 0.12f, 0.2f), 0.62f, 0.6f, Plank, 8)
        .ToMesh();

    private static readonly PlantWorks s_works = new(EnumMachine.Cake, Pink.Shaded(), new Model()
        .Add(s_tierModels[0]).Add(s_tierModels[1], new(0, TierHeight, 0)).Add(s_tierModels[2], new(0, 2 * TierHeight, 0)));

    /// <summary>
    /// Turns add up through the nesting: 1 for the bottom, 1 - 3 = -2 for the middle and -2 + 5 = 3
    /// for the top. Whole turns let the loop close without a jump. Five times a cycle the tray goes
    /// in by 1.7, from z 2.5 to 0.8, which puts it behind the oven's mouth at 2.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(15)
        .Spin("Bottom", Vector3.UnitY, turns: 1).Spin("Middle", Vector3.UnitY, turns: -3).Spin("Top", Vector3.UnitY, turns: 5)
        .Pulse("Flames", new(0, 0.3f, 0), cycles: 40)
        .Move("BakingTray", Repeated(5, (0.25f, 0, 0, -1.7f), (0.65f, 0, 0, -1.7f), (0.9f, 0), (1, 0)));

    public static GameObject Create() => s_works.Create(s_cycle,
        s_tiers[0].Shown("Bottom").At(Rooftop).With(
            s_tiers[1].Shown("Middle").At(0, TierHeight, 0).With(
                s_tiers[2].Shown("Top").At(0, TierHeight, 0).With(
                    s_flames.Shown("Flames", new Material(Surface.Unlit), castsShadow: false).At(0, TierHeight + CandleHeight, 0)))),
        s_oven.Shown("Oven").At(Annex).With(s_bakingTray.Shown("BakingTray").At(0, 1.32f, 2.5f)));

    /// <summary>
    /// The icing drips follow the radius, rounded down: 3.7 gives 12, 2.6 gives 8 and 1.6 gives 5.
    /// The top tier passes 0 berries, to leave room for its candles.
    /// </summary>
    private static Model Tier(float radius, Color sponge, int berries) => new Model()
        .Bands(Vector3.Zero, 12,
            (radius, 0, sponge), (radius, 0.6f, sponge), (radius, 0.85f, Cream), (radius, 1.5f, sponge), (radius + 0.1f, 1.5f, White),
            (radius + 0.1f, 1.75f, White), (radius - 0.1f, TierHeight, White))
        .Around((int)(radius * 3.4f), new Model().Ball(new(0, 1.45f, radius - 0.05f), new Vector3(0.4f, 0.45f, 0.22f), White, 6))
        .Around(berries, new Model().Ball(new(0, TierHeight + 0.25f, radius - 0.5f), 0.36f, Red, 6));
}
