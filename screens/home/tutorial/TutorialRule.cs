namespace Game.UI;

/// <summary>What one row of the rules says.</summary>
/// <param name="Example">Cards as text, such as "3♠ 10♥", in the order shown.</param>
/// <param name="TextKey">Unless it is given, the title's key and "_2".</param>
public sealed record TutorialRule(string TitleKey, string Example = "", string? TextKey = null)
{
    private static readonly Dictionary<string, Card<Rank, Suit>> Deck =
        Enumerable.Range(0, 52).Select(index => new Card<Rank, Suit>(index)).ToDictionary(card => card.ToString());

    public string TextKey { get; } = TextKey ?? $"{TitleKey}_2";

    public List<Card<Rank, Suit>> Cards =>
        [.. Example.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(card => Deck[card])];
}
