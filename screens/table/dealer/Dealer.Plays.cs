/*
 * Shows each play in the middle of the table. PlayCollection lays the row down, then either pops
 * its cards in or flies copies from the player's seat, and ends with the sound. At most two rows
 * are held: _currentContainer is the newest and _lastContainer the one it beat. OnRefresh calls
 * LayDown alone, so a loaded game shows its winning play without flight or sound.
 */
namespace Game.UI;

public sealed partial class Dealer
{
    private const float PopScale = 5;

    private static readonly Color BeatenTint = Color.FromBytes(200, 200, 200);

    private FixedCardContainer? _currentContainer;
    private FixedCardContainer? _lastContainer;

    /// <summary>The newest play in the middle.</summary>
    public CardCollection OnTable => _currentContainer?.Collection ?? CardCollection.NULL;

    private void PlayCollection(PlayedEventArgs play, float duration)
    {
        var row = LayDown(play.played, duration);
        if (TableTalk.CheckHighCard(play.played))
        {
            PlayHighFlyingAnimation(row, duration);
        }
        else
        {
            // The row shows as its flying copies arrive, so that they seem to land.
            TweenManager.CreateSequence(this).Append(row.Hidden().SetActiveTween(true, duration)).Play();
            PlayFlyingAnimation(row, Gamblers[play.playerIndex], duration);
        }

        TableTalk.PlayCardSoundEffect(play.played, play.beaten, play.remaining);
    }

    /// <summary>Puts a play in the middle. The one before it steps back, and the one before that leaves.</summary>
    private FixedCardContainer LayDown(CardCollection played, float duration)
    {
        // The local keeps hold of this row, because the field already names another one by the
        // time the fade ends and the row goes back to the pool.
        if (_lastContainer is { } oldest)
            oldest.MoveUpAndFadeOutTween(duration).OnComplete(() => ContainerDestructor(oldest)).Play();

        if (_currentContainer is { } beaten)
        {
            // A row starts at height 0, so Rise is itself the height to move to.
            var stepBack = TweenManager.CreateSequence(this)
                .Append(beaten.MoveLocalY(FixedCardContainer.Rise, duration));
            beaten.Cards.ForEach(card => stepBack.Join(card.ChangeColor(BeatenTint, duration)));
            stepBack.Play();
        }

        // The order matters: after plays A, B and C, A is fading, B is the last and C the current.
        _lastContainer = _currentContainer;
        // The zero duration is for PlayFlyingAnimation, which reads the cards' world positions
        // straight afterwards as its targets.
        return _currentContainer = ContainerConstructor(played, 0);
    }

    private void PlayFlyingAnimation(FixedCardContainer row, Gambler gambler, float duration)
    {
        foreach (var card in row.Cards)
        {
            // The copy lives only for the flight. It starts with the opposite tilt, so a card
            // lying at 4 degrees is reached by turning from -4.
            var copy = CardContructor(card.Index);
            copy.SetParent(_flyingCardSpawnPlace);
            (copy.WorldPosition, copy.Rotation, copy.Alpha) = (gambler.DealingSpot, -card.Rotation, 0);
            TweenManager.CreateSequence(this)
                .Append(copy.Move(card.WorldPosition, duration))
                .Join(copy.Rotate(card.Rotation, duration))
                .Join(copy.Fade(0, 1, duration))
                .OnComplete(() => CardDestructor(copy))
                .Play();
        }
    }

    private void PlayHighFlyingAnimation(FixedCardContainer row, float duration)
    {
        foreach (var card in row.Cards)
        {
            AudioManager.Current.PlaySfxCardDeal(highCard: true);
            TweenManager.CreateSequence(this)
                .Append(card.ScaleTo(card.Scale.X, duration).From(PopScale).SetEase(Ease.OutExpo))
                .Play();
        }
    }
}
