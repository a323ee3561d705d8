/*
 * Plays one clip in which a gold flash, a shock wave, sparks and two throws of chips start
 * together. The constructor builds it all once and Explode only plays the clip, so ParticleCanvas
 * can use the same node again and again.
 */
namespace Game.UI;

/// <summary>A flash, and out of it a fountain of chips that rise, tumble and fall.</summary>
public sealed class ChipExplosion : ClipPlayer
{
    /// <summary>Its whole length. The last chip is gone after half of it, when it may be used elsewhere.</summary>
    public const float Seconds = 3.8f;

    private const string Animation = "explode";

    public ChipExplosion()
    {
        var flash = new Image("glow") { Color = Theme.Gold, Alpha = 0 }.Sized(420);
        var wave = new Image(EffectArt.Get("shockwave")) { Alpha = 0 }.Sized(400);
        var sparks = EffectArt.Sparks(count: 20, speed: 480, size: 52);
        // The splash throws its 18 chips at once. The fountain throws 10 and then pours 110 a
        // second for 0.3 seconds, about 33 more.
        var splash = Chips(burst: 18, rate: 0, spread: 150, speed: 900, size: 52);
        var fountain = Chips(burst: 10, rate: 110, spread: 64, speed: 1250, size: 68);
        this.With(flash, wave, splash, fountain, sparks).AddAnimation(new Clip(Animation)
            .Cue(0, splash.Play)
            .Cue(0, fountain.Play)
            .Cue(0, sparks.Play)
            .Scale(flash, (0, 0.3f), (0.25f, 1, Ease.OutCubic))
            .Alpha(flash, (0.1f, 1), (0.6f, 0))
            .Scale(wave, (0, 0.1f), (0.5f, 1, Ease.OutCubic))
            .Alpha(wave, (0.1f, 1), (0.5f, 0)));
    }

    public void Explode() => Play(Animation);

    private static ParticleSystem Chips(int burst, float rate, float spread, float speed, float size)
    {
        // A chip's life is 3.8 / 2 - 0.3 = 1.6 seconds, so one thrown at the very end of the pour
        // is due to vanish at 1.9, half of Seconds. Taking the pour off the life keeps that sum
        // when either number changes.
        const float pourSeconds = 0.3f;
        return new ParticleSystem(EffectArt.Family("chip-"))
        {
            Burst = burst,
            Rate = rate,
            Duration = pourSeconds,
            LifeSeconds = Seconds / 2 - pourSeconds,
            Spread = spread,
            StartSpeed = speed,
            StartSize = size,
            Variation = 0.35f,
            Gravity = 1900,
            Spin = 540,
            AlphaOverLife = new Curve((0.85f, 1), (1, 0)),
        }.Sized(40, 16);
    }
}
