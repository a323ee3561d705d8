namespace Script.Spinner;

/// <summary>A lacquer board beside the grown wheel: a heading, a picture, a few words, and what follows them.</summary>
public class SpinnerCard : Column
{
    private const float Inner = 240;

    private readonly LocalizeText _heading;
    private readonly Image _picture;
    private readonly LocalizeText _text;

    /// <param name="key">The heading's key; that of the words below it ends in "_text".</param>
    public SpinnerCard(string key, Sprite picture, float pictureHeight = 112)
    {
        (Gap, Padding, Alignment) = (8, new Insets(24, 32), Anchor.Top);
        this.Sized(Inner + 48, 416).Backed(Theme.Art["board"]).With(
            _heading = new LocalizeText(key, Theme.Title) { Wraps = false }.Sized(Inner - 16, 48),
            new Image("divider").Wide(Inner),
            new Image("glow") { Color = Theme.Gold.WithAlpha(0.5f), Fit = ImageFit.Stretch }
                .Sized(Inner, pictureHeight)
                .With(_picture = new Image(picture).High(pictureHeight)),
            _text = new LocalizeText(key, Theme.Light).Wide(Inner));
        Say(key, picture);
    }

    protected void Say(string key, Sprite picture)
    {
        _heading.SetKey(key);
        _picture.Sprite = picture;
        _text.SetKey($"{key}_text", Spinner.JACKPOT_MULTIPLIER);
    }

    protected Button AddVideoButton(string key) =>
        Add(new LocalizeButton(key, Theme.Video).Wide(Inner).Pin(Anchor.Bottom, 0, 36));

    protected override void OnEnable() => this.ScaleTo(1, 0.25f).From(0.85f).SetEase(Ease.OutBack);
}
