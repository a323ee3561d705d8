namespace Game.UI;

/// <summary>Sparkles that swell and die all over its rectangle for as long as it plays: the shine of a prize.</summary>
public sealed class Glitter : ParticleSystem
{
    /// <param name="rate">Sparkles a second.</param>
    /// <param name="size">That of the largest.</param>
    public Glitter(float rate, float size) : base(Theme.Art["sparkle"])
    {
        (Loops, Rate, StartSize, StartSpeed) = (true, rate, size, size / 3);
        (LifeSeconds, Spin, SizeOverLife) = (1.2f, 90, new Curve((0, 0), (0.4f, 1), (1, 0)));
    }
}
