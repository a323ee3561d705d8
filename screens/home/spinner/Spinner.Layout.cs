/*
 * Builds the spinner's tree of views and holds the fields through which the states drive it. Field
 * initialisers make the parts first; the constructor then nests the reel, lights, pointers and
 * labels in mainCircleUI and sets the wheel, small and at the right edge, among panels that start
 * hidden. The states later show, fade and move these parts, so a change of place or visibility
 * here must agree with what MinimizedState sets up.
 */
namespace Script.Spinner;

public sealed partial class Spinner
{
    public static readonly Color BACKGROUND_COLOR_NORMAL = Color.FromBytes(79, 34, 25);
    public static readonly Color BACKGROUND_DIM_COLOR_NORMAL = Color.FromBytes(24, 7, 3);
    public static readonly Color BACKGROUND_COLOR_JACKPOT = Color.FromBytes(145, 71, 214);
    public static readonly Color BACKGROUND_DIM_COLOR_JACKPOT = Color.FromBytes(24, 7, 3);

    private const float SmallScale = 0.335f;
    /// <summary>
    /// The cost panel stands at -478 and both video panels at 478. Those two can share a place
    /// because IdleState shows at most one of them.
    /// </summary>
    private const float CardX = 478;

    public readonly Box dimLayer = new(Theme.Dim.WithAlpha(0.86f)) { BlocksPointer = true };
    public readonly Button closeButton = new CrossButton(72);
    public readonly SpinnerCircle mainCircleUI;
    public readonly SpinnerSlide spinnerSlide = new();
    public readonly SpinnerNotificationIcon notificationIcon = new();
    /// <summary>
    /// The pivots mirror each other, a quarter in from either side, as SpinningState turns the two
    /// by opposite angles.
    /// </summary>
    public readonly Image leftStick = Stick("pointer-left", pivotX: 0.25f);
    public readonly Image rightStick = Stick("pointer-right", pivotX: 0.75f);
    public readonly Image windEffect = new(Art["wind"]);
    public readonly Image borderGlowImg = new(Art["rim-glow"]);
    public readonly Node winLight = new() { Alpha = 0 };
    public readonly Image winRays = new Image("rays").Sized(680);
    public readonly Label winLabelText = new LocalizeText("spinner_won", Theme.Title);
    public readonly Label winLabelNumber = new(Theme.Amount with { Size = 80 }) { Alpha = 0 };
    public readonly SpinnerCheckboxPanel checkboxPanel = new();
    public readonly SpinnerCostPanel costPanel = new();
    public readonly SpinnerFlickHint flickHint = new(CardX);
    public readonly SpinnerJackpotAdPanel jackpotAdPanel = new();
    public readonly SpinnerOutOfKeyAdPanel outOfKeyPanel = new();
    /// <summary>
    /// OnCreate takes the resting settings from the first system and SpinningState applies them to
    /// both, so the two should differ in little but place and direction.
    /// </summary>
    public readonly IReadOnlyList<ParticleSystem> starParticles = [Stars(x: -250, 98), Stars(x: 250, 82)];

    public readonly Glitter spinnerParticle = new Glitter(rate: 4, size: 170).Sized(820);

    /// <summary>The pointers' swing over the reel's run: full until it all but rests.</summary>
    public readonly Curve sticksCurve = new((0, 1), (0.96f, 0.8f), (1, 0));

    /// <summary>It fills its parent, which must be the whole stage, and belongs above all else there.</summary>
    public Spinner()
    {
        winLight.AddRange(new Image("glow") { Color = Color.Hex(0xFF4A1E) }.Sized(880), winRays);
        // Created here and not at its field, because an initialiser cannot use the other instance
        // fields it is given.
        mainCircleUI = new SpinnerCircle(winLight, spinnerSlide, windEffect).With(
            borderGlowImg,
            leftStick.At(-278, 0),
            rightStick.At(278, 0),
            winLabelText.At(0, 132),
            winLabelNumber.At(0, 56),
            checkboxPanel.At(0, -92));
        mainCircleUI.AddRange([.. starParticles]);

        this.Stretch().With(
            dimLayer.CoverWindow().Hidden(),
            mainCircleUI.CenterOn(Anchor.Right, -128, -40).Scaled(SmallScale),
            spinnerParticle,
            notificationIcon.CenterOn(Anchor.Right, -52, 36),
            costPanel.At(-CardX, 0).Hidden(),
            flickHint.Hidden(),
            outOfKeyPanel.At(CardX, 0).Hidden(),
            jackpotAdPanel.At(CardX, 0).Hidden(),
            closeButton.At(384, 288).Hidden());
    }

    internal static Atlas Art => Atlas.Load("Atlas/Spinner");

    private static Image Stick(string sprite, float pivotX) => new(Art[sprite]) { Pivot = new Vector2(pivotX, 0.5f) };

    private static ParticleSystem Stars(float x, float direction) => new(Theme.Art["star"], Theme.Art["sparkle"])
    {
        AnchoredPosition = new Vector2(x, -40),
        Size = new Vector2(72, 320),
        Loops = true,
        Rate = 36,
        StartSpeed = 640,
        StartSize = 52,
        LifeSeconds = 0.7f,
        Direction = direction,
        Spread = 16,
        Spin = 360,
    };
}
