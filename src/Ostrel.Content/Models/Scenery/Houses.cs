/*
 * Builds the scenery buildings, most of them as static Models made once and shared, while Depot
 * makes a new one for each paint colour. Window is the common part: walls on the sides add it with
 * a yaw of 90 at half the building's width, and Pair mirrors it to the opposite wall. Window,
 * ChimneyTop and WindmillHub must stay above the models that read them, since static fields
 * initialise in order. Sails are not part of Windmill, so they can be turned without the tower.
 */
namespace Ostrel.Content;

/// <summary>The buildings that are only there to be looked at. Their doors face +z.</summary>
internal static class Houses
{
    /// <summary>Where a cottage's smoke comes out.</summary>
    public static readonly Vector3 ChimneyTop = new(1.3f, 7, -1.4f);

    /// <summary>
    /// The front end of the windmill's axle, and the point where the centre of Sails belongs. The
    /// spars are 5.8 long, so one that points straight down ends 2.4 above the ground.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 8.2f, 2.7f);

    /// <summary>
    /// The origin is at the middle of the lower edge and the outside faces +z. The glass reaches
    /// 0.03 further out than the frame, and the mirrored panes start 0.05 from the centre, which
    /// leaves a bar of 0.1 between them.
    /// </summary>
    public static readonly Model Window = new Model()
        .Box(Vector3.Zero, new(1.25f, 1.35f, 0.16f), Palette.White)
        .Pair(new Model().Box(new(0.27f, 0.14f, 0.04f), new(0.44f, 1.07f, 0.14f), Palette.Glass));

    /// <summary>
    /// The colours are walls, tiles and door, in that order. The door's colour is used for the
    /// shutters too.
    /// </summary>
    public static readonly Model[] Cottages =
    [
        Cottage(Palette.Cream, Palette.Roof, Palette.Teal), Cottage(Palette.White, Palette.Blue, Palette.Red),
        Cottage(Palette.Sand, Palette.Teal, Palette.Wood), Cottage(Color.Hex(0xFFD9CF), Palette.Caramel, Palette.Green),
        Cottage(Palette.Cream, Palette.Straw, Palette.Blue),
    ];

    /// <summary>
    /// Turned must come straight after Silhouette, because it turns what has been built so far and
    /// the later parts are placed in final coordinates. From then on the barn spans ±3.8 in x and
    /// ±5 in z. The roof beams follow the outline's two slopes just outside it, and at 10.8 long
    /// they overhang each end by 0.4.
    /// </summary>
    public static readonly Model Barn = new Model()
        .Silhouette(Vector3.Zero, 10, Palette.Red, new(-3.8f, 0), new(3.8f, 0), new(3.8f, 3.6f), new(2.5f, 5.9f), new(0, 7),
            new(-2.5f, 5.9f), new(-3.8f, 3.6f))
        .Turned(90)
        .Pair(new Model()
            .Beam(new(4.15f, 3.25f, 0), new(2.55f, 6.05f, 0), 10.8f, 0.26f, Palette.Slate.Lighter(0.12f))
            .Beam(new(2.65f, 5.98f, 0), new(0, 7.15f, 0), 10.8f, 0.26f, Palette.Slate.Lighter(0.22f))
            .Box(new(3.7f, 0, 0), new(0.3f, 0.5f, 10.1f), Palette.Stone)
            .Beam(new(-1.6f, 0.1f, 5.1f), new(1.6f, 3.1f, 5.1f), 0.12f, 0.26f, Palette.Cream)
            .Row(3, new(0, 0, 3), new Model().Add(Window, new(3.8f, 1.4f, -3), yaw: 90, scale: 0.85f)))
        .Box(new(0, 0, 5), new(3.8f, 3.5f, 0.12f), Palette.Cream).Box(new(0, 0, 5), new(3.3f, 3.2f, 0.2f), Palette.Red.Darker(0.18f))
        .Box(new(0, 4.2f, 5), new(1.5f, 1.5f, 0.12f), Palette.Cream).Box(new(0, 4.38f, 5), new(1.14f, 1.14f, 0.2f), Palette.Straw);

    /// <summary>
    /// The radius stays at 2 all the way up, and only the colour changes from band to band to make
    /// the stripes. The dome starts at 7.6, where the last band ends, and is 0.2 wider for a small
    /// overhang.
    /// </summary>
    public static readonly Model Silo = new Model()
        .Bands(Vector3.Zero, 10, (2, 0, Palette.Stone), (2, 2.4f, Palette.Cream), (2, 2.7f, Palette.Stone), (2, 5, Palette.Cream),
            (2, 5.3f, Palette.Stone), (2, 7.6f, Palette.Cream))
        .Dome(new(0, 7.6f, 0), new(2.2f, 1.7f, 2.2f), Palette.Roof, 10);

    public static readonly Model Shed = new Model()
        .Box(Vector3.Zero, new(3.4f, 2.5f, 4), Palette.Wood)
        .GableRoof(new(0, 2.5f, 0), new(3.4f, 1.2f, 4), Palette.Teal, Palette.Plank, eaves: 0.3f, courses: 2)
        .Box(new(0, 0, 2), new(1.3f, 2.1f, 0.14f), Palette.Cream)
        .Pair(new Model().Add(Window, new(1.7f, 0.9f, 0), yaw: 90, scale: 0.8f));

    /// <summary>
    /// Window is stretched before it is turned, so the scale applies to its own width and height.
    /// The clock parts are set 1.4 from the axis, half the tower's width of 2.8, and Around takes
    /// the tower's centre at z = 4.8, so a dial lands on each side of the tower.
    /// </summary>
    public static readonly Model Chapel = new Model()
        .Box(Vector3.Zero, new(5.4f, 4, 8.5f), Palette.White)
        .GableRoof(new(0, 4, 0), new(5.4f, 2.8f, 8.5f), Palette.Blue, Palette.White)
        .Pair(new Model().Row(3, new(0, 0, 2.5f), new Model().Add(Window.Scaled(new(0.8f, 1.5f, 1)), new(2.7f, 1.1f, -2.5f), yaw: 90)))
        .Box(new(0, 0, 4.8f), new(2.8f, 8.6f, 2.8f), Palette.Cream).HipRoof(new(0, 8.6f, 4.8f), new(3.5f, 3.2f, 3.5f), Palette.Blue)
        .Box(new(0, 0, 6.2f), new(1.4f, 2.5f, 0.16f), Palette.Wood)
        .Around(4, new Model()
            .Disc(new(0, 7.2f, 1.4f), Vector3.UnitZ, 0.85f, 0.12f, Palette.Honey)
            .Disc(new(0, 7.2f, 1.4f), Vector3.UnitZ, 0.66f, 0.2f, Palette.White)
            .Box(new(0, 7.15f, 1.5f), new(0.1f, 0.55f, 0.06f), Palette.Ink)
            .Box(new(0.15f, 7.15f, 1.5f), new(0.4f, 0.1f, 0.06f), Palette.Ink), new(0, 0, 4.8f));

    /// <summary>
    /// Two bands share the height 7.6 with radii 1.95 and 2.4, which makes the flat underside of
    /// the cap. The wall narrows from 2.45 to 1.95 between 4.4 and 7.6, a slope of about 9 degrees,
    /// and the windows tilt by 8 to lie along it.
    /// </summary>
    public static readonly Model Windmill = new Model()
        .Bands(Vector3.Zero, 8, (3.1f, 0, Palette.Stone), (2.9f, 1.3f, Palette.Stone), (2.5f, 4, Palette.Cream),
            (2.45f, 4.4f, Palette.Honey),
            (1.95f, 7.6f, Palette.Cream), (2.4f, 7.6f, Palette.Wood), (2.2f, 8.6f, Palette.Roof), (1.3f, 9.8f, Palette.Roof.Darker(0.07f)),
            (0, 10.6f, Palette.Roof))
        .Ball(new(0, 10.7f, 0), 0.3f, Palette.Honey, 5)
        .Box(new(0, 0, 2.6f), new(1.7f, 2.5f, 0.7f), Palette.White).Box(new(0, 0, 2.66f), new(1.3f, 2.25f, 0.7f), Palette.Teal)
        .Around(4, new Model().Add(Window, new(0, 5.2f, 2.1f), new Vector3(-8, 0, 0), scale: 0.75f))
        .Rod(WindmillHub with { Z = 0 }, WindmillHub, 0.3f, Palette.Bark, 6);

    /// <summary>They turn round z.</summary>
    public static readonly Model Sails = new Model()
        .Around(4, new Model()
            .Box(new(0, 0, 2.9f), new(0.22f, 0.22f, 5.8f), Palette.Bark)
            .Box(new(0.8f, 0, 3.55f), new(1.4f, 0.06f, 4.2f), Palette.Cream)
            .Row(3, new(0, 0, 2.1f), new Model().Box(new(0.75f, 0.04f, 1.45f), new(1.6f, 0.08f, 0.1f), Palette.Plank)))
        .Dome(Vector3.Zero, new(0.55f), Palette.Honey, 6)
        .Turned(yaw: 0, pitch: 90);

    /// <summary>A long works building with roller doors.</summary>
    public static Model Depot(Color paint) => new Model()
        .Box(Vector3.Zero, new(7, 4.4f, 14), Palette.Cream).Box(Vector3.Zero, new(7.16f, 0.9f, 14.16f), Palette.Brick)
        .GableRoof(new(0, 4.4f, 0), new(7, 1.7f, 14), paint, Palette.Cream, courses: 4)
        .Row(3, new(0, 0, 4.3f), new Model()
            .Box(new(-3.5f, 0, -4.3f), new(0.3f, 3.4f, 3.3f), paint)
            .Row(4, new(0, 0.78f, 0), new Model().Box(new(-3.55f, 0.04f, -4.3f), new(0.3f, 0.7f, 2.8f), Palette.Steel))
            .Bands(new(0, 6.1f, -4.3f), 6, (0.35f, 0, Palette.Iron), (0.35f, 0.6f, Palette.Iron),
                (0.6f, 0.6f, Palette.Steel), (0, 1, Palette.Steel)))
        .Pair(new Model().Add(Window, new(1.6f, 1.8f, 7)))
        .Disc(new(0, 4.7f, 7), Vector3.UnitZ, 0.75f, 0.2f, Palette.Honey, 6);

    /// <summary>
    /// Walls also colours the gables, so they match the box below the roof. The body is 5.5 by 6.5,
    /// and the offsets 2.75 and 3.25 further down are half of that and must change with it.
    /// </summary>
    private static Model Cottage(Color walls, Color tiles, Color door)
    {
        // Begins with an empty model and adds Window to it, so the shutters, sill and flowers do
        // not end up in the shared one. It is used once at the front and twice on each side.
        var shuttered = new Model().Add(Window)
            .Pair(new Model().Box(new(0.84f, 0.05f, 0), new(0.4f, 1.25f, 0.14f), door))
            .Box(new(0, -0.3f, 0.18f), new(1.3f, 0.3f, 0.36f), Palette.Wood).Box(new(0, 0, 0.2f), new(1.16f, 0.16f, 0.28f), Palette.Pink);
        // The chimney starts at 4, under the roof's surface, so no gap shows where it comes
        // through. Its cap ends at 6.95 with the dark opening 0.01 above, just below ChimneyTop.
        // Each round window is one long disc through the whole house: at 6.6 and 6.7 deep against
        // walls of 6.5, it shows on both gables, with the glass in front of the wood.
        return new Model()
            .Box(Vector3.Zero, new(5.7f, 0.55f, 6.7f), Palette.Stone).Box(Vector3.Zero, new(5.5f, 3.4f, 6.5f), walls)
            .GableRoof(new(0, 3.4f, 0), new(5.5f, 2.5f, 6.5f), tiles, walls, courses: 4)
            .Box(ChimneyTop with { Y = 4 }, new(0.85f, 2.7f, 0.85f), Palette.Brick)
            .Box(ChimneyTop with { Y = 6.7f }, new(1.1f, 0.25f, 1.1f), Palette.Stone)
            .Tile(ChimneyTop with { Y = 6.96f }, 0.6f, 0.6f, Palette.Ink)
            .Box(new(-1.3f, 0, 3.3f), new(1.55f, 2.6f, 0.14f), Palette.White).Box(new(-1.3f, 0, 3.36f), new(1.2f, 2.4f, 0.14f), door)
            .Box(new(-1.3f, 0, 3.7f), new(1.9f, 0.22f, 0.8f), Palette.Stone)
            .Add(shuttered, new(1.2f, 1.3f, 3.25f))
            .Disc(new(0, 4.3f, 0), Vector3.UnitZ, 0.55f, 6.6f, Palette.Wood, 8)
            .Disc(new(0, 4.3f, 0), Vector3.UnitZ, 0.38f, 6.7f, Palette.Glass, 8)
            .Pair(new Model().Row(2, new(0, 0, 3), new Model().Add(shuttered, new(2.75f, 1.2f, -1.5f), yaw: 90)));
    }
}
