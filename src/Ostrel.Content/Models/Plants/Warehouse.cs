/*
 * Draws the warehouse in world coordinates and then moves it back by s_origin, so that it lands in
 * place once its root stands at InitPos. The floor plot, level and gate position drive everything
 * else: the walls fill what the gate leaves free, and the collider takes the plot's size. Only the
 * low-z and high-x sides get walls. Create puts the baked mesh, the sign and the collider under
 * one root.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The warehouse round the shelves, with its roof and near walls cut away. It is drawn in the valley's own coordinates.</summary>
internal static class Warehouse
{
    private const float WallHeight = 3.3f;
    private const float GateWidth = 4.4f;
    private const float GateHeight = 5.4f;

    private static readonly Plot s_floor = new(59.6f, 20.2f, 93.8f, 26.2f);
    private static readonly float s_level = EntityDataPlantRepository.LeftShelveInitPos.Y;
    private static readonly Vector3 s_gate = new(76.9f, s_level, s_floor.Z0);
    private static readonly Vector3 s_origin = EntityDataPlantRepository.InitPos;

    /// <summary>
    /// Needs the static fields above it to be set first, also through Floor. The front adds up to
    /// the plot's width: a wall of 15.1, the gate's 4.4 and a wall of 14.7 make 34.2. The side wall
    /// is turned by -90 so that its +x runs along +z.
    /// </summary>
    private static readonly Mesh s_warehouse = new Model()
        .Add(Floor()).Add(Gate(), s_gate)
        .Add(Wall(s_gate.X - GateWidth / 2 - s_floor.X0), new(s_floor.X0, s_level, s_floor.Z0))
        .Add(Wall(s_floor.X1 - s_gate.X - GateWidth / 2), new(s_gate.X + GateWidth / 2, s_level, s_floor.Z0))
        .Add(Wall(s_floor.Size.Y), new(s_floor.X1, s_level, s_floor.Z0), yaw: -90)
        .Add(Props.Pallets, new(91.8f, s_level, 24.8f), scale: 0.85f).Add(Props.Crate, new(61, s_level, 25), yaw: 15, scale: 0.8f)
        .ToMesh();

    /// <summary>
    /// Mesh, sign and collider must all be shifted by the same s_origin, or they drift apart. The
    /// collider's centre is raised by half of WallHeight, so its box begins at floor level.
    /// </summary>
    public static GameObject Create() => new GameObject("PlantRepository").With(
        s_warehouse.Shown("Warehouse").At(-s_origin),
        FullSign().At(s_gate - s_origin + new Vector3(0, GateHeight + 6, 0)),
        new BoxCollider(
            s_floor.Centre.AtHeight(s_level + WallHeight / 2) - s_origin, s_floor.Size.AtHeight(WallHeight), EntityBuildingBase.Layer));

    private static GameObject FullSign() => WorldCanvas("FullIcon", 230, 104).With(
        Bubble().With(new Throb()).Across(6, Icon(Art("Alert"), 64), Label("FULL", TextStyle.Heading).Tinted(Tone.Bad).FitWidth()));

    /// <summary>
    /// The strips lie 0.02 above the planks, since surfaces at equal height would flicker. The two
    /// teal edges run along the sides that have no wall.
    /// </summary>
    private static Model Floor() => new Model()
        .Block(s_floor.Min.AtHeight(PlantYardLayout.YardLevel - 0.1f), s_floor.Max.AtHeight(s_level), Plank)
        .Row(8, new(0, 0, 0.7f), new Model().Tile(new(s_floor.Centre.X, s_level + 0.02f, s_floor.Z0 + 0.7f), s_floor.Size.X, 0.07f, Wood))
        .Box(new(s_floor.Centre.X, s_level - 0.2f, s_floor.Z1), new(s_floor.Size.X + 0.3f, 0.45f, 0.3f), Teal)
        .Box(new(s_floor.X0, s_level - 0.2f, s_floor.Centre.Y), new(0.3f, 0.45f, s_floor.Size.Y), Teal);

    /// <summary>From its origin along +x.</summary>
    private static Model Wall(float length)
    {
        // Rounds to the bay count nearest a width of 3.4, then stretches the bays to fit: 15.1
        // gives 4 bays of 3.775. A length must exceed 1.7, because anything shorter rounds to no
        // bays and the spacing divides by zero. One pillar more than there are bays closes the far
        // end.
        var bays = (int)MathF.Round(length / 3.4f);
        return new Model()
            .Box(new(length / 2, -0.2f, 0), new(length, WallHeight + 0.2f, 0.3f), Cream)
            .Box(new(length / 2, WallHeight, -0.15f), new(length + 0.4f, 0.3f, 0.9f), Teal)
            .Row(bays + 1, new(length / bays, 0, 0), new Model().Box(new(0, -0.2f, 0), new(0.4f, WallHeight + 0.2f, 0.5f), Teal.Shaded()))
            .Row(bays, new(length / bays, 0, 0), new Model().Box(new(length / bays / 2, 2.1f, 0), new(1.8f, 0.8f, 0.36f), Glass));
    }

    private static Model Gate() => new Model()
        .Pair(new Model().Box(new(GateWidth / 2, -0.2f, 0), new(0.6f, GateHeight, 0.7f), Teal.Shaded()))
        .Box(new(0, GateHeight - 0.4f, 0), new(GateWidth + 0.8f, 0.7f, 0.72f), Cream)
        .Taper(new(0, GateHeight + 0.3f, 0), new(GateWidth + 0.8f, 1.4f, 0.72f), new(0, 1), Cream)
        .Pair(new Model().Beam(new(3, GateHeight + 0.2f, 0), new(0, GateHeight + 1.8f, 0), 1.3f, 0.3f, Teal))
        .Disc(new(0, GateHeight + 0.55f, 0.35f), Vector3.UnitZ, 0.7f, 0.14f, Honey, 6);
}
