/*
 * Breaks parsed text pieces into lines and paints them, with y growing upwards. Fit parses once,
 * then builds a whole layout at one falling size after another until one fits; the constructor
 * does the breaking by calling PlaceWord until the pieces run out. Paint walks the finished lines,
 * first for outline and shadow if the style has either, then for the fill. Only the shaping of
 * glyphs waits until painting.
 */
namespace Sambrola.Staging;

/// <summary>A text broken into lines at one size, measured and ready to paint.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Tested after a layout is built, so the last attempt lies just under it: 0.95 to the 18th is
    /// about 0.397, and that layout is returned even if it overflows the box.
    /// </summary>
    private const float SmallestShrink = 0.4f;
    private const float IconHeight = 0.95f;

    /// <summary>About this much of the size in both families; capitals are centred on their line.</summary>
    private const float CapitalHeight = 0.66f;

    /// <summary>
    /// Starts with one empty line, so that Max has an element and an empty text still measures one
    /// line high.
    /// </summary>
    private readonly List<Line> _lines = [new()];
    private readonly TextStyle _style;
    private readonly float _fontSize;

    private TextLayout(List<TextPiece> pieces, TextStyle style, float fontSize, float wrapWidth)
    {
        (_style, _fontSize) = (style, fontSize);
        for (var next = 0; next < pieces.Count;)
            next = PlaceWord(pieces, next, wrapWidth);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    /// <summary>The size of the type as a fraction of the style's.</summary>
    public float Shrink => _fontSize / _style.Size;

    private float LineHeight => _fontSize * _style.LineHeight;

    /// <summary>Lays a text out at the style's size, or at the largest smaller one at which it fits the box.</summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box, bool wraps, bool readTags)
    {
        using var cost = PaintCosts.Of(PaintCost.TextLayout);
        var pieces = RichText.Parse(text, readTags);
        for (var size = style.Size; ; size *= 0.95f)
        {
            var layout = new TextLayout(pieces, style, size, wraps ? box.X : float.PositiveInfinity);
            // The leading above the first line and below the last may reach out of the box.
            var fits = layout.Size.X <= box.X + 0.5f && layout.Size.Y - layout.LineHeight + size <= box.Y + 0.5f;
            if (fits || layout.Shrink < SmallestShrink)
                return layout;
        }
    }

    public void Paint(Painter painter, Rect box, Vector2 alignment, Color tint)
    {
        // The outlines of all lines go first, so that none covers the fill of a neighbouring
        // letter or line.
        if (_style.Outline > 0 || _style.Drop > 0)
            PaintPass(painter, box, alignment, tint, outline: true);
        PaintPass(painter, box, alignment, tint, outline: false);
    }

    private void PaintPass(Painter painter, Rect box, Vector2 alignment, Color tint, bool outline)
    {
        // The middle of the top line. Two lines of 30, centred in a box 100 high from y 0, give 20
        // + 60 - 15 = 65, then 35.
        var middle = box.Min.Y + (box.Height - Size.Y) * alignment.Y + Size.Y - LineHeight / 2;
        foreach (var line in _lines)
        {
            var start = new Vector2(box.Min.X + (box.Width - line.Width) * alignment.X, middle);
            foreach (var run in line.Runs)
                PaintRun(painter, run, start, tint, outline);
            middle -= LineHeight;
        }
    }

    private void PaintRun(Painter painter, Run run, Vector2 lineStart, Color tint, bool outline)
    {
        var center = lineStart + new Vector2(run.X + run.Width / 2, 0);
        if (run.Piece.Icon is { } icon && !outline)
            painter.DrawSprite(icon, Rect.Around(center, IconSize(icon)), Color.White.WithAlpha(tint.A));
        if (run.Glyphs is not { } glyphs)
            return;

        // Glyphs already hold their run's X, so the origin builds on the start of the line and not
        // on the run's centre.
        var origin = lineStart - Vector2.UnitY * _fontSize * CapitalHeight / 2;
        var reach = Rect.Around(center, new Vector2(run.Width + _fontSize, _fontSize * 2));
        if (!outline)
        {
            painter.DrawGlyphs(glyphs, origin, reach, (run.Piece.Color ?? _style.Color) * tint);
            return;
        }

        // A stroke straddles the letter's edge and the fill hides its inner half, hence the
        // doubling: 0.08 at size 28 strokes 4.48 and shows 2.24.
        var (color, stroke) = (_style.OutlineColor * tint, _style.Outline * _fontSize * 2);
        if (_style.Drop > 0)
            painter.DrawGlyphs(glyphs, origin - Vector2.UnitY * _style.Drop * _fontSize, reach, color, stroke);
        if (stroke > 0)
            painter.DrawGlyphs(glyphs, origin, reach, color, stroke);
    }

    /// <summary>Places the spaces at an index and the word after them, and gives the index that follows.</summary>
    private int PlaceWord(List<TextPiece> pieces, int start, float wrapWidth)
    {
        // A break uses up one piece; at the end of a text it leaves an empty line that still
        // counts in the height.
        if (pieces[start].IsBreak)
        {
            _lines.Add(new Line());
            return start + 1;
        }

        var word = start;
        while (word < pieces.Count && pieces[word].IsSpace)
            word++;
        var end = word;
        while (end < pieces.Count && !pieces[end].IsSpace && !pieces[end].IsBreak)
            end++;

        // With 100 to fill, a line of 70, a space of 6 and a word of 30 make 106, so the word
        // moves down and the space is dropped. A word too wide for an empty line stays there
        // whole, which leaves Fit to shrink it.
        if (_lines[^1].Width > 0 && _lines[^1].Width + pieces[start..end].Sum(WidthOf) > wrapWidth + 0.5f)
        {
            _lines.Add(new Line());
            start = word;
        }

        var line = _lines[^1];
        foreach (var piece in pieces[start..end])
        {
            var width = WidthOf(piece);
            if (!piece.IsSpace)
                line.Runs.Add(new Run(piece, line.Width, width, FontOf(piece)));
            line.Width += width;
        }

        return end;
    }

    /// <summary>
    /// An icon's extra 0.08 ends up half on either side, because PaintRun centres the sprite in the
    /// run.
    /// </summary>
    private float WidthOf(TextPiece piece) =>
        piece.Icon is { } icon ? IconSize(icon).X + _fontSize * 0.08f : FontOf(piece).MeasureText(piece.Text);

    private Vector2 IconSize(Sprite icon) => icon.Size * (_fontSize * IconHeight / icon.Size.Y);

    /// <summary>
    /// Bold changes the face only where the style uses the body font.
    /// </summary>
    private SKFont FontOf(TextPiece piece) =>
        Fonts.At(piece.Bold && _style.Font == Fonts.Body ? Fonts.BodyStrong : _style.Font, _fontSize);

    private sealed class Line
    {
        public List<Run> Runs { get; } = [];
        public float Width { get; set; }
    }

    private sealed record Run(TextPiece Piece, float X, float Width, SKFont Font)
    {
        /// <summary>
        /// Shaped on first painting and then kept, so the sizes that Fit tries and discards cost
        /// only measuring.
        /// </summary>
        public SKTextBlob? Glyphs => Piece.Text == "" ? null : field ??= Shape();

        private SKTextBlob? Shape()
        {
            using var cost = PaintCosts.Of(PaintCost.Shaping);
            return SKTextBlob.Create(Piece.Text, Font, new SKPoint(X, 0));
        }
    }
}
