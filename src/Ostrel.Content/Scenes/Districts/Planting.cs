/*
 * Adds extension methods to Site for planted ground. Crop, Field and FlowerBed start with Till,
 * which paints the soil, claims the plot and returns the level on which the rest is built. Lawn
 * rests on Pave instead, while Orchard and Paddock work on the ground as it is and claim their
 * plot at the end. Heights are read once, at the plot's centre, so a plot must lie on level
 * ground.
 */
namespace Ostrel.Content;

/// <summary>Fields, beds, orchards and paddocks.</summary>
internal static class Planting
{
    extension(Site site)
    {
        /// <summary>Rows of one crop along x, on tilled ground.</summary>
        public void Crop(Plot plot, Model plant, float rowGap = 1.9f, float spacing = 1.4f, bool facesTheSun = false)
        {
            var level = site.Till(plot, Palette.Earth);
            var ridges = new Model();
            // The cell width is that of the whole plot, wider than the shrunken one, so that each
            // cell is a full row.
            foreach (var row in plot.Grown(-0.3f).Cells(plot.Size.X, rowGap))
            {
                ridges.Paint(Plot.Around(row.Centre, row.Size.X, rowGap * 0.55f), level + Paving.Coat, Palette.Soil.Lighter(0.12f));
                foreach (var place in row.Cells(spacing, rowGap))
                {
                    // One hash sets both turn and size: 0.5 gives 180 degrees and scale 1. With
                    // facesTheSun the same 0.5 gives -15, and the plants differ by 30 degrees at
                    // the most.
                    var variety = Noise.Hash(place.Centre);
                    site.Place(plant, place.Centre.AtHeight(level), variety * (facesTheSun ? -30 : 360), 0.88f + 0.24f * variety);
                }
            }

            site.Lay(ridges);
        }

        /// <summary>A crop that is seen only as rolling rows, which cost little however large the field.</summary>
        public void Field(Plot plot, Color crop, Color ground, float height = 0.9f)
        {
            var level = site.Till(plot, ground);
            var rows = new Model();
            foreach (var row in plot.Grown(-0.5f).Cells(plot.Size.X, 1.8f))
            {
                var line = new Polyline(new(row.X0, level - 0.1f, row.Centre.Y), new(row.X1, level - 0.1f, row.Centre.Y)).Spaced(2);
                // The crest keeps the first and last points on the ground and raises those
                // between, so a row slopes down at both ends. The two spans then form a tent 1.7
                // wide within the row's 1.8.
                var crest = new Polyline([line.Points[0], .. line.Shifted(0, height).Points.Skip(1).SkipLast(1), line.Points[^1]]);
                rows.Span(line.Shifted(-0.85f), crest, crop).Span(crest, line.Shifted(0.85f), crop);
            }

            site.Lay(rows.Roughened(0.16f * height).Painted(face => crop.Lighter(0.22f * Noise.Swell(face.Centre.FromAbove(), 5))));
        }

        public void FlowerBed(Plot plot)
        {
            var level = site.Till(plot, Palette.Leaf);
            site.Lay(new Model().Sweep(plot.Outline(level - 0.2f), 0.3f, 0.36f, Palette.Paving));
            // Rounding point / 2.5 gives neighbours the same key and so the same flower: (4, 6)
            // and (5, 5) both become (2, 2).
            foreach (var point in plot.Points(0.95f, stray: 0.15f))
                site.Grow(Noise.Pick(Vector2.Round(point / 2.5f), Flora.Flowers), point, 0.9f, castsShadow: false);
        }

        /// <summary>A kerbed patch of grass, shrubs and flowers in a paved yard.</summary>
        public void Lawn(Plot plot)
        {
            site.Pave(plot, site.LevelAt(plot.Centre) + 0.2f, Palette.Grass, flagSize: 2, contrast: 0.025f);
            // Shrunk by 0.6 to keep the plants off the kerb.
            foreach (var point in plot.Grown(-0.6f).Points(2.1f, stray: 0.35f))
                site.Grow(Noise.Pick(point, [Trees.PaleBush, .. Trees.Roses, .. Flora.Clumps]), point);
        }

        public void Orchard(Plot plot, Model tree)
        {
            var level = site.LevelAt(plot.Centre) + Paving.Coat;
            var mown = new Model();
            // Strips 2.4 wide at every 4.8 leave as much unmown grass between them.
            foreach (var row in plot.Cells(plot.Size.X, 4.8f))
                mown.Paint(Plot.Around(row.Centre, row.Size.X, 2.4f), level, Palette.Meadow.Lighter(0.2f));
            foreach (var point in plot.Points(4.8f, stray: 0.25f))
                site.Grow(tree, point);
            site.Lay(mown);
            site.Claim(plot);
        }

        public void Paddock(Plot plot, Model animal)
        {
            site.Fence(plot.Outline(site.LevelAt(plot.Centre)), Palette.Wood);
            // The 1 taken off each side is just more than the stray of 0.9, which keeps the
            // animals within the fence. Three of the four choices are the animal, the fourth a
            // clump.
            foreach (var point in plot.Grown(-1).Points(4.4f, stray: 0.9f))
                site.Grow(Noise.Pick(point, animal, animal, animal, Flora.Clumps[0]), point);
            site.Claim(plot);
        }

        private float Till(Plot plot, Color ground)
        {
            // Four coats above the ground, which leaves the soil clear of a coat or two of paint
            // beneath. The claim reaches 0.4 beyond the plot.
            var level = site.LevelAt(plot.Centre) + 4 * Paving.Coat;
            site.Lay(new Model().Paint(plot, level, ground));
            site.Claim(plot.Grown(0.4f));
            return level;
        }
    }
}
