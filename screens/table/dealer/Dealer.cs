namespace Game.UI;

/// <summary>Moves the cards that belong to no hand: the deal, and the plays in the middle of the table.</summary>
public sealed partial class Dealer : Node, IGameplayControl
{
    public const float DEAL_CARD_FLY_DURATION = 0.2f;
    public const float DEAL_CARD_DELAY_DURATION = 0.08f;
    public const float PLAY_CARD_FLY_DURATION = 0.35f;
    public const float CARD_DEFAULT_SCALE = 0.8f;

    private readonly EngineListeners _listeners = new();
    private readonly List<FixedCard> _flyingCards = [];
    private float _speedDim = GameScene.NORMAL_SPEED;

    public Gambler[] Gamblers { get; private set; } = [];

    public void Init(Gambler[] gamblers) => Gamblers = gamblers;

    /// <summary>Speeds up the plays until the next match. The deal keeps its pace.</summary>
    public void SetDealSpeed(float speed) => _speedDim = speed;

    public void BeginGameplay() => _listeners.Clear()
        .On<NewGameEventArgs>(OnNewGame)
        .On<PlayedEventArgs>(OnPlayed)
        .On<LoadedGameEventArgs>(OnRefresh);

    public void ExitGameplay()
    {
        _listeners.Clear();
        TweenManager.KillSequence(this);
        _flyingCards.ForEach(CardDestructor);
        _flyingCards.Clear();
        DestroyLastContainer();
    }

    /// <summary>Deals round the table, beginning with the player who is to open.</summary>
    public async Task DealCards(int startIndex, CancellationToken cancellationToken)
    {
        DestroyLastContainer();
        _dealingCardSpawnPlace.Active = true;
        foreach (var seat in Gamblers)
            seat.OnDealingCardStarted();

        // Each wait ends on a frame, and what it runs over is taken off the next, or the deal would drag.
        var due = GameTime.Current.Now;
        for (var i = 0; i < Gamblers.Length * Config.MAX_CARDS_PER_PLAYER; i++)
        {
            DealCard(Gamblers[(startIndex + i) % Gamblers.Length], i / Gamblers.Length);
            due += DEAL_CARD_DELAY_DURATION;
            await FrameTask.Delay(Math.Max(0, due - GameTime.Current.Now), cancellationToken);
        }

        _dealingCardSpawnPlace.Active = false;
    }

    protected override void OnCreate() => this.Subscribe(SettingsChangedEvent.WhatChange.BackCard, ShowDeck);

    protected override void OnStart() => ShowDeck();

    private void ShowDeck() => _dealingCard.Sprite = ServiceLocator.Require<CardStylesManager>().GetBackSprite();

    private void DealCard(Gambler seat, int index)
    {
        var card = GetCardFromPool();
        card.IsFaceDown = true;
        _flyingCards.Add(card);
        _dealingCardSpawnPlace.Add(card).MoveToBack();
        AudioManager.Current.PlaySfxCardDeal(highCard: false);
        card.Rotate(180, DEAL_CARD_FLY_DURATION);
        card.Move(seat.DealingSpot, DEAL_CARD_FLY_DURATION).OnComplete(() =>
        {
            _flyingCards.Remove(card);
            CardDestructor(card);
            seat.UpdateCounter(index);
        });
    }

    private void OnNewGame(NewGameEventArgs e)
    {
        _speedDim = GameScene.NORMAL_SPEED;
        DestroyLastContainer();
    }

    private void OnPlayed(PlayedEventArgs e)
    {
        if (!e.played.empty)
            PlayCollection(e, PLAY_CARD_FLY_DURATION / _speedDim);
    }

    private void OnRefresh(LoadedGameEventArgs e)
    {
        _speedDim = GameScene.NORMAL_SPEED;
        _dealingCardSpawnPlace.Active = false;
        if (!e.state.WinningCollection.empty)
            LayDown(e.state.WinningCollection, duration: 0);
    }
}
