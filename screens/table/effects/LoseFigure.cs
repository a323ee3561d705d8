/*
 * Builds the picture of a loss and the one clip that moves it. EndGameAnimation shows the figure,
 * sets the skin of the current language and plays the clip; the skins differ only in the words on
 * the banner.
 */
namespace Game.UI;

/// <summary>The loss: a tattered banner drops and slips askew, and the lucky cat weeps in the rain.</summary>
internal sealed class LoseFigure : ClipPlayer
{
    public const string Animation = "lose";

    /// <summary>
    /// The last keys of the cat and the cloud stand at this time, while the other tracks end
    /// sooner.
    /// </summary>
    private const float Seconds = 3;

    public LoseFigure()
    {
        var gloom = new Image("glow") { Color = Color.Hex(0x0E1428) }.Sized(760);
        var words = new Label(Theme.Outlined(62, Color.Hex(0xE6EEFF), Color.Hex(0x171D30))) { Wraps = false };
        var banner = new Image(EffectArt.Get("banner-lose")).With(words.Wide(360).At(0, 7));
        var cat = new Image(Constant.LoadEmotions()["cry-1"]).Sized(168);
        var cloud = new Image(EffectArt.Get("cloud")).Wide(272).At(0, 160);
        var rain = Rain().At(0, 120);
        // The rain loops, so it is stopped and cleared at 0, or drops from an earlier showing
        // could linger. It starts again at 1, when the cloud has been fully visible since 0.9.
        this.With(gloom, rain, cat, cloud, banner).AddAnimation(new Clip(Animation)
            .Alpha(gloom, (0, 0), (0.6f, 1))
            .Alpha(banner, (0, 0), (0.15f, 1))
            .Y(banner, (0, 160), (0.7f, -88, Ease.OutBounce))
            .Rotation(banner, (0.9f, 0), (1.1f, -7, Ease.InQuad), (1.4f, -2), (1.7f, -5), (2, -3.5f))
            .Scale(cat, (0.55f, 0), (0.9f, 1, Ease.OutCubic))
            .Y(cat, (0.55f, -60), (1, 36, Ease.OutBack), (1.6f, 28), (1.9f, 36), (2.2f, 28), (2.5f, 36), (Seconds, 30))
            .Alpha(cloud, (0.5f, 0), (0.9f, 1))
            .X(cloud, (0.5f, -160), (1.2f, 8, Ease.OutCubic), (Seconds, 0))
            .Cue(0, rain.Stop)
            .Cue(0, rain.Clear)
            .Cue(1, rain.Play));
        Skins.Lose.AddTo(this, word => words.Text = word(Skins.Lose.TextKey));
    }

    /// <summary>
    /// Before variation a drop falls 240 × 0.55 + 400 × 0.55² / 2, about 192 units, in its life:
    /// from the strip at height 120 to about -72, past the cat.
    /// </summary>
    private static ParticleSystem Rain() => new ParticleSystem(EffectArt.Get("raindrop"))
    {
        Loops = true,
        Rate = 56,
        LifeSeconds = 0.55f,
        Variation = 0.25f,
        Direction = -90,
        Spread = 0,
        StartSpeed = 240,
        StartSize = 15,
        Gravity = 400,
    }.Sized(252, 8);
}
