namespace Game.Helper;

/// <summary>Small things that views often need.</summary>
public static partial class General
{
    /// <summary>The names of the node's ancestors, outermost first, and its own, joined with slashes.</summary>
    public static string GetHierarchyPath(this Node node) =>
        node.Parent is null ? node.Name : $"{node.Parent.GetHierarchyPath()}/{node.Name}";

    public static void ClearAllChildren(this Node parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    /// <summary>Sets the alpha of an image's or a label's own colour; its children keep theirs.</summary>
    public static void SetAlpha(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);

    public static Vector2 ReplaceY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2 AddY(this Vector2 vector, float added) => vector with { Y = vector.Y + added };
}
