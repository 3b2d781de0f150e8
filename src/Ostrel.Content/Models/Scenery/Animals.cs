/*
 * Holds ready-made animal models, built once when the class is first used and shared by whoever
 * places them. The four-legged ones start from Legs and add a body and head, while the birds are
 * recoloured or rescaled results of Bird. All of them look toward +z.
 */
namespace Ostrel.Content;

internal static class Animals
{
    public static readonly Model Sheep = Legs(0.3f, 0.42f, 0.5f, Palette.Slate)
        .Add(Trees.Crown(new(0.72f, 0.58f, 0.95f), Palette.White, 3), new(0, 0.9f, 0))
        .Taper(new(0, 0.75f, 1.02f), new(0.36f, 0.5f, 0.55f), new(1.2f, 0.8f), Palette.Slate)
        .Box(new(0, 1.08f, 0.92f), new(0.85f, 0.1f, 0.16f), Palette.Slate);

    /// <summary>
    /// The body starts at 0.6 and the legs reach 0.7, so they join without a gap. The dark patches
    /// are boxes that stick out 0.02 beyond the body: 1.05 + 0.67 = 1.72 against its top at 1.7.
    /// </summary>
    public static readonly Model Cow = Legs(0.4f, 0.75f, 0.7f, Palette.White)
        .Bevel(new(0, 0.6f, 0), new(1.2f, 1.1f, 2.2f), 0.2f, Palette.White)
        .Box(new(0.2f, 1.05f, -0.35f), new(0.84f, 0.67f, 0.7f), Palette.Ink)
        .Box(new(-0.34f, 0.9f, 0.4f), new(0.56f, 0.82f, 0.5f), Palette.Ink)
        .Box(new(0, 1.15f, 1.35f), new(0.72f, 0.72f, 0.7f), Palette.Ink).Box(new(0, 1.12f, 1.75f), new(0.64f, 0.4f, 0.3f), Palette.Pink)
        .Box(new(0, 1.82f, 1.25f), new(1, 0.12f, 0.12f), Palette.Cream);

    public static readonly Model Hen =
        Bird(Palette.Caramel, Palette.Caramel).Box(new(0, 1.02f, 0.36f), new(0.08f, 0.18f, 0.24f), Palette.Red);
    public static readonly Model Duck = Bird(Palette.White, Palette.White);
    public static readonly Model Duckling = new Model().Add(Bird(Palette.Lemon, Palette.Lemon), scale: 0.55f);

    /// <summary>
    /// Makes one leg at the back, repeats it 2 * along further forward, and mirrors the two across
    /// x, so the four stand at ±across and ±along.
    /// </summary>
    private static Model Legs(float across, float along, float height, Color color) =>
        new Model().Pair(new Model().Row(2, new(0, 0, 2 * along), new Model().Box(new(across, 0, -along), new(0.2f, height, 0.2f), color)));

    private static Model Bird(Color body, Color head) => new Model()
        .Ball(new(0, 0.3f, 0), new Vector3(0.42f, 0.36f, 0.58f), body, 6)
        .Rod(new(0, 0.35f, -0.3f), new(0, 0.75f, -0.8f), 0.24f, body, 4, tipRadius: 0)
        .Ball(new(0, 0.8f, 0.36f), 0.26f, head, 5)
        .Box(new(0, 0.72f, 0.66f), new(0.18f, 0.09f, 0.24f), Palette.Amber);
}
