using System.Text.RegularExpressions;
using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

/// <summary>An amount of one currency, as the screen shows it.</summary>
public sealed partial record Figure(Change Currency, Amount Amount)
{
    /// <summary>The figures in sight within a node: each a label beside the token of a currency (the small chip, coin
    /// or key), or with the token inline in its text. A heap of chips beside a quest's title is no token.</summary>
    /// <param name="which">The labels to read, if not all.</param>
    public static IEnumerable<Figure> In(Node within, Func<Label, bool>? which = null) =>
        from label in within.SelfAndDescendants().OfType<Label>()
        where label.IsVisible && (which is null || which(label))
        let currency = Token(label)
        where currency is not null
        let amount = Amount.In(label.Text)
        where amount is not null
        select new Figure(currency.Value, amount.Value);

    /// <summary>The currency of a picture: its token, or else, where <paramref name="heaps"/>, a heap of it.</summary>
    public static Change? CurrencyOf(Sprite? sprite, bool heaps = false) => CurrencyOf(sprite?.Name, heaps);

    public override string ToString() => $"{Amount} {Currency}";

    private static Change? Token(Label label)
    {
        if (Inline().Match(label.Text) is { Success: true } icon)
            return CurrencyOf(icon.Groups[1].Value);
        return label.Parent?.Children.OfType<Image>()
            .Where(image => image.IsVisible)
            .Select(image => CurrencyOf(image.Sprite))
            .FirstOrDefault(currency => currency is not null);
    }

    private static Change? CurrencyOf(string? picture, bool heaps = false) =>
        picture is not null && Picture().Match(picture) is { Success: true } match
        && (heaps || match.Groups[2].Length == 0)
            ? Enum.Parse<Change>(match.Groups[1].Value, ignoreCase: true)
            : null;

    [GeneratedRegex(@"^(chip|coin|key)(s-\d+)?$")]
    private static partial Regex Picture();

    [GeneratedRegex(@"<icon=(\w+)>")]
    private static partial Regex Inline();
}
