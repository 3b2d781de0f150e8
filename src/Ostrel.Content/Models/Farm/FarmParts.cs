namespace Ostrel.Content;

/// <summary>What the farm's models have in common.</summary>
internal static class FarmParts
{
    /// <summary>The yaw at which a model faces the viewer.</summary>
    public const float TowardViewer = -45;

    /// <summary>A window in the shape of a honeycomb cell, by its centre.</summary>
    public static readonly Model CellWindow = new Model()
        .Disc(Vector3.Zero, Vector3.UnitZ, 0.9f, 0.5f, Palette.Cream, sides: 6)
        .Disc(Vector3.Zero, Vector3.UnitZ, 0.68f, 0.56f, Palette.Glass, sides: 6);

    /// <summary>A drop of honey, 1 high.</summary>
    public static readonly Model Drop = new Model()
        .Lathe(Vector3.Zero, 6, Palette.Honey, (0.14f, 0), (0.34f, 0.18f), (0.34f, 0.42f), (0, 1));

    /// <summary>A building to be shown at <paramref name="place"/>, from parts laid out in the valley's coordinates.</summary>
    public static GameObject Building(string name, Vector3 place, params IEnumerable<IObjectPart> parts) =>
        new GameObject(name).With(new GameObject("Grounds").At(-place).With(parts));

    /// <summary>An animator whose loops begin at a random point, so that a crowd doesn't move in step.</summary>
    public static Animator Offbeat(params AnimationClip[] clips) => new(clips) { LoopPhase = GameEntry.World.Random.Fraction() };

    public static BoxCollider TapShape(Plot plot, float level, float height) =>
        new(plot.Centre.AtHeight(level + height / 2), plot.Size.AtHeight(height), EntityBuildingBase.Layer);

    /// <summary>A striped awning that slopes down from its back edge toward +z, with a scalloped hem.</summary>
    public static Model Awning(int stripes, float stripeWidth, float depth, Color color)
    {
        var awning = new Model();
        for (var i = 0; i < stripes; i++)
        {
            var (x, paint) = ((i - (stripes - 1) / 2f) * stripeWidth, i % 2 == 0 ? color : Palette.White);
            var hem = new Vector3(x, -depth / 3, depth);
            awning.Beam(new(x, 0, 0), hem, stripeWidth, 0.1f, paint)
                .Disc(hem with { Y = hem.Y - 0.1f }, Vector3.UnitZ, stripeWidth / 2.3f, 0.08f, paint, 6);
        }

        return awning;
    }
}
