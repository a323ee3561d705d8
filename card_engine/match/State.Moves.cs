namespace engine.zandor;

public sealed partial class State
{
    public bool Terminated => IsOver;
    public ZandorAction[] actions => GetLegalMoves(NextPlayerIndex);

    public float getReward(int playerIndex) => PlayerStates[playerIndex].Point;

    public void applyAction(ZandorAction action) => ApplyAction(action, events: null);

    public void ApplyRandomAction(RandomSource random) => PlayRandomMove(random);

    /// <summary>A player's moves in the generator's order; none unless it is his turn.</summary>
    public ZandorAction[] GetLegalMoves(int playerIndex)
    {
        List<ZandorAction> moves = [];
        if (playerIndex == NextPlayerIndex)
            FindLegalMoves(cards => moves.Add(new ZandorAction(cards)));
        return [.. moves];
    }

    /// <summary>Makes any legal move but the first, unless that is the only one: it never passes by choice.</summary>
    public void PlayRandomMove(RandomSource random)
    {
        var chosen = CardCollection.NULL;
        var count = 0;
        FindLegalMoves(cards =>
        {
            if (++count <= 2 || random.Range(1, count) == 1)
                chosen = cards;
        });
        applyAction(new ZandorAction(chosen));
    }

    object mcts.IState.DeepCopy() => DeepCopy();

    private void FindLegalMoves(Action<CardCollection> offer)
    {
        var player = PlayerStates[NextPlayerIndex];
        var generator = new Generator(player.Collection, WinningCollection);
        if (player.Passed)
        {
            // Asked again in a bomb round: only four consecutive pairs may come back in.
            offer(CardCollection.NULL);
            if (WinningCollection.count == 8)
                generator.FindOptimizedBetterDoubleSequences(offer);
            else
                generator.FindOptimizedDoubleSequences(offer, Generator.FourPairsPredicate);
        }
        else
        {
            generator.FindOptimizedLegalMoves(RequiredCollection.empty ? offer : OnlyWithRequiredCards(offer));
        }
    }

    private Action<CardCollection> OnlyWithRequiredCards(Action<CardCollection> offer) => cards =>
    {
        if (cards.contain(RequiredCollection))
            offer(cards);
    };
}
