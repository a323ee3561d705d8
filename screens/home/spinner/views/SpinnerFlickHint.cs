namespace Script.Spinner;

/// <summary>Shows how to spin: a hand that flicks the reel, and the same in words beside the wheel.</summary>
public sealed class SpinnerFlickHint : ClipPlayer
{
    private const string Flick = "Flick";

    private readonly Image _hand = new("hand") { Pivot = new Vector2(0.5f, 0.95f) };

    public SpinnerFlickHint(float cardX)
    {
        AddRange(
            new SpinnerCard("spinner_flick", Spinner.Art["flick"], pictureHeight: 160).At(cardX, 0),
            _hand.Sized(128).Rotated(32).At(112, 0));
        AddAnimation(new Clip(Flick)
            .Alpha(_hand, (0, 0), (0.15f, 1), (1.1f, 1), (1.4f, 0), (1.6f, 0))
            .Scale(_hand, (0, 1.15f), (0.4f, 0.95f), (0.9f, 0.95f), (1.2f, 1.15f))
            .Y(_hand, (0.45f, -100), (1, 130, Ease.InOutQuad)));
    }

    /// <summary>The player has taken hold of the reel.</summary>
    public void HideHand() => _hand.Active = false;

    protected override void OnEnable()
    {
        _hand.Active = true;
        Play(Flick, loop: true);
    }

    protected override void OnDisable() => Stop();
}
