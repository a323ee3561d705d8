namespace Sambrola.Staging;

/// <summary>The mouse or the finger. The host feeds it; it raises the events of whatever is really on top.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 10;

    /// <summary>A held pointer moves in steps no longer than this, so that a quick slide skips no card.</summary>
    private const float SlideStep = 16;

    private static readonly Vector2 Nowhere = new(-1e6f);

    private readonly Node _root;
    private Node? _entered;
    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _lastDrag;

    internal Pointer(Node root) => _root = root;

    /// <summary>Raised for a press anywhere, before the node under it hears of it.</summary>
    public event Action? Pressed;

    /// <summary>Raised for a release anywhere, after the node under it has heard of it.</summary>
    public event Action? Released;

    public Vector2 Position { get; private set; } = Nowhere;
    public bool IsDown { get; private set; }

    /// <summary>Whether a click would press a button.</summary>
    public bool IsOverButton => _entered is Button { Interactable: true };

    /// <summary>The node that a press at a point of the stage would land on.</summary>
    public Node? NodeAt(Vector2 position) => _root.HitTest(position);

    public void MoveTo(Vector2 position)
    {
        var from = Position;
        var steps = IsDown ? Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, position) / SlideStep), 1, 100) : 1;
        for (var step = 1; step <= steps; step++)
        {
            Position = step == steps ? position : Vector2.Lerp(from, position, (float)step / steps);
            Hover(enterAgain: false);
        }

        if (IsDown && position != from)
            Drag(position - from);
    }

    public void Press()
    {
        if (IsDown)
            return;

        IsDown = true;
        _pressedAt = Position;
        Log.Guard(Pressed);
        _pressed = NodeAt(Position);
        Hover(enterAgain: true);
        Send(_pressed, PointerAction.Down);
    }

    public void Release()
    {
        if (!IsDown)
            return;

        IsDown = false;
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = null;
        Send(pressed, PointerAction.Up);
        if (dragged is not null)
            Send(dragged, PointerAction.DragEnd, _lastDrag);
        else if (pressed?.ListenerOf(PointerAction.Click) == NodeAt(Position)?.ListenerOf(PointerAction.Click))
            Send(pressed, PointerAction.Click);
        Log.Guard(Released);
    }

    public void Wheel(Vector2 notches) => Send(NodeAt(Position), PointerAction.Wheel, notches);

    /// <summary>The mouse has left the window, or the finger the screen.</summary>
    public void Leave()
    {
        if (!IsDown)
            MoveTo(Nowhere);
    }

    /// <summary>Notices what has moved under a resting mouse.</summary>
    public void RefreshHover()
    {
        if (!IsDown)
            Hover(enterAgain: false);
    }

    private void Hover(bool enterAgain)
    {
        var target = NodeAt(Position)?.ListenerOf(PointerAction.Enter);
        if (target == _entered && !enterAgain)
            return;

        if (target != _entered)
            _entered?.Raise(PointerAction.Exit, new PointerEvent(Position, default, IsDown));
        _entered = target;
        Send(target, PointerAction.Enter);
    }

    private void Drag(Vector2 delta)
    {
        if (_dragged is null && Vector2.Distance(Position, _pressedAt) > DragThreshold)
        {
            _dragged = _pressed?.ListenerOf(PointerAction.Drag);
            delta = Position - _pressedAt;
        }

        _lastDrag = delta;
        Send(_dragged, PointerAction.Drag, delta);
    }

    private void Send(Node? target, PointerAction action, Vector2 delta = default) =>
        target?.ListenerOf(action)?.Raise(action, new PointerEvent(Position, delta, IsDown));
}
