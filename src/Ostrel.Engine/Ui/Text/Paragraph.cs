using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>Rich text turned into glyphs, ready to be broken into lines. All lengths are in ems.</summary>
internal sealed class Paragraph
{
    public const float LineHeight = 1.25f;

    private const float SpriteSize = 1.1f;

    /// <summary>Forgives the rounding in a width that was itself measured from the text.</summary>
    private const float Tolerance = 0.001f;

    private readonly List<Glyph> _glyphs = [];
    private readonly SKFont _font;

    public Paragraph(string text, Typeface typeface)
    {
        _font = typeface.Font;
        foreach (var run in Markup.Parse(text))
        {
            ushort[] ids = _font.GetGlyphs(run.Text);
            float[] widths = _font.GetGlyphWidths(ids);
            int index = 0;
            foreach (var character in run.Text.EnumerateRunes())
            {
                float advance = run.Sprite is null ? widths[index] / Typeface.Em : SpriteSize;
                _glyphs.Add(new Glyph(character.Value, ids[index++], advance, run));
            }
        }
        NaturalWidth = Break(float.PositiveInfinity).Max(line => line.Width);
    }

    /// <summary>The width of the widest line when nothing wraps.</summary>
    public float NaturalWidth { get; }

    public TextRun RunAt(int index) => _glyphs[index].Run;

    public int EndOfRun(int start, int limit)
    {
        int end = start + 1;
        while (end < limit && ReferenceEquals(RunAt(end), RunAt(start)))
            end++;
        return end;
    }

    public SKTextBlob? Shape(int start, int end)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. _glyphs[start..end].Select(glyph => glyph.Id)], _font);
        return builder.Build();
    }

    /// <summary>Breaks at line feeds, at blanks, and inside a word only where that word is wider than a whole line.</summary>
    public List<Line> Break(float width)
    {
        List<Line> lines = [];
        int start = 0, wordStart = 0;
        float used = 0;
        for (int i = 0; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Character == '\n')
            {
                lines.Add(Trimmed(start, i));
                (start, wordStart, used) = (i + 1, i + 1, 0);
                continue;
            }

            used += glyph.Advance;
            if (glyph.Character == ' ')
                wordStart = i + 1;
            else if (used > width + Tolerance && i > start)
            {
                bool splitsWord = wordStart == start;
                int end = splitsWord ? i : wordStart;
                lines.Add(Trimmed(start, end) with { SplitsWord = splitsWord });
                (start, wordStart, used) = (end, end, Width(end, i + 1));
            }
        }

        lines.Add(Trimmed(start, _glyphs.Count));
        return lines;
    }

    /// <summary>The last line needs room for its letters only, not for the gap to a next one.</summary>
    public static bool Fits(List<Line> lines, Vector2 room) =>
        (lines.Count - 1) * LineHeight + 1 <= room.Y + Tolerance
        && lines.TrueForAll(line => !line.SplitsWord && line.Width <= room.X + Tolerance);

    public float Width(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += _glyphs[i].Advance;
        return width;
    }

    private Line Trimmed(int start, int end)
    {
        while (end > start && _glyphs[end - 1].Character == ' ')
            end--;
        return new Line(start, end, Width(start, end));
    }

    private readonly record struct Glyph(int Character, ushort Id, float Advance, TextRun Run);

    public readonly record struct Line(int Start, int End, float Width, bool SplitsWord = false);
}
