/*
 * Builds the pudding plant as two groups, a plate with the pudding at Rooftop and a stove with a
 * pot at Annex, and hands them to s_works together with the looping clip. Parts that move have
 * their own mesh and object, and the clip addresses them by name, so "Pudding", "Cherry" and
 * "PotLid" must read the same in s_cycle and in Create. The pudding and cherry also stay as
 * Models, because s_works takes a still copy of both joined.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.PlantWorks;

namespace Ostrel.Content;

/// <summary>A pudding that wobbles under its cherry, and a copper pot whose lid rattles.</summary>
internal static class PuddingPlant
{
    /// <summary>
    /// Shared by the still model and the moving parts, so that both agree. The white topping ends
    /// at 4.2 + 1.3 = 5.5, so the cherry's origin lies 0.2 down inside it.
    /// </summary>
    private const float CherrySeat = 5.3f;

    private static readonly Color s_custard = Color.Hex(0xFFDD7A);
    private static readonly Color s_sauce = Color.Hex(0x9A4E1E);

    private static readonly Model s_puddingModel = new Model()
        .Lathe(Vector3.Zero, 12, s_custard, (3.3f, 0), (2.3f, 3.6f))
        .Around(10, new Model().Rod(new(0, 0, 2.8f), new(0, 3.5f, 1.9f), 0.95f, s_custard, 6, tipRadius: 0.65f))
        .Lathe(new(0, 3.3f, 0), 10, s_sauce, (2.75f, 0), (2.65f, 0.6f), (2.2f, 0.9f))
        .Around(5, new Model().Ball(new(0, 3.1f, 2.5f), new Vector3(0.5f, 0.95f, 0.4f), s_sauce, 6))
        .Lathe(new(0, 4.2f, 0), 7, White, (1.3f, 0), (1.4f, 0.35f), (0.8f, 0.7f), (0.9f, 0.85f), (0.3f, 1.3f));

    private static readonly Model s_cherryModel = new Model()
        .Ball(new(0, 0.6f, 0), 0.8f, Red).Rod(new(0, 1.2f, 0), new(0.5f, 2.3f, 0.4f), 0.1f, Leaf, 4);

    private static readonly Mesh s_plate = new Model()
        .Bands(Vector3.Zero, 14, (3.4f, 0, White), (4.3f, 0.5f, White), (3.9f, 0.52f, Sky))
        .ToMesh();

    private static readonly Mesh s_pudding = s_puddingModel.ToMesh();
    private static readonly Mesh s_cherry = s_cherryModel.ToMesh();

    /// <summary>
    /// The pot stands on the stove top at 1.4 and its contents end 2.22 higher. That sum, 3.62, is
    /// the lid's height in Create, so a change here must be carried over there.
    /// </summary>
    private static readonly Mesh s_stove = new Model()
        .Bevel(Vector3.Zero, new(3.8f, 1.4f, 3.8f), 0.2f, Slate)
        .Around(4, new Model().Box(new(0, 0.3f, 1.9f), new(1.8f, 0.7f, 0.08f), Amber))
        .Bands(new(0, 1.4f, 0), 10,
            (1.3f, 0, Brick), (1.8f, 0.7f, Brick), (1.7f, 2, Brick), (1.9f, 2.2f, Caramel), (1.6f, 2.21f, Caramel),
            (0, 2.22f, s_custard))
        .Pair(new Model().Box(new(2.05f, 2.9f, 0), new(0.7f, 0.22f, 0.9f), Iron))
        .ToMesh();

    private static readonly Mesh s_potLid = new Model()
        .Dome(Vector3.Zero, new(1.8f, 0.7f, 1.8f), Steel, 10).Ball(new(0, 0.85f, 0), 0.32f, Ink, 6)
        .ToMesh();

    private static readonly PlantWorks s_works =
        new(EnumMachine.Pudding, Caramel, new Model().Add(s_puddingModel).Add(s_cherryModel, new(0, CherrySeat, 0)));

    /// <summary>
    /// Twelve hops match the twelve pulses, so the cherry keeps time with the pudding. The pulse
    /// widens x and z while it lowers y, which reads as a squash.
    /// </summary>
    private static readonly AnimationClip s_cycle = Cycle(10)
        .Pulse("Pudding", new(0.05f, -0.08f, 0.05f), cycles: 12).Swing("Pudding", Vector3.UnitZ, 2.5f, cycles: 6)
        .Hop("Cherry", 0.9f, hops: 12)
        .Hop("PotLid", 0.5f, hops: 20).Swing("PotLid", Vector3.UnitX, 12, cycles: 15);

    public static GameObject Create() => s_works.Create(s_cycle,
        s_plate.Shown("Plate").At(Rooftop).With(
            s_pudding.Shown("Pudding").At(0, 0.5f, 0).With(s_cherry.Shown("Cherry").At(0, CherrySeat, 0))),
        s_stove.Shown("Stove").At(Annex).With(s_potLid.Shown("PotLid").At(0, 3.62f, 0)));
}
