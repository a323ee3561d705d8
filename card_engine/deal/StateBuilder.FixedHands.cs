namespace engine.zandor;

// A hand text has a rank and a suit letter (b ♠, c ♣, r ♦, o ♥) for each card. Zeros are ignored: "1" is ten.
public sealed partial class StateBuilder
{
    private const string TutorialHand = "3b 4r 5c 6c 7b qb qc qr ab ac ar ao 2c";
    private const string InstantWinHand = "2b 2c 2r 2o";

    private static readonly string[] DemoHands =
    [
        "3b 5b 6b 7b 8c 8r 10o qb kb ab ac ao 2o",
        "3c 3o 4b 5c 6c 6r 8b 9b 9o jb jo qo 2r",
        "4r 4o 7c 7o 9r 10b 10r jc qc kc kr ar 2b",
        "3r 4c 5r 5o 6o 7r 8o 9c 10c jr qr ko 2c",
    ];

    private static CardCollection[] GenerateDemoCollections() =>
        Array.ConvertAll(DemoHands, hand => ReadCards(Codes(hand)));

    private static CardCollection[]? GenerateFTUECollections() => GenerateCollectionsByString2(TutorialHand);

    private static CardCollection[]? RandomGenerateInstantWinCollections() =>
        RandomSource.Shared.Range(0, 100) > Config.Debug_InstantWinRate
            ? null
            : GenerateCollectionsByString2(InstantWinHand);

    /// <summary>Deals the user a hand text. Codes that cannot be read are skipped.</summary>
    private static CardCollection[]? GenerateCollectionsByString2(string cards) =>
        Codes(cards) is var codes && codes.Length % 2 == 0 ? DealAround(ReadCards(codes)) : NoDeal();

    /// <summary>Deals the user a list of ranks, such as "AAA22"; each repeat of a rank takes its next suit.</summary>
    private static CardCollection[]? GenerateCollectionsByString(string cards)
    {
        var occurrences = cards.Replace("0", "").ToUpperInvariant().CountBy(RankText).ToList();
        if (occurrences.Any(entry => entry.Value > Suit.Count))
            return NoDeal();

        var hand = CardCollection.NULL;
        foreach (var (text, count) in occurrences)
        {
            for (var suit = Suit.Spades; suit.index < count; suit++)
            {
                if (Rank.GetRankFromString(text, out var rank))
                    hand.insert(new Card(rank, suit));
            }
        }

        return DealAround(hand);
    }

    private static string Codes(string handText) => handText.Replace(" ", "").Replace("0", "").ToUpperInvariant();

    private static string RankText(char code) => code == '1' ? Rank.TEN.description : code.ToString();

    private static CardCollection ReadCards(string codes)
    {
        var hand = CardCollection.NULL;
        foreach (var code in codes.Chunk(2))
        {
            if (Rank.GetRankFromString(RankText(code[0]), out var rank) && Suit.GetSuitFromChar(code[1], out var suit))
                hand.insert(new Card(rank, suit));
        }

        return hand;
    }
}
