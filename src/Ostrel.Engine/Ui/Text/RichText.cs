using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>
/// A label. It knows the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;link="id"&gt;</c> and <c>&lt;sprite name="icon"&gt;</c>.
/// Nothing is shaped until the text is drawn or measured.
/// </summary>
public sealed class RichText : Graphic, IMeasurable
{
    private Paragraph? _paragraph;
    private TextBlock? _block;

    public string Text { get; set => Reshape(SetLayoutValue(ref field, value)); } = "";

    public Typeface Typeface { get; set => Reshape(SetLayoutValue(ref field, value)); } = Typeface.Bold;

    public float FontSize { get; set => Reshape(SetLayoutValue(ref field, value)); } = 36;

    /// <summary>The size down to which a text shrinks to fit its rectangle. Without one it keeps <see cref="FontSize"/>.</summary>
    public float? MinFontSize { get; set => Reshape(SetLayoutValue(ref field, value)); }

    public bool Wraps { get; set => Reshape(SetLayoutValue(ref field, value)); }

    public Align Alignment { get; set => Reshape(SetLayoutValue(ref field, value)); } = Align.Center;

    public TextOutline Outline { get; set; }

    /// <summary>Gives the sprite that a sprite tag names.</summary>
    public Func<string, Sprite?>? InlineSprites { get; set; }

    /// <summary>The size at which the text is shown, after any shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    /// <summary>Whether the text, even at its smallest, runs out of its rectangle or has a word split.</summary>
    public bool Overflows => !Block.Fits;

    private Paragraph Paragraph => _paragraph ??= new Paragraph(Text, Typeface);

    private TextBlock Block
    {
        get
        {
            var room = RectTransform.Size;
            if (_block?.Room != room)
            {
                _block?.Dispose();
                _block = Typeset(room);
            }
            return _block;
        }
    }

    /// <summary>The id of the link under a screen point.</summary>
    public string? FindLink(Vector2 screenPoint)
    {
        var (point, rect) = (RectTransform.ScreenToLocal(screenPoint), RectTransform.Rect);
        return Block.LinkAt(new SKPoint(point.X - rect.X, rect.Max.Y - point.Y));
    }

    float IMeasurable.PreferredWidth() => Paragraph.NaturalWidth * FontSize;

    float IMeasurable.PreferredHeight(float width) => Lines(width / FontSize).Count * Paragraph.LineHeight * FontSize;

    protected internal override void Paint(Painter painter, SKRect area) =>
        Block.Paint(painter, area.Location, Color, Outline, InlineSprites);

    protected override void OnDestroy() => Reshape(true);

    private void Reshape(bool changed)
    {
        if (!changed)
            return;

        _block?.Dispose();
        (_paragraph, _block) = (null, null);
    }

    private List<Paragraph.Line> Lines(float ems) => Paragraph.Break(Wraps ? ems : float.PositiveInfinity);

    private TextBlock Typeset(Vector2 room)
    {
        for (float size = FontSize; ; size--)
        {
            var lines = Lines(room.X / size);
            bool fits = Paragraph.Fits(lines, room / size);
            if (fits || !(size - 1 >= MinFontSize))
                return new TextBlock(Paragraph, lines, room, size, Alignment) { Fits = fits };
        }
    }
}

/// <summary>A line around the letters, which may be repeated lower down as their shadow. Its lengths are in ems.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);
