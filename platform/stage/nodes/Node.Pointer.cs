namespace Sambrola.Staging;

// A pointer event goes to the node on top, or else to the nearest of its ancestors that listens for it.
public partial class Node
{
    /// <summary>The pointer has moved onto the node, or was pressed on it: see <see cref="PointerEvent.IsDown"/>.</summary>
    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerExited;
    public event Action<PointerEvent>? PointerDown;

    /// <summary>A press that began on the node has ended, wherever the pointer is now.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>A press has begun and ended on the node, and nothing was dragged in between.</summary>
    public event Action<PointerEvent>? PointerClicked;

    public event Action<PointerEvent>? Dragged;

    /// <summary>Its delta is the last movement of the drag.</summary>
    public event Action<PointerEvent>? DragEnded;

    /// <summary>Its delta is in notches of the wheel.</summary>
    public event Action<PointerEvent>? Wheeled;

    /// <summary>Stops the pointer although the node listens to none of its events, as a panel does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, the pointer passes through the node and everything below it.</summary>
    public bool ReceivesInput { get; set; } = true;

    private bool StopsPointer =>
        BlocksPointer || (PointerEntered ?? PointerDown ?? PointerUp ?? PointerClicked ?? Dragged ?? Wheeled) is not null;

    /// <summary>The top-most node that stops the pointer at a point of the parent's space.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!IsEnabled || !IsDrawn || !ReceivesInput || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        if (ClipsChildren && !Rect.Contains(point))
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(point) is { } hit)
                return hit;
        }

        return StopsPointer && Rect.Contains(point) ? this : null;
    }

    internal Node? ListenerOf(PointerAction action) => HandlersOf(action) is null ? Parent?.ListenerOf(action) : this;

    internal void Raise(PointerAction action, PointerEvent pointer)
    {
        if (!IsDestroyed && HandlersOf(action) is { } handlers)
            Log.Guard(pointer, handlers);
    }

    private Action<PointerEvent>? HandlersOf(PointerAction action) => action switch
    {
        PointerAction.Enter => PointerEntered,
        PointerAction.Exit => PointerExited,
        PointerAction.Down => PointerDown,
        PointerAction.Up => PointerUp,
        PointerAction.Click => PointerClicked,
        PointerAction.Drag => Dragged,
        PointerAction.DragEnd => DragEnded,
        _ => Wheeled,
    };
}
