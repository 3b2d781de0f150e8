/*
 * Sets out the meadow below the farm on the given Site. SetOut first paves, claims and places what
 * has a fixed spot, then has AddFlowers scatter blossoms and grass over two plots. That order
 * matters, because AddFlowers asks the Site where there is still room, and a thing placed later
 * would not be spared.
 */
using static Ostrel.Content.FarmLayout;

namespace Ostrel.Content;

/// <summary>Below the farm: the hive yard, the pond under the waterfall, and the flowers on which the bees graze.</summary>
internal static class Meadow
{
    public static readonly Vector2 Pond = new(-40.5f, -15);

    public static void SetOut(Site site)
    {
        site.Pave(HiveYard, MeadowLevel, Palette.Sand, flagSize: 1.6f);
        site.Claim(BeeHouse, onShow: true);
        site.Claim(NewBeesWay, 5, onShow: true);
        site.Claim(new Plot(-27, -25, -15, -19), onShow: true);
        // The foot at z = -17 is where the second footpath ends, and the head at z = -26 meets the
        // gap in the farm's fence.
        site.Stair(new(4, MeadowLevel, -17), new(4, 66.8f, -26));
        site.Footpath(new(-16, -4), new(-6, -5), new(3, -6), new(11, 1));
        site.Footpath(new(2, -6.5f), new(4, -10), new(4, -17));
        site.Footpath(new(-30.6f, -3), new(-38, -3.5f), new(-47, 4), new(-62, 3), new(-74, 12), new(-92, 11), new(-97, 15));
        site.Put(Houses.Shed, new(-93, 6), reach: 2.6f);
        site.Place(Props.Boat, Terrain.OnWater(new(-104, 16)), yaw: 50);

        site.Put(Props.Bench, new(-36, -6.4f), yaw: 200);
        site.Put(Props.Signpost, new(-14.6f, -2));
        site.Put(Props.Lamp, new(-31.8f, -5.4f), reach: 0.4f);
        site.Put(Trees.Cherry, new(-51, -17));
        site.Put(Trees.Cherry, new(-50, -10.5f), yaw: 90, scale: 0.7f);
        site.FlowerBed(new(-33.4f, -19, -31.4f, -8));
        site.Crop(new(-2, -21, 1.6f, -9), Flora.Cabbage, rowGap: 1.5f, spacing: 1.2f);
        site.Crop(new(-13, -2, -1, 6), Flora.Lavender, rowGap: 2, spacing: 1.15f);
        for (var i = 0; i < 3; i++)
            site.Put(Props.Skep, new(7.4f + 2 * i, -18.2f), yaw: -20);

        // Plots read X0, Z0, X1, Z1, so this one stops at the z where Pasture begins and the two
        // do not overlap.
        AddFlowers(site, new(-46, -2, -14, Pasture.Z0));
        AddFlowers(site, Pasture);
        site.Fence(site.Line(new(-46.4f, 20), new(-46.4f, 45.6f), new(-8.8f, 45.6f), new(-8.8f, 22)), Palette.Cream);
    }

    /// <summary>In drifts of one colour, none of them yellow, so that the bees stand out.</summary>
    private static void AddFlowers(Site site, Plot plot)
    {
        // Points in Pasture skip the test for room and are planted whatever has been claimed
        // there.
        foreach (var point in plot.Points(1.25f, stray: 0.45f).Where(point => site.HasRoom(point, 0.3f) || Pasture.Contains(point)))
        {
            // The slow swell sets the drift and the hash frays its edge: a swell of 0.55 gives
            // 4.95 plus up to 0.5, so drifts 4 and 5 mingle there. Neither may be negative, or the
            // remainder would index below zero.
            var drift = (int)(Noise.Swell(point, 11, seed: 2) * 9 + 0.5f * Noise.Hash(point));
            if (Noise.Swell(point, 4.5f, seed: 4) > 0.3f)
                site.Grow(Flora.Flowers[drift % Flora.Flowers.Length], point);
            else
                site.Grow(Flora.Tuft, point, castsShadow: false);
        }

        // Claimed only after planting, since the test for room above reads the claims.
        site.Claim(plot, onShow: true);
    }
}
