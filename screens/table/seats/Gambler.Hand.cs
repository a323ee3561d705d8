/*
 * Decides how a seat's cards, counter and badge look for a given ranking, and supplies the hand
 * with pooled card views. UpdateRankingState is the centre: it switches between the playing and
 * the finished look, lays out the remaining cards and then picks the highlighting. Card views move
 * between the hand and a hidden holding node as they are taken and returned.
 */
namespace Game.UI;

public abstract partial class Gambler
{
    private const float HighlightSeconds = 0.25f;

    private readonly ObjectPool<UnfixedCard> _cardsPool;

    public bool IsFrozen { get; protected set; }

    /// <summary>The hand that the seat held when it was frozen.</summary>
    public CardCollection FrozenCollection { get; private set; } = new();

    /// <summary>Shows the place of a player who had finished before the match was saved.</summary>
    public virtual void DisplayRanking(PlayerRanking ranking) =>
        UpdateRankingState(ranking, InstantWin.NULL, CardCollection.NULL);

    /// <summary>Shows where the seat stands: its counter while it plays, and then its badge and its cards.</summary>
    protected void UpdateRankingState(PlayerRanking ranking, InstantWin instantWin, CardCollection remaining)
    {
        var finished = ranking != PlayerRanking.NULL;
        // An unfinished seat without cards shows no counter, so OnDealingCardStarted has to turn
        // it on after calling this.
        _cardCounter.Active = !finished && !remaining.empty;
        // This hides the user's hand too while he is unfinished; ShowPlayerMainUITween shows it
        // again.
        _finishingAnimation.Active = Hand.Active = finished;
        if (!finished)
            return;

        _passMarker.Active = false;
        // The cards must be in the hand before the branches below, since Tint works on the cards
        // that the hand holds.
        Hand.Assign(remaining);
        Hand.RearrangeTween(0);

        var frozen = ranking is PlayerRanking.FROZEN or PlayerRanking.COMPENSATIVE_FROZEN;
        // Both frozen rankings and an instant loss wear the fourth-place badge. An instant loss
        // then matches none of the branches below, so its cards get no tint, unlike those of a
        // first, second or third place.
        var last = frozen || ranking == PlayerRanking.INSTANT_LOSS;
        _finishingAnimation.SetRanking(last ? PlayerRanking.FOURTH : ranking, instantWin);
        // A deep copy keeps the frozen hand as it was even if the given collection is changed
        // later.
        if (frozen)
            (IsFrozen, FrozenCollection) = (true, remaining.DeepCopy());
        else if (ranking == PlayerRanking.FOURTH)
            HighlightSpecialCombinations(remaining);
        else if (ranking == PlayerRanking.INSTANT_WIN)
            HighlightInstantWin(remaining);
        else if (!last)
            Tint(_ => true);
    }

    /// <summary>Greys all but the twos and bombs, for which the last player pays.</summary>
    protected void HighlightSpecialCombinations(CardCollection collection)
    {
        if (collection.empty)
            return;

        // The fragments found are merged into one collection, so a card stays bright if it belongs
        // to at least one of them.
        var penalties = CardCollection.Create(Fragmentor.find(collection).Combine());
        Hand.RearrangeTween(HighlightSeconds);
        Tint(card => !penalties.contain(card));
    }

    protected void Tint(Predicate<UnfixedCard> isTinted) => Hand.Cards.ForEach(card => card.Highlight(isTinted(card)));

    protected UnfixedCard CardConstructor(int index) => GetCardFromPool().ChangeMask(index);

    protected UnfixedCard GetCardFromPool()
    {
        var card = _cardsPool.Get();
        card.SetParent(Hand);
        card.Active = true;
        return card;
    }

    protected void ReturnCardToPool(UnfixedCard view)
    {
        view.MakePlain();
        // Moves the view out of the hand and hides it; GetCardFromPool undoes both when the view
        // is used again.
        _cardsPool.Return(_resuseSpawnPlace.Add(view.Hidden()));
    }

    private void HighlightInstantWin(CardCollection collection)
    {
        if (collection.empty)
            return;

        var combination = CardCollection.NULL;
        new Generator(collection).FindInstantWinCombination(ref combination, isFirstMatch: true);
        Tint(combination.contain);
        Hand.RearrangeTween(HighlightSeconds);
    }
}
