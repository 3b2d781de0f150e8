/*
 * Holds the look of each customer and turns a look into a walking customer. OrderTemplates goes
 * through Looks and registers entry 0 as Customer_1 and each later entry as the next value, so the
 * order of the array decides who is who. Static fields are set from top to bottom, so the single
 * looks must stay above the array; below it they would still be null when it is filled.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Content;

/// <summary>The eight customers. Their portraits in the atlas UIOrder are drawn after these looks.</summary>
internal static class Customers
{
    private const float WalkSpeed = 5;
    private const float SecondsToOffer = 1.5f;
    private const float SecondsToStandUp = 0.15f;

    private static readonly PersonLook s_mabel = new()
    {
        Hair = HairStyle.Bun,
        HairColor = Steel.Lighter(0.4f),
        HasGlasses = true,
        Outfit = Outfit.Dress,
        Top = Lavender,
        Trim = Cream,
    };

    /// <summary>
    /// No HatColor is given, since Person.Hat makes a chef's hat white whatever the look says. Trim
    /// colours the apron.
    /// </summary>
    private static readonly PersonLook s_otto = new()
    {
        Hat = HatStyle.Chef,
        HairColor = Bark,
        HasBeard = true,
        Outfit = Outfit.Apron,
        Top = White,
        Trim = Red,
    };

    private static readonly PersonLook s_priya = new()
    {
        Skin = TanSkin,
        Hair = HairStyle.Long,
        HairColor = Rubber,
        Outfit = Outfit.Suit,
        Top = Red,
        Trim = Honey,
    };

    private static readonly PersonLook s_hugo = new()
    {
        Hat = HatStyle.TopHat,
        HatColor = Slate,
        HairColor = Steel,
        HasGlasses = true,
        Outfit = Outfit.Suit,
        Top = Plum,
        Trim = Honey,
    };

    private static readonly PersonLook s_wren = new()
    {
        Hat = HatStyle.Beanie,
        HatColor = Teal,
        Hair = HairStyle.Pigtails,
        HairColor = Amber,
        Top = Honey,
        Trousers = Blue,
        Trim = Cream,
    };

    private static readonly PersonLook s_felix = new() { Hair = HairStyle.Quiff, HairColor = Straw, Top = Blue, Trim = White };

    private static readonly PersonLook s_rosa = new()
    {
        Skin = DarkSkin,
        Hair = HairStyle.Curly,
        HairColor = Ink,
        Outfit = Outfit.Dress,
        Top = Pink,
        Trim = Lemon,
    };

    /// <summary>
    /// The hat keeps the default straw colour and its band the default red Trim. Trousers also
    /// colours the bib and straps of the overalls.
    /// </summary>
    private static readonly PersonLook s_tomas = new()
    {
        Skin = TanSkin,
        Hat = HatStyle.Straw,
        HairColor = Rubber,
        HasBeard = true,
        Outfit = Outfit.Overalls,
        Top = Cream,
        Trousers = Pine,
    };

    /// <summary>In the order of the table Quest.</summary>
    public static readonly PersonLook[] Looks = [s_mabel, s_otto, s_priya, s_hugo, s_wren, s_felix, s_rosa, s_tomas];

    /// <summary>
    /// The path parts sit on the root, while the animator sits on the figure below it, whose named
    /// parts its clips move.
    /// </summary>
    public static GameObject Create(PersonLook look) => new GameObject("Customer").With(
        new EntityCustomer(SecondsToOffer, SecondsToStandUp),
        new PathSeeker(ValleyGrids.Customers) { CornerRounding = 0.4f },
        new CustomPathFollower { Speed = WalkSpeed },
        Person.Create("Figure", look).With(PersonClips.Guest()));
}
