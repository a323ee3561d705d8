namespace Script.Spinner;

/// <summary>The rate, speed and size that a particle system was built with.</summary>
public readonly struct ParticleProperties(ParticleSystem sample)
{
    public readonly float ParticleRateOverTime = sample.Rate;
    public readonly float ParticleSpeed = sample.StartSpeed;
    public readonly float ParticleSize = sample.StartSize;

    /// <summary>Gives a system these settings, each times a factor.</summary>
    public void ApplyTo(ParticleSystem system, float factor) => (system.Rate, system.StartSpeed, system.StartSize) =
        (ParticleRateOverTime * factor, ParticleSpeed * factor, ParticleSize * factor);
}
