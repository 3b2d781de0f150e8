/*
 * Puts a figure together from a tree of named parts: the body carries the legs and the chest, and
 * the chest carries the head and the arms, so a part takes along what hangs from it. Legs, sleeves
 * and hands are shared meshes that get their colour from a tint, while chest and head have several
 * colours and are built for each look. PersonClips finds the parts by their names. Create adds no
 * animator; the caller does that.
 */
namespace Ostrel.Content;

/// <summary>Everybody in the valley: a figure about 2.4 high that stands on its origin, for <see cref="PersonClips"/> to move.</summary>
/// <example><code>
/// Person.Create("worker", new PersonLook { Hat = HatStyle.Straw, Outfit = Outfit.Overalls })
///     .With(new Animator(PersonClips.Idle, PersonClips.Walk).On("Walk", "walk").On("Idle", "idle"));
/// </code></example>
public static partial class Person
{
    /// <summary>The height of the chair under someone who sits.</summary>
    public const float SeatHeight = 0.62f;

    /// <summary>
    /// These names tie the tree to the clips, so both sides must use the constants.
    /// </summary>
    internal const string Body = "Body", Chest = "Chest", Head = "Head", Mug = "Mug";
    internal const string LeftArm = "LeftArm", RightArm = "RightArm", LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    /// <summary>
    /// The leg hangs from its hip with the sole at -0.66, so raising it by the same amount puts the
    /// sole on the ground.
    /// </summary>
    private const float HipHeight = 0.66f;
    /// <summary>
    /// From the shoulder to the middle of the hand. The sleeve stops at -0.48, inside the hand,
    /// which hides the cuff's end.
    /// </summary>
    private const float ArmLength = 0.58f;

    // Limbs are white and tinted, so that everybody's are drawn together.
    private static readonly Mesh s_leg = new Model()
        .Taper(new(0, 0.16f - HipHeight, 0), new(0.28f, HipHeight - 0.1f, 0.3f), new(1.2f, 1.25f), Palette.White)
        .Bevel(new(0, -HipHeight, 0.07f), new(0.32f, 0.2f, 0.5f), 0.06f, Color.Hex(0x70584A))
        .ToMesh();

    private static readonly Mesh s_sleeve = new Model()
        .Lathe(Vector3.Zero, 6, Palette.White, (0.13f, 0.1f - ArmLength), (0.16f, -0.02f), (0.07f, 0.1f))
        .ToMesh();

    /// <summary>
    /// Kept apart from the sleeve because it is tinted with the skin and not with the top.
    /// </summary>
    private static readonly Mesh s_hand = new Model().Ball(new(0, -ArmLength, 0), 0.15f, Palette.White, sides: 6).ToMesh();

    /// <summary>
    /// Lies along z with the drink at the +z end. When the arm is pitched by -90 to point forward,
    /// that end faces up.
    /// </summary>
    private static readonly Mesh s_mug = new Model()
        .Rod(new(0, 0, -0.1f), new(0, 0, 0.24f), 0.15f, Palette.White)
        .Disc(new(0, 0, 0.24f), Vector3.UnitZ, 0.115f, 0.02f, Palette.Amber, sides: 8)
        .ToMesh();

    /// <summary>
    /// PersonLook is a record, so looks with equal values are the same key and share a mesh.
    /// </summary>
    private static readonly MeshCache<PersonLook> s_chests = new(Clothes);
    private static readonly MeshCache<PersonLook> s_heads =
        new(look => Features(look).Add(Hair(look)).Add(Hat(look), new(0, 0.74f, -0.02f)));

    /// <summary>
    /// The head's origin comes to 0.66 + 0.74 = 1.4 above the ground. The mug is part of each
    /// figure and shows unless a clip shrinks it.
    /// </summary>
    public static GameObject Create(string name, PersonLook look) => new GameObject(name).With(
        new GameObject(Body).With(
            Tinted(LeftLeg, s_leg, look.Trousers).At(-0.2f, HipHeight, 0),
            Tinted(RightLeg, s_leg, look.Trousers).At(0.2f, HipHeight, 0),
            s_chests[look].Shown(Chest).At(0, HipHeight, 0).With(
                s_heads[look].Shown(Head).At(0, 0.74f, 0),
                Arm(LeftArm, look, side: -1),
                Arm(RightArm, look, side: 1).With(s_mug.Shown(Mug, castsShadow: false).At(-0.08f, -ArmLength - 0.12f, 0)))));

    /// <summary>
    /// Side is -1 or 1. It mirrors the shoulder's place and also the roll, so that both hands hang
    /// a little away from the body.
    /// </summary>
    private static GameObject Arm(string name, PersonLook look, int side) => Tinted(name, s_sleeve, look.Top)
        .At(side * 0.49f, 0.62f, 0).Turned(roll: side * 9)
        .With(new MeshRenderer(s_hand) { Tint = look.Skin, CastsShadow = false });

    private static GameObject Tinted(string name, Mesh mesh, Color tint) =>
        new GameObject(name).With(new MeshRenderer(mesh) { Tint = tint });

    private static Model Clothes(PersonLook look)
    {
        // The three colours run up the trunk. For s_tomas in overalls, waist and middle are Pine
        // from the trousers and the upper part is Cream from the top.
        var waist = look.Outfit is Outfit.Overalls or Outfit.Shirt or Outfit.SafetyVest ? look.Trousers : look.Top;
        var middle = look.Outfit switch { Outfit.Overalls => look.Trousers, Outfit.SafetyVest => look.Trim, _ => look.Top };
        var upper = look.Outfit == Outfit.SafetyVest ? look.Trim : look.Top;
        var trunk = new Model().Bands(Vector3.Zero, 8,
            (0.42f, -0.1f, waist), (0.48f, 0.14f, waist), (0.48f, 0.38f, middle), (0.44f, 0.66f, upper), (0.2f, 0.8f, look.Top));

        // Each case adds to the trunk in place. A shirt has no case of its own and gets the collar
        // at the end.
        _ = look.Outfit switch
        {
            Outfit.Overalls => trunk
                .Box(new(0, 0.3f, 0.41f), new(0.46f, 0.28f, 0.1f), look.Trousers)
                .Pair(new Model().Box(new(0.2f, 0.4f, 0), new(0.11f, 0.37f, 0.88f), look.Trousers)
                    .Box(new(0.18f, 0.48f, 0.46f), new(0.09f), Palette.Honey)),
            Outfit.Apron => trunk
                .Taper(new(0, -0.28f, 0.45f), new(0.68f, 0.9f, 0.08f), new(0.6f, 1), look.Trim)
                .Cylinder(new(0, 0.16f, 0), 0.5f, 0.08f, look.Trim, sides: 8),
            Outfit.Suit => trunk
                .Taper(new(0, 0.26f, 0.43f), new(0.1f, 0.44f, 0.06f), new(4, 1), Palette.White, lean: new(0, -0.03f))
                .Taper(new(0, 0.26f, 0.47f), new(0.16f, 0.42f, 0.05f), new(0.5f, 1), look.Trim, lean: new(0, -0.03f)),
            Outfit.Dress => trunk
                .Bands(Vector3.Zero, 10, (0.72f, -0.32f, look.Trim), (0.68f, -0.22f, look.Trim), (0.5f, 0.2f, look.Top),
                    (0.5f, 0.3f, look.Trim)),
            Outfit.SafetyVest => trunk.Cylinder(new(0, 0.3f, 0), 0.495f, 0.1f, Palette.White, sides: 8),
            _ => trunk.Lathe(new(0, 0.7f, 0), 8, look.Trim, (0.38f, 0), (0.26f, 0.13f)),
        };
        // Flattens the round trunk from front to back, with all that was added to it. Depths above
        // are before this step: a bib at 0.41 ends up at about 0.31.
        return trunk.Scaled(new(1, 1, 0.76f));
    }
}
