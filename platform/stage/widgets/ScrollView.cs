namespace Sambrola.Staging;

/// <summary>A window onto a larger node, moved by dragging or by the wheel. Give it a size.</summary>
public class ScrollView : Node
{
    private const float WheelStep = 80;
    private const float Friction = 6;
    private const float BarThickness = 6;

    private readonly Node _content;
    private readonly int _axis;
    private float _velocity;

    public ScrollView(Node content, bool horizontal = false)
    {
        _axis = horizontal ? 0 : 1;
        _content = Add(content.Pin(horizontal ? Anchor.Left : Anchor.Top));
        ClipsChildren = true;

        Dragged += pointer =>
        {
            _velocity = 0;
            Offset += Along(pointer.Delta);
        };
        DragEnded += pointer => _velocity = Math.Clamp(Along(pointer.Delta) * 30, -2000, 2000);
        Wheeled += pointer => Offset += (pointer.Delta.X - pointer.Delta.Y) * WheelStep;
        EveryFrame(Glide);
    }

    /// <summary>How far it is scrolled from the top or the left.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            _content.AnchoredPosition = _axis == 0 ? new Vector2(-field, 0) : new Vector2(0, field);
        }
    }

    public float MaxOffset => Math.Max(0, _content.Size[_axis] - Size[_axis]);

    /// <summary>Scrolls a node of the content as near to the middle as it can come.</summary>
    public void Reveal(Node node) => Offset += Along(Rect.Center - ToLocal(node.WorldCenter));

    protected override void Paint(Painter painter)
    {
        if (MaxOffset == 0)
            return;

        // The bar lies just outside the window, to its right or below it.
        var area = Rect;
        var track = _axis == 0
            ? new Rect(area.Min - new Vector2(0, BarThickness * 1.5f), new Vector2(area.Width, BarThickness))
            : new Rect(new Vector2(area.Max.X + BarThickness / 2, area.Min.Y), new Vector2(BarThickness, area.Height));
        var thumb = track.Size;
        thumb[_axis] *= area.Size[_axis] / _content.Size[_axis];
        var travel = _axis == 0 ? Offset / MaxOffset : 1 - Offset / MaxOffset;
        painter.FillRect(track, Theme.Ink.WithAlpha(0.12f), BarThickness / 2);
        painter.FillRect(new Rect(track.Min + (track.Size - thumb) * travel, thumb), Theme.GoldShade, BarThickness / 2);
    }

    private float Along(Vector2 movement) => _axis == 0 ? -movement.X : movement.Y;

    private void Glide()
    {
        var seconds = GameTime.Current.Delta;
        // Setting it even at rest keeps the offset in range when the content shrinks.
        Offset += _velocity * seconds;
        _velocity = Math.Abs(_velocity) < 10 ? 0 : _velocity * MathF.Exp(-Friction * seconds);
    }
}
