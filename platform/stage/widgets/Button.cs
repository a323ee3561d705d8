namespace Sambrola.Staging;

/// <summary>Anything that can be clicked. Its children are its look; it lights up when hovered and sinks when pressed.</summary>
public class Button : Node
{
    private bool _hovered;
    private bool _pressed;
    private Tween? _answer;

    public Button(params ReadOnlySpan<Node> children) : base(children)
    {
        PointerEntered += _ => Answer(hovered: true, _pressed);
        PointerExited += _ => Answer(hovered: false, _pressed);
        PointerDown += _ => Answer(_hovered, pressed: true);
        PointerUp += _ => Answer(_hovered, pressed: false);
        PointerClicked += _ =>
        {
            if (Interactable)
                OnClick();
        };
    }

    public event Action? Clicked;

    /// <summary>A button that is not interactable is grey and swallows its clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Grey = !value && GreysWhenDisabled;
            Answer(_hovered, _pressed);
        }
    } = true;

    public bool GreysWhenDisabled { get; init; } = true;

    /// <summary>Unless it is given a size, a button is as large as its first child that is not pinned or stretched.</summary>
    protected override Vector2 ContentSize
    {
        get
        {
            for (var i = 0; i < Children.Count; i++)
            {
                if (!Children[i].IgnoresLayout)
                    return Children[i].Size;
            }

            return Vector2.Zero;
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnChildLayoutChanged() => InvalidateLayout();

    private void Answer(bool hovered, bool pressed)
    {
        (_hovered, _pressed) = (hovered, pressed);
        var (brightness, zoom) = !Interactable || !hovered ? (1, 1) : pressed ? (0.88f, 0.96f) : (1.08f, 1.03f);
        Brightness = brightness;
        _answer?.Kill();
        // The tween belongs to the stage's root, so that killing this node's own tweens cannot leave it half sunk.
        if (Zoom != zoom)
            _answer = Stage.Current.Root.Animate(Zoom, zoom, 0.08f, value => Zoom = value);
    }
}
