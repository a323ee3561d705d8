namespace Game.UI;

/// <summary>What a way of finishing counts as. Going out first while freezing somebody is a first place.</summary>
public static class Rankings
{
    public static bool IsFirstPlace(this PlayerRanking ranking) =>
        ranking is PlayerRanking.FIRST or PlayerRanking.FREEZING or PlayerRanking.INSTANT_WIN;

    public static bool IsWin(this PlayerRanking ranking) => ranking.IsFirstPlace() || ranking == PlayerRanking.SECOND;
}
