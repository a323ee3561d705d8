namespace engine.zandor;

/// <summary>A player has finished. After an instant win, the losers' events carry the winner's kind too.</summary>
public sealed record GamblerFinishedEventArgs(
    int playerIndex,
    PlayerRanking ranking,
    InstantWin instantWin,
    CardCollection remaining)
{
    public override string ToString() =>
        $"{GetType()} - {playerIndex} - ranking: {ranking} - instantWin: {instantWin} - remaining: {remaining}";
}
