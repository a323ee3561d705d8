namespace Game.UI;

public sealed partial class PlayerGambler
{
    public const int DEMO_MAX_PHRASE = 7;

    /// <summary>The card indexes of the scripted plays, which together are the demo's hand.</summary>
    private static readonly int[][] Demo_RequiredCollections =
    [
        [0], // 3♠
        [51], // 2♥
        [8, 12, 16], // 5♠ 6♠ 7♠
        [36, 40, 47], // Q♠ K♠ A♥
        [21, 22], // 8♣ 8♦
        [44, 45], // A♠ A♣
        [31], // 10♥
    ];

    private static readonly Vector2 CardPointOffset = new(-25, -25);
    private static readonly Vector2 PlayPointOffset = new(40, -5);

    private int _demo_CurrentPhraseIndex;

    /// <summary>The cards that the demo asks for now; none after its last step.</summary>
    public CardCollection DemoCards => CardCollection.Create(
        Demo_RequiredCollections.ElementAtOrDefault(_demo_CurrentPhraseIndex)
            ?.Select(index => new Card<Rank, Suit>(index)).Combine() ?? 0);

    private void Demo_TryProcess()
    {
        if (!Config.DemoPlay)
            return;

        PassButton.Interactable = false;
        if (_demo_CurrentPhraseIndex >= DEMO_MAX_PHRASE)
            return;

        _chatBox.Show(Localization.GetLocalizeString($"tutorial_phrase_{_demo_CurrentPhraseIndex}"));
        Demo_Point();
    }

    private void Demo_OnPlayed()
    {
        if (!Config.DemoPlay)
            return;

        _chatBox.Hide();
        _pointingHand.Hide();
        _demo_CurrentPhraseIndex++;
    }

    private void Demo_OnCardPressed(UnfixedCard card)
    {
        if (!DemoCards.contain(card))
            return;

        card.IsSelected = !card.IsSelected;
        if (_myTurn)
            Demo_Point();
    }

    private bool Demo_Verify() => DemoCards is { empty: false } required && Hand.CardSelected.mask == required.mask;

    /// <summary>Points at Play once the step's cards are selected, and until then at the first of them.</summary>
    private void Demo_Point()
    {
        if (Demo_Verify())
            _pointingHand.Show(PlayButton.WorldPosition + PlayPointOffset);
        else if (Hand.Cards.Find(DemoCards.contain) is { } first)
            _pointingHand.Show(first.WorldPosition + CardPointOffset);
    }
}
