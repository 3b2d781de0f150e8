namespace Ostrel.Content;

/// <summary>The neighbours' land: a patchwork of fields, orchards and farms wherever a parcel fits, and the boats on the lake.</summary>
internal static class Countryside
{
    /// <summary>Where the woods are thicker than this, nobody farms.</summary>
    private const float MostWoodiness = 0.6f;

    private static readonly Action<Site, Plot>[] s_uses =
    [
        (site, plot) => site.Field(plot, Palette.Straw, Palette.Straw.Darker(0.18f)),
        (site, plot) => site.Field(plot, Palette.Straw, Palette.Straw.Darker(0.18f)),
        (site, plot) => site.Field(plot, Palette.Lavender, Palette.Moss),
        (site, plot) => site.Field(plot, Palette.Leaf, Palette.Earth, height: 0.7f),
        (site, plot) => site.Orchard(plot, Noise.Pick(plot.Min, Trees.Apple, Trees.Lemon)),
        (site, plot) => site.Paddock(plot, Noise.Pick(plot.Min, Animals.Sheep, Animals.Sheep, Animals.Cow)),
        Tulips,
        Hayfield,
        Homestead,
        Homestead,
    ];

    public static void SetOut(Site site)
    {
        site.Pave(new(38, 150, 41, 164), 54.6f, Palette.Plank, flagSize: 1, contrast: 0.06f);
        site.Put(Houses.Cottages[1], new(46, 143), yaw: -90, reach: 4.4f);
        site.Footpath(new(38, 121), new(39.5f, 134), new(39.5f, 150));
        Moor(site, Props.Boat, new(43.4f, 162), 10);
        Moor(site, Props.Boat, new(137, 62), 60);
        Moor(site, Props.SailingBoat, new(70, 176), 70);
        Moor(site, Props.SailingBoat, new(18, 184), 20);

        var parcels = Sight.Extent.Cells(27, 22).Where(cell => Sight.Reaches(cell.Centre) && Wilds.Woodiness(cell.Centre) < MostWoodiness);
        foreach (var parcel in parcels)
        {
            foreach (var plot in (Plot[])[parcel.Grown(-2), .. parcel.Cells(14, 22).Select(half => half.Grown(-1.5f))])
            {
                if (!plot.Grown(1.5f).Points(4).All(point => site.HasRoom(point, 1.8f)))
                    continue;
                Noise.Pick(plot.Centre, s_uses)(site, plot);
                if (Noise.Hash(plot.Max) < 0.45f)
                    site.Hedge(site.Line(plot.Grown(1.2f).Min, new(plot.X1 + 1.2f, plot.Z0 - 1.2f), plot.Grown(1.2f).Max));
            }
        }
    }

    private static void Moor(Site site, Model boat, Vector2 at, float yaw) => site.Place(boat, Terrain.OnWater(at), yaw);

    private static void Tulips(Site site, Plot plot)
    {
        foreach (var strip in plot.Cells(plot.Size.X, 4.6f))
            site.Field(strip, Noise.Pick(strip.Centre, Palette.Pink, Palette.Red, Palette.Cream, Palette.Amber), Palette.Moss,
                height: 0.6f);
    }

    private static void Hayfield(Site site, Plot plot)
    {
        site.Field(plot, Color.Hex(0xDCD276), Color.Hex(0xC9C566), height: 0.45f);
        foreach (var point in plot.Grown(-1).Points(6, stray: 1.6f))
            site.Grow(Noise.Pick(point, Props.Bale, Props.Bale, Props.Bale, Props.Haystack), point);
    }

    private static void Homestead(Site site, Plot plot)
    {
        var house = new Vector2(plot.X0 + 5, plot.Z0 + 4.5f);
        site.Put(Noise.Pick(house, Houses.Cottages), house, reach: 4.4f);
        site.Footpath(house + new Vector2(-1.3f, 3.6f), house + new Vector2(-1, 8), new(plot.X0 + 2, plot.Z1));
        site.Crop(new(plot.X0 + 6, plot.Z1 - 6.5f, plot.X0 + 11, plot.Z1 - 1),
            Noise.Pick(plot.Max, Flora.Cabbage, Flora.Pumpkin, Flora.Lavender));
        if (plot.Size.X < 20)
            return;

        site.Put(Noise.Pick(plot.Min, Houses.Barn, Houses.Shed, Houses.Silo), new(plot.X1 - 5, plot.Z0 + 5.5f), reach: 5);
        site.Put(Noise.Pick(plot.Max, Props.Cart, Props.Well, Props.Logs, Props.Haystack), new(plot.X1 - 6, plot.Z1 - 3), reach: 2);
    }
}
