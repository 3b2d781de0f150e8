/*
 * Places a paragraph's broken lines into a rectangle once, so that painting and link lookup only
 * reuse the result. The constructor cuts each line into pieces of a single run and stores their
 * areas in typeface units. Paint scales the canvas to the font size, while LinkAt scales the point
 * the other way. The block owns the shaped letters, so it must be disposed when it is replaced.
 */
using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A paragraph set into a rectangle and kept ready to draw, measured in the typeface's units from the top left.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float Em = Typeface.Em;
    private const float LineHeight = Paragraph.LineHeight * Em;
    private const float UnderlineDepth = 0.14f * Em;
    private const float UnderlineWidth = 0.06f * Em;

    private readonly List<Piece> _pieces = [];

    public TextBlock(Paragraph paragraph, List<Paragraph.Line> lines, Vector2 room, float fontSize, Align alignment)
    {
        (Room, FontSize) = (room, fontSize);
        // At font size 50 the scale is 0.5, so a room 300 wide becomes 600 units.
        var (anchor, size) = (alignment.ToAnchor(), room / Scale);
        // The anchor counts upwards but top counts downwards, hence the inversion. Text taller
        // than the room gets a negative top unless it is aligned to the top.
        float top = (size.Y - lines.Count * LineHeight) * (1 - anchor.Y);
        foreach (var line in lines)
        {
            float left = (size.X - line.Width * Em) * anchor.X;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                // A run that wraps gives one piece on each line it touches.
                end = paragraph.EndOfRun(start, line.End);
                var area = SKRect.Create(left, top, paragraph.Width(start, end) * Em, LineHeight);
                var run = paragraph.RunAt(start);
                _pieces.Add(new Piece(run, area, run.Sprite is null ? paragraph.Shape(start, end) : null));
                left = area.Right;
            }
            top += LineHeight;
        }
    }

    public Vector2 Room { get; }

    public float FontSize { get; }

    public bool Fits { get; init; }

    private float Scale => FontSize / Em;

    /// <summary>
    /// Where no piece is hit, Find returns a default piece whose run is null.
    /// </summary>
    public string? LinkAt(SKPoint point) => _pieces.Find(piece => piece.Area.Contains(point.X / Scale, point.Y / Scale)).Run?.Link;

    public void Paint(Painter painter, SKPoint origin, Color color, TextOutline outline, Func<string, Sprite?>? sprites)
    {
        var canvas = painter.Canvas;
        canvas.Concat(SKMatrix.CreateScaleTranslation(Scale, Scale, origin.X, origin.Y));
        if (outline.Width > 0)
        {
            // A stroke is centred on the letter's edge and the fill later covers its inner half,
            // so the width is doubled.
            var stroke = painter.Stroke(outline.Color.WithAlpha(outline.Color.A * color.A), 2 * outline.Width * Em);
            foreach (var piece in _pieces)
            {
                if (outline.Drop > 0)
                    piece.DrawLetters(canvas, stroke, outline.Drop * Em);
                piece.DrawLetters(canvas, stroke);
            }
        }

        // Letters are filled only after every outline is down, or the outline of one piece would
        // cover its neighbour's letters.
        foreach (var piece in _pieces)
        {
            var (run, area, _) = piece;
            var ink = run.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            piece.DrawLetters(canvas, painter.Fill(ink));
            if (run.Link is not null)
                painter.Box(SKRect.Create(area.Left, piece.Baseline + UnderlineDepth, area.Width, UnderlineWidth), UnderlineWidth, ink);
            if (run.Sprite is not null && sprites?.Invoke(run.Sprite) is { } sprite)
                painter.Sprite(sprite, area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)), Color.White.WithAlpha(color.A));
        }
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
            piece.Letters?.Dispose();
    }

    private readonly record struct Piece(TextRun Run, SKRect Area, SKTextBlob? Letters)
    {
        /// <summary>Capitals and digits sit in the very middle of their line.</summary>
        public float Baseline => Area.MidY + Typeface.CapHeight * Em / 2;

        public void DrawLetters(SKCanvas canvas, SKPaint paint, float drop = 0)
        {
            if (Letters is not null)
                canvas.DrawText(Letters, Area.Left, Baseline + drop, paint);
        }
    }
}
