namespace Ostrel.Content;

/// <summary>An open drum in which the combs whirl. Its tap reaches toward -x, over the jar on the worker's trolley.</summary>
internal static class Spinner
{
    /// <summary>The length of a spin, which is also how long the game takes over it.</summary>
    private const float SpinSeconds = 3;

    private const string Drum = "Drum", Basket = "Basket", Honey = "Honey", Spray = "Spray", Pour = "Pour", Beacon = "Beacon";
    private const float Radius = 1.6f, Bottom = 1.75f, Rim = 2.45f, TapReach = 2.14f;

    private static readonly Mesh s_base = new Model()
        .Bands(Vector3.Zero, 12, (1.72f, 0, Palette.Slate), (1.72f, 0.2f, Palette.Slate), (1.3f, 0.45f, Palette.Iron))
        .Bevel(new(1.15f, 0, 1.35f), new(0.9f, 1.1f, 0.8f), 0.12f, Palette.Red)
        .Disc(new(1.15f, 0.6f, 1.76f), Vector3.UnitZ, 0.26f, 0.06f, Palette.White, sides: 8)
        .Cylinder(new(1.25f, 1.1f, 1.4f), 0.08f, 1.5f, Palette.Slate, sides: 5)
        .Ball(new(1.25f, 2.7f, 1.4f), 0.2f, Palette.Iron, sides: 6)
        .ToMesh();

    private static readonly Mesh s_drum = new Model()
        .Bands(Vector3.Zero, 12,
            (1.2f, 0.4f, Palette.Steel), (Radius, 0.7f, Palette.Steel), (Radius, 0.95f, Palette.White), (Radius, 1.55f, Palette.Teal),
            (Radius, Bottom, Palette.White), (0, Bottom, Palette.Iron))
        .Ring(new(0, Bottom, 0), Radius - 0.14f, Radius, Rim - Bottom, Palette.White, sides: 12)
        .Ring(new(0, Rim - 0.1f, 0), Radius - 0.18f, Radius + 0.1f, 0.18f, Palette.Teal, sides: 12)
        .Around(4, new Model().Disc(new(0, 1.25f, Radius - 0.04f), Vector3.UnitZ, 0.26f, 0.1f, Palette.Honey, sides: 6))
        .Pipe(0.14f, Palette.Amber, new(0.2f - Radius, 2.05f, 0), new(-TapReach, 2.05f, 0), new(-TapReach, 1.8f, 0))
        .Cylinder(new(0.2f - TapReach, 2.2f, 0), 0.2f, 0.1f, Palette.Red, sides: 6)
        .ToMesh();

    private static readonly Mesh s_basket = new Model()
        .Cylinder(Vector3.Zero, 0.14f, 1.2f, Palette.Slate, sides: 6)
        .Ball(new(0, 1.25f, 0), 0.26f, Palette.Red, sides: 6)
        .Around(4, new Model()
            .Box(new(0.72f, 0, 0), new(1.1f, 0.85f, 0.14f), Palette.Straw)
            .Box(new(0.7f, 0.85f, 0), new(1.25f, 0.14f, 0.22f), Palette.Wood))
        .ToMesh();

    private static readonly Mesh s_honey = new Model().Cylinder(Vector3.Zero, Radius - 0.15f, 0.5f, Palette.Honey, sides: 12).ToMesh();
    private static readonly Mesh s_pour = new Model().Cylinder(new(0, -0.7f, 0), 0.1f, 0.7f, Palette.Honey, sides: 5).ToMesh();
    private static readonly Mesh s_beacon = new Model().Ball(Vector3.Zero, 0.3f, Palette.Lemon, sides: 6).ToMesh();

    private static readonly Mesh s_spray = new Model()
        .Around(3, new Model()
            .Add(FarmParts.Drop, new(1.35f, 0.25f, 0), new Vector3(70, 0, 0), 0.6f)
            .Add(FarmParts.Drop, new(0.5f, 0.7f, 0.9f), scale: 0.42f))
        .ToMesh();

    private static readonly Material s_glow = new(Surface.Unlit);

    private static readonly AnimationClip s_still = AnimationClip.Loop("still").Scale(Spray, (0, 0)).Scale(Pour, (0, 0));
    private static readonly AnimationClip s_idle = AnimationClip.Loop("idle").With(s_still).Scale(Honey, (0, 0)).Scale(Beacon, (0, 0));
    private static readonly AnimationClip s_waiting = AnimationClip.Loop("waiting").With(s_still).Pulse(Beacon, new(0.4f));

    private static readonly AnimationClip s_product = AnimationClip.Once("product", SpinSeconds)
        .Spin(Basket, Vector3.UnitY, turns: 6, Ease.InOutSine).Spin(Spray, Vector3.UnitY, turns: 3, Ease.InOutSine)
        .Pulse(Drum, new(0.02f, -0.025f, 0.02f), cycles: 14)
        .Scale(Spray, (0, 0), (0.15f, 0), (0.3f, 1), (0.7f, 1.15f), (0.85f, 0)).Bob(Spray, 0.15f, cycles: 7)
        .Scale(Pour, (0, 0), (0.45f, 0), (0.55f, 1), (0.95f, 1), (1, 0, 1, 0))
        .Scale(Honey, (0.5f, 1), (1, 1, 0.05f, 1));

    public static GameObject Create() => new GameObject(nameof(Spinner)).With(
        s_base.Shown("spinner").With(
            new Animator(s_idle, s_waiting, s_product).On("Idle", s_idle.Name).On("Waiting", s_waiting.Name).On("Product", s_product.Name),
            s_beacon.Shown(Beacon, s_glow, castsShadow: false).At(1.25f, 2.7f, 1.4f),
            s_drum.Shown(Drum).With(
                s_basket.Shown(Basket, castsShadow: false).At(0, Bottom, 0),
                s_honey.Shown(Honey, s_glow, castsShadow: false).At(0, Bottom, 0),
                s_spray.Shown(Spray, s_glow, castsShadow: false).At(0, Rim + 0.2f, 0),
                s_pour.Shown(Pour, s_glow, castsShadow: false).At(-TapReach, 1.85f, 0))));
}
