namespace Game.UI;

/// <summary>A card that belongs to no hand: one being dealt, or one that has been played.</summary>
public sealed class FixedCard : Card
{
    private FixedCard() => this.Scaled(Dealer.CARD_DEFAULT_SCALE);

    public static FixedCard Create(Node parent) => parent.Add(new FixedCard());

    public FixedCard ChangeMask(int index)
    {
        Init(index);
        return this;
    }
}
