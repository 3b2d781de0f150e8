/*
 * Supplies the two objects that stand on an empty slot: a bare foundation, and a fenced meadow
 * with a padlock at its centre. Each shape is put together as a Model, baked once into a static
 * Mesh, and wrapped in an object by Foundation or Locked on every call. Static fields are
 * initialised from top to bottom, so s_footing must stay above s_foundation, and Padlock above
 * s_locked.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>The slots that have no plant.</summary>
internal static class Plots
{
    public const float SlabHeight = 0.3f;

    private static readonly Model s_footing = new Model()
        .Box(Vector3.Zero, new(1.3f, 0.6f, 1.3f), Stone.Darker(0.08f))
        .Around(4, new Model().Box(new(0.3f, 0.6f, 0.3f), new(0.12f, 0.7f, 0.12f), Brick));

    /// <summary>
    /// Slabs step by 4.6 and 5.4 but measure 4.5 by 5.3, which leaves a joint of 0.1. Footings
    /// start at SlabHeight, so they stand on the slabs.
    /// </summary>
    private static readonly Mesh s_foundation = new Model()
        .Bevel(Vector3.Zero, new(16, 0.12f, 13), 0.06f, Earth)
        .Row(3, new(4.6f, 0, 0),
            new Model().Row(2, new(0, 0, 5.4f), new Model().Bevel(new(-4.6f, 0, -2.7f), new(4.5f, SlabHeight, 5.3f), 0.08f, Stone)))
        .Row(3, new(6, 0, 0), new Model().Row(2, new(0, 0, 9), new Model().Add(s_footing, new(-6, SlabHeight, -4.5f))))
        .ToMesh();

    public static readonly Model Padlock = new Model()
        .Bevel(Vector3.Zero, new(2.8f, 2.3f, 1), 0.25f, Honey)
        .Pipe(0.26f, Steel,
            new(-0.85f, 2.2f, 0), new(-0.85f, 3.2f, 0), new(-0.4f, 3.75f, 0), new(0.4f, 3.75f, 0), new(0.85f, 3.2f, 0), new(0.85f, 2.2f, 0))
        .Disc(new(0, 1.4f, 0.5f), Vector3.UnitZ, 0.34f, 0.08f, Ink, 8).Box(new(0, 0.55f, 0.5f), new(0.26f, 0.8f, 0.08f), Ink);

    /// <summary>
    /// Fence lengths and offsets depend on each other: 15.6 / 2 = 7.8 and 12.6 / 2 = 6.3, so the
    /// four corners meet.
    /// </summary>
    private static readonly Mesh s_locked = Meadow().Add(Fence(15.6f), new(0, 0, 6.3f)).Add(Fence(15.6f), new(0, 0, -6.3f))
        .Add(Fence(12.6f), new(7.8f, 0, 0), yaw: 90).Add(Fence(12.6f), new(-7.8f, 0, 0), yaw: 90)
        .Cylinder(Vector3.Zero, 2, 0.5f, Stone, 8).Add(Padlock, new(0, 0.5f, 0), yaw: -45)
        .ToMesh();

    public static GameObject Foundation() => s_foundation.Shown("Foundation");

    /// <summary>A plot that is fenced off and left to grow.</summary>
    public static GameObject Locked() => s_locked.Shown("LockPlant");

    private static Model Meadow()
    {
        var meadow = new Model().Bevel(Vector3.Zero, new(16.6f, 0.14f, 13.6f), 0.07f, Grass)
            .Add(Trees.Bush, new(5.4f, 0, -4)).Add(Trees.PaleBush, new(5.8f, 0, 3.6f)).Add(Trees.Roses[0], new(-5.2f, 0, -4))
            .Add(Flora.Rocks[0], new(2.8f, 0, -4.4f), scale: 0.7f);
        // Points within 2.8 of the centre are dropped, which keeps plants off the stone base of
        // radius 2.
        foreach (var point in Plot.Around(Vector2.Zero, 14, 11).Points(2.3f, stray: 0.7f).Where(point => point.Length() > 2.8f))
            meadow.Add(Noise.Pick(point, [Flora.Tuft, Flora.Tuft, Flora.Tuft, .. Flora.Clumps]), point.AtHeight(0.14f), scale: 0.85f);
        return meadow;
    }

    /// <summary>
    /// Centred on its origin along x. Seven posts leave six gaps, so a length of 12.6 sets them 2.1
    /// apart.
    /// </summary>
    private static Model Fence(float length)
    {
        const int Posts = 7;
        return new Model()
            .Row(Posts, new(length / (Posts - 1), 0, 0), new Model().Box(new(-length / 2, 0, 0), new(0.3f, 1.4f, 0.3f), Wood))
            .Row(2, new(0, 0.5f, 0), new Model().Box(new(0, 0.5f, 0), new(length, 0.2f, 0.14f), Plank));
    }
}
