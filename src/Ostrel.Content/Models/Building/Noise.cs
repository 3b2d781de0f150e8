namespace Ostrel.Content;

/// <summary>Irregularity that depends on nothing but the place, so that models and scenery come out the same on every run.</summary>
public static class Noise
{
    /// <summary>A number from 0 up to 1 that has nothing to do with its neighbours'.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    public static float Hash(Vector2 point, int seed = 0) => Hash(Snap(point.X), Snap(point.Y), seed);

    public static T Pick<T>(Vector2 point, params ReadOnlySpan<T> choices) => choices[(int)(Hash(point, seed: 5) * choices.Length)];

    /// <summary>A step of -1 to 1 along each axis.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0)
    {
        var (plan, layer) = (point.FromAbove(), 3 * (Snap(point.Y) + 7919 * seed));
        return new Vector3(Hash(plan, layer), Hash(plan, layer + 1), Hash(plan, layer + 2)) * 2 - Vector3.One;
    }

    /// <summary>Smooth swells from 0 to 1, about <paramref name="size"/> across.</summary>
    public static float Swell(Vector2 point, float size, int seed = 0)
    {
        var cell = point / size;
        var (x, y) = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
        var share = cell - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(Row(y), Row(y + 1), share.Y);

        float Row(int row) => float.Lerp(Hash(x, row, seed), Hash(x + 1, row, seed), share.X);
    }

    /// <summary>Corners that differ only by rounding must count as one.</summary>
    private static int Snap(float coordinate) => (int)MathF.Floor(coordinate * 97 + 0.37f);
}
