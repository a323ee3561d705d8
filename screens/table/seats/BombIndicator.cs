namespace Game.UI;

/// <summary>Reminds the user that his hand holds a four of a kind or a run of pairs.</summary>
public sealed class BombIndicator : Node
{
    public BombIndicator() => this.With(
        new Image("glow") { Color = Theme.Gold.WithAlpha(0.8f) }.Sized(160),
        new Image("bomb"),
        new LocalizeText("table_bomb", Theme.Caption) { Wraps = false }.Wide(144).At(0, -62)).Hidden();

    /// <summary>Shows exactly when the hand holds a bomb.</summary>
    public void ShowFor(CardCollection hand) => Active = HasBomb(hand, _ => true);

    /// <summary>Pulses if a bomb of the hand could be led, given the cards that a lead must hold.</summary>
    public void PulseIfPlayable(CardCollection hand, CardCollection required)
    {
        if (!HasBomb(hand, bomb => bomb.contain(required)))
            return;

        new Sequence(this)
            .Append(this.ScaleTo(1.1f, 0.5f))
            .Append(this.ScaleTo(1, 0.5f))
            .Insert(0, this.Rotate(5, 0.15f))
            .Insert(0.15f, this.Rotate(-5, 0.3f))
            .Insert(0.45f, this.Rotate(5, 0.15f))
            .Play();
    }

    public void StopPulse()
    {
        this.KillTweens();
        this.Scaled(1).Rotated(0);
    }

    private static bool HasBomb(CardCollection hand, Predicate<CardCollection> fits)
    {
        if (hand.empty)
            return false;

        var found = false;
        var generator = new Generator(hand);
        generator.FindFoaks(bomb => found |= fits(bomb));
        generator.FindOptimizedDoubleSequences(bomb => found |= fits(bomb));
        return found;
    }
}
