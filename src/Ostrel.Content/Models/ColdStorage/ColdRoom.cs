/*
 * Builds the meshes of a cold room once, in static fields, and puts them together in Create for
 * each room. The slab is the root object; the finished room, the building materials with their
 * price, and the padlock are separate named children of it, all added at once, so that each state
 * can be shown by itself. Both the room and the materials take their measures from s_walls, so the
 * timber frame stands just where the finished walls will.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>
/// A cold room with its roof and near walls cut away. A locked one is a slab with a padlock; one that can be built has materials
/// and a price on it. Its origin is the middle of the floor.
/// </summary>
internal static class ColdRoom
{
    private const float WallHeight = 2.9f;
    private const float WallThickness = 0.4f;
    /// <summary>
    /// Also the height of the blue band at the foot of the full walls, so the band and the kerbs
    /// read as one line round the room.
    /// </summary>
    private const float KerbHeight = 0.5f;

    /// <summary>Half the gap in the front kerb, which the outport of every room lies in.</summary>
    private const float Doorway = 2.5f;

    /// <summary>
    /// Each room gets the size of the first. The fields from here down must keep their order:
    /// static initialisers run from top to bottom, and Slab, Materials and Room read s_floor,
    /// s_walls and s_chillers.
    /// </summary>
    private static readonly Plot s_floor = Plot.Around(Vector2.Zero, ColdStorageLayout.Rooms[0].Size.X, ColdStorageLayout.Rooms[0].Size.Y);
    /// <summary>
    /// The middle lines of the walls, half a thickness in, so that their outer faces end flush with
    /// the floor.
    /// </summary>
    private static readonly Plot s_walls = s_floor.Grown(-WallThickness / 2);
    /// <summary>
    /// Room sets the chillers' bodies here and Create their fans, so the two can't drift apart.
    /// </summary>
    private static readonly Vector3[] s_chillers = [new(-3.6f, WallHeight, s_walls.Z0), new(3.6f, WallHeight, s_walls.Z0)];

    private static readonly Mesh s_slab = Slab().ToMesh();
    private static readonly Mesh s_padlock = new Model().Add(Plots.Padlock, yaw: -45, scale: 0.75f).ToMesh();
    private static readonly Mesh s_materials = Materials().ToMesh();
    private static readonly Mesh s_room = Room().ToMesh();

    /// <summary>
    /// Kept out of the room's mesh because it turns. The clip below finds it by the name "Fan",
    /// which Create must give it.
    /// </summary>
    private static readonly Mesh s_fan = new Model()
        .Around(4, new Model().Box(new(0, 0, 0.28f), new(0.26f, 0.05f, 0.42f), White))
        .Cylinder(Vector3.Zero, 0.13f, 0.1f, Sky, sides: 6)
        .ToMesh();

    private static readonly AnimationClip s_cooling = AnimationClip.Loop("cooling", 0.9f).Spin("Fan", Vector3.UnitY);

    /// <summary>
    /// The slab's low tap shape is there in every state, while the one as high as the walls belongs
    /// to Obj_BuiltRoot. The fans stand 0.72 above the chillers' origin, just clear of the dark
    /// spot at 0.71.
    /// </summary>
    public static GameObject Create() => s_slab.Shown("ColdRoom").With(
        TapShape(height: 1.2f),
        s_room.Shown("Obj_BuiltRoot")
            .With(s_chillers.Select(chiller => s_fan.Shown("Fan", castsShadow: false).At(chiller + new Vector3(0, 0.72f, 0))))
            .With(new ClipPlayer(s_cooling), TapShape(WallHeight)),
        s_materials.Shown("Obj_LockRoot").With(Price()),
        s_padlock.Shown("Obj_Padlock"),
        Brand().At(0, WallHeight + 0.5f, s_walls.Z0));

    private static BoxCollider TapShape(float height) =>
        new(new(0, height / 2, 0), s_floor.Size.AtHeight(height), EntityBuildingBase.Layer);

    private static GameObject Brand() => WorldCanvas("Brand", 84, 84).With(
        Figure("Plate", Shapes.RoundKey, Tone.Card),
        Node("Obj_IconRoot").Across(0, Icon(null, 56)).Pad(0, 0, 0, Shapes.Lip));

    /// <summary>It takes no pointer: a tap goes through it to the room.</summary>
    private static GameObject Price() => WorldCanvas("offset", 210, 126).With(
        Figure("Plate", Shapes.Key, Tone.Go),
        Label("Caption", "BUILD", TextStyle.BrightSmall).Pin(Align.Top, 20, 8),
        Icon(Art(EnumRewardItem.DailyPoint), 56).Pin(Align.Left, 32, -10),
        Label("Text_Cost", "0", TextStyle.Bright).Inset(88, 42, 20, Shapes.Lip + 8));

    private static Model Slab()
    {
        var post = new Model().Box(Vector3.Zero, new(0.5f, 0.45f, 0.5f), Iron);
        // A closed outline ends on its first point, so skipping one leaves each corner with a
        // single post. The slab's top is at -0.4 + 0.38 = -0.02, where the dashes lie too, below
        // the tiles that Room paints at 0.03.
        return s_walls.Outline(0).Points.Skip(1).Aggregate(new Model(), (slab, corner) => slab.Add(post, corner))
            .Bevel(new(0, -0.4f, 0), s_floor.Size.AtHeight(0.38f), 0.1f, Stone)
            .Dashes(s_floor.Grown(-1).Outline(-0.02f), 0.2f, White, length: 1);
    }

    private static Model Materials()
    {
        var panels = new Model().Add(Props.Pallet)
            .Row(3, new(0.08f, 0.3f, 0), new Model()
                .Box(new(0, 0.28f, 0), new(3.4f, 0.22f, 1.8f), Ice).Box(new(0, 0.5f, 0), new(3.2f, 0.08f, 1.6f), Sky));
        var frame = new Model();
        // The back and right walls only, the same two that Room builds in full.
        var back = new Polyline(new(s_walls.X0, 0, s_walls.Z0), new(s_walls.X1, 0, s_walls.Z0), new(s_walls.X1, 0, s_walls.Z1));
        // Each wall is spaced by itself, so that a post lands on the corner. Both walls yield that
        // corner, exactly equal, and Distinct drops the second.
        foreach (var foot in back.Legs().SelectMany(wall => new Polyline(wall.From, wall.To).Spaced(2.8f).Points).Distinct())
            frame.Box(foot, new(0.26f, WallHeight - 0.3f, 0.26f), Amber);
        return frame.Sweep(back.Shifted(0, WallHeight - 0.3f), 0.3f, 0.26f, Honey)
            .Add(panels, new(-2.6f, 0, -3.2f))
            .Add(Props.Crates, new(3.4f, 0, 2.8f), scale: 0.85f)
            .Add(Props.TrafficCone, new(-4.6f, 0, 4.2f))
            .Add(Props.TrafficCone, new(-3.2f, 0, 4.5f));
    }

    private static Model Room()
    {
        var room = new Model();
        // The shade, 0.03 to 0.09 darker, depends on the tile's place alone, so the floor looks
        // the same on every run.
        foreach (var tile in s_floor.Grown(-0.15f).Cells(1.95f, 1.8f))
            room.Paint(tile, 0.03f, Ice.Darker(0.03f + 0.06f * Noise.Hash(tile.Centre)));
        foreach (var chiller in s_chillers)
            room.Add(Chiller(), chiller);

        // Down the left side and along the front as far as the doorway; the second kerb below
        // takes up the front on its other side.
        var kerb = new Polyline(new(s_walls.X0, 0, s_walls.Z0), new(s_walls.X0, 0, s_walls.Z1), new(-Doorway, 0, s_walls.Z1));
        return room
            .Add(Wall(s_walls.Size.X), new(0, 0, s_walls.Z0))
            .Add(Wall(s_walls.Size.Y), new(s_walls.X1, 0, 0), yaw: -90)
            .Add(Kerb(kerb)).Add(Kerb(new Polyline(new(Doorway, 0, s_walls.Z1), new(s_walls.X1, 0, s_walls.Z1))));
    }

    /// <summary>Along x about its origin, its inside facing +z: panels under a cap of frost, hung with icicles.</summary>
    private static Model Wall(float length)
    {
        const int Panels = 5;
        // Five panels need six battens, the first at -length / 2 and the last at the other end.
        var wall = new Model()
            .Box(Vector3.Zero, new(length, WallHeight, WallThickness), Sky)
            .Box(Vector3.Zero, new(length, KerbHeight, WallThickness + 0.08f), Blue)
            .Row(Panels + 1, new(length / Panels, 0, 0),
                new Model().Box(new(-length / 2, 0, 0), new(0.3f, WallHeight, WallThickness + 0.14f), Ice))
            .Bevel(new(0, WallHeight, 0), new(length + 0.7f, 0.3f, WallThickness + 0.35f), 0.1f, White);
        // At z = 0.3 the icicles hang clear of the wall's face at 0.2 and still under the cap,
        // which reaches 0.375.
        for (var x = 0.5f - length / 2; x < length / 2 - 0.4f; x += 0.6f)
        {
            // From 0.25 to 0.8 long. The wall's length is part of the place, so walls of different
            // lengths get different icicles.
            var drop = 0.25f + 0.55f * Noise.Hash(new Vector2(x, length));
            wall.Rod(new(x, WallHeight, 0.3f), new(x, WallHeight - drop, 0.3f), 0.14f, White, sides: 4, tipRadius: 0);
        }

        return wall;
    }

    private static Model Kerb(Polyline line) =>
        new Model().Sweep(line, WallThickness, KerbHeight, Blue).Sweep(line.Shifted(0, KerbHeight), WallThickness + 0.1f, 0.12f, White);

    private static Model Chiller() => new Model()
        .Bevel(new(0, -0.2f, 0), new(1.7f, 0.9f, 1.4f), 0.12f, Steel)
        .Spot(new(0, 0.71f, 0), 0.55f, Slate)
        .Row(2, new(0, 0.25f, 0), new Model().Box(new(0, 0, 0.7f), new(1.2f, 0.12f, 0.06f), Slate));
}
