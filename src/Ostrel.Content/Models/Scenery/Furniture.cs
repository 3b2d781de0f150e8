/*
 * Holds the office furniture as Models with their base at y = 0 and, where a piece has a front,
 * that front toward +z. Fixed pieces are static fields that are built once and shared. Showcase
 * and Counter are methods that build a new Model on each call, the first from the product palette
 * and the second from a length.
 */
namespace Ostrel.Content;

/// <summary>What is in the reception office.</summary>
internal static class Furniture
{
    /// <summary>
    /// The cushion starts at 0.25 and is SeatHeight - 0.25 tall, so its top is exactly at
    /// Person.SeatHeight and follows that constant, which has to stay above 0.25.
    /// </summary>
    public static readonly Model Armchair = new Model()
        .Box(new(0, 0, -0.1f), new(0.9f, 0.25f, 0.8f), Palette.Bark)
        .Bevel(new(0, 0.25f, -0.1f), new(1.25f, Person.SeatHeight - 0.25f, 1.05f), 0.1f, Palette.Teal)
        .Bevel(new(0, 0.3f, -0.62f), new(1.25f, 1.15f, 0.32f), 0.12f, Palette.Teal.Darker(0.1f));

    public static readonly Model TeaTable = new Model()
        .Lathe(Vector3.Zero, 8, Palette.Bark, (0.35f, 0), (0.08f, 0.15f), (0.08f, 0.9f))
        .Cylinder(new(0, 0.9f, 0), 0.56f, 0.1f, Palette.White)
        .Bands(new(0, 1, 0), 6, (0.16f, 0, Palette.Honey), (0.2f, 0.26f, Palette.Honey), (0.14f, 0.36f, Palette.Red));

    /// <summary>
    /// The loose cushions start at 0.6, the top of the seat (0.1 + 0.5). The arms begin at x = 1.35
    /// and so overlap the seat, which ends at 1.5.
    /// </summary>
    public static readonly Model Sofa = new Model()
        .Bevel(new(0, 0.1f, 0), new(3, 0.5f, 1.2f), 0.1f, Palette.Amber)
        .Bevel(new(0, 0.1f, -0.55f), new(3, 1.25f, 0.4f), 0.12f, Palette.Amber.Darker(0.08f))
        .Pair(new Model()
            .Bevel(new(1.55f, 0.1f, -0.05f), new(0.4f, 0.85f, 1.35f), 0.12f, Palette.Amber.Darker(0.08f))
            .Bevel(new(0.85f, 0.6f, -0.22f), new(0.6f, 0.55f, 0.24f), 0.1f, Palette.Cream));

    /// <summary>
    /// Drawers are 0.52 tall and step by 0.62, which leaves gaps of 0.1. The third ends at 1.88,
    /// just under the cabinet's top at 2.
    /// </summary>
    public static readonly Model Cabinet = new Model()
        .Box(Vector3.Zero, new(1.2f, 2, 0.9f), Palette.Iron)
        .Row(3, new(0, 0.62f, 0), new Model()
            .Box(new(0, 0.12f, 0.44f), new(1, 0.52f, 0.08f), Palette.Steel)
            .Box(new(0, 0.36f, 0.5f), new(0.36f, 0.08f, 0.06f), Palette.Slate));

    public static readonly Model Computer = new Model()
        .Box(Vector3.Zero, new(0.2f, 0.3f, 0.16f), Palette.Slate).Box(new(0, 0.2f, 0), new(0.95f, 0.65f, 0.1f), Palette.Slate)
        .Box(new(0, 0.26f, 0.04f), new(0.83f, 0.53f, 0.05f), Palette.Glass).Box(new(0, 0, 0.32f), new(0.7f, 0.04f, 0.22f), Palette.White);

    public static readonly Model WaterCooler = new Model()
        .Box(Vector3.Zero, new(0.7f, 1.2f, 0.7f), Palette.White).Box(new(0, 0.7f, 0.35f), new(0.3f, 0.25f, 0.08f), Palette.Slate)
        .Lathe(new(0, 1.2f, 0), 8, Palette.Sky, (0.15f, 0), (0.34f, 0.18f), (0.34f, 0.8f), (0.24f, 0.9f));

    /// <summary>Three honeycomb cells, to hang on a wall.</summary>
    public static readonly Model Emblem = new Model()
        .Around(3, new Model().Cylinder(new(0, 0, 0.52f), 0.5f, 0.12f, Palette.Honey, 6))
        .Turned(yaw: 0, pitch: 90);

    /// <summary>A dresser with a row of every product.</summary>
    public static Model Showcase()
    {
        // The lower chest ends at 0.7 and the two boards have their tops at 1.43 and 2.18. The jar
        // heights in the loop are fitted to these three levels.
        var dresser = new Model()
            .Box(new(0, 0, -0.3f), new(3.4f, 2.9f, 0.12f), Palette.Wood).Box(Vector3.Zero, new(3.4f, 0.7f, 0.75f), Palette.Wood)
            .Row(2, new(0, 0.75f, 0), new Model().Box(new(0, 1.35f, -0.05f), new(3.4f, 0.08f, 0.55f), Palette.Plank));
        // Two products share a level: i % 2 picks the left or right half, and the whole-number
        // division i / 2 picks the level. For i = 3 the first jar stands at x = 0.3, y = 1.44.
        // Three levels hold six products, and a seventh would stand at 2.92, above the back panel.
        for (var i = 0; i < Palette.Products.Count; i++)
        {
            var color = Palette.Products[i];
            var jar = new Model().Bands(new(i % 2 * 1.6f - 1.3f, 0.7f + i / 2 * 0.74f, 0.03f), 5, (0.2f, 0, color), (0.2f, 0.36f, color),
                (0.15f, 0.46f, Palette.Cream));
            // The result is not kept, so this relies on Row adding to the dresser itself. Three
            // jars 0.5 apart fill half a level.
            dresser.Row(3, new(0.5f, 0, 0), jar);
        }

        return dresser;
    }

    /// <summary>
    /// The honey band is 0.04 larger than the body both ways, so it shows on all sides instead of
    /// merging with it. Things put on the counter belong at y = 1.1.
    /// </summary>
    public static Model Counter(float length) => new Model()
        .Box(Vector3.Zero, new(length, 1, 0.8f), Palette.White).Box(new(0, 0.35f, 0), new(length + 0.04f, 0.3f, 0.84f), Palette.Honey)
        .Box(new(0, 1, 0), new(length + 0.16f, 0.1f, 1), Palette.Wood);
}
