namespace Game.UI;

/// <summary>The number of cards that a seat still holds, on the back of a card.</summary>
public sealed class CardCounter : Node
{
    private readonly Image _cardBackImg = new();
    private readonly Label _cardCountLabel =
        new(Theme.Outlined(34, Color.White, Theme.LacquerDark) with { Outline = 0.14f });

    public CardCounter() => this.Sized(60, 84).With(_cardBackImg.Stretch(), _cardCountLabel);

    public void UpdateCounter(int count) => _cardCountLabel.Text = $"{count}";

    protected override void OnCreate() => this.Subscribe(SettingsChangedEvent.WhatChange.BackCard, ShowBack);

    protected override void OnStart() => ShowBack();

    private void ShowBack() => _cardBackImg.Sprite = ServiceLocator.Require<CardStylesManager>().GetBackSprite();
}
