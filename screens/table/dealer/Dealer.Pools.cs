/*
 * Lends out cards and rows and takes them back, for the deal, the flying copies and the plays.
 * ContainerConstructor hands each row the two card methods, so that the row fetches and returns
 * its cards through the same pool as the dealer.
 */
namespace Game.UI;

public sealed partial class Dealer
{
    private const float MaxTilt = 5;

    private readonly ObjectPool<FixedCard> _cardsPool;
    private readonly ObjectPool<FixedCardContainer> _containerPool;

    private FixedCard GetCardFromPool()
    {
        var card = _cardsPool.Get();
        card.Active = true;
        card.ResetToDefault();
        return card;
    }

    private FixedCard CardContructor(int index) => GetCardFromPool().ChangeMask(index);

    private void CardDestructor(FixedCard card)
    {
        // Tweens stop before the return, or an old one could still move the card after it is lent
        // again.
        card.KillTweens();
        card.Hidden().SetParent(_resuseCardSpawnPlace);
        _cardsPool.Return(card);
    }

    /// <summary>A row for a play, on top of the older ones, its cards a little askew.</summary>
    private FixedCardContainer ContainerConstructor(CardCollection collection, float duration)
    {
        // A reused row may have risen before, so its place is reset.
        var row = _containerPool.Get().At(0, 0);
        row.MoveToFront();
        row.Init(collection, CardContructor, CardDestructor);
        foreach (var card in row.Cards)
        {
            card.SetParent(row);
            card.Rotation = RandomSource.Shared.Range(-MaxTilt, MaxTilt);
        }

        row.Active = true;
        // An empty row has no first card to measure and is left unarranged.
        if (row.Cards is [var first, ..])
            row.RearrangeTween(first.Width / 2, duration, CardContainerArrangeType.Center);
        return row;
    }

    private void ContainerDestructor(FixedCardContainer? container)
    {
        if (container is null)
            return;

        container.Hidden().ClearCards();
        _containerPool.Return(container);
    }

    private void DestroyLastContainer()
    {
        ContainerDestructor(_lastContainer);
        ContainerDestructor(_currentContainer);
        // Clearing both fields keeps the next LayDown from animating rows that are back in the
        // pool.
        _lastContainer = _currentContainer = null;
    }
}
