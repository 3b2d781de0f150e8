/*
 * Describes a person by value, for Person to build meshes from and to use as a key. Each property
 * has a default, so a look states only what differs.
 */
namespace Ostrel.Content;

public enum HairStyle
{
    Bald,
    Short,
    Quiff,
    Long,
    Bun,
    Pigtails,
    Curly,
}

public enum HatStyle
{
    /// <summary>
    /// First, and so the default of Hat, which has no initialiser; Shirt is the default of Outfit
    /// in the same way.
    /// </summary>
    None,
    Straw,
    Cap,
    HardHat,
    TopHat,
    Beanie,
    Chef,
}

public enum Outfit
{
    Shirt,

    /// <summary>In the colour of the trousers.</summary>
    Overalls,

    Apron,
    Suit,
    Dress,
    SafetyVest,
}

/// <summary>What tells one <see cref="Person"/> from another.</summary>
public sealed record PersonLook
{
    public Color Skin { get; init; } = Palette.Skin;

    public HairStyle Hair { get; init; } = HairStyle.Short;

    public Color HairColor { get; init; } = Palette.Bark;

    public HatStyle Hat { get; init; }

    public Color HatColor { get; init; } = Palette.Straw;

    public Outfit Outfit { get; init; }

    public Color Top { get; init; } = Palette.Sky;

    public Color Trousers { get; init; } = Palette.Slate;

    /// <summary>The apron, tie, sash, vest or hatband.</summary>
    public Color Trim { get; init; } = Palette.Red;

    public bool HasGlasses { get; init; }

    public bool HasBeard { get; init; }
}
