namespace Ostrel.Content;

/// <summary>What a belt's running surface lies in. The line is that of the <see cref="BeltStrip"/>.</summary>
public static class Conveyor
{
    public const float SurfaceWidth = 1.05f;

    private const float Depth = 0.26f;
    private const float RailWidth = 0.15f;

    /// <summary>Low enough for a box to cross at a junction.</summary>
    private const float RailRise = 0.05f;

    extension(Model model)
    {
        /// <summary>The bed and its two rails.</summary>
        public Model BeltBed(Polyline line, Color paint)
        {
            var underside = line.Shifted(0, -Depth);
            foreach (var side in underside.Sides(SurfaceWidth + RailWidth))
                model.Sweep(side, RailWidth, Depth + RailRise, paint);
            return model.Sweep(underside, SurfaceWidth, Depth - 0.04f, Palette.Slate);
        }

        /// <summary>A post from the ground up to the bed, under a point of the line.</summary>
        public Model BeltPost(Vector3 top, float groundLevel) => model
            .Box(top with { Y = groundLevel }, new(0.8f, 0.16f, 0.8f), Palette.Stone)
            .Box(top with { Y = groundLevel }, new(0.34f, top.Y - Depth - groundLevel, 0.34f), Palette.Iron);
    }
}
