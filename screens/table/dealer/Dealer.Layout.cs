/*
 * Builds the dealer's two pools and the nodes that hold cards at each stage: dealt, flying, played
 * and put away. The deck's place starts hidden, and DealCards shows it for the length of a deal.
 */
namespace Game.UI;

public sealed partial class Dealer
{
    private readonly Image _dealingCard = new();
    private readonly Node _resuseCardSpawnPlace = new();
    private readonly Node _dealingCardSpawnPlace = new();
    private readonly Node _playedCardSpawnPlace = new();
    private readonly Node _flyingCardSpawnPlace = new();

    public Dealer()
    {
        _cardsPool = new ObjectPool<FixedCard>(() => FixedCard.Create(this));
        _containerPool = new ObjectPool<FixedCardContainer>(() => FixedCardContainer.Create(_playedCardSpawnPlace));
        AddRange(
            _resuseCardSpawnPlace,
            _playedCardSpawnPlace.At(0, -18),
            _flyingCardSpawnPlace,
            _dealingCardSpawnPlace.At(0, -8).With(_dealingCard.Scaled(CARD_DEFAULT_SCALE)).Hidden());
    }
}
