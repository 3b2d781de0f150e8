namespace Ostrel.Content;

/// <summary>How a label is set. Vary one with <c>with</c>; no label shrinks below <see cref="SmallestSize"/>.</summary>
public sealed record TextStyle(float Size, Color Color, Typeface Typeface, TextOutline Outline = default)
{
    public const float SmallestSize = 26;

    // Dark, for cream and white grounds
    public static readonly TextStyle Heading = new(44, Tone.Ink, Typeface.ExtraBold);
    public static readonly TextStyle Value = Heading with { Size = 38 };
    public static readonly TextStyle Body = new(36, Tone.Ink, Typeface.SemiBold);
    public static readonly TextStyle Caption = new(30, Tone.SoftInk, Typeface.Bold);

    // White with an outline, for colours and for the valley
    public static readonly TextStyle Bright = new(44, Color.White, Typeface.ExtraBold, new TextOutline(Tone.Ink, 0.11f, Drop: 0.06f));
    public static readonly TextStyle BrightSmall = Bright with { Size = 30 };
    public static readonly TextStyle Title = Bright with { Size = 60 };
}
