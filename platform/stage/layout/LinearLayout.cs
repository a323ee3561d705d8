/*
 * Measures the active children lazily and places each from the cached result. Measure fills the
 * extent and each child's start together, and PlaceOf turns a start into the child's pivot
 * position. A child's layout change, or a new gap or padding, drops the extent, so the next read
 * measures again.
 */
namespace Sambrola.Staging;

/// <summary>Lines up its active children along one axis. Unless it is given a size, it is as large as they are.</summary>
public abstract class LinearLayout : Node
{
    private readonly Dictionary<Node, float> _starts = [];
    private readonly int _axis;
    private Vector2? _extent;

    private protected LinearLayout(int axis, ReadOnlySpan<Node> children) : base(children) => _axis = axis;

    public float Gap { get; set => SetFlow(ref field, value); } = Theme.Gap;
    public Insets Padding { get; set => SetFlow(ref field, value); }

    /// <summary>Where the children go when there is room to spare, along the line and across it.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    protected override Vector2 ContentSize => Extent + Padding.Total;

    private Vector2 Extent => _extent ??= Measure();

    protected override Vector2 PlaceOf(Node child)
    {
        // Read before the lookup, since measuring is what fills _starts.
        var extent = Extent;
        if (!_starts.TryGetValue(child, out var start))
            return base.PlaceOf(child);

        var room = Rect.Shrink(Padding);
        var size = child.Size;
        var corner = room.Min + (room.Size - size) * Alignment;
        var line = room.Min + (room.Size - extent) * Alignment;
        // Y points up, so a column counts down from its top: heights 30 and 20 with gap 10 give
        // extent 60, starts 0 and 40, and corners 30 and 0 above line.Y.
        corner[_axis] = _axis == 0 ? line.X + start : line.Y + extent.Y - start - size.Y;
        return corner + size * child.Pivot;
    }

    protected override void OnChildLayoutChanged()
    {
        _extent = null;
        InvalidateLayout();
    }

    private void SetFlow<T>(ref T field, T value)
    {
        if (Set(ref field, value))
            OnChildLayoutChanged();
    }

    private Vector2 Measure()
    {
        _starts.Clear();
        var extent = Vector2.Zero;
        foreach (var child in Children)
        {
            if (!child.Active || child.IgnoresLayout)
                continue;

            var size = child.Size;
            // Tests the count, not the length, so a gap follows even a zero-sized first child.
            var start = _starts.Count == 0 ? 0 : extent[_axis] + Gap;
            _starts[child] = start;
            extent = Vector2.Max(extent, size);
            extent[_axis] = start + size[_axis];
        }

        return extent;
    }
}
