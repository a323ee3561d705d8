namespace Sambrola.Tools;

/// <summary>Cards as text for tests and tools: <c>Cards("3♠ 4♦ 5♣")</c>, and back again.</summary>
public static class CardText
{
    private static readonly Dictionary<string, Card> Deck =
        Enumerable.Range(0, 52).Select(index => new Card(index)).ToDictionary(card => card.ToString());

    public static CardCollection Cards(string text) => CardCollection.Create(
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), card => Deck[card]));

    /// <summary>The cards lowest first, as <see cref="Cards"/> reads them.</summary>
    public static string AsText(this CardCollection cards) => string.Join(' ', cards.cards());

    /// <summary>A position with these four hands, in which player 0 is to lead whatever he likes.</summary>
    public static State Position(PointMode mode, params string[] hands) =>
        new(mode, CardCollection.NULL, 0, Array.ConvertAll(hands, hand => new PlayerState(Cards(hand))));
}
