namespace Ostrel.Desktop;

/// <summary>
/// What the shadow map covers. A point's place on the map is where its shadow would fall on level ground, and its depth is
/// its height. With the axes turned like the camera's, the map fits the picture closely and level ground never shades itself.
/// Its texels are fixed to the world, so shadows stand still while the camera pans.
/// </summary>
/// <param name="WorldToClip">To the clip space of a viewport of <paramref name="Size"/> texels.</param>
/// <param name="TexelLength">The longer side of a texel on the ground, in world units.</param>
internal readonly record struct ShadowView(Matrix4x4 WorldToClip, Size Size, float TexelLength)
{
    public const int LongestSide = 4096;

    public static readonly Vector3 ToSun = -Sun.Direction;

    private const float PixelsPerTexel = 1.25f;

    /// <summary>Finer texels would only make the shadows of a large window harder.</summary>
    private const float MostTexelsPerViewHeight = 1200;

    private const float TexelSizesPerDoubling = 4;

    /// <summary>How much the camera's tilt shortens the ground that runs away from it.</summary>
    private const float Foreshortening = 0.7f;

    private const float HeightRange = 500;
    private const float MarginTexels = 4;

    /// <param name="visible">The bounds of all that the camera sees.</param>
    public static ShadowView Fit(Camera camera, Bounds visible)
    {
        var toGround = GroundProjection(camera.Transform.Right);
        var (seen, present) = (SeenBetweenHeights(camera, visible.Min.Y, visible.Max.Y, toGround), visible.Transformed(toGround));
        var min = Vector3.Max(seen.Min, present.Min).AsVector2();
        var max = Vector2.Max(Vector3.Min(seen.Max, present.Max).AsVector2(), min);

        float texel = MathF.Max(PixelsPerTexel / camera.PixelsPerUnit, 2 * camera.OrthographicSize / MostTexelsPerViewHeight);
        texel = MathF.Max(texel, MathF.Max(max.X - min.X, max.Y - min.Y) / (LongestSide - 4 * MarginTexels));

        // While the camera zooms, the texels change size in a few jumps instead of crawling.
        texel = float.Exp2(MathF.Ceiling(float.Log2(texel) * TexelSizesPerDoubling) / TexelSizesPerDoubling);

        var first = Vector2.Round(min / texel) - new Vector2(MarginTexels);
        var size = Vector2.Round(max / texel) + new Vector2(MarginTexels) - first;
        var worldToClip = toGround
            * Matrix4x4.CreateTranslation(new Vector3(-(first + size / 2) * texel, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(2 / texel) / size, 1 / HeightRange));
        return new ShadowView(worldToClip, new Size((int)size.X, (int)size.Y), texel / Foreshortening);
    }

    private static Matrix4x4 GroundProjection(Vector3 cameraRight)
    {
        var across = Vector3.Normalize(cameraRight with { Y = 0 });
        var away = Vector3.Cross(across, Vector3.UnitY) * Foreshortening;
        var slide = -ToSun / ToSun.Y;
        return new Matrix4x4(
            across.X, away.X, 0, 0,
            Vector3.Dot(slide, across), Vector3.Dot(slide, away), -1, 0,
            across.Z, away.Z, 0, 0,
            0, 0, 0, 1);
    }

    /// <summary>The part of the map under the picture's four corners, followed from one height down to another.</summary>
    private static Bounds SeenBetweenHeights(Camera camera, float low, float high, in Matrix4x4 toGround)
    {
        const float LeastDescent = 0.001f;
        var screen = camera.World.Screen.Size;
        var seen = new Bounds(Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, screen with { X = 0 }, screen with { Y = 0 }, screen])
        {
            var ray = camera.ScreenPointToRay(corner);
            float descent = MathF.Max(-ray.Direction.Y, LeastDescent);
            foreach (float height in (ReadOnlySpan<float>)[low, high])
                seen = seen.Including(Vector3.Transform(ray.At((ray.Origin.Y - height) / descent), toGround));
        }
        return seen;
    }
}
