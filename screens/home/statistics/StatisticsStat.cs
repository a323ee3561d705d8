/*
 * Draws a tile with the emblem at the left and two labels at the right, which SetData fills.
 */
using System.Globalization;

namespace Game.UI;

/// <summary>One count of the statistics, with its emblem and its name.</summary>
public sealed class StatisticsStat : Node
{
    private readonly Label title = new(Theme.Strong) { Wraps = false, MaxWidth = 196 };
    private readonly Label numberValue = new(Theme.Heading with { Size = 56 }) { Wraps = false, MaxWidth = 196 };

    public StatisticsStat(Sprite emblem) => this.Sized(356, 148).With(
        new Image("tile").Stretch(),
        new Image("rays").Sized(148).At(-102, 2),
        new Image(emblem).Sized(96).At(-102, 2),
        title.At(60, 36),
        numberValue.At(60, -16));

    /// <summary>
    /// The invariant culture writes the number alike in every language and without grouping, so
    /// 12000 shows as "12000".
    /// </summary>
    public void SetData(string title, int value) =>
        (this.title.Text, numberValue.Text) = (title, value.ToString(CultureInfo.InvariantCulture));
}
