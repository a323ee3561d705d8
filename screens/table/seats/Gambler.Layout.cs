namespace Game.UI;

public abstract partial class Gambler
{
    protected readonly Avatar _avatar;
    protected readonly CardCounter _cardCounter = new();
    protected readonly PassMarker _passMarker = new();

    private readonly FinishingAnimation _finishingAnimation = new();
    private readonly Node _resuseSpawnPlace = new();

    protected Gambler(SeatLayout layout, UnfixedCardContainer hand)
    {
        _avatar = new Avatar(100, layout.PointChange - layout.Portrait);
        _cardsPool = new ObjectPool<UnfixedCard>(() => UnfixedCard.Create(hand));
        AddRange(
            _resuseSpawnPlace,
            Hand = hand,
            _cardCounter.At(layout.Counter).Hidden(),
            _passMarker.At(layout.PassMarker).Hidden(),
            _finishingAnimation.At(layout.Badge).Hidden(),
            _avatar.At(layout.Portrait));
    }

    /// <summary>The seat's face-up cards: the user's while he plays, an opponent's once he has finished.</summary>
    public UnfixedCardContainer Hand { get; }

    /// <summary>Where, on the stage, cards are dealt to and played from.</summary>
    public Vector2 DealingSpot => _cardCounter.WorldPosition;
}
