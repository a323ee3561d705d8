using static engine.Config;
using static engine.zandor.PlayerRanking;

namespace engine.zandor;

// The screens turn the reported changes into chips, so every point that moves here is reported, and in this order.
public sealed partial class State
{
    private void CheckFinished(int playerIndex, List<IStateEvent>? events, IPoint point)
    {
        if (!PlayerStates[playerIndex].OutOfCard)
            return;

        var ranking = NextRanking;
        var paid = ranking == FIRST ? CheckFrozenPlayers(playerIndex, events, point) : 0;
        if (paid != 0)
        {
            AddPoints(playerIndex, -paid, events);
            ranking = FREEZING;
        }

        NotifyPointChangedEvent(playerIndex, Finish(playerIndex, ranking, point), events);
        NotifyFinishedEvent(playerIndex, InstantWin.NULL, events);
        CheckOver(playerIndex, events, point);
    }

    /// <summary>Freezes the players who have not played a card, and returns what they paid, as a loss.</summary>
    private float CheckFrozenPlayers(int finishedPlayerIndex, List<IStateEvent>? events, IPoint point)
    {
        List<int> frozen = [];
        for (var index = PlayerCount - 1; index >= 0; index--)
        {
            if (PlayerStates[index] is { Finished: false, Collection.count: MAX_CARDS_PER_PLAYER })
                frozen.Add(index);
        }

        // Counting cards, they stay in the match until its end, and pay double there.
        if (CountsCards)
            return frozen.Sum(index => Freeze(index, events, point));

        foreach (var index in frozen)
            Finish(index, FROZEN, point);

        float total;
        if (frozen.Count >= 2 && FindCompensator(finishedPlayerIndex) is { } compensator)
        {
            total = frozen.Sum(index => FreezeAmount(index, point));
            AddPoints(compensator, total, events);
            Finish(compensator, COMPENSATIVE_FROZEN, point);
        }
        else
        {
            total = frozen.Sum(index => Freeze(index, events, point));
        }

        foreach (var index in frozen)
            NotifyFinishedEvent(index, InstantWin.NULL, events);
        return total;
    }

    /// <summary>The first frozen player after the winner who could have answered, and chose to pass.</summary>
    private int? FindCompensator(int winnerIndex) =>
        FindPlayer(static player => player.Finished && player.ShouldCompensate, from: After(winnerIndex));

    private float FreezeAmount(int playerIndex, IPoint point) =>
        CountsCards ? 0 : point.frozen - PlayerStates[playerIndex].EvaluateBombPoints(point);

    private float Freeze(int playerIndex, List<IStateEvent>? events, IPoint point) =>
        AddPoints(playerIndex, FreezeAmount(playerIndex, point), events);

    /// <summary>Freezes a loser on the spot, and returns the further loss for the cards that he is left with.</summary>
    private float CalculatePenaltyPoints(int playerIndex, List<IStateEvent>? events, IPoint point)
    {
        var player = PlayerStates[playerIndex];
        var cards = player.Collection.count;
        var frozen = Freeze(playerIndex, events, point);
        var penalty = point.penalty_card * cards + frozen + player.EvaluateBombPoints(point);
        return cards == MAX_CARDS_PER_PLAYER && InstantWin == InstantWin.NULL ? -2 * penalty : -penalty;
    }

    private void CheckOver(int finishedPlayerIndex, List<IStateEvent>? events, IPoint point)
    {
        if (CountsCards)
            CountCardsLeft(finishedPlayerIndex, events, point);
        else if (PlayerStates.Count(static player => !player.Finished) >= 2)
            return;
        else if (FindPlayer(static player => !player.Finished) is { } last)
            SettleLastPlayer(last, finishedPlayerIndex, events, point);

        NotifyGameOverEvent(events);
    }

    private void SettleLastPlayer(int last, int finishedPlayerIndex, List<IStateEvent>? events, IPoint point)
    {
        var ranking = NextRanking;
        NotifyPointChangedEvent(last, Finish(last, ranking, point), events);
        NotifyFinishedEvent(last, InstantWin.NULL, events);

        var unplayed = PlayerStates[last].EvaluateBombPoints(point);
        if (ranking == FOURTH && unplayed != 0)
            Transfer(unplayed, from: last, to: finishedPlayerIndex, events);
    }

    private void CountCardsLeft(int winnerIndex, List<IStateEvent>? events, IPoint point)
    {
        var factor = LastAction.hash == new Card(Rank.THREE, Suit.Spades).mask ? 2 : 1;
        var sum = 0f;
        for (var index = 0; index < PlayerCount; index++)
        {
            if (PlayerStates[index].Finished)
                continue;

            Finish(index, NextRanking, point);
            sum += AddPoints(index, factor * CalculatePenaltyPoints(index, events, point), events);
            NotifyFinishedEvent(index, InstantWin.NULL, events);
        }

        AddPoints(winnerIndex, Math.Abs(sum), events);
    }

    /// <summary>Ranks a player, and returns the points of the place, which are yet to be reported.</summary>
    private float Finish(int playerIndex, PlayerRanking ranking, IPoint point)
    {
        if (!CountsCards)
            return PlayerStates[playerIndex].Finish(ranking, point);

        PlayerStates[playerIndex].FinishInCc(ranking, point);
        return 0;
    }

    /// <summary>Adds points to a player, reports the change and returns it.</summary>
    private float AddPoints(int playerIndex, float points, List<IStateEvent>? events)
    {
        PlayerStates[playerIndex].AddPoints(points);
        NotifyPointChangedEvent(playerIndex, points, events);
        return points;
    }

    private void Transfer(float points, int from, int to, List<IStateEvent>? events)
    {
        AddPoints(from, -points, events);
        AddPoints(to, points, events);
    }
}
