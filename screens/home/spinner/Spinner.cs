namespace Script.Spinner;

/// <summary>The home screen's prize reel: small until it is pressed, then flicked for a key to win chips.</summary>
/// <remarks>It holds the views and hands the pointer to its <see cref="BaseState"/>, which drives them.</remarks>
public sealed partial class Spinner : Node
{
    public readonly AudioClip spinningSfx = AudioClip.Load("spinner_spin");
    public readonly AudioClip spinWinSmallSfx = AudioClip.Load("spinner_win");
    public readonly AudioClip spinWinBigSfx = AudioClip.Load("spinner_jackpot");

    private BaseState? _baseState;

    public SaveData SavedData { get; } = new();

    /// <summary>The settings of the star particles at rest.</summary>
    public ParticleProperties ParticleProperties { get; private set; }

    /// <summary>The slow breathing of the lights on the rim. It is there from the spinner's start.</summary>
    public Tween? IdleBorderEffect { get; private set; }

    /// <summary>Told true when the wheel starts to grow, and false when it is small again.</summary>
    public Action<bool>? ONStateChanged { get; private set; }

    public bool IsJackpotSpin => SavedData.IsJackpotSpin;

    public bool IsMaximized => _baseState is not (null or MinimizedState);

    public void SetCallbacks(Action<bool> onStateChanged) => ONStateChanged = onStateChanged;

    public void SwitchState(BaseState newState)
    {
        _baseState?.ExitState();

        // Pressed again while it shrinks, the wheel must not go on to report that it is small.
        TweenManager.KillSequence(this);
        newState.EnterState();
        _baseState = newState;
    }

    /// <summary>Gives the wheel the colours and the prizes of the next spin.</summary>
    internal void Dress(float seconds)
    {
        mainCircleUI.ChangeColor(IsJackpotSpin, seconds);
        spinnerSlide.ChangeBlockColor(IsJackpotSpin);
        spinnerSlide.UpdatePrize(PRIZES, MultiplierOf(IsJackpotSpin));
    }

    internal void PutOutGlow()
    {
        IdleBorderEffect?.Pause();
        borderGlowImg.Alpha = 0;
    }

    protected override void OnCreate()
    {
        ParticleProperties = new ParticleProperties(starParticles[0]);
        SavedData.Load();
        SavedData.PayPrizeUnderWay();
        this.RegisterService();

        mainCircleUI.PointerDown += _ => _baseState?.OnMouseDown();
        mainCircleUI.Dragged += pointer => _baseState?.OnMouseDrag(pointer.Delta.Y);
        mainCircleUI.DragEnded += pointer => _baseState?.OnEndDrag(pointer.Delta.Y);
    }

    protected override void OnStart()
    {
        IdleBorderEffect = borderGlowImg.FadeTo(0.5f, 2).From(0).SetLoops(Tween.Forever, yoyo: true);
        SwitchState(new MinimizedState(this));
        Dress(seconds: 0);
    }

    // Leaving the state is what pays a prize that is still on show.
    protected override void OnDestroy() => _baseState?.ExitState();
}
