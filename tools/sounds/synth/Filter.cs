namespace Sambrola.Tools;

/// <summary>A resonant state-variable filter, which stays stable while its frequency moves.</summary>
public sealed class Filter
{
    private double _band;
    private double _low;

    /// <summary>Takes one sample. The band output has a gain of 1 at <paramref name="hertz"/>.</summary>
    public (double Low, double Band) Step(double sample, double hertz, double q = 0.7)
    {
        var g = Math.Tan(Math.PI * hertz / Signal.Rate);
        var band = (_band + g * (sample - _low)) / (1 + g * (g + 1 / q));
        var low = _low + g * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (low, band / q);
    }
}
