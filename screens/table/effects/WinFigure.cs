/*
 * Builds the win picture and the one clip that moves it. The constructor creates the nodes, adds
 * them to itself, then gives them tracks on a shared time line counted in seconds. The banner
 * opens first, the cup and words follow at 0.25, the laurels and blossom at 0.45 and the stars
 * from 0.8, so a change to one time shifts that part against the others.
 */
namespace Game.UI;

/// <summary>The win: a banner unrolls, the cup leaps up between laurels and stars, and blossom rains down.</summary>
internal sealed class WinFigure : ClipPlayer
{
    public const string Animation = "win";

    private const float Seconds = 3;

    public WinFigure()
    {
        var words = new Label(Theme.Outlined(72, Color.Hex(0xFFE9A8), Color.Hex(0x5A0D14))) { Wraps = false };
        var banner = new Image(EffectArt.Get("banner-win")).At(0, -64).With(words.Wide(420).At(0, 8));
        var cup = new Image(EffectArt.Get("trophy"));
        var (left, right) = (Laurel(), Laurel());
        // The mirroring sits on a parent node because the clip drives the laurel's own scale from
        // 0 to 1, which would overwrite a negative width set on the laurel itself.
        var mirror = new Node(right) { Scale = new Vector2(-1, 1) };
        Image[] stars = [Star(-72, -124, 64, 14), Star(72, -124, 64, -14), Star(0, -132, 84, 0)];
        var confetti = Confetti();
        this.With(left, mirror, cup, banner).With(stars).With(confetti);

        // The banner's height is three times its width factor, capped at 1: it is full at a third
        // of the width, and the overshoot of OutBack stretches the width alone. The cue at 0
        // clears blossom left by an earlier play.
        var clip = new Clip(Animation)
            .Radiate(this, size: 680, at: 0.3f, until: Seconds)
            .Track(x => banner.Scale = new Vector2(x, Math.Min(1, x * 3)), (0, 0), (0.4f, 1, Ease.OutBack))
            .Alpha(words, (0.25f, 0), (0.35f, 1))
            .Scale(words, (0.25f, 2), (0.45f, 0.92f, Ease.InQuad), (0.7f, 1, Ease.OutBack))
            .Scale(cup, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .Y(cup, (0.25f, -30), (0.6f, 130, Ease.OutCubic), (1.15f, 88, Ease.OutBounce))
            .Rotation(cup, (1.2f, 0), (1.4f, 5), (1.65f, -4), (1.9f, 2), (2.1f, 0))
            .Cue(0, confetti.Clear)
            .Cue(0.45f, confetti.Play);
        foreach (var laurel in (Image[])[left, right])
        {
            clip.Scale(laurel, (0.45f, 0), (0.8f, 1, Ease.OutCubic))
                .Rotation(laurel, (0.45f, -50), (1, 8, Ease.OutBack));
        }

        // Each star starts 0.2 s after the one before: the third, with i = 2, grows from 1.2 s,
        // peaks at 1.35 s and settles at 1.6 s.
        foreach (var (i, star) in stars.Index())
            clip.Scale(star, (0.8f + i * 0.2f, 0), (0.95f + i * 0.2f, 1.5f, Ease.OutCubic), (1.2f + i * 0.2f, 1));

        AddAnimation(clip);
        Skins.Win.AddTo(this, word => words.Text = word(Skins.Win.TextKey));
    }

    private static Image Laurel() =>
        new Image(EffectArt.Get("laurel")) { Pivot = new Vector2(0.57f, 0.05f) }.At(-84, -44);

    private static Image Star(float x, float y, float size, float degrees) =>
        new Image("star").Sized(size).At(x, y).Rotated(degrees);

    private static ParticleSystem Confetti() => new ParticleSystem(EffectArt.Family("blossom-", "confetti-"))
    {
        Burst = 50,
        Rate = 50,
        Duration = 0.8f,
        LifeSeconds = 2.6f,
        Spread = 150,
        StartSpeed = 620,
        StartSize = 34,
        Gravity = 520,
        Spin = 360,
    }.Sized(320, 40);
}
