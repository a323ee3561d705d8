namespace Sambrola.Staging;

/// <summary>
/// Shows a text. With no size it is as large as the text; with a width it wraps;
/// with a width and a height it also shrinks the type until all of it fits.
/// </summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    private TextLayout? _layout;
    private Vector2 _layoutBox;

    public string Text { get; set => SetText(ref field, value); } = text;
    public TextStyle Style { get; set => SetText(ref field, value); } = style;

    /// <summary>When false, the text stays on one line and shrinks to the width.</summary>
    public bool Wraps { get; set => SetText(ref field, value); } = true;

    /// <summary>Whether colour, bold and icon tags are read. Turn it off for what the player typed.</summary>
    public bool ReadsTags { get; set => SetText(ref field, value); } = true;

    /// <summary>The widest that a label without a width grows.</summary>
    public float MaxWidth { get; set => SetText(ref field, value); } = float.PositiveInfinity;

    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    /// <summary>The size of the type as it is shown, after shrinking.</summary>
    public float ShownSize => Style.Size * Layout.Shrink;

    protected override Vector2 ContentSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var box = new Vector2(GivenWidth ?? MaxWidth, GivenHeight ?? float.PositiveInfinity);
            if (_layout is null || box != _layoutBox)
                (_layout, _layoutBox) = (TextLayout.Fit(Text, Style, box, Wraps, ReadsTags), box);
            return _layout;
        }
    }

    protected override void Paint(Painter painter) => Layout.Paint(painter, Rect, Alignment, Color);

    private void SetText<T>(ref T field, T value)
    {
        if (!Set(ref field, value))
            return;
        _layout = null;
        InvalidateLayout();
    }
}
