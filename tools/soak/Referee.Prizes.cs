using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

// The prizes that are paid with no press of the player's at that moment: a card of the lucky draw as it turns over,
// the reel's prize once it rests, and chips that the game announces as it pays them, on a receipt.
public sealed partial class Referee
{
    /// <summary>The longest that a card of the lucky draw may take to turn over after the draw has gone.</summary>
    private const double CardTurnSeconds = 1;

    private static readonly Dictionary<Change, string> Receipts = new()
    {
        [Change.Chip] = "received_money_with_amount",
        [Change.Coin] = "received_coin_with_amount",
        [Change.Key] = "received_key_with_amount",
    };

    private readonly HashSet<LuckyDrawCard> _cardsPaid = [];
    private LuckyDraw? _draw;
    private bool _drawWasShowing;
    private double _drawHiddenFor;
    private ConfirmDialog? _message;
    private string? _receiptTaken;
    private int _spinUnderWay;

    /// <summary>The words of the message on show, which may be a receipt.</summary>
    private string? MessageOnShow => Seen(ref _message) is { IsShowing: true } message
        ? string.Join('\n', _game.All<Label>(message).Select(label => label.Text))
        : null;

    /// <summary>Notes, at the end of each frame, the prizes that are on their way without a press.</summary>
    private void FollowPrizes(double seconds)
    {
        if (MessageOnShow != _receiptTaken)
            _receiptTaken = null;

        var showing = Seen(ref _draw)?.IsShowing == true;
        if (showing && !_drawWasShowing)
            _cardsPaid.Clear();
        (_drawWasShowing, _drawHiddenFor) = (showing, showing ? 0 : _drawHiddenFor + seconds);

        if (ServiceLocator.GetService<Spinner>() is { SavedData.PrizeUnderWay: > 0 and var prize })
            _spinUnderWay = prize;
    }

    /// <summary>A card of the lucky draw pays what its face says once it has turned, or as the draw goes.</summary>
    private bool PaysCard(Change currency, long change)
    {
        if (_draw is not { } draw || !(_drawHiddenFor < CardTurnSeconds || draw.IsDestroyed || _closing))
            return false;

        var going = draw.IsDestroyed || _closing;
        var card = draw.SelfAndDescendants().OfType<LuckyDrawCard>().FirstOrDefault(card =>
            (card.IsFrontCard || going) && !_cardsPaid.Contains(card) && Shows(card, currency, change));
        if (card is null)
            return false;

        _cardsPaid.Add(card);
        _coverage.Count(Paid, $"lucky draw card +{currency}");
        return true;

        static bool Shows(LuckyDrawCard card, Change currency, long change)
        {
            var face = card.SelfAndDescendants().ToList();
            return face.OfType<Image>().Any(image => Figure.CurrencyOf(image.Sprite, heaps: true) == currency)
                && face.OfType<Label>().Any(label => Amount.In(label.Text)?.Holds(change) == true);
        }
    }

    /// <summary>A spin pays what the reel shows at rest; one cut short, the prize that it was running to.</summary>
    private bool PaysSpin(Change currency, long change)
    {
        if (currency != Change.Chip || _spinUnderWay == 0)
            return false;

        var spinner = ServiceLocator.GetService<Spinner>();
        if (spinner is { SavedData.PrizeUnderWay: > 0 })
            return false;

        var shown = spinner is null ? null : Amount.In(spinner.winLabelNumber.Text);
        if (!(shown ?? Amount.Exactly(_spinUnderWay)).Holds(change))
            return false;

        _spinUnderWay = 0;
        _coverage.Count(Paid, shown is null ? "spin cut short +Chip" : "spin +Chip");
        return true;
    }

    /// <summary>Whether a message says that the change was received, in the language of the moment.</summary>
    private static bool Says(string message, Figure change)
    {
        var (key, amount) = (Receipts[change.Currency], change.Amount.Low);
        return amount > 0 && (message.Contains(Localization.Format(key, amount), StringComparison.Ordinal)
            || message.Contains(Localization.Format(key, Money.Format(amount)), StringComparison.Ordinal));
    }
}
