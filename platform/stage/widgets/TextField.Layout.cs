using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Sambrola.Staging;

public partial class TextField
{
    private const float Margin = 16;

    private Label _label;
    private Box _caretMark;
    private double _caretMovedAt;

    /// <summary>What shows while the field is empty.</summary>
    public Label Placeholder { get; private set; }

    [MemberNotNull(nameof(_label), nameof(_caretMark), nameof(Placeholder))]
    private void BuildLayout(TextStyle style)
    {
        var line = new Node(
            Placeholder = new Label(style) { Alpha = 0.45f }.Pin(Anchor.Left),
            _label = new Label(style) { ReadsTags = false }.Pin(Anchor.Left),
            _caretMark = new Box(style.Color).Sized(2, style.Size * 1.1f).Pin(Anchor.Left).Hidden());
        line.ClipsChildren = true;
        this.Sized(320, Theme.Target).With(line.Stretch(new Insets(Margin, 0))).Backed(Theme.Art["field"]);
    }

    private void Show(string text, int caret)
    {
        (_text, _caret, _caretMovedAt) = (text, caret, GameTime.Current.UnscaledNow);
        _label.Text = text.Insert(caret, _composing);
        Placeholder.Active = _label.Text == "";

        var caretX = WidthOf(text[..caret] + _composing);
        var scroll = IsEditing ? Math.Max(0, caretX - (Width - 2 * Margin - _caretMark.Width)) : 0;
        _label.At(-scroll, 0);
        _caretMark.At(caretX - scroll, 0);
    }

    private void Blink() => _caretMark.Active = IsEditing && (GameTime.Current.UnscaledNow - _caretMovedAt) % 1 < 0.6;

    private int CaretNear(Vector2 world)
    {
        var x = _label.ToLocal(world).X;
        return StringInfo.ParseCombiningCharacters(_text).Append(_text.Length).MinBy(i => Math.Abs(WidthOf(_text[..i]) - x));
    }

    private float WidthOf(string text) => Fonts.At(_label.Style.Font, _label.Style.Size).MeasureText(text);
}
