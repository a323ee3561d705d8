namespace Sambrola.Staging;

/// <summary>The words in which a layout is written. Each returns its node, so that they chain.</summary>
public static class Placement
{
    /// <summary>Offsets the node from its anchor: the parent's centre, unless it was pinned.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node
    {
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>Puts a point of the node on the same point of its parent, plus an offset.</summary>
    public static T Pin<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        node.Pivot = anchor;
        return node.CenterOn(anchor, x, y);
    }

    /// <summary>Puts the node's pivot (its centre, unless changed) on a point of its parent, plus an offset.</summary>
    public static T CenterOn<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.IgnoresLayout = true;
        return node.At(x, y);
    }

    /// <summary>Fills the parent, less a margin; a negative margin reaches beyond it.</summary>
    public static T Stretch<T>(this T node, float margin = 0) where T : Node => node.Stretch(new Insets(margin));

    public static T Stretch<T>(this T node, Insets margins) where T : Node
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        node.IgnoresLayout = true;
        node.SizeDelta = -margins.Total;
        return node.At((margins.Left - margins.Right) / 2, (margins.Bottom - margins.Top) / 2);
    }

    /// <summary>Fills the whole window, whatever its shape. The parent must sit unscaled at the stage's centre.</summary>
    public static T CoverWindow<T>(this T node) where T : Node
    {
        node.CoversWindow = node.IgnoresLayout = true;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    /// <summary>Sets the width and leaves the height to the content.</summary>
    public static T Wide<T>(this T node, float width) where T : Node
    {
        node.Width = width;
        return node;
    }

    /// <summary>Sets the height and leaves the width to the content.</summary>
    public static T High<T>(this T node, float height) where T : Node
    {
        node.Height = height;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : Node
    {
        node.Rotation = degrees;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children) where T : Node
    {
        node.AddRange(children);
        return node;
    }

    /// <summary>Gives the node a picture behind its other children that fills it.</summary>
    public static T Backed<T>(this T node, Sprite sprite) where T : Node
    {
        node.Add(new Image(sprite).Stretch()).MoveToBack();
        return node;
    }
}
