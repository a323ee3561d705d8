namespace Game;

/// <summary>Blocks all input behind a turning circle while the game waits for something outside it.</summary>
public sealed class WaitingDialog : Dialog
{
    private const float TurnSeconds = 0.6f;
    private const int MaxTurns = 100;

    private readonly Image _circle;
    private Tween? _spin;

    public WaitingDialog()
    {
        AddDimBackground();
        // Mirrored, so that its bright end leads as it turns anticlockwise.
        _circle = new Image("spinner") { Scale = new Vector2(-1, 1) }.Sized(96);
        Add(new Column(_circle, new LocalizeText("please_wait", Theme.Light)));
    }

    protected override void OnAwake()
    {
        IgnoreOutsideClick = true;
        this.RegisterService();
    }

    protected override void OnShow() => _spin = _circle.Rotate(_circle.Rotation + 360, TurnSeconds).SetLoops(MaxTurns);

    protected override void OnHide() => _spin?.Kill();
}
