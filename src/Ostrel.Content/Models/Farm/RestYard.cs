using static Ostrel.Content.FarmLayout;
using static Ostrel.Content.FarmParts;

namespace Ostrel.Content;

/// <summary>The spinner house's annex: the mat on which the workers wait, before the hatch of their tea hut.</summary>
internal static class RestYard
{
    private const int Places = 8;
    private const float HutHeight = 3.9f;

    private static readonly Plot s_mat = new(-34.2f, -56.3f, -28.6f, -46.6f);
    private static readonly Plot s_hut = new(-35, -62.4f, -28, -58.4f);

    private static readonly Model s_teaHut = new Model()
        .Box(Vector3.Zero, s_hut.Size.AtHeight(HutHeight), Palette.Cream)
        .Box(Vector3.Zero, (s_hut.Size + new Vector2(0.12f)).AtHeight(0.8f), Palette.Brick)
        .Add(new Model().GableRoof(Vector3.Zero, new(s_hut.Size.Y, 1.6f, s_hut.Size.X), Palette.Roof, Palette.Plank, eaves: 0.25f),
            new(0, HutHeight, 0), yaw: 90)
        .Box(new(2, HutHeight, -0.6f), new(0.8f, 2.4f, 0.8f), Palette.Stone)
        .Add(CellWindow, new(-3.35f, 2, 0), yaw: 90, scale: 0.9f)
        .Box(new(2.3f, 0, 2), new(1.3f, 2.3f, 0.2f), Palette.Teal)
        .Box(new(-1, 1.1f, 2), new(3.6f, 1.4f, 0.1f), Palette.Ink)
        .Box(new(-1, 1, 2.3f), new(3.9f, 0.14f, 0.8f), Palette.Wood)
        .Row(3, new(0.9f, 0, 0), new Model().Cylinder(new(-1.9f, 1.14f, 2.45f), 0.17f, 0.32f, Palette.White, sides: 6))
        .Add(Awning(stripes: 7, stripeWidth: 0.6f, depth: 1, Palette.Teal), new(-1, 3.3f, 2));

    private static readonly Mesh s_yard = Enumerable.Range(0, Places)
        .Aggregate(new Model(), (yard, i) =>
            yard.Spot(BeeKeepingManager.CalculateWorkerFreeAreaPos(i) + new Vector3(0, 0.03f, 0), 0.9f, Palette.Cream, 6))
        .Block(s_mat.Min.AtHeight(YardLevel - 0.1f), s_mat.Max.AtHeight(YardLevel), Palette.Mint.Darker(0.08f))
        .Add(s_teaHut, s_hut.Centre.AtHeight(YardLevel - 0.05f))
        .Add(Props.Bench, new(-35.7f, YardLevel, -54.6f), yaw: 90)
        .Add(Props.PottedTree, new(-27.1f, YardLevel, -58), scale: 0.8f)
        .ToMesh();

    public static GameObject Create() => Building(nameof(RestYard), BeeKeepingManager.SpinnerHouse2Pos,
        s_yard.Shown("Yard"), TapShape(s_mat, YardLevel, 1.2f), TapShape(s_hut, YardLevel, HutHeight + 1));
}
