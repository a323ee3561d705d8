namespace Game.UI;

/// <summary>What one row of the rules says.</summary>
/// <param name="Example">Cards as text, such as "3♠ 10♥", in the order shown.</param>
/// <param name="TextKey">Unless it is given, the title's key and "_2".</param>
public sealed record TutorialRule(string TitleKey, string Example = "", string? TextKey = null)
{
    public string TextKey { get; } = TextKey ?? $"{TitleKey}_2";

    public List<Card<Rank, Suit>> Cards => [.. CardNotation.Parse(Example)];
}
