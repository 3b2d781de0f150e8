/*
 * Sets out the farm terrace on a Site that is handed from step to step and gathers the geometry,
 * props and claims. SetOut is the way in and runs yard, roads, island and homestead in turn; the
 * steps return nothing and share only that Site. Levels and the larger plots come from FarmLayout,
 * while paving, roads, crops and paddocks go through the extension methods of Paving and Planting.
 * Positions are literals that depend on one another, so moving one thing can mean moving its
 * neighbours too.
 */
using static Ostrel.Content.FarmLayout;

namespace Ostrel.Content;

/// <summary>The farm's terrace: the yard, the ring road round the windmill, and the homestead behind.</summary>
internal static class Farmstead
{
    public const float WindmillYaw = -14;
    public const float WindmillScale = 1.2f;

    public static readonly Vector2 Windmill = new(2.6f, -42);
    public static readonly Vector2 Farmhouse = new(-23, -70.5f);

    public static void SetOut(Site site)
    {
        AddYard(site);
        AddRoads(site);
        AddIsland(site);
        AddHomestead(site);
    }

    private static void AddYard(Site site)
    {
        // Only the part of the yard with x below -21.8 and z below the spinner floor gets sand,
        // yet the whole Yard is claimed two lines further on.
        site.Pave(Yard with { X1 = -21.8f, Z1 = SpinnerFloor.Z0 }, YardLevel - 0.04f, Palette.Sand, flagSize: 1.8f);
        site.Pave(SpinnerFloor, SpinnerFloorLevel - 0.06f, Palette.Paving, flagSize: 1.9f);
        site.Claim(Yard, onShow: true);

        var deck = new Model();
        // Each cell is one plank, 0.7 deep and as long as the deck, shaded by a hash of its centre
        // so that it keeps its tint from run to run.
        foreach (var plank in JarDeck.Cells(JarDeck.Size.X, 0.7f))
            deck.Block(plank.Min.AtHeight(YardLevel - 0.1f), plank.Max.AtHeight(DeckLevel - 0.02f),
                Palette.Plank.Darker(0.1f * Noise.Hash(plank.Centre)));
        site.Lay(deck);

        site.Fence(site.Line(new(-37.6f, -49), new(-37.6f, -27.2f)), Palette.Cream);
        // Starting at z = -53 leaves a gap of 4 after the run that ends at -49. The footpath in
        // AddHomestead sets off through it at z = -51.
        site.Fence(site.Line(new(-37.6f, -53), new(-37.6f, -64), new(-27, -64)), Palette.Cream);
        site.Fence(site.Line(new(-8.5f, -27.2f), new(2.2f, -27.2f)), Palette.Cream);
        // The gap from x = 2.2 to 5.8 is where the stair from the meadow comes up at x = 4.
        site.Fence(site.Line(new(5.8f, -27.4f), new(15, -25), new(28, -27.2f), new(38, -23), new(42, -24)), Palette.Cream);
        site.Put(Props.Barrels, new(-35, -44.4f));
        site.Put(Props.Crates, new(-23.6f, -60.8f));
    }

    private static void AddRoads(Site site)
    {
        site.Road(Road, RoadWidth);
        var (low, high) = (YardLevel - Paving.Coat, PlantYardLayout.YardLevel);
        // Level until x = 35, then up to the plants' yard by x = 43, and level again to the end at
        // 53.
        var toThePlants = new Polyline(new(20, low, -59.5f), new(35, low, -59.5f), new(43, high, -59.5f), new(53, high, -59.5f));
        site.Road(toThePlants, RoadWidth, isDashed: false);
        site.Pave(StorageApron with { X0 = 27.6f }, DeckLevel - 0.03f, Palette.Paving, flagSize: 1.9f);

        // The foot is 2 longer than the plate along z, and the taper shrinks it by plate / foot to
        // the plate's own size at the top. That leaves a ramp of 1 at either end and upright sides
        // along x.
        var (plate, foot) = (Weighbridge, Weighbridge.Size + new Vector2(0, 2));
        site.Lay(new Model()
            .Taper(plate.Centre.AtHeight(YardLevel), foot.AtHeight(DeckLevel - YardLevel), plate.Size / foot, Palette.Steel)
            .Hazard(plate.Grown(-0.2f).Outline(DeckLevel), 0.3f)
            .Arrow(new(-12, YardLevel + Paving.Coat, -45.6f), -90));

        // The honey's way on to the plants.
        var pipe = new Model().Pipe(0.42f, Palette.Amber, new(39, 70, -41.4f), new(50, 70, -41.4f), new(50, 68, -41.4f));
        // Two supports 4.4 apart, at x = 43.2 and 47.6, each a post from 66.7 to 69.7 with a disc
        // at the pipe's height of 70.
        site.Build(pipe.Row(2, new(4.4f, 0, 0), new Model()
            .Box(new(43.2f, 66.7f, -41.4f), new(0.4f, 3, 0.4f), Palette.Iron)
            .Disc(new(43.2f, 70, -41.4f), Vector3.UnitX, 0.58f, 0.4f, Palette.Cream, 8)));
        // Stands right under the pipe's open end at x = 50, so the two must move together.
        site.Put(Props.Barrel, new(50, -41.4f), scale: 1.4f);
        site.Put(Props.Barrels, new(30, -50.6f));
        site.PutAll(Props.Lamp, new(-1.8f, -36), new(-14.8f, -49.4f), new(11, -63.4f), new(20.8f, -36), new(29, -54.5f), new(-12, -63.4f));
    }

    private static void AddIsland(Site site)
    {
        site.Put(Houses.Windmill, Windmill, WindmillYaw, WindmillScale, reach: 3);
        site.Lay(new Model().Spot(Windmill.AtHeight(site.LevelAt(Windmill) + 0.03f), 5, Palette.Sand, sides: 12));
        site.Put(Props.Sacks, new(4.9f, -36.9f), yaw: 20, scale: 0.8f);
        site.Crop(new(8.4f, -46, 19.6f, -36), Flora.Lavender, rowGap: 2, spacing: 1.15f);
        site.Crop(new(4, -55.6f, 20.4f, -47.6f), Flora.Sunflower, rowGap: 1.6f, spacing: 1.4f, facesTheSun: true);
        site.Crop(new(-13, -55.6f, -3.4f, -49.8f), Flora.Pumpkin, spacing: 1.8f);
        site.Put(Props.Scarecrow, new(-7.4f, -52.6f), yaw: -30);
        site.Put(Props.Haystack, new(0.2f, -53));
        site.Put(Props.Bale, new(-0.8f, -49), yaw: 30, scale: 0.85f);
    }

    private static void AddHomestead(Site site)
    {
        site.Put(Houses.Cottages[0], Farmhouse, reach: 4.4f);
        site.Put(Houses.Barn, new(-6, -70.5f), reach: 5);
        site.Put(Houses.Silo, new(1, -72), reach: 2.4f);
        site.Put(Props.Cart, new(-13.6f, -67.4f), yaw: -50, reach: 1.6f);
        site.Put(Props.Logs, new(-28.4f, -70));
        site.Put(Trees.Cherry, new(-15, -74));
        site.Put(Trees.Maple, new(-34, -70));
        site.Paddock(new(6, -77, 36, -65), Animals.Cow);
        // Runs from the gap in the yard fence, along the z = -41 side of the orchard, to the front
        // of the lone cottage at x = -85.
        site.Footpath(new(-36.6f, -51), new(-52, -49), new(-58, -40), new(-76, -41), new(-86.3f, -41), new(-86.3f, -45));
        site.Put(Houses.Cottages[4], new(-85, -49), reach: 4.4f);
        site.Orchard(new(-79, -64, -57, -45), Trees.Apple);
        site.Crop(new(31, -33, 41, -27.6f), Flora.Cabbage);
    }
}
