namespace Ostrel.Content;

/// <summary>Trees stand by the thousand, so each gets by on a few dozen faces.</summary>
internal static class Trees
{
    public static readonly Model Oak = Broadleaf(Palette.Leaf, 1);
    public static readonly Model Beech = Broadleaf(Color.Hex(0x78BE3F), 2);
    public static readonly Model Maple = Broadleaf(Color.Hex(0xF0A136), 3);
    public static readonly Model Cherry = Broadleaf(Color.Hex(0xFFB3CB), 4);
    public static readonly Model Fir = Conifer(Palette.Pine);
    public static readonly Model Spruce = Conifer(Color.Hex(0x4AA36B));

    public static readonly Model Birch = new Model()
        .Bands(Vector3.Zero, 4, (0.26f, 0, Palette.Cream), (0.24f, 0.9f, Palette.Cream), (0.23f, 1.1f, Palette.Slate),
            (0.18f, 2.8f, Palette.Cream))
        .Add(Crown(new(1.45f, 2, 1.45f), Color.Hex(0xB5D94E), 5), new(0, 4, 0));

    public static readonly Model Poplar = Trunk(1.4f).Add(Crown(new(1.15f, 3.2f, 1.15f), Palette.Moss, 6), new(0, 4, 0));
    public static readonly Model Apple = Fruiting(Palette.Red);
    public static readonly Model Lemon = Fruiting(Palette.Lemon);

    public static readonly Model Bush = Shrub(Palette.Leaf);
    public static readonly Model PaleBush = Shrub(Palette.Lime);
    public static readonly Model[] Roses = [.. new[] { Palette.Pink, Palette.White, Palette.Red }.Select(Flowering)];

    public static readonly Model Stump = new Model()
        .Bands(Vector3.Zero, 6, (0.65f, 0, Palette.Bark), (0.48f, 0.6f, Palette.Bark), (0, 0.62f, Palette.Plank));

    /// <summary>A lumpy ball of leaves, paler where it faces the sky.</summary>
    public static Model Crown(Vector3 radii, Color color, int seed, int sides = 6) => new Model()
        .Lathe(Vector3.Zero, sides, color, (0.5f, -0.85f), (1.05f, -0.2f), (0.8f, 0.58f), (0, 1))
        .Roughened(0.14f, seed).Scaled(radii)
        .Painted(face => Color.Lerp(color, Palette.Glow, 0.16f * Math.Max(0, face.Normal.Y)));

    private static Model Trunk(float height) => new Model().Lathe(Vector3.Zero, 4, Palette.Bark, (0.48f, 0), (0.28f, height));

    private static Model Broadleaf(Color color, int seed) => Trunk(2.4f)
        .Add(Crown(new(2.15f, 1.85f, 2.15f), color, seed, sides: 7), new(0, 3.6f, 0))
        .Add(Crown(new(1.35f, 1.15f, 1.35f), color.Darker(0.06f), seed + 9, sides: 5), new(1.45f, 2.6f, 0.8f));

    private static Model Conifer(Color color) => Trunk(1.3f)
        .Cone(new(0, 1, 0), 2.2f, 3, color.Darker(0.08f), sides: 6)
        .Add(new Model().Cone(Vector3.Zero, 1.7f, 2.7f, color, sides: 6), new(0, 2.6f, 0), yaw: 30)
        .Cone(new(0, 4.2f, 0), 1.15f, 2.4f, color.Lighter(0.08f), sides: 6);

    private static Model Fruiting(Color fruit) => Trunk(1.6f)
        .Add(Crown(new(1.6f, 1.3f, 1.6f), Palette.Leaf, 7, sides: 7), new(0, 2.4f, 0))
        .Around(4, Berry(new(0, 2.5f, 1.5f), fruit).Add(Berry(new(0.65f, 3.25f, 0.65f), fruit)));

    private static Model Shrub(Color color) => new Model().Add(Crown(new(1, 0.8f, 1), color, 8, sides: 5), new(0, 0.55f, 0));

    private static Model Flowering(Color bloom) =>
        Shrub(Palette.Leaf).Around(4, Berry(new(0, 0.95f, 0.7f), bloom)).Add(Berry(new(0, 1.3f, 0), bloom));

    private static Model Berry(Vector3 centre, Color color) => new Model().Lathe(centre, 4, color, (0, -0.26f), (0.3f, 0), (0, 0.26f));
}
