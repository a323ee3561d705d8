using System.Globalization;
using System.Text.RegularExpressions;

namespace Sambrola.Tools;

// What a control offers, read off the screen at the press, before taking it can change what is shown.
public sealed partial class Referee
{
    /// <summary>The offer of whatever a press has landed on, if it pays or costs anything.</summary>
    private Offer? OfferOf(Node? target)
    {
        if (Above<Spinner>(target) is { } spinner && Above<SpinnerCircle>(target) is not null)
            return SpinCost(spinner);
        if (Above<Button>(target) is not { Interactable: true } button)
            return null;

        var dialog = Above<Dialog>(button);
        var video = _game.All<Image>(button).Any(image => image.Sprite?.Name == Theme.Video.Icon) ? " video" : "";
        var label = (button as TextButton)?.Text ?? "";
        return button switch
        {
            // Welcome back, VIP keys and chips, big win, consolation gift: the amount is on the button.
            RewardButton => Offer($"{dialog?.GetType().Name}{video}", Figure.In(button)),
            LocalizeButton { Key: "quest_go" } => null,
            _ when Above<QuestBox>(button) is { } quest => Offer($"quest{video}", Figure.In(quest).Select(
                figure => figure with { Amount = figure.Amount * Times(label) })),
            // A shop's tile shows its goods, and the price on the button that buys them.
            _ when Above<ShopPageEntry>(button) is { } entry => Offer($"shop {entry.data.storeId}{video}",
                [.. Figure.In(entry, label => Above<Button>(label) is null), .. Costs(Figure.In(button))]),
            TextButton when dialog is HourlyGiftDialog => HourlyStep($"hourly gift{video}", dialog, label),
            TextButton when dialog is DailyQuestDialog => Offer("new quest day", Costs(Figure.In(button))),
            LocalizeButton { Key: "resume_new_game" } when dialog is not null =>
                Offer("abandoned match", Costs(Figure.In(dialog))),
            _ when Above<SpinnerOutOfKeyAdPanel>(button) is { } board =>
                Offer($"spinner key{video}", Board(board, Amount.In(label))),
            _ => null,
        };
    }

    /// <summary>A flick of the grown reel takes what its cost board says, unless it is the free jackpot.</summary>
    private static Offer? SpinCost(Spinner spinner)
    {
        var board = spinner.costPanel;
        var words = board.Children.OfType<Label>().Select(label => Amount.In(label.Text))
            .FirstOrDefault(amount => amount is not null);
        return board.IsVisible ? Offer("spin", Costs(Board(board, words))) : null;
    }

    /// <summary>A step of the hourly gift: its button says the amount, and the heap on the step what of.</summary>
    private Offer? HourlyStep(string place, Node dialog, string label)
    {
        var heap = _game.All<HourlyGiftNavi>(dialog).Where(step => step.IsSelected)
            .SelectMany(step => step.SelfAndDescendants().OfType<Image>())
            .Select(image => Figure.CurrencyOf(image.Sprite, heaps: true))
            .FirstOrDefault(currency => currency is not null);
        return heap is { } currency && Amount.In(label) is { } amount
            ? Offer(place, [new Figure(currency, amount)])
            : null;
    }

    /// <summary>A spinner's board says a number in words, beside a picture of what it counts.</summary>
    private static IEnumerable<Figure> Board(SpinnerCard board, Amount? amount)
    {
        var currency = board.SelfAndDescendants().OfType<Image>()
            .Select(image => Figure.CurrencyOf(image.Sprite, heaps: true))
            .FirstOrDefault(currency => currency is not null);
        return currency is null || amount is null ? [] : [new Figure(currency.Value, amount.Value)];
    }

    private static IEnumerable<Figure> Costs(IEnumerable<Figure> figures) =>
        figures.Select(figure => figure with { Amount = -figure.Amount });

    /// <summary>The multiplier on a button, such as ×3 for a video.</summary>
    private static int Times(string label) => Multiplier().Match(label) is { Success: true } times
        ? int.Parse(times.Groups[1].Value, CultureInfo.InvariantCulture)
        : 1;

    private static Offer? Offer(string place, IEnumerable<Figure> figures) =>
        figures.ToList() is [_, ..] all ? new Offer(place, all) : null;

    private static T? Above<T>(Node? node) where T : Node
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is T found)
                return found;
        }

        return null;
    }

    [GeneratedRegex(@"[×xX](\d+)")]
    private static partial Regex Multiplier();
}
