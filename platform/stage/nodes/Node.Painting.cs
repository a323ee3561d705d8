namespace Sambrola.Staging;

public partial class Node
{
    /// <summary>The opacity of the node and of everything below it.</summary>
    public float Alpha { get; set => Set(ref field, value); } = 1;

    /// <summary>Draws the node and everything below it without colour.</summary>
    public bool Grey { get; set => Set(ref field, value); }

    /// <summary>Keeps the children, for the eye and the pointer, inside the node's rectangle.</summary>
    public bool ClipsChildren { get; set => Set(ref field, value); }

    /// <summary>Rounds the corners of that clip; half the size makes it a circle.</summary>
    public float ClipRadius { get; set => Set(ref field, value); }

    /// <summary>
    /// While the node is scaled, it and its children are painted at full size into one picture, and that is scaled:
    /// so a pop resamples one picture, not each of its parts, and fades as one.
    /// </summary>
    public bool FlattensWhenScaled { get; set => Set(ref field, value); }

    /// <summary>Whether the node would be drawn, were it opaque and uncovered.</summary>
    public bool IsVisible => IsEnabled && IsDrawn && (Parent?.IsVisible ?? true);

    /// <summary>A factor on the light of the node and its children, for answering the pointer.</summary>
    protected float Brightness { get; set => Set(ref field, value); } = 1;

    /// <summary>A scale about the centre that only the eye sees, for answering the pointer.</summary>
    protected float Zoom { get; set => Set(ref field, value); } = 1;

    private protected virtual bool IsDrawn => true;

    /// <summary>Draws the node itself, in its own space, beneath its children.</summary>
    protected virtual void Paint(Painter painter)
    {
    }

    /// <summary>Sets a field that the node's look depends on, and tells whether it changed.</summary>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    /// <summary>Asks for the next frame to be painted.</summary>
    protected void Invalidate()
    {
        if (Stage is { NeedsPaint: false } && IsVisible)
            Stage.NeedsPaint = true;
    }

    /// <summary>
    /// Has the workers rasterise what the node and its children will need once they show, hidden or clear as they may
    /// be now: call it while they stand as they will show, some frames before they do.
    /// </summary>
    public void Foresee() => Stage?.Foresee(this);

    /// <summary>Paints the tree as if it showed, for what it needs, not for its steps.</summary>
    internal void ForeseeTree(Painter painter, Matrix3x2 worldToPixel) =>
        PaintTree(painter, new PaintState(Parent is null ? worldToPixel : Parent.DrawnMatrix * worldToPixel, 1, 1, false));

    internal void PaintTree(Painter painter, in PaintState outer)
    {
        if (!IsDrawn || (!painter.IsForeseeing && (!IsEnabled || Alpha <= 0)))
            return;

        var matrix = LocalMatrix * outer.Matrix;
        if (Zoom != 1)
            matrix = Matrix3x2.CreateScale(Zoom, Rect.Center) * matrix;
        var state = new PaintState(matrix, outer.Alpha * Alpha, outer.Brightness * Brightness, outer.Grey || Grey);
        if (FlattensWhenScaled && (Scale != Vector2.One || Zoom != 1))
        {
            var rest = UnscaledMatrix * outer.Matrix;
            if (painter.IsForeseeing)
            {
                PaintSelfAndChildren(painter, state with { Matrix = rest });
                return;
            }

            if (painter.BeginFlat(this) is { } steps)
            {
                PaintSelfAndChildren(painter, state with { Matrix = rest, Alpha = 1 });
                painter.EndFlat(this, steps, rest, state);
                return;
            }
        }

        PaintSelfAndChildren(painter, state);
    }

    private void PaintSelfAndChildren(Painter painter, in PaintState state)
    {
        painter.State = state;
        Paint(painter);
        if (ClipsChildren)
            painter.PushClip(Rect, ClipRadius);
        foreach (var child in _children)
            child.PaintTree(painter, state);
        if (ClipsChildren)
            painter.PopClip();
    }
}
