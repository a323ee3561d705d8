namespace Game.UI;

/// <summary>One play in the middle of the table.</summary>
public sealed class FixedCardContainer : CardContainer<FixedCard>
{
    /// <summary>How far a play moves up each time that a newer one arrives.</summary>
    public const float Rise = 80;

    // The longest sequence still keeps clear of the side seats' cards.
    private FixedCardContainer() => (Width, MaxCardPadding) = (400, 56);

    public static FixedCardContainer Create(Node parent) => parent.Add(new FixedCardContainer());

    /// <summary>A sequence, yet to be played, that shows or hides the row after a while.</summary>
    public Sequence SetActiveTween(bool enable, float afterSecond) =>
        new Sequence(this).AppendInterval(afterSecond).AppendCallback(() => Active = enable);

    /// <summary>A sequence, yet to be played, in which the row rises and fades away.</summary>
    public Sequence MoveUpAndFadeOutTween(float duration)
    {
        var sequence = new Sequence(this).Append(this.MoveY(WorldPosition.Y + Rise, duration));
        Cards.ForEach(card => sequence.Join(card.Fade(1, 0, duration)));
        return sequence;
    }
}
