namespace Game.UI;

public sealed partial class Showcase
{
    private const float FrameWidth = 8;

    private readonly Image _rays = new Image("rays").Sized(720);
    private readonly Image _picture;
    private readonly Label _gain = new(Theme.Amount with { Size = 72 });
    private readonly ParticleSystem _glitter = new ParticleSystem(Theme.Art["sparkle"])
    {
        Loops = true,
        Burst = 4,
        Rate = 7,
        StartSpeed = 16,
        StartSize = 40,
        LifeSeconds = 1.1f,
        Spin = 90,
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <param name="niche">The backdrop, which gives the showcase its size.</param>
    /// <param name="height">The prize's height.</param>
    /// <param name="y">How far above the middle the prize stands, to leave room for words.</param>
    public Showcase(string niche, Sprite prize, float height, float y = 0)
    {
        var backdrop = new Image(RewardArt.Get(niche));
        var light = new Node(_rays, new Image("glow") { Color = Theme.Gold }.Sized(height * 2)).At(0, y);
        var stand = new Node(_picture = new Image(prize).High(height)).At(0, y);
        var sparks = EffectArt.Sparks(count: 18, speed: 420, size: 44).At(0, y);
        Size = backdrop.Size;
        this.With(
            backdrop,
            new Node(light) { ClipsChildren = true, ClipRadius = 16 }.Stretch(FrameWidth),
            stand,
            _glitter.Sized(height * 1.5f, height * 0.8f).At(0, y),
            sparks,
            _gain);

        AddAnimation(new Clip(Arrival)
            .Scale(light, (0.1f, 0), (0.6f, 1, Ease.OutCubic))
            .Scale(stand, (0.05f, 0), (0.45f, 1, Ease.OutBack))
            .Rotation(stand, (0.05f, -14), (0.45f, 5), (0.7f, -2), (0.9f, 0))
            .Cue(0.25f, sparks.Play));
        AddAnimation(new Clip(Celebration)
            .Cue(0, sparks.Play)
            .Scale(light, (0, 1), (0.2f, 1.5f, Ease.OutCubic), (1.2f, 1))
            .Scale(stand, (0, 1), (0.15f, 1.2f, Ease.OutCubic), (0.6f, 1, Ease.OutBounce))
            .Rotation(stand, (0, 0), (0.15f, 6), (0.35f, -5), (0.6f, 0))
            .Scale(_gain, (0, 0), (0.35f, 1, Ease.OutBack))
            .Y(_gain, (0, y - 48), (1.8f, y + 8, Ease.OutCubic))
            .Alpha(_gain, (1.5f, 1), (1.8f, 0)));
    }

    /// <summary>Writes on a shaded band along the niche's foot.</summary>
    public Showcase Inscribed(Label words, float height) => this.With(
        new Image(RewardArt.Get("band")) { Fit = ImageFit.Stretch }
            .Sized(Width - 2 * FrameWidth, height)
            .Pin(Anchor.Bottom, 0, 16)
            .With(words.Stretch(new Insets(40, 4))));
}
