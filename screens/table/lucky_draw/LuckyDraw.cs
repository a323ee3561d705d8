/*
 * Runs one showing of the lottery from opening to hiding. OnWillShow resets the counts, the pool
 * and the faces, and OnShow plays the reveal, in which the cards turn face down, gather in the
 * centre and go back. Only when that ends does the state allow picks. The prizes shown at first
 * are a display: what a card wins is drawn when it is picked.
 */
namespace Game.UI;

/// <summary>The lottery after a chip match: ten prizes are shown and shuffled, and each draw turns one over.</summary>
public sealed partial class LuckyDraw : Dialog
{
    public const string DRAW_COUNT = "lucky_draw_draw_count";
    public const string DRAW_ADS = "lucky_draw_draw_ads";
    public const int DEFAULT_DRAW_COUNT = 1;
    public const int MAX_WATCH_COUNT = 2;
    /// <summary>
    /// One free draw and two videos of two draws each make five at most, which the ten cards can
    /// cover.
    /// </summary>
    public const int DRAW_ADD = 2;

    private const CategoryKeys Here = CategoryKeys.LuckyDrawDialog;

    /// <summary>
    /// Starts as OnTransition, the enum's zero value, so nothing can be picked before the first
    /// reveal has ended.
    /// </summary>
    private State _state;

    public enum State { OnTransition, ReadyToPickCard }

    protected override void OnAwake()
    {
        _cards.ForEach(card => card.Init(OnCardClicked));
        watchAdLbl.Text = Localization.Format(DRAW_ADS, DRAW_ADD);
        _watchAdBtn.WhenClicked(OnWatchAdBtnClicked);
        _continueBtn.Clicked += OnContinueBtnClicked;
        this.Subscribe<LanguageChangedEvent>(_ => watchAdLbl.Text = Localization.Format(DRAW_ADS, DRAW_ADD));
        this.Subscribe(SettingsChangedEvent.WhatChange.BackCard, OnBackCardStyleChanged);
        this.RegisterService();
    }

    protected override void OnStart() => RefreshBackCardSprite();

    protected override void OnWillShow() => OnTransitionBegin();

    protected override void OnShow()
    {
        // The interval is split in two so that the flips can join the second half: the faces stay
        // up for 1 s, the turn takes 0.4 s, and the backs rest for the remaining 0.6 s.
        var reveal = new Sequence(this).AppendInterval(1).AppendInterval(1);
        _cards.ForEach(card => reveal.Join(card.Flip()));
        reveal.AppendInterval(0.3f).Append(AllCards(card => card.MoveToCenter()))
            .AppendInterval(0.3f).Append(AllCards(card => card.MoveBack()))
            .OnComplete(OnTransitionCompleted)
            .Play();
        TrackHelper.TrackOpen(Here);
    }

    protected override void OnHide()
    {
        _cards.ForEach(card => card.TurnToFront());
        RefreshBackCardSprite();
    }

    /// <summary>
    /// A click outside counts as Continue, so draws still open are played out and not lost; during
    /// the reveal it does nothing.
    /// </summary>
    protected override void OnClickedOutside(PointerEvent eventData) => OnContinueBtnClicked();

    // The window may close while a card is turning over.
    protected override void OnDestroy() => Array.ForEach([.. _unpaidPrizes], Pay);

    private void OnTransitionBegin()
    {
        // A hide still pending from the last showing would close this one.
        _delayedHide?.Kill();
        (_watchCount, _state) = (0, State.OnTransition);
        (_watchAdBtn.Interactable, _continueBtn.Interactable) = (true, false);
        _unpickedCards = [.. _cards];
        // Adding the difference sets the count to exactly one, whatever was left: with 3 left it
        // adds -2. The state and the unpicked cards are set beforehand, because this call also
        // refreshes the hint and the lights.
        AddDrawCount(DEFAULT_DRAW_COUNT - _drawCount);
        RegenerateRandomReward(renew: true);
        foreach (var (card, prize) in _cards.Zip(_randomizedPrizes.Values))
        {
            card.SetNewData(prize);
            // One that was still turning over when the dialog hid has ended face down.
            card.TurnToFront();
        }
    }

    private void OnTransitionCompleted()
    {
        _state = State.ReadyToPickCard;
        _continueBtn.Interactable = true;
        RefreshInvitation();
    }

    /// <summary>
    /// Joins every motion to one empty sequence, so that the cards move at the same time and the
    /// caller can append them as a single step.
    /// </summary>
    private Sequence AllCards(Func<LuckyDrawCard, Tween> motion) =>
        _cards.Aggregate(new Sequence(this), (together, card) => together.Join(motion(card)));

    private void OnBackCardStyleChanged() => RefreshBackCardSprite();

    private void RefreshBackCardSprite()
    {
        var back = ServiceLocator.Require<CardStylesManager>().GetBackSprite();
        _cards.ForEach(card => card.ChangeBackSprite(back));
    }
}
