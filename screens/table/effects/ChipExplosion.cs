namespace Game.UI;

/// <summary>A fountain of chips.</summary>
public sealed class ChipExplosion : Node
{
    public const float Seconds = 3.6f;

    private readonly ParticleSystem _chips;

    public ChipExplosion() => _chips = Add(new ParticleSystem(Theme.Art["chip"])
    {
        Burst = 30,
        Spread = 100,
        StartSpeed = 900,
        StartSize = 56,
        Gravity = 1600,
        Spin = 400,
        LifeSeconds = Seconds / 2,
    });

    public void Explode() => _chips.Play();
}
