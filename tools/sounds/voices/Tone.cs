namespace Sambrola.Tools;

/// <summary>A tone of Vietnamese, larger than life: semitones from the speaker's pitch, along a syllable.</summary>
public sealed record Tone(params double[] Contour)
{
    public static readonly Tone Ngang = new(2, 2.6, 2);
    public static readonly Tone Huyen = new(-0.5, -2.5, -5.5);
    public static readonly Tone Sac = new(1.5, 3.5, 8.5);
    public static readonly Tone Hoi = new(-1, -5, -2, 4.5);
    public static readonly Tone Nang = new(-2, -6.5, -5);
}
