namespace Script.Spinner;

/// <summary>A rim about a round window, which grows to the middle of its parent and shrinks back.</summary>
/// <remarks>It is a button so that, while it is small, it answers the mouse as its neighbours do.</remarks>
public sealed class SpinnerCircle : Button
{
    private const float WindowSide = SpinnerSlide.CoveredHeight - 2;

    private readonly Image circleBackground = new(Spinner.Art["dial"]);
    private readonly Image circleBackgroundDim = new(Spinner.Art["dial-shade"]);
    private readonly Vector2 _maximizedAnchorMin = Anchor.Center;
    private readonly Vector2 _maximizedAnchorMax = Anchor.Center;
    private Vector2 _minimizedAnchorMin;
    private Vector2 _minimizedAnchorMax;

    /// <param name="contents">What is seen through the window.</param>
    public SpinnerCircle(params ReadOnlySpan<Node> contents)
    {
        GreysWhenDisabled = false;
        var window = new Node([circleBackground, .. contents, circleBackgroundDim])
        {
            ClipsChildren = true,
            ClipRadius = WindowSide / 2,
        };
        var rim = new Image(Spinner.Art["rim"]);
        this.Sized(rim.Width).With(window.Sized(WindowSide), rim);
    }

    /// <summary>Where the small wheel is on the stage.</summary>
    public Vector2 MinimizedPosition => Small.TransformDefaultValue.Position;

    private DefaultValues.RectTransformDefaultValue Small => DefaultValues.GetRect(this)!;

    public void ChangeColor(bool isJackpot, float duration)
    {
        Recolor(circleBackground, isJackpot ? Spinner.BACKGROUND_COLOR_JACKPOT : Spinner.BACKGROUND_COLOR_NORMAL);
        Recolor(
            circleBackgroundDim,
            isJackpot ? Spinner.BACKGROUND_DIM_COLOR_JACKPOT : Spinner.BACKGROUND_DIM_COLOR_NORMAL);

        void Recolor(Image image, Color color)
        {
            image.KillTweens();
            if (duration > 0)
                image.Tint(color, duration);
            else
                image.Color = color;
        }
    }

    /// <summary>An even motion for the caller to ease and play.</summary>
    public Sequence ScaleAndMoveUp(float duration) =>
        ScaleAndMove(small: false, position: Vector2.Zero, scale: 1, duration);

    /// <inheritdoc cref="ScaleAndMoveUp"/>
    public Sequence ScaleAndMoveDown(float duration) =>
        ScaleAndMove(small: true, Small.AnchoredPosition, Small.TransformDefaultValue.Scale.Y, duration);

    protected override void OnCreate()
    {
        DefaultValues.AddRect(this);
        (_minimizedAnchorMin, _minimizedAnchorMax) = (AnchorMin, AnchorMax);
    }

    protected override void OnDestroy() => DefaultValues.RemoveRect(this);

    private Sequence ScaleAndMove(bool small, Vector2 position, float scale, float duration) => new Sequence(this)
        .AppendCallback(() => Reanchor(small))
        .Append(this.MoveAnchored(position, duration).SetEase(Ease.Linear))
        .Join(this.ScaleTo(scale, duration).SetEase(Ease.Linear));

    private void Reanchor(bool small)
    {
        var position = WorldPosition;
        (AnchorMin, AnchorMax) = small
            ? (_minimizedAnchorMin, _minimizedAnchorMax)
            : (_maximizedAnchorMin, _maximizedAnchorMax);
        WorldPosition = position;
        Interactable = small;
    }
}
