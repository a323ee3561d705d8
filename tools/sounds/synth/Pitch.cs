namespace Sambrola.Tools;

/// <summary>A note of the scale that all of the game's music keeps to: D, E, F♯, A and B.</summary>
/// <param name="Step">Scale steps above D0.</param>
public readonly record struct Pitch(int Step)
{
    private const string Letters = "DEFAB";
    private const double D0Hertz = 18.354;
    private static readonly int[] Intervals = [0, 2, 4, 7, 9];

    public int Semitones => Step / Letters.Length * 12 + Intervals[Step % Letters.Length];

    public double Hertz => D0Hertz * Curve.Ratio(Semitones);

    /// <summary>Reads a name such as "A4". As under a key signature, F is sharp.</summary>
    public static Pitch Of(string name) => new((name[1] - '0') * Letters.Length + Letters.IndexOf(name[0]));

    public Pitch Up(int steps) => new(Step + steps);
}
