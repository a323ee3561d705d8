using mcts;

namespace engine.zandor;

/// <summary>Starts each tree from a guess: the cards that the player to move cannot see are dealt anew.</summary>
public sealed class RandomizedNodeCreator : INodeCreator<State, ZandorAction>
{
    /// <summary>Far more than a real match needs; only a position in which no redeal can pass gets that far.</summary>
    private const int MaxRedeals = 100;

    public Node<State, ZandorAction> create(State state, RandomSource random)
    {
        var guess = Guess(state, random);
        return new(null, state.LastPlayerIndex, guess.LastAction, guess, random);
    }

    private static State Guess(State state, RandomSource random)
    {
        var hidden = CardCollection.Create(Opponents(state).Select(player => player.Collection).Combine()).cards();
        for (var attempt = 0; attempt < MaxRedeals; attempt++)
        {
            var copy = state.DeepCopy();
            hidden.Shuffle(random);
            var dealt = 0;
            foreach (var opponent in Opponents(copy))
            {
                var count = opponent.Collection.count;
                opponent.Collection = CardCollection.Create(hidden[dealt..(dealt + count)]);
                dealt += count;
            }

            // With such a hand the match would have ended at the deal, so the guess is known to be wrong.
            copy.CheckInstantWin(firstMatch: false, firstPlayerIndex: 0, events: null);
            if (copy.InstantWin == InstantWin.NULL)
                return copy;
        }

        return state.DeepCopy();
    }

    private static IEnumerable<PlayerState> Opponents(State state) =>
        state.PlayerStates.Where((_, index) => index != state.NextPlayerIndex);
}
