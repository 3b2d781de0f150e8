namespace Ostrel.Content;

/// <summary>What the belts of the cold-storage area share. They are drawn in the valley's own coordinates.</summary>
internal static class ColdBelts
{
    private static readonly Material s_material = new(Surface.Belt);

    /// <summary>The running surfaces along some lines.</summary>
    /// <param name="scrollLength">How far a box travels while the belt scrolls by 1; negative if it is scrolled backward.</param>
    public static Mesh Strips(Color color, float scrollLength, params IEnumerable<Polyline> lines) => new(
    [
        .. lines.SelectMany(line =>
            BeltStrip.Along(line, Conveyor.SurfaceWidth, color, new(0, line.Length / scrollLength)).Vertices.ToArray()),
    ]);

    public static GameObject Running(this Mesh strips, string name) => strips.Shown(name, s_material, castsShadow: false);

    /// <summary>
    /// A belt whose running surface is found at <paramref name="meshPath"/>. Its body stands at <paramref name="pivot"/>, which is
    /// where it grows from when it is built.
    /// </summary>
    public static GameObject Belt(string meshPath, Vector3 pivot, Mesh strips, params IEnumerable<GameObject> parts)
    {
        var names = meshPath.Split('/');
        return new GameObject("Belt").With(
            new GameObject(names[0]).At(pivot).With(parts.Prepend(strips.Running(names[1])).Select(part => part.At(-pivot))));
    }

    /// <summary>A chain of small boxes, which fits a slope more closely than one large box would.</summary>
    public static IEnumerable<BoxCollider> TapShape(Polyline line) => line.Spaced(3).Legs().Select(leg => new BoxCollider(
        (leg.From + leg.To) / 2, Vector3.Abs(leg.To - leg.From) + new Vector3(ColdStorageLayout.BeltWidth), EntityBuildingBase.Layer));

    /// <summary>A dark opening hung with strips, that a box on a belt passes through. It stands on the belt and faces +z.</summary>
    public static Model Hatch() => new Model()
        .Box(Vector3.Zero, new(1.05f, 0.78f, 0.06f), Palette.Rubber)
        .Row(3, new(0.34f, 0, 0), new Model().Box(new(-0.34f, 0.36f, 0.02f), new(0.28f, 0.42f, 0.06f), Palette.Glass));
}
