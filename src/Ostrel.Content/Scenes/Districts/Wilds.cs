/*
 * Scatters trees and small plants over a plot, with choices that come from noise at each point, so
 * that the same ground grows the same things again. Fill goes over the plot twice, first on a wide
 * grid for trees and then on a fine one for the rest, where AddSmallThing picks by water, cliff,
 * wood or open ground. It reads the claims on the Site, so the districts must be set out before it
 * runs.
 */
namespace Ostrel.Content;

/// <summary>What grows by itself on the ground that nobody has claimed. It claims none, so plots may be filled in any order.</summary>
internal static class Wilds
{
    private const float TreeHeight = 6.5f;

    /// <summary>
    /// Repeats in these lists are weights: an oak is three chances in seven here.
    /// </summary>
    private static readonly Model[] s_broadleaves = [Trees.Oak, Trees.Oak, Trees.Oak, Trees.Beech, Trees.Beech, Trees.Birch, Trees.Poplar];
    private static readonly Model[] s_conifers = [Trees.Fir, Trees.Fir, Trees.Spruce];
    private static readonly Model[] s_brights = [Trees.Birch, Trees.Birch, Trees.Beech, Trees.Maple, Trees.Maple, Trees.Cherry];
    private static readonly Model[] s_shrubs = [Trees.Bush, Trees.Bush, Trees.PaleBush, Trees.PaleBush, .. Trees.Roses];
    private static readonly Model[] s_forestFloor = [Trees.Bush, Trees.Stump, Flora.Toadstool, Flora.Rocks[0], Flora.Tuft];

    /// <summary>From 0 in the open to 1 in the thick of a wood.</summary>
    public static float Woodiness(Vector2 point) => 0.75f * Noise.Swell(point, 44, seed: 11) + 0.25f * Noise.Swell(point, 13, seed: 12);

    public static void Fill(Site site, Plot plot)
    {
        foreach (var point in plot.Points(4.8f, stray: 1.8f).Where(Sight.Reaches))
        {
            // A chance of 0.16 in the open, which climbs once Woodiness passes 0.4. At 0.5 it is
            // 0.56, and from 0.61 on it is certain.
            var isWooded = Noise.Hash(point, 3) < 0.16f + 4 * Math.Max(0, Woodiness(point) - 0.4f);
            // Grow claims nothing here, so the second pass may still set small plants under the
            // trees.
            if (isWooded && site.HasRoom(point, 1.5f) && !site.WouldHide(point, TreeHeight))
                site.Grow(TreeFor(point), point, scale: 0.85f + 0.5f * Woodiness(point));
        }

        foreach (var point in plot.Points(2, stray: 0.9f).Where(point => Sight.Reaches(point) && site.IsUnclaimed(point)))
            AddSmallThing(site, point, Noise.Hash(point, 4));
    }

    /// <summary>
    /// The slow swell makes whole groves of one list, and the hash blurs their borders. With a
    /// swell of 0.35, a hash under 0.35 gives a conifer and a higher one a broadleaf.
    /// </summary>
    private static Model TreeFor(Vector2 point) => Noise.Pick(point, (Noise.Swell(point, 34, seed: 13) + 0.2f * Noise.Hash(point, 6)) switch
    {
        < 0.42f => s_conifers,
        < 0.82f => s_broadleaves,
        _ => s_brights,
    });

    private static void AddSmallThing(Site site, Vector2 point, float luck)
    {
        // The order of the tests is the order of rank: water comes before cliffs, and cliffs
        // before woods. The one luck value is compared with rising limits further down, so each
        // band of it stands for one outcome.
        var (fromWater, fromCliff) = (Terrain.FromWater(point), Terrain.FromCliff(point));
        if (fromWater < 1.2f)
            AddWaterside(site, point, fromWater, fromCliff, luck);
        else if (fromCliff < 3)
            AddCliffside(site, point, fromCliff, luck);
        else if (Woodiness(point) > 0.58f)
            GrowIf(luck < 0.05f, Noise.Pick(point, s_forestFloor));
        else if (luck < 0.035f)
            site.Grow(Noise.Pick(point, s_shrubs), point);
        else if (Noise.Swell(point, 8, seed: 14) > 0.6f)
            GrowIf(luck < 0.7f, Noise.Pick(Vector2.Round(point / 9), Flora.Clumps));
        else
            GrowIf(luck < 0.2f, Flora.Tuft);

        // For plants too small for their shadows to matter; site and point are taken from the
        // method around it.
        void GrowIf(bool isLucky, Model plant)
        {
            if (isLucky)
                site.Grow(plant, point, castsShadow: false);
        }
    }

    private static void AddWaterside(Site site, Vector2 point, float fromWater, float fromCliff, float luck)
    {
        // The distance is negative over water. Rocks and reeds keep to the shore from -0.3 to 1.2,
        // and pads float between 2.4 and 6 out. As their luck is under 0.22, 1600 times it turns
        // them by up to 352 degrees.
        if (fromWater > -0.3f && luck < 0.3f)
            site.Grow(Noise.Pick(point, Flora.Rocks), point, scale: 0.45f + 1.5f * luck, lift: -0.2f);
        else if (fromWater > -0.3f && luck < 0.55f && fromCliff > 1)
            site.Grow(Flora.Reeds, point, lift: -0.2f);
        else if (fromWater is < -2.4f and > -6 && luck < 0.22f && fromCliff > 5)
            site.Place(Flora.LilyPad, Terrain.OnWater(point), 1600 * luck, castsShadow: false);
    }

    /// <summary>Shrubs hang over a rim, and boulders lie at the foot.</summary>
    private static void AddCliffside(Site site, Vector2 point, float fromCliff, float luck)
    {
        // Beyond is negative within a terrace, so its negation is the distance to the terrace's
        // own rim. If no cliff is nearer than that, the point is above the drop; otherwise the
        // near cliff belongs to another terrace and the point lies at its foot.
        var isOnTop = -Terrain.TerraceAt(point).Beyond(point) <= fromCliff;
        // The caller lets in only points less than 3 from a cliff, so the term 3 - fromCliff stays
        // positive and boulders grow toward the wall.
        if (luck < (isOnTop ? 0.2f : 0.14f))
            site.Grow(Noise.Pick(point, s_shrubs), point, scale: isOnTop ? 0.9f : 1.3f, lift: -0.15f);
        else if (!isOnTop && luck < 0.45f && fromCliff > 0.9f)
            site.Grow(Noise.Pick(point, Flora.Rocks), point, scale: 0.3f + 0.4f * (3 - fromCliff) + 1.6f * luck * Noise.Hash(point, 7));
        else if (isOnTop && luck < 0.6f && fromCliff > 0.5f)
            site.Grow(Noise.Pick(point, [Flora.Tuft, Flora.Tuft, Flora.Tuft, .. Flora.Clumps]), point, castsShadow: false);
    }
}
