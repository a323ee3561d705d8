/*
 * Handles the player's part of the lottery: picking cards, earning draws with a video and leaving.
 * A click spends a draw, takes a random prize, writes it on the card and pays it when the flip
 * ends. Continue spends the draws that are left in the same way before the dialog hides.
 */
namespace Game.UI;

public sealed partial class LuckyDraw
{
    private const float HideDelay = 2;

    private List<LuckyDrawCard> _unpickedCards = [];
    private int _drawCount;
    private int _watchCount;
    private Tween? _delayedHide;

    private bool CanPick => _state == State.ReadyToPickCard && _drawCount > 0;

    /// <summary>
    /// The one place where the count changes, so that the label and the lit cards keep in step with
    /// it. A negative number takes draws away.
    /// </summary>
    private void AddDrawCount(int added)
    {
        _drawCount += added;
        _drawCountLbl.Text = Localization.Format(DRAW_COUNT, _drawCount);
        _drawCountLbl.ScaleTo(1, 0.4f).From(1.25f).SetEase(Ease.OutBack);
        RefreshInvitation();
    }

    private void OnCardClicked(LuckyDrawCard card)
    {
        // Asking for the card's face would not do: it stays down for half of the flip.
        if (!CanPick || !_unpickedCards.Remove(card))
            return;

        AudioManager.Current.PlaySfxButtonClick();
        AddDrawCount(-1);
        var prize = PopRandomReward();
        // Noted as unpaid before the flip starts, so that OnDestroy can still pay it if the flip
        // never completes.
        _unpaidPrizes.Add(prize);
        card.SetNewData(prize);
        card.Flip().OnComplete(() =>
        {
            Pay(prize);
            AudioManager.Current.PlaySfx(AudioManager.Current.Sfx_SmallWin);
            ServiceLocator.Require<ParticleCanvas>().SpawnChipExplosion(card.WorldPosition);
            card.Celebrate();
        }).Play();
    }

    private void OnWatchAdBtnClicked() => General.OfferVideo(Here, () =>
    {
        // With a limit of 2, the first video leaves the button on (1 < 2) and the second turns it
        // off (2 < 2 fails).
        _watchAdBtn.Interactable = ++_watchCount < MAX_WATCH_COUNT;
        AddDrawCount(DRAW_ADD);
        TrackHelper.TrackReward(Here, RewardName.DrawCard);
        TrackMonetizationHelper.TrackWatchAdLuckyDraw();
    });

    private void OnContinueBtnClicked()
    {
        if (_state == State.OnTransition)
            return;

        AudioManager.Current.PlaySfxButtonClick();
        // The dialog would hide behind a video begun from here on, and take its draws along.
        _watchAdBtn.Interactable = false;
        if (_drawCount == 0)
        {
            Hide();
            return;
        }

        // The number of picks is fixed before the loop, since each pick lowers both _drawCount and
        // the list of unpicked cards.
        for (var left = Math.Min(_drawCount, _unpickedCards.Count); left > 0; left--)
            OnCardClicked(_unpickedCards[RandomSource.Shared.Range(0, _unpickedCards.Count - 1)]);
        _delayedHide = this.After(HideDelay, Hide);
    }

    /// <summary>Says what there is to do, and lights the cards that can be picked.</summary>
    private void RefreshInvitation()
    {
        // Draws that can't be used yet, while the cards are shown and shuffled, keep the hint on
        // the prizes; no draws at all means the winning is over.
        _hint.SetKey(CanPick ? "lucky_draw_pick" : _drawCount > 0 ? "lucky_draw_prizes" : "lucky_draw_won");
        _cards.ForEach(card => card.Beckon(CanPick && _unpickedCards.Contains(card)));
    }
}
