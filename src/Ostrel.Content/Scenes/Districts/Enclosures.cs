namespace Ostrel.Content;

/// <summary>Fences, hedges and walls.</summary>
internal static class Enclosures
{
    extension(Site site)
    {
        public void Fence(Polyline line, Color color)
        {
            var fence = new Model();
            foreach (var (from, to) in line.Legs().SelectMany(leg => new Polyline(leg.From, leg.To).Spaced(2.6f).Legs()))
            {
                fence.Box(from, new(0.26f, 1.3f, 0.26f), color);
                foreach (var height in (ReadOnlySpan<float>)[0.5f, 1])
                    fence.Rod(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.12f, color.Darker(0.05f), sides: 3);
            }

            site.Build(fence.Box(line.Points[^1], new(0.26f, 1.3f, 0.26f), color));
            site.Claim(line, 1);
        }

        public void Hedge(Polyline line, float height = 1.2f)
        {
            foreach (var (from, to) in line.Legs())
            {
                var run = new Polyline(from, to).Spaced(1.8f).Shifted(0, -0.2f);
                site.Build(new Model().Sweep(run, 1.2f, height + 0.2f, Palette.Leaf).Roughened(0.17f)
                    .Painted(face => face.Normal.Y > 0.5f ? Palette.Moss : Palette.Leaf));
            }

            site.Claim(line, 1.6f);
        }

        /// <summary>Courses of dressed stone on the right of a line that runs along the top, with buttresses and a coping.</summary>
        public void RetainingWall(Polyline top, float footLevel)
        {
            var wall = new Model().Sweep(top.Shifted(0, -0.4f), 1, 0.46f, Palette.Paving.Lighter(0.3f));
            foreach (var (from, to) in top.Legs())
            {
                var height = from.Y - 0.4f - footLevel;
                var foot = new Polyline(from, to).Shifted(0, footLevel - from.Y);
                var courses = (int)MathF.Round(height / 0.95f);
                for (var course = 0; course < courses; course++)
                {
                    var rise = new Vector3(0, height / courses, 0);
                    foreach (var (a, b) in foot.Shifted(0.3f, rise.Y * course).Spaced(1.9f + 0.35f * (course % 3)).Legs())
                        wall.Quad(a, a + rise, b + rise, b,
                            Color.Lerp(Palette.Rock, Palette.Sand, 0.15f + 0.6f * Noise.Hash(a.FromAbove(), course)));
                }

                foreach (var point in foot.Spaced(10).Points)
                    wall.Taper(point, new(1.7f, height + 0.2f, 1.7f), new(0.7f), Palette.Stone);
            }

            site.Build(wall);
        }

        /// <summary>A wooden stair between the middles of its lowest and its highest step.</summary>
        public void Stair(Vector3 foot, Vector3 head)
        {
            const float Width = 2.2f;
            var line = new Polyline(foot, head);
            var run = Vector3.Normalize((head - foot) with { Y = 0 }) * 0.62f;
            var stair = new Model();
            foreach (var step in line.Spaced(0.7f).Points)
                stair.Beam(step, step + run, Width, 0.2f, Palette.Plank);
            foreach (var side in line.Sides(Width))
            {
                stair.Sweep(side.Shifted(0, -0.4f), 0.18f, 0.55f, Palette.Wood).Sweep(side.Shifted(0, 1.1f), 0.16f, 0.16f, Palette.Cream);
                foreach (var post in side.Spaced(3).Points)
                    stair.Box(post with { Y = foot.Y }, new(0.22f, post.Y - foot.Y + 1.3f, 0.22f), Palette.Wood);
            }

            site.Build(stair);
            site.Claim(line, Width + 2, onShow: true);
        }
    }
}
