/*
 * Builds the field's nodes and turns text and caret into what is seen. Show is the one place that
 * stores the text and caret; it breaks the lines, fills the label and places the caret mark,
 * scrolling so that the caret stays in view. CaretNear goes the other way, from a point to an
 * index. Both rely on BreakLines and WidthOf, which must measure as the label draws, or the caret
 * drifts from the letters.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sambrola.Staging;

public partial class TextField
{
    private const float Margin = 16;

    private Node _view;
    private Label _label;
    private Box _caretMark;
    private double _caretMovedAt;

    /// <summary>What shows while the field is empty.</summary>
    public Label Placeholder { get; private set; }

    private float LineHeight => _label.Style.Size * _label.Style.LineHeight;

    [MemberNotNull(nameof(_view), nameof(_label), nameof(_caretMark), nameof(Placeholder))]
    private void BuildLayout(TextStyle style)
    {
        // The order matters: LineHeight reads _label, so the label must be assigned before the
        // caret mark is made.
        _view = new Node(
            Placeholder = new Label(style) { Alpha = 0.45f }.Pin(Anchor.TopLeft),
            _label = new Label(style) { ReadsTags = false, Alignment = Anchor.TopLeft }.Pin(Anchor.TopLeft),
            _caretMark = new Box(style.Color).Sized(2, LineHeight).Pin(Anchor.TopLeft).Hidden());
        _view.ClipsChildren = true;
        var margins = new Insets(Margin, (Theme.Target - LineHeight) / 2);
        this.Sized(320, Theme.Target).With(_view.Stretch(margins)).Backed(Theme.Art["field"]);
    }

    private void Show(string text, int caret)
    {
        (_text, _caret, _caretMovedAt) = (text, caret, GameTime.Current.UnscaledNow);
        // Text still being composed is only shown, at the caret; it never enters _text here.
        var shown = text.Insert(caret, _composing);
        var lines = BreakLines(shown);
        _label.Text = string.Join('\n', lines.Select(line => shown[line]));
        Placeholder.Active = shown == "";

        var mark = PointOf(caret + _composing.Length, shown, lines);
        // Scrolls just far enough to show the whole mark: in a view 288 wide, a caret 2 wide at
        // 300 gives 14. Without focus the text returns to its start.
        var scroll = IsEditing ? Vector2.Max(Vector2.Zero, mark + _caretMark.Size - _view.Size) : Vector2.Zero;
        _label.At(-scroll.X, scroll.Y);
        _caretMark.At(mark.X - scroll.X, scroll.Y - mark.Y);
    }

    /// <summary>
    /// Shows for the first 0.6 of each second since the last Show, so a caret that has just moved
    /// is visible.
    /// </summary>
    private void Blink() => _caretMark.Active = IsEditing && (GameTime.Current.UnscaledNow - _caretMovedAt) % 1 < 0.6;

    private int CaretNear(Vector2 world)
    {
        var local = _label.ToLocal(world);
        var lines = BreakLines(_text);
        var (start, length) = lines[Math.Clamp((int)(-local.Y / LineHeight), 0, lines.Count - 1)].GetOffsetAndLength(_text.Length);
        var line = _text.Substring(start, length);
        // Candidates are the starts of whole characters and the line's end, so the caret cannot
        // land inside a combined letter.
        return start + StringInfo.ParseCombiningCharacters(line).Append(length).MinBy(i => Math.Abs(WidthOf(line[..i]) - local.X));
    }

    /// <summary>How far right of and below the text's top left corner an index lies.</summary>
    private Vector2 PointOf(int index, string text, List<Range> lines)
    {
        // Where a wrapped line ends and the next starts at the same index, the later row wins.
        var row = lines.FindLastIndex(line => line.Start.Value <= index);
        return new Vector2(WidthOf(text[lines[row].Start..index]), row * LineHeight);
    }

    /// <summary>Breaks at line feeds and, in a field of several lines, after the last space or letter that fits.</summary>
    private List<Range> BreakLines(string text)
    {
        // Ranges leave out line feeds but keep the space at a wrap. The last one is added even if
        // empty, so there is always a line.
        List<Range> lines = [];
        var start = 0;
        foreach (var i in StringInfo.ParseCombiningCharacters(text))
        {
            if (text[i] == '\n')
            {
                lines.Add(start..i);
                start = i + 1;
            }
            else if (_multiline && i > start && text[i] != ' ' && WidthOf(text[start..(i + 1)]) > _view.Width - Margin)
            {
                // If "aa bb cc" overflows at its last letter, the space at 5 gives a break at 6;
                // with no space, the break falls before the letter that overflows.
                var afterSpace = text.LastIndexOf(' ', i, i - start) + 1;
                var end = afterSpace > 0 ? afterSpace : i;
                lines.Add(start..end);
                start = end;
            }
        }

        return [.. lines, start..text.Length];
    }

    private float WidthOf(string text) => Fonts.At(_label.Style.Font, _label.Style.Size).MeasureText(text);
}
