/*
 * Gives the plants their shared yard, hall, filling line, panel and work cycle. A plant keeps one
 * PlantWorks, whose meshes are built once from its product, trim and sample, and calls Create for
 * a new object with its own parts and a clip begun by Cycle. WorkTrigger starts that clip,
 * WorkSpeed sets its pace, and the idle clip follows when it ends. Clips address their targets by
 * name, so the names in Create and in the tracks must agree.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>
/// What the six plants have in common. A round hall carries a giant of the product; in front of it a line fills a small one and
/// packs it, beside the pile that the forklifts fetch from. Each plant adds its giant, and a machine of its own on the annex.
/// </summary>
/// <param name="product">What the plant makes.</param>
/// <param name="trim">The paint of its eaves, doors and machines.</param>
/// <param name="sample">The product at its giant's size, standing on its origin.</param>
internal sealed class PlantWorks(EnumMachine product, Color trim, Model sample)
{
    /// <summary>Where the giant stands.</summary>
    public static readonly Vector3 Rooftop = new(1.6f, 3.5f, -2.1f);

    /// <summary>Where the plant's own machine stands.</summary>
    public static readonly Vector3 Annex = new(-5.6f, Floor, -3.4f);

    /// <summary>Any higher, and the task cards would cover the panel when the camera has flown to the plant.</summary>
    private const float PanelHeight = 14.2f;

    /// <summary>
    /// Ground level of the yard. The slab ends 0.02 below it and the tinted tile lies on it.
    /// </summary>
    private const float Floor = 0.32f;
    private const float HallRadius = 4.1f;
    private const float LineZ = 4.7f;
    private const float BeltTop = 1.3f;
    /// <summary>
    /// Places along X: the tray moves 4.8 to the filler and 4.8 more to the packer. Cycle counts
    /// its offsets from LineStart, where the tray rests, so shifting a station moves mesh and
    /// movement together.
    /// </summary>
    private const float LineStart = 6.4f, FillerX = 1.6f, PackerX = -3.2f;
    /// <summary>
    /// Used for the objects and for their tracks in the clips. A plant's own parts need other
    /// names, as LemonPress has, or the shared tracks would name them as well.
    /// </summary>
    private const string Tray = "Tray", Sample = "Sample", Nozzle = "Nozzle", Pour = "Pour", Press = "Press", Puff = "Puff";

    private static readonly Vector3 s_pile = new(-6.6f, Floor + 0.28f, LineZ);
    private static readonly Vector3 s_chimneyTop = new(7, 7, 1.2f);

    private static readonly Mesh s_tray = new Model().Cylinder(Vector3.Zero, 0.8f, 0.12f, White).ToMesh();
    /// <summary>
    /// Cycle repeats the puff about every 1.6 seconds, in whole rounds: 5 seconds give 3, 12 give
    /// 7, and less than 1.6 would give none.
    /// </summary>
    private static readonly Mesh s_puff = new Model().Ball(Vector3.Zero, 1, White, 6).Ball(new(0.7f, -0.4f, 0.4f), 0.7f, White, 6).ToMesh();
    private static readonly Mesh s_spark = new Model().Lathe(Vector3.Zero, 4, White, (0, -0.55f), (0.4f, 0), (0, 0.55f)).ToMesh();

    private static readonly Mesh s_nozzle = new Model()
        .Bands(Vector3.Zero, 8, (0.2f, 0, Iron), (0.7f, 0.6f, Steel), (0.7f, 1.1f, Steel), (0.25f, 1.1f, Iron), (0.25f, 1.9f, Iron))
        .ToMesh();

    private static readonly Mesh s_press = new Model()
        .Cylinder(Vector3.Zero, 0.3f, 1.1f, Steel, 8).Bevel(new(0, 1, 0), new(1.7f, 0.5f, 1.7f), 0.12f, Slate)
        .ToMesh();

    /// <summary>
    /// Between boxes, tray, pour and puff are scaled to nothing. The sample vanishes with the tray,
    /// its parent.
    /// </summary>
    private static readonly AnimationClip s_idle = AnimationClip.Loop("idle").Scale(Tray, (0, 0)).Scale(Pour, (0, 0)).Scale(Puff, (0, 0));

    private readonly Mesh _building = Yard(product).Add(Hall(trim), Rooftop with { Y = Floor }).Add(Line(trim)).ToMesh();
    /// <summary>
    /// The honey jar with its lid is 6.24 high, so here 1.5; on belt and tray it reaches 2.92, just
    /// under the nozzle, which dips to 3.1. A taller giant may need a smaller scale.
    /// </summary>
    private readonly Mesh _sample = new Model().Add(sample, scale: 0.24f).ToMesh();
    /// <summary>
    /// Hangs down from its origin at the nozzle's mouth, so that scaling makes it grow from there.
    /// From the lowered nozzle at 3.1 it reaches 1.1, past the top of the tray.
    /// </summary>
    private readonly Mesh _pour = new Model().Cylinder(new(0, -2, 0), 0.16f, 2, Goods.ColorOf(product), 6).ToMesh();

    /// <summary>One box's work at the line, for a plant to add its own movements to. The game fits it to the production period.</summary>
    public static AnimationClip Cycle(float seconds) => AnimationClip.Once(EntityProcessingPlant.WorkTrigger, seconds)
        .Move(Tray, (0.22f, FillerX - LineStart, 0, 0), (0.66f, FillerX - LineStart, 0, 0), (0.9f, PackerX - LineStart, 0, 0))
        .Scale(Tray, (0, 0), (0.02f, 1), (0.86f, 1), (0.9f, 0))
        .Move(Nozzle, (0.2f, 0), (0.27f, 0, -0.7f, 0), (0.62f, 0))
        .Scale(Pour, (0, 0), (0.26f, 0), (0.29f, 1), (0.57f, 1), (0.6f, 0))
        .Scale(Sample, (0, 0), (0.28f, 0), (0.6f, 1, Ease.OutQuad))
        .Move(Press, (0.9f, 0), (0.93f, 0, -0.9f, 0), (1, 0))
        .Move(Puff, Repeated((int)(seconds / 1.6f), (0, 0), (1, 0.6f, 3.2f, 0.6f, Ease.OutQuad)))
        .Scale(Puff, Repeated((int)(seconds / 1.6f), (0, 0), (0.5f, 1.2f), (1, 0)));

    /// <summary>The keys of one round of a movement, played so many times in a clip.</summary>
    public static Key[] Repeated(int rounds, params Key[] keys) =>
        [.. Enumerable.Range(0, rounds).SelectMany(round => keys.Select(key => key with { Time = (round + key.Time) / rounds }))];

    /// <summary>
    /// The plant's own parts go under Works with the shared ones, where the Animator sits, so that
    /// one clip can move both. Two colliders follow the rough outline: a low one over the yard up
    /// to 3.4, and one round the giant from the roof at 3.5 to 11.1.
    /// </summary>
    public GameObject Create(AnimationClip cycle, params IEnumerable<IObjectPart> ownParts) => new GameObject($"{product}Plant").With(
        _building.Shown("Works").With(ownParts).With(
            s_tray.Shown(Tray).At(LineStart, BeltTop, LineZ).With(_sample.Shown(Sample).At(0, 0.12f, 0)),
            s_nozzle.Shown(Nozzle).At(FillerX, 3.8f, LineZ).With(_pour.Shown(Pour, castsShadow: false)),
            s_press.Shown(Press).At(PackerX, 3.7f, LineZ),
            s_puff.Shown(Puff, castsShadow: false).At(s_chimneyTop),
            new Animator(s_idle, cycle)
                .On(EntityProcessingPlant.WorkTrigger, cycle.Name)
                .After(cycle.Name, s_idle.Name)
                .SpeedFrom(EntityProcessingPlant.WorkSpeed, cycle.Name)),
        new GameObject("StorageRoot").At(s_pile - FirstBoxToPileCentre()),
        new GameObject("MachineUpgrade").At(Rooftop + new Vector3(0, 1.5f, 0)).With(new ParticleSystem(s_spark)
        {
            Count = 32,
            Radius = 5.5f,
            Speed = 19,
            Spread = 50,
            Size = 1.6f,
            Material = new(Surface.Unlit),
            Acceleration = new(0, -22, 0),
            Colors = [Honey, White, Goods.ColorOf(product), Glow],
        }),
        PlantPanel.Create(Rooftop with { Y = PanelHeight }),
        new BoxCollider(new(0, 1.7f, 0), new(16.4f, 3.4f, 13.4f), EntityBuildingBase.Layer),
        new BoxCollider(Rooftop + new Vector3(0, 3.8f, 0), new(6.4f, 7.6f, 6.4f), EntityBuildingBase.Layer));

    /// <summary>
    /// The way from the first box to the middle of the pile is half of (count - 1) spacings in each
    /// direction: four columns would give 1.5. Create subtracts it, so that the pile is centred on
    /// the pallet.
    /// </summary>
    private static Vector3 FirstBoxToPileCentre() => new Vector3(
        EntityDataProcessingPlant.BoxPosOffsetX * (EntityProcessingPlant.PileColumns - 1), 0,
        EntityDataProcessingPlant.BoxPosOffsetZ * (EntityProcessingPlant.PileRows - 1)) / 2;

    private static Model Yard(EnumMachine product) => new Model()
        .Bevel(Vector3.Zero, new(16.8f, Floor - 0.02f, 13.8f), 0.15f, Stone)
        .Tile(new(0, Floor, 0), 16, 13, Goods.ColorOf(product).Lighter(0.62f))
        .Add(Props.Pallet.Scaled(new(1.6f, 1, 1.5f)), s_pile with { Y = Floor })
        .Bands(s_chimneyTop with { Y = Floor }, 8,
            (0.95f, 0, Brick), (0.75f, 4.4f, Brick), (0.72f, 5.2f, Cream), (0.68f, 6.1f, Brick), (0.85f, 6.1f, Stone), (0.85f, 6.6f, Stone))
        .Spot(s_chimneyTop with { Y = Floor + 6.62f }, 0.55f, Slate, 8)
        .Add(Props.Barrel, new(-7.2f, Floor, 1)).Add(Props.Barrel, new(-5.8f, Floor, 0.6f));

    private static Model Hall(Color trim)
    {
        const int Sides = 12;
        // The walls stand on Floor, so this height brings the roof to Rooftop.Y, the giant's foot.
        var height = Rooftop.Y - Floor;
        var hall = new Model().Bands(Vector3.Zero, Sides,
            (HallRadius + 0.1f, 0, Stone), (HallRadius + 0.1f, 0.5f, Stone), (HallRadius, 0.5f, Stone), (HallRadius, height - 0.6f, Cream),
            (HallRadius + 0.5f, height - 0.6f, trim), (HallRadius + 0.5f, height - 0.3f, trim),
            (HallRadius - 0.3f, height, trim.Lighter(0.2f)));
        var window = new Model().Add(Houses.Window, new(0, 0.9f, HallRadius - 0.04f));
        var door = new Model()
            .Box(new(0, 0, HallRadius), new(1.8f, 2.4f, 0.3f), White)
            .Box(new(0, 0, HallRadius), new(1.4f, 2.2f, 0.4f), trim.Shaded());
        // Twelve sides at 30 degrees each; side 10, at 300 degrees, gets the door and the rest a
        // window.
        for (var side = 0; side < Sides; side++)
            hall.Add(side == 10 ? door : window, yaw: 360f / Sides * side);
        return hall;
    }

    /// <summary>
    /// Built at z 0 and moved to LineZ at the end, unlike the moving parts, which Create places
    /// there directly. Its heights fit those parts: the packer's top at 3.72 stays below the press
    /// head, which comes down to 3.8, and the pipe's end at 4.8 stays below the nozzle's top, which
    /// sinks to 5.
    /// </summary>
    private static Model Line(Color trim)
    {
        var (length, middle) = (LineStart - PackerX, (LineStart + PackerX) / 2);
        var line = new Model()
            .Box(new(middle, BeltTop - 0.45f, 0), new(length, 0.4f, 2.1f), Steel)
            .Box(new(middle, BeltTop - 0.1f, 0), new(length, 0.1f, 1.7f), Slate)
            .Row(3, new(2.4f, 0, 0), new Model().Box(new(-0.8f, Floor, 0), new(0.3f, 0.6f, 1.8f), Iron))
            .Row(7, new(1, 0, 0), new Model().Disc(new(-1.4f, BeltTop - 0.25f, 1.06f), Vector3.UnitZ, 0.14f, 0.06f, Slate, 6))
            .Bevel(new(LineStart + 0.2f, Floor, 0), new(2.2f, 2.2f, 2.6f), 0.3f, trim)
            .Box(new(LineStart - 0.9f, BeltTop, 0), new(0.06f, 0.7f, 1.7f), Rubber)
            .Bevel(new(PackerX, Floor, 0), new(2.7f, 3.4f, 2.8f), 0.3f, trim)
            .Box(new(PackerX - 1.35f, 0.9f, 0), new(0.06f, 1.3f, 1.5f), Rubber)
            .Disc(new(PackerX, 2.4f, 1.4f), Vector3.UnitZ, 0.65f, 0.14f, White)
            .Beam(new(PackerX, 2.4f, 1.5f), new(PackerX - 0.3f, 2.8f, 1.5f), 0.12f, Red)
            .Row(3, new(0.6f, 0, 0), new Model().Box(new(PackerX - 0.6f, 1, 1.4f), new(0.3f, 0.3f, 0.12f), Glow))
            .Pipe(0.3f, Steel, new(FillerX, 3, -2.6f), new(FillerX, 5.7f, -2.6f), new(FillerX, 5.7f, 0), new(FillerX, 4.8f, 0));
        return new Model().Add(line, new(0, 0, LineZ));
    }
}
