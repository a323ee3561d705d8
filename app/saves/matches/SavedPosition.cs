/*
 * Screens a match read from disk before it is offered for resuming. IsPlayable runs its checks in
 * a fixed order: the seat count and null players come first, because the later checks index and
 * dereference the seats freely. Nothing here changes the state; one failed check refuses the whole
 * position.
 */
namespace Game;

/// <summary>Tells a saved position that the rules could have reached from one that would break them.</summary>
internal static class SavedPosition
{
    private const ulong Deck = (1UL << 52) - 1;

    public static bool IsPlayable(State.SaveData? state, PointMode pointMode) =>
        state is { playerStates.Length: Constant.SEAT_COUNT }
        && state.pointMode == pointMode
        && state.playerStates.All(IsPossiblePlayer)
        && HasNoCardTwice(state)
        && HasPossibleTable(state)
        && HasPlayerToMove(state);

    /// <summary>
    /// An unranked player must still hold cards; a ranked one may hold some, but must have both
    /// pass flags set.
    /// </summary>
    private static bool IsPossiblePlayer(PlayerState.SaveData? player) =>
        player is not null
        && Enum.IsDefined(player.ranking)
        && Enum.IsDefined(player.instantWin)
        && BitOperations.PopCount(player.collectionMask) <= Config.MAX_CARDS_PER_PLAYER
        && (player.ranking == PlayerRanking.NULL ? player.collectionMask != 0 : player.passed && player.passedBomb);

    private static bool HasNoCardTwice(State.SaveData state)
    {
        // The hands and the winning cards must not overlap. The last collection may repeat cards,
        // so only its range is checked: any bit from 52 up makes the union exceed Deck.
        var seen = state.winningCollectionMask;
        foreach (var player in state.playerStates)
        {
            if ((seen & player.collectionMask) != 0)
                return false;
            seen |= player.collectionMask;
        }

        return (seen | state.lastCollectionMask) <= Deck;
    }

    private static bool HasPossibleTable(State.SaveData state) =>
        state.winningPlayerIndex == Config.NULL_PLAYER_INDEX
            ? state is { winningCollectionMask: 0, beatenPlayerIndex: Config.NULL_PLAYER_INDEX }
            : IsSeat(state.winningPlayerIndex)
                && IsSeatOrNobody(state.beatenPlayerIndex)
                && state.requiredCollectionMask == 0
                && Checker.combination(CardCollection.Create(state.winningCollectionMask));

    /// <summary>
    /// IsSeat must precede the indexing. Required cards must all be in the mover's hand: required
    /// 0b101 against hand 0b100 leaves 0b001, so it is refused.
    /// </summary>
    private static bool HasPlayerToMove(State.SaveData state) =>
        IsSeatOrNobody(state.lastPlayerIndex)
        && IsSeat(state.nextPlayerIndex)
        && state.playerStates[state.nextPlayerIndex] is { ranking: PlayerRanking.NULL } mover
        && (state.requiredCollectionMask & ~mover.collectionMask) == 0
        && (!mover.passed || state.winningCollectionMask != 0)
        && state.playerStates.Count(player => player.ranking == PlayerRanking.NULL) > 1;

    private static bool IsSeat(int index) => index is >= 0 and < Constant.SEAT_COUNT;

    private static bool IsSeatOrNobody(int index) => IsSeat(index) || index == Config.NULL_PLAYER_INDEX;
}
