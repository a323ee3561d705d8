namespace Game.UI;

/// <summary>The red badge on a button, shown while something waits behind it.</summary>
public abstract class NotificationIcon : Node
{
    private const float Side = 34;

    private readonly Node icon;
    private readonly bool playAnimation;
    private Tween? _pulse;
    private bool _started;

    /// <param name="playAnimation">Whether the badge pulses.</param>
    protected NotificationIcon(bool playAnimation = true)
    {
        this.playAnimation = playAnimation;
        var mark = new Label(Theme.Caption with { Color = Color.White }, "!");
        icon = this.Sized(Side).Add(new Image("badge").Sized(Side).With(mark).Hidden());
    }

    public bool IsLit => icon.Active;

    public abstract bool HasNotification();

    /// <summary>Shows or hides the badge. It does so itself when it appears, and when the wallet changes.</summary>
    public void CheckMessage()
    {
        icon.Active = HasNotification();
        _pulse?.Kill();
        if (playAnimation && icon.Active)
            _pulse = icon.ScaleTo(1.2f, 1.5f).SetEase(Ease.InBounce).SetLoops(Tween.Forever, yoyo: true);
    }

    protected override void OnCreate() => this.Subscribe<PlayerDataChangedEvent>(_ => CheckMessage());

    protected override void OnStart()
    {
        _started = true;
        CheckMessage();
    }

    protected override void OnEnable()
    {
        if (_started)
            CheckMessage();
    }

    protected override void OnDisable() => _pulse?.Kill();
}
