namespace Sambrola.Tools;

/// <summary>Cards as text for tests and tools: <c>Cards("3♠ 4♦ 5♣")</c>, and back again.</summary>
public static class CardText
{
    public static CardCollection Cards(string text) => CardCollection.Create(CardNotation.Parse(text));

    /// <summary>The cards lowest first, as <see cref="Cards"/> reads them.</summary>
    public static string AsText(this CardCollection cards) => string.Join(' ', cards.cards());

    /// <summary>Makes these the cards to beat in a saved position, as played by the last seat.</summary>
    public static State.SaveData PutOnTable(this State.SaveData position, string cards)
    {
        position.winningCollectionMask = position.lastCollectionMask = Cards(cards).mask;
        position.winningPlayerIndex = position.lastPlayerIndex = position.playerStates.Length - 1;
        return position;
    }

    /// <summary>A position with these four hands, in which player 0 is to lead whatever he likes.</summary>
    public static State Position(PointMode mode, params string[] hands) =>
        new(mode, CardCollection.NULL, 0, Array.ConvertAll(hands, hand => new PlayerState(Cards(hand))));
}
