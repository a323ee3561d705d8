using System.Globalization;

namespace Game.Helper;

/// <summary>The short text of an amount: 999, 1.5K, 2.5M.</summary>
public static class Money
{
    private const string SYMBOLS = "KMBTQ";
    private const int MULTIPLIER = 1000;

    /// <param name="signed">Whether a gain gets a plus, and zero a plus-minus.</param>
    public static string Format(long value, bool signed = false)
    {
        if (value == 0)
            return signed ? "±0" : "0";

        var reduced = Math.Abs((double)value);
        var steps = 0;
        for (; reduced >= MULTIPLIER && steps < SYMBOLS.Length; steps++)
            reduced /= MULTIPLIER;

        var sign = value < 0 ? "-" : signed ? "+" : "";
        var digits = Math.Round(reduced, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);
        return steps == 0 ? sign + digits : sign + digits + SYMBOLS[steps - 1];
    }
}
