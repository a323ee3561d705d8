namespace engine.zandor;

public sealed partial class State
{
    /// <summary>Ends a fresh deal in which somebody holds an instant win. Of several, the first to move wins.</summary>
    public void CheckInstantWin(bool firstMatch, int firstPlayerIndex, List<IStateEvent>? events)
    {
        foreach (var player in PlayerStates)
            player.CheckInstantWin(firstMatch);
        if (FindPlayer(static player => player.IsInstantWin(), from: firstPlayerIndex) is not { } winner)
            return;

        var point = Point.Create(PointMode);
        var kind = GetInstantWin(winner);
        var prize = Finish(winner, PlayerRanking.INSTANT_WIN, point);
        NotifyFinishedEvent(winner, kind, events);

        var collected = 0f;
        for (var index = 0; index < PlayerCount; index++)
        {
            if (index != winner)
                collected += SettleInstantLoss(index, kind, events, point);
        }

        PlayerStates[winner].AddPoints(collected);
        NotifyPointChangedEvent(winner, prize + collected, events);
        NotifyGameOverEvent(events);
    }

    /// <summary>Settles one loser, and returns how much of his loss goes to the winner.</summary>
    private float SettleInstantLoss(int loser, InstantWin kind, List<IStateEvent>? events, IPoint point)
    {
        var loss = Finish(loser, PlayerRanking.INSTANT_LOSS, point);
        if (CountsCards)
        {
            NotifyFinishedEvent(loser, kind, events);
            return 0;
        }

        NotifyPointChangedEvent(loser, loss, events);
        var penalty = Math.Abs(AddPoints(loser, CalculatePenaltyPoints(loser, events, point), events));
        NotifyFinishedEvent(loser, kind, events);
        if (kind != InstantWin.SIX_SEQUENTIAL_PAIRS)
            return penalty;

        // Subtracted rather than negated, so that a hand without bombs does not report "-0".
        var bombs = PlayerStates[loser].EvaluateBombPoints(point);
        AddPoints(loser, 0 - bombs, events);
        return penalty + bombs;
    }
}
