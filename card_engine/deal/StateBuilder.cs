using static engine.Config;

namespace engine.zandor;

/// <summary>Deals a match and decides who opens it.</summary>
/// <param name="mode">The point mode of the new match.</param>
/// <param name="last">The final state of the match before it, if this is not the first of a series.</param>
public sealed partial class StateBuilder(PointMode mode, State? last)
{
    private const int Players = 4;

    public State Build()
    {
        var hands = Deal();
        var opener = last?.FirstPlayerIndex ?? NULL_PLAYER_INDEX;
        var required = last?.RequiredCollection.DeepCopy() ?? CardCollection.NULL;
        if (opener == NULL_PLAYER_INDEX)
        {
            if (required.empty)
                required.insert(new Card(Rank.THREE, Suit.Spades));
            opener = Array.FindIndex(hands, hand => hand.contain(required));
        }

        return new State(mode, required, opener, Array.ConvertAll(hands, hand => new PlayerState(hand)));
    }

    /// <summary>The shuffled deal, unless a switch asks for another. Of several switches the last one wins.</summary>
    private static CardCollection[] Deal()
    {
        var hands = GenerateCollections();
        if (DemoPlay)
            hands = GenerateDemoCollections();

        if (FTUE)
        {
            hands = GenerateFTUECollections() ?? hands;
            FTUE = false;
        }

        if (!string.IsNullOrEmpty(Debug_CustomCollection))
        {
            hands = GenerateCollectionsByString(Debug_CustomCollection) ?? hands;
            Debug_CustomCollection = null;
        }

        return Debug_InstantWinRate >= 1 ? RandomGenerateInstantWinCollections() ?? hands : hands;
    }

    private static CardCollection[] GenerateCollections()
    {
        var deck = CardCollection.Create(Masks.Deck).cards();
        deck.Shuffle();
        return [.. deck.Chunk(MAX_CARDS_PER_PLAYER).Select(CardCollection.Create)];
    }

    /// <summary>Gives the user these cards, and fills all four hands from the shuffled rest.</summary>
    private static CardCollection[]? DealAround(CardCollection userCards)
    {
        if (userCards.count > MAX_CARDS_PER_PLAYER)
            return NoDeal();

        var rest = CardCollection.Create(Masks.Deck ^ userCards.mask).cards();
        rest.Shuffle();
        var stock = new Stack<Card>(rest);
        CardCollection[] hands = [userCards, .. Enumerable.Range(1, Players - 1).Select(_ => CardCollection.NULL)];
        foreach (var hand in hands)
        {
            while (hand.count < MAX_CARDS_PER_PLAYER)
                hand.insert(stock.Pop());
        }

        return hands;
    }

    private static CardCollection[]? NoDeal()
    {
        Log.Error(Rank.InvalidData);
        return null;
    }
}
