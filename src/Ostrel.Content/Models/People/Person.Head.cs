/*
 * Builds the three layers of a head: the face, the hair and the hat. The cache s_heads merges them
 * into one mesh for a look, so they move as one. Face and hair are measured from the neck, with
 * the face towards +z, but a hat is built around its own origin and lifted to 0.74 by the cache.
 * Hair is added under a hat as well, so a change to either must be checked against the other.
 */
namespace Ostrel.Content;

public static partial class Person
{
    /// <summary>
    /// The middle of the skull. With a half height of 0.48 it reaches from -0.04, just inside the
    /// collar, to 0.92.
    /// </summary>
    private static readonly Vector3 s_skull = new(0, 0.44f, 0);

    private static Model Features(PersonLook look)
    {
        var head = new Model()
            .Ball(s_skull, new Vector3(0.52f, 0.48f, 0.49f), look.Skin, sides: 10)
            .Box(new(0, 0.34f, 0.48f), new(0.12f, 0.1f, 0.1f), look.Skin.Darker(0.1f))
            .Pair(new Model()
                .Box(new(0.19f, 0.42f, 0.43f), new(0.09f, 0.15f, 0.08f), Palette.Ink)
                .Box(new(0.3f, 0.29f, 0.36f), new(0.14f, 0.08f, 0.08f), Color.Lerp(look.Skin, Palette.Red, 0.35f))
                .Box(new(0.5f, 0.34f, 0), new(0.12f, 0.18f, 0.12f), look.Skin));
        // The ring is made lying flat and then tipped upright. A pitch of 90 takes y 0.46 and z
        // -0.49 to y 0.49 and z 0.46, which is right in front of the eyes.
        if (look.HasGlasses)
            head.Pair(new Model().Ring(new(0.19f, 0.46f, -0.49f), 0.12f, 0.18f, 0.05f, Palette.Slate, 6).Turned(yaw: 0, pitch: 90));
        if (look.HasBeard)
            head.Ball(new(0, 0.14f, 0.24f), new Vector3(0.38f, 0.24f, 0.3f), look.HairColor, sides: 6);
        return head;
    }

    private static Model Hair(PersonLook look)
    {
        var color = look.HairColor;
        // Set back by 0.16 to keep the face free. It ends at 0.84, below the top of the skull, so
        // a bald head keeps a fringe under a bare crown.
        var nape = new Model().Ball(s_skull + new Vector3(0, 0.04f, -0.16f), new Vector3(0.54f, 0.36f, 0.42f), color);
        if (look.Hair == HairStyle.Bald)
            return nape;

        // The dome is tilted about its own middle before it is placed, which lifts the hairline
        // off the forehead and lowers it at the back.
        var hair = nape.Add(new Model().Dome(Vector3.Zero, new(0.57f, 0.42f, 0.56f), color, sides: 10), new(0, 0.57f, -0.03f),
            new Vector3(-17, 0, 0));
        return look.Hair switch
        {
            HairStyle.Quiff => hair.Ball(new(0.06f, 0.92f, 0.3f), new Vector3(0.33f, 0.2f, 0.28f), color, sides: 6),
            HairStyle.Long => hair.Bevel(new(0, -0.16f, -0.27f), new(1.06f, 0.85f, 0.56f), 0.18f, color),
            HairStyle.Bun => hair.Ball(new(0, 1.04f, -0.26f), 0.27f, color, sides: 6),
            HairStyle.Pigtails => hair.Pair(new Model().Ball(new(0.64f, 0.3f, -0.12f), new Vector3(0.19f, 0.34f, 0.19f), color, sides: 6)),
            HairStyle.Curly => hair.Around(7, new Model().Ball(new(0, 0.82f, 0.36f), 0.28f, color, sides: 5), new(0, 0, -0.1f))
                .Ball(new(0, 0.96f, -0.1f), 0.3f, color, sides: 5),
            _ => hair,
        };
    }

    /// <summary>Hats are pushed back, so that the face shows from above.</summary>
    private static Model Hat(PersonLook look)
    {
        // The band shares Trim with the clothes: s_hugo has a honey band and a honey tie.
        var (felt, band, hat) = (look.HatColor, look.Trim, new Model());
        // The calls change the hat in place, so the result of the switch is dropped. None adds
        // nothing and leaves an empty model.
        _ = look.Hat switch
        {
            HatStyle.Straw => hat.Bands(Vector3.Zero, 10,
                (0.84f, -0.04f, felt), (0.5f, 0.06f, felt), (0.47f, 0.18f, band), (0.42f, 0.38f, felt), (0, 0.44f, felt)),
            HatStyle.Cap => hat.Dome(new(0, -0.04f, 0), new(0.57f, 0.4f, 0.57f), felt)
                .Bevel(new(0, -0.04f, 0.6f), new(0.66f, 0.09f, 0.5f), 0.04f, felt.Darker(0.2f)),
            HatStyle.HardHat => hat.Dome(Vector3.Zero, new(0.56f, 0.44f, 0.56f), felt)
                .Cylinder(new(0, -0.05f, 0.06f), 0.66f, 0.07f, felt)
                .Dome(Vector3.Zero, new(0.14f, 0.51f, 0.6f), felt.Lighter(0.3f)),
            HatStyle.TopHat => hat.Bands(Vector3.Zero, 10,
                (0.7f, 0, felt), (0.7f, 0.06f, felt), (0.44f, 0.07f, felt), (0.44f, 0.26f, band), (0.49f, 0.8f, felt)),
            HatStyle.Beanie => hat.Bands(Vector3.Zero, 8, (0.6f, -0.08f, band), (0.59f, 0.1f, band), (0.44f, 0.34f, felt), (0, 0.48f, felt))
                .Ball(new(0, 0.55f, 0), 0.16f, band, sides: 5),
            HatStyle.Chef =>
                hat.Lathe(Vector3.Zero, 10, Palette.White, (0.5f, 0), (0.46f, 0.34f), (0.66f, 0.48f), (0.6f, 0.72f), (0, 0.8f)),
            _ => hat,
        };
        // Must come while the hat is still at its own origin, so that it tips about its foot and
        // stays on the head.
        return hat.Turned(yaw: 0, pitch: -16);
    }
}
