using static engine.Config;
using static engine.zandor.PlayerRanking;

namespace engine.zandor;

/// <summary>The whole position of one match. Plays and passes change it in place, and none is checked here.</summary>
public sealed partial class State(
    PointMode pointMode,
    CardCollection requiredCollection,
    int nextPlayerIndex,
    PlayerState[] playerStates) : IState<ZandorAction>
{
    private static readonly PlayerRanking[] NORMAL_RANKING = [FIRST, SECOND, THIRD, FOURTH];
    private static readonly PlayerRanking[] COUNT_CARD_RANKING = [FIRST, FOURTH, FOURTH, FOURTH];

    /// <summary>A two or a bomb has been played in this round, so players who passed are asked again.</summary>
    public bool BombRound { get; private set; }

    /// <summary>The players in turn order; the first is the user.</summary>
    public PlayerState[] PlayerStates { get; private set; } = playerStates;

    public int NextPlayerIndex { get; private set; } = nextPlayerIndex;
    public int LastPlayerIndex { get; private set; } = NULL_PLAYER_INDEX;
    public PointMode PointMode { get; private set; } = pointMode;

    /// <summary>The player whose cards hold the table.</summary>
    public int WinningPlayerIndex { get; private set; } = NULL_PLAYER_INDEX;

    /// <summary>The player whose cards the latest play beat.</summary>
    public int BeatenPlayerIndex { get; private set; } = NULL_PLAYER_INDEX;

    /// <summary>The value of all the twos and bombs beaten in this round.</summary>
    public float AccumulatedPoints { get; private set; }

    public ZandorAction LastAction { get; private set; }

    /// <summary>The cards to beat; empty in a new round.</summary>
    public CardCollection WinningCollection { get; private set; } = new();

    /// <summary>The cards that the first play of the match must contain.</summary>
    public CardCollection RequiredCollection { get; private set; } = requiredCollection;

    public int PlayerCount => PlayerStates.Length;
    public bool IsNew => LastPlayerIndex == NULL_PLAYER_INDEX;
    public bool IsOver => Array.TrueForAll(PlayerStates, static player => player.Finished);

    /// <summary>The ranking of the next player to finish. Frozen players take no place.</summary>
    public PlayerRanking NextRanking => (CountsCards ? COUNT_CARD_RANKING : NORMAL_RANKING)[
        PlayerStates.Count(static player => player.Ranking is not (NULL or FROZEN or COMPENSATIVE_FROZEN))];

    /// <summary>Who opens the match after this one; nobody where the 3♠ is to decide.</summary>
    public int FirstPlayerIndex => InstantWin != InstantWin.NULL
        ? NULL_PLAYER_INDEX
        : FindPlayer(static player => player.Ranking == COMPENSATIVE_FROZEN)
            ?? FindPlayer(static player => player.Ranking is FIRST or FREEZING)
            ?? NULL_PLAYER_INDEX;

    /// <summary>The instant win of the first player, by index, who was dealt one.</summary>
    public InstantWin InstantWin =>
        Array.Find(PlayerStates, static player => player.IsInstantWin())?.InstantWin ?? InstantWin.NULL;

    private bool CountsCards => PointMode == PointMode.CountCard;

    public bool IsNewRound() => WinningPlayerIndex == NULL_PLAYER_INDEX;

    public InstantWin GetInstantWin(int playerIndex) => PlayerStates[playerIndex].InstantWin;

    /// <summary>A copy that shares nothing that a rule writes.</summary>
    public State DeepCopy()
    {
        var copy = (State)MemberwiseClone();
        copy.PlayerStates = Array.ConvertAll(PlayerStates, static player => player.DeepCopy());
        copy.LastAction = LastAction.DeepCopy();
        copy.WinningCollection = WinningCollection.DeepCopy();
        copy.RequiredCollection = RequiredCollection.DeepCopy();
        return copy;
    }

    private int After(int playerIndex) => (playerIndex + 1) % PlayerCount;

    /// <summary>The first player who fits, going once round the table.</summary>
    private int? FindPlayer(Func<PlayerState, bool> fits, int from = 0)
    {
        for (int asked = 0, index = from; asked < PlayerCount; asked++, index = After(index))
        {
            if (fits(PlayerStates[index]))
                return index;
        }

        return null;
    }
}
