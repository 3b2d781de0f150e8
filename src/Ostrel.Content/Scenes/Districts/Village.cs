/*
 * Sets out the village on the given Site: first the paved square, then the cottages and the
 * chapel, then the market's props, and last the paths, beds, orchard and paddock. The square comes
 * before the things that stand on it, as Pave registers its floor. The paths take their ends from
 * the square's edges and the houses' fronts, so these must be moved together.
 */
namespace Ostrel.Content;

/// <summary>The cottages between the meadow and the plant yard, round their market square and duck pond.</summary>
internal static class Village
{
    public const float SquareLevel = 60.02f;

    public static readonly Vector2 Pond = new(24.5f, 21.5f);

    /// <summary>
    /// A house faces +z at yaw 0 and -x at -90. The first four thus look onto the square, while the
    /// last stands with its back to it.
    /// </summary>
    public static readonly (Vector2 At, float Yaw)[] Cottages =
        [(new(17, -12.5f), 0), (new(26.5f, -13), 0), (new(34, -3), -90), (new(36.5f, 6.5f), -90), (new(8, 19), 0)];

    public static void SetOut(Site site)
    {
        site.Pave(new(11, -5, 27, 8), SquareLevel, Palette.Paving, flagSize: 1.3f, contrast: 0.06f);
        // Adding 1 begins with the second model, since the farmhouse uses the first, and the
        // remainder wraps round at the end of the list.
        foreach (var (i, (at, yaw)) in Cottages.Index())
            site.Put(Houses.Cottages[(i + 1) % Houses.Cottages.Length], at, yaw, reach: 4.2f);
        site.Put(Houses.Chapel, new(37, 32), reach: 5);

        site.Put(Props.Well, new(18, 3));
        site.Put(Props.Stall(Palette.Red, Palette.Honey), new(20.5f, -3.2f));
        site.Put(Props.Stall(Palette.Teal, Palette.Pink), new(25, 2), yaw: -90);
        site.Put(Props.Barrels, new(25, -3.2f), scale: 0.8f);
        site.Put(Props.Planter, new(14, -4));
        site.Put(Props.Lamp, new(11.8f, 7.2f));
        site.Put(Props.Bench, new(22, 12.4f));
        site.Put(Trees.Cherry, new(35, 22), scale: 1.1f, reach: 2);
        site.Put(Trees.Maple, new(34.5f, -13), reach: 2);

        // Keeps to the low-x side of the pond on its way from the square to the office.
        site.Footpath(new(15, 8), new(14.5f, 18), new(17, 30), new(27, 39), new(28, 46), new(28.4f, 57.4f));
        site.Footpath(new(25, 37), new(31, 41), new(37, 41), new(37, 38));
        site.Footpath(new(15.6f, -9), new(16.4f, -5));
        site.Footpath(new(27, -3.6f), new(30.6f, -4.2f));
        site.FlowerBed(new(18, -8.4f, 30, -6.6f));
        site.FlowerBed(new(4.6f, 24, 11.6f, 26));
        site.Orchard(new(-5, 30, 14, 45), Trees.Apple);
        site.Put(Props.Crates, new(16.6f, 41));
        site.Paddock(new(-5, 10, 2, 27), Animals.Sheep);
    }
}
