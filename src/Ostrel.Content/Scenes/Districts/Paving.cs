/*
 * Adds extension methods to Site for yards, roads and footpaths, and to Model for the paint on
 * them. The Site methods build a Model, lay it and then register the ground it covers, as a floor
 * for Pave and as a claim for Road and Footpath. Road and Footpath also ask Crossing whether they
 * lead over water and, if so, build a bridge there. Layers that lie on each other are kept apart
 * by multiples of Coat, so that no two surfaces share a height and flicker.
 */
namespace Ostrel.Content;

/// <summary>Yards, roads and footpaths, and the paint on them.</summary>
internal static class Paving
{
    /// <summary>How far a coat of paint lies above the one below.</summary>
    public const float Coat = 0.012f;

    /// <summary>
    /// Beds reach this far below the surface, so that ground lying somewhat lower meets a kerb and
    /// not a gap.
    /// </summary>
    private const float BedDepth = 1.2f;

    extension(Site site)
    {
        /// <summary>Lays flagstones in slightly different shades, inside a kerb.</summary>
        public void Pave(Plot plot, float level, Color color, float flagSize = 3, float contrast = 0.035f)
        {
            var floor = new Model().Sweep(plot.Outline(level - BedDepth), 0.9f, BedDepth - 3 * Coat, Palette.Stone);
            foreach (var flag in plot.Cells(flagSize, flagSize))
            {
                // Maps a hash of 0 to 1 onto -1 to 1. At the default contrast 0.25 darkens a flag
                // by 0.0175, while 0.75 lightens it by 0.0525, as the light side counts threefold.
                var shade = 2 * Noise.Hash(flag.Centre) - 1;
                floor.Paint(flag, level, shade < 0 ? color.Darker(-shade * contrast) : color.Lighter(3 * shade * contrast));
            }

            site.Lay(floor);
            site.AddFloor(plot, level);
        }

        /// <summary>The kerb lies a little lower than the asphalt, so that it vanishes where roads meet.</summary>
        public void Road(Polyline line, float width, bool isDashed = true)
        {
            // The bed is 1 wider than the asphalt, which shows as a kerb of 0.5 on either side,
            // two coats below the surface.
            var road = new Model()
                .Sweep(line.Shifted(0, -BedDepth), width + 1, BedDepth - 2 * Coat, Palette.Paving)
                .Ribbon(line, width, Palette.Asphalt);
            site.Lay(isDashed ? road.Dashes(line, 0.24f, Palette.Cream) : road);
            site.Claim(line, width + 2, onShow: true);
            // Crossing samples the way at steps of 1 and keeps the points less than 1.8 from
            // water. It needs two of them, else there is no bridge; it joins the first and last by
            // a straight line, so two waters on one way get a single long span.
            if (Crossing(line) is { } crossing)
                site.Build(StoneBridge(crossing, width + 0.8f));
        }

        public void Footpath(params Vector2[] course)
        {
            const float Width = 1.9f;
            // The closely spaced points give Frayed enough corners to push about; its offsets have
            // no height, so the path stays smooth to walk on.
            var line = site.Line(course).Rounded(4).Shifted(0, 3 * Coat).Spaced(1.2f);
            site.Lay(new Model().Span(Frayed(line.Shifted(-Width / 2)), Frayed(line.Shifted(Width / 2)), Palette.Sand));
            site.Claim(line, Width + 0.6f);
            if (Crossing(line) is { } crossing)
                site.Build(Footbridge(crossing, Width + 0.6f));

            static Polyline Frayed(Polyline edge) =>
                new([.. edge.Points.Select(point => point + Noise.Offset(point) with { Y = 0 } * 0.22f)]);
        }
    }

    extension(Model model)
    {
        public Model Paint(Plot plot, float level, Color color) => model.Tile(plot.Centre.AtHeight(level), plot.Size.X, plot.Size.Y, color);

        // Lifts the line by two coats, so callers pass the level of the ground and not that of the
        // paint.
        public Model Stripe(Polyline line, float width, Color color) => model.Ribbon(line.Shifted(0, 2 * Coat), width, color);

        public Model Dashes(Polyline line, float width, Color color, float length = 1.7f)
        {
            // Paints legs 1, 3, 5 and so on, which makes the line begin with a gap. A line no
            // longer than one leg gets no dash.
            foreach (var (from, to) in line.Spaced(length).Legs().Where((_, i) => i % 2 == 1))
                model.Stripe(new Polyline(from, to), width, color);
            return model;
        }

        /// <summary>Warning stripes along a line.</summary>
        public Model Hazard(Polyline line, float width = 0.5f) =>
            model.Stripe(line, width, Palette.Honey).Dashes(line.Shifted(0, Coat), width, Palette.Slate, length: 0.7f);

        /// <summary>A parking bay that is open toward <paramref name="yaw"/>.</summary>
        public Model Bay(Vector3 centre, float yaw, float width, float length, Color color)
        {
            var (x, z) = (width / 2, length / 2);
            // Three sides of a rectangle, drawn from +z round by -z and back, so at yaw 0 the open
            // end faces +z.
            return model.Add(new Model().Stripe(new Polyline(new(-x, 0, z), new(-x, 0, -z), new(x, 0, -z), new(x, 0, z)), 0.2f, color),
                centre, yaw);
        }

        // Points toward +z at yaw 0 and is 2.6 long, with the centre halfway between tail and tip.
        public Model Arrow(Vector3 centre, float yaw, float scale = 1) => model.Add(
            new Model().Polygon([new(-0.2f, -1.3f), new(0.2f, -1.3f), new(0.2f, 0.2f), new(0.7f, 0.2f), new(0, 1.3f), new(-0.7f, 0.2f),
                new(-0.2f, 0.2f)], 2 * Coat, Palette.Cream),
            centre, yaw, scale);

        /// <summary>The farm's mark: seven honeycomb cells.</summary>
        public Model Honeycomb(Vector3 centre, float cellRadius, Color color)
        {
            var cell = new Model().Spot(new(0, 2 * Coat, 0), cellRadius * 0.9f, color, sides: 6);
            // Hexagons of radius r touch when their centres are r times the root of 3 apart. For
            // 0.55 that is about 0.95, and drawing the cells at nine tenths leaves the seams open.
            return model.Add(cell, centre).Around(6, new Model().Add(cell, new(cellRadius * MathF.Sqrt(3), 0, 0)), centre);
        }
    }

    /// <summary>The stretch of a way that leads over water, if there is one.</summary>
    private static Polyline? Crossing(Polyline way) =>
        way.Spaced(1).Points.Where(point => Terrain.FromWater(point.FromAbove()) < 1.8f).ToList() is [var first, .., var last]
            ? new Polyline(first, last)
            : null;

    private static Model StoneBridge(Polyline crossing, float width)
    {
        var bridge = new Model();
        // Only parapets and end posts are built, as the road's own surface serves as the deck.
        foreach (var side in crossing.Sides(width))
        {
            bridge.Sweep(side.Shifted(0, -1), 0.6f, 1.8f, Palette.Brick).Sweep(side.Shifted(0, 0.8f), 0.8f, 0.16f, Palette.Paving);
            foreach (var end in side.Points)
                bridge.Bevel(end - Vector3.UnitY, new(1.1f, 2.4f, 1.1f), 0.15f, Palette.Paving);
        }

        return bridge;
    }

    private static Model Footbridge(Polyline crossing, float width)
    {
        var bridge = new Model();
        // Each plank fills 88% of its leg of 0.5, leaving a slit of 0.06 before the next.
        foreach (var (from, to) in crossing.Spaced(0.5f).Legs())
            bridge.Beam(from, Vector3.Lerp(from, to, 0.88f), width + 0.2f, 0.3f,
                Palette.Plank.Darker(0.12f * Noise.Hash(from.FromAbove())));
        foreach (var side in crossing.Sides(width))
        {
            bridge.Sweep(side.Shifted(0, 0.9f), 0.2f, 0.16f, Palette.Cream);
            foreach (var post in side.Spaced(2).Points)
                bridge.Box(post - Vector3.UnitY, new(0.26f, 2.25f, 0.26f), Palette.Wood);
        }

        return bridge;
    }
}
