namespace Sambrola.Staging;

public partial class Node
{
    private float? _width;
    private float? _height;

    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the node holds on to; apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set => SetLayout(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors, or from the node's place in a row or column.</summary>
    public Vector2 AnchoredPosition { get; set => Set(ref field, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>Makes the node as large as the window, which may reach beyond the stage.</summary>
    public bool CoversWindow { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column: placed by its anchors, and given no room.</summary>
    public bool IgnoresLayout { get; set => SetLayout(ref field, value); }

    /// <summary>Until it is set, the width of the node's content: its sprite, its text or its row of children.</summary>
    public float Width
    {
        get => CoversWindow ? Stage.Current.WindowSize.X : GivenWidth ?? ContentSize.X;
        set => SetLayout(ref _width, value - StretchedWidth);
    }

    /// <inheritdoc cref="Width"/>
    public float Height
    {
        get => CoversWindow ? Stage.Current.WindowSize.Y : GivenHeight ?? ContentSize.Y;
        set => SetLayout(ref _height, value - StretchedHeight);
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => Size - new Vector2(StretchedWidth, StretchedHeight);
        set => Size = value + new Vector2(StretchedWidth, StretchedHeight);
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's position on the stage, whose centre is (0, 0), y up.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldCenter => ToWorld(Rect.Center);

    /// <summary>The size that the node takes along an axis for which it was given none.</summary>
    protected virtual Vector2 ContentSize => Vector2.Zero;

    /// <summary>The width that was set or stretched, if any.</summary>
    protected float? GivenWidth => AnchorMin.X == AnchorMax.X ? _width : StretchedWidth + (_width ?? 0);

    protected float? GivenHeight => AnchorMin.Y == AnchorMax.Y ? _height : StretchedHeight + (_height ?? 0);

    private float StretchedWidth => AnchorMin.X == AnchorMax.X ? 0 : (AnchorMax.X - AnchorMin.X) * (Parent?.Width ?? 0);

    private float StretchedHeight => AnchorMin.Y == AnchorMax.Y ? 0 : (AnchorMax.Y - AnchorMin.Y) * (Parent?.Height ?? 0);

    private Vector2 AnchorPoint => Parent?.PlaceOf(this) ?? Vector2.Zero;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The local matrix as it would be at a scale of 1.</summary>
    private Matrix3x2 UnscaledMatrix => Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) with { Translation = LocalPosition };

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The world matrix with which the node's pixels are drawn: a node that is painted flat is drawn at rest.</summary>
    private Matrix3x2 DrawnMatrix
    {
        get
        {
            var local = FlattensWhenScaled ? UnscaledMatrix : LocalMatrix;
            return Parent is null ? local : local * Parent.DrawnMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool ContainsWorldPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>The point in this node's space from which a child's anchored position counts.</summary>
    protected virtual Vector2 PlaceOf(Node child) =>
        Rect.PointAt(Vector2.Lerp(child.AnchorMin, child.AnchorMax, child.Pivot));

    /// <summary>The node's own size may have changed.</summary>
    protected virtual void OnLayoutChanged()
    {
    }

    /// <summary>A child has come, gone or changed its size.</summary>
    protected virtual void OnChildLayoutChanged()
    {
    }

    /// <summary>Sets a field that the node's size depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (Set(ref field, value))
            InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        Invalidate();
        OnLayoutChanged();
        Parent?.OnChildLayoutChanged();
    }
}
