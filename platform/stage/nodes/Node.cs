namespace Sambrola.Staging;

/// <summary>A rectangle in the scene tree. A behaviour is a subclass that builds its children in its constructor.</summary>
/// <remarks>Later siblings are drawn above earlier ones. This file holds the tree itself.</remarks>
public partial class Node
{
    private readonly List<Node> _children = [];
    private string? _name;

    public Node(params ReadOnlySpan<Node> children) => AddRange(children);

    public string Name
    {
        get => _name ?? GetType().Name;
        set => _name = value;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    /// <summary>Makes a node the top-most child, taking it from its old parent. It keeps its anchored position.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        if (Stage is not null)
            child.Create(Stage);
        child.RefreshEnabled();
        child.InvalidateLayout();
        return child;
    }

    public void AddRange(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>This node and everything below it, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Whether this is that node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private void Detach()
    {
        InvalidateLayout();
        Parent?._children.Remove(this);
        Parent = null;
    }
}
