namespace engine.zandor;

/// <summary>One player's part of a match: his hand, his standing in the round, and his points.</summary>
public sealed partial class PlayerState(CardCollection collection)
{
    public CardCollection Collection { get; set; } = collection;

    /// <summary>Has passed in this round, or has finished.</summary>
    public bool Passed { get; set; }

    /// <summary>Is out of a bomb round, which only finishing brings about.</summary>
    public bool PassedBomb { get; set; }

    public PlayerRanking Ranking { get; set; }
    public InstantWin InstantWin { get; set; }

    /// <summary>Has passed at least once in this match while holding an answer.</summary>
    public bool ShouldCompensate { get; set; }

    public float Point { get; set; }

    public bool Finished => Ranking != PlayerRanking.NULL;
    public bool OutOfCard => Collection.empty;

    public PlayerState DeepCopy()
    {
        var copy = (PlayerState)MemberwiseClone();
        copy.Collection = Collection.DeepCopy();
        return copy;
    }

    public void AddPoints(float points) => Point += points;

    /// <summary>Finishes with a ranking, adds the points of that place, and returns them.</summary>
    public float Finish(PlayerRanking ranking, IPoint point)
    {
        var points = ranking switch
        {
            PlayerRanking.FIRST => point.first_rank,
            PlayerRanking.SECOND => point.second_rank,
            PlayerRanking.THIRD => point.third_rank,
            PlayerRanking.FOURTH => point.fourth_rank,
            PlayerRanking.INSTANT_WIN => point.instant_win,
            PlayerRanking.INSTANT_LOSS => point.instant_loss,
            _ => 0,
        };
        AddPoints(points);
        FinishInCc(ranking, point);
        return points;
    }

    /// <summary>Finishes as in the Count-card mode, where a place brings no points.</summary>
    public void FinishInCc(PlayerRanking ranking, IPoint point)
    {
        Passed = PassedBomb = true;
        Ranking = ranking;
    }

    /// <summary>Looks for an instant win in the hand, and remembers what it found.</summary>
    public InstantWin CheckInstantWin(bool firstMatch)
    {
        var combination = CardCollection.NULL;
        return InstantWin = new Generator(Collection).FindInstantWinCombination(ref combination, firstMatch);
    }

    public bool IsInstantWin() => InstantWin != InstantWin.NULL;

    public void Play(CardCollection cards) => Collection.erase(cards);

    public void Pass(CardCollection opponentCollection)
    {
        Passed = true;
        if (ShouldCompensate)
            return;

        new Generator(Collection, opponentCollection).FindOptimizedLegalMoves(move => ShouldCompensate |= !move.empty);
    }

    public void ResetPassBomb() => PassedBomb = Finished;

    public void NewRound() => Passed = PassedBomb = Finished;

    /// <summary>The value of the twos and bombs left in the hand.</summary>
    public float EvaluateBombPoints(IPoint point) => Fragmentor.evaluate(Collection, point);
}
