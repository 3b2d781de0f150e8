namespace Ostrel.Content;

/// <summary>A level step of the hillside, inside an outline that is frayed a little.</summary>
internal sealed class Terrace(float level, Color grass, params Vector2[] outline)
{
    /// <summary>The most that the rim strays from the outline.</summary>
    public const float Fraying = 1.1f;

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

        return MathF.Sqrt(nearest) * (isInside ? -1 : 1) + Fraying * (2 * Noise.Swell(point, 4.5f, (int)level) - 1);
    }
}
