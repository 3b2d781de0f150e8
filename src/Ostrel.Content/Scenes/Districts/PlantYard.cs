/*
 * Sets out the works: paving, the plots for the plants, the lanes, the greenery and the stores, in
 * that order on one Site. The yard is laid first and the painted plots, lanes and forecourt then
 * go on top of it, each at a slightly higher level. Plots, lanes and fixed points come from
 * PlantYardLayout, and the surfaces themselves are made by the extension methods of Paving and
 * Planting.
 */
using static Ostrel.Content.PlantYardLayout;

namespace Ostrel.Content;

/// <summary>The works on the top terrace.</summary>
internal static class PlantYard
{
    public static void SetOut(Site site)
    {
        site.Pave(Yard, YardLevel - 0.04f, Palette.Paving);
        // Lies 0.01 above the yard, so that the two floors do not flicker where they overlap.
        site.Pave(Repository, YardLevel - 0.03f, Palette.Paving);
        // Z0 is moved to 26 for the wall alone; the paving above still covers the whole
        // Repository.
        site.RetainingWall((Repository with { Z0 = 26 }).Front(YardLevel), footLevel: 59.9f);
        AddPlots(site);
        AddLanes(site);
        AddGreens(site);
        AddStores(site);
    }

    private static void AddPlots(Site site)
    {
        var paint = new Model();
        // The outline is given below the sand, but Stripe lifts it by two coats, 0.024, which
        // brings the dashes to 0.006 under YardLevel and clear above the sand.
        foreach (var plot in Plants)
            paint.Paint(plot, YardLevel - 0.025f, Palette.Sand).Dashes(plot.Outline(YardLevel - 0.03f), 0.25f, Palette.White, length: 1);
        site.Lay(paint);
    }

    private static void AddLanes(Site site)
    {
        foreach (var lane in Lanes)
            site.Road(lane.Rounded(3), LaneWidth);

        // Built like a road: a kerb that stands out 0.5 and lies two coats below the asphalt. A
        // wedge then climbs from the lane to the height of the unloading point, and a steel block
        // fills the space beneath it.
        var court = new Model()
            .Block(Forecourt.Grown(0.5f).Min.AtHeight(YardLevel - 0.1f), Forecourt.Grown(0.5f).Max.AtHeight(LaneLevel - 2 * Paving.Coat),
                Palette.Paving)
            .Paint(Forecourt, LaneLevel, Palette.Asphalt)
            .Wedge(UnloadPoint with { Y = LaneLevel, Z = 17.1f }, new(3.4f, UnloadPoint.Y - LaneLevel, 2), Palette.Steel)
            .Box(UnloadPoint with { Y = YardLevel }, new(3.4f, UnloadPoint.Y - YardLevel, 2.52f), Palette.Steel)
            .Hazard(Plot.Around(UnloadPoint.FromAbove(), 3.1f, 2.2f).Outline(UnloadPoint.Y), 0.3f);
        // A bay is open toward +z at yaw 0, so 180 opens these toward -z.
        foreach (var home in ForkliftHomes)
            court.Bay(home.AtHeight(LaneLevel), yaw: 180, 3.2f, 4.2f, Palette.Honey);
        site.Lay(court);
    }

    /// <summary>Only what is low may stand in front of a plant or a lane.</summary>
    private static void AddGreens(Site site)
    {
        Plot[] lawns =
        [
            new(55, -45.4f, 73.4f, -38.2f), new(80.8f, -45.4f, 108, -38.2f), new(100, -36, 108, -23.4f), new(100, -15.6f, 108, -0.6f),
            new(88.6f, 6.8f, 107.4f, 8.1f), new(116.4f, 17, 135.6f, 20.6f), new(116.4f, -50.4f, 135.6f, -45), new(54.6f, 12.8f, 59, 20.6f),
        ];
        // Lawn paves each plot 0.2 above the ground and registers that as a floor. The lawns
        // therefore come before the fountain and the five trees below, which stand on them.
        foreach (var lawn in lawns)
            site.Lawn(lawn);

        site.Put(Props.Fountain, new(104, -8));
        site.Put(Trees.Cherry, new(102.4f, -27), scale: 0.8f);
        site.Put(Trees.Apple, new(96, -40.4f), scale: 0.9f);
        site.Put(Trees.Lemon, new(61, -40.4f), scale: 0.9f);
        site.Put(Trees.Maple, new(132, 18.6f), scale: 0.8f);
        site.Put(Trees.Birch, new(133.6f, -48));
        site.FlowerBed(new(55, 8, 64, 11));
        site.FlowerBed(new(117, -26.4f, 133, -23.6f));
        site.FlowerBed(new(117, -4.6f, 133, -1.8f));
        // The hedge along x = 51.4 has two gaps. The one from z = -64 to -55 lets in the road from
        // the farm at -59.5, and the one from -44 to -38 lies opposite the end of the honey pipe
        // at -41.4.
        site.Hedge(site.Line(new(51.4f, -55), new(51.4f, -44)));
        site.Hedge(site.Line(new(51.4f, -38), new(51.4f, 20)));
        // Goes round the far sides of the yard in one run, from the road's gap to x = 112 on the
        // near side.
        site.Hedge(site.Line(new(51.4f, -64), new(51.4f, -71.6f), new(138.6f, -71.6f), new(138.6f, 23.6f), new(112, 23.6f)), height: 1.6f);
        site.PutAll(Props.Lamp, new(73.8f, -45.9f), new(80.4f, -15.8f), new(108.6f, -45.8f), new(108.6f, 7.4f), new(54.6f, -15.8f));
    }

    private static void AddStores(Site site)
    {
        site.Put(Houses.Depot(Palette.Teal), new(131, -61));
        site.Put(Props.Tank, new(107, -65));
        site.Put(Props.Tank, new(112, -65));
        site.Put(Props.Container(Palette.Amber), new(120, -66), yaw: 90);
        site.Put(Props.Crates, new(122, -56), yaw: 80);
        site.Put(Props.Sacks, new(118, -59));
        site.Put(Props.Barrels, new(105.5f, -56));
        site.Put(Props.Pallets, new(116, -55));
        site.Put(Props.Barrels, new(80.6f, -66));
        site.Put(Props.Crates, new(56, -66.6f));
        site.Put(Props.Sacks, new(56, -31));
        site.Put(Props.Pallets, new(62.4f, 14.6f));
        site.Put(Props.Crates, new(106.4f, 17.6f));
        site.Put(Props.Parasol(Palette.Honey), new(100, 24));
        site.Put(Props.Parasol(Palette.Teal), new(105.6f, 26.4f), yaw: 60);
        // An L round the two parasols, closing their corner on the +z and +x sides.
        site.Fence(site.Line(new(96, 30.6f), new(109.6f, 30.6f), new(109.6f, 23)), Palette.Cream);
    }
}
