using System.Globalization;
using System.Text.RegularExpressions;

namespace Sambrola.Tools;

/// <summary>The amounts that a number on the screen may stand for: one where it shows every digit, a few where it is
/// rounded to thousands (1.5K) or more. A cost is negative.</summary>
public readonly partial record struct Amount(long Low, long High)
{
    private const string Scales = "KMBTQ";

    /// <summary>Half of the last of the two decimals that <see cref="Money.Format"/> keeps of a rounded one.</summary>
    private const decimal Rounding = 0.005m;

    public static Amount Exactly(long amount) => new(amount, amount);

    /// <summary>The sum of the numbers in a text, in either language, or null if it has none.</summary>
    /// <remarks>Tags go first, inline icons and colours with them. A multiplier such as ×3 or X2 is none.</remarks>
    public static Amount? In(string text)
    {
        Amount? sum = null;
        foreach (Match number in Number().Matches(Tag().Replace(text, " ")))
            sum = (sum ?? default) + Of(number.Groups[1].Value, number.Groups[2].Value);
        return sum;
    }

    public static Amount operator +(Amount a, Amount b) => new(a.Low + b.Low, a.High + b.High);

    public static Amount operator *(Amount amount, long times) => new(amount.Low * times, amount.High * times);

    public static Amount operator -(Amount amount) => new(-amount.High, -amount.Low);

    public bool Holds(long amount) => Low <= amount && amount <= High;

    public override string ToString() => Low == High ? $"{Low:+#,0;-#,0}" : $"{Low:+#,0;-#,0}…{High:+#,0;-#,0}";

    private static Amount Of(string digits, string scale)
    {
        var value = decimal.Parse(digits, CultureInfo.InvariantCulture);
        if (scale.Length == 0)
            return new((long)decimal.Floor(value), (long)decimal.Ceiling(value));

        var unit = (decimal)Math.Pow(1000, Scales.IndexOf(scale[0], StringComparison.Ordinal) + 1);
        return new((long)decimal.Ceiling((value - Rounding) * unit), (long)decimal.Floor((value + Rounding) * unit));
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"(?<![\p{L}\p{N}.×])(\d+(?:\.\d+)?)([KMBTQ]?)(?![\p{L}\p{N}])")]
    private static partial Regex Number();
}
