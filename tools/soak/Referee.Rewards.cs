using Sambrola.Services;
using Change = Game.GameEvents.PlayerDataChangedEvent.WhatChange;

namespace Sambrola.Tools;

// Every change of the wallet must be one that the screen showed: a figure of what the player took, a prize on a
// card or on the reel, or a receipt; in its currency, and once. A match's own payments are the table's, and are
// told apart by the wallet's count of them.
public sealed partial class Referee
{
    public const string Paid = "paid as shown";

    private readonly List<Offer> _offers = [];
    private readonly List<(Figure Change, string Where)> _unexplained = [];
    private Node? _pressedOn;
    private Offer? _pressed;
    private WaitingDialog? _waiting;
    private bool _paidInAct;
    private long _matchPaymentsSeen;
    private bool _closing;

    /// <summary>A video or the store's sheet is on its way, and with it the payment of an offer.</summary>
    /// <remarks>A video asked for while the waiting dialog of the last fades out loads behind that fade.</remarks>
    private bool IsUnderWay => _game.Overlay is not null || Seen(ref _waiting)?.IsShowing == true;

    /// <summary>Changes the wallet from outside the game, as a tester would; the check is told of it.</summary>
    public void PayFromOutside(string why, long chips)
    {
        var offer = new Offer(why, [new Figure(Change.Chip, Amount.Exactly(chips))]);
        offer.Release(underWay: false);
        _offers.Add(offer);
        Database.PlayerData.Chip += chips;
    }

    private void FollowRewards()
    {
        (_pressedOn, _pressed, _draw, _waiting, _message, _receiptTaken) = (null, null, null, null, null, null);
        (_drawWasShowing, _paidInAct, _closing) = (false, false, false);
        _offers.Clear();
        _cardsPaid.Clear();
        _matchPaymentsSeen = Database.PlayerData.MatchPayments;
        _spinUnderWay = Savable.Loaded<Spinner.SaveData>().PrizeUnderWay;
        OfferWhatIsOwed();

        var pointer = _game.Stage.Pointer;
        pointer.Pressed += () =>
        {
            _pressedOn = pointer.NodeAt(pointer.Position);
            ReadPressedOffer();
        };
        pointer.Released += () =>
        {
            _pressed?.Release(IsUnderWay);
            (_pressedOn, _pressed) = (null, null);
        };
        EventManager.Subscribe(nameof(PlayerDataChangedEvent), (_, ev) =>
        {
            if (ev is PlayerDataChangedEvent(var what, var lost) && what != Change.NickName && lost != 0)
                Account(what, -lost);
        });
    }

    /// <summary>What a launch may pay with no press: a new player's starting wallet, which no screen announces and
    /// which must be the game's own figures, and the coins of purchases that an earlier launch left
    /// unfinished.</summary>
    private void OfferWhatIsOwed()
    {
        if (!Constant.Features.IsOverSession2)
        {
            _offers.Add(new Offer("first-launch gift", [
                new Figure(Change.Chip, Amount.Exactly(Constant.FTUE_CHIP_VALUE)),
                new Figure(Change.Coin, Amount.Exactly(Constant.FTUE_COIN_VALUE))])
            { Lasts = true });
        }

        foreach (var pack in CoinPack.All.Where(pack => LocalStore.Current.Unfinished.Contains(pack.ProductId)))
        {
            var coins = new Figure(Change.Coin, Amount.Exactly(pack.Coins));
            _offers.Add(new Offer("purchase left unfinished", [coins]) { Lasts = true });
        }
    }

    /// <summary>Reads what the pressed control offers, at the press and again in each frame that it is held: what
    /// it says when it is let go is what the click takes.</summary>
    private void ReadPressedOffer()
    {
        if (_pressed?.IsBegun == true)
            return;

        if (_pressed is not null)
            _offers.Remove(_pressed);
        if ((_pressed = OfferOf(_pressedOn)) is { } offer)
            _offers.Add(offer);
    }

    private void Account(Change currency, long change)
    {
        if (currency == Change.Chip && Database.PlayerData.MatchPayments > _matchPaymentsSeen)
        {
            _matchPaymentsSeen++;
            _coverage.Count(Paid, "match payment");
            return;
        }

        if (PaysCard(currency, change) || PaysSpin(currency, change) || PaysOffer(currency, change))
            _paidInAct = true;
        else
            _unexplained.Add((new Figure(currency, Amount.Exactly(change)), Dialog.TopMost?.GetType().Name ?? "none"));
    }

    /// <summary>The latest offer that has the change due pays it; once it is paid whole, it is counted.</summary>
    private bool PaysOffer(Change currency, long change)
    {
        for (var i = _offers.Count - 1; i >= 0; i--)
        {
            var offer = _offers[i];
            if (!offer.Pays(currency, change))
                continue;

            if (offer.IsPaid)
            {
                _offers.RemoveAt(i);
                _coverage.Count(Paid, offer.Kind);
            }

            return true;
        }

        return false;
    }

    /// <summary>At the end of a frame, which is one act: a change that nothing explained may be on the receipt that
    /// the game put up as it paid, if the act paid nothing else; an offer is paid whole or not at all; and offers past
    /// paying lapse. A receipt explains one change: one that an act puts up beside an offer is that offer's. What a
    /// control that is still held offers is read again.</summary>
    private void SettleWallet(double seconds)
    {
        if (_unexplained.Count > 0 || _paidInAct)
        {
            var receipt = MessageOnShow;
            if (_paidInAct)
                _receiptTaken = receipt;

            foreach (var (change, where) in _unexplained)
            {
                GameFault.Unless(receipt is not null && receipt != _receiptTaken && Says(receipt, change), () =>
                    $"With {where} on top the wallet changed by {change}, which no offer, prize or receipt on the "
                    + $"screen showed. On offer: {(_offers.Count == 0 ? "nothing" : string.Join("; ", _offers))}.");
                _receiptTaken = receipt;
                _coverage.Count(Paid, $"receipt over {where} +{change.Currency}");
            }
        }

        _unexplained.Clear();
        _paidInAct = false;
        var part = _offers.Find(offer => offer.IsBegun);
        GameFault.Unless(part is null, () => $"Of {part}, only a part was paid.");
        if (_offers.Count > 0)
        {
            var underWay = IsUnderWay;
            _offers.RemoveAll(offer => offer.HasLapsed(underWay, seconds));
        }

        if (_pressedOn is not null)
            ReadPressedOffer();
    }

    /// <summary>The dialog of a kind that is, or was last, on top; the first time it is, it is noted.</summary>
    private static T? Seen<T>(ref T? noted) where T : Dialog => noted = Dialog.TopMost as T ?? noted;
}
