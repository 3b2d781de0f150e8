using static Ostrel.Content.DockLayout;

namespace Ostrel.Content;

/// <summary>The docks, the truck park and the tunnel.</summary>
internal static class DockYard
{
    private const float PaintLevel = YardLevel + Paving.Coat;

    public static void SetOut(Site site)
    {
        site.Road(new Polyline([.. LakeRoad.Points, new(-100, 54.57f, 220), new(-130, 54.57f, 290)]), RoadWidth);
        site.Pave(Yard, YardLevel, Palette.Asphalt, flagSize: 5, contrast: 0.012f);
        site.Pave(new(58.6f, Yard.Z0, 99, 100.6f), YardLevel + 0.06f, Palette.Paving, flagSize: 2.4f);
        site.Pave(new(58.6f, 128.6f, 103.6f, 140.4f), YardLevel + 0.06f, Palette.Paving, flagSize: 2.4f);
        site.Lawn(new(59, 125, 98, 127.6f));
        site.Lawn(new(101, 92.6f, 141, 94.8f));
        site.Lawn(new(119.6f, 138.2f, 140.6f, 140.2f));
        AddMarkings(site);
        AddTunnel(site);
        AddStores(site);
    }

    private static void AddMarkings(Site site)
    {
        var paint = new Model()
            .Hazard(new Polyline(new(63, PaintLevel, 101.3f), new(90, PaintLevel, 101.3f)))
            .Dashes(new Polyline([.. ReturnLane.Points.Where(point => point.Y <= YardLevel)]), 0.24f, Palette.Cream)
            .Dashes(new Polyline(new(60, YardLevel, 117), new(100, YardLevel, 117)), 0.24f, Palette.Cream)
            .Hazard(Plot.Around(TurningLane.Points[^1].FromAbove(), 4.4f, 7).Outline(PaintLevel), 0.3f)
            .Honeycomb(new(113, YardLevel, 118), 2.2f, Color.Lerp(Palette.Asphalt, Palette.Honey, 0.75f))
            .Arrow(new(66, YardLevel, 120), -90, scale: 1.6f).Arrow(new(92, YardLevel, 120), -90, scale: 1.6f);
        foreach (var dock in Docks)
            paint.Bay(dock.AtHeight(YardLevel) + new Vector3(0, 0, 0.6f), yaw: 0, 5, 8.4f, Palette.Honey);
        foreach (var (centre, yaw) in Bays)
        {
            // The slanted bays are for rented trucks.
            var color = Color.Lerp(Palette.Asphalt, yaw % 90 == 0 ? Palette.Steel : Palette.Mint, 0.5f);
            paint.Add(new Model().Tile(Vector3.Zero, 3.2f, 7.8f, color), centre.AtHeight(PaintLevel), yaw)
                .Bay(centre.AtHeight(YardLevel), yaw, 3.1f, 7.8f, Palette.White);
        }

        site.Lay(paint);
    }

    private static void AddTunnel(Site site)
    {
        const float HalfSpan = 3.6f, Springing = 3.2f, Crown = 63.7f;
        var roof = new Plot(TunnelMouthX + 0.6f, TunnelZ - 7, 149, TunnelZ + 7);
        var corners = roof.Outline(Crown).Points;
        site.RetainingWall(new Polyline(corners[2], corners[1], corners[0], corners[3]), YardLevel - 0.3f);

        Vector2[] arch =
            [.. Enumerable.Range(0, 9).Select(i => new Vector2(float.CosPi(i / 8f) * HalfSpan, Springing + float.SinPi(i / 8f) * 2.8f))];
        Vector2[] mouth = [new(HalfSpan, 0), .. arch, new(-HalfSpan, 0)];
        var threshold = new Vector3(TunnelMouthX + 0.4f, YardLevel, TunnelZ);
        site.Build(new Model()
            .Paint(roof, Crown - 0.1f, Palette.Moss)
            .Silhouette(threshold, 1.8f, Palette.Paving, [.. mouth.Select(point => point * new Vector2(1.22f, 1.14f))])
            .Silhouette(threshold, 1.9f, Palette.Rubber.Darker(0.35f), mouth)
            .Add(Furniture.Emblem, threshold + new Vector3(-0.95f, 7.6f, 0), yaw: -90, scale: 0.8f));
        site.AddFloor(roof, Crown - 0.1f);
        foreach (var point in roof.Grown(-1).Points(2.4f, stray: 0.5f))
            site.Grow(Noise.Pick(point, [Trees.Bush, Trees.PaleBush, .. Flora.Clumps]), point, scale: 1.2f);
    }

    private static void AddStores(Site site)
    {
        site.Put(Houses.Depot(Palette.Blue), new(92.6f, 133), yaw: 90, scale: 0.9f);
        site.Put(Props.Container(Palette.Teal), new(62, 135.6f));
        site.Put(Props.Container(Palette.Red), new(65.4f, 136), yaw: 3);
        site.Put(Props.Container(Palette.Honey), new(68.8f, 135.6f));
        site.Place(Props.Container(Palette.Blue), new(65.4f, YardLevel + 2.75f, 136), yaw: -4);
        site.Put(Props.Crates, new(74, 137));
        site.Put(Props.Pallets, new(78, 138));
        site.Put(Props.Barrels, new(82, 137.6f));
        site.Put(Props.Tyres, new(101.6f, 138.6f));
        site.Put(Props.FuelPump, new(96, 95));
        site.Put(Props.FuelPump, new(96, 98.6f));
        site.Put(Props.Barrels, new(60, 94.6f));
        site.Put(Props.Sacks, new(60, 98.6f));
        site.Put(Props.Floodlight, new(93, 93), yaw: -20);
        site.Put(Props.Floodlight, new(128, 93.8f), yaw: -20);
        site.Put(Props.Floodlight, new(134, 139), yaw: -120);
        foreach (var point in new Plot(92, 103, 93, 110).Points(2.4f))
            site.Put(Props.TrafficCone, point);
        site.Put(Houses.Shed, new(54, 108.6f), reach: 2.4f);
        site.Fence(site.Line(new(57.2f, 122), new(57.2f, 141.8f), new(142, 141.8f)), Palette.White);
        site.Fence(site.Line(new(57.2f, 93), new(57.2f, 112)), Palette.White);
    }
}
