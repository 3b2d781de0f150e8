namespace Ostrel.Content;

/// <summary>A level step of the hillside, inside an outline that is frayed, and wanders out in the country.</summary>
internal sealed class Terrace(float level, Color grass, params Vector2[] outline)
{
    private const float Fraying = 1.1f;
    private const float Wandering = 7;

    /// <summary>Here the yards and roads leave a rim no room to wander.</summary>
    private static readonly Plot s_builtUp = new(-62, -84, 150, 145);

    public float Level => level;

    public Color Grass => grass;

    /// <summary>About how far a point lies outside the rim; negative inside.</summary>
    public float Beyond(Vector2 point)
    {
        var (nearest, isInside) = (float.PositiveInfinity, false);
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            nearest = Math.Min(nearest, Outlines.SquaredDistanceToLeg(point, a, b));
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }

        var freedom = Math.Min(1, Vector2.Distance(point, Vector2.Clamp(point, s_builtUp.Min, s_builtUp.Max)) / 30);
        return MathF.Sqrt(nearest) * (isInside ? -1 : 1) + Fraying * Wave(point, 4.5f) + Wandering * freedom * Wave(point, 24);
    }

    private float Wave(Vector2 point, float length) => 2 * Noise.Swell(point, length, (int)level) - 1;
}
