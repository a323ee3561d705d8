namespace Game.UI;

/// <summary>Reads cards as they print themselves.</summary>
public static class CardNotation
{
    private static readonly Dictionary<string, Card<Rank, Suit>> Deck =
        Enumerable.Range(0, 52).Select(index => new Card<Rank, Suit>(index)).ToDictionary(card => card.ToString());

    /// <summary>The cards of a text such as "3♠ 10♥", in its order.</summary>
    public static Card<Rank, Suit>[] Parse(string text) =>
        Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), card => Deck[card]);
}
