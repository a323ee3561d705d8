/*
 * Builds the showcase's tree of nodes once, in the constructor, and registers two clips on it that
 * Present and Cheer later start by name. Both clips drive the same light, stand, words and amount,
 * and each brings the light and the stand back to full size and the stand upright, so one can
 * follow the other. Inscribed fills the band with words after construction.
 */
namespace Game.UI;

public sealed partial class Showcase
{
    private const float FrameWidth = 8;
    private const float BandHeight = 88;
    private const float PrizeHeight = 216;
    /// <summary>
    /// Shared by the light, the stand, the glitter and the sparks, so that they keep one centre
    /// when the prize is moved.
    /// </summary>
    private const float PrizeY = 46;

    private readonly TurningRays _rays = new() { Alpha = 0.7f };
    private readonly Image _picture;
    private readonly Node _words = new Node().Stretch(new Insets(40, 4));
    private readonly Label _gain = new(Theme.Amount with { Size = 64 });
    private readonly Glitter _glitter = new(rate: 7, size: 40) { Burst = 4 };

    /// <param name="niche">The backdrop, which gives the showcase its size.</param>
    public Showcase(string niche, Sprite prize)
    {
        var backdrop = new Image(RewardArt.Get(niche));
        // Must come before the lines below, which take their measures from Width.
        Size = backdrop.Size;
        var glow = new Image("glow") { Color = Theme.Gold }.Sized(Width * 0.7f);
        var light = new Node(_rays.Sized(Width * 1.2f), glow).At(0, PrizeY);
        // The picture sits inside a stand because Present bobs the picture while the clips scale
        // and turn the stand; on a single node the two motions would be harder to keep apart.
        var stand = new Node(_picture = new Image(prize).High(PrizeHeight)).At(0, PrizeY);
        var band = new Image(RewardArt.Get("band")) { Fit = ImageFit.Stretch }.With(_words, _gain);
        var sparks = EffectArt.Sparks(count: 18, speed: 420, size: 44).At(0, PrizeY);
        this.With(
            backdrop,
            new Node(light) { ClipsChildren = true, ClipRadius = 16 }.Stretch(FrameWidth),
            band.Sized(Width - 2 * FrameWidth, BandHeight).Pin(Anchor.Bottom, 0, 16),
            stand,
            _glitter.Sized(Width / 2, PrizeHeight * 0.8f).At(0, PrizeY),
            sparks);

        AddAnimation(new Clip(Arrival)
            .Scale(light, (0.1f, 0), (0.6f, 1, Ease.OutCubic))
            .Scale(stand, (0.05f, 0), (0.45f, 1, Ease.OutBack))
            .Rotation(stand, (0.05f, -14), (0.45f, 5), (0.7f, -2), (0.9f, 0))
            .Alpha(_words, (0.15f, 0), (0.4f, 1))
            .Alpha(_gain, (0, 0))
            .Cue(0.25f, sparks.Play));
        // The amount fades out from 1.8 to 2 seconds and the words fade in from 2 to 2.2, so the
        // two do not cross on the band they share.
        AddAnimation(new Clip(Celebration)
            .Cue(0, sparks.Play)
            .Scale(light, (0, 1), (0.2f, 1.5f, Ease.OutCubic), (1.2f, 1))
            .Scale(stand, (0, 1), (0.15f, 1.2f, Ease.OutCubic), (0.6f, 1, Ease.OutBounce))
            .Rotation(stand, (0, 0), (0.15f, 6), (0.35f, -5), (0.6f, 0))
            .Scale(_gain, (0, 0), (0.2f, 1.4f, Ease.OutCubic), (0.5f, 1))
            .Alpha(_gain, (1.8f, 1), (2, 0))
            .Alpha(_words, (2, 0), (2.2f, 1)));
    }

    /// <summary>Writes on the band along the niche's foot.</summary>
    public Showcase Inscribed(Label words)
    {
        _words.Add(words.Stretch());
        return this;
    }
}
