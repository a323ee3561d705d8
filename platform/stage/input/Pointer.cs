namespace Sambrola.Staging;

/// <summary>The mouse or the finger. The host feeds it; it raises the events of whatever is really on top.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 10;

    /// <summary>A press this soon after a click, and in the same place, is the second half of a double click.</summary>
    private const double DoubleClickSeconds = 0.3;

    /// <summary>A held pointer moves in steps no longer than this, so that a quick slide skips no card.</summary>
    private const float SlideStep = 16;

    private static readonly Vector2 Nowhere = new(-1e6f);

    private readonly Node _root;
    private Node? _entered;
    private Node? _pressed;
    private Node? _dragged;
    private Vector2 _pressedAt;
    private Vector2 _lastDrag;
    private (Node Listener, Vector2 Position, double Time)? _lastClick;
    private bool _isStrayPress;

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

    public void MoveTo(Vector2 position) => InputAct.Commit(() => Move(position));

    public void Press() => InputAct.Commit(Down);

    public void Release() => InputAct.Commit(Up);

    public void Wheel(Vector2 notches) => InputAct.Commit(() => Send(NodeAt(Position), PointerAction.Wheel, notches));

    private void Move(Vector2 position)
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

    private void Down()
    {
        if (IsDown)
            return;

        IsDown = true;
        _pressedAt = Position;
        Log.Guard(Pressed);
        _pressed = NodeAt(Position);
        _isStrayPress = IsDoubleClickOnAnother(_pressed?.ListenerOf(PointerAction.Click));
        Hover(enterAgain: true);
        Send(_pressed, PointerAction.Down);
    }

    private void Up()
    {
        if (!IsDown)
            return;

        IsDown = false;
        var (pressed, dragged) = (_pressed, _dragged);
        _pressed = _dragged = null;
        Send(pressed, PointerAction.Up);
        if (dragged is not null)
            Send(dragged, PointerAction.DragEnd, _lastDrag);
        else if (!_isStrayPress)
            Click(pressed?.ListenerOf(PointerAction.Click));
        Log.Guard(Released);
    }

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

    /// <summary>The player did not aim at what a click has just brought up, be it a price tag or a dim layer.</summary>
    private bool IsDoubleClickOnAnother(Node? listener) =>
        _lastClick is { } first
        && first.Listener != listener
        && GameTime.Current.UnscaledNow - first.Time < DoubleClickSeconds
        && Vector2.Distance(first.Position, Position) <= DragThreshold;

    private void Click(Node? listener)
    {
        if (listener is null || listener != NodeAt(Position)?.ListenerOf(PointerAction.Click))
            return;

        _lastClick = (listener, Position, GameTime.Current.UnscaledNow);
        Send(listener, PointerAction.Click);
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
